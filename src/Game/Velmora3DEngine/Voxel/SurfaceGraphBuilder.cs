/*
 * Builds the graph that leads from each exposed cell to its neighbour in the four directions of
 * its face. Build asks ResolveNeighbor for each link, which steps one voxel along the face and
 * chooses by what stands there. TryMakeWrapNeighbor handles links that turn onto another face of
 * the same voxel, with the new heading from ComputeMappedDirection. The grid and the exposed faces
 * must describe the same solid, since filled voxels are read from one and cell ids from the other.
 */
using System.Collections.Frozen;
using System.Collections.Immutable;
using Velmora3DEngine.Define;
using static Velmora3DEngine.Voxel.ExposedFaceCalculator;

namespace Velmora3DEngine.Voxel;

/// <summary>Links every cell of a solid to what lies one step away in each direction.</summary>
public static class SurfaceGraphBuilder
{
    public static readonly ImmutableArray<string> DIR_NAMES = [.. FaceDefs.Directions.Select(dir => dir.ToToken())];

    public static readonly FrozenDictionary<string, (int U, int V)> FACE_DIRS =
        FaceDefs.Directions.ToFrozenDictionary(dir => dir.ToToken(), FaceDefs.GetDirectionDelta);

    public static IReadOnlyDictionary<string, SurfaceNeighbors> Build(
        VoxelGrid grid, IReadOnlyDictionary<string, ExposedFaceInfo> exposedFaces)
    {
        // Keeps the order of the exposed faces, so the graph enumerates its cells just as they do.
        var graph = new OrderedDictionary<string, SurfaceNeighbors>(exposedFaces.Count);
        var ids = exposedFaces.Keys.ToHashSet();
        foreach (var (cellId, info) in exposedFaces)
        {
            var cell = info.Cell;
            graph.Add(cellId, new(
                Link(cell, ArrowDirection.Right),
                Link(cell, ArrowDirection.Left),
                Link(cell, ArrowDirection.Up),
                Link(cell, ArrowDirection.Down)));
        }

        return graph;

        // With one string for each cell, a walk's look-ups compare references and stay in the cache.
        SurfaceNeighbor Link(Cell cell, ArrowDirection direction)
        {
            var next = ResolveNeighbor(grid, exposedFaces, cell, direction);
            // Swaps the freshly built id for the equal string already used as a key; a link
            // without a cell id passes through unchanged.
            return next.CellId is { } id && ids.TryGetValue(id, out var shared) ? next with { CellId = shared } : next;
        }
    }

    public static SurfaceNeighbor ResolveNeighbor(
        VoxelGrid grid, IReadOnlyDictionary<string, ExposedFaceInfo> exposedFaces, Cell cell, ArrowDirection localDir)
    {
        var step = cell.Step(localDir);
        var ahead = cell with { Voxel = cell.Voxel + step };
        // From 0,0,0:+z with step (1, 0, 0), an empty voxel 1,0,0 means going over the edge to
        // 0,0,0:+x.
        if (!grid.IsFilled(ahead.Voxel))
        {
            return TryMakeWrapNeighbor(
                exposedFaces, cell, step, SurfaceNeighbor.MakeConvex, SurfaceNeighbor.MakeVoid());
        }

        var aheadId = ahead.ToId();
        // If voxel 1,0,0 is filled and its own +z face is exposed, the walk goes straight on and
        // keeps its direction.
        return exposedFaces.ContainsKey(aheadId)
            ? SurfaceNeighbor.MakeFlat(aheadId, localDir.ToToken())
            : TryMakeWrapNeighbor(exposedFaces, cell, step, SurfaceNeighbor.MakeConcave);
    }

    /// <summary>The neighbour on the face of the same voxel that looks along the step, when that is exposed.</summary>
    public static SurfaceNeighbor TryMakeWrapNeighbor(
        IReadOnlyDictionary<string, ExposedFaceInfo> exposedFaces,
        Cell cell,
        Int3 step,
        Func<string, string, SurfaceNeighbor> makeNeighbor,
        SurfaceNeighbor? fallback = null)
    {
        if (StepToFace(step.X, step.Y, step.Z) is { } wrapFace
            && CellIdKey(cell.Voxel.X, cell.Voxel.Y, cell.Voxel.Z, wrapFace) is var wrapId
            && exposedFaces.ContainsKey(wrapId))
        {
            // Going from +z over to +x, the walk continues towards -z, so the direction is looked
            // up on the +x face for that vector.
            return makeNeighbor(wrapId, ComputeMappedDirection(cell.Face.ToToken(), wrapFace));
        }

        // Callers that pass no fallback get a wall.
        return fallback ?? SurfaceNeighbor.Wall;
    }

    /// <summary>
    /// Expects a step with a single component of 1 or -1. X is tested before Y and Y before Z, so
    /// (1, 1, 0) would give "+x", while (0, 0, 0) and (2, 0, 0) give null and therefore no wrap.
    /// </summary>
    public static string? StepToFace(int sx, int sy, int sz) => (sx, sy, sz) switch
    {
        (-1, _, _) => "-x",
        (1, _, _) => "+x",
        (_, -1, _) => "-y",
        (_, 1, _) => "+y",
        (_, _, -1) => "-z",
        (_, _, 1) => "+z",
        _ => null,
    };

    /// <summary>The direction on the wrap face that leads away from the face that was left.</summary>
    public static string ComputeMappedDirection(string fromFace, string wrapFace) =>
        FaceDefs.Get(FaceDefs.ParseFace(wrapFace))
            .DirectionOf(-FaceDefs.Get(FaceDefs.ParseFace(fromFace)).Normal)
            .ToToken();
}
