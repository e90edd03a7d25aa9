using Velmora.Engine.Physics;

namespace Velmora.Engine.Rendering;

/// <summary>A perspective view along its object's forward axis, drawn under the UI or into a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that draws on the screen, if there is one.</summary>
    public static Camera? Main => RenderScene.Current.Cameras.Find(static camera => camera.Target is null);

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>A picture narrower than this (width over height) shows more height instead of less width.</summary>
    public float MinAspect { get; set; }

    public float NearPlane { get; set; } = 0.3f;

    public float FarPlane { get; set; } = 1000f;

    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>The texture that is redrawn every frame in place of the screen.</summary>
    public RenderTexture? Target { get; set; }

    public Vector2 PixelSize => Target is { } target ? new(target.Width, target.Height) : Screen.Size;

    public Matrix4x4 WorldToView =>
        Matrix4x4.CreateTranslation(-Transform.Position) *
        Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>From view space to a clip space that runs from -1 to 1 on all three axes.</summary>
    public Matrix4x4 Projection(Vector2 pixelSize)
    {
        var extent = ViewExtent(pixelSize);
        var depth = FarPlane - NearPlane;
        return new Matrix4x4
        {
            M11 = 1f / extent.X,
            M22 = 1f / extent.Y,
            M33 = (FarPlane + NearPlane) / depth,
            M34 = 1f,
            M43 = -2f * FarPlane * NearPlane / depth,
        };
    }

    /// <summary>Pixels from the bottom left in x and y; in z the depth, which is negative behind the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point)
    {
        var view = Vector3.Transform(point, WorldToView);
        var clip = view.XY() / (ViewExtent(PixelSize) * view.Z);
        return new Vector3((clip + Vector2.One) / 2f * PixelSize, view.Z);
    }

    /// <summary>The inverse of <see cref="WorldToScreenPoint"/>.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 point) => Transform.Position + DirectionThrough(point.XY()) * point.Z;

    public Ray ScreenPointToRay(Vector2 point)
    {
        var direction = DirectionThrough(point);
        return new Ray(Transform.Position + direction * NearPlane, Vector3.Normalize(direction));
    }

    protected override void OnEnable() => RenderScene.Current.Cameras.Add(this);

    protected override void OnDisable() => RenderScene.Current.Cameras.Remove(this);

    /// <summary>From the camera to what is seen at the pixel at a depth of one.</summary>
    private Vector3 DirectionThrough(Vector2 pixel) =>
        Transform.TransformDirection(new Vector3((pixel / PixelSize * 2f - Vector2.One) * ViewExtent(PixelSize), 1f));

    /// <summary>Half the width and height of what is seen at a depth of one.</summary>
    private Vector2 ViewExtent(Vector2 pixelSize)
    {
        var aspect = pixelSize.X / pixelSize.Y;
        var halfHeight = MathF.Tan(FieldOfView * Mathf.DegToRad / 2f) * MathF.Max(1f, MinAspect / aspect);
        return new Vector2(halfHeight * aspect, halfHeight);
    }
}
