using ProjectName.InGame.StageClear;
using Shared.OutGame.Item;
using Shared.Service.Ad;
using Shared.UI;

namespace ProjectName.InGame;

// The clear sequence.
public sealed partial class InGameUIVM
{
    private const float LegacyClearHold = 1f;

    /// <summary>
    /// Runs the clear popup until it begins to hide. The clear's coins and free gift box have been granted already;
    /// the header shows them as they are handed over: the box's coins once it is open, the rest at Next.
    /// </summary>
    /// <param name="data">The clear.</param>
    /// <param name="onReciveClearBonus">Pays what the bonus ad adds to the coins, and returns how many.</param>
    /// <param name="onReciveSpReward">Grants the contents of the gift box that costs an ad.</param>
    public Task ShowClearPopup(
        InGameClearData data, Func<int> onReciveClearBonus, Action<ItemData[]> onReciveSpReward) =>
        InGameUIModel.UseLegacyUI
            ? ShowClearPopupLegacy(data)
            : ShowClearPopupNew(data, onReciveClearBonus, onReciveSpReward);

    private static int BoxCoins(ItemData[] items) => items.Where(item => item.Type == ItemType.Coin).Sum(item => item.Count);

    private static void HoldBackCoins(int count) => GlobalUI.Instance?.Header.HoldBackCoins(count);

    private async Task ShowClearPopupNew(
        InGameClearData data, Func<int> onReciveClearBonus, Action<ItemData[]> onReciveSpReward)
    {
        HoldBackCoins(data.ClearRewardCoin + BoxCoins(data.ClearRewards));
        var popup = Open<InGameClearPopup>(popup => popup.Init(data, useLegacyUI: false));
        Disposable.Create(() => HoldBackCoins(0)).AddTo(popup);
        popup.SetButtonsVisible(false);
        await Next(popup.OnShow);
        await popup.PlayStarEffect();

        // Next goes on at once, the bonus once its ad has paid. Without the reward the popup stays as it was, under
        // the notice when there was no video, and offers both again.
        var isDone = false;
        popup.SetButtonsVisible(true);
        popup.OnNextBtn.Where(_ => !isDone).Subscribe(_ => Done()).AddTo(popup);
        popup.OnNextWithAdBtn.Where(_ => !isDone)
            .Subscribe(_ => AdService.I.ShowRewardVideoAd(
                RewardVideoAdType.InGameClearRewardBonus,
                onSuccess: () =>
                {
                    onReciveClearBonus();
                    Done();
                },
                onFailed: null,
                popup.Lifetime))
            .AddTo(popup);

        if (data.HasClearRewards)
        {
            await popup.PlaySpecialReward();
            HoldBackCoins(isDone ? 0 : data.ClearRewardCoin);
        }

        if (data.HasAnotherClearRewards)
        {
            await popup.PlayAnotherClearReward(() => AdService.I.ShowRewardVideoAd(
                RewardVideoAdType.InGameAnotherClearRewardBonus, OpenExtraBox, onFailed: null, popup.Lifetime));
        }

        await Wait.Until(() => isDone, Lifetime);
        popup.Hide();

        void Done()
        {
            HoldBackCoins(0);
            isDone = true;
        }

        void OpenExtraBox()
        {
            popup.PlayAnotherClearRewardReceive();
            onReciveSpReward(data.AnotherClearRewards);
        }
    }

    private async Task ShowClearPopupLegacy(InGameClearData data)
    {
        HoldBackCoins(data.ClearRewardCoin);
        var popup = Open<InGameClearPopup>(
            popup => popup.Init(data, useLegacyUI: true), InGameClearPopup.LegacyTemplate);
        Disposable.Create(() => HoldBackCoins(0)).AddTo(popup);
        popup.SetButtonsVisible(false);
        await Next(popup.OnShow);
        popup.SetInput(false);
        await Wait.Seconds(LegacyClearHold, Lifetime);
        HoldBackCoins(0);
        popup.Hide();
    }
}
