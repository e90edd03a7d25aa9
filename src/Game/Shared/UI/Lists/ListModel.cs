/*
 * Holds the items and announces what happens to them: Load refills Cells from CreateList and
 * signals OnLoad, while Select passes a chosen item on to OnSelect without storing it.
 */
using Shared.MVVM;

namespace Shared.UI.Lists;

/// <summary>The items of a scrolling list.</summary>
public class ListModel<TCellModel> : Model
{
    private readonly Subject<TCellModel> _onSelect = new();
    private readonly Subject<Unit> _onLoad = new();

    public List<TCellModel> Cells { get; set; } = [];

    public Observable<TCellModel> OnSelect => _onSelect;

    public Observable<Unit> OnLoad => _onLoad;

    public virtual void Load()
    {
        Cells = CreateList();
        // Published last, so that a subscriber who reads Cells finds the new items.
        PublishLoad();
    }

    public void Select(TCellModel data) => _onSelect.OnNext(data);

    protected virtual List<TCellModel> CreateList() => [];

    private protected void PublishLoad() => _onLoad.OnNext(Unit.Default);
}
