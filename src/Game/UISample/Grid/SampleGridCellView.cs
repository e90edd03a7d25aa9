/*
 * Shows one grid item as a button with its id; Build makes the cell blank, and Init fills it.
 */
using Shared.UI;
using Shared.UI.Lists;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace UISample.Grid;

public sealed class SampleGridCellView : CellVM<SampleGridData>
{
    private Label _text = null!;

    public static SampleGridCellView Build() => Kit.View<SampleGridCellView>(cell =>
        cell._btn = Kit.Button(Tone.Hard, cell._text = Kit.Caption("", 24)).Sized(116, 124).As<BaseButton>());

    public override void Init(SampleGridData data, Action<SampleGridData>? onClick)
    {
        base.Init(data, onClick);
        // Set on each Init, since a recycled cell still carries the text of its former item.
        _text.Text = $"Id = {data.Id}";
    }
}
