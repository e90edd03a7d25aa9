/*
 * Puts the clock wrong, has the player take timed gifts or lives, corrects the clock and checks
 * that nothing is lost, doubled or stuck behind an endless wait. Start opens a TestGame on a
 * chosen time. The tests then move game.Clock and mostly call Restart, so that the services judge
 * their stored times by the new clock. Advance and Run let time pass on a clock that is already
 * settled. Results are read from the service singletons and from the header and shop labels, so a
 * game must be running before any helper is called.
 */
using System.Globalization;
using Shared.Database.Game;
using Shared.OutGame.Item;
using Shared.OutGame.Shop;
using Shared.OutGame.Shop.Popup;
using Shared.OutGame.Shop.Scroll;
using Shared.Service.InGame;
using Shared.Service.OutGame;
using Shared.Service.OutGame.Shop;
using Shared.UI;
using Velmora.Engine.UI;

namespace Velmora.Game.Tests.Economy;

/// <summary>A player's clock that was wrong, while everything timed was taken, and was then put right.</summary>
public sealed class ClockJumpTests
{
    /// <summary>
    /// Also the number of ad coin purchases TakeEverything makes, so the day's allowance is used up
    /// exactly.
    /// </summary>
    private const int AdCoins = 5;
    private const int AdRevives = 3;
    /// <summary>
    /// Must stay inside the 1 to 99 range of the appeal row in Start, or IsOfferDue would be false
    /// whatever the clock says.
    /// </summary>
    private const int Stage = 15;

    /// <summary>The header's countdown of an hour of infinite lives.</summary>
    private const string AnHour = "01:00:00|59:\\d\\d";

    /// <summary>The right time: noon on a Tuesday.</summary>
    private static readonly DateTime RightTime = new(2026, 3, 10, 12, 0, 0);

    /// <summary>
    /// Each row gives the wrong time, whether correcting it begins a new day, the header's lives,
    /// and the wait on the free coin, where null means it can be taken. From 11:00 to noon an hour
    /// counts as passed: the missing life is back after 15 minutes and 24 hours shrink to 22h59m,
    /// but the date is the same, so daily gifts stay taken. From 13:00 nothing counts as passed, so
    /// the waits stand where they were.
    /// </summary>
    [Theory]
    [InlineData("2026-03-10 13:00", false, "1[45]:\\d\\d 4", "23h59m")]
    [InlineData("2026-03-10 11:00", false, "MAX 5", "22h59m")]
    [InlineData("2026-03-11 12:00", false, "1[45]:\\d\\d 4", "23h59m")]
    [InlineData("2026-03-09 12:00", true, "MAX 5", null)]
    [InlineData("2036-03-10 12:00", false, "1[45]:\\d\\d 4", "23h59m")]
    [InlineData("2016-03-10 12:00", true, "MAX 5", null)]
    [InlineData("1969-07-20 20:17", true, "MAX 5", null)]
    [InlineData("9999-12-31 12:00", false, "1[45]:\\d\\d 4", "23h59m")]
    public void What_was_taken_on_a_wrong_clock_comes_back_on_its_schedule_once_the_clock_is_right(
        string wrongTime, bool isNewDay, string lives, string? freeCoinWait)
    {
        using var game = Start(Parse(wrongTime));
        TakeEverything(game);

        game.Clock.Now = RightTime;
        game.Restart();

        // Gifts of the day come back at midnight and refills one interval on, counted in the time seen: a clock that was
        // behind gives both back, and one that ran ahead pauses them where they were.
        var wasBehind = Parse(wrongTime) < RightTime;
        // The ad revive follows the refill rule, not the day: at 11:00 isNewDay is false, yet the
        // count is back at 3, because the hour that passed exceeds the 1800 seconds allowed for
        // below.
        Assert.Equal(
            (isNewDay, isNewDay, isNewDay ? AdCoins : 0, wasBehind ? AdRevives : AdRevives - 1),
            (LoginBonusService.I.CanRecive(), IsOfferDue(), AdShopService.I.UpdateCoinRewardCount(), RevivesByAd));
        Assert.Matches($"^{lives}$", Lives());
        // These bounds matter most for 9999 and 2036: a stored time compared directly with the
        // corrected clock would leave a wait of years.
        Assert.InRange(AdShopService.I.GetCoinRewardResetRemainTime(), 0, TimeSpan.SecondsPerDay);
        Assert.InRange(HeartService.I.GetWatchMovieRemainTime(), 0, TimeSpan.SecondsPerDay);
        Assert.InRange(InGameReviveService.I.GetRemainTimeAtFullByAd(), 0, 1800);
        OpenShop(game);
        Assert.Equal(freeCoinWait is null, FreeCoinButton(game).Interactable);
        Assert.True(freeCoinWait is null || game.Texts.Any(text => text.StartsWith(freeCoinWait, StringComparison.Ordinal)));

        // A day on, looked at halfway: a clock put back counts the time that passes on it, from look to look.
        for (var half = 0; half < 2; half++)
        {
            game.Clock.Advance(TimeSpan.FromHours(12));
            game.Run(1.1f);
        }

        // Two halves make 24 hours, which covers every wait and one midnight, so even the cases
        // that were paused must now be fully restored.
        Assert.Equal(
            (true, true, AdCoins, AdRevives, "MAX 5"),
            (LoginBonusService.I.CanRecive(), IsOfferDue(), AdShopService.I.UpdateCoinRewardCount(), RevivesByAd, Lives()));
        // Taking the gift must lock the button again, which shows that the gift was really claimed
        // and its wait restarted.
        game.Tap(FreeCoinButton(game));
        Assert.False(FreeCoinButton(game).Interactable);
    }

