/*
 * Checks stage progress and revives: which stage a level plays, how a new scheme or a damaged save
 * changes the level on load, and how many ad revives are left. Start gives each test the same
 * parameters. Tables, parameters and saves are changed first and Restart is called afterwards,
 * since these tests check what the services make of them at load.
 */
using Shared.Database.Game;
using Shared.Service.InGame;

namespace Velmora.Game.Tests.Economy;

public sealed class ProgressTests
{
    private static InGameProgressService Progress => InGameProgressService.I;

    private static InGameReviveService Revives => InGameReviveService.I;

    [Fact]
    public void Past_the_last_level_the_repeat_rows_loop_in_table_order()
    {
        using var run = Start();
        run.SetRows(Order(5, repeats: true), Order(2), Order(1), Order(4, repeats: true));
        run.SetRows(new StageNormalDTO { StageId = 40 }, new StageNormalDTO { StageId = 50 });
        run.Restart();

        // Levels 1, 2, 4 and 5 find the row with their own number, and level 3, which has none,
        // gets order 1. Past level 5 the repeat rows take turns as they stand in the table, 5
        // before 4, so levels 6, 7 and 8 play 5, 4 and 5.
        var played = Enumerable.Range(1, 8).Select(level => NormalStageService.I.GetStageOrder(level)?.OrderId);

        Assert.Equal([1, 2, 1, 4, 5, 5, 4, 5], played);
        Assert.Equal(40, NormalStageService.I.GetStageByTotalCount(7).Stage?.StageId);

        static StageNormalOrderDTO Order(int id, bool repeats = false) =>
            new() { OrderId = id, StageId = id * 10, IsRepeat = repeats ? 1 : 0 };
    }

    [Fact]
    public void An_empty_order_gives_no_stage()
    {
        using var run = Start();
        run.SetRows(Array.Empty<StageNormalOrderDTO>());
        run.Restart();

        Assert.Equal((null, null), NormalStageService.I.GetStageByTotalCount(1));
    }

    /// <summary>
    /// From level 80, type 1 subtracts the value and stops at 1: 80 - 30 = 50, while 80 - 85 gives
    /// 1. Type 2 moves to the value but never upwards, so 90 leaves 80. Nothing happens when the
    /// range starts at 81 or the scheme is 0, below the current 1.
    /// </summary>
    [Theory]
    [InlineData(2, 50, 1, 30, 50)]
    [InlineData(2, 50, 1, 85, 1)]
    [InlineData(2, 50, 2, 60, 60)]
    [InlineData(2, 50, 2, 90, 80)]
    [InlineData(2, 81, 1, 30, 80)]
    [InlineData(0, 50, 1, 30, 80)]
    public void A_new_scheme_rolls_the_stage_back_once_and_the_shown_level_never(
        int scheme, int from, int type, int value, int calcLevel)
    {
        using var run = Start();
        Progress.Debug_SetNormalStageLevel(80);
        run.SetRows(new IngameProgressRollbackDTO
        {
            StageLevelFrom = from,
            StageLevelTo = -1,
            RollbackType = type,
            StageValue = value,
        });
        run.SetParameter("ingame_progress_id", scheme);

        run.Restart();
        // The clear before the second restart tells a single rollback from a repeated one: 50
        // becomes 51, where subtracting again would give 21.
        Progress.AddNormalStageLevel();
        run.Restart();

        Assert.Equal((81, calcLevel + 1), (Progress.NormalStageLevel, Progress.CalcNormalStageLevel));
    }

    [Theory]
    [InlineData(-1, -1, 1, 1)]
    [InlineData(int.MinValue, 40, 1, 1)]
    [InlineData(40, -3, 40, 40)]
    public void A_save_edited_below_the_first_level_or_into_debt_loads_at_level_one_without_coins(
        int level, int calcLevel, int shown, int selecting)
    {
        using var run = Start();
        // The progress_id equals the run's scheme, so no rollback takes part. The selecting level
        // falls back to the shown one when it is below 1 (-3 gives 40) and may not exceed it (40
        // beside a shown 1 gives 1).
        run.ExecuteSql($"""
            UPDATE player_normal_stage SET total_count = {level}, calc_total_count = {calcLevel}, progress_id = 1;
            UPDATE player_wallet SET coin = -5;
            """);

        run.Restart();

        Assert.Equal((shown, selecting, 0), (Progress.NormalStageLevel, Progress.CalcNormalStageLevel, EconomyRun.Coins));
    }

    [Fact]
    public void Ad_revives_come_back_one_per_interval()
    {
        using var run = Start();
        Revives.AddCountByAd();
        Revives.AddCountByAd();
        Revives.AddCountByAd();
        Assert.False(Revives.EnableByAd());

        // Time adds up across restarts: 599 s gives nothing, 600 s one revive, 1500 s two with 300
        // s carried over, and 1800 s all three. A clock set far back takes none away.
        foreach (var (seconds, left) in new[] { (599, 0), (1, 1), (900, 2), (300, 3), (-1_000_000_000, 3) })
        {
            run.Pass(seconds);
            run.Restart();
            Assert.Equal(left, Revives.GetRemainCountByAd());
        }
    }

    [Theory]
    [InlineData(-1, 600, true)]
    [InlineData(1, 0, true)]
    [InlineData(0, 0, false)]
    public void Ad_revives_without_a_limit_or_an_interval_never_run_out(int max, int interval, bool isOffered)
    {
        using var run = Start();
        // One revive is used under the normal limit first, so the changed parameters meet a save
        // that already holds a use. A limit of -1 means no limit, while 0 means none are offered.
        Revives.AddCountByAd();
        run.SetParameter("ingame_revive_by_ad_max_count", max);
        run.SetParameter("ingame_revive_by_ad_interval_time", interval);
        run.Restart();

        Revives.AddCountByAd();

        Assert.Equal(isOffered, Revives.EnableByAd());
    }

    [Fact]
    public void Later_coin_revives_cost_as_much_as_the_first()
    {
        using var run = Start();
        Revives.AddCountByCoin();

        Assert.Equal(300, Revives.GetCostCoin());
    }

    /// <summary>
    /// Three ad revives, one returning per 600 seconds. Tests that need other values call
    /// SetParameter and then Restart.
    /// </summary>
    private static EconomyRun Start() => new(
        ("ingame_progress_id", 1),
        ("ingame_revive_by_ad_enable", 1),
        ("ingame_revive_by_ad_unlock_stage_index", 1),
        ("ingame_revive_by_ad_max_count", 3),
        ("ingame_revive_by_ad_interval_time", 600),
        ("ingame_game_over_revive_cost_coin", 300));
}
