using ProjectName.InGame.StageFail;
using Shared.OutGame.Shop;
using Shared.Service.OutGame.Shop;
using Shared.UI;
using Shared.UI.Popups;

namespace ProjectName.InGame;

// The popups that decide what follows a fail, and the one that confirms leaving.
public sealed partial class InGameUIVM
{
    /// <param name="data">The fail.</param>
    /// <param name="onReviveByCoin">Revives for coins.</param>
    /// <param name="onReviveByAd">Starts the ad, and runs its argument, which hides the popup, as the ad shows.</param>
    /// <param name="onReset">Retries the stage.</param>
    /// <param name="onHome">Goes home.</param>
    public void ShowFailPopup(
        InGameFailData data, Action onReviveByCoin, Action<Action> onReviveByAd, Action onReset, Action onHome)
    {
        var isLegacy = InGameUIModel.UseLegacyUI;
        var popup = Open<InGameConfirmOverPopup>(
            popup => popup.Init(data, isLegacy), isLegacy ? InGameConfirmOverPopup.LegacyTemplate : null);

        Answer(popup, popup.OnReviveByCoinBtn.Where(_ => data.CanReviveByCoin), onReviveByCoin);

        // With no ad to show, the popup stays as it was, under the notice that says so.
        popup.OnReviveByAdBtn.Where(_ => !popup.IsHiding)
            .SubscribeAsBtn(() => onReviveByAd(popup.Hide))
            .AddTo(popup);
        Answer(popup, popup.OnGiveUpBtn, onReset);
        popup.OnReviveByCoinBtn.Where(_ => !popup.IsHiding && !data.CanReviveByCoin && data.CanReviveByShop)
            .SubscribeAsBtn(() => ShowShopPopup(ShopOpenRouteType.FailPopup, BuyRouteType.FailPopup))
            .AddTo(popup);
        popup.OnBuyBtn.Where(_ => !popup.IsHiding)
            .SubscribeAsBtn(offer => _prop.Shop.BuyWithPurchase(offer, BuyRouteType.FailPopup, popup.HideOffer))
            .AddTo(popup);
        popup.OnClose.Subscribe(_ => ShowGameOverPopup(onReset, onHome)).AddTo(popup);
    }

    public void ShowGameOverPopup(Action onReset, Action onHome)
    {
        var popup = Open<InGameOverPopup>(popup => popup.Init(_prop.IsShowGameOverPopupCloseBtn));
        Answer(popup, popup.OnResetBtn, onReset);
        Answer(popup, popup.OnHomeBtn, onHome);
    }

    /// <summary>Asks before a life is given up. Without <paramref name="onReset"/> it only offers going home.</summary>
    public void ShowHeartConfirmPopup(Action? onReset, Action onHome, Action onClose)
    {
        var popup = Open<HeartConfirmPopup>(popup => popup.Init(isShowResetBtn: onReset is not null));
        Answer(popup, popup.OnClickResetBtn, onReset);
        Answer(popup, popup.OnClickHomeBtn, onHome);
        popup.OnClose.Subscribe(_ => onClose()).AddTo(popup);
    }

    /// <summary>Wires a button that settles a popup's question. Only the first answer counts.</summary>
    private static void Answer(BasePopup popup, Observable<Unit> clicks, Action? action) => clicks
        .Where(_ => !popup.IsHiding)
        .SubscribeAsBtn(() =>
        {
            popup.Hide();
            action?.Invoke();
        })
        .AddTo(popup);
}
