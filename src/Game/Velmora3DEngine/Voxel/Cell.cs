using Velmora3DEngine.Define;

namespace Velmora3DEngine.Voxel;

/// <summary>One face of one voxel: the parsed form of a cell id.</summary>
public readonly record struct Cell(Int3 Voxel, CubeFaceType Face)
{
    public FaceDef Frame => FaceDefs.Get(Face);

    public Int3 Normal => Int3.NormalOf(Face);

    /// <summary>Reads a cell id without allocating; an unknown face falls back as in <c>ParseFace</c>.</summary>
    public static Cell Parse(string cellId)
    {
        var (x, y, z, face) = ExposedFaceCalculator.ParseCellId(cellId);
        return new(new(x, y, z), FaceDefs.ParseFace(face));
    }

    /// <summary>Reads a cell id whose face is exactly one of the six tokens.</summary>
    public static bool TryParse(string cellId, out Cell cell)
    {
        var (x, y, z, token) = ExposedFaceCalculator.ParseCellId(cellId);
        var face = FaceDefs.ExactFace(token);
        cell = new(new(x, y, z), face.GetValueOrDefault());
        return face is not null;
    }

    /// <summary>The voxel step of a direction on this cell's face.</summary>
    public Int3 Step(ArrowDirection direction) => Int3.Round(Frame.Step(direction));

    public string ToId() => ExposedFaceCalculator.CellIdKey(Voxel.X, Voxel.Y, Voxel.Z, Face.ToToken());

    public override string ToString() => ToId();
}
