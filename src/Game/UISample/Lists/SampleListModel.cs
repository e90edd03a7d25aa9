/*
 * Supplies the sample list with 30 items, whose ids run from 1 to 30.
 */
using Shared.UI.Lists;

namespace UISample.Lists;

public sealed class SampleListModel : ListModel<SampleListData>
{
    private const int Count = 30;

    protected override List<SampleListData> CreateList() =>
        [.. Enumerable.Range(1, Count).Select(id => new SampleListData(id))];
}
