namespace Shared.UI.Lists;

/// <summary>The items of a scrolling list, cut into rows.</summary>
public abstract class GridModel<TData> : ListModel<TData>
{
    public List<List<TData>> Rows { get; set; } = [];

    protected virtual int _rowSize => 3;

    public override void Load()
    {
        Cells = CreateList();
        Rows = [.. Cells.Chunk(_rowSize).Select(row => row.ToList())];
        PublishLoad();
    }
}
