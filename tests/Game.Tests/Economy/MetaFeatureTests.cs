using System.Globalization;
using KV.Skin;
using Shared.Database;
using Shared.Database.Game;
using Shared.OutGame.Shop;
using Shared.Service.InGame;
using Shared.Service.OutGame;
using Shared.Service.OutGame.Shop;
using Shared.Utility;
using Velmora3DEngine.Define;

namespace Velmora.Game.Tests.Economy;

public sealed class MetaFeatureTests
{
    /// <summary>
    /// Days are compared by date, not by elapsed hours. Clears at 23:30 on the 30th and 00:30 on
    /// the 31st make a streak of 2 though one hour lies between them. A clear later on the 31st
    /// adds nothing, one on 1 January makes 3, and a skipped day shows 0 at the start and then 1.
    /// With the clock set back to November the streak still shows 2, but the next clear begins
    /// again at 1.
    /// </summary>
    [Theory]
    [InlineData("2026-12-31 23:59", 2, 2)]
    [InlineData("2027-01-01 00:00", 2, 3)]
    [InlineData("2027-01-02 00:00", 0, 1)]
    [InlineData("2026-11-01 12:00", 2, 1)]
    public void A_streak_counts_calendar_days_in_a_row(string nextVisit, int atStart, int afterClear)
    {
        using var run = new EconomyRun();
        run.Clock.Now = new DateTime(2026, 12, 30, 23, 30, 0);
        StreakService.I.OnStageClear();
        run.Pass(3600);
        StreakService.I.OnStageClear();

        // The date has to move before the restart, because atStart is the streak as loaded on the
        // new day, before any clear.
        run.Clock.Now = DateTime.Parse(nextVisit, CultureInfo.InvariantCulture);
        run.Restart();
        Assert.Equal(atStart, StreakService.I.CurrentStreak.CurrentValue);

        StreakService.I.OnStageClear();
        Assert.Equal(afterClear, StreakService.I.CurrentStreak.CurrentValue);
    }

    [Fact]
    public void A_spin_uses_up_a_charge_that_takes_longer_each_time()
    {
        using var run = new EconomyRun();
        // The rows are keyed by spins already made: with none, a spin costs 3 charges, and from
        // the first on it costs 5. Two charges therefore win nothing and the third allows the
        // spin.
        run.SetRows(new RouletteDTO { NextClearCount = 3 }, new RouletteDTO { SpinCount = 1, NextClearCount = 5 });
        run.SetRows(Prize(1, 10), Prize(2, 10, isSuper: true));

        RouletteService.I.AddChargeCount(2);
        Assert.Empty(RouletteService.I.Execute(isSuper: false));
        RouletteService.I.AddChargeCount(1);
        Assert.Equal(1, Assert.Single(RouletteService.I.Execute(isSuper: false)).RouletteItemId);
        // Midnight falls between the two spins, so the daily count ends at 1 while the total is 2.
        // The super spin needs no new charges.
        run.PassMidnight();
        Assert.Equal(2, Assert.Single(RouletteService.I.Execute(isSuper: true)).RouletteItemId);
        run.Restart();

        Assert.Equal((0, 5), (RouletteService.I.CurrentChargeCount, RouletteService.I.GetCurrentMaxChargeCount()));
        Assert.Equal(2, MissionKeyService.I.GetCount(MissionKey.Roulette_Spin, MissionCountType.Total));
        Assert.Equal(1, MissionKeyService.I.GetCount(MissionKey.Roulette_Spin, MissionCountType.Daily));
        Assert.Equal(1, MissionKeyService.I.GetCount(MissionKey.Roulette_Spin, MissionCountType.Continue));
    }

