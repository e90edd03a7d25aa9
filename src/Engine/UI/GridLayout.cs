/*
 * Measuring and arranging both take one common cell from CellSize and the whole grid's size from
 * Extent, so the size reported to the parent follows the same rules as the slots. Arrange then
 * centres each child in its cell.
 */
namespace Velmora.Engine.UI;

/// <summary>Rows of equal cells, filled from the top left. A cell is as large as the largest child.</summary>
public sealed class GridLayout : LayoutGroup
{
    /// <summary>
    /// At least 1, since the column count is a divisor below.
    /// </summary>
    public int Columns { get; set => SetLayoutValue(ref field, Math.Max(1, value)); } = 1;

    private protected override float MeasureWidth(List<RectTransform> items, float room) =>
        Extent(items, CellSize(items, room)).X;

    private protected override float MeasureHeight(List<RectTransform> items, float width) =>
        Extent(items, CellSize(items, width)).Y;

    private protected override void Arrange(List<RectTransform> items, Vector2 room)
    {
        var cell = CellSize(items, room.X);
        var origin = (room - Extent(items, cell)) * Lead;
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var width = items[i].MeasureWidth(cell.X);
            // A child that fills takes the cell's full height; others are measured again at their
            // final width.
            var height = items[i].HeightSizing == Sizing.Fill ? cell.Y : items[i].MeasureHeight(width);
            var size = new Vector2(width, height);
            var corner = origin + new Vector2(column, row) * (cell + new Vector2(Spacing));
            Place(items[i], corner + (cell - size) / 2, size);
        }
    }

    private Vector2 CellSize(List<RectTransform> items, float room)
    {
        // With room 320, 3 columns and spacing 10, each column gets (320 - 20) / 3 = 100.
        var columnWidth = Math.Max(0, room - Gaps(Columns)) / Columns;
        var cell = Vector2.Zero;
        foreach (var item in items)
        {
            var width = item.MeasureWidth(columnWidth);
            cell = Vector2.Max(cell, new Vector2(width, item.MeasureHeight(width)));
        }

        return cell;
    }

    private Vector2 Extent(List<RectTransform> items, Vector2 cell)
    {
        // Rounds up, so 7 items in 3 columns make 3 rows.
        var rows = (items.Count + Columns - 1) / Columns;
        return new Vector2(Columns * cell.X + Gaps(Columns), rows * cell.Y + Gaps(rows));
    }
}
