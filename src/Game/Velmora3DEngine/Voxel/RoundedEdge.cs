using Velmora3DEngine.Define;

namespace Velmora3DEngine.Voxel;

/// <summary>The edge between two faces of a voxel: the parsed form of a cornerless edge key.</summary>
public readonly record struct RoundedEdge
{
    /// <summary>Takes the faces in either order and keeps them in the order of the key.</summary>
    public RoundedEdge(Int3 voxel, CubeFaceType face1, CubeFaceType face2)
    {
        Voxel = voxel;
        (FaceA, FaceB) = KeyRank(face1) <= KeyRank(face2) ? (face1, face2) : (face2, face1);
    }

    public Int3 Voxel { get; }

    public CubeFaceType FaceA { get; }

    public CubeFaceType FaceB { get; }

    /// <summary>Reads a key whose two faces are exact tokens of faces that meet.</summary>
    public static bool TryParse(string key, out RoundedEdge edge)
    {
        var (x, y, z, faces) = ExposedFaceCalculator.ParseCellId(key);
        if (faces.Split('|') is [var first, var second]
            && FaceDefs.ExactFace(first) is { } a
            && FaceDefs.ExactFace(second) is { } b
            && a != b
            && a != b.Opposite())
        {
            edge = new(new(x, y, z), a, b);
            return true;
        }

        edge = default;
        return false;
    }

    public string ToKey() =>
        VoxelModel.MakeCornerlessEdgeKey(Voxel.X, Voxel.Y, Voxel.Z, FaceA.ToToken(), FaceB.ToToken());

    // The tokens sort "+x", "+y", "+z", "-x", "-y", "-z".
    private static int KeyRank(CubeFaceType face) => (int)face % 2 * 3 + (int)face / 2;
}
