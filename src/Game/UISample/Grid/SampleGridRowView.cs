/*
 * Builds one row of the grid, its cells side by side from the left.
 */
using Shared.UI.Lists;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace UISample.Grid;

public sealed class SampleGridRowView : RowVM<SampleGridData, SampleGridCellView>
{
    public static SampleGridRowView Build() => Kit.View<SampleGridRowView>(row =>
    {
        // Takes the count from the model, so that a full row of data has a cell for each item.
        row._cells = [.. Enumerable.Range(0, SampleGridModel.RowSize).Select(_ => SampleGridCellView.Build())];
        return Kit.Row([.. row._cells]).Spaced(14).Padded(new Insets(13, 0)).Aligned(Anchor.Left);
    });
}
