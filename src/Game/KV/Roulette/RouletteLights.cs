using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace KV.Roulette;

/// <summary>The ring of bulbs on a wheel's frame.</summary>
internal static class RouletteLights
{
    /// <summary>The light runs round the ring.</summary>
    public const string SpinningState = "Spinning";

    /// <summary>Neighbouring bulbs take turns.</summary>
    public const string SwitchingState = "Switching";

    private const int BulbCount = 24;

    public static Animator Build(float radius)
    {
        var ring = Kit.Layer();
        var glows = new Image[BulbCount];
        for (var i = 0; i < BulbCount; i++)
        {
            var (y, x) = MathF.SinCos(MathF.Tau * (i + 0.5f) / BulbCount);
            ring.With(Kit.Icon("Roulette/bulb_off", 44)
                .At(Anchor.Center, x * radius, y * radius)
                .With(glows[i] = Kit.Icon("Roulette/bulb_on", 44)));
        }

        return ring.As<Animator>()
            .State(SpinningState, () => Chase(ring, glows, period: 4, seconds: 0.3f))
            .State(SwitchingState, () => Chase(ring, glows, period: 2, seconds: 1));
    }

    /// <summary>Lights half of each run of bulbs, and moves the light on by one run in the given time.</summary>
    private static Tween Chase(Widget ring, Image[] glows, int period, float seconds)
    {
        return Tween.Value(ring, 0, period, seconds, Light, Ease.Linear).Loop();

        void Light(float step)
        {
            for (var i = 0; i < glows.Length; i++)
            {
                glows[i].Alpha = Mathf.Repeat(i - MathF.Floor(step), period) < period / 2f ? 1 : 0;
            }
        }
    }
}
