/*
 * Checks how received items are shown and how the header's coin counter follows. Grant books the
 * items and then publishes the message that starts the presentation, so the true balance is ahead
 * of the displayed one while coins fly in. The tests look at the popup and the header at chosen
 * moments, or interrupt the flight, and compare the text with the balance.
 */
using Shared.OutGame.Item;
using Shared.Service.OutGame;
using Shared.UI;
using Velmora.Engine.UI;

namespace Velmora.Game.Tests.Header;

public sealed class ItemReceiveTests
{
    private static string HeaderCoins => GlobalUI.I.Header.Coin.Owner.GetInChildren<Label>().Single().Text;

    [Fact]
    public void The_items_are_presented_and_the_counter_catches_up_when_the_coins_arrive()
    {
        using var game = TestGame.Start(coins: 20, scene: TestGame.EmptyScene);

        Grant(new(ItemType.NoAds, 0, 1), new(ItemType.Heart, 0, 2), Coins(500), new(ItemType.Booster, 1, 3));
        game.Run(1f);

        var counts = game.Runtime.Scenes.FindAll<ItemThumbView>().SelectMany(view => view.Owner.GetInChildren<Label>());
        // Removing ads gets no counted thumbnail. Coins come first although lives were granted
        // before them, and their amount has no multiplication sign.
        Assert.Equal(["500", "×2", "×3"], counts.Select(label => label.Text));
        // 520 is already owned, but the counter must wait for the coins to arrive.
        Assert.Equal("20", HeaderCoins);

        game.Until(() => HeaderCoins == "520");
        Assert.True(GlobalUI.I.Popup.HasPopup);
        game.Until(() => !GlobalUI.I.Popup.HasPopup, seconds: 1.5f);
        // The icon must be back at its normal size once the popup has gone.
        Assert.Equal(1f, GlobalUI.I.Header.Coin.GetIconRect().LocalScale.X, precision: 3);
    }

    [Fact]
    public void Removing_the_ads_alone_opens_no_popup()
    {
        using var game = TestGame.Start(scene: TestGame.EmptyScene);

        Grant(new ItemData(ItemType.NoAds, 0, 1));

        Assert.False(GlobalUI.I.Popup.HasPopup);
    }

    /// <summary>
    /// A cut closes the popup in mid-flight and must end on 20 + 100 = 120. Otherwise a second
    /// grant of 7 overtakes the first, at the latest after 0.9 seconds, and both must be counted:
    /// 127.
    /// </summary>
    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.9f, true)]
    [InlineData(0f, false)]
    [InlineData(0.4f, false)]
    [InlineData(0.9f, false)]
    public void The_header_ends_on_the_true_balance_when_a_fly_in_is_cut_short_or_overtaken(float after, bool isCut)
    {
        using var game = TestGame.Start(coins: 20, scene: TestGame.EmptyScene);
        Grant(Coins(100));
        game.Run(after);

        if (isCut)
        {
            GlobalUI.I.Popup.RemoveAll();
        }
        else
        {
            Grant(Coins(7));
        }

        game.Run(5f);
        Assert.Equal((isCut ? "120" : "127", false), (HeaderCoins, GlobalUI.I.Popup.HasPopup));
    }

    private static ItemData Coins(int count) => new(ItemType.Coin, 0, count);

    private static void Grant(params ItemData[] items)
    {
        // The balance changes before the message goes out; in the other order the presentation
        // could start from coins not yet owned.
        ItemService.I.Recive(items);
        Messages.Publish(new ItemReceiveMessage(items));
    }
}
