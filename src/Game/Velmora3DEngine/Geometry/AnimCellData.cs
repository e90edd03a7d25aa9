namespace Velmora3DEngine.Geometry;

/// <summary>One cell of a moving arrow in one frame.</summary>
/// <param name="Pos">Its place on the track.</param>
/// <param name="Normal">The normal of the face that it is on.</param>
/// <param name="Tangent">Its direction of travel; zero while it rests on an edge or a turn.</param>
/// <param name="PathIdx">Its fractional index into the points of the track.</param>
public readonly record struct AnimCellData(Vector3 Pos, Vector3 Normal, Vector3 Tangent, float PathIdx)
{
    public WayPoint Point => new(Pos, Normal);
}
