using Velmora.Engine.Rendering;
using Velmora3DEngine.Geometry;
using static Velmora3DEngine.Define.Velmora3DConst;
using static Velmora3DEngine.Geometry.ArrowGeometryHelper;

namespace Velmora3DEngine.Arrow;

/// <summary>Draws an arrow that lies on its cells, whole or from some cell on: at rest, and under the eraser.</summary>
/// <param name="shape">The arrow.</param>
/// <param name="cells">Its cells, head first; at least one.</param>
/// <param name="meshFor">The mesh that takes a piece which is seen from these faces.</param>
internal sealed partial class ArrowPainter(
    ArrowShape shape, IReadOnlyList<WorldCell> cells, Func<FaceSet, Mesh> meshFor)
{
    private const int DiscSegments = 16;
    private const float TurnLift = 2 * ARROW_SURFACE_OFFSET;
    private const float StraightDot = 0.999f;

    private readonly ArrowFilletHelper _fillets = shape.Fillets;

    /// <summary>Whether a double arrow shades from one colour to the other, or gives each segment one.</summary>
    public bool BlendsColors { get; init; } = true;

    private int Last => cells.Count - 1;

    /// <summary>Everything but the head, from cell <paramref name="first"/> to the tail.</summary>
    public void BuildBody(int first = 0)
    {
        BuildBodyLines(first);
        BuildCornerJoints(first);
        if (shape.Arrow.IsDouble)
        {
            BuildTailHead();
        }
        else
        {
            BuildTailExtension();
        }
    }

    public void BuildArrowHead()
    {
        var forward = GetOutwardDirection(cells[0].Point, Last > 0 ? cells[1].Pos : null, shape.Arrow.Direction);
        AddHeadGeometry(MeshAt(0), cells[0].Point, forward, shape.Ends.HeadOffsetRatio, shape.ColorAt(0), _fillets);
    }

    /// <summary>Rounds the body off on a cell.</summary>
    public void BuildDisc(int index, float lift = ARROW_SURFACE_OFFSET) =>
        AddCircleGeometry(MeshAt(index), cells[index].Point, DiscSegments, lift, shape.ColorAt(Place(index)), _fillets);

    private void BuildCornerJoints(int first)
    {
        for (var j = first + 1; j < Last; j++)
        {
            var isBesideArc = !_fillets.IsLegacy && (FilletAt(j - 1) is not null || FilletAt(j) is not null);
            var (into, onward) = (cells[j].Pos - cells[j - 1].Pos, cells[j + 1].Pos - cells[j].Pos);
            if (isBesideArc ? TurnsOnFace(j) : !IsStraight(into, onward))
            {
                BuildDisc(j, TurnLift);
            }
        }
    }

    private void BuildTailHead() => AddHeadGeometry(
        MeshAt(Last), cells[Last].Point, -TailDirection(), shape.Ends.TailHeadOffsetRatio, shape.ColorAt(1), _fillets);

    private void BuildTailExtension()
    {
        var end = cells[Last].Pos - TailDirection() * shape.Ends.TailStubLength;
        AddTailGeometry(MeshAt(Last), cells[Last].Point, end, DiscSegments, _fillets);
    }

    private Vector3 TailDirection() =>
        GetTailDirection(cells[Last].Point, Last > 0 ? cells[Last - 1].Pos : null, shape.Arrow.Direction);

    /// <summary>Whether the body turns left or right on an inner cell, rather than only over an edge.</summary>
    private bool TurnsOnFace(int index)
    {
        var (pos, normal) = cells[index].Point;
        return !IsStraight((pos - cells[index - 1].Pos).OnPlane(normal), (cells[index + 1].Pos - pos).OnPlane(normal));
    }

    private static bool IsStraight(Vector3 into, Vector3 onward) =>
        Vector3.Dot(into.Normalized(), onward.Normalized()) >= StraightDot;

    private float Place(int index) => ArrowShape.PlaceOf(index, cells.Count);

    private Mesh MeshAt(int index) => meshFor(_fillets.FacesShowing(cells[index].Cell));

    private Mesh MeshOfSegment(int k) =>
        meshFor(_fillets.FacesShowing(cells[k].Cell) | _fillets.FacesShowing(cells[k + 1].Cell));
}
