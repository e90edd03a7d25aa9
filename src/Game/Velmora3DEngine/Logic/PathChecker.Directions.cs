using Velmora3DEngine.Core;
using Velmora3DEngine.Define;
using Velmora3DEngine.Voxel;

namespace Velmora3DEngine.Logic;

public static partial class PathChecker
{
    private const string HeadDirFailure = "[PathChecker] ComputeHeadDirFromGraph: 全フォールバック失敗 - ";

    /// <summary>Where an arrow with these cells, head first, points: away from its second cell.</summary>
    public static ArrowDirection? ComputeHeadDirFromGraph(
        IReadOnlyList<string>? cellIds, IReadOnlyDictionary<string, SurfaceNeighbors>? surfaceGraph)
    {
        if (cellIds is not [var head, var second, ..] || surfaceGraph?.ContainsKey(head) != true)
        {
            return null;
        }

        if (FindStep(head, second, surfaceGraph) is { } backwards)
        {
            return backwards.Opposite();
        }

        if (FindStep(second, head, surfaceGraph) is { } forwards)
        {
            return ConvertDirectionAcrossFaces(forwards.Opposite(), second, head).Opposite();
        }

        return EstimateStep(head, second)?.Opposite();
    }

    /// <summary>The direction in which the tail of an arrow points, on the face of its last cell.</summary>
    public static ArrowDirection ComputeTailDir(ArrowModel arrow, VoxelModel voxel)
    {
        var cells = arrow.AllCellIds;
        var fromBody = cells is [.., var beforeTail, var tail]
            ? ComputeHeadDirFromGraph([tail, beforeTail], voxel.SurfaceGraph)
            : null;
        return fromBody ?? ConvertDirectionAcrossFaces(arrow.Direction, cells[0], cells[^1]).Opposite();
    }

    /// <summary>The same direction in space written on another cell's face; unchanged when it has none there.</summary>
    public static ArrowDirection ConvertDirectionAcrossFaces(ArrowDirection dir, string fromCellId, string toCellId)
    {
        var step = Cell.Parse(fromCellId).Frame.Step(dir);
        if (Project(step, Cell.Parse(toCellId).Frame) is { } converted)
        {
            return converted;
        }

        Log.Warning("[PathChecker] ConvertDirectionAcrossFaces: 投影が両方0 - 変換不可 "
            + $"dir={dir}, fromCell={fromCellId}, toCell={toCellId}");
        return dir;
    }

    /// <summary>The direction that leads to a cell, directly or one step beyond an edge.</summary>
    private static ArrowDirection? FindStep(
        string from, string to, IReadOnlyDictionary<string, SurfaceNeighbors> surfaceGraph)
    {
        if (!surfaceGraph.TryGetValue(from, out var around))
        {
            return null;
        }

        foreach (var direction in FaceDefs.Directions)
        {
            var next = around.Get(direction);
            if (next.CellId == to
                || (next is { Type: not SurfaceNeighborType.Flat, CellId: { } overEdge }
                    && surfaceGraph.TryGetValue(overEdge, out var beyond)
                    && beyond.Get(next.MappedDir).CellId == to))
            {
                return direction;
            }
        }

        return null;
    }

    /// <summary>The direction towards a cell that the graph does not link, such as one beyond a concave edge.</summary>
    private static ArrowDirection? EstimateStep(string head, string second)
    {
        var from = Cell.Parse(head);
        var delta = (Cell.Parse(second).Voxel - from.Voxel).ToVector();
        var direction = Project(delta, from.Frame);
        if (delta == Vector3.Zero)
        {
            Log.Warning($"{HeadDirFailure}ボクセル座標差が0 head={head}, second={second}");
        }
        else if (direction is null)
        {
            Log.Warning(
                $"{HeadDirFailure}投影が両方0 head={head}, second={second}, worldDelta={delta}, projU=0, projV=0");
        }

        return direction;
    }

    private static ArrowDirection? Project(Vector3 vector, FaceDef frame) =>
        Vector3.Dot(vector, frame.UAxis) == 0 && Vector3.Dot(vector, frame.VAxis) == 0
            ? null
            : frame.DirectionOf(vector);
}
