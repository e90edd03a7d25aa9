/*
 * Supplies the sample grid with items whose ids run from 1 to 30.
 */
using Shared.UI.Lists;

namespace UISample.Grid;

public sealed class SampleGridModel : GridModel<SampleGridData>
{
    /// <summary>
    /// Also sets how many cells a row view builds; 30 items make 7 full rows and one of 2.
    /// </summary>
    public const int RowSize = 4;

    private const int Count = 30;

    protected override int _rowSize => RowSize;

    protected override List<SampleGridData> CreateList() =>
        [.. Enumerable.Range(1, Count).Select(id => new SampleGridData(id))];
}
