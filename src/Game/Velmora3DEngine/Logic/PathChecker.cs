using Velmora3DEngine.Core;
using Velmora3DEngine.Define;
using Velmora3DEngine.Voxel;

namespace Velmora3DEngine.Logic;

/// <summary>Walks an arrow's head over the solid and reports how the walk ends. It changes nothing.</summary>
public static partial class PathChecker
{
    /// <summary>The moves after which a walk that goes round in circles counts as having left.</summary>
    public const int MAX_STEPS = 200;

    /// <summary>Walks from the given cell and direction; by default from the head, the way it points.</summary>
    public static FireResult Check(
        ArrowModel arrow, VoxelModel voxel, string? startCell = null, string? startDir = null)
    {
        var cell = startCell ?? arrow.HeadCellId ?? "";
        var dir = DirectionToString(startDir is null ? arrow.Direction : FaceDefs.ParseDirection(startDir));
        List<PathStep> path = [new(cell, dir)];

        for (var steps = 0; steps < MAX_STEPS; steps++)
        {
            var next = voxel.SurfaceGraph.TryGetValue(cell, out var around)
                ? around.Get(dir)
                : SurfaceNeighbor.MakeVoid();
            if (next.Type == SurfaceNeighborType.Concave)
            {
                return FireResult.BlockedByWall(steps, path);
            }

            var wraps = next.Type == SurfaceNeighborType.Convex;
            if (next.CellId is null || (wraps && !CanTraverseCornerless(cell, next.CellId, voxel.CornerlessEdges)))
            {
                return CheckCrossSurfaceAndReturn(arrow, voxel, cell, dir, steps, path)
                    ?? FireResult.Success(steps, path);
            }

            (cell, dir) = (next.CellId, next.MappedDir ?? dir);
            var blocker = voxel.Occupancy.GetOther(cell, arrow.Id);

            // A blocked arrow still turns the rounded corner before it hits, so that cell belongs to its path.
            if (blocker is null || wraps)
            {
                path.Add(new(cell, dir));
            }

            if (blocker is not null)
            {
                return FireResult.Blocked(steps + 1, blocker, path);
            }

            if (CheckGimmicks(arrow, voxel, cell, steps + 1, path, ref dir) is { } paused)
            {
                return paused;
            }
        }

        return FireResult.Success(MAX_STEPS, path);
    }

    /// <summary>The walk of a double arrow that is fired from its tail.</summary>
    public static FireResult CheckFromTail(ArrowModel arrow, VoxelModel voxel) =>
        Check(arrow, voxel, arrow.AllCellIds[^1], DirectionToString(ComputeTailDir(arrow, voxel)));

    /// <summary>What an arrow hits after leaving the surface; null when it flies off.</summary>
    public static FireResult? CheckCrossSurfaceAndReturn(
        ArrowModel arrow, VoxelModel voxel, string currentCell, string currentDir, int steps, List<PathStep> path)
    {
        var direction = FaceDefs.ParseDirection(currentDir);
        if (CrossSurfaceCollisionChecker.Check(currentCell, direction, voxel, arrow.Id) is { HasHit: true } hit)
        {
            return FireResult.Blocked(steps + hit.StepsToCollision, hit.CollidedArrowId, path);
        }

        var wall = CrossSurfaceCollisionChecker.CheckPerpendicularSurface(currentCell, direction, voxel);
        return wall.HasHit ? FireResult.BlockedByWall(steps + wall.StepsToCollision, path) : null;
    }

    public static bool CanTraverseCornerless(
        string? currentCell, string? wrapCell, IReadOnlySet<string>? cornerlessEdges)
    {
        if (cornerlessEdges is not { Count: > 0 }
            || string.IsNullOrEmpty(currentCell)
            || string.IsNullOrEmpty(wrapCell))
        {
            return false;
        }

        var (x, y, z, face) = ExposedFaceCalculator.ParseCellId(currentCell);
        var wrapFace = ExposedFaceCalculator.ParseCellId(wrapCell).Face;
        return cornerlessEdges.Contains(VoxelModel.MakeCornerlessEdgeKey(x, y, z, face, wrapFace));
    }

    /// <summary>Applies the gimmick of a cell just entered: a pause ends the walk, a changer turns it.</summary>
    public static FireResult? CheckGimmicks(
        ArrowModel arrow, VoxelModel voxel, string currentCell, int steps, List<PathStep> path, ref string currentDir)
    {
        switch (voxel.Gimmicks.GetValueOrDefault(currentCell))
        {
            case { Type: GimmickData.PauseType } when !arrow.SkipPauseCells.Contains(currentCell):
                return FireResult.Paused(steps, currentCell, currentDir, path);
            case { Type: GimmickData.ChangerType } changer when NormalizeDirectionName(changer.ExitDir) is { } exit:
                currentDir = exit;
                path[^1] = new(currentCell, exit);
                return null;
            default:
                return null;
        }
    }

    public static string? NormalizeDirectionName(string? dir) => FaceDefs.TryParseDirection(dir)?.ToToken();

    public static string DirectionToString(ArrowDirection dir) => dir.ToToken();
}