    /// <summary>
    /// A clock ahead keeps the whole hour, since none of it had passed. In the 2026-03-09 row the
    /// hour ended at 13:00 that day, and the correction counts as a full day passing, so only the
    /// ordinary full lives remain.
    /// </summary>
    [Theory]
    [InlineData("9999-12-31 12:00", AnHour)]
    [InlineData("2036-03-10 12:00", AnHour)]
    [InlineData("2026-03-11 12:00", AnHour)]
    [InlineData("2026-03-10 13:00", AnHour)]
    [InlineData("2026-03-09 12:00", "MAX 5")]
    public void Infinite_lives_granted_on_a_wrong_clock_last_as_granted_once_it_is_right(string wrongTime, string lives)
    {
        using var game = Start(Parse(wrongTime));
        HeartService.I.AddInfiniteHeart(3600);
        game.Run(1.1f);
        Assert.Matches($"^({AnHour})$", Lives());

        game.Clock.Now = RightTime;
        game.Restart();
        Assert.Matches($"^({lives})$", Lives());

        game.Clock.Advance(TimeSpan.FromHours(2));
        game.Run(1.1f);
        // Two hours outlast the grant in every row, so this life has a real cost: 5 becomes 4 and
        // a fresh 15:00 countdown starts. While lives are infinite the removal would succeed too,
        // but cost nothing.
        Assert.True(HeartService.I.RemoveHeart(1));
        Assert.Equal("15:00 4", Lives());
    }

