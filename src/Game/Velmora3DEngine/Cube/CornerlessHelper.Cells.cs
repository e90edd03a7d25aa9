using Velmora3DEngine.Voxel;

namespace Velmora3DEngine.Cube;

// The corners of a cell are numbered (-U, -V), (+U, -V), (+U, +V), (-U, +V), like the vertices of its quad.
public static partial class CornerlessHelper
{
    private const int CornerCount = 4;

    /// <summary>Whether the cell's edge on the side that <paramref name="adjNormal"/> points to is rounded.</summary>
    public static bool CheckCornerlessEdge(Cell cell, Vector3 adjNormal, VoxelModel voxel) =>
        SideOf(adjNormal) is { } side && voxel.IsRounded(cell.Voxel, cell.Face, side);

    /// <summary>Whether the voxel's edge that runs along the cell's normal between two sides is rounded.</summary>
    public static bool CheckPerpendicularCornerless(
        Cell cell, Vector3 adjNormal1, Vector3 adjNormal2, VoxelModel voxel) =>
        SideOf(adjNormal1) is { } side1 && side1 != cell.Face
        && SideOf(adjNormal2) is { } side2 && side2 != cell.Face
        && voxel.IsRounded(cell.Voxel, side1, side2);

    public static CornerlessEdgeFlags GetCornerlessEdgeFlags(Cell cell, VoxelModel voxel)
    {
        var (_, u, v) = cell.Frame;
        return new(
            CheckCornerlessEdge(cell, u, voxel),
            CheckCornerlessEdge(cell, -u, voxel),
            CheckCornerlessEdge(cell, v, voxel),
            CheckCornerlessEdge(cell, -v, voxel));
    }

    /// <summary>One flag per corner; the legacy thickness rounds none.</summary>
    public static bool[] GetPerpendicularCornerlessFlags(Cell cell, VoxelModel voxel, bool useLegacy)
    {
        var (_, u, v) = cell.Frame;
        var flags = new bool[CornerCount];
        for (var corner = 0; corner < CornerCount && !useLegacy; corner++)
        {
            var sign = CornerSign(corner);
            flags[corner] = CheckPerpendicularCornerless(cell, u * sign.X, v * sign.Y, voxel);
        }

        return flags;
    }

    /// <summary>Per corner, the inward unit steps along U and V by which the rounded edges pull it.</summary>
    public static Vector2[] GetCornerPulls(Cell cell, VoxelModel voxel, bool useLegacy)
    {
        var sides = GetCornerlessEdgeFlags(cell, voxel);
        var corners = GetPerpendicularCornerlessFlags(cell, voxel, useLegacy);
        var pulls = new Vector2[CornerCount];
        for (var corner = 0; corner < CornerCount; corner++)
        {
            var sign = CornerSign(corner);
            var alongU = corners[corner] || (sign.X > 0 ? sides.PlusU : sides.MinusU);
            var alongV = corners[corner] || (sign.Y > 0 ? sides.PlusV : sides.MinusV);
            pulls[corner] = new(alongU ? -sign.X : 0, alongV ? -sign.Y : 0);
        }

        return pulls;
    }

    public static Vector3[] ComputeBaseFaceVertices(Cell cell, VoxelModel voxel)
    {
        var center = voxel.CenterOf(cell);
        var (u, v) = (cell.Frame.UAxis * HalfCell, cell.Frame.VAxis * HalfCell);
        return [center - u - v, center + u - v, center + u + v, center - u + v];
    }

    /// <summary>The cell's quad, pulled in to where the fillets begin.</summary>
    public static Vector3[] ComputeFaceVertices(Cell cell, VoxelModel voxel, bool useLegacy)
    {
        var vertices = ComputeBaseFaceVertices(cell, voxel);
        return voxel.RoundedEdges.Count == 0 ? vertices : ApplyCornerlessOffset(vertices, cell, voxel, useLegacy);
    }

    public static Vector3[] ApplyCornerlessOffset(Vector3[] vertices, Cell cell, VoxelModel voxel, bool useLegacy)
    {
        var (_, u, v) = cell.Frame;
        var radius = GetFilletRadiusRatio(useLegacy);
        var pulls = GetCornerPulls(cell, voxel, useLegacy);
        return [.. vertices.Zip(pulls, (vertex, pull) => vertex + (u * pull.X + v * pull.Y) * radius)];
    }

    private static Vector2 CornerSign(int corner) => new(corner is 1 or 2 ? 1 : -1, corner is 2 or 3 ? 1 : -1);

    /// <summary>Which sides of a cell are rounded edges.</summary>
    public readonly record struct CornerlessEdgeFlags(bool PlusU, bool MinusU, bool PlusV, bool MinusV)
    {
        public bool Any => PlusU || MinusU || PlusV || MinusV;
    }
}
