using Velmora3DEngine.Cube;
using Velmora3DEngine.Define;

namespace Velmora3DEngine.Geometry;

/// <summary>
/// How rounded edges bend one cell. A point of the flat cell is laid on the curve in two steps: <see cref="Unroll"/>
/// finds it on the curve rolled out flat, where lengths are true, and <see cref="Roll"/> bends that plane back.
/// </summary>
internal sealed class CellBend(WorldCell cell, float radius)
{
    /// <summary>Each face takes an eighth of a turn: this much arc for a unit of its flat length.</summary>
    private const float ArcPerFlat = MathF.PI / 4;

    /// <summary>Bows the lanes of a sphere corner so that they cross from face to face without a kink.</summary>
    private const float SphereBow = 0.45f;

    /// <summary>A chord between two points this far outside the rim still reaches the strip beyond the fold.</summary>
    private const float CapRimLift = 0.02f;

    private readonly Vector3 _normal = cell.Normal;
    private Sides _convex;
    private Sides _concave;
    private Sides _cap;

    /// <summary>The rounded edges that border the cell.</summary>
    public List<CornerlessEdgeInfo> Edges { get; } = [];

    /// <summary>The cell's own face and those that its curve turns towards.</summary>
    public FaceSet Faces { get; private set; } = FaceSet.Of(cell.Face);

    public bool IsConcave => _concave.Count > 0;

    public bool IsCurved => IsConcave || _convex.Count > 0;

    public bool IsSphere => _convex.Count > 1 && radius >= Velmora3DConst.CORNERLESS_FILLET_RADIUS;

    public void AddEdge(CornerlessEdgeInfo edge, Vector3 side, bool isConcave)
    {
        Edges.Add(edge);
        AddSide(side, isConcave);
    }

    /// <summary>Call after the edges: a convex edge ends on this cell, between two of its sides.</summary>
    public void AddEdgeEnd(Vector3 sideA, Vector3 sideB)
    {
        if (_convex.Contains(sideA) || _convex.Contains(sideB))
        {
            AddSide(sideA, isConcave: false);
            AddSide(sideB, isConcave: false);
        }
        else
        {
            _cap = _cap.With(sideA).With(sideB);
        }
    }

    /// <summary>Puts a point that overshoots a rounded edge back onto that edge, in the cell's plane.</summary>
    public Vector3 Confine(Vector3 point)
    {
        var excess = Excess(point, _convex) + Excess(point, _concave);
        return cell.Pos + Local(point) - excess + Within(excess);
    }

    public Vector3 Unroll(Vector3 flatPoint) =>
        flatPoint + UnrollShift(Excess(flatPoint, _convex)) + UnrollShift(Excess(flatPoint, _concave));

    public WayPoint Roll(Vector3 unrolledPoint)
    {
        var convex = RollShift(Excess(unrolledPoint, _convex), _normal);
        var concave = RollShift(Excess(unrolledPoint, _concave), -_normal);
        return new(unrolledPoint + convex.Move + concave.Move, (_normal + convex.Tilt - concave.Tilt).Normalized());
    }

    /// <summary>Pulls a vertex back onto the quarter disc that is left of a cell where a fillet ends.</summary>
    public Vector3 KeepOnCap(Vector3 vertex)
    {
        var excess = Excess(vertex, _cap);
        var rim = radius + CapRimLift;
        return excess.Length() > rim ? vertex - excess + SlopeOf(Within(excess)).Normalized() * rim : vertex;
    }

    private void AddSide(Vector3 side, bool isConcave)
    {
        ref var sides = ref isConcave ? ref _concave : ref _convex;
        sides = sides.With(side);
        Faces |= FaceSet.Of(SnakePathBuilder.NormalToFace(isConcave ? -side : side));
    }

    private Vector3 Local(Vector3 point) => (point - cell.Pos).OnPlane(_normal);

    /// <summary>How far a point lies beyond the lines where the curves towards these sides begin.</summary>
    private Vector3 Excess(Vector3 point, Sides sides)
    {
        var (local, flatReach) = (Local(point), new Vector3(Velmora3DConst.CELL_SIZE / 2 - radius));
        return Vector3.Max(local - flatReach, Vector3.Zero) * sides.Plus
            + Vector3.Min(local + flatReach, Vector3.Zero) * sides.Minus;
    }

    private Vector3 Within(Vector3 excess) => Vector3.Clamp(excess, new(-radius), new(radius));

    /// <summary>On each axis, the tangent of the angle by which the surface has turned there.</summary>
    private Vector3 SlopeOf(Vector3 excess)
    {
        var (sin, cos) = Vector3.SinCos(excess / radius * ArcPerFlat);
        return sin / cos;
    }

    private Vector3 UnrollShift(Vector3 excess)
    {
        if (excess == Vector3.Zero)
        {
            return Vector3.Zero;
        }

        var within = Within(excess);
        var slope = SlopeOf(within);
        var squares = slope * slope;
        slope *= Vector3.One + SphereBow * (new Vector3(slope.LengthSquared()) - squares) * (Vector3.One - squares);
        return slope.Normalized() * radius * MathF.Atan(slope.Length()) + (excess - within) * ArcPerFlat - excess;
    }

    /// <summary>Bends a length over a quarter circle that curves away from <paramref name="outward"/>.</summary>
    private (Vector3 Move, Vector3 Tilt) RollShift(Vector3 excess, Vector3 outward)
    {
        var (length, along) = (excess.Length(), excess.Normalized());
        var angle = MathF.Min(length / radius, MathF.PI / 2);
        var (sin, cos) = MathF.SinCos(angle);
        var tilt = outward * cos + along * sin - outward;
        return (tilt * radius - outward * (length - angle * radius) - excess, tilt);
    }

    /// <summary>Sides of the cell, as a one on their axis.</summary>
    private readonly record struct Sides(Vector3 Plus, Vector3 Minus)
    {
        public float Count => Vector3.Sum(Plus + Minus);

        public bool Contains(Vector3 side) => With(side) == this;

        public Sides With(Vector3 side) => new(Vector3.Max(Plus, side), Vector3.Max(Minus, -side));
    }
}
