/*
 * Drives the home scene from arrival to the next stage and checks which popups open, in what
 * order, and when the header is visible. StartWithEverythingDue prepares a game in which the login
 * bonus, roulette, shop offer and review can all be due, and a test switches parts off by passing
 * overrides. Arrive then publishes the scene context, which says whether the player came from a
 * clear, and the tests tap through what opens. The last test leaves that sequence aside and checks
 * what an abandoned stage costs in lives.
 */
using KV.LoginBonus;
using KV.Roulette;
using ProjectName.Common.Header;
using ProjectName.Home;
using ProjectName.InGame;
using Shared.Config;
using Shared.Core;
using Shared.Database.Game;
using Shared.OutGame.Item;
using Shared.OutGame.Shop.Popup;
using Shared.Service;
using Shared.Service.OutGame;
using Shared.UI;
using Shared.UI.Popups;
using Shared.UI.Review;
using Velmora.Engine.UI;
using Velmora.Platform;

namespace Velmora.Game.Tests.HomeScene;

public sealed class HomeEntryTests
{
    private const int StarterPackId = 1;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Bonus_roulette_and_offer_come_in_turn_and_only_a_clear_adds_level_up_and_review(bool isClear)
    {
        using var game = StartWithEverythingDue();
        List<Type> opened = [];
        // The subscription has to stand before Arrive, or the first popup would be missed. OfType
        // drops the null that is sent when no popup is on top.
        GlobalUI.I.Popup.OnChangeTopPopup.OfType<BasePopup?, BasePopup>().Subscribe(top => opened.Add(top.GetType()));

        Arrive(game, isClear);
        // The stored stage is already 20, but after a clear home still shows 19 until the bonus
        // has been claimed and the popups are gone.
        Assert.True(game.Shows(isClear ? "Level 19" : "Level 20"));
        Assert.False(GlobalUI.I.Header.IsVisible);
        game.Tap("Claim");
        game.WaitForPopupsToClose();
        Assert.True(game.Shows("Level 20"));

        // Between two popups, the player cannot slip away.
        game.Click(game.Find<HomePanelVM>()!.StageProgress.PlayBtn.RectTransform.ScreenRect.Center);
        game.Tap("Spin");
        Assert.True(GlobalUI.I.Header.IsVisible);
        game.Until(() => game.Find<ShopStarterPackPopup>() is not null);
        Assert.False(GlobalUI.I.Header.IsVisible);
        game.Tap("Close");
        if (isClear)
        {
            // The review is left alone until it has stopped playing, because Hide is called on it
            // directly instead of through a button.
            game.Until(() => game.Find<ReviewPopup>() is { IsPlaying: false });
            game.Find<ReviewPopup>()!.Hide();
        }

        game.WaitForHome();
        Type[] due = [typeof(LoginBonusPopup), typeof(RoulettePopup), typeof(ShopStarterPackPopup)];
        // Distinct is needed because a popup comes to the top again when one above it closes. The
        // item popup presents rewards and is no step of the sequence, so it is taken out before
        // the order is compared.
        Assert.Equal(
            isClear ? [.. due, typeof(ReviewPopup)] : due, opened.Distinct().Except([typeof(ItemReceivePopup)]));
        Assert.True(GlobalUI.I.Header.IsVisible);
        Assert.True(game.Shows("0/1"));
        game.Reach("Add coins");
        game.Tap("Play");
        game.WaitForScene(GlobalSceneName.InGame);
    }

    [Fact]
    public void The_review_waits_until_an_offer_that_was_bought_has_been_presented()
    {
        // With the bonus and the roulette switched off, the offer is the first popup to appear.
        using var game = StartWithEverythingDue(("login_bonus_enable", 0), ("roulette_is_show_btn_at_home", 0));
        Arrive(game, isClear: true);
        game.Until(() => game.Find<ShopStarterPackPopup>() is not null);

        game.Tap("1.99USD");
        game.Pay();
        // Two seconds with the bought items still on screen give a review that comes too early
        // time to show itself.
        game.Run(2);
        Assert.Null(game.Find<ReviewPopup>());
        game.Tap("OK");
        Assert.True(GlobalUI.I.Header.IsVisible);
        game.Until(() => game.Find<ReviewPopup>() is not null);

        Assert.Null(game.Find<ItemReceivePopup>());
        Assert.False(GlobalUI.I.Header.IsVisible);
    }

