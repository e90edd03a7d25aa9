using Velmora3DEngine.Define;

namespace Velmora3DEngine.Geometry;

/// <summary>A point of an arrow's centre line, with the outward normal of the surface under it.</summary>
public readonly record struct WayPoint(Vector3 Pos, Vector3 Normal)
{
    public CubeFaceType Face => SnakePathBuilder.NormalToFace(Normal);

    public Vector3 Lifted(float height) => Pos + Normal * height;
}
