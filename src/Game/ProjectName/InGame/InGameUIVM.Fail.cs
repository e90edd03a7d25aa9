using ProjectName.InGame.StageFail;
using Shared.OutGame.Shop;
using Shared.Service.Ad;
using Shared.Service.OutGame.Shop;
using Shared.UI;
using Shared.UI.Popups;

namespace ProjectName.InGame;

// The popups that decide what follows a fail, and the one that confirms leaving.
public sealed partial class InGameUIVM
{
    /// <param name="data">The fail.</param>
    /// <param name="onReviveByCoin">Revives for coins.</param>
    /// <param name="onReviveByAd">Revives once the ad has been watched.</param>
    /// <param name="onReset">Retries the stage.</param>
    /// <param name="onHome">Goes home.</param>
    public void ShowFailPopup(
        InGameFailData data, Action onReviveByCoin, Action onReviveByAd, Action onReset, Action onHome)
    {
        var isLegacy = InGameUIModel.UseLegacyUI;
        var popup = Open<InGameConfirmOverPopup>(
            popup => popup.Init(data, isLegacy), isLegacy ? InGameConfirmOverPopup.LegacyTemplate : null);

        Answer(popup, popup.OnReviveByCoinBtn.Where(_ => data.CanReviveByCoin), onReviveByCoin);
        AnswerByAd(popup, popup.OnReviveByAdBtn, RewardVideoAdType.InGameRevive, onReviveByAd);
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

    /// <summary>
    /// Wires a button that settles a popup's question once an ad has been watched. The popup holds still under the
    /// wait until the ad answers; without the reward it stays as it was, and may be answered again.
    /// </summary>
    private static void AnswerByAd(BasePopup popup, Observable<Unit> clicks, RewardVideoAdType type, Action action) =>
        clicks
            .Where(_ => !popup.IsHiding)
            .SubscribeAsBtn(() => AdService.I.ShowRewardVideoAd(
                type,
                onSuccess: () =>
                {
                    popup.Hide();
                    action();
                },
                onFailed: null,
                popup.Lifetime))
            .AddTo(popup);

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
