using Shared.MVVM;
using Shared.OutGame.Item;
using Shared.Service.Analytics;
using Shared.Service.OutGame.Shop;
using Shared.Service.Purchase;

namespace Shared.OutGame.Shop;

/// <summary>
/// What is on sale during one scene, and the buying of it. All of the scene's shop screens share one, and each
/// disposes it as it closes, so disposing must leave it working.
/// </summary>
public sealed class ShopModel : Model
{
    private readonly List<ShopData> _datas = [.. ShopService.I.GetArrivalShops()];
    private readonly Subject<ShopData> _onRemoveData = new();
    private readonly Subject<int> _onFailBuy = new();
    private readonly ReactiveProperty<bool> _isLoading = new();
    private readonly ReactiveProperty<bool> _isNoAds = new(PlayerPurchaseProductService.I.NoAds);
    private readonly ReactiveProperty<int> _remainAdCount = new(AdShopService.I.UpdateCoinRewardCount());
    private readonly ReactiveProperty<long> _dailyResetTime = new();
    private BuyRouteType _currentBuyRouteType;

    public ShopModel(BuyRouteType defaultBuyRouteType)
    {
        _currentBuyRouteType = defaultBuyRouteType;
        UpdateDailyResetTime();

        // A deferred payment or a restore can grant an entry at any time, with no purchase of this model running.
        Messages.Receive<PurchaseShopApplyMessage>()
            .Subscribe(granted => MarkAsBought(GetShopData(granted.Shop.Id)))
            .RegisterTo(Runtime.Current.Scenes.Active.Lifetime);
    }

    /// <summary>The entries that were on sale when the scene began, less those that can't be bought again.</summary>
    public IReadOnlyList<ShopData> Datas => _datas;

    /// <summary>Each entry that has just left <see cref="Datas"/>; none ever joins it.</summary>
    public Observable<ShopData> OnRemoveData => _onRemoveData;

    /// <summary>True from the start of a store purchase until its result.</summary>
    public ReadOnlyReactiveProperty<bool> IsLoading => _isLoading;

    /// <summary>The code of each failed store purchase.</summary>
    public Observable<int> OnFailBuy => _onFailBuy;

    public ReadOnlyReactiveProperty<bool> IsNoAds => _isNoAds;

    /// <summary>Coin grants for an ad that are left today.</summary>
    public ReadOnlyReactiveProperty<int> RemainAdCount => _remainAdCount;

    /// <summary>Seconds until the free coins can be taken, as of the last update; 0 is now.</summary>
    public ReadOnlyReactiveProperty<long> DailyResetTime => _dailyResetTime;

    public bool IsUnlockRegion { get; } = ShopService.I.IsUnlockRegion;

    private static int LoggedStageLevel => AnalyticsService.I.GetCappedAndRoundedStageLevel();

    /// <summary>The offers of the fail popup, in its order.</summary>
    public ShopData[] GetFailOfferShopDatas(bool isHardLevel)
    {
        var failOffer = isHardLevel ? ItemType.Pack_FailOfferHard : ItemType.Pack_FailOffer;
        return
        [
            .. _datas.Where(data => data.CanPurchase)
                .Where(data => data.Type is ItemType.Pack_Starter or ItemType.Pack_Special || data.Type == failOffer)
                .OrderBy(data => data.Dto.SortOrderInIngameFail),
        ];
    }

    public ShopData? GetShopData(int shopId) => _datas.Find(data => data.ShopId == shopId);

    public ShopData? GetShopData(ItemType itemType) => _datas.Find(data => data.Type == itemType);

    /// <summary>When the first entry of a kind leaves the shop, if it is on sale for a limited time.</summary>
    public (bool IsShow, long EndTime) GetEndTime(ItemType itemType) =>
        GetShopData(itemType) is { } data && data.IsShowRemainTime() ? (true, data.EndTime) : (false, 0);

