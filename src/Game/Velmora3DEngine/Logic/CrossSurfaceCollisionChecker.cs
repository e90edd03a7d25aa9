using Velmora3DEngine.Define;
using Velmora3DEngine.Voxel;

namespace Velmora3DEngine.Logic;

/// <summary>Looks ahead in a straight line from the cell on which an arrow leaves the surface.</summary>
/// <remarks>
/// Cells lie on a grid, so the tolerances admit exactly one lane: the origin's own for arrows, and for walls the one
/// a layer above it.
/// </remarks>
public static class CrossSurfaceCollisionChecker
{
    public const float PLANE_TOLERANCE = 0.001f;
    public const float HEIGHT_TOLERANCE = 0.001f;
    public const float LINE_TOLERANCE_SQ = 0.5f;

    // A stage may name voxels anywhere, and the bounce lays out a way point for every step.
    private const int MaxDistance = 10_000;

    public static CrossSurfaceHit Check(string originCellId, ArrowDirection direction, VoxelModel voxel, string arrowId)
    {
        if (!Cell.TryParse(originCellId, out var origin))
        {
            return CrossSurfaceHit.None;
        }

        var step = origin.Step(direction);
        foreach (var ahead in voxel.Lanes.Ahead(origin, step))
        {
            if (voxel.Occupancy.GetOther(ahead.CellId, arrowId) is { } other)
            {
                return new(true, other, ahead.CellId, Distance(origin, step, ahead));
            }
        }

        return CrossSurfaceHit.None;
    }

    public static PerpendicularSurfaceHit CheckPerpendicularSurface(
        string originCellId, ArrowDirection direction, VoxelModel voxel)
    {
        if (Cell.TryParse(originCellId, out var origin)
            && origin.Step(direction) is var step
            && (-step).ToFace() is { } wallFace
            && voxel.Lanes.Ahead(new(origin.Voxel + origin.Normal, wallFace), step) is [var wall, ..])
        {
            // The wall stands half a cell before its voxel's centre.
            var steps = Math.Round(Distance(origin, step, wall) - 0.5, MidpointRounding.ToEven);
            return new(true, wall.CellId, (int)steps);
        }

        return PerpendicularSurfaceHit.None;
    }

    public static bool IsSamePlane(Vector3 posA, Vector3 posB, Vector3 normal) =>
        MathF.Abs(Vector3.Dot(posA, normal) - Vector3.Dot(posB, normal)) < PLANE_TOLERANCE;

    public static string? GetFaceNameFromNormal(Int3 normal) => normal.ToFace()?.ToToken();

    /// <summary>Where a voxel's far side lies along a face normal, in board space.</summary>
    public static float GetWallTopInNormalDirection(int vx, int vy, int vz, Int3 faceNormal, VoxelModel voxel)
    {
        var normal = faceNormal.ToVector();
        return Vector3.Dot(voxel.CenterOf(new Int3(vx, vy, vz)) + normal / 2, normal);
    }

    private static int Distance(Cell origin, Int3 step, LaneIndex.Entry ahead) =>
        (int)Math.Min((long)ahead.Position - Int3.Dot(origin.Voxel, step), MaxDistance);
}