    [Fact]
    public void Counts_edited_below_zero_load_as_none()
    {
        using var run = new EconomyRun(("shop_max_coin_reward_count", 3), ("heart_max", 5));
        run.SetRows(new RouletteDTO { NextClearCount = 3 });
        // The ad shop's last_reset_time is set to now so that a new day's reset cannot be what
        // clears the negative count. The later 3 is the full daily allowance; subtracting -7
        // unclamped would give 10. Likewise spin_count -9 must still find the row for zero spins,
        // which asks for 3 charges.
        run.ExecuteSql($"""
            UPDATE player_booster SET count = -2;
            UPDATE player_piggy_bank SET coin = -50;
            UPDATE player_roulette SET spin_count = -9, super_spin_count = -1, charge_count = -4;
            UPDATE player_ad_shop SET coin_reward_count = -7, last_reset_time = {KVTimeUtil.GetNow()};
            UPDATE player_heart SET watch_movie_daily_count = -6;
            """);

        run.Restart();

        Assert.Equal(
            (0, 0, 0, 3, 3),
            (BoosterService.I.GetCount(BoosterType.Hint), PiggyBankService.I.CurrentCoin,
                RouletteService.I.CurrentChargeCount, RouletteService.I.GetCurrentMaxChargeCount(),
                AdShopService.I.UpdateCoinRewardCount()));
        Assert.Empty(RouletteService.I.Execute(isSuper: false));
        Assert.Equal(0, DBModel.I.Player.PlayerHeart.Value.WatchMovieDailyCount);
    }

    [Fact]
    public void Roulette_weights_are_thresholds()
    {
        using var run = new EconomyRun();
        // Weights are not shares: by share, prize 1 would win 4 in 10, about 1600 of 4000. The
        // expected quarter fits a roll over four equal values, three of them under weight 3 and
        // the last under weight 4 alone. Prize 3 ties with prize 2, comes later in the list and
        // never wins.
        RouletteItemDTO[] wheel = [Prize(1, 4), Prize(2, 3), Prize(3, 3)];

        var wins = Enumerable.Range(0, 4000)
            .CountBy(_ => RouletteService.I.LotteryItems(wheel).Single().RouletteItemId)
            .ToDictionary();

        // The spread of such a count is about 27, so a margin of 100 leaves chance failures rare.
        Assert.InRange(wins[1], 900, 1100);
        Assert.Equal(4000, wins[1] + wins[2]);
        Assert.Empty(RouletteService.I.LotteryItems([]));
    }

    [Fact]
    public void A_failure_ends_a_run_of_successes_and_nothing_else()
    {
        using var run = new EconomyRun();
        var keys = MissionKeyService.I;
        keys.AddKey("play", isSuccess: true, isContinue: true, 2);
        keys.AddKey("play", isSuccess: true, isContinue: true, 1);
        // Counts follows the declaration order of MissionCountType, so adding or moving a value
        // there changes both expected arrays.
        Assert.Equal([0, 3, 3, 3, 2], Counts());

        // The failed call passes an amount of 1, yet the total stays 3: a failure is not added.
        // Failure and midnight together bring two of the counts to 0.
        keys.AddKey("play", isSuccess: false, isContinue: false, 1);
        run.PassMidnight();
        Assert.Equal([0, 0, 3, 0, 2], Counts());

        int[] Counts() => [.. Enum.GetValues<MissionCountType>().Select(type => keys.GetCount("play", type))];
    }

    [Fact]
    public void Offers_take_turns_by_priority_interval_and_daily_limit()
    {
        using var run = new EconomyRun();
        // Offer 2 outranks offer 1 but needs 3 levels between showings, at most 2 a day and fewer
        // than 4 in total.
        var limited = Offer(2, priority: 9);
        (limited.CndType03, limited.CndVal03) = ("TotalShowCountLessThan", 4);
        (limited.IntervalStageCount, limited.LimitCountAtDay, limited.EndStageLevel) = (3, 2, 30);
        run.SetRows(Offer(1, priority: 5), limited);

        // Asking counts as showing, so the order of levels matters. Level 9 is too early; 10 shows
        // offer 2; 12 is too soon for it, so offer 1 steps in; 13 is 3 levels on; at 16 both have
        // reached their daily limit.
        Assert.Equal([null, 2, 1, 2, null], new[] { 9, 10, 12, 13, 16 }.Select(Pick));
        run.PassMidnight();
        run.Restart();
        // After midnight offer 2 is shown a third and fourth time. Level 21 is past the end of
        // offer 1.
        Assert.Equal([2, 2, null], new[] { 16, 19, 21 }.Select(Pick));
        run.PassMidnight();
        // Level 25 meets the interval, the day's limit and the end level of offer 2, so the four
        // showings in total are what rule it out.
        Assert.Null(Pick(25));

        static int? Pick(int level) => AppealService.I.HasAppeal(level, isClearPrevStage: false).Appeal?.AppealId;
    }

