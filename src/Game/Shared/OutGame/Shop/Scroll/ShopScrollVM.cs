using Shared.MVVM;
using Shared.Service.Ad;
using Shared.Service.OutGame.Shop;
using Shared.UI;
using Velmora.Engine.UI.Theme;

namespace Shared.OutGame.Shop.Scroll;

/// <summary>Keeps the shop list in step with what is on sale, and buys what the player picks from it.</summary>
public sealed class ShopScrollVM : VM<ShopModel>
{
    private ShopScrollView _view = null!;

    /// <summary>The list, at the designed width and as high as its parent.</summary>
    public static ShopScrollVM Build() => Kit.View<ShopScrollVM>(list => Kit.Page(list._view = ShopScrollView.Build()));

    public override void Init(ShopModel prop)
    {
        // The model may have been made long before this list.
        prop.UpdateDailyResetTime();
        _view.Init(prop.Datas);
        base.Init(prop);
    }

    protected override void Bind()
    {
        _prop.OnRemoveData.Subscribe(data => _view.RemoveCell(data.ShopId)).AddTo(this);
        GlobalUI.I.Loading.Follow(_prop.IsLoading).AddTo(this);
        _prop.IsLoading.Subscribe(isBusy => _view.SetInput(!isBusy)).AddTo(this);
        _prop.RemainAdCount
            .Subscribe(count => _view.AdCoinCell?.SetRemainAdCount(count, _prop.GetAdShopResetRemainTime()))
            .AddTo(this);
        _prop.DailyResetTime
            .Subscribe(seconds => _view.DailyCoinCell?.SetRemainTime(seconds, _prop.UpdateDailyResetTime))
            .AddTo(this);
    }

    protected override void SetEvent() => _view.OnClickBuy.Subscribe(Buy).AddTo(this);

    private void Buy(ShopData data)
    {
        switch (data.CostType)
        {
            case ShopCostType.Purchase:
                _prop.BuyWithPurchase(data);
                break;
            case ShopCostType.Daily:
                _prop.BuyWithFree(data);
                break;
            case ShopCostType.Ad:
                BuyWithAd(data);
                break;
        }
    }

    private void BuyWithAd(ShopData data)
    {
        _view.SetInput(false);
        AdService.I.ShowRewardVideoAd(
            RewardVideoAdType.None, OnWatched, onFailed: () => _view.SetInput(true), Lifetime);

        void OnWatched()
        {
            _prop.BuyWithAd(data);
            _view.SetInput(true);
        }
    }
}
