using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace Shared.UI.Options;

/// <summary>A square button over its name: green while the option is on, else grey and struck through.</summary>
internal sealed class OptionSwitchView : Component
{
    private KitButton _button = null!;
    private Image _offMark = null!;

    public Observable<Unit> OnClick => _button.OnClick;

    public static OptionSwitchView Build(string icon, string name) => Kit.View<OptionSwitchView>(view => Kit.Column(
        view._button = Kit.IconButton(icon, Tone.Go, 108).Named(name).With(
            view._offMark = Kit.Icon("Icon/cancel", 84).Colored(Tone.Heart.Body).CenteredAt(Anchor.Center, 0, 4)),
        Kit.Title(name, 25)).Spaced(8).FillWidth());

    public void SetIsOn(bool isOn)
    {
        _button.Tone = isOn ? Tone.Go : Tone.Off;
        _offMark.SetActive(!isOn);
    }
}