    [Theory]
    [InlineData("2026-03-10 14:00")]
    [InlineData("2026-03-11 12:00")]
    [InlineData("2036-03-10 12:00")]
    public void What_passed_on_a_clock_that_ran_ahead_stays_passed_once_it_is_right(string wrongTime)
    {
        // The hour granted at 12:00 would end at 13:00. On the 14:00 clock it is over, so a life
        // is lost, and 25 minutes more bring it back. The clock then returns to 12:20, before the
        // original end, where a plain comparison of times would revive the infinite period.
        using var game = Start(RightTime);
        HeartService.I.AddInfiniteHeart(3600);
        game.Clock.Now = Parse(wrongTime);
        game.Restart();
        Assert.True(HeartService.I.RemoveHeart(1));
        game.Run(1.1f);
        Assert.Matches("^1[45]:\\d\\d 4$", Lives());

        game.Clock.Advance(TimeSpan.FromMinutes(25));
        game.Restart();
        Assert.Equal("MAX 5", Lives());

        // Neither the life that came back nor the end of infinite lives is undone by the clock put right.
        game.Clock.Now = RightTime.AddMinutes(20);
        game.Restart();
        Assert.Equal("MAX 5", Lives());
        Assert.True(HeartService.I.RemoveHeart(1));
        Assert.Equal("15:00 4", Lives());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Infinite_lives_outlast_a_start_on_a_clock_a_day_behind(bool isBoughtThere)
    {
        // Unlike a save that began on the late clock, this one has already seen the right time.
        // The day between the two clocks must therefore neither stretch the two hours to 26 nor
        // use them up.
        using var game = Start(RightTime);
        if (!isBoughtThere)
        {
            HeartService.I.AddInfiniteHeart(7200);
        }

        game.Clock.Now = RightTime.AddDays(-1);
        game.Restart();
        if (isBoughtThere)
        {
            HeartService.I.AddInfiniteHeart(7200);
        }

        game.Run(1.1f);
        Assert.Matches("^(02:00:00|01:59:\\d\\d)$", Lives());

        // Ten minutes past the last right time seen leave 1:50 of the two hours, wherever they
        // were granted. The removal that follows succeeds without changing the header, as lives
        // are still infinite.
        game.Clock.Now = RightTime.AddMinutes(10);
        game.Restart();
        Assert.Matches("^01:(50:00|49:\\d\\d)$", Lives());
        Assert.True(HeartService.I.RemoveHeart(1));
        Assert.Matches("^01:(50:00|49:\\d\\d)$", Lives());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Starts_on_a_clock_a_day_behind_give_the_gifts_of_a_day_once(int hoursAheadBefore)
    {
        // A clock that ran ahead once and was put right leaves the time seen ahead of it while it catches up.
        using var game = Start(RightTime.AddHours(hoursAheadBefore));
        game.Clock.Now = RightTime;
        game.Restart();
        TakeEverything(game);

        // The clock swings between the 9th and the 10th: 12:00 and 13:00 in the first pass, 12:01
        // and 14:00 in the second. The date changes at each swing, so comparing dates alone would
        // hand out the gifts again.
        for (var pair = 0; pair < 2; pair++)
        {
            game.Clock.Now = RightTime.AddDays(-1).AddMinutes(pair);
            game.Restart();
            Assert.Equal((false, 0), (LoginBonusService.I.CanRecive(), AdShopService.I.UpdateCoinRewardCount()));

            game.Clock.Now = RightTime.AddHours(1 + pair);
            game.Restart();
            Assert.Equal(
                (false, false, 0),
                (LoginBonusService.I.CanRecive(), IsOfferDue(), AdShopService.I.UpdateCoinRewardCount()));
        }

        // A clock left behind still begins a day at its own midnight.
        game.Clock.Now = RightTime.AddDays(-1);
        game.Restart();
        // There is no restart here: the running services must notice the midnight between the 9th
        // at noon and the 10th at 00:00 by themselves.
        game.Clock.Now = RightTime.Date;
        Assert.Equal((true, AdCoins), (LoginBonusService.I.CanRecive(), AdShopService.I.UpdateCoinRewardCount()));
    }

    [Fact]
    public void A_save_from_before_the_times_kept_when_they_were_set_still_settles_them()
    {
        using var game = Start(Parse("2036-03-10 12:00"));
        HeartService.I.RemoveHeart(1);
        // With the set times blank, the service has only a refill time in 2036 to go by, ten years
        // ahead of the corrected clock.
        game.ExecuteSql("UPDATE player_heart SET recovery_set_date = '0', infinite_set_date = '0';");

        game.Clock.Now = RightTime;
        game.Restart();
        // One life is missing, but the test allows five intervals of 900 seconds, the time a
        // refill of all five would take.
        game.Clock.Advance(TimeSpan.FromSeconds(5 * 900));
        game.Run(1.1f);

        Assert.Equal("MAX 5", Lives());
    }

    [Fact]
    public void Before_1970_the_free_coin_still_waits_its_interval()
    {
        using var game = Start(new DateTime(1969, 7, 20, 20, 17, 0));
        var shop = new ShopModel(BuyRouteType.Home);
        var gift = GiftOf(shop, ShopCostType.Daily);

        shop.BuyWithFree(gift);
        game.Clock.Advance(TimeSpan.FromMinutes(1));
        // One minute into the wait this second purchase must do nothing. The wallet therefore
        // holds a single gift, and about 86400 - 60 seconds remain.
        shop.BuyWithFree(gift);

        Assert.Equal(gift.Rewards.Single().Count, WalletService.I.Coin.CurrentValue);
        Assert.InRange(FreeShopService.I.GetDailyCoinRewardResetRamainTime(), 86400 - 61, 86400 - 59);
    }

    private static int RevivesByAd => InGameReviveService.I.GetRemainCountByAd();

    private static TestGame Start(DateTime now) => TestGame.Start(
        stage: Stage,
        scene: TestGame.EmptyScene,
        parameters: [("shop_max_coin_reward_count", AdCoins), ("ingame_revive_by_ad_max_count", AdRevives)],
        arrange: game =>
        {
            // Set while arranging, so that the first time the new save sees is the wrong one.
            game.Clock.Now = now;
            game.SetRows(new AppealDTO
            {
                AppealId = 1,
                AppealType = "Shop",
                StartStageLevel = 1,
                EndStageLevel = 99,
                LimitCountAtDay = 1,
            });
        });

    /// <summary>The day's login bonus and shop offer, both shop gifts, a life for an ad, an ad revive, and a spin.</summary>
    private static void TakeEverything(TestGame game)
    {
        var bonus = LoginBonusService.I;
        Assert.True(bonus.CanRecive());
        bonus.ReciveReward(bonus.CurrentGroupId);
        Assert.True(IsOfferDue());

        var shop = new ShopModel(BuyRouteType.Home);
        shop.BuyWithFree(GiftOf(shop, ShopCostType.Daily));
        for (var i = 0; i < AdCoins; i++)
        {
            shop.BuyWithAd(GiftOf(shop, ShopCostType.Ad));
        }

        // Leaves 4 of 5 lives, so a refill countdown is running, and starts the wait between ads
        // as well.
        HeartService.I.RemoveHeart(2);
        HeartService.I.AddHeartByAd(1);
        InGameReviveService.I.AddCountByAd();
        // Filling the charge first guarantees that the spin can be paid for.
        RouletteService.I.AddChargeCount(RouletteService.I.GetCurrentMaxChargeCount());
        Assert.NotEmpty(RouletteService.I.Execute(isSuper: false));
        Assert.Equal((0, AdRevives - 1), (shop.RemainAdCount.CurrentValue, RevivesByAd));
        game.Run(1.1f);
    }

    private static bool IsOfferDue() => AppealService.I.HasAppeal(Stage, isClearPrevStage: false).Appeal is not null;

    private static ShopData GiftOf(ShopModel shop, ShopCostType cost) =>
        shop.Datas.First(data => data.Type == ItemType.Coin && data.CostType == cost);

    private static void OpenShop(TestGame game)
    {
        GlobalUI.I.Popup.Open<ShopPopup>(popup =>
            popup.Init(new ShopModel(BuyRouteType.Home), ShopOpenRouteType.ShopPanel, BuyRouteType.Home));
        game.Run(1);
    }

    /// <summary>
    /// Finds the cell by its caption, so the shop must be open. Single throws when no cell or more
    /// than one matches.
    /// </summary>
    private static Button FreeCoinButton(TestGame game) => game.Runtime.Scenes.FindAll<ShopCoinCellView>()
        .Single(cell => cell.Owner.GetInChildren<Label>().Any(label => label.Text == "DAILY FREE COIN"))
        .Owner.GetInChildren<Button>().Single();

    /// <summary>
    /// Joins the active labels only, giving "14:59 4" or "MAX 5". During infinite lives the
    /// countdown stands alone, with no count after it.
    /// </summary>
    private static string Lives() => string.Join(
        ' ',
        GlobalUI.I.Header.Heart.Owner.GetInChildren<Label>()
            .Where(label => label.Owner.IsActive)
            .Select(label => label.Text));

    private static DateTime Parse(string time) =>
        DateTime.ParseExact(time, "yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
}
