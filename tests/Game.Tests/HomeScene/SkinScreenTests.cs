/*
 * Checks how skins are bought, worn and shown on the skin panel. Start fills the skin table with
 * free, coin and store skins, puts the player at stage 20 and opens the panel. The tests then tap
 * skins and compare the worn pair, the coins and the button texts. Several go on to the board, the
 * reward popups or the developer menu, to see that a change made in one place shows in the other.
 */
using KV.Skin;
using ProjectName.Home.Panels;
using Shared.Config;
using Shared.Database.Game;
using Shared.OutGame.Item;
using Shared.Service.OutGame;
using Velmora.Engine.UI;

namespace Velmora.Game.Tests.HomeScene;

public sealed class SkinScreenTests
{
    private const int Price = 500;
    private const int Grape = 2;
    private const int Lagoon = 3;
    private const int Dusk = 1008;
    private const int DuskShopId = 32;
    /// <summary>
    /// Like Dusk it is a store skin, but its row has no shop id, so there is nothing to buy it
    /// with.
    /// </summary>
    private const int Unsold = 1009;

    /// <summary>
    /// Read from the service at each use, so it gives the current pair and not the one from the
    /// start of the test.
    /// </summary>
    private static (int Piece, int Background) Worn => (SkinService.I.EquipPieceSkinId, SkinService.I.EquipBgSkinId);

    private static int Coins => WalletService.I.Coin.CurrentValue;

    [Fact]
    public void A_skin_for_coins_and_one_from_the_store_are_worn_at_once_and_seen_on_the_board()
    {
        // With 499 coins the tap changes nothing. One more coin makes exactly 500, and the
        // purchase leaves 0.
        using var game = Start(coins: Price - 1);
        game.Tap($"Skin {Grape}");
        Assert.Equal((1, 1001), Worn);
        WalletService.I.AddCoin(1);
        game.Tap($"Skin {Grape}");
        game.Tap("OK");
        Assert.Equal(0, Coins);

        game.Tap("Backgrounds");
        game.Tap($"Skin {Dusk}");
        game.Tap("Cancel");
        game.Run(1);
        // A cancelled checkout leaves the background as it was, while the piece skin bought before
        // stays on.
        Assert.Equal((Grape, 1001), Worn);
        game.Tap($"Skin {Dusk}");
        game.Pay();
        game.Tap("OK");

        game.OpenPanel(PanelType.Home);
        game.Tap("Play");
        game.WaitForScene(GlobalSceneName.InGame);
        Assert.Equal((Grape, Dusk), Worn);
        // Arrow and background colours are read from the board itself, so this proves more than
        // the ids in the service do.
        Assert.Contains(game.Board.ArrowVMs.Values, arrow => arrow.OriginalColor == Color.Hex(0x7A35C9));
        Assert.Equal("#9A8FD8", game.Board.Skin.BgColor);
    }

    [Fact]
    public void A_skin_from_the_store_is_presented_first_and_then_celebrated()
    {
        using var game = Start(coins: 0);
        game.Tap("Backgrounds");
        game.Tap($"Skin {Dusk}");
        game.Pay();

        // Presenting and celebrating are two steps that must not overlap: the second may show once
        // the first has gone. The skin is worn from the first step on.
        game.Until(() => game.Shows("You got"));
        Assert.False(game.Shows("New Skin!"));
        Assert.Equal((1, Dusk), Worn);
        game.Until(() => !game.Shows("You got"));
        game.Until(() => game.Shows("New Skin!"));
        game.Tap("OK");

        game.Until(() => !game.Shows("New Skin!"));
        Assert.Equal((1, Dusk), Worn);
    }

    [Fact]
    public void Select_changes_the_skin_of_its_kind_and_a_later_level_cannot_be_bought()
    {
        // Grape takes 500 of the 1000 coins. The 500 left would pay for the other skin, so it is
        // the level that stops that purchase and not the money.
        using var game = Start(coins: 2 * Price);
        game.Tap($"Skin {Grape}");
        game.Tap("OK");

        // Grape is worn now, so the one Select button belongs to the classic skin, and the tap
        // goes back to skin 1.
        game.Tap("Select");
        game.Tap("Complete\nLevel 21");

        Assert.Equal(((1, 1001), Price), (Worn, Coins));
        Assert.Single(game.Texts, "Equipped");
        // Grape is owned by now, so wearing it again leaves the coins at 500.
        game.Tap($"Skin {Grape}");
        Assert.Equal(((Grape, 1001), Price), (Worn, Coins));
        Assert.Null(game.Find<SkinUnlockAnimView>());
    }

