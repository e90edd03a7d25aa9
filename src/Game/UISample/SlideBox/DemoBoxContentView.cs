/*
 * Shows one carousel item as a large button with its id; Build leaves the caption blank, and
 * SetData fills it.
 */
using Shared.UI;
using Shared.UI.SlideBox;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace UISample.SlideBox;

public sealed class DemoBoxContentView : ContentVM<DemoBoxData>
{
    public static DemoBoxContentView Build() => Kit.View<DemoBoxContentView>(content =>
    {
        content._size = 184;
        return content._btn = Kit.Button(Tone.Gold, Kit.Caption("", 110)).Sized(190, 260).As<BaseButton>();
    });

    public override void SetData(DemoBoxData data, Action? onClick)
    {
        base.SetData(data, onClick);
        // Replaces the caption on each call, so a view that is given other data shows the new id.
        _btn?.SetText($"{data.Id}");
    }
}
