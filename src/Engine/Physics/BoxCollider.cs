/*
 * Finds where a ray enters the box by clipping it against three pairs of parallel faces. The ray
 * is inside the box only where all three spans overlap.
 */
namespace Velmora.Engine.Physics;

/// <summary>A box centred on its object. A ray that starts inside does not hit it.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    protected override float? RaycastLocal(Ray ray)
    {
        var (enter, exit) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var (origin, direction, half) = (ray.Origin[axis], ray.Direction[axis], Size[axis] / 2f);
            if (direction != 0f)
            {
                // With half 0.5, origin -5 and direction 1, the span runs from 4.5 to 5.5.
                var (first, second) = ((-half - origin) / direction, (half - origin) / direction);
                enter = MathF.Max(enter, MathF.Min(first, second));
                exit = MathF.Min(exit, MathF.Max(first, second));
            }
            else if (MathF.Abs(origin) > half)
            {
                // A ray parallel to these faces and outside them can never enter.
                return null;
            }
        }

        return enter >= 0f && enter <= exit ? enter : null;
    }
}
