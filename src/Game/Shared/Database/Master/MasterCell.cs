/*
 * Turns a JSON cell into the string, float or int that its column stores, in two steps: by JSON
 * kind, then by column attribute. MasterDAO wraps the format and overflow errors thrown here in an
 * InvalidDataException.
 */
using System.Globalization;
using System.Text.Json;
using Shared.Database.SQLite;

namespace Shared.Database.Master;

/// <summary>Converts one JSON value of the master data to the type of its column.</summary>
internal static class MasterCell
{
    public static object Read(JsonElement cell, string attribute)
    {
        object? value = cell.ValueKind switch
        {
            JsonValueKind.Null => null,
            JsonValueKind.String => cell.GetString(),
            JsonValueKind.True or JsonValueKind.False => cell.GetBoolean(),
            JsonValueKind.Number when cell.TryGetInt64(out var whole) => whole,
            JsonValueKind.Number => cell.GetDouble(),
            _ => throw new FormatException("A cell holds an array or an object."),
        };
        // Null becomes "" or 0. Fractions in an int column round half to even, so 2.5 gives 2,
        // while 3000000000 overflows and throws.
        return attribute switch
        {
            AttrType.Text => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
            AttrType.Real => Finite(Convert.ToSingle(value, CultureInfo.InvariantCulture)),
            _ => Convert.ToInt32(value, CultureInfo.InvariantCulture),
        };
    }

    /// <summary>
    /// Converting a double such as 1e39 to float gives infinity without an error, hence this check.
    /// </summary>
    private static float Finite(float number) =>
        float.IsFinite(number) ? number : throw new OverflowException("A number is not finite.");
}