    /// <summary>Sets the route that is reported for purchases which name none.</summary>
    public void SetCurrentBuyRouteType(BuyRouteType routeType) => _currentBuyRouteType = routeType;

    /// <summary>Buys an entry in the store. Ignored for one that costs no money, and while a purchase runs.</summary>
    public void BuyWithPurchase(
        ShopData data, BuyRouteType routeType = BuyRouteType.Unkown, Action? onSuccess = null, Action? onFail = null)
    {
        if (data.CostType != ShopCostType.Purchase || _isLoading.Value)
        {
            return;
        }

        if (routeType == BuyRouteType.Unkown && _currentBuyRouteType != BuyRouteType.NotSet)
        {
            routeType = _currentBuyRouteType;
        }

        _isLoading.Value = true;
        PurchaserShopService.I.Purchase(data, routeType, OnPurchased, OnFailed);

        void OnPurchased()
        {
            SendBuyRouteLog(data.Type, routeType);
            MarkAsBought(data);
            _isLoading.Value = false;
            onSuccess?.Invoke();
        }

        void OnFailed(int code)
        {
            _isLoading.Value = false;
            _onFailBuy.OnNext(code);

            // The store's own sheet answers a cancel or a refusal; anything else would leave the tap unanswered.
            if (code != PurchaseService.StoreFailureCode)
            {
                Messages.Publish(new PurchaseFailedMessage(code));
            }

            onFail?.Invoke();
        }
    }

    /// <summary>Grants an entry for an ad that has been watched.</summary>
    public void BuyWithAd(ShopData data) => AdShopService.I.ReciveCoinReward(data.Dto, remainCount =>
    {
        // Notify even of an equal count: the last grant of yesterday and of today both leave none.
        _remainAdCount.OnNext(remainCount);
        Messages.Publish(new ItemReceiveMessage(data.Rewards));
    });

    public void BuyWithFree(ShopData data) => FreeShopService.I.ReciveDailyCoinReward(data.Dto, () =>
    {
        UpdateDailyResetTime();
        Messages.Publish(new ItemReceiveMessage(data.Rewards));
    });

    public void UpdateDailyResetTime() => _dailyResetTime.Value = FreeShopService.I.GetDailyCoinRewardResetRamainTime();

    public long GetAdShopResetRemainTime() => AdShopService.I.GetCoinRewardResetRemainTime();

    public void RemoveShopItem(int shopId) => RemoveShopItem(GetShopData(shopId));

    /// <summary>Unlists a bought entry unless it can be bought again; no-ads unlists all of its kind.</summary>
    public void RemoveShopItem(ShopData? data)
    {
        if (data is { IsNoAds: true })
        {
            RemoveAll(entry => entry.IsNoAds);
        }
        else if (data is { IsNonConsumable: true })
        {
            // Skins and the piggy bank build their own copy of an entry.
            RemoveAll(entry => entry.ShopId == data.ShopId);
        }
    }

    public void SendOpenLog(ShopOpenRouteType routeType) =>
        AnalyticsService.I.SendEvent(AnalyticsEventNameUtil.Shop.Open(routeType, LoggedStageLevel));

    public void SendOpenItemLog(ItemType itemType, ShopOpenRouteType routeType) =>
        AnalyticsService.I.SendEvent(AnalyticsEventNameUtil.Shop.ItemOpen(itemType, routeType));

    public void SendBuyRouteLog(ItemType itemType, BuyRouteType routeType) =>
        AnalyticsService.I.SendEvent(AnalyticsEventNameUtil.Shop.BuyRoute(itemType, routeType, LoggedStageLevel));

    private void MarkAsBought(ShopData? data)
    {
        RemoveShopItem(data);
        _isNoAds.Value = PlayerPurchaseProductService.I.NoAds;
    }

    private void RemoveAll(Func<ShopData, bool> match)
    {
        foreach (var entry in _datas.Where(match).Reverse().ToArray())
        {
            _datas.Remove(entry);
            _onRemoveData.OnNext(entry);
        }
    }
}
