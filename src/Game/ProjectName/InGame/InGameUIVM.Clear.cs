using ProjectName.InGame.StageClear;
using Shared.OutGame.Item;
using Shared.Service.Ad;

namespace ProjectName.InGame;

// The clear sequence.
public sealed partial class InGameUIVM
{
    private const float LegacyClearHold = 1f;

    /// <summary>Runs the clear popup until it begins to hide. The callbacks grant what the player takes.</summary>
    /// <param name="data">The clear.</param>
    /// <param name="onReciveClearReward">Pays the coins, with or without the bonus. It is called exactly once.</param>
    /// <param name="onReciveSpReward">Grants the contents of a gift box.</param>
    public Task ShowClearPopup(
        InGameClearData data, Func<bool, int> onReciveClearReward, Action<ItemData[]> onReciveSpReward) =>
        InGameUIModel.UseLegacyUI
            ? ShowClearPopupLegacy(data, onReciveClearReward)
            : ShowClearPopupNew(data, onReciveClearReward, onReciveSpReward);

    private async Task ShowClearPopupNew(
        InGameClearData data, Func<bool, int> onReciveClearReward, Action<ItemData[]> onReciveSpReward)
    {
        var popup = Open<InGameClearPopup>(popup => popup.Init(data, useLegacyUI: false));
        popup.SetButtonsVisible(false);
        await Next(popup.OnShow);
        await popup.PlayStarEffect();

        var isPaid = false;
        popup.SetButtonsVisible(true);
        popup.OnNextBtn.Select(_ => false).Merge(popup.OnNextWithAdBtn.Select(_ => true))
            .Take(1)
            .Subscribe(TakeCoins)
            .AddTo(popup);

        if (data.HasClearRewards)
        {
            await popup.PlaySpecialReward();
            onReciveSpReward(data.ClearRewards);
        }

        if (data.HasAnotherClearRewards)
        {
            await popup.PlayAnotherClearReward(() => AdService.I.ShowRewardVideoAd(
                RewardVideoAdType.InGameAnotherClearRewardBonus, OpenExtraBox, onFailed: null));
        }

        await Wait.Until(() => isPaid, Lifetime);
        popup.Hide();

        void TakeCoins(bool isForAd)
        {
            if (isForAd)
            {
                AdService.I.ShowRewardVideoAd(
                    RewardVideoAdType.InGameClearRewardBonus, () => Pay(isBonus: true), () => Pay(isBonus: false));
            }
            else
            {
                Pay(isBonus: false);
            }
        }

        void Pay(bool isBonus)
        {
            onReciveClearReward(isBonus);
            isPaid = true;
        }

        void OpenExtraBox()
        {
            popup.PlayAnotherClearRewardReceive();
            onReciveSpReward(data.AnotherClearRewards);
        }
    }

    private async Task ShowClearPopupLegacy(InGameClearData data, Func<bool, int> onReciveClearReward)
    {
        var popup = Open<InGameClearPopup>(
            popup => popup.Init(data, useLegacyUI: true), InGameClearPopup.LegacyTemplate);
        popup.SetButtonsVisible(false);
        await Next(popup.OnShow);
        popup.SetInput(false);
        await Wait.Seconds(LegacyClearHold, Lifetime);
        onReciveClearReward(false);
        popup.Hide();
    }
}
