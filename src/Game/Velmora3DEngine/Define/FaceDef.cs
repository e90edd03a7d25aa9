namespace Velmora3DEngine.Define;

/// <summary>The frame of a face: <c>UAxis × VAxis = Normal</c>.</summary>
public readonly record struct FaceDef(Vector3 Normal, Vector3 UAxis, Vector3 VAxis)
{
    /// <summary>The unit step in board space of a direction on this face.</summary>
    public Vector3 Step(ArrowDirection direction)
    {
        var (du, dv) = FaceDefs.GetDirectionDelta(direction);
        return UAxis * du + VAxis * dv;
    }

    /// <summary>The direction on this face that lies closest to a vector; V wins a tie.</summary>
    public ArrowDirection DirectionOf(Vector3 vector)
    {
        var u = Vector3.Dot(vector, UAxis);
        var v = Vector3.Dot(vector, VAxis);
        if (MathF.Abs(u) > MathF.Abs(v))
        {
            return u > 0 ? ArrowDirection.Right : ArrowDirection.Left;
        }

        return v > 0 ? ArrowDirection.Up : ArrowDirection.Down;
    }
}
