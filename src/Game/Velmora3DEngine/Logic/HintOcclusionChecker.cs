using Velmora3DEngine.Voxel;

namespace Velmora3DEngine.Logic;

/// <summary>Finds a direction from which no voxel hides a cell. It works in box coordinates.</summary>
public static class HintOcclusionChecker
{
    private const float Clearance = 1f;

    // Keeps rounding from deciding about a voxel that lies exactly abreast of the face or at the clearance.
    private const float Tolerance = 1e-4f;

    private static readonly Vector3 ToCenter = new(0.5f);

    /// <summary>The cell's normal when it is in plain view, else the first free slant, else the normal again.</summary>
    public static OcclusionResult CheckAndGetAdjustedDirection(string headCellId, VoxelGrid voxelGrid)
    {
        var cell = Cell.Parse(headCellId);
        var (normal, u, v) = cell.Frame;
        var point = cell.Voxel.ToVector() + ToCenter + normal / 2;
        if (!HasAnyVoxelInFrontOfArrow(point, normal, voxelGrid))
        {
            return new(false, normal);
        }

        foreach (var slant in (ReadOnlySpan<Vector3>)[u, -u, v, -v, u + v, u - v, v - u, -u - v])
        {
            var direction = Vector3.Normalize(normal + slant);
            if (!HasAnyVoxelInFrontOfArrow(point, direction, voxelGrid))
            {
                return new(true, direction);
            }
        }

        return new(true, normal);
    }

    public static bool HasAnyVoxelInFrontOfArrow(Vector3 arrowFacePos, Vector3 viewDir, VoxelGrid grid) =>
        grid.Voxels.Any(voxel =>
        {
            var offset = voxel.ToVector() + ToCenter - arrowFacePos;
            var ahead = Vector3.Dot(viewDir, offset);
            return ahead > Tolerance && (offset - viewDir * ahead).Length() < Clearance - Tolerance;
        });

    /// <summary>Whether a cell is hidden along its normal, and the direction to look at it from.</summary>
    public readonly record struct OcclusionResult(bool IsOccluded, Vector3 AdjustedNormal);
}
