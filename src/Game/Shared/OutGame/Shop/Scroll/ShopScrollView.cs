/*
 * Turns shop entries into clickable cells and reports a click as the entry it belongs to. Init
 * passes each entry to AddCell, which picks a template and a parent and leaves the rest to
 * CreateCell. Created cells are kept in one list, on which RemoveCell and SetInput work. Both
 * roots must be set before Init runs.
 */
using Shared.OutGame.Item;
using Shared.Service.OutGame.Shop;
using Velmora.Engine.UI;

namespace Shared.OutGame.Shop.Scroll;

/// <summary>The shop list: a cell for each entry, with the coin packs in a grid at the end.</summary>
public sealed partial class ShopScrollView : Component
{
    private readonly Subject<ShopData> _onClickBuy = new();
    private readonly List<ShopBaseCellView> _cells = [];

    private Widget _cellRoot = null!;
    private Widget _coinCellRoot = null!;

    public Observable<ShopData> OnClickBuy => _onClickBuy;

    public ShopCoinCellView? DailyCoinCell { get; private set; }

    public ShopCoinCellView? AdCoinCell { get; private set; }

    public void Init(IEnumerable<ShopData> datas)
    {
        foreach (var data in datas)
        {
            AddCell(data);
        }

        // Runs after the loop because the new cells go under the same root; with 6 children the
        // coin grid takes index 5, the last.
        _coinCellRoot.Owner.SiblingIndex = _cellRoot.Owner.Children.Count - 1;
    }

    /// <summary>Lists an entry, unless it has no place in the order or is sold only elsewhere.</summary>
    public void AddCell(ShopData data)
    {
        // The order is only tested against 0, not sorted by: cells are created in the order of the
        // calls.
        if (data.Dto.SortOrder == 0)
        {
            return;
        }

        switch (data.Type, data.CostType)
        {
            case (ItemType.Coin, ShopCostType.Ad):
                AdCoinCell = CreateCell(_adCoinShopCell, _cellRoot, data);
                break;
            case (ItemType.Coin, ShopCostType.Daily):
                DailyCoinCell = CreateCell(_dailyCoinShopCell, _cellRoot, data);
                break;
            case (ItemType.Coin, ShopCostType.Purchase):
                CreateCell(_coinShopCell, _coinCellRoot, data);
                break;
            // A coin entry with another cost type also lands here and gets the plain coin cell,
            // but in the main list.
            default:
                CreateCell(FindTemplate(data.Type), _cellRoot, data);
                break;
        }
    }

    public void RemoveCell(int shopId)
    {
        if (_cells.Find(cell => cell.ShopId == shopId) is { } bought)
        {
            _cells.Remove(bought);
            bought.Owner.Destroy();
        }
    }

    public void SetInput(bool enable) => _cells.ForEach(cell => cell.SetInput(enable));

    private Template<ShopBaseCellView>? FindTemplate(ItemType itemType) => itemType switch
    {
        ItemType.NoAds => _noAdsShopCell,
        ItemType.Coin => _coinShopCell,
        ItemType.Pack => _packShopCell,
        ItemType.Pack_Starter => _packStarterShopCell,
        ItemType.Pack_NoAds => _noAdsPackCell,
        ItemType.Pack_Special => _specialPackShopCell,
        ItemType.Pack_Summer => _summerPackCell,
        _ => null,
    };

    /// <summary>
    /// Returns null and lists nothing when there is no template, so a type unknown to FindTemplate
    /// is skipped silently.
    /// </summary>
    private T? CreateCell<T>(Template<T>? template, Widget parent, ShopData data)
        where T : ShopBaseCellView
    {
        if (template?.Instantiate(parent.Owner) is not { } cell)
        {
            return null;
        }

        cell.Init(data);
        // Bound to the cell, so the subscription ends with it.
        cell.OnClick.Subscribe(_ => _onClickBuy.OnNext(data)).AddTo(cell);
        _cells.Add(cell);
        return cell;
    }
}
