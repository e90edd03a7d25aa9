/*
 * Counts down against an end time on the clock and publishes the state, the seconds left and the
 * share passed. StartWithMilliSeconds fixes the end and subscribes an interval, whose ticks work
 * out the time left until EndRun closes the run and OnComplete fires. A pause keeps the
 * subscriptions and only changes the state that the ticks are filtered by, while Stop, Reset and
 * Dispose clear them.
 */
using Shared.Utility;

namespace Shared.Timer;

/// <summary>
/// A countdown to an end time. It reads the clock on every tick, so it stays true across slow frames and time spent in
/// the background.
/// </summary>
public sealed class CountDownTimer : IDisposable
{
    private readonly ReactiveProperty<State> _currentState = new(State.Ready);
    private readonly ReactiveProperty<long> _remainTime = new();
    private readonly ReactiveProperty<float> _progress = new();
    private readonly Subject<Unit> _onComplete = new();
    private readonly CompositeDisposable _cdisp = [];
    /// <summary>
    /// The exact time left as of the last tick. Unpause resumes from it, and Tick takes it as the
    /// most that can be left.
    /// </summary>
    private long _remainTimeMillSec;
    private long _durationMillSec;
    private long _endTimeMillSec;
    /// <summary>
    /// Marks a pause made by FollowBackground, so that coming back does not lift one that the
    /// caller asked for.
    /// </summary>
    private bool _isPauseByBackground;

    public enum State
    {
        Ready,
        Running,
        Stop,
        Paused,
        Completed,
    }

    public ReadOnlyReactiveProperty<State> CurrentState => _currentState;

    public bool IsRunning => _currentState.CurrentValue == State.Running;

    public bool IsPause => _currentState.CurrentValue == State.Paused;

    /// <summary>The whole seconds that are left.</summary>
    public ReadOnlyReactiveProperty<long> RemainTime => _remainTime;

    /// <summary>The share of the duration that has passed.</summary>
    public ReadOnlyReactiveProperty<float> Progress => _progress;

    public Observable<Unit> OnComplete => _onComplete;

    /// <inheritdoc cref="StartWithMilliSeconds"/>
    public void Start(long seconds, float interval = 1f, bool autoPauseOnBackground = false) =>
        StartWithMilliSeconds(seconds * 1000, interval, autoPauseOnBackground);

    /// <summary>Starts a run. A running timer ignores this and a paused one only resumes, so stop it first.</summary>
    public void StartWithMilliSeconds(long milliseconds, float interval = 1f, bool autoPauseOnBackground = false)
    {
        if (IsRunning || IsPause)
        {
            Unpause();
            return;
        }

        _durationMillSec = milliseconds;
        _endTimeMillSec = KVTimeUtil.GetNowMilliseconds() + milliseconds;
        _isPauseByBackground = false;
        // Must precede the first tick: a smaller rest from the last run would look to Tick like a
        // clock put back, and cut this run short.
        SetRemaining(milliseconds);
        _currentState.Value = State.Running;

        _cdisp.Clear();
        // The interval only sets how often the clock is read, so a run of 1.5 s with 1 s ticks
        // completes at about 2 s.
        _cdisp.Add(Observable.Interval(TimeSpan.FromSeconds(interval)).Where(_ => IsRunning).Subscribe(_ => Tick()));
        if (autoPauseOnBackground)
        {
            var focusLost = Runtime.Current.HasFocus.Skip(1).Select(hasFocus => !hasFocus);
            _cdisp.Add(Runtime.Current.IsInBackground.Skip(1).Merge(focusLost).Subscribe(FollowBackground));
        }
    }

    public void Pause()
    {
        if (IsRunning)
        {
            _currentState.Value = State.Paused;
        }
    }

    public void Unpause()
    {
        if (IsPause)
        {
            _isPauseByBackground = false;
            // The end moves by the time spent paused, so that none of it counts.
            _endTimeMillSec = KVTimeUtil.GetNowMilliseconds() + _remainTimeMillSec;
            _currentState.Value = State.Running;
        }
    }

    public void SetPause(bool isPause)
    {
        if (isPause)
        {
            Pause();
        }
        else
        {
            Unpause();
        }
    }

    public void Stop()
    {
        // The time left and the progress stay as they were, and OnComplete does not fire.
        _cdisp.Clear();
        _currentState.Value = State.Stop;
    }

    public void Reset() => EndRun(State.Ready, _durationMillSec, progress: 0f);

    public void Reset(float time) => EndRun(State.Ready, (long)MathF.Ceiling(time * 1000f), progress: 0f);

    public void Dispose()
    {
        if (!_currentState.IsDisposed)
        {
            // State observers see Completed here too, but OnComplete emits no value.
            EndRun(State.Completed, remainMillSec: 0, progress: 0f);
            Disposable.Dispose(_currentState, _remainTime, _progress, _onComplete);
        }
    }

    private void Tick()
    {
        var remaining = _endTimeMillSec - KVTimeUtil.GetNowMilliseconds();
        if (remaining > _remainTimeMillSec)
        {
            // The clock was put back. The time it went back is not time left, so it counts as a pause.
            _endTimeMillSec -= remaining - _remainTimeMillSec;
            // With 8000 ms left before and 67000 now, the end moves 59000 earlier and 8000 remain.
            remaining = _remainTimeMillSec;
        }

        if (remaining <= 0)
        {
            // The run is closed before OnComplete fires, so a subscriber can start the timer again
            // at once.
            EndRun(State.Completed, remainMillSec: 0, progress: 1f);
            _onComplete.OnNext(Unit.Default);
            return;
        }

        SetRemaining(remaining);
        // With 7500 of 10000 ms left this gives 0.25. The duration is above zero here, since a
        // shorter run has ended above.
        _progress.Value = 1f - Mathf.Clamp01((float)remaining / _durationMillSec);
    }

    /// <summary>
    /// Background and focus can both report one absence; the second report finds the timer already
    /// paused and changes nothing.
    /// </summary>
    private void FollowBackground(bool isAway)
    {
        if (isAway && IsRunning)
        {
            _isPauseByBackground = true;
            Pause();
        }
        else if (!isAway && _isPauseByBackground)
        {
            Unpause();
        }
    }

    private void EndRun(State state, long remainMillSec, float progress)
    {
        _cdisp.Clear();
        SetRemaining(remainMillSec);
        _progress.Value = progress;
        // Set last, so that state observers read the final time and progress.
        _currentState.Value = state;
    }

    private void SetRemaining(long milliseconds)
    {
        _remainTimeMillSec = milliseconds;
        // Rounds down, so 2999 ms shows as 2, and 0 shows during the last second.
        _remainTime.Value = milliseconds / 1000;
    }
}
