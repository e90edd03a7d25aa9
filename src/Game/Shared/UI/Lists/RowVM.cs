using Velmora.Engine.UI;

namespace Shared.UI.Lists;

/// <summary>The recycled view of one row of a grid. It hides the cells for which it has no item.</summary>
public abstract class RowVM<TData, TCell> : RecycledItem
    where TCell : CellVM<TData>
{
    protected List<TCell> _cells = [];

    public virtual void Init(List<TData> datas, Action<TData>? onSelect)
    {
        foreach (var (i, cell) in _cells.Index())
        {
            if (i < datas.Count)
            {
                cell.Init(datas[i], onSelect);
                cell.Show();
            }
            else
            {
                cell.Hide();
            }
        }
    }
}
