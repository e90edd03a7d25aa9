/*
 * Turns a solid drawn in text signs into a size and a test on voxels, which ToSolid then samples
 * over a box of the scaled size.
 */
using Velmora3DEngine.Voxel;

namespace Velmora.Content.Planning;

/// <summary>One solid of <c>solids.txt</c>, whose opening comment explains the signs.</summary>
internal sealed record Drawing(string Name, Int3 Size, Func<Int3, bool> IsFilled, bool IsFigure = false)
{
    public static Drawing Parse(string[] lines)
    {
        var rows = lines[1..];
        var width = rows.Max(row => row.Length);
        // Rows may differ in length: what a short one lacks reads as '.', which is empty in both
        // views.
        char Sign(int column, int row) => column < rows[row].Length ? rows[row][column] : '.';
        int Height(char sign) => char.IsAsciiDigit(sign) ? sign - '0' : 0;

        // Seen from the top, rows run along Z and digits are heights; seen from the front, the
        // first row is the highest Y.
        return EmbeddedText.Words(lines[0]) switch
        {
            [var name, "top"] => new(
                name,
                new(width, rows.SelectMany(row => row).Max(Height), rows.Length),
                voxel => voxel.Y < Height(Sign(voxel.X, voxel.Z))),
            [var name, "front", var text] when int.TryParse(text, out var depth) => new(
                name,
                new(width, rows.Length, depth),
                voxel => Fills(Sign(voxel.X, rows.Length - 1 - voxel.Y), voxel.Z, depth),
                IsFigure: Math.Max(width, rows.Length) > depth + 1),
            _ => throw new InvalidDataException($"solids.txt: cannot read \"{lines[0]}\""),
        };
    }

    /// <summary>
    /// Each side is rounded up, and every scaled position maps back to a drawn one: 3 cells at
    /// scale 1.5 become 5, read from 0, 0, 1, 2, 2.
    /// </summary>
    public Solid ToSolid(float scale)
    {
        var size = new Int3(Scale(Size.X), Scale(Size.Y), Scale(Size.Z));
        var voxels = VoxelGrid.Box(size.X, size.Y, size.Z).Where(voxel => IsFilled(new(
            Sample(voxel.X, size.X, Size.X), Sample(voxel.Y, size.Y, Size.Y), Sample(voxel.Z, size.Z, Size.Z))));
        return new(Name, size, [.. voxels], IsFigure);

        int Scale(int length) => (int)MathF.Ceiling(length * scale);
    }

    private static bool Fills(char sign, int z, int depth)
    {
        // Layers count from the nearer end: a depth of 5 gives 0, 1, 2, 1, 0, so '+' fills only
        // the middle one.
        var layersIn = Math.Min(z, depth - 1 - z);
        return sign switch
        {
            '#' => true,
            'o' => layersIn >= 1,
            '+' => layersIn >= 2,
            ':' => layersIn == 0,
            'b' => z == 0,
            'r' => z < depth - 1,
            _ => false,
        };
    }

    /// <summary>Measures from the nearer end, so that what is symmetrical stays so at any scale.</summary>
    private static int Sample(int position, int scaled, int drawn) => 2 * position < scaled
        ? (2 * position + 1) * drawn / (2 * scaled)
        : drawn - 1 - Sample(scaled - 1 - position, scaled, drawn);
}
