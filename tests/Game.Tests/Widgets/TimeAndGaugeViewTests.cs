/*
 * Runs countdown views and a fill gauge in a test runtime, then compares text, fill and callbacks.
 * Each test makes a second call while an earlier countdown or animation is under way.
 */
using ProjectName.Common;
using Shared.UI;
using Shared.Utility;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace Velmora.Game.Tests.Widgets;

public sealed class TimeAndGaugeViewTests : IDisposable
{
    private readonly TestRuntime _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_new_countdown_replaces_the_running_one_and_a_past_end_time_ends_at_once()
    {
        var view = _run.Show(Kit.Pill(Kit.Text()).As<CountDownTimerView>());
        var ended = new List<string>();

        view.StartCountDown(1, () => ended.Add("replaced"));
        view.StartCountDownFromEndTime(KVTimeUtil.GetNow() + 3, () => ended.Add("running"));
        // An end time of now leaves nothing to count, so its callback runs and the three-second
        // countdown carries on.
        view.StartCountDownFromEndTime(KVTimeUtil.GetNow(), () => ended.Add("past"));
        Assert.True(_run.Shows("0m3s"));
        _run.Run(4.5f);

        Assert.Equal(["past", "running"], ended);
        Assert.True(_run.Shows("0m0s"));
    }

    [Fact]
    public void A_remaining_time_set_after_binding_runs_its_full_length()
    {
        var model = new RemainTimeModel("{0} {1}", DisplayTextType.HourAndMinute);
        var view = _run.Show(Kit.Text().As<RemainTimeVM>());
        using var ends = view.OnCountDownEnd.ToLiveList();
        view.Init(model);

        model.StartCountDown(3725);
        // The first call still governs: 3725 s less 10 s is 3715 s, or 1h 1m 55s, while 5 s would
        // have ended by then.
        model.StartCountDown(5, 5);
        _run.Run(10);

        Assert.True(_run.Shows("1h 1m"));
        Assert.Empty(ends);
    }

    [Fact]
    public void A_gauge_fills_by_one_step_and_a_later_update_wins_over_it()
    {
        var model = new RemainGaugeModel();
        var gauge = _run.Show(RemainGaugeVM.Build(200, 40));
        var fill = gauge.Owner.Children[0].Get<Image>()!;
        gauge.Init(model);

        // 7 of 5 is capped to 5/5, and the animation starts one step short, at 4/5 = 0.8.
        model.UpdateGauge(7, 5);
        gauge.UpdateGauge(withAnimation: true);
        Assert.True(model.IsFull && _run.Shows("5/5"));
        Assert.Equal(0.8f, fill.FillAmount);
        _run.Run(gauge.FillAnimationDuration + 0.05f);
        Assert.Equal(1f, fill.FillAmount);

        gauge.UpdateGauge(withAnimation: true);
        // Zero of zero must read as empty and not full; the two seconds run afterwards would
        // expose the older animation still writing its fill.
        model.UpdateGauge(0, 0);
        gauge.UpdateGauge(withAnimation: false);
        _run.Run(2);
        Assert.Equal((0f, false), (fill.FillAmount, model.IsFull));
    }
}
