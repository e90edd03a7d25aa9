/*
 * Builds the wheel in two parts: a scale root with the face, frames, lights and hub, and a needle
 * beside it. The needle therefore keeps out of the wheel's fading and scaling and has its own.
 * Within the scale root only the rotate root turns, taking the prizes with it under a still frame.
 */
using Shared.OutGame.Item;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace KV.Roulette;

public sealed partial class RouletteWheelVM
{
    private const float Diameter = 544;
    private const float FaceDiameter = Diameter * 0.88f;
    /// <summary>
    /// Gives 251.6, just outside the face's radius of 239.36, so the bulbs sit on the frame.
    /// </summary>
    private const float LightRadius = Diameter * 0.4625f;
    private const float PrizeRadius = 170;
    private const float PrizeSize = 86;

    private readonly float _wheelFadeDuration = 0.25f;
    private readonly float _wheelScaleDuration = 0.4f;
    private readonly float _needleScaleDuration = 0.25f;
    private readonly Ease _wheelScaleEase = Ease.OutBack;
    private readonly int _dummySpinQty = 5;
    /// <summary>
    /// Full turns per second on average: the 5 extra turns alone take 5 / 1.2, about 4.2 seconds.
    /// </summary>
    private readonly float _dummySpinSpeed = 1.2f;

    // Gathers speed over the first quarter of the time, then creeps up to the prize.
    private readonly Ease _wheelTurnEase = new(t => 1 - (MathF.Pow(1 - t, 4) * (1 + (4 * t))));

    internal static RouletteWheelVM Build() => Kit.View<RouletteWheelVM>(wheel =>
    {
        // A prize turns about the wheel's middle, far below its own.
        var pivot = Anchor.Center - new Vector2(0, PrizeRadius / PrizeSize);
        // 170 / 86 is about 1.98, so the pivot lies nearly two thumb heights below the thumb's
        // middle, and setting a thumb's angle alone carries it round the hub.
        wheel._itemPrefab = () => ItemThumbView.Build(PrizeSize).Pivoted(pivot);
        wheel._scaleRoot = Kit.Layer(
            wheel._rotateRoot = Kit.Picture(null, FaceDiameter, FaceDiameter).With(wheel._itemsRoot = Kit.Layer()),
            wheel._normalFrame = Kit.Icon("Roulette/frame", Diameter),
            wheel._superFrame = Kit.Icon("Roulette/frame_super", Diameter),
            wheel._normalAnimator = RouletteLights.Build(LightRadius),
            wheel._superAnimator = RouletteLights.Build(LightRadius),
            Kit.Icon("Roulette/hub", 116));
        wheel._scaleRootCanvasGroup = wheel._scaleRoot.As<CanvasGroup>();
        return Kit.Group(Diameter, Diameter, wheel._scaleRoot, wheel._wheelNeedleAnimator = Needle());
    });

    private static Animator Needle()
    {
        var needle = Kit.Icon("Roulette/needle", 96).At(Anchor.Top, 0, 0).Pivoted(new Vector2(0.5f, 0.7f));
        // Each play knocks the needle to -24 degrees and lets it spring back to upright, so a new
        // tick can restart it at any moment.
        return needle.As<Animator>().State(TickingState, () => needle.TurnTo(0, 0.22f, Ease.OutBack).From(-24));
    }
}
