/*
 * Turns the text fields of a stage record into arrows, gimmicks and cornerless edge keys.
 * ParseArrows strips the wrapping and looks at the first character: '[' leads to the JSON reader,
 * anything else to the delimited one, and both run their items through ReadArrows. The token
 * helpers serve both readers, so ids, types and directions are cleaned alike in either form.
 * Gimmicks and edges are read from JSON only, and a bad entry there is dropped instead of
 * throwing.
 */
using System.Diagnostics.CodeAnalysis;
using Velmora3DEngine.Define;
using Velmora3DEngine.Voxel;

namespace Velmora3DEngine.Data;

/// <summary>Reads the texts of a stage record. It forgives what it can: the texts come from spreadsheets.</summary>
public static partial class StageDataParser
{
    /// <summary>Reads the arrows in either form, through the quotes and the '=' that a spreadsheet may add.</summary>
    /// <exception cref="StageDataException">An arrow is beyond reading.</exception>
    public static List<ArrowDef> ParseArrows(string? arrowsJson)
    {
        var text = StripWrappingQuotes(arrowsJson ?? "");
        // For ="[1]" the first pass removes only the closing quote, since the text does not start
        // with one; the second pass, after the '=', removes the opening quote.
        if (text.StartsWith('='))
        {
            text = StripWrappingQuotes(text[1..]);
        }

        return text.StartsWith('[') ? ParseArrowsJson(text) : ParseArrowsPipe(text);
    }

    public static List<GimmickData> ParseGimmicks(string? json)
    {
        List<GimmickData> gimmicks = [];
        foreach (var entry in StageJson.ParseArray(json).OfType<Dictionary<string, object?>>())
        {
            if (ReadToken(entry, "cell") is not { Length: > 0 } cell
                || ReadToken(entry, "type") is not { Length: > 0 } type)
            {
                continue;
            }

            // An "exitDir" of another type ends the whole list: the gimmicks before it are kept,
            // this one and those after it are lost. A missing cell or type costs only its own
            // entry.
            if (!IsTextOrMissing(entry.GetValueOrDefault("exitDir")))
            {
                break;
            }

            gimmicks.Add(new(cell, type.ToLowerInvariant(), ReadToken(entry, "exitDir")));
        }

        return gimmicks;
    }

    public static HashSet<string> ParseCornerlessEdges(string? json)
    {
        HashSet<string> keys = [];
        foreach (var entry in StageJson.ParseArray(json))
        {
            // Items after the fifth are ignored, and an entry of any other shape is skipped.
            if (entry is object?[] and [int x, int y, int z, string faceA, string faceB, ..])
            {
                keys.Add(VoxelModel.MakeCornerlessEdgeKey(x, y, z, NormalizeRawToken(faceA), NormalizeRawToken(faceB)));
            }
        }

        return keys;
    }

    [return: NotNullIfNotNull(nameof(token))]
    public static string? NormalizeRawToken(string? token) => token is null ? null : StripWrappingQuotes(token);

    /// <summary>Takes off one matching pair of quotes, or else every stray quote at either end.</summary>
    public static string StripWrappingQuotes(string text)
    {
        // A matching pair comes off once, so "'a'" keeps its inner quotes. A lone quote is too
        // short for the pair pattern and is trimmed to nothing.
        var trimmed = text.Trim();
        return (trimmed is ['"', .., '"'] or ['\'', .., '\''] ? trimmed[1..^1] : trimmed.Trim('"', '\'')).Trim();
    }

    /// <summary>
    /// An id that is blank once cleaned becomes null, which ReadCellIds then filters out.
    /// </summary>
    public static string? NormalizeVoxelCellId(string? cellId) =>
        NormalizeRawToken(cellId) is { Length: > 0 } id ? id : null;

    private static string ReadType(string? token) =>
        NormalizeRawToken(token) is { Length: > 0 } type ? type.ToLowerInvariant() : ArrowDef.NormalType;

    private static string ReadDirection(string token) => NormalizeRawToken(token).ToLowerInvariant();

    private static List<string> ReadCellIds(IEnumerable<string?> tokens) =>
        [.. tokens.Select(NormalizeVoxelCellId).OfType<string>()];

    /// <summary>
    /// Sources that read as null are left out and not counted. The index in an error is the number
    /// of arrows kept so far: if the second of three pieces is skipped and the third fails, the
    /// error names arrow 1.
    /// </summary>
    private static List<ArrowDef> ReadArrows<T>(IEnumerable<T> sources, Func<T, ArrowDef?> read)
    {
        List<ArrowDef> arrows = [];
        try
        {
            foreach (var source in sources)
            {
                if (read(source) is { } arrow)
                {
                    arrows.Add(arrow);
                }
            }
        }
        catch (StageDataException error)
        {
            // The readers of single arrows do not know their position, so the error is thrown
            // again with the index added.
            throw new StageDataException(error.Reason, arrows.Count);
        }

        return arrows;
    }
}
