/*
 * Holds the counts and timings of the fly-in and builds its widgets: ten hidden copies of one
 * icon, reused by each flight, and two sparkle emitters.
 */
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace ProjectName.Common.FlyIn;

public sealed partial class ItemAddEffect
{
    private const int CoinCount = 10;

    /// <summary>Half the size of the area, around the middle of the screen, in which the copies appear.</summary>
    private static readonly Vector2 AppearPointRandom = new(130, 100);

    /// <summary>
    /// Delay here is the upper bound of each copy's random start. A flight takes 0.25 + 0.06 + 0.42
    /// = 0.73 s, so the last copy lands within 1.13 s.
    /// </summary>
    private static readonly TweenParam KickbackParam = new(Dur: 0.25f, Delay: 0.4f) { Ease = Ease.OutBack };
    private static readonly TweenParam InhaleParam = new(Dur: 0.42f, Delay: 0.06f) { Ease = Ease.InCubic };
    private static readonly TweenParam IconPunchScaleParam = new(Val: 0.22f, Dur: 0.16f);

    internal static ItemAddEffect Build(string icon) => Kit.View<ItemAddEffect>(effect => Kit.Layer()
        .With(effect._copies = [.. Enumerable.Range(0, CoinCount).Select(_ => Kit.Icon(icon, 72).Hidden())])
        .With(effect._onStartShineEffect = Kit.Sparkles(), effect._shineEffect = Kit.Sparkles(burst: 4)));
}
