/*
 * Assembles the sample list from a recycling list and a cell builder, which is handed over
 * uncalled so that cells can be made later.
 */
using Shared.UI.Lists;
using Velmora.Engine.UI.Theme;

namespace UISample.Lists;

public sealed class SampleListVM : ListVM<SampleListModel, SampleListData, SampleListCellView>
{
    public static SampleListVM Build() => Kit.View<SampleListVM>(list =>
    {
        list._cell = SampleListCellView.Build;
        return list._scroller = Kit.RecyclingList();
    });
}
