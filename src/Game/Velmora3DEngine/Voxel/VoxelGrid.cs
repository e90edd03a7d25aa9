using System.Globalization;

namespace Velmora3DEngine.Voxel;

/// <summary>The filled voxels of a stage, in the order in which the stage lists them.</summary>
public sealed class VoxelGrid
{
    private readonly HashSet<Int3> _filled = [];

    /// <summary>Without any listed voxel the whole box is filled.</summary>
    public VoxelGrid(int sizeX, int sizeY, int sizeZ, IReadOnlyList<int[]>? voxels)
    {
        (SizeX, SizeY, SizeZ) = (sizeX, sizeY, sizeZ);
        var listed = voxels is { Count: > 0 }
            ? voxels.Where(voxel => voxel is { Length: >= 3 }).Select(voxel => new Int3(voxel[0], voxel[1], voxel[2]))
            : Box(sizeX, sizeY, sizeZ);
        Voxels = [.. listed.Where(_filled.Add)];
    }

    public int SizeX { get; }

    public int SizeY { get; }

    public int SizeZ { get; }

    public IReadOnlyList<Int3> Voxels { get; }

    public IEnumerable<string> AllKeys => Voxels.Select(voxel => VoxelKey(voxel.X, voxel.Y, voxel.Z));

    public int Count => Voxels.Count;

    /// <summary>Every voxel of a box, x outermost and z innermost.</summary>
    public static IEnumerable<Int3> Box(int sizeX, int sizeY, int sizeZ) =>
        from x in Enumerable.Range(0, Math.Max(sizeX, 0))
        from y in Enumerable.Range(0, Math.Max(sizeY, 0))
        from z in Enumerable.Range(0, Math.Max(sizeZ, 0))
        select new Int3(x, y, z);

    public static string VoxelKey(int x, int y, int z) => string.Create(CultureInfo.InvariantCulture, $"{x},{y},{z}");

    /// <summary>Reads "x,y,z" without validating it; a number whose separator is missing reads as 0.</summary>
    public static Int3 ParseVoxelKey(ReadOnlySpan<char> key)
    {
        var x = TakeNumber(ref key);
        var y = TakeNumber(ref key);
        return new(x, y, ReadNumber(key));
    }

    public bool IsFilled(int x, int y, int z) => IsFilled(new Int3(x, y, z));

    public bool IsFilled(Int3 voxel) => _filled.Contains(voxel);

    private static int TakeNumber(ref ReadOnlySpan<char> text)
    {
        var comma = text.IndexOf(',');
        var number = comma < 0 ? 0 : ReadNumber(text[..comma]);
        text = comma < 0 ? [] : text[(comma + 1)..];
        return number;
    }

    private static int ReadNumber(ReadOnlySpan<char> text)
    {
        var isNegative = text is ['-', ..];
        var value = 0;
        foreach (var digit in isNegative ? text[1..] : text)
        {
            value = value * 10 + (digit - '0');
        }

        return isNegative ? -value : value;
    }
}
