namespace Velmora.Engine.Scenes;

/// <summary>The place of a scene object: local values under its parent, and the world pose that follows.</summary>
public class Transform : ISceneNode
{
    private Matrix4x4 _localToWorld;
    private bool _isStale = true;

    public SceneObject Owner { get; internal set; } = null!;

    public Transform? Parent => Owner.Parent?.Transform;

    public virtual Vector3 LocalPosition
    {
        get;
        set => Set(ref field, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => Set(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => Set(ref field, value);
    } = Vector3.One;

    /// <summary>The local turn about z in degrees, anticlockwise on screen. It counts whole turns too.</summary>
    public float Angle
    {
        get;
        set
        {
            field = value;
            LocalRotation = Maths.Rotation.Around(Vector3.UnitZ, value);
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    /// <summary>The turn in the world. Scales, mirroring ones too, play no part in it.</summary>
    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * LocalRotation : LocalRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Inverse(parent.Rotation) * value : value;
    }

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            Settle();
            if (_isStale)
            {
                _localToWorld = Parent is { } parent ? LocalMatrix * parent.LocalToWorld : LocalMatrix;
                _isStale = false;
            }

            return _localToWorld;
        }
    }

    /// <summary>The inverse of <see cref="LocalToWorld"/>; all zero while a scale is zero.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 point) => Vector3.Transform(point, WorldToLocal);

    /// <summary>Turns and scales a vector into the world, mirroring included.</summary>
    public Vector3 TransformVector(Vector3 vector) => Vector3.TransformNormal(vector, LocalToWorld);

    public Vector3 InverseTransformVector(Vector3 vector) => Vector3.TransformNormal(vector, WorldToLocal);

    /// <summary>Turns a direction into the world, without scaling or mirroring it.</summary>
    public Vector3 TransformDirection(Vector3 direction) => Rotation.Rotate(direction);

    public void LookAt(Vector3 target) => Rotation = Maths.Rotation.Look(target - Position, Vector3.UnitY);

    internal void SetWorldPose(Matrix4x4 world)
    {
        var local = Parent is { } parent ? world * parent.WorldToLocal : world;
        var mirror = new Vector3(1f, 1f, local.GetDeterminant() < 0f ? -1f : 1f);
        LocalPosition = local.Translation;
        if (Matrix4x4.Decompose(Matrix4x4.CreateScale(mirror) * local, out var scale, out var rotation, out _))
        {
            LocalScale = scale * mirror;
            LocalRotation = rotation;
        }
    }

    /// <summary>Forgets the world pose here and below. What is stale already has only stale children.</summary>
    internal void Invalidate()
    {
        if (_isStale)
        {
            return;
        }

        _isStale = true;
        var children = Owner.Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Transform.Invalidate();
        }
    }

    /// <summary>A child came, went, moved among its siblings or was switched on or off.</summary>
    protected internal virtual void OnChildrenChanged()
    {
    }

    /// <summary>Brings a local position that is derived from others up to date.</summary>
    private protected virtual void Settle()
    {
    }

    private protected void Set<T>(ref T current, T value)
        where T : IEquatable<T>
    {
        if (!current.Equals(value))
        {
            current = value;
            Invalidate();
        }
    }
}
