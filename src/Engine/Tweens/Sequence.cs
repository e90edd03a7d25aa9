namespace Velmora.Engine.Tweens;

/// <summary>A timeline of tweens and calls. Give a tween its delay and loops before it is added.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _lastStart;
    private float _time;

    internal Sequence(ISceneNode? owner)
        : base(owner, 0f)
    {
    }

    /// <summary>Plays the tween after all that has been added so far.</summary>
    public Sequence Then(Tween tween) => At(_lastStart = Duration, tween);

    /// <summary>Plays the tween together with the one added by the last <see cref="Then"/>.</summary>
    public Sequence With(Tween tween) => At(_lastStart, tween);

    /// <summary>Plays the tween from a time of the timeline.</summary>
    public Sequence At(float seconds, Tween tween)
    {
        tween.IsDriven = true;
        _steps.Insert(_steps.FindLastIndex(step => step.Start <= seconds) + 1, (seconds, tween));
        Duration = MathF.Max(Duration, seconds + tween.Length);
        return this;
    }

    public Sequence Wait(float seconds)
    {
        _lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence Call(Action action) => CallAt(_lastStart = Duration, action);

    public Sequence CallAt(float seconds, Action action) => At(seconds, new Sequence(null).OnComplete(action));

    protected override void Apply(float time)
    {
        var isForward = time >= _time;
        _time = time;
        for (var i = 0; i < _steps.Count && IsAlive; i++)
        {
            // At the very end no step may fall short by a rounding error.
            var (start, tween) = _steps[isForward ? i : _steps.Count - 1 - i];
            tween.Seek(time >= Duration ? double.MaxValue : time - start);
        }
    }

    protected override void Rewind()
    {
        _time = 0f;
        for (var i = _steps.Count - 1; i >= 0; i--)
        {
            _steps[i].Tween.Seek(double.MinValue);
        }
    }
}
