/*
 * Exercises HeartService against the real database: refills, the cap, infinite periods, ad refills
 * and the life staked on a stage. Start builds an EconomyRun with five lives and a half-hour
 * refill. Pass moves only the clock, while Restart reopens the database and starts the services
 * again, so what a test reads after it has survived storage. Lives first settles the status for
 * the time seen and then counts, whereas Status.CurrentValue shows what the service last worked
 * out.
 */
using Shared.Service.OutGame;
using Shared.Utility;

namespace Velmora.Game.Tests.Economy;

public sealed class HeartServiceTests
{
    private const int Interval = 1800;

    private static HeartService Hearts => HeartService.I;

    /// <summary>
    /// Reading this is not passive: it applies refills that have fallen due, so where a test reads
    /// it can matter.
    /// </summary>
    private static int Lives => Hearts.UpdateHeartStatus(KVTimeUtil.GetSeenNow()).HeartCount;

    [Fact]
    public void Lives_refill_one_per_interval_while_the_game_is_closed()
    {
        using var run = Start();
        Assert.True(Hearts.RemoveHeart(3));
        Assert.False(Hearts.RemoveHeart(3));

        // The waits add up: 1799 seconds leave 2 lives, one more second gives the third, so a
        // restart must not begin the interval anew. Nine further intervals stop at the cap of 5.
        foreach (var (seconds, lives) in new[] { (Interval - 1, 2), (1, 3), (Interval, 4), (9 * Interval, 5) })
        {
            run.Pass(seconds);
            run.Restart();
            Assert.Equal(lives, Hearts.Status.CurrentValue.HeartCount);
        }
    }

    [Fact]
    public void Lives_beyond_the_cap_are_kept_and_spent_first()
    {
        using var run = Start();
        Hearts.RemoveHeart(2);
        Assert.Equal(7, Hearts.AddHeart(4));

        // Seven lives are five normal and two extra. Removing three takes both extras and one
        // normal life, and only then does a refill timer start, one interval from now.
        Hearts.RemoveHeart(3);

        var status = Hearts.Status.CurrentValue;
        Assert.Equal((4, 0), (status.NormalCount, status.ExtraCount));
        Assert.Equal(KVTimeUtil.GetNow() + Interval, status.AllHeartRecoveryTime);
    }

    [Fact]
    public void Infinite_periods_add_up_and_make_one_life_free()
    {
        using var run = Start();
        Hearts.RemoveHeart(4);
        Hearts.AddInfiniteHeart(3600);
        Hearts.AddInfiniteHeart(3600);
        run.Pass(7199);

        Assert.True(Hearts.RemoveHeart(1));
        // Refills alone would not reach five: 7199 seconds hold three full intervals, and 1 + 3 is
        // 4. The infinite period must fill the lives too.
        Assert.Equal(5, Lives);
        // One of the two lives is free while the period lasts, so only one is lost.
        Hearts.RemoveHeart(2);
        Assert.Equal(4, Lives);

        // The stake is placed in the last infinite second and settled after it. What counts is the
        // moment of staking, so nothing is lost; the plain removal afterwards costs a life.
        Hearts.ReserveRemove();
        run.Pass(1);
        Hearts.RemoveHeartIfReserve();
        Assert.Equal(4, Lives);
        Hearts.RemoveHeart(1);
        Assert.Equal(3, Lives);
    }

    /// <summary>
    /// The loss is dated to the moment of staking. After a whole interval the life is already back,
    /// hence 5 in the last row, and a clock moved back ten minutes must not cancel the loss.
    /// </summary>
    [Theory]
    [InlineData(10, false, 4)]
    [InlineData(-600, false, 4)]
    [InlineData(10, true, 5)]
    [InlineData(Interval, false, 5)]
    public void A_life_at_stake_is_lost_once_even_when_the_game_is_killed(int seconds, bool isCleared, int lives)
    {
        using var run = Start();
        Hearts.ReserveRemove();
        if (isCleared)
        {
            Hearts.ResetReserveRemove();
        }

        run.Pass(seconds);
        run.Restart();
        Hearts.RemoveHeartIfReserve();
        // The second call must find no stake left, or a life would be lost twice.
        Hearts.RemoveHeartIfReserve();

        Assert.Equal(lives, Lives);
    }