    [Fact]
    public void An_offer_can_wait_for_clears_in_this_run()
    {
        using var run = new EconomyRun();
        var offer = Offer(1, priority: 1);
        (offer.CndType01, offer.CndType02, offer.CndVal02) = ("IsClearPrevStage", "StageClearCountAtStart", 1);
        run.SetRows(offer);

        // Each refusal lacks one condition: first no stage has been cleared in this run, then the
        // previous stage was not cleared. The offer may show once a day, so the final success also
        // proves that refusals do not use up that showing.
        Assert.Equal(AppealType.None, AppealService.I.HasAppeal(10, isClearPrevStage: true).Type);
        InGameProgressService.I.AddNormalStageLevel();
        Assert.Equal(AppealType.None, AppealService.I.HasAppeal(10, isClearPrevStage: false).Type);
        Assert.Equal(AppealType.Shop, AppealService.I.HasAppeal(10, isClearPrevStage: true).Type);
    }

    [Fact]
    public void Only_an_owned_skin_can_be_worn_and_the_other_kind_stays_on()
    {
        using var run = new EconomyRun();
        Assert.False(SkinService.I.Equip(SkinType.Piece, 2));
        SkinService.I.Unlock(2);
        Assert.True(SkinService.I.Equip(SkinType.Piece, 2));

        run.Restart();

        Assert.Equal((2, 1001), (SkinService.I.EquipPieceSkinId, SkinService.I.EquipBgSkinId));
    }

    /// <summary>
    /// The level is checked before the price: at level 9 the cell names the required level although
    /// 500 coins would pay. Exactly 500 coins is enough, 499 is not.
    /// </summary>
    [Theory]
    [InlineData(9, 500, "Complete\nLevel 10", false)]
    [InlineData(10, 499, "500", false)]
    [InlineData(10, 500, "500", true)]
    public void A_skin_cell_offers_its_skin_by_level_and_coins(int level, int coins, string text, bool canUnlock)
    {
        using var run = new EconomyRun();
        run.SetRows(new SkinDTO { SkinId = 2, CostType = "Coin", CostCount = 500, UnlockLevel = 10 });
        var cell = new SkinCellModel(SkinService.I.GetSkinDatas().Single(), level);
        var heard = false;
        // Reads CanUnlock at the moment State notifies, so the last case fails if the cell raises
        // State before it has updated CanUnlock.
        using var subscription = cell.State.Subscribe(_ => heard = cell.CanUnlock);

        cell.SetCanUnlock(coins);

        Assert.Equal((text, canUnlock), (cell.BtnText.CurrentValue, heard));
    }

    [Theory]
    [InlineData(null, 0, true)]
    [InlineData("player_skin", 500, false)]
    [InlineData("player_wallet", 500, false)]
    public void A_skin_and_the_coins_it_costs_are_stored_together(string? broken, int coins, bool isOwned)
    {
        using var run = new EconomyRun();
        run.SetRows(new SkinDTO { SkinId = 2, CostType = "Coin", CostCount = 500, UnlockLevel = 1 });
        WalletService.I.AddCoin(500);
        using var skins = new SkinModel(stageTotalCount: 1, new ShopModel(BuyRouteType.Home), SkinType.Piece);
        if (broken is not null)
        {
            // Writes start failing after the 500 coins are stored, so the unlock is what gets hit.
            // Whichever table fails, the restart must find the coins back and the skin not owned.
            run.FailWrites(broken);
        }

        skins.Unlock(skins.GetCell(2)!, onSuccess: null);
        run.Restart();

        Assert.Equal((coins, isOwned), (EconomyRun.Coins, SkinService.I.IsUnlock(2)));
    }

    private static RouletteItemDTO Prize(int id, int weight, bool isSuper = false) =>
        new() { RouletteItemId = id, ItemWeight = weight, IsSuper = isSuper ? 1 : 0 };

    /// <summary>
    /// Open from level 10 to 20, once a day and with no conditions.
    /// </summary>
    private static AppealDTO Offer(int id, int priority) => new()
    {
        AppealId = id,
        Priority = priority,
        AppealType = "Shop",
        StartStageLevel = 10,
        EndStageLevel = 20,
        LimitCountAtDay = 1,
    };
}
