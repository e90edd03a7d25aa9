/*
 * Maps (u, v) pairs on the faces of a sizeX × sizeY × sizeZ box to the ids of the cells there.
 * ConvertArrowDef settles which segments an arrow has, AddCellsToList walks their pairs, and
 * ConvertCellToVoxel joins the face's frame from FaceDefs with ResolveAxis, once per axis. The
 * order of the pairs is kept, so an arrow listed head first yields ids head first.
 */
using Velmora3DEngine.Define;
using Velmora3DEngine.Voxel;

namespace Velmora3DEngine.Data;

/// <summary>Turns the (u, v) coordinates of older stages, on the faces of the full box, into cell ids.</summary>
public static class LegacyConverter
{
    public static List<string> ConvertArrowDef(ArrowDef def, int sizeX, int sizeY, int sizeZ)
    {
        // Segments win over Cells; an arrow with neither still gets one cell, at its own U and V.
        IReadOnlyList<ArrowSegmentDef> segments = def switch
        {
            { Segments: { Count: > 0 } listed } => listed,
            { Cells: { Count: > 0 } cells } => [new(def.Face, cells)],
            _ => [new(def.Face, [[def.U, def.V]])],
        };

        List<string> cellIds = [];
        foreach (var segment in segments)
        {
            AddCellsToList(cellIds, segment.Face, segment.Cells, sizeX, sizeY, sizeZ);
        }

        return cellIds;
    }

    public static void AddCellsToList(
        List<string> cellIds, string? face, IEnumerable<int[]>? cells, int sizeX, int sizeY, int sizeZ)
    {
        foreach (var cell in cells ?? [])
        {
            // A pair with fewer than two numbers is skipped without an error, and numbers after
            // the second are ignored.
            if (cell is [var u, var v, ..])
            {
                cellIds.Add(ConvertCellToVoxel(face, u, v, sizeX, sizeY, sizeZ));
            }
        }
    }

    public static string ConvertCellToVoxel(string? face, int u, int v, int sizeX, int sizeY, int sizeZ)
    {
        // In a box of 3 × 3 × 3, (2, 0) on "+x" gives x = 2 from the normal, y = v = 0, and z = 3
        // - 1 - 2 = 0, as U runs along -z there. Nothing clamps u or v to the box.
        var (normal, uAxis, vAxis) = FaceDefs.Get(FaceDefs.ParseFace(face));
        return ExposedFaceCalculator.CellIdKey(
            ResolveAxis(normal.X, uAxis.X, vAxis.X, u, v, sizeX),
            ResolveAxis(normal.Y, uAxis.Y, vAxis.Y, u, v, sizeY),
            ResolveAxis(normal.Z, uAxis.Z, vAxis.Z, u, v, sizeZ),
            face);
    }

    /// <summary>The coordinate on one axis, from the components that the face's frame has on that axis.</summary>
    public static int ResolveAxis(float normalComp, float uComp, float vComp, int u, int v, int size) =>
        (normalComp, uComp, vComp) switch
        {
            ( > 0.5f, _, _) => size - 1,
            ( < -0.5f, _, _) => 0,
            (_, > 0.5f, _) => u,
            (_, < -0.5f, _) => size - 1 - u,
            (_, _, > 0.5f) => v,
            (_, _, < -0.5f) => size - 1 - v,
            _ => 0,
        };
}
