/*
 * Tests the ray against each triangle in turn and keeps the smallest distance. Intersect solves
 * for the distance and for the weights u and v of corners b and c. The cost grows with the number
 * of triangles, as no test skips any of them beforehand.
 */
using Velmora.Engine.Rendering;

namespace Velmora.Engine.Physics;

/// <summary>The triangles of a mesh, hit from either side.</summary>
public sealed class MeshCollider : Collider
{
    /// <summary>Lets neighbouring triangles overlap a little, so that no ray slips through their seam.</summary>
    private const float SeamTolerance = 1e-4f;

    private const float ParallelTolerance = 1e-9f;

    public Mesh Mesh { get; set; } = null!;

    protected override float? RaycastLocal(Ray ray)
    {
        var (positions, indices) = (Mesh.Positions, Mesh.Indices);
        float? nearest = null;
        for (var i = 0; i < indices.Count; i += 3)
        {
            if (Intersect(ray, positions[indices[i]], positions[indices[i + 1]], positions[indices[i + 2]]) is { } hit)
            {
                // The first hit is compared with itself, since nearest is still null.
                nearest = MathF.Min(hit, nearest ?? hit);
            }
        }

        return nearest;
    }

    private static float? Intersect(Ray ray, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac, fromA) = (b - a, c - a, ray.Origin - a);
        var normal = Vector3.Cross(ab, ac);
        // The sign tells which side the ray comes from. Only its size is tested, so both sides
        // count, and dividing by it corrects the signs below.
        var determinant = -Vector3.Dot(ray.Direction, normal);
        if (MathF.Abs(determinant) < ParallelTolerance)
        {
            return null;
        }

        var sweep = Vector3.Cross(fromA, ray.Direction);
        var u = Vector3.Dot(ac, sweep) / determinant;
        var v = -Vector3.Dot(ab, sweep) / determinant;
        var distance = Vector3.Dot(fromA, normal) / determinant;
        // The hit lies inside when u, v and 1 - u - v are not negative, give or take the
        // tolerance.
        var isInside = u >= -SeamTolerance && v >= -SeamTolerance && u + v <= 1f + SeamTolerance;
        return isInside && distance >= 0f ? distance : null;
    }
}
