/*
 * Checks calendar helpers and CountDownTimer against a clock that the test controls. Clock.Advance
 * jumps the wall clock without running frames, while Run plays frames for a stretch of time, and
 * the timer tests combine the two to tell real elapsed time from clock changes. The calendar tests
 * set or use the clock and call KVTimeUtil directly.
 */
using Shared.Timer;
using Shared.Utility;

namespace Velmora.Game.Tests.Frame;

public sealed class TimeTests : IDisposable
{
    private readonly TestRuntime _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_stored_time_is_over_the_date_line_from_the_next_midnight_on()
    {
        _run.Clock.Now = new DateTime(2040, 3, 5, 23, 59, 59);
        // Goes through text and back, so the comparison uses a time as it would be stored, in
        // whole seconds.
        var evening = KVTimeUtil.ConvertStringToTime(KVTimeUtil.GetTimeStr(KVTimeUtil.GetNow()));
        Assert.False(KVTimeUtil.IsOverDateLine(evening));

        _run.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.True(KVTimeUtil.IsOverDateLine(evening));
        // Exactly at midnight a full day remains, not zero. The weekday below is still Monday
        // although 6 March 2040 is a Tuesday, so it does not turn over together with the date
        // line.
        Assert.Equal(86400, KVTimeUtil.GetRemainOverDateLineTime(KVTimeUtil.GetNow()));
        Assert.Equal(DayOfWeek.Monday, KVTimeUtil.GetNowWeek());
    }

    [Fact]
    public void Time_arithmetic_stops_at_the_last_and_first_moment_that_a_date_can_hold()
    {
        _run.Clock.Now = new DateTime(9999, 12, 31, 12, 0, 0);
        var noon = KVTimeUtil.GetNow();
        // No midnight follows this day, so the count ends at 23:59:59: 43,199 seconds from noon
        // and not 43,200.
        Assert.Equal(43199, KVTimeUtil.GetRemainOverDateLineTime(noon));
        Assert.Equal(DayOfWeek.Friday, KVTimeUtil.GetNowWeek());
        Assert.Equal("9999-12-31 23:59:59", KVTimeUtil.GetTimeStr(long.MaxValue));
        // One day past noon lies beyond the last date, so the text is held at 23:59:59 and reads
        // back as LastMoment.
        Assert.Equal(KVTimeUtil.LastMoment, KVTimeUtil.ConvertStringToTime(KVTimeUtil.GetTimeStr(noon + 86400)));

        _run.Clock.Now = new DateTime(1, 1, 1, 3, 0, 0);
        Assert.Equal(DayOfWeek.Monday, KVTimeUtil.GetNowWeek());
        Assert.Equal(DateTime.MinValue, KVTimeUtil.GetDateTime(long.MinValue));
    }

    /// <summary>
    /// The clock is not set here: the rows rely on the runtime starting at 12:00:00 on 10 March
    /// 2026. The second row is open for that one second only, and months may be written with or
    /// without a leading zero.
    /// </summary>
    [Theory]
    [InlineData("none", "none", true)]
    [InlineData("2026-3-10 12:00:00", "2026-03-10 12:00:00", true)]
    [InlineData("none", "2026-3-10 11:59:59", false)]
    [InlineData("2026-3-10 12:00:01", "none", false)]
    public void A_date_window_includes_both_ends(string start, string end, bool isOpen) =>
        Assert.Equal(isOpen, KVTimeUtil.IsDurgingTerm(start, end));

    /// <summary>
    /// The count fixes how many units appear. 90,061 seconds is 1d 1h 1m 1s, cut to two units; 61
    /// seconds asked for in three is padded with a leading 0h.
    /// </summary>
    [Theory]
    [InlineData(90061, 2, "1d1h")]
    [InlineData(3725, 2, "1h2m")]
    [InlineData(59, 2, "0m59s")]
    [InlineData(0, 1, "0s")]
    [InlineData(61, 3, "0h1m1s")]
    public void A_duration_shows_its_largest_units(long seconds, int count, string text) =>
        Assert.Equal(text, TextUtil.Second2Text(seconds, count));

    [Fact]
    public void A_countdown_follows_the_wall_clock_ignores_a_second_start_and_completes_once()
    {
        using var timer = new CountDownTimer();
        var completions = 0;
        timer.OnComplete.Subscribe(_ => completions++);

        timer.Start(60);
        timer.Start(5);
        // With the frames run next, about 30.6 of 60 seconds pass, leaving 29 whole ones. Had the
        // second Start counted, the timer would already be over.
        _run.Clock.Advance(TimeSpan.FromSeconds(29.5));
        _run.Run(1.1f);
        Assert.Equal(29, timer.RemainTime.CurrentValue);

        // Jumps far past the end: the remainder stops at 0, progress at 1, and further frames must
        // not complete it again.
        _run.Clock.Advance(TimeSpan.FromHours(1));
        _run.Run(3f);
        Assert.Equal((0, 1f, 1), (timer.RemainTime.CurrentValue, timer.Progress.CurrentValue, completions));
    }

    [Fact]
    public void A_clock_put_back_never_makes_a_countdown_longer()
    {
        using var timer = new CountDownTimer();
        timer.Start(60);
        _run.Run(10.5f);

        _run.Clock.Advance(TimeSpan.FromDays(-3652));
        _run.Run(1.1f);
        // About 11.6 seconds have run, leaving 48.4. Trusting the clock set back ten years would
        // give far more than 60.
        Assert.InRange(timer.RemainTime.CurrentValue, 48, 50);

        _run.Run(51f);
        Assert.Equal(CountDownTimer.State.Completed, timer.CurrentState.CurrentValue);
    }

    [Theory]
    [InlineData(false, CountDownTimer.State.Running)]
    [InlineData(true, CountDownTimer.State.Paused)]
    public void Coming_back_lifts_only_the_pause_that_the_background_made(bool isPausedFirst, CountDownTimer.State state)
    {
        using var timer = new CountDownTimer();
        timer.Start(60, autoPauseOnBackground: true);
        timer.SetPause(isPausedFirst);

        _run.Runtime.SetBackground(true);
        // An hour away would finish a 60-second countdown, so Running also shows that background
        // time is not counted. A pause the player set beforehand must remain.
        _run.Clock.Advance(TimeSpan.FromHours(1));
        _run.Runtime.SetBackground(false);
        _run.Run(2f);

        Assert.Equal(state, timer.CurrentState.CurrentValue);
    }
}
