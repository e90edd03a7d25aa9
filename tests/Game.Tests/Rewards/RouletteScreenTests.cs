/*
 * Drives the roulette from the home screen through normal spins, super spins, refusal and an early
 * quit. Start charges the wheel and gives each prize its own number of coins, so the change in the
 * wallet names the prize that was drawn. The tests compare that number with what the player sees
 * and hears: the label nearest the needle, the ticks and the charge counter. Coins and
 * RouletteService.I belong to the running game, so Start must come before either is read.
 */
using KV.Roulette;
using ProjectName.Common;
using Shared.Config;
using Shared.Database.Game;
using Shared.OutGame.Item;
using Shared.Service.OutGame;
using Shared.UI;
using Velmora.Engine.UI;

namespace Velmora.Game.Tests.Rewards;

public sealed class RouletteScreenTests
{
    private const int Charge = 3;

    private static int Coins => WalletService.I.Coin.CurrentValue;

    [Theory]
    [InlineData(8, 1)]
    [InlineData(8, 2)]
    [InlineData(5, 3)]
    public void The_needle_points_at_the_prize_of_a_normal_spin_and_of_each_super_spin(int prizes, int seed)
    {
        using var game = Start(superSpins: 2, prizes, seed);

        foreach (var button in (string[])["Spin", "Super Spin", "Super Spin"])
        {
            var before = Coins;
            var place = game.Reach(button);
            game.Click(place);
            game.Run(1);
            // A second click at the same place while the wheel turns must not start or pay another
            // spin.
            game.Click(place);
            // The header is hidden during the spin and comes back with the prize popup.
            Assert.Equal(0, GlobalUI.I.Header.RectTransform.GroupAlpha);
            game.Until(() => game.Find<ItemReceivePopup>() is not null);

            Assert.Equal(1, GlobalUI.I.Header.RectTransform.GroupAlpha);
            // The drawn prize and the place where the wheel stops are compared here: the coins
            // gained must be the number on the label at the needle.
            Assert.Equal($"{Coins - before}", PrizeUnderNeedle(game));
            // Normal prizes lie between 101 and 108 and super prizes start at 1001, so 1000
            // separates the two wheels.
            Assert.Equal(button == "Super Spin", Coins - before > 1000);
            game.Until(() => game.Find<ItemReceivePopup>() is null);
        }

        game.WaitForHome();
        Assert.True(game.Shows($"0/{Charge}"));
    }

    [Fact]
    public void The_wheel_ticks_once_for_each_prize_that_passes_and_closes_without_a_super_spin()
    {
        using var game = Start(superSpins: 0, prizes: 8);
        var ticks = 0;
        game.Runtime.Audio.Started += clip => ticks += clip.Name == SoundPath.SE_ROULETTE ? 1 : 0;

        game.Tap("Spin");
        game.WaitForPopupsToClose();

        // Five turns and on to the prize, whose own tick is not reached when the wheel stops just short of its middle.
        var passed = (5 * 8) + (Coins - 101);
        // If prize 103 is drawn, passed is 40 + 2 = 42, and 42 or 43 ticks are accepted. The sum
        // holds because the wallet starts empty and receives a single prize.
        Assert.InRange(ticks, passed, passed + 1);
    }

    [Fact]
    public void After_no_thanks_the_wheel_opens_empty_and_cannot_be_spun()
    {
        using var game = Start(superSpins: 1);
        game.Tap("Spin");
        game.Until(() => game.Shows("Super Spin"));
        game.Tap("No thanks");
        game.WaitForPopupsToClose();
        // Taken after the first prize was paid, so that any later change could come just from the
        // empty wheel.
        var coins = Coins;

        game.Tap("Roulette");
        game.Tap("Spin");
        Assert.True(game.Shows($"0/{Charge}"));
        game.Tap("Close");
        game.WaitForPopupsToClose();
        Assert.Equal(coins, Coins);
    }

    [Fact]
    public void Quitting_while_the_wheel_turns_keeps_the_prize()
    {
        // With a single prize on the wheel the draw is certain, whatever the seed.
        using var game = Start(superSpins: 0, prizes: 1);
        game.Tap("Spin");
        game.Run(1);

        game.Restart();

        // Both the payment and the spent charge are settled before the wheel stops: after quitting
        // in mid-spin the prize is there and the charge is gone.
        Assert.Equal((101, 0), (Coins, RouletteService.I.CurrentChargeCount));
    }

    /// <summary>Arrives at home with a charged roulette of coins: from 101, and from 1001 on the super wheel.</summary>
    private static TestGame Start(int superSpins, int prizes = 8, int seed = 1) => TestGame.Start(
        scene: GlobalSceneName.Home_OutGame,
        seed: seed,
        parameters:
        [
            ("login_bonus_enable", 0),
            ("roulette_unlock_stage_index", 1),
            ("roulette_is_show_btn_at_home", 1),
            ("roulette_super_max_spin_count", superSpins),
        ],
        arrange: game =>
        {
            game.SetRows<AppealDTO>();
            game.SetRows(new RouletteDTO { NextClearCount = Charge });
            game.SetRows([.. Wheel(prizes, isSuper: 0, coins: 100), .. Wheel(prizes, isSuper: 1, coins: 1000)]);
            RouletteService.I.AddChargeCount(Charge);
        });

    /// <summary>
    /// The id is built from the coins, which keeps the two wheels apart in their common table: 101
    /// and up, 1001 and up. The weight n makes the later prizes likelier.
    /// </summary>
    private static IEnumerable<RouletteItemDTO> Wheel(int prizes, int isSuper, int coins) =>
        Enumerable.Range(1, prizes).Select(n => new RouletteItemDTO
        {
            RouletteItemId = coins + n,
            ItemType = "Coin",
            ItemCount = coins + n,
            ItemWeight = n,
            IsSuper = isSuper,
        });

    private static string PrizeUnderNeedle(TestGame game)
    {
        var wheel = game.Find<RouletteWheelVM>()!.Owner;
        var needle = wheel.Tree().Single(part => part.Name == "Roulette/needle").Transform.Position;
        // The text is read from the label nearest the needle in world space, so it follows the
        // wheel's actual rotation and not the service's result.
        return wheel.GetInChildren<Label>().MinBy(count => Vector3.Distance(count.Transform.Position, needle))!.Text;
    }
}
