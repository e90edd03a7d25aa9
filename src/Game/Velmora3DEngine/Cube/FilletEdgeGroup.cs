using Velmora3DEngine.Voxel;

namespace Velmora3DEngine.Cube;

/// <summary>A straight run of rounded edges between the same two faces, drawn as one quarter cylinder.</summary>
/// <param name="First">The voxel at the start of the run.</param>
/// <param name="Last">The voxel at its end.</param>
/// <param name="AxisStart">The start of the line through the centres of the arcs.</param>
/// <param name="AxisEnd">The end of that line.</param>
/// <param name="EdgeAxis">The direction from start to end.</param>
/// <param name="ArcFrom">The direction from that line to where the arc begins.</param>
/// <param name="ArcTo">The direction from that line to where the arc ends.</param>
/// <param name="IsConcave">The run fills an inner corner instead of cutting an outer one.</param>
public readonly record struct FilletEdgeGroup(
    Int3 First,
    Int3 Last,
    Vector3 AxisStart,
    Vector3 AxisEnd,
    Vector3 EdgeAxis,
    Vector3 ArcFrom,
    Vector3 ArcTo,
    bool IsConcave)
{
    /// <summary>
    /// Joins the rounded edges that continue one another, in the order of each run's first listed edge.
    /// </summary>
    public static List<FilletEdgeGroup> GroupContinuousCornerlessEdges(VoxelModel voxel, float radius)
    {
        var unused = voxel.RoundedEdges.ToHashSet();
        List<FilletEdgeGroup> groups = [];
        foreach (var edge in voxel.RoundedEdges.Where(unused.Remove))
        {
            var seed = Single(edge, voxel, radius);
            var (head, tail) = (Follow(-seed.EdgeAxis), Follow(seed.EdgeAxis));
            groups.Add(head with { Last = tail.Last, AxisEnd = tail.AxisEnd });

            FilletEdgeGroup Follow(Vector3 direction)
            {
                var reached = seed;
                while (new RoundedEdge(reached.First + Int3.Round(direction), edge.FaceA, edge.FaceB) is var next
                    && Single(next, voxel, radius) is var candidate
                    && (candidate.IsConcave, candidate.ArcFrom) == (seed.IsConcave, seed.ArcFrom)
                    && unused.Remove(next))
                {
                    reached = candidate;
                }

                return reached;
            }
        }

        return groups;
    }

    private static FilletEdgeGroup Single(RoundedEdge edge, VoxelModel voxel, float radius)
    {
        var info = CornerlessEdgeInfo.Of(edge, voxel);
        var isConcave = CornerlessHelper.IsConcaveCornerlessEdge(edge, voxel);
        var (from, to, center) = isConcave
            ? CornerlessHelper.ComputeConcaveArcDirections(edge, radius, voxel)
            : (info.FaceANormal, info.FaceBNormal, info.EdgeCenter - (info.FaceANormal + info.FaceBNormal) * radius);
        var axis = info.EdgeDir;
        return new(edge.Voxel, edge.Voxel, center - axis / 2, center + axis / 2, axis, from, to, isConcave);
    }
}
