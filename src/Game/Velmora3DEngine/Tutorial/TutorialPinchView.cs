/*
 * Animates two mirrored hands that fade in close together, spread apart and fade out, then stay
 * hidden until the loop restarts. The base class drives the phase, and Pose derives the opening
 * and the opacity from it for both hands.
 */
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace Velmora3DEngine.Tutorial;

/// <summary>Two fingers that spread under the solid, with the mouse wheel that does the same.</summary>
public sealed class TutorialPinchView : TutorialOverlay
{
    private const float PinchMin = 50;
    private const float PinchMax = 180;
    private const float FingerAngleStart = 40;
    private const float FingerAngleEnd = 15;

    // Shares of the loop; for the rest of it the fingers are away.
    private const float FadeInRatio = 0.12f;
    private const float OpenRatio = 0.55f;
    private const float FadeOutRatio = 0.18f;

    private static readonly Vector2 Place = new(0.5f, 0.22f);

    private Image _finger1 = null!;
    private Image _finger2 = null!;

    protected override float Period => 1.8f;

    public static TutorialPinchView Build() => Kit.View<TutorialPinchView>(view => Kit.Layer(
        Caption("Tutorial/mouse_wheel", "Scroll to zoom", line: 1),
        view._finger1 = Hand().CenteredAt(Place).Do(hand => hand.Transform.LocalScale = new(-1, 1, 1)),
        view._finger2 = Hand().CenteredAt(Place)));

    protected override void Pose(float phase)
    {
        const float opened = FadeInRatio + OpenRatio;
        // Stays 0 during the fade-in, so the hands appear at 50 units from the middle and end at
        // 180.
        var open = Ease.OutCubic.Evaluate(Mathf.InverseLerp(FadeInRatio, opened, phase));
        // Rises to 1 by phase 0.12, holds until 0.67 and is back at 0 by 0.85; at 0.76 it is 1 -
        // 0.5 = 0.5.
        var alpha = Mathf.InverseLerp(0, FadeInRatio, phase) - Mathf.InverseLerp(opened, opened + FadeOutRatio, phase);
        PoseFinger(_finger1, -1);
        PoseFinger(_finger2, 1);

        void PoseFinger(Image finger, int side)
        {
            finger.Alpha = alpha;
            finger.Transform.Angle = side * float.Lerp(FingerAngleStart, FingerAngleEnd, open);
            finger.RectTransform.AnchoredPosition = new(side * float.Lerp(PinchMin, PinchMax, open), 0);
        }
    }
}
