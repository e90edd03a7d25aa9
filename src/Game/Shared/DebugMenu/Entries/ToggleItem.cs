using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace Shared.DebugMenu.Entries;

/// <summary>An entry with a switch, which a click anywhere on its row flips.</summary>
public sealed class ToggleItem : Item
{
    private Toggle _toggle = null!;

    /// <summary>The action hears every change, but not the initial value.</summary>
    public void Init(string title, Action<bool> action, bool isOn, ToggleGroup? group = null)
    {
        if (group is not null)
        {
            Owner.SetParent(group.Owner);
        }

        SetTitle(title);
        SetToggle(isOn);
        _btn.OnClick.Subscribe(_ => SetToggle(!_toggle.IsOn)).AddTo(this);
        _toggle.OnValueChanged.Skip(1).Subscribe(action).AddTo(this);
    }

    public void SetToggle(bool isOn) => _toggle.IsOn = isOn;

    [Template(ListView.TogglePrefabPath)]
    private static ToggleItem Build() => Kit.View<ToggleItem>(item =>
        item._btn = Kit.Tappable(item.Strip(item._toggle = Kit.Switch())).Do(_ => item._title.Wraps = false));
}
