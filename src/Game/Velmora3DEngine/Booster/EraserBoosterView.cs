using Shared.MVVM;
using Velmora.Engine.Rendering;
using Velmora3DEngine.Define;

namespace Velmora3DEngine.Booster;

/// <summary>The eraser that scrubs along an arrow. It floats above the surface, its up axis on the normal.</summary>
public sealed class EraserBoosterView : View
{
    /// <summary>Cells a second.</summary>
    public const float MoveSpeed = 5f;

    public const float MinDuration = 0.3f;
    public const float MaxDuration = 2f;

    /// <summary>Degrees a second.</summary>
    public const float RotationSmoothSpeed = 360f;

    /// <summary>The distance of the camera at which the model has its own size.</summary>
    private const float ReferenceDistance = 18f;

    private const float LeanDegrees = 52f;
    private const float ScrubDegrees = 11f;
    private const float ScrubsPerSecond = 7f;

    private static readonly Quaternion RotationOffset = Rotation.Euler(0, 35, 0);

    private Transform _model = null!;
    private EraserCrumbs _particle = null!;

    /// <summary>Puts a hidden eraser under <paramref name="parent"/>, beside the crumbs that outlast it.</summary>
    public static EraserBoosterView Create(SceneObject parent)
    {
        var view = SceneObject.With<EraserBoosterView>(parent, "Eraser");
        view._model = MeshRenderer.Create("Model", view.Owner, EraserMesh.Build(), EraserMesh.NewMaterial()).Transform;
        view._particle = SceneObject.With<EraserCrumbs>(parent);
        view.Hide();
        return view;
    }

    /// <summary>How the eraser stands on a surface with this world normal.</summary>
    public static Quaternion RotationOn(Vector3 normal) => Rotation.Between(Vector3.UnitY, normal) * RotationOffset;

    public override void Show() => SetActive(true);

    public override void Hide() => SetActive(false);

    /// <summary>Gives the model the same size on screen at every zoom, with its tip down on the surface.</summary>
    public void UpdateScaleByDistance()
    {
        var scale = Camera.Main?.Transform.Position.Length() / ReferenceDistance ?? Velmora3DConst.ERASER_SCALE;
        Transform.LocalScale = new(scale);
        _model.LocalPosition = new(0, -Velmora3DConst.ERASER_OFFSET / scale, 0);
    }

    /// <summary>Turns towards the target by no more than one frame allows.</summary>
    public void UpdateEraserRotation(Quaternion target)
    {
        var angle = Rotation.Angle(Transform.Rotation, target);
        var step = RotationSmoothSpeed * Time.Delta;
        Transform.Rotation = angle <= step ? target : Quaternion.Slerp(Transform.Rotation, target, step / angle);
    }

    public void PlayParticles() => _particle.Emitter = _model;

    public void StopParticles() => _particle.Emitter = null;

    protected override void OnLateUpdate()
    {
        var scrub = ScrubDegrees * (float)Math.Sin(Time.Now * ScrubsPerSecond * Math.Tau);
        _model.LocalRotation = Rotation.Euler(LeanDegrees, 0, scrub);
    }
}
