/*
 * Reads the JSON form of the arrows. ParseArrowsJson gets plain values from StageJson and passes
 * each element through ReadArrows to ParseArrowDef, which reads the segments with ParseSegmentDef.
 * An element that is no object, or a "dir" that is no text, throws; other fields of the wrong type
 * fall back to a default.
 */
using Velmora3DEngine.Define;

namespace Velmora3DEngine.Data;

public static partial class StageDataParser
{
    public static List<ArrowDef> ParseArrowsJson(string json) => ReadArrows(StageJson.ParseArray(json), ParseArrowDef);

    /// <summary>Reads one arrow from a value of <see cref="StageJson"/>.</summary>
    public static ArrowDef ParseArrowDef(object? node)
    {
        if (node is not Dictionary<string, object?> arrow)
        {
            throw new StageDataException("it is not an object");
        }

        var cells = arrow.GetValueOrDefault("cells") as object?[] ?? [];
        // "cells" may hold ids or [u, v] pairs. The ids end at the first element that is neither
        // text nor null, so for [[2,2],[1,2]] there are none and ParseCells below reads the pairs
        // instead.
        var cellIds = ReadCellIds(cells.TakeWhile(IsTextOrMissing).Cast<string?>());
        // Segments are read only when there are no cell ids, and they stop at the first unreadable
        // one, which drops those after it.
        return new()
        {
            Dir = ReadDirection(arrow.GetValueOrDefault("dir") as string
                ?? throw new StageDataException("\"dir\" is missing or not a string")),
            Color = ReadToken(arrow, "color"),
            Type = ReadType(arrow.GetValueOrDefault("type") as string),
            Face = ReadToken(arrow, "face"),
            U = arrow.GetValueOrDefault("u") as int? ?? 0,
            V = arrow.GetValueOrDefault("v") as int? ?? 0,
            VoxelCells = cellIds,
            Cells = ParseCells(cells),
            Segments = cellIds.Count == 0 && arrow.GetValueOrDefault("segments") is object?[] segments
                ? [.. segments.Select(ParseSegmentDef).TakeWhile(read => read is not null).OfType<ArrowSegmentDef>()]
                : null,
        };
    }

    /// <summary>Reads one segment; null when it is no object or its face is no text.</summary>
    public static ArrowSegmentDef? ParseSegmentDef(object? node) =>
        node is Dictionary<string, object?> segment && IsTextOrMissing(segment.GetValueOrDefault("face"))
            ? new(ReadToken(segment, "face"), ParseCells(segment.GetValueOrDefault("cells")) ?? [])
            : null;

    /// <summary>Reads a list of [u, v] pairs; null when any of them is unreadable.</summary>
    public static List<int[]>? ParseCells(object? node) => StageJson.ReadTuples(node, 2);

    /// <summary>
    /// A value that is not text reads as null, the same as a missing key.
    /// </summary>
    private static string? ReadToken(Dictionary<string, object?> node, string key) =>
        NormalizeRawToken(node.GetValueOrDefault(key) as string);

    private static bool IsTextOrMissing(object? node) => node is null or string;
}
