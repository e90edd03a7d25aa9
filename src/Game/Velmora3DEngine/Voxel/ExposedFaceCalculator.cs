using System.Collections.Frozen;
using System.Collections.Immutable;
using System.Globalization;
using Velmora3DEngine.Define;

namespace Velmora3DEngine.Voxel;

/// <summary>Finds the cells of a solid, and writes and reads their ids.</summary>
public static class ExposedFaceCalculator
{
    public static readonly ImmutableArray<string> ALL_FACES = [.. FaceDefs.Faces.Select(face => face.ToToken())];

    public static readonly FrozenDictionary<string, Int3> FACE_NORMALS =
        FaceDefs.Faces.ToFrozenDictionary(face => face.ToToken(), Int3.NormalOf);

    /// <summary>The faces that no voxel covers, by cell id: in voxel order, then in face order.</summary>
    public static IReadOnlyDictionary<string, ExposedFaceInfo> Compute(VoxelGrid grid)
    {
        var faces = new OrderedDictionary<string, ExposedFaceInfo>();
        foreach (var voxel in grid.Voxels)
        {
            foreach (var face in FaceDefs.Faces)
            {
                if (!grid.IsFilled(voxel + Int3.NormalOf(face)))
                {
                    faces.Add(new Cell(voxel, face).ToId(), new(voxel.X, voxel.Y, voxel.Z, face.ToToken()));
                }
            }
        }

        return faces;
    }

    public static string CellIdKey(int vx, int vy, int vz, string? face) =>
        string.Create(CultureInfo.InvariantCulture, $"{vx},{vy},{vz}:{face}");

    /// <summary>Reads "x,y,z:face" without validating it, and without allocating when it is well formed.</summary>
    public static ExposedFaceInfo ParseCellId(string cellId)
    {
        var colon = cellId.IndexOf(':');

        // With no colon to end it, z is an empty range.
        var (x, y, z) = VoxelGrid.ParseVoxelKey(colon < 0 ? cellId : cellId.AsSpan(0, colon));
        var face = cellId.AsSpan(colon + 1);
        return new(x, y, colon < 0 ? 0 : z, FaceDefs.ExactFace(face)?.ToToken() ?? face.ToString());
    }

    public static string OppositeFace(string face) => FaceDefs.ExactFace(face)?.Opposite().ToToken() ?? face;

    /// <summary>The normal of an exact face token; zero for any other text.</summary>
    public static Int3 GetFaceNormal(string? face) =>
        FaceDefs.ExactFace(face) is { } type ? Int3.NormalOf(type) : default;

    /// <summary>A voxel and the token of one of its faces.</summary>
    public readonly record struct ExposedFaceInfo(int Vx, int Vy, int Vz, string Face)
    {
        public Cell Cell => new(new(Vx, Vy, Vz), FaceDefs.ParseFace(Face));
    }
}
