using Velmora.Engine.Rendering;

namespace Velmora.Engine.Physics;

/// <summary>Casts rays against the enabled colliders of one run.</summary>
public sealed class Raycaster
{
    public static Raycaster Current => Runtime.Current.Get<Raycaster>();

    internal HashSet<Collider> Colliders { get; } = [];

    /// <summary>Every collider of a world that the ray meets, nearest first.</summary>
    public static IReadOnlyList<RayHit> CastAll(Ray ray, World world)
    {
        List<RayHit> hits = [];
        foreach (var collider in Current.Colliders)
        {
            if (collider.Raycast(ray) is { } distance && World.Of(collider) == world)
            {
                hits.Add(new RayHit(collider, distance));
            }
        }

        return [.. hits.OrderBy(hit => hit.Distance)];
    }
}
