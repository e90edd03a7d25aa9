using System.Runtime.CompilerServices;

namespace Velmora.Engine.Tweens;

/// <summary>
/// A change over time. It plays by itself from the frame in which it is made, unless a sequence or an animator takes it
/// over, and dies with its owner. Awaiting it ends when it completes or is killed, and is cancelled with the owner.
/// </summary>
public abstract partial class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Forever = -1;

    private const float BeforeStart = -1f;

    private TaskCompletionSource? _ended;
    private Action? _onUpdate;
    private Action? _onComplete;
    private float _delay;
    private int _loops = 1;
    private LoopMode _loopMode;
    private double _elapsed;
    private double _position = BeforeStart;
    private long _loop;
    private bool _hasBegun;
    private bool _isPaused;
    private bool _isUnscaled;

    protected Tween(ISceneNode? owner, float duration)
    {
        Owner = owner?.Owner;
        Duration = MathF.Max(duration, 0f);
        Runtime.Current.Tweens.Add(this);
    }

    /// <summary>The length of one loop in seconds.</summary>
    public float Duration { get; protected set; }

    /// <summary>Neither completed nor killed.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsPlaying => IsAlive && !_isPaused;

    internal SceneObject? Owner { get; }

    /// <summary>A sequence or an animator sets its time.</summary>
    internal bool IsDriven { get; set; }

    /// <summary>The time from the start to the end, delay included; of an endless tween, to that of its first loop.</summary>
    internal float Length => _delay + Duration * Math.Max(_loops, 1);

    private double End => _loops == Forever ? double.PositiveInfinity : (double)Duration * _loops;

    public Tween Delay(float seconds)
    {
        _delay = seconds;
        return this;
    }

    public Tween Loop(int count = Forever, LoopMode mode = LoopMode.Restart)
    {
        (_loops, _loopMode) = (count < 0 ? Forever : Math.Max(count, 1), mode);
        return this;
    }

    /// <summary>Goes on while game time stands still.</summary>
    public Tween Unscaled()
    {
        _isUnscaled = true;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        _onUpdate += action;
        return this;
    }

    /// <summary>Runs at the end, but not when the tween is killed.</summary>
    public Tween OnComplete(Action action)
    {
        _onComplete += action;
        return this;
    }

    public void Pause() => _isPaused = true;

    /// <summary>Jumps to the end and runs the callbacks on the way. An endless tween is only killed.</summary>
    public void Complete()
    {
        if (IsAlive && _loops != Forever)
        {
            Seek(double.MaxValue);
        }

        Kill();
    }

    /// <summary>Stops where it stands.</summary>
    public void Kill()
    {
        IsAlive = false;
        if (Owner is { IsDestroyed: true })
        {
            _ended?.TrySetCanceled();
        }
        else
        {
            _ended?.TrySetResult();
        }
    }

    public Task AsTask()
    {
        _ended ??= new TaskCompletionSource();
        if (!IsAlive)
        {
            Kill();
        }

        return _ended.Task;
    }

    public TaskAwaiter GetAwaiter() => AsTask().GetAwaiter();

    internal void Advance(FrameClock clock)
    {
        if (Owner is { IsDestroyed: true })
        {
            Kill();
        }
        else if (IsPlaying)
        {
            _elapsed += _isUnscaled ? clock.UnscaledDelta : clock.Delta;
            Seek(_elapsed);
        }
    }

    /// <summary>Shows the state at a time since the start. A time before the start undoes the tween.</summary>
    internal void Seek(double time)
    {
        if (!IsAlive || Owner is { IsDestroyed: true })
        {
            return;
        }

        time -= _delay;
        if (time < 0)
        {
            Undo();
            return;
        }

        if (!_hasBegun)
        {
            _hasBegun = true;
            Begin();
        }

        if (_loops == Forever && time > int.MaxValue)
        {
            time = Duration;
        }

        time = Math.Min(time, End);
        if (time != _position)
        {
            MoveTo(time);
        }
    }

    /// <summary>Once, when the tween's turn comes: the moment to read what it starts from.</summary>
    protected virtual void Begin()
    {
    }

    /// <summary>Shows the state at a time within one loop.</summary>
    protected abstract void Apply(float time);

    /// <summary>Shows the state before the start.</summary>
    protected virtual void Rewind() => Apply(0f);

    private void Undo()
    {
        if (_position != BeforeStart)
        {
            (_position, _loop) = (BeforeStart, 0);
            Rewind();
        }
    }

    private void MoveTo(double time)
    {
        var isAtEnd = time >= End;
        var loop = isAtEnd ? _loops - 1 : Duration > 0f ? (long)(time / Duration) : 0;
        var local = isAtEnd ? Duration : (float)(time - loop * (double)Duration);
        if (loop > _loop && _loopMode == LoopMode.Restart)
        {
            Apply(Duration);
            Rewind();
        }

        (_position, _loop) = (time, loop);
        Apply(_loopMode == LoopMode.Yoyo && loop % 2 == 1 ? Duration - local : local);
        _onUpdate?.Invoke();
        if (isAtEnd && IsAlive)
        {
            Finish();
        }
    }

    private void Finish()
    {
        // A driven tween stays alive, since its driver may loop.
        IsAlive = IsDriven;
        _onComplete?.Invoke();
        _ended?.TrySetResult();
    }
}
