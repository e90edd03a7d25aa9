/*
 * Keeps the camera on a fixed line through a target and moves it only along that line, while turns
 * go to the stage pivot. Init comes first: it sets the pivot, the target and the zoom limits that
 * the other methods rely on. Drags turn the pivot at once, OnUpdate lets the last speed fade out,
 * and AnimatePivotRotation eases the pivot to a given rotation. Zoom steps go through ZoomTo,
 * which clamps the radius, places the camera again and raises OnRadiusChanged.
 */
using Velmora.Engine.Rendering;

namespace Velmora3DEngine.Cameras;

/// <summary>
/// Aims the board's camera and zooms it. The camera never orbits: drags turn the stage in front of it.
/// </summary>
public sealed class OrbitCameraController : Component
{
    /// <summary>Radians of turn per pixel of drag.</summary>
    private const float ROTATE_SPEED = 0.004f;

    private const float INERTIA_DURATION = 0.2f;
    private const float MinTurnDegrees = 1e-4f;
    private const float FieldOfView = 50f;
    private const float PortraitAspect = 640f / 1136f;
    private const float MinRadiusRatio = 0.35f;
    private const float MaxRadiusRatio = 2.5f;
    private const float ReferenceRadius = 18f;
    private const float MinNearPlane = 0.1f;

    private float _initialYaw;
    private float _initialPitch;
    private Vector3 _target;
    private Transform? _stagePivot;
    private float _radiusMin;
    private float _radiusMax;
    private float _zoomScale = 1f;
    private float _boundingRadius;
    private Vector2 _inertiaVelocity;
    /// <summary>
    /// Seconds of coasting left; zero means that no inertia is running.
    /// </summary>
    private float _inertiaTimer;

    public event Action<float>? OnRadiusChanged;

    /// <summary>Unless one is given: the camera on this object, or else the main one.</summary>
    public Camera? Camera { get; set; }

    public float Radius { get; private set; }

    /// <summary>Places the camera; yaw and pitch are in radians.</summary>
    public void Init(float yaw, float pitch, float radius, float targetY, Transform stagePivot, float cubeHalfSize)
    {
        (_initialYaw, _initialPitch, Radius) = (yaw, pitch, radius);
        _target = new Vector3(0f, targetY, 0f);
        _stagePivot = stagePivot;
        _radiusMin = MathF.Max(cubeHalfSize + 1f, MinRadiusRatio * radius);
        // Held at or above the minimum, since Math.Clamp throws when the limits cross. A radius of
        // 18 and a half size of 3 give a range from 6.3 to 45.
        _radiusMax = MathF.Max(MaxRadiusRatio * radius, _radiusMin);
        // Makes zoom steps grow with the starting distance: a board begun at 36 zooms twice as far
        // per step as one begun at 18.
        _zoomScale = radius / ReferenceRadius;
        // Half the cube's diagonal plus the target's height, so that a sphere about the target
        // holds a cube centred on the origin however it is turned.
        _boundingRadius = cubeHalfSize * MathF.Sqrt(3f) + MathF.Abs(targetY);

        Camera ??= Owner.Get<Camera>() ?? Camera.Main;
        Camera?.FieldOfView = FieldOfView;
        Camera?.MinAspect = PortraitAspect;
        UpdateCameraToInitialPosition();
        stagePivot.LocalRotation = Quaternion.Identity;
    }

    public void ApplyDragDelta(Vector2 delta)
    {
        StopInertia();
        TurnPivot(delta);
    }

    /// <summary>Lets the turn coast out, from a speed in pixels per frame.</summary>
    public void BeginInertia(Vector2 velocity) => (_inertiaVelocity, _inertiaTimer) = (velocity, INERTIA_DURATION);

    public void StopInertia() => _inertiaTimer = 0f;

    /// <summary>A positive step brings the camera nearer.</summary>
    public void ApplyZoom(float delta) => ZoomTo(Radius - _zoomScale * delta);

    public async Task AnimatePivotRotation(Quaternion targetRotation, float duration, CancellationToken cancellation)
    {
        if (_stagePivot is null)
        {
            return;
        }

        // Otherwise OnUpdate would go on turning the pivot between the steps of the animation.
        StopInertia();
        var start = _stagePivot.Rotation;
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += Time.Delta;
            // The cube of what is left makes the turn start fast and settle gently: at half the
            // time, 0.875 of it is done.
            var left = 1f - Mathf.Clamp01(elapsed / duration);
            _stagePivot.Rotation = Quaternion.Slerp(start, targetRotation, 1f - left * left * left);
            await Wait.NextFrame(cancellation);
        }

        // Lands exactly on the target, and is the whole turn when the duration is zero and the
        // loop never runs.
        _stagePivot.Rotation = targetRotation;
    }

    public void UpdateCameraToInitialPosition()
    {
        if (Camera is null)
        {
            return;
        }

        var (sinYaw, cosYaw) = MathF.SinCos(_initialYaw);
        var (sinPitch, cosPitch) = MathF.SinCos(_initialPitch);
        var toCamera = new Vector3(sinYaw * cosPitch, -sinPitch, cosYaw * cosPitch);
        Camera.Transform.Position = _target + toCamera * Radius;
        // This up vector is at right angles to the view by construction, so the camera keeps a
        // defined roll even when it looks straight up or down.
        Camera.Transform.Rotation = Rotation.Look(-toCamera, new(sinPitch * sinYaw, cosPitch, sinPitch * cosYaw));

        // Arrows lie thousandths above the faces, so depth must be fine there; flying ones need some room in front.
        Camera.NearPlane = MathF.Max((Radius - _boundingRadius) / 10f, MinNearPlane);
        Camera.FarPlane = (Radius + _boundingRadius) * 10f;
    }

    protected override void OnUpdate()
    {
        if (_inertiaTimer > 0f)
        {
            // Reduced before use, so the last coasting frame turns by nothing. With 0.2 s left, a
            // frame of 0.05 s turns at 75% of the speed.
            _inertiaTimer = MathF.Max(0f, _inertiaTimer - Time.Delta);
            TurnPivot(_inertiaVelocity * (_inertiaTimer / INERTIA_DURATION));
        }
    }

    private void ZoomTo(float radius)
    {
        Radius = Math.Clamp(radius, _radiusMin, _radiusMax);
        UpdateCameraToInitialPosition();
        OnRadiusChanged?.Invoke(Radius);
    }

    private void TurnPivot(Vector2 delta)
    {
        if (Camera is null || _stagePivot is null)
        {
            return;
        }

        // Lies in the screen plane at right angles to the drag and is as long as the drag, so its
        // length gives the angle: 100 pixels make 0.4 radians, about 23 degrees.
        var axis = Camera.Transform.Right * delta.Y - Camera.Transform.Up * delta.X;
        var degrees = axis.Length() * ROTATE_SPEED * Mathf.RadToDeg;
        // A drag of nearly nothing has no usable axis to turn about.
        if (degrees >= MinTurnDegrees)
        {
            // Normalized each time, so that rounding errors do not build up over many small turns.
            _stagePivot.Rotation = Quaternion.Normalize(Rotation.Around(axis, degrees) * _stagePivot.Rotation);
        }
    }
}
