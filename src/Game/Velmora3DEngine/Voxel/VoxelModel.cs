using Velmora3DEngine.Define;
using static Velmora3DEngine.Voxel.ExposedFaceCalculator;

namespace Velmora3DEngine.Voxel;

/// <summary>The solid of one stage. Only its occupancy changes during play.</summary>
public sealed class VoxelModel
{
    private readonly HashSet<RoundedEdge> _roundedEdges = [];

    public VoxelModel(
        int sizeX,
        int sizeY,
        int sizeZ,
        IReadOnlyList<int[]>? voxels = null,
        IEnumerable<GimmickData?>? gimmicks = null,
        IReadOnlySet<string>? cornerlessEdges = null)
    {
        Grid = new(sizeX, sizeY, sizeZ, voxels);
        ExposedFaces = Compute(Grid);
        SurfaceGraph = SurfaceGraphBuilder.Build(Grid, ExposedFaces);
        Lanes = new(ExposedFaces);
        CornerlessEdges = cornerlessEdges ?? new HashSet<string>();
        RoundedEdges = [.. ParseEdges(CornerlessEdges).Where(_roundedEdges.Add)];
        Gimmicks = IndexByCell(gimmicks ?? []);
    }

    public int SizeX => Grid.SizeX;

    public int SizeY => Grid.SizeY;

    public int SizeZ => Grid.SizeZ;

    public int MaxSize => Math.Max(SizeX, Math.Max(SizeY, SizeZ));

    /// <summary>The radius of the sphere within which the box stays, however it is turned.</summary>
    public float BoundingRadius => new Vector3(SizeX, SizeY, SizeZ).Length() / 2;

    public VoxelGrid Grid { get; }

    public IReadOnlyDictionary<string, ExposedFaceInfo> ExposedFaces { get; }

    public IReadOnlyDictionary<string, SurfaceNeighbors> SurfaceGraph { get; }

    public LaneIndex Lanes { get; }

    public CellOccupancy Occupancy { get; } = new();

    /// <summary>The keys of the rounded edges.</summary>
    public IReadOnlySet<string> CornerlessEdges { get; }

    /// <summary>Those of <see cref="CornerlessEdges"/> that name an edge, parsed, in the same order.</summary>
    public IReadOnlyList<RoundedEdge> RoundedEdges { get; }

    public IReadOnlyDictionary<string, GimmickData> Gimmicks { get; }

    /// <summary>The key of the edge between two faces of a voxel, the same for either order of the faces.</summary>
    public static string MakeCornerlessEdgeKey(int vx, int vy, int vz, string? face1, string? face2) =>
        CellIdKey(vx, vy, vz, string.CompareOrdinal(face1, face2) <= 0 ? $"{face1}|{face2}" : $"{face2}|{face1}");

    public bool IsExposed(Cell cell) => Grid.IsFilled(cell.Voxel) && !Grid.IsFilled(cell.Voxel + cell.Normal);

    public bool IsRounded(Int3 voxel, CubeFaceType face1, CubeFaceType face2) =>
        _roundedEdges.Contains(new(voxel, face1, face2));

    /// <summary>The centre of a voxel in board space.</summary>
    public Vector3 CenterOf(Int3 voxel) => VoxelCoordinateConverter.VoxelToWorld(voxel, SizeX, SizeY, SizeZ);

    /// <summary>The centre of a cell in board space.</summary>
    public Vector3 CenterOf(Cell cell) => CenterOf(cell.Voxel) + cell.Frame.Normal / 2;

    private static IEnumerable<RoundedEdge> ParseEdges(IEnumerable<string> keys)
    {
        foreach (var key in keys)
        {
            if (RoundedEdge.TryParse(key, out var edge))
            {
                yield return edge;
            }
        }
    }

    private static OrderedDictionary<string, GimmickData> IndexByCell(IEnumerable<GimmickData?> gimmicks)
    {
        var byCell = new OrderedDictionary<string, GimmickData>();
        foreach (var gimmick in gimmicks)
        {
            if (gimmick is { CellId.Length: > 0 })
            {
                byCell[gimmick.CellId] = gimmick;
            }
        }

        return byCell;
    }
}
