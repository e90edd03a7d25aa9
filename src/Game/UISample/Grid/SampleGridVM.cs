/*
 * Assembles the sample grid from a recycling list and a row builder, which is handed over uncalled
 * so that rows can be made later.
 */
using Shared.UI.Lists;
using Velmora.Engine.UI.Theme;

namespace UISample.Grid;

public sealed class SampleGridVM : GridVM<SampleGridModel, SampleGridData, SampleGridRowView, SampleGridCellView>
{
    public static SampleGridVM Build() => Kit.View<SampleGridVM>(grid =>
    {
        (grid._row, grid._cellSize) = (SampleGridRowView.Build, 138);
        return grid._scroller = Kit.RecyclingList();
    });
}
