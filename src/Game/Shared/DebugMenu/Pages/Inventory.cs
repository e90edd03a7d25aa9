/*
 * Edits the player's holdings through the wallet, heart and booster services, and previews the
 * receive effects. An entry whose action takes a count becomes a number field, and one without
 * becomes a button. The three heart lines at the end poll their service every frame, so they
 * follow changes made by the entries above them.
 */
using Shared.OutGame.Item;
using Shared.Service.InGame;
using Shared.Service.OutGame;
using Shared.Utility;
using Velmora3DEngine.Define;

namespace Shared.DebugMenu.Pages;

/// <summary>Changes coins, tickets, lives and boosters, and replays the effects of receiving them.</summary>
public sealed class Inventory : Menu
{
    public override string Title => "アイテム";

    protected override void AddEntries(ListView list)
    {
        AddWalletEntries(list, WalletService.I);
        AddHeartEntries(list, HeartService.I);
        foreach (var type in (BoosterType[])[BoosterType.Hint, BoosterType.Eraser])
        {
            list.AddItem($"{type}Boosterを付与する", count => BoosterService.I.Add(type, count));
        }

        list.AddItem("コインの受け取り演出を表示する", () => Present(new ItemData(ItemType.Coin, id: 0, count: 100)));
        // For a booster the id carries the BoosterType; coins and hearts pass 0.
        list.AddItem("複数アイテム受け取り演出を表示する", () => Present(
            new ItemData(ItemType.Coin, id: 0, count: 100),
            new ItemData(ItemType.Heart, id: 0, count: 5),
            new ItemData(ItemType.Booster, (int)BoosterType.Hint, count: 2),
            new ItemData(ItemType.Booster, (int)BoosterType.Eraser, count: 2)));
    }

    private static void AddWalletEntries(ListView list, WalletService wallet)
    {
        list.AddItem("コインの所持数を追加", wallet.AddCoin);
        // The balance is read at the click, not when the list is built, so the amount removed is
        // the current one: with 250 coins it removes 250.
        list.AddItem("コインの所持数をリセット", () => wallet.RemoveCoin(wallet.Coin.CurrentValue));
        list.AddItem("広告スキップチケットの所持数を追加", wallet.AddRewardVideoAdSkipTicket);
        list.AddItem(
            "広告スキップチケットの所持数をリセット",
            () => wallet.RemoveRewardVideoAdSkipTicket(wallet.RewardVideoAdSkipTicket.CurrentValue));
    }

    private static void AddHeartEntries(ListView list, HeartService hearts)
    {
        list.AddItem("ハートを消費する", count => hearts.RemoveHeart(count));
        list.AddItem("ハートを追加する", count => hearts.AddHeart(count));
        list.AddItem("指定した秒数の無限ハートを追加する", hearts.AddInfiniteHeart);
        list.AddItem("無限ハートを終了する", hearts.Debug_EndInfiniteHeart);
        // The text given here is a placeholder, which Follow overwrites on its first update.
        list.AddInfo("ハートが全回復する時刻: 00:00:00")
            .Follow(() => $"ハートが全回復する時刻: {hearts.Debug_GetRecoveryDate()}");
        list.AddInfo("ハートが1つ回復するまであと: 00秒")
            .Follow(() => $"ハート全回復時刻: {SecondsUntil(hearts.AllHeartRecoveryTime)}秒");
        list.AddInfo("無限ハート終了まであと: 00秒")
            .Follow(() => $"無限ハート終了まであと: {SecondsUntil(hearts.InfiniteHeartEndTime)}秒");
    }

    /// <summary>
    /// A time already past counts as zero: an end at 100 seen at 130 gives 0, not -30.
    /// </summary>
    private static long SecondsUntil(long time) => Math.Max(time - KVTimeUtil.GetSeenNow(), 0);

    /// <summary>Shows the items as received without granting them.</summary>
    private static void Present(params ItemData[] items)
    {
        // The items travel in a message, and closing the menu afterwards takes its lists off the
        // screen.
        Messages.Publish(new ItemReceiveMessage(items));
        CloseDebugMenu();
    }
}
