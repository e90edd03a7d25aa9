using Shared.MVVM;
using Shared.OutGame.Item;
using Shared.OutGame.Shop.Popup;
using Shared.OutGame.Shop.Scroll;
using Shared.Service.OutGame.Shop;
using Shared.UI;
using Velmora.Engine.UI.Theme;

namespace Shared.OutGame.Shop;

/// <summary>The shop at home: its list, its offer popups, and the presentation of whatever has been bought.</summary>
public sealed class ShopVM : VM<ShopModel>
{
    private ShopScrollVM? _scroll;

    /// <summary>The shop with its list, which covers the parent.</summary>
    public static ShopVM Build() => Kit.View<ShopVM>(shop => Kit.Layer(shop._scroll = ShopScrollVM.Build()));

    public override void Init(ShopModel prop)
    {
        _scroll?.Init(prop);
        base.Init(prop);
    }

    /// <summary>Opens the offer of the first entry of a kind.</summary>
    public void ShowItemPopup(ItemType itemType, ShopOpenRouteType routeType)
    {
        var data = _prop.GetShopData(itemType);
        ShowItemPopup(data, onSuccess: null);
        _prop.SendOpenItemLog(data?.Type ?? ItemType.None, routeType);
    }

    /// <summary>Opens the offer of an entry, and ends when it has hidden or at once when there is none.</summary>
    public Task ShowItemPopup(int shopId, Action? onSuccess) =>
        ShowItemPopup(_prop.GetShopData(shopId), onSuccess)?.WaitUntilHide(Lifetime) ?? Task.CompletedTask;

    /// <summary>Opens the offer of an entry; none for one that can't be bought or has no popup.</summary>
    public ShopItemBasePopup? ShowItemPopup(ShopData? data, Action? onSuccess)
    {
        if (data is not { CanPurchase: true }
            || (data.IsNoAds && _prop.IsNoAds.CurrentValue)
            || CreateItemPopup(data.Type) is not { } popup)
        {
            return null;
        }

        popup.Init(data);
        popup.OnClickBuy.Subscribe(_ => _prop.BuyWithPurchase(data, BuyRouteType.Unkown, OnBought)).AddTo(popup);
        popup.Show();
        return popup;

        void OnBought()
        {
            popup.Hide();
            onSuccess?.Invoke();
        }
    }

    public void ShowConfirmPurchaseResultPopup(ItemData[] items)
    {
        var popup = GlobalUI.I.Popup.Open<ShopConfirmPurchaseResultPopup>(result => result.Init(isPurcase: true));
        popup.OnClose.Subscribe(_ => ApplyItem(items)).AddTo(popup);
    }

    /// <summary>Has items presented that are already granted.</summary>
    public void ApplyItem(ItemData[] items) => Messages.Publish(new ItemReceiveMessage(items));

    protected override void SetEvent() =>
        Messages.Receive<PurchaseShopApplyMessage>().Subscribe(ShowPurchaseResult).AddTo(this);

    private static ShopItemBasePopup? CreateItemPopup(ItemType itemType) => itemType switch
    {
        ItemType.NoAds or ItemType.Pack_NoAds => GlobalUI.I.Popup.Create<ShopNoAdsPackPopup>(),
        ItemType.Pack_Starter => GlobalUI.I.Popup.Create<ShopStarterPackPopup>(),
        ItemType.Pack_Special => GlobalUI.I.Popup.Create<ShopSpecialPackPopup>(),
        ItemType.Pack_Summer => GlobalUI.I.Popup.Create<ShopSummerPackPopup>(),
        _ => null,
    };

    private void ShowPurchaseResult(PurchaseShopApplyMessage message)
    {
        if (message.IsShowConfirm)
        {
            ShowConfirmPurchaseResultPopup(message.Rewards);
        }
        else
        {
            ApplyItem(message.Rewards);
        }
    }
}
