/*
 * Wraps a function from time to progress, and builds most of the ready-made eases out of a few
 * base curves. Reversed turns an ease-in into an ease-out, and BothWays joins the two at the
 * middle. Curve instead makes a function that interpolates keys, and reads the caller's array anew
 * at each evaluation.
 */
namespace Velmora.Engine.Tweens;

/// <summary>How a tween's progress follows its time; both run from 0 to 1.</summary>
public sealed class Ease(Func<float, float> curve)
{
    private const float Overshoot = 1.70158f;

    public static readonly Ease Linear = new(t => t);
    public static readonly Ease InSine = new(t => 1f - MathF.Cos(t * MathF.PI / 2f));
    public static readonly Ease InQuad = new(t => t * t);
    public static readonly Ease InCubic = new(t => t * t * t);
    public static readonly Ease InBack = Back(Overshoot);
    /// <summary>
    /// Static fields are initialised from top to bottom, so a base curve must stand above those
    /// derived from it.
    /// </summary>
    public static readonly Ease OutSine = InSine.Reversed();
    public static readonly Ease OutQuad = InQuad.Reversed();
    public static readonly Ease OutCubic = InCubic.Reversed();
    public static readonly Ease OutBack = InBack.Reversed();
    public static readonly Ease OutBounce = new(Bounce);
    public static readonly Ease InOutSine = InSine.BothWays();
    public static readonly Ease InOutCubic = InCubic.BothWays();
    public static readonly Ease InOutBack = Back(Overshoot * 1.525f).BothWays();

    /// <summary>A smooth curve through keys that are sorted by time.</summary>
    public static Ease Curve(params (float Time, float Value)[] keys)
    {
        return new Ease(t =>
        {
            // The search starts at 1 so that there is a key before the one found; past the last
            // key the curve holds its value.
            var next = Array.FindIndex(keys, 1, key => key.Time >= t);
            if (next < 0)
            {
                return keys[^1].Value;
            }

            var (from, to) = (keys[next - 1], keys[next]);
            var span = to.Time - from.Time;
            var u = Mathf.InverseLerp(from.Time, to.Time, t);
            // The tangent part of a cubic Hermite curve: it is 0 at both keys, so it changes the
            // slope there but not the value.
            var bend = span * u * (1f - u) * (Slope(next - 1) * (1f - u) - Slope(next) * u);
            return float.Lerp(from.Value, to.Value, Mathf.SmoothStep(u)) + bend;
        });

        // An inner key takes the slope of the line between its neighbours; the end keys are flat.
        float Slope(int i) => i == 0 || i == keys.Length - 1
            ? 0f
            : (keys[i + 1].Value - keys[i - 1].Value) / (keys[i + 1].Time - keys[i - 1].Time);
    }

    public float Evaluate(float t) => curve(t);

    /// <summary>
    /// The result is negative while t is below overshoot / (1 + overshoot), about 0.63 for 1.70158.
    /// </summary>
    private static Ease Back(float overshoot) => new(t => t * t * (t + overshoot * (t - 1f)));

    private static float Bounce(float t)
    {
        // Picks the parabola for this bounce by its lowest point. For t = 0.5 the scaled time is
        // 1.375, the offset from 1.5 is -0.125, and the result is 0.015625 + 0.75 = 0.765625.
        var (centre, top) = (t * 2.75f) switch
        {
            < 1f => (0f, 0f),
            < 2f => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        var offset = t * 2.75f - centre;
        return offset * offset + top;
    }

    private Ease Reversed() => new(t => 1f - curve(1f - t));

    /// <summary>
    /// Each half runs the curve at double speed and half height, the second one mirrored. InCubic
    /// at 0.75 gives 1 - 0.125 / 2 = 0.9375.
    /// </summary>
    private Ease BothWays() => new(t => t < 0.5f ? curve(t * 2f) / 2f : 1f - curve(2f - t * 2f) / 2f);
}
