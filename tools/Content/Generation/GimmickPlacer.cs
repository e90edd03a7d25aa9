/*
 * Walks the offered cells in random order and accepts one as a gimmick when it has enough flat
 * sides and lies far enough from those accepted before, until the wanted number is reached.
 */
using Velmora3DEngine.Define;
using Velmora3DEngine.Voxel;

namespace Velmora.Content.Generation;

/// <summary>Scatters pause cells and changers over the flat parts of a solid, well apart.</summary>
internal static class GimmickPlacer
{
    private const int CellsPerGimmick = 40;
    private const int LeastOfAKind = 2;
    private const float LeastDistance = 2.1f;

    public static List<GimmickData> Place(VoxelModel solid, IEnumerable<string> cells, Features features, Random random)
    {
        List<string> types = [];
        if (features.HasFlag(Features.Pause))
        {
            types.Add(GimmickData.PauseType);
        }

        if (features.HasFlag(Features.Changer))
        {
            types.Add(GimmickData.ChangerType);
        }

        // One gimmick for every 40 exposed faces, but at least two of each kind: 100 faces with
        // both kinds give max(2, 4) = 4.
        var count = Math.Max(solid.ExposedFaces.Count / CellsPerGimmick, LeastOfAKind * types.Count);
        List<GimmickData> placed = [];
        // The condition is tested anew before each cell, so it sees the list grow. Without types
        // it stops at once, which keeps the modulo below from dividing by zero.
        foreach (var cell in cells.Shuffled(random).TakeWhile(_ => types.Count > 0 && placed.Count < count))
        {
            var exits = FaceDefs.Directions
                .Where(exit => solid.SurfaceGraph[cell].Get(exit).Type == SurfaceNeighborType.Flat)
                .ToList();
            if (exits.Count >= 3 && placed.All(other => Distance(solid, cell, other.CellId) >= LeastDistance))
            {
                var type = types[placed.Count % types.Count];
                var exit = exits[random.Next(exits.Count)].ToToken();
                placed.Add(new(cell, type, type == GimmickData.ChangerType ? exit : null));
            }
        }

        return placed;
    }

    private static float Distance(VoxelModel solid, string a, string b) =>
        Vector3.Distance(solid.CenterOf(Cell.Parse(a)), solid.CenterOf(Cell.Parse(b)));
}
