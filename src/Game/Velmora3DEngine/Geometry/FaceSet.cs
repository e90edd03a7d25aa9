using Velmora3DEngine.Define;

namespace Velmora3DEngine.Geometry;

/// <summary>Some of the six faces of the cube.</summary>
public readonly record struct FaceSet(int Bits)
{
    public static FaceSet operator |(FaceSet a, FaceSet b) => new(a.Bits | b.Bits);

    public static FaceSet Of(CubeFaceType face) => new(1 << (int)face);

    public bool Contains(CubeFaceType face) => (Bits & Of(face).Bits) != 0;
}
