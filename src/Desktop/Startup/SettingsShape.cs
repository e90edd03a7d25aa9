using System.Reflection;
using System.Text.Json;
using Velmora.Platform;

namespace Velmora.Desktop.Startup;

/// <summary>Tells, from what the settings hold, why a settings file was refused.</summary>
internal static class SettingsShape
{
    /// <summary>The rest of the sentence that begins with the file's name.</summary>
    public static string Explain(JsonException error)
    {
        var line = $"on line {(error.LineNumber ?? 0) + 1}";

        // A fault of the JSON itself comes from the reader, whatever the setting where it stands.
        if (error.InnerException is JsonException || error.Path is not ['$', '.', .. var name] || name.Contains('['))
        {
            return error.Path is ['$', '.', .. var near] ? $"is malformed {line}, near \"{near}\"" : $"is malformed {line}";
        }

        return Find(typeof(Settings), name.Split('.')) is { } type
            ? $"is refused {line}: \"{name}\" takes {Describe(type)}"
            : $"is refused {line}: \"{name}\" is no setting that the game knows";
    }

    /// <summary>The type of the value that a path of names leads to; none when a name is not a setting.</summary>
    private static Type? Find(Type type, ReadOnlySpan<string> names)
    {
        if (names.IsEmpty)
        {
            return type;
        }

        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>))
        {
            // The first name is a key of the dictionary's own choosing.
            return Find(type.GetGenericArguments()[1], names[1..]);
        }

        var property = type.GetProperty(
            names[0], BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase);
        return property is null ? null : Find(property.PropertyType, names[1..]);
    }

    private static string Describe(Type type) => type switch
    {
        _ when type == typeof(bool) => "true or false",
        _ when type == typeof(byte) => "a whole number from 0 to 255",
        _ when type == typeof(int) || type == typeof(long) => "a whole number",
        _ when type == typeof(float) || type == typeof(double) || type == typeof(decimal) => "a number",
        _ when type == typeof(string) => "a text in quotes",
        { IsEnum: true } => $"one of {string.Join(", ", Enum.GetNames(type))}",
        { IsGenericType: true } when type.GetGenericTypeDefinition() == typeof(Dictionary<,>) =>
            $"an object whose every value is {Describe(type.GetGenericArguments()[1])}",
        _ => "an object of settings",
    };
}
