/*
 * Runs a timer of its own from the model's start time, writes each tick to the label in the
 * model's format, and raises OnCountDownEnd when the timer completes.
 */
using Shared.MVVM;
using Shared.Timer;
using Velmora.Engine.UI;

namespace ProjectName.Common;

/// <summary>Counts the model's time down in the first label on or below its object.</summary>
public sealed class RemainTimeVM : VM<RemainTimeModel>
{
    private readonly CountDownTimer _timer = new();
    private readonly Subject<Unit> _onCountDownEnd = new();

    public Observable<Unit> OnCountDownEnd => _onCountDownEnd;

    /// <summary>
    /// Looked up once on first use and then kept; First throws if there is no label.
    /// </summary>
    private Label Text => field ??= Owner.GetInChildren<Label>().First();

    public void SetRemainTime(long time) => Text.Text = _prop.GetDisplaytText(time);

    public void OnEndCountDown() => _onCountDownEnd.OnNext(Unit.Default);

    protected override void Bind()
    {
        _prop.RemainTime.Subscribe(Restart).AddTo(this);
        _timer.RemainTime.Subscribe(SetRemainTime).AddTo(this);
        _timer.OnComplete.Subscribe(_ => OnEndCountDown()).AddTo(this);
    }

    protected override void OnDestroy()
    {
        // The timer belongs to this object, so it is disposed here.
        _timer.Dispose();
        base.OnDestroy();
    }

    private void Restart(long time)
    {
        SetRemainTime(time);
        // Stopped first, because a running timer would ignore the new start.
        _timer.Stop();
        _timer.Start(time);
    }
}
