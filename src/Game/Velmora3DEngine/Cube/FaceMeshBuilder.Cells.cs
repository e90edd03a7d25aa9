/*
 * Works out what the mesh of the solid's faces carries for each cell: vertices, two sets of UVs,
 * border flags and notch flags. ComputeFaceUVRanges comes first, since BuildSingleFaceMeshData
 * places a cell within the rectangle of its orientation. That method takes either the outline from
 * CellOutline or the pulled-in quad, and the UVs follow the same choice, so that they pair with
 * the vertices by index.
 */
using Velmora3DEngine.Define;
using Velmora3DEngine.Voxel;

namespace Velmora3DEngine.Cube;

// What the shaders are told about each cell.
public sealed partial class FaceMeshBuilder
{
    private const float FlatBorder = 0f;
    private const float RoundedBorder = 0.5f;
    private const float SharpBorder = 1f;

    /// <summary>
    /// The order matches the quad's vertices and GetCornerPulls, which are paired with it by index.
    /// The legacy look hands out this very array, so it must not be written to.
    /// </summary>
    private static readonly Vector2[] UnitCorners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];

    /// <summary>Per orientation, the rectangle around all of its cells, whatever their depth.</summary>
    private static Dictionary<CubeFaceType, FaceUVRange> ComputeFaceUVRanges(VoxelModel voxel) =>
        voxel.ExposedFaces.Values
            .GroupBy(info => info.Cell.Face, info => PlaceOnFace(info.Cell))
            .ToDictionary(
                places => places.Key,
                places => new FaceUVRange(places.Aggregate(Vector2.Min), places.Aggregate(Vector2.Max)));

    private static Vector2 PlaceOnFace(Cell cell) => InFrame(cell.Voxel.ToVector(), cell.Frame);

    private static Vector2 InFrame(Vector3 vector, FaceDef frame) =>
        new(Vector3.Dot(frame.UAxis, vector), Vector3.Dot(frame.VAxis, vector));

    private static FaceMeshData BuildSingleFaceMeshData(
        string cellId, Cell cell, Roundings roundings, FaceUVRange range)
    {
        var voxel = roundings.Voxel;
        var sides = CornerlessHelper.GetCornerlessEdgeFlags(cell, voxel);
        var outline = CellOutline.AroundFilletEnds(cell, roundings);
        // Outline points lie within half a cell of the centre, so adding 0.5 brings them to 0..1.
        var inCell = outline is null
            ? UnitCorners
            : Array.ConvertAll(outline, point => InFrame(point - voxel.CenterOf(cell), cell.Frame) + new Vector2(0.5f));
        // Places can be negative where an axis points that way; subtracting the minimum turns
        // -3..0 into 0..3. Of 4 cells, the one at 1 then spans 0.25..0.5 of the frame.
        var start = PlaceOnFace(cell) - range.Min;
        return new FaceMeshData(
            Vertices: outline ?? CornerlessHelper.ComputeFaceVertices(cell, voxel, roundings.IsLegacy),
            Normal: cell.Frame.Normal,
            DotUVs: outline is null ? ComputeDotUVsForFace(cell, roundings) : inCell,
            FrameUVs: Array.ConvertAll(inCell, point => (start + point) / range.Size),
            FaceSize: range.Size,
            BorderFlags: ComputeBorderFlagsForFace(voxel.SurfaceGraph[cellId], sides),
            DiagonalFlags: ComputeDiagonalFlagsForFace(voxel.SurfaceGraph[cellId], voxel),
            HasCornerless: sides.Any && outline is null);
    }

    private static Vector2[] ComputeDotUVsForFace(Cell cell, Roundings roundings)
    {
        if (roundings.IsLegacy)
        {
            return UnitCorners;
        }

        var shift = CornerlessHelper.ComputeCornerlessUVOffset(useLegacy: false);
        var pulls = CornerlessHelper.GetCornerPulls(cell, roundings.Voxel, useLegacy: false);
        // The vertex moves in by the radius but its UV by twice that: with a radius of 0.1, say,
        // (0, 0) pulled along U becomes (0.2, 0).
        return [.. UnitCorners.Zip(pulls, (corner, pull) => corner + pull * shift)];
    }

    /// <summary>Right, up, left, down.</summary>
    private static Vector4 ComputeBorderFlagsForFace(
        SurfaceNeighbors around, CornerlessHelper.CornerlessEdgeFlags rounded)
    {
        return new(
            Border(around.Right, rounded.PlusU),
            Border(around.Up, rounded.PlusV),
            Border(around.Left, rounded.MinusU),
            Border(around.Down, rounded.MinusV));

        // Rounding is asked first, so a rounded side gets 0.5 even beside a flat neighbour.
        static float Border(SurfaceNeighbor neighbor, bool isRounded) =>
            isRounded ? RoundedBorder : IsFlat(neighbor) ? FlatBorder : SharpBorder;
    }

    /// <summary>
    /// Up-right, up-left, down-right, down-left: 1 where both sides go on flat but the diagonal does not.
    /// </summary>
    private static Vector4 ComputeDiagonalFlagsForFace(SurfaceNeighbors around, VoxelModel voxel)
    {
        return new(
            Notch(around.Right, ArrowDirection.Up),
            Notch(around.Left, ArrowDirection.Up),
            Notch(around.Right, ArrowDirection.Down),
            Notch(around.Left, ArrowDirection.Down));

        // Testing beside for flatness first guards the use of its CellId. In an L of three cells,
        // the middle one goes on flat to the right and up, but its right neighbour has nothing
        // flat above, which gives 1.
        float Notch(SurfaceNeighbor beside, ArrowDirection vertical) =>
            IsFlat(beside) && IsFlat(around.Get(vertical)) && !IsFlat(voxel.SurfaceGraph[beside.CellId!].Get(vertical))
                ? 1f
                : 0f;
    }

    private static bool IsFlat(SurfaceNeighbor neighbor) => neighbor.Type == SurfaceNeighborType.Flat;

    /// <summary>
    /// Both ends are inclusive cell places: 0 to 3 makes 4 cells, and a single cell has size 1, so
    /// dividing by the size never meets zero.
    /// </summary>
    private readonly record struct FaceUVRange(Vector2 Min, Vector2 Max)
    {
        /// <summary>In cells.</summary>
        public Vector2 Size => Max - Min + Vector2.One;
    }

    private readonly record struct FaceMeshData(
        Vector3[] Vertices,
        Vector3 Normal,
        Vector2[] DotUVs,
        Vector2[] FrameUVs,
        Vector2 FaceSize,
        Vector4 BorderFlags,
        Vector4 DiagonalFlags,
        bool HasCornerless);
}
