using Velmora.Engine.Rendering;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace Velmora3DEngine.Tutorial;

/// <summary>A finger that bobs over a point of the board and follows it as the solid turns.</summary>
public sealed class TutorialFingerView : TutorialOverlay
{
    private const float ScaleMin = 0.9f;
    private const float ScaleMax = 1.1f;
    private const float HoverY = 8;
    private const float LeanDegrees = 25;

    /// <summary>Where the hand's picture points, as a pivot.</summary>
    public static readonly Vector2 Fingertip = new(0.42f, 0.94f);

    /// <summary>The hand comes from below, and only touches the point at the top of its bob.</summary>
    private static readonly Vector2 Offset = new(2, -HoverY);

    private Image _animationTarget = null!;
    private Camera _camera = null!;
    private Transform _stagePivot = null!;
    private Vector3 _localTargetPos;

    protected override float Period => 1f;

    public static TutorialFingerView Build() => Kit.View<TutorialFingerView>(view => Kit.Layer(
        view._animationTarget = Hand().Pivoted(Fingertip).Do(hand => hand.Transform.Angle = LeanDegrees)));

    public void Show(Vector3 localPos, Transform stagePivot, Camera camera)
    {
        (_localTargetPos, _stagePivot, _camera) = (localPos, stagePivot, camera);
        Show();
    }

    public void UpdatePosition() => UpdateAnimation();

    protected override void Pose(float phase)
    {
        var target = _camera.WorldToScreenPoint(_stagePivot.TransformPoint(_localTargetPos));
        var bob = MathF.Sin(phase * MathF.Tau);
        var finger = _animationTarget.RectTransform;
        _animationTarget.SetActive(target.Z >= 0);
        finger.Position = target with { Z = 0 };
        finger.AnchoredPosition += Offset + new Vector2(0, bob * HoverY);
        finger.LocalScale = new(new Vector2(float.Lerp(ScaleMin, ScaleMax, Mathf.SmoothStep((bob + 1) / 2))), 1);
    }
}
