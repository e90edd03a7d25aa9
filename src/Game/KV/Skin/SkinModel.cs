using Shared.Database;
using Shared.MVVM;
using Shared.OutGame.Shop;
using Shared.Service.OutGame;
using Shared.Service.OutGame.Shop;

namespace KV.Skin;

/// <summary>All skins, and the buying and wearing of them.</summary>
public sealed class SkinModel(int stageTotalCount, ShopModel shop, SkinType firstTab) : Model
{
    private readonly ReactiveProperty<SkinType> _tabType = new(firstTab);
    private readonly ReactiveProperty<bool> _canUnlock = new();

    public ReadOnlyReactiveProperty<SkinType> TabType => _tabType;

    /// <summary>Whether some skin could be bought now.</summary>
    public ReadOnlyReactiveProperty<bool> CanUnlock => _canUnlock;

    public SkinCellModel[] Cells { get; } =
        [.. SkinService.I.GetSkinDatas().Select(data => new SkinCellModel(data, stageTotalCount))];

    public void ChangeTab(SkinType type) => _tabType.Value = type;

    public SkinCellModel? GetCell(int skinId) => Array.Find(Cells, cell => cell.SkinId == skinId);

    public void UpdateCanUnlock(int coin)
    {
        Array.ForEach(Cells, cell => cell.SetCanUnlock(coin));
        _canUnlock.Value = Cells.Any(cell => cell.CanUnlock);
    }

    /// <summary>Reads every skin's state again, after skins were unlocked or locked by other means.</summary>
    public void Reload(int coin)
    {
        Array.ForEach(Cells, cell => cell.Reload(coin));
        _canUnlock.Value = Cells.Any(cell => cell.CanUnlock);
    }

    /// <summary>Buys a skin. The action is for coins only: the shop announces what the store has sold.</summary>
    public void Unlock(SkinCellModel model, Action<SkinCellModel?>? onSuccess)
    {
        // A skin that came among other rewards is owned before its cell knows, and must not be paid for again.
        if (SkinService.I.IsUnlock(model.SkinId))
        {
            model.SetUnlock(true);
            onSuccess?.Invoke(model);
        }
        else if (model.Data.CostType == ShopCostType.Purchase)
        {
            BuyWithPurchase(model);
        }
        else if (BuyWithCoin(model))
        {
            onSuccess?.Invoke(GetCell(model.SkinId));
        }
    }

    public bool BuyWithCoin(SkinCellModel model)
    {
        var cost = model.Data.Dto.CostCount;
        if (model.Data.CostType != ShopCostType.Coin || !WalletService.I.HasCoin(cost))
        {
            return false;
        }

        DBModel.I.Transaction(() =>
        {
            WalletService.I.RemoveCoin(cost);
            SkinService.I.Unlock(model.SkinId);
        });
        model.SetUnlock(true);
        return true;
    }

    public void BuyWithPurchase(SkinCellModel model)
    {
        if (model.ShopData is { } entry)
        {
            shop.BuyWithPurchase(entry);
        }
    }

    /// <summary>Puts a skin on in place of the other of its kind; false when it is not owned.</summary>
    public bool Equip(SkinCellModel? model)
    {
        if (model is null || !SkinService.I.IsUnlock(model.SkinId))
        {
            return false;
        }

        SkinService.I.Equip(model.Type, model.SkinId);
        foreach (var cell in Cells.Where(cell => cell.Type == model.Type))
        {
            cell.SetEquip(cell.SkinId == model.SkinId);
        }

        return true;
    }
}