    [Fact]
    public void A_store_review_that_never_answers_holds_home_no_longer_than_any_other_service()
    {
        using var game = StartWithEverythingDue(
            ("login_bonus_enable", 0), ("roulette_is_show_btn_at_home", 0), ("use_custom_review_popup", 0));
        game.Outcomes.Review = ServiceStatus.Silent;
        Arrive(game, isClear: true);
        game.Tap("Close");

        // One second before the time-out home is still held, so the header is hidden. The two
        // seconds that follow end one second past it, and Play must work again.
        game.Run(ServiceWait.TimeOutSeconds - 1);
        Assert.False(GlobalUI.I.Header.IsVisible);
        game.Run(2);
        game.Tap("Play");
        game.WaitForScene(GlobalSceneName.InGame);
        Assert.Contains(game.LoggedErrors, error => error.Contains("review flow"));
    }

    [Fact]
    public void Leaving_in_the_middle_of_the_sequence_ends_it()
    {
        using var game = StartWithEverythingDue();
        Arrive(game, isClear: true);

        // Publishing the context directly leaves home while the sequence is still running, without
        // closing a popup first.
        Messages.Publish<ISceneContext>(new InGameSceneContext(StageType.Normal, 20, 0));
        game.WaitForScene(GlobalSceneName.InGame);
        GlobalUI.I.Popup.RemoveAll();
        // Three seconds give the abandoned sequence time to open its next popup, if it were still
        // alive.
        game.Run(3);

        Assert.Null(game.Find<RoulettePopup>());
        // No history for appeal 1 means that the offer was not shown behind the player's back
        // either.
        Assert.Null(AppealService.I.GetPlayerAppealHistory(1));
    }

    /// <summary>
    /// With one life the restart uses it up and Play opens the recovery popup. With two, one is
    /// left and the stage starts. A maximum of zero does not block play.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(0, true)]
    public void A_stage_left_undecided_costs_its_life_and_play_needs_one(int lives, bool starts)
    {
        using var game = TestGame.StartAtHome(parameters: [("heart_max", lives)]);
        game.Tap("Play");
        game.WaitForScene(GlobalSceneName.InGame);
        game.BeginStage();
        // The game ends after the stage has begun but before a clear or a fail, which is the
        // undecided state that must cost a life.
        game.Restart();
        game.WaitForHome();

        game.Tap("Play");
        game.Run(2);

        Assert.Equal(starts ? GlobalSceneName.InGame : GlobalSceneName.Home_OutGame, game.SceneName);
        Assert.Equal(!starts, game.Find<HeartRecoveryPopup>() is not null);
    }

    /// <summary>
    /// The overrides follow the defaults, so a name can occur twice and its last value has to
    /// count: login_bonus_enable is 1 here and 0 in the tests that pass it again.
    /// </summary>
    private static TestGame StartWithEverythingDue(params (string, float)[] overrides) => TestGame.Start(
        stage: 20,
        parameters:
        [
            ("login_bonus_enable", 1),
            ("login_bonus_unlock_stage_index", 1),
            ("roulette_unlock_stage_index", 1),
            ("roulette_is_show_btn_at_home", 1),
            ("roulette_super_max_spin_count", 0),
            ("show_review_stage", 20),
            ("can_review_Android", 1),
            ("use_custom_review_popup", 1),
            .. overrides,
        ],
        arrange: game =>
        {
            game.SetRows(new RouletteDTO { NextClearCount = 1 });
            game.SetRows(new AppealDTO
            {
                AppealId = 1,
                AppealType = "Shop",
                AppealContentId = StarterPackId,
                EndStageLevel = 99,
            });
            // One charge meets the NextClearCount of 1 set above, so the wheel is ready on
            // arrival.
            RouletteService.I.AddChargeCount(1);
        });

    private static void Arrive(TestGame game, bool isClear)
    {
        Messages.Publish<ISceneContext>(new HomeSceneContext(isClear));
        game.WaitForScene(GlobalSceneName.Home_OutGame);
    }
}
