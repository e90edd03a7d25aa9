using Velmora3DEngine.Define;

namespace Velmora3DEngine.Voxel;

/// <summary>A voxel's address, or a step between voxels.</summary>
public readonly record struct Int3(int X, int Y, int Z)
{
    public static Int3 operator +(Int3 a, Int3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static Int3 operator -(Int3 a, Int3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public static Int3 operator -(Int3 a) => new(-a.X, -a.Y, -a.Z);

    public static Int3 operator *(Int3 a, int factor) => new(a.X * factor, a.Y * factor, a.Z * factor);

    public static int Dot(Int3 a, Int3 b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z;

    /// <summary>Rounds each component, halves to even.</summary>
    public static Int3 Round(Vector3 v) => new((int)MathF.Round(v.X), (int)MathF.Round(v.Y), (int)MathF.Round(v.Z));

    public static Int3 NormalOf(CubeFaceType face) => Round(FaceDefs.Get(face).Normal);

    /// <summary>The face that this unit step leads through; none for any other vector.</summary>
    public CubeFaceType? ToFace() => this switch
    {
        (1, 0, 0) => CubeFaceType.PosX,
        (-1, 0, 0) => CubeFaceType.NegX,
        (0, 1, 0) => CubeFaceType.PosY,
        (0, -1, 0) => CubeFaceType.NegY,
        (0, 0, 1) => CubeFaceType.PosZ,
        (0, 0, -1) => CubeFaceType.NegZ,
        _ => null,
    };

    public Vector3 ToVector() => new(X, Y, Z);

    public override string ToString() => VoxelGrid.VoxelKey(X, Y, Z);
}
