namespace Velmora.Engine.Tweens;

/// <summary>Moves one property along a course that depends on where it starts.</summary>
/// <param name="owner">What the tween dies with.</param>
/// <param name="get">Reads the start, when the tween's turn comes.</param>
/// <param name="set">Writes the property.</param>
/// <param name="course">The value for a start and an eased progress.</param>
/// <param name="seconds">The duration.</param>
/// <param name="ease">None for <see cref="Ease.OutQuad"/>.</param>
/// <param name="distance">How far the course leads from a start, for <see cref="SpeedBased"/>.</param>
public sealed class Tween<T>(
    ISceneNode? owner,
    Func<T> get,
    Action<T> set,
    Func<T, float, T> course,
    float seconds,
    Ease? ease = null,
    Func<T, float>? distance = null)
    : Tween(owner, seconds)
    where T : struct
{
    private readonly Ease _ease = ease ?? Ease.OutQuad;
    private T? _start;

    /// <summary>Starts from the value, and shows it at once.</summary>
    public Tween<T> From(T start)
    {
        _start = start;
        set(start);
        return this;
    }

    /// <summary>Reads the duration that was given as a speed in units a second, from where the property is now.</summary>
    public Tween<T> SpeedBased()
    {
        _start ??= get();
        Duration = Duration > 0f && distance is not null ? distance(_start.Value) / Duration : 0f;
        return this;
    }

    protected override void Begin() => _start ??= get();

    protected override void Apply(float time) =>
        set(course(_start.GetValueOrDefault(), _ease.Evaluate(time >= Duration ? 1f : time / Duration)));

    protected override void Rewind() => set(_start.GetValueOrDefault());
}
