/*
 * Reads the delimited form of the arrows: '|' parts the arrows, ',' the fields, and blanks the
 * cells. ParseSingleArrowPipe takes a second field that starts with '#' as the voxel form and
 * otherwise needs six fields, the last of which goes to WithPipeCells. Pieces with too few fields
 * come back as null and ReadArrows skips them, while a bad number or a voxel piece without cells
 * throws.
 */
using System.Globalization;
using Velmora3DEngine.Define;

namespace Velmora3DEngine.Data;

public static partial class StageDataParser
{
    private const StringSplitOptions Tidy = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;

    public static List<ArrowDef> ParseArrowsPipe(string text) =>
        ReadArrows(text.Split('|', Tidy), ParseSingleArrowPipe);

    /// <summary>Reads "face,u,v,dir,color,cells" or the voxel form; null for a piece with too few parts.</summary>
    public static ArrowDef? ParseSingleArrowPipe(string piece) => piece.Split(',', 6) switch
    {
        [_, var color, _, ..] when color.TrimStart().StartsWith('#') => ParseSingleArrowPipeVoxel(piece),
        [var face, var u, var v, var dir, var color, var cells] => WithPipeCells(cells, new()
        {
            Face = NormalizeRawToken(face),
            U = ReadInteger(u),
            V = ReadInteger(v),
            Dir = ReadDirection(dir),
            Color = NormalizeRawToken(color),
        }),
        _ => null,
    };

    /// <summary>Reads "dir,#color[,type],cell cell ...".</summary>
    /// <exception cref="StageDataException">The piece lists no cell, so the arrow could never leave.</exception>
    public static ArrowDef? ParseSingleArrowPipeVoxel(string piece)
    {
        // The limit of 3 keeps the commas of the cell ids together: "right,#111111,3,0,0:+z"
        // leaves "3,0,0:+z" as the last part.
        if (piece.Split(',', 3, StringSplitOptions.TrimEntries) is not [var dir, var color, var cells])
        {
            return null;
        }

        string? type = null;
        // The type is optional, so the first token decides. "3,0,0:+z" is a cell id and there is
        // no type; "double,3,0,0:+z" has four items before the ':', so "double" is split off as
        // the type.
        if (!IsVoxelCellIdToken(cells.Split(' ', 2)[0]) && cells.Split(',', 2) is [var first, var rest])
        {
            (type, cells) = (first, rest);
        }

        var cellIds = ReadCellIds(cells.Split(' ', Tidy));
        return cellIds.Count > 0
            ? new() { Dir = ReadDirection(dir), Color = NormalizeRawToken(color), Type = ReadType(type), VoxelCells = cellIds }
            : throw new StageDataException("it lists no cells");
    }

    /// <summary>Reads "face(u:v u:v);face(u:v)".</summary>
    public static List<ArrowSegmentDef> ParseSegmentsPipe(string text)
    {
        List<ArrowSegmentDef> segments = [];
        foreach (var segment in text.Split(';', Tidy))
        {
            var (open, close) = (segment.IndexOf('('), segment.IndexOf(')'));
            // Text without both brackets is passed over, not reported.
            if (open < 0 || close < 0)
            {
                continue;
            }

            // The slice below would throw an out-of-range error here, which ReadArrows does not
            // catch and so could not tie to an arrow.
            if (close < open)
            {
                throw new StageDataException("a segment's ')' comes before its '('");
            }

            segments.Add(new(segment[..open].Trim(), ParseCellCoordsAbsolute(segment[(open + 1)..close])));
        }

        return segments;
    }

    /// <summary>Reads "du:dv du:dv" as pairs relative to a base cell.</summary>
    public static List<int[]> ParseCellCoordsPipe(string text, int baseU, int baseV) =>
    [
        .. from token in text.Split(' ', Tidy)
           let numbers = token.Split(':')
           where numbers.Length >= 2
           select new[] { baseU + ReadInteger(numbers[0]), baseV + ReadInteger(numbers[1]) },
    ];

    /// <summary>
    /// With a base of (0, 0) the offsets are themselves positions on the face, as segments need.
    /// </summary>
    public static List<int[]> ParseCellCoordsAbsolute(string text) => ParseCellCoordsPipe(text, 0, 0);

    /// <summary>
    /// Only the three integers before the ':' are checked; the face after it may be any text.
    /// </summary>
    public static bool IsVoxelCellIdToken(string? token) =>
        token?.Split(':', 2) is [var voxel, _]
        && voxel.Split(',') is { Length: 3 } numbers
        && numbers.All(number => int.TryParse(number, CultureInfo.InvariantCulture, out _));

    /// <summary>
    /// A ';' or '(' marks segments, whose pairs are positions. Without them the pairs are offsets
    /// from U and V: at (2, 3), "0:0 -1:0" gives [2,3] and [1,3].
    /// </summary>
    private static ArrowDef WithPipeCells(string cells, ArrowDef arrow) => cells.AsSpan().ContainsAny(';', '(')
        ? arrow with { Segments = ParseSegmentsPipe(cells) }
        : arrow with { Cells = ParseCellCoordsPipe(cells, arrow.U, arrow.V) };

    /// <summary>
    /// Blanks around the digits are accepted; empty text and numbers beyond the range of int throw.
    /// </summary>
    private static int ReadInteger(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw new StageDataException($"\"{text}\" is not an integer");
}
