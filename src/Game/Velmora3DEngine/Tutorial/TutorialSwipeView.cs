/*
 * Swings one hand along a sine beside a drag caption, with the loop's phase supplied by the base
 * class.
 */
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace Velmora3DEngine.Tutorial;

/// <summary>A finger that swings from side to side under the solid.</summary>
public sealed class TutorialSwipeView : TutorialOverlay
{
    private const float SwingAmplitude = 180;

    private static readonly Vector2 Place = new(0.5f, 0.2f);

    private Image _animationTarget = null!;

    protected override float Period => 1.5f;

    public static TutorialSwipeView Build() => Kit.View<TutorialSwipeView>(view => Kit.Layer(
        Caption("Tutorial/swipe", "Drag to turn", line: 0),
        view._animationTarget = Hand().CenteredAt(Place)));

    /// <summary>
    /// Phase 0.25 puts the hand at 180 and 0.75 at -180; both ends of the loop are at 0, so it
    /// repeats without a jump.
    /// </summary>
    protected override void Pose(float phase) =>
        _animationTarget.RectTransform.AnchoredPosition = new(SwingAmplitude * MathF.Sin(phase * MathF.Tau), 0);
}
