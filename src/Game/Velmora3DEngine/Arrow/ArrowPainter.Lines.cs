using Velmora.Engine.Rendering;
using Velmora3DEngine.Geometry;
using static Velmora3DEngine.Define.Velmora3DConst;
using static Velmora3DEngine.Geometry.ArrowFilletHelper;
using static Velmora3DEngine.Geometry.ArrowGeometryHelper;

namespace Velmora3DEngine.Arrow;

// The strips of the body. Segment k joins cell k to cell k + 1.
internal sealed partial class ArrowPainter
{
    private readonly FilletInfo?[] _filletInfos = new FilletInfo?[cells.Count];

    private FilletInfo? FilletAt(int segment) => segment >= 0 ? _filletInfos[segment] : null;

    private void BuildBodyLines(int first)
    {
        CollectFilletInfos(first);
        for (var k = first; k < Last; k++)
        {
            DrawSegmentWithFilletCuts(k);
        }
    }

    /// <summary>
    /// A wide arc reaches beyond the two cells at its edge. It takes over from the segment there only when the body
    /// runs straight on; where the body turns or ends, the arc stops on the cell.
    /// </summary>
    private void CollectFilletInfos(int first)
    {
        Array.Clear(_filletInfos);
        for (var k = first; k < Last; k++)
        {
            var (a, b) = (cells[k], cells[k + 1]);
            if (a.Face == b.Face || _fillets.IsSphereCorner(a.Cell)
                || !_fillets.TryComputeCornerlessArcByVoxel(a, b, out var arc))
            {
                continue;
            }

            var (from, to) = (Mathf.Clamp01(arc.FractionOf(a.Pos)), Mathf.Clamp01(arc.FractionOf(b.Pos)));
            var cutsBack = from > 0 && k > first && cells[k - 1].Face == a.Face && !TurnsOnFace(k);
            var cutsOn = to < 1 && k + 1 < Last && cells[k + 2].Face == b.Face && !TurnsOnFace(k + 1);
            _filletInfos[k] = new(
                k,
                arc,
                From: cutsBack ? 0 : from,
                To: cutsOn ? 1 : to,
                StartAffectsFrom: cutsBack ? ComputeFilletStartAffectsFromIndex(arc.Start, cells, k, a.Face) : k,
                EndAffectsTo: cutsOn ? ComputeFilletEndAffectsToIndex(arc.End, cells, k, b.Face) : k);
        }
    }

    private void DrawSegmentWithFilletCuts(int k)
    {
        var (a, b) = (cells[k], cells[k + 1]);
        var middle = (Place(k) + Place(k + 1)) / 2;
        var (tA, tB) = BlendsColors ? (Place(k), Place(k + 1)) : (middle, middle);
        if (FilletAt(k) is { } own)
        {
            DrawCrossing(own, tA, tB);
        }
        else if (a.Face == b.Face)
        {
            var start = FilletAt(k - 1) is { } before && before.EndAffectsTo >= k ? before.Arc.End : a.Pos;
            var end = FilletAt(k + 1) is { } after && after.StartAffectsFrom <= k ? after.Arc.Start : b.Pos;
            DrawStrip(MeshOfSegment(k), start, end, a.Normal, tA, tB);
        }
        else
        {
            DrawFold(k, tA, tB);
        }
    }

    private void DrawCrossing(FilletInfo fillet, float tA, float tB)
    {
        var (a, b, arc) = (cells[fillet.SegmentIndex], cells[fillet.SegmentIndex + 1], fillet.Arc);
        var mesh = MeshOfSegment(fillet.SegmentIndex);

        // In a hollow the pieces that the arc meets stand higher, and so must the arc, or a seam opens between them.
        var lift = ARROW_SURFACE_OFFSET + (arc.IsConcave ? HollowClearance : 0);
        AddArcGeometry(mesh, arc, fillet.From, fillet.To, lift, t => shape.ColorAt(float.Lerp(tA, tB, t)));
        if (_fillets.IsLegacy)
        {
            DrawStrip(mesh, a.Pos, arc.Start, a.Normal, tA, tA);
            DrawStrip(mesh, arc.End, b.Pos, b.Normal, tB, tB);
        }
    }

    /// <summary>Over a sharp edge each half has its own face; over a sphere corner they are one curve.</summary>
    private void DrawFold(int k, float tA, float tB)
    {
        var (a, b) = (cells[k], cells[k + 1]);
        var (edgeA, edgeB) = (a.Point with { Pos = a.ProjectToEdge(b) }, b.Point with { Pos = b.ProjectToEdge(a) });
        var (colorA, colorB) = (shape.ColorAt(tA), shape.ColorAt(tB));
        if (_fillets.IsSphereCorner(a.Cell) && _fillets.IsSphereCorner(b.Cell))
        {
            BuildMiterJointStrip(
                MeshOfSegment(k), [a.Point, edgeA, edgeB, b.Point], ARROW_SURFACE_OFFSET, colorA, colorB, _fillets);
            return;
        }

        var colorAtEdge = Color.Lerp(colorA, colorB, 0.5f);
        AddSegmentGeometry(MeshAt(k), a.Point, edgeA.Pos, ARROW_SURFACE_OFFSET, colorA, colorAtEdge, _fillets);
        AddSegmentGeometry(MeshAt(k + 1), edgeB, b.Pos, ARROW_SURFACE_OFFSET, colorAtEdge, colorB, _fillets);
    }

    private void DrawStrip(Mesh mesh, Vector3 from, Vector3 to, Vector3 normal, float fromT, float toT) =>
        AddSegmentGeometry(
            mesh, new(from, normal), to, ARROW_SURFACE_OFFSET, shape.ColorAt(fromT), shape.ColorAt(toT), _fillets);
}
