namespace Velmora3DEngine.Geometry;

/// <summary>
/// The quarter circle on which an arrow crosses a rounded edge. <c>N1</c> points from the centre to its start, on the
/// face that the arrow comes from, and <c>N2</c> to its end.
/// </summary>
public readonly record struct FilletArc(
    Vector3 ArcCenter, Vector3 N1, Vector3 N2, Vector3 EdgeDir, float R, bool IsConcave)
{
    public Vector3 Start => ArcCenter + N1 * R;

    public Vector3 End => ArcCenter + N2 * R;

    /// <summary>The point of the rounded surface at a fraction of the way from start to end.</summary>
    public WayPoint At(float fraction)
    {
        var (sin, cos) = MathF.SinCos(fraction * MathF.PI / 2);
        var radial = N1 * cos + N2 * sin;
        return new(ArcCenter + radial * R, IsConcave ? -radial : radial);
    }

    /// <summary>Where on the arc a point of either flat face lies; outside 0 to 1 when clear of it.</summary>
    public float FractionOf(Vector3 flatPoint) => 0.5f + Vector3.Dot(flatPoint - ArcCenter, N2 - N1) / (2 * R);
}
