using Velmora.Engine.Rendering;
using Velmora3DEngine.Define;
using Velmora3DEngine.Geometry;
using static Velmora3DEngine.Define.Velmora3DConst;
using static Velmora3DEngine.Geometry.ArrowGeometryHelper;

namespace Velmora3DEngine.Arrow;

/// <summary>An arrow in motion: one mesh, refilled every frame from where its cells are on their track.</summary>
public sealed class ArrowAnimationBuilder(ArrowShape shape, Material arrowMaterial)
{
    /// <summary>Every other pair of cells lies this much higher, so that overlapping colours do not flicker.</summary>
    private const float OddPairLift = 0.0002f;

    private const float MergeDistanceSquared = 0.0025f;
    private const int JointSegments = 8;
    private const int TailCapSegments = 12;

    private readonly ArrowFilletHelper _fillets = shape.Fillets;
    private readonly Mesh _animMesh = new();
    private readonly List<WayPoint> _wpMerged = [];
    private MeshRenderer? _renderer;

    public void Begin(SceneObject parent)
    {
        _renderer = MeshRenderer.Create("AnimMesh", parent, _animMesh, arrowMaterial);
        _renderer.ColorOverride = shape.Arrow.IsDouble ? Color.White : null;
    }

    /// <summary>Redraws the arrow.</summary>
    /// <param name="cells">The cells, the leading one first.</param>
    /// <param name="path">Their track.</param>
    /// <param name="reverseColors">A double arrow leads with its tail.</param>
    /// <param name="showTailExtension">A normal arrow keeps the stub behind its last cell.</param>
    public void UpdateMesh(ReadOnlySpan<AnimCellData> cells, SnakePath path, bool reverseColors, bool showTailExtension)
    {
        if (cells.IsEmpty)
        {
            return;
        }

        _animMesh.Clear();
        var last = cells.Length - 1;
        for (var pair = 0; pair < last; pair++)
        {
            var lift = ARROW_SURFACE_OFFSET + pair % 2 * OddPairLift;
            var (fromColor, toColor) = (CellColor(pair), CellColor(pair + 1));
            BuildMiterJointStrip(
                _animMesh, CollectWayPoints(cells[pair], cells[pair + 1], path), lift, fromColor, toColor, _fillets);
            AddJoint(cells[pair], path, lift, fromColor);
            AddJoint(cells[pair + 1], path, lift, toColor);
        }

        var (head, tail) = (cells[0], cells[last]);
        var forward = Heading(cells[Math.Min(1, last)], head, head, path);
        var tailHeading = Heading(tail, cells[Math.Max(last - 1, 0)], tail, path);
        AddHeadGeometry(_animMesh, head.Point, forward, shape.Ends.HeadOffsetRatio, EndColor(isFront: true), _fillets);
        if (shape.Arrow.IsDouble)
        {
            var color = EndColor(isFront: false);
            AddHeadGeometry(_animMesh, tail.Point, -tailHeading, shape.Ends.TailHeadOffsetRatio, color, _fillets);
        }
        else
        {
            var end = tail.Pos - tailHeading * (showTailExtension ? StubLength(tail, path) : 0);
            AddTailGeometry(_animMesh, tail.Point, end, TailCapSegments, _fillets);
        }

        Color CellColor(int index) => shape.ColorAt(ArrowShape.PlaceOf(reverseColors ? last - index : index, last + 1));

        Color EndColor(bool isFront) => shape.ColorAt(isFront == reverseColors ? 1 : 0);
    }

    public void SetColor(Color color) => arrowMaterial.Color = color;

    public void End()
    {
        _renderer?.SetActive(false);
        _renderer?.Owner.Destroy();
        _renderer = null;
    }

    /// <summary>From one cell back to the next through every turn and edge that the track has between them.</summary>
    private ReadOnlySpan<WayPoint> CollectWayPoints(AnimCellData front, AnimCellData back, SnakePath path)
    {
        _wpMerged.Clear();
        _wpMerged.Add(front.Point);
        for (var j = (int)front.PathIdx; j >= back.PathIdx; j--)
        {
            var (point, previous) = (path.Points[j], _wpMerged[^1]);
            var isEdge = point.Normal != previous.Normal || (j > 0 && point.Normal != path.Points[j - 1].Normal);
            if (isEdge || Vector3.DistanceSquared(point.Pos, previous.Pos) >= MergeDistanceSquared)
            {
                _wpMerged.Add(point);
            }
        }

        if (_wpMerged[^1] != back.Point)
        {
            _wpMerged.Add(back.Point);
        }

        return _wpMerged.AsSpan();
    }

    /// <summary>The body runs straight over a sharp edge, where a joint would only stick out.</summary>
    private void AddJoint(AnimCellData cell, SnakePath path, float lift, Color color)
    {
        var isAtSharpEdge = path.EdgeNear(cell) is var (before, after)
            && Vector3.Distance(cell.Pos, before.Pos) < HalfWidth
            && !(_fillets.IsOnFillet(before) && _fillets.IsOnFillet(after));
        if (!isAtSharpEdge)
        {
            AddCircleGeometry(_animMesh, cell.Point, JointSegments, lift, color, _fillets);
        }
    }

    /// <summary>
    /// Where an end of the arrow is going. On one face that is along its pair of cells, which swings it smoothly round
    /// a turn; across an edge only the track can tell.
    /// </summary>
    private Vector3 Heading(AnimCellData back, AnimCellData front, AnimCellData end, SnakePath path)
    {
        var isOnOneFace = back.Normal == front.Normal;
        var heading = isOnOneFace ? (front.Pos - back.Pos).OnPlane(end.Normal).Normalized() : Vector3.Zero;
        heading = heading == Vector3.Zero ? path.HeadingAt(end) : heading;
        return heading == Vector3.Zero ? FaceDefs.Get(end.Point.Face).Step(shape.Arrow.Direction) : heading;
    }

    /// <summary>The stub does not reach back over an edge, into the air.</summary>
    private float StubLength(AnimCellData tail, SnakePath path) => path.EdgeBehind(tail) is { } edge
        ? Math.Clamp(Vector3.Distance(tail.Pos, edge) - HalfWidth, 0, shape.Ends.TailStubLength)
        : shape.Ends.TailStubLength;
}