    [Fact]
    public void Ad_refills_keep_their_distance_and_their_daily_limit()
    {
        using var run = Start();
        Hearts.AddHeartByAd(1);
        Assert.Equal(60, Hearts.GetWatchMovieRemainTime());
        run.Pass(60);
        Assert.Equal(0, Hearts.GetWatchMovieRemainTime());

        Hearts.AddHeartByAd(1);
        run.Restart();
        // The second ad reaches the daily limit of 2, so the wait is no longer 60 seconds but runs
        // to midnight. The run starts at noon and one minute has passed.
        Assert.Equal((12 * 3600) - 60, Hearts.GetWatchMovieRemainTime());

        run.PassMidnight();
        Hearts.AddHeartByAd(1);
        Assert.Equal(60, Hearts.GetWatchMovieRemainTime());
    }

    [Fact]
    public void A_life_bought_after_the_clock_went_far_back_is_not_swallowed()
    {
        using var run = Start();
        Hearts.RemoveHeart(1);
        run.Clock.Now = run.Clock.Now.AddYears(-50);

        Assert.Equal(4, Lives);
        Assert.Equal(5, Hearts.AddHeartByCoin(1));
    }

    [Fact]
    public void A_life_spent_just_after_the_clock_went_far_back_comes_back_within_the_usual_time()
    {
        using var run = Start();
        Hearts.RemoveHeart(1);
        Hearts.AddHeart(1);
        run.Clock.Now = run.Clock.Now.AddYears(-50);

        // Lives are full again, but the earlier removal had set a refill time. This one must count
        // from the clock as it is now, or the life would be fifty years away.
        Assert.True(Hearts.RemoveHeart(1));
        run.Pass(5 * Interval);

        Assert.Equal(5, Lives);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-60)]
    public void Without_an_interval_lives_come_back_at_once(int interval)
    {
        using var run = Start();
        Hearts.RemoveHeart(2);
        run.SetParameter("heart_recovery_interval", interval);
        // The restart makes the service start with the new interval while two lives are missing.
        run.Restart();

        Assert.True(Hearts.RemoveHeart(1));
        Assert.Equal(5, Lives);
    }

    /// <summary>
    /// The time is four hours before 1970, so a "0" read as a real moment would lie in the future
    /// and look like a pending refill or infinite period. Only unreadable text is reported, and
    /// once, although five columns hold it.
    /// </summary>
    [Theory]
    [InlineData("0", 0)]
    [InlineData("", 0)]
    [InlineData("none", 0)]
    [InlineData("soon", 1)]
    public void A_stored_time_that_holds_none_reads_as_unset_also_before_1970(string stored, int errors)
    {
        using var run = Start(new DateTime(1969, 12, 31, 20, 0, 0));
        run.ExecuteSql($"""
            UPDATE player_heart SET recovery_date = '{stored}', infinite_date = '{stored}',
                recovery_set_date = '{stored}', infinite_set_date = '{stored}', last_watch_movie_date = '{stored}';
            """);

        run.Restart();
        Assert.Equal((5, 0), (Lives, Hearts.GetWatchMovieRemainTime()));
        Assert.True(Hearts.RemoveHeart(1));
        Assert.Equal(4, Lives);
        Assert.Equal(errors, run.LoggedErrors.Count(error => error.Contains($"'{stored}'")));
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 5)]
    public void A_life_at_stake_before_1970_is_lost_unless_the_stage_is_cleared(bool isCleared, int lives)
    {
        using var run = Start(new DateTime(1969, 12, 31, 20, 0, 0));
        Hearts.ReserveRemove();
        if (isCleared)
        {
            Hearts.ResetReserveRemove();
        }

        run.Restart();
        Hearts.RemoveHeartIfReserve();
        Hearts.RemoveHeartIfReserve();

        Assert.Equal(lives, Lives);
    }

    [Fact]
    public void A_life_at_stake_in_a_save_of_an_older_build_is_still_lost()
    {
        using var run = Start();
        Hearts.ReserveRemove();
        // The stake must be recognised without its date, as only the date is blanked.
        run.ExecuteSql("UPDATE player_heart SET remove_reserve_date = '0';");

        run.Restart();
        Hearts.RemoveHeartIfReserve();

        Assert.Equal(4, Lives);
    }

    private static EconomyRun Start(DateTime? now = null) => new(
        now,
        ("heart_max", 5),
        ("heart_recovery_interval", Interval),
        ("heart_recovery_ad_interval", 60),
        ("heart_recovery_max_daily_show_ad_count", 2));
}
