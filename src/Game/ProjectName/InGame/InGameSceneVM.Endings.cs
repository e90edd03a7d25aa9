using ProjectName.InGame.StageClear;
using ProjectName.InGame.StageFail;
using Shared.Core;
using Shared.OutGame.Shop;
using Shared.Service.Ad;
using Shared.Service.OutGame;
using Shared.Service.OutGame.Shop;
using Shared.UI;
using Shared.Utility;

namespace ProjectName.InGame;

// The ways out of a stage: a clear, a fail, a retry and quitting.
public sealed partial class InGameSceneVM
{
    private const float ClearDelay = 1f;

    private static bool IsOutOfLives =>
        HeartService.I.Enable && HeartService.I.UpdateHeartStatus(KVTimeUtil.GetSeenNow()).HeartCount <= 0;

    /// <param name="clearData">The clear, whose plain reward has been granted already.</param>
    /// <param name="isAutoClear">A developer's auto clear skips the popup, and has earned nothing.</param>
    private async Task ClearGame(InGameClearData clearData, bool isAutoClear)
    {
        await Wait.Seconds(ClearDelay, Lifetime);
        if (isAutoClear)
        {
            Exit(_prop.GetNextInGameSceneContext());
            return;
        }

        await _ui.ShowClearPopup(clearData, _prop.ReceiveClearRewardBonus, _prop.ReceiveRewards);
        Exit(
            _prop.IsGoHomeOnClear ? _prop.GetHomeSceneContext(isClear: true) : _prop.GetNextInGameSceneContext(),
            _prop.IsShowAdsOnClear);
    }

    private async Task FailGame(InGameFailData failData)
    {
        GlobalUI.I.Popup.RemoveAll();
        await Wait.NextFrame(Lifetime);
        _ui.ShowFailPopup(
            failData, () => _prop.ReviveByCoin(failData), () => _prop.ReviveByAd(failData), ResetGame, QuitGame);
    }

    /// <summary>The life at stake stays so: the home scene settles it.</summary>
    private void QuitGame() => Exit(_prop.GetHomeSceneContext(isClear: false), _prop.IsShowAdsOnExit);

    private void ResetGame()
    {
        if (IsOutOfLives)
        {
            ShowHeartRecoveryForRetry().Forget();
        }
        else
        {
            Exit(_prop.Context, _prop.IsShowAdsOnReset);
        }
    }

    private async Task ShowHeartRecoveryForRetry()
    {
        ShowHeader(SpendingMode);
        var popup = Header.Heart.ShowHeartRecoveryPopup(OpenCoinShop, isCloseAtShop: false);
        await popup.WaitUntilHide(Lifetime);
        HideHeader();
        Exit(IsOutOfLives ? _prop.GetHomeSceneContext(isClear: false) : _prop.Context, _prop.IsShowAdsOnReset);
    }

    /// <summary>Coins bought there pay for the refill, whose popup waits beneath.</summary>
    private void OpenCoinShop() => _ui.ShowShopPopup(ShopOpenRouteType.HeartRecoveryPopup, BuyRouteType.InGame);

    private void Exit(ISceneContext context, bool isShowInterAd)
    {
        if (isShowInterAd)
        {
            AdService.I.ShowFullScreenAd(() => Exit(context));
        }
        else
        {
            Exit(context);
        }
    }
}
