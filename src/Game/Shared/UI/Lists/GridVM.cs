/*
 * Gives the recycling list one view per row instead of one per item, so its count and indexes are
 * those of Rows, not of Cells.
 */
using Velmora.Engine.UI;

namespace Shared.UI.Lists;

/// <summary>Feeds a recycling list with the rows of its model.</summary>
public abstract class GridVM<TModel, TData, TRow, TCell> : ListVM<TModel, TData, TCell>
    where TModel : GridModel<TData>
    where TRow : RowVM<TData, TCell>
    where TCell : CellVM<TData>
{
    protected Template<TRow> _row = null!;

    public override int GetNumberOfCells(RecyclingList scroller) => _prop.Rows.Count;

    public override RecycledItem GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
    {
        var view = scroller.GetView(_row);
        // Seven items in rows of 3 make rows of 3, 3 and 1, so dataIndex 2 brings a single item.
        view.Init(_prop.Rows[dataIndex], _prop.Select);
        return view;
    }
}
