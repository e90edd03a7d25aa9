/*
 * Shows one list item as a tappable strip with an icon and a text; Build leaves the text blank,
 * and Init fills it.
 */
using Shared.UI;
using Shared.UI.Lists;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace UISample.Lists;

public sealed class SampleListCellView : CellVM<SampleListData>
{
    private Label _text = null!;

    public static SampleListCellView Build() => Kit.View<SampleListCellView>(cell => Kit.Layer(
        cell._btn = Kit.Tappable(Kit.Well(Kit.Icon("Star/on", 52), cell._text = Kit.Title("", 32), Kit.Spacer()))
            .Stretched(new Insets(14, 6)).As<BaseButton>()));

    public override void Init(SampleListData data, Action<SampleListData>? onClick)
    {
        base.Init(data, onClick);
        // Set on each Init, since a recycled cell still carries the text of its former item.
        _text.Text = $"SampleText_{data.Id}";
    }
}