    [Fact]
    public void A_store_skin_that_the_shop_does_not_sell_cannot_be_tapped()
    {
        using var game = Start(coins: 0);
        game.Tap("Backgrounds");
        // Waiting for Dusk makes sure the list has been built. Without that, the missing control
        // below would prove nothing.
        game.Until(() => game.Controls.Any(control => control.Name == $"Skin {Dusk}"));

        Assert.DoesNotContain(game.Controls, control => control.Name == $"Skin {Unsold}");
    }

    [Fact]
    public void A_skin_that_came_among_other_rewards_shows_as_owned_and_is_neither_announced_nor_paid_for_again()
    {
        using var game = Start(coins: Price);
        ItemData[] rewards = [new(ItemType.Skin, Grape, 1), new(ItemType.Coin, 0, 1)];
        ItemService.I.Recive(rewards);
        // Recive books the rewards and the message has them presented. Both are needed to act like
        // a real reward that contains a skin.
        Messages.Publish(new ItemReceiveMessage(rewards));
        game.WaitForPopupsToClose();
        Assert.Null(game.Find<SkinUnlockAnimView>());
        Assert.Equal("Select", TextOf(game, Grape));

        game.Tap($"Skin {Grape}");

        // The tap wears the skin without paying: 500 coins plus the one from the rewards are still
        // there.
        Assert.Equal(((Grape, 1001), Price + 1), (Worn, Coins));
    }

    [Fact]
    public void Skins_that_the_developer_menu_unlocks_or_locks_show_so_on_the_open_panel()
    {
        using var game = Start(coins: 0, isDeveloper: true);
        Assert.Equal(("500", "Complete\nLevel 21"), Buttons(game));

        ChooseInMenu(game, "スキンを全て解放する");
        Assert.Equal(("Select", "Select"), Buttons(game));
        game.Tap($"Skin {Lagoon}");
        Assert.Equal(("Select", "Equipped"), Buttons(game));

        ChooseInMenu(game, "スキンを全て未解放にする");
        // Locking takes Grape back to its price, but Lagoon is being worn and stays on, so it
        // still reads Equipped.
        Assert.Equal(("500", "Equipped"), Buttons(game));
        Assert.Equal((Lagoon, 1001), Worn);

        static void ChooseInMenu(TestGame game, string entry)
        {
            // The entry lies two levels deep, so it takes two taps on Close to get back to the
            // panel.
            foreach (var text in (string[])["Developer menu", "スキン", entry, "Close", "Close"])
            {
                game.Tap(text);
            }
        }

        static (string Grape, string Lagoon) Buttons(TestGame game) => (TextOf(game, Grape), TextOf(game, Lagoon));
    }

    // A skin that is worn has no button.
    private static string TextOf(TestGame game, int skinId) => game.Runtime.Scenes.FindAll<Button>()
        .SingleOrDefault(button => button.Owner.Name == $"Skin {skinId}")
        ?.Owner.GetInChildren<Label>().First().Text ?? "Equipped";

    private static TestGame Start(int coins, bool isDeveloper = false)
    {
        // Stage 20 is exactly the level Grape asks for and one short of Lagoon's 21, which puts
        // the two on either side of the limit. The caller has to dispose the game that is
        // returned.
        var game = TestGame.StartAtHome(stage: 20, coins, isDeveloper: isDeveloper, arrange: run => run.SetRows(
            Skin(1, "Piece", "Classic", "Free"),
            Skin(Grape, "Piece", "Grape", "Coin", level: 20),
            Skin(Lagoon, "Piece", "Lagoon", "Coin", level: 21),
            Skin(1001, "Background", "Classic", "Free"),
            Skin(Dusk, "Background", "Dusk", "Purchase"),
            Skin(Unsold, "Background", "Mist", "Purchase")));
        game.OpenPanel(PanelType.Skin);
        return game;
    }

    private static SkinDTO Skin(int id, string type, string name, string costType, int level = 0) => new()
    {
        SkinId = id,
        SkinType = type,
        Name = name,
        CostType = costType,
        CostCount = Price,
        ShopId = id == Dusk ? DuskShopId : 0,
        UnlockLevel = level,
    };
}
