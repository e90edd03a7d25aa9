/*
 * Checks the hint and the eraser in a stage: when one is spent, how more are bought, and how a new
 * one is introduced. The tests use the small stage from SmallStage, whose counters tell how many
 * boosters and coins are left. A hint acts at once, while the eraser first asks for an arrow and
 * can be cancelled until then. An empty stock leads to the buy popup, which takes coins or an ad.
 */
using System.Text.Json;
using ProjectName.InGame.Boosters;
using Shared.Service.OutGame;
using Velmora.Engine.UI;
using Velmora3DEngine.Core;
using static Velmora.Game.Tests.InGame.SmallStage;

namespace Velmora.Game.Tests.InGame;

public sealed class BoosterBarTests
{
    private const string Hint = "HintBooster";
    private const string Eraser = "EraserBooster";

    [Fact]
    public void A_hint_marks_the_free_arrow_and_costs_one()
    {
        using var game = Start(boosters: 2);
        // Two taps in quick succession must count as one, so one of the two hints is left.
        game.TapBoth(Hint, Hint);
        game.Reach(Hint);

        var free = game.Board.ArrowVMs["arrow_0"];
        Assert.NotEqual(free.OriginalColor, free.BaseColor);
        Assert.Equal(1, Hints);
    }

    [Fact]
    public void The_eraser_is_spent_only_once_it_has_taken_an_arrow()
    {
        using var game = Start(boosters: 1);
        game.Tap(Eraser);
        // While a target is being chosen, the cancel button is offered and the level title is
        // away. The title's return below shows that the mode has ended.
        Assert.False(game.Shows("Level 5"));
        game.Tap("Cancel");
        Assert.Equal(1, Erasers);

        game.Tap(Eraser);
        game.TapArrow("arrow_2");
        game.Reach(Eraser);
        // The erased arrow leaves the board without costing one of the three hearts.
        Assert.Equal((0, ArrowCount - 1, 3), (Erasers, game.Puzzle.Arrows.Count, game.Puzzle.Hearts.CurrentValue));
        Assert.True(game.Shows("Level 5"));
    }

    [Theory]
    [InlineData(Hint, true)]
    [InlineData(Hint, false)]
    [InlineData(Eraser, true)]
    [InlineData(Eraser, false)]
    public void A_bought_booster_is_paid_once_used_at_once_and_reported(string booster, bool forCoins)
    {
        using var game = Start(coins: 2 * BoosterPrice);
        game.Tap(booster);
        if (forCoins)
        {
            // The player has coins for two purchases, so a double tap that paid twice would show
            // in the balance.
            game.TapBoth("Get", "Get");
        }
        else
        {
            game.Tap("Free");
            game.WatchAd();
        }

        // The eraser bought here starts its target mode by itself and needs an arrow before it
        // counts as used.
        if (booster == Eraser)
        {
            game.Reach("Cancel");
            game.TapArrow("arrow_2");
        }

        game.Reach(booster);
        // Coins buy three and one is used at once, which leaves 2. An ad gives one, which is used
        // up, and the coins stay untouched.
        Assert.Equal(forCoins ? (2, BoosterPrice) : (0, 2 * BoosterPrice), (Hints + Erasers, Coins));

        game.ClearStage();
        var report = JsonElement.Parse(game.Events().Single(sent => sent.Name == "level_end").Params);
        // All count fields equal to 1 are collected, so a booster or a way of paying that was
        // counted by mistake fails the comparison too.
        var counted = report.EnumerateObject().Where(field => field.Name.EndsWith("_count") && $"{field.Value}" == "1");
        var name = booster == Hint ? "hint" : "eraser";
        Assert.Equal(
            [$"{name}_use_count", $"{name}_{(forCoins ? "coin" : "ad")}_buy_count"],
            counted.Select(field => field.Name));
    }

    [Fact]
    public void The_buy_popup_outlasts_an_ad_cut_short_and_a_visit_to_the_shop()
    {
        using var game = Start();
        game.Tap(Hint);
        game.Tap("Free");
        game.Tap("Close ad");
        // There are no coins yet, so Get leads to the shop. The buy popup has to be waiting when
        // the shop closes.
        game.Tap("Get");
        game.Until(() => game.Shows("Shop"));
        WalletService.I.AddCoin(BoosterPrice);
        game.Tap("Close");
        Assert.Equal(0, Hints);

        game.Tap("Get");
        // This is read right after the tap, before the first hint is used, so all three are still
        // in stock.
        Assert.Equal((3, 0), (Hints, Coins));
    }

    [Fact]
    public void A_fail_takes_the_buy_popup_away_and_leaves_no_dead_button_in_the_header()
    {
        using var game = Start();
        game.Tap(Hint);
        // The fail is forced while the buy popup is open, which then has to make way for the offer
        // to go on.
        game.Puzzle.State.ChangeState(GameStateType.Fail);
        game.Reach("Get+1");

        Assert.Null(game.Find<InGameBoosterBuyPopup>());
        Assert.DoesNotContain(
            game.Runtime.Scenes.FindAll<Button>(), button => button.Owner is { Name: "Add lives", IsActive: true });
    }

    [Fact]
    public void A_new_booster_is_presented_and_spotlit_until_it_is_used()
    {
        using var game = Start(level: 3, boosters: 3);
        game.Until(() => game.Shows("New Booster!"));
        game.BeginStage();
        game.Reach(Hint);
        // This arrow is free to leave, but in the spotlight a tap on the board does nothing, so
        // the count stays the same.
        game.TapArrow("arrow_0");
        Assert.Equal(ArrowCount, game.Puzzle.Arrows.Count);

        game.Tap(Hint);
        game.Tap(Eraser);
        // One of three hints has been used, and the tap on the eraser has not started a target
        // selection.
        Assert.Equal((2, false), (Hints, game.Board.IsTargetSelectionMode));
        game.ClearStage();
    }

    [Fact]
    public void A_player_with_none_in_stock_is_not_trapped_in_the_spotlight()
    {
        using var game = Start(level: 3);
        game.BeginStage();
        game.Run(1);
        // With no booster to use, the spotlight could not be ended by its button, so the stage
        // must be playable without it.
        game.ClearStage();

        Assert.Equal(GameStateType.Clear, game.State);
    }

    /// <summary>
    /// The lower number stands further left: hint 2 and eraser 1 put the eraser first.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(2, 1, false)]
    public void The_buttons_stand_in_the_order_of_their_parameters(int hint, int eraser, bool isHintFirst)
    {
        using var game = Start(
            parameters: [("booster_button_order_hint", hint), ("booster_button_order_eraser", eraser)]);

        Assert.Equal(isHintFirst, game.Reach(Hint).X < game.Reach(Eraser).X);
    }
}
