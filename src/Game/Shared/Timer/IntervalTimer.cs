namespace Shared.Timer;

/// <summary>Calls back at an interval, skipping the ticks that fall while it is paused.</summary>
public sealed class IntervalTimer : IDisposable
{
    private IDisposable? _ticks;

    /// <summary>True from the first tick on.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsPause { get; set; }

    public IntervalTimer Start(float interval, Action onInterval, Action? onComplete = null)
    {
        Dispose();
        _ticks = Observable.Interval(TimeSpan.FromSeconds(interval)).Where(_ => !IsPause).Subscribe(
            _ =>
            {
                IsPlaying = true;
                onInterval();
            },
            onCompleted: _ =>
            {
                IsPlaying = false;
                onComplete?.Invoke();
            });
        return this;
    }

    public void Dispose()
    {
        IsPlaying = false;
        _ticks?.Dispose();
    }
}
