namespace Velmora.Engine.UI;

/// <summary>What a <see cref="RecyclingList"/> shows.</summary>
public interface IRecyclingSource
{
    int GetNumberOfCells(RecyclingList scroller);

    /// <summary>The item's length along the list.</summary>
    float GetCellViewSize(RecyclingList scroller, int dataIndex);

    /// <summary>Takes a view from <see cref="RecyclingList.GetView"/> and fills it with the item.</summary>
    RecycledItem GetCellView(RecyclingList scroller, int dataIndex, int cellIndex);
}
