using Velmora3DEngine.Define;
using Velmora3DEngine.Voxel;
using static Velmora3DEngine.Define.CubeFaceType;

namespace Velmora.Content.Generation;

/// <summary>Chooses edges that round cleanly: whole parallel runs, open at both ends and flat on both sides.</summary>
internal static class EdgeRounder
{
    // Each set rounds the two shoulders of one side, so that a walk over them still finds a sharp edge to leave by.
    private static readonly (CubeFaceType Side, CubeFaceType Shoulder, CubeFaceType Along)[] Shoulders =
        [(PosY, PosX, PosZ), (PosY, PosZ, PosX), (PosZ, PosX, PosY)];

    public static List<RoundedEdge> Choose(VoxelModel solid, Random random)
    {
        var sets = Shoulders.Select(set => Round(solid, set.Side, set.Shoulder, set.Along)).ToList();
        var longest = sets.Max(edges => edges.Count);
        sets.RemoveAll(edges => edges.Count < longest * 0.75f);
        return sets[random.Next(sets.Count)];
    }

    private static List<RoundedEdge> Round(
        VoxelModel solid, CubeFaceType side, CubeFaceType shoulder, CubeFaceType along)
    {
        var step = Int3.NormalOf(along);
        var edges =
            from start in solid.Grid.Voxels
            where !solid.Grid.IsFilled(start - step)
            let run = Enumerable.Range(0, int.MaxValue).Select(i => start + step * i).TakeWhile(solid.Grid.IsFilled)
            from face in new[] { shoulder, shoulder.Opposite() }
            where run.Count() > 1 && run.All(voxel => HasRoom(solid, voxel, side, face))
            from voxel in run
            select new RoundedEdge(voxel, side, face);
        return [.. edges];
    }

    /// <summary>The curve takes a whole cell on each face, and needs a flat cell beyond each that stays flat.</summary>
    private static bool HasRoom(VoxelModel solid, Int3 voxel, CubeFaceType side, CubeFaceType shoulder)
    {
        var (up, outwards) = (Int3.NormalOf(side), Int3.NormalOf(shoulder));
        return solid.IsExposed(new(voxel, side))
            && solid.IsExposed(new(voxel, shoulder))
            && !solid.Grid.IsFilled(voxel + up + outwards)
            && solid.IsExposed(new(voxel - outwards, side))
            && solid.IsExposed(new(voxel - up, shoulder))
            && solid.Grid.IsFilled(voxel - outwards * 2);
    }
}
