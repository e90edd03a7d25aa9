namespace Velmora.Engine.Physics;

/// <summary>A shape, in its object's space, that rays can hit.</summary>
public abstract class Collider : Component
{
    /// <summary>The distance at which a ray in world space first meets the shape, if it does.</summary>
    public float? Raycast(Ray ray)
    {
        if (!Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal))
        {
            return null;
        }

        // The direction is not normalised again, so a local distance is also the world distance.
        return RaycastLocal(
            new Ray(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal)));
    }

    protected abstract float? RaycastLocal(Ray ray);

    protected override void OnEnable() => Raycaster.Current.Colliders.Add(this);

    protected override void OnDisable() => Raycaster.Current.Colliders.Remove(this);
}
