using System.Reflection;
using System.Text;
using System.Text.Json;
using Velmora.Platform;

namespace Velmora.Desktop.Startup;

/// <summary>Tells, from what the settings hold, why a settings file was refused.</summary>
internal static class SettingsShape
{
    /// <summary>The rest of the sentence that begins with the file's name.</summary>
    /// <param name="error">Why the settings could not be read.</param>
    /// <param name="text">The content of the file.</param>
    public static string Explain(JsonException error, string text)
    {
        var line = $"on line {(error.LineNumber ?? 0) + 1}";

        // A fault of the JSON itself comes from the reader, whatever the setting where it stands.
        if (error.InnerException is JsonException || error.Path is not ['$', .. var rest] || Names(rest) is not { } names)
        {
            return error.Path is ['$', '.', .. var near] ? $"is malformed {line}, near \"{near}\"" : $"is malformed {line}";
        }

        if (names.Length == 0)
        {
            return $"is refused {line}: the settings must be one JSON object, in braces";
        }

        var name = rest.TrimStart('.');
        if (IsGivenTwice(text, names, out var isReadInAnyCase))
        {
            return $"is refused {line}: \"{name}\" is given twice" + (isReadInAnyCase ? " (names are read in any case)" : "");
        }

        return Find(typeof(Settings), names) is { } type
            ? $"is refused {line}: \"{name}\" takes {Describe(type)}"
            : $"is refused {line}: \"{name}\" is no setting that the game knows";
    }

    /// <summary>The names of a path after its "$", such as <c>.store.listings['a.b'].price</c>; none for an index.</summary>
    private static string[]? Names(string path)
    {
        var names = new List<string>();
        var name = new StringBuilder();
        for (var i = 0; i < path.Length;)
        {
            name.Clear();
            if (path[i] == '.')
            {
                for (i++; i < path.Length && path[i] is not ('.' or '['); i++)
                {
                    name.Append(path[i]);
                }
            }
            else if (path.AsSpan(i).StartsWith("['"))
            {
                // A name with a dot or a quote in it, whose quotes are escaped.
                for (i += 2; i < path.Length && !path.AsSpan(i).StartsWith("']"); i++)
                {
                    name.Append(path.AsSpan(i).StartsWith("\\'") ? path[++i] : path[i]);
                }

                i += 2;
            }
            else
            {
                return null;
            }

            names.Add(name.ToString());
        }

        return [.. names];
    }

    /// <summary>Whether the last name stands twice in its object, as the names of settings match, in any case.</summary>
    private static bool IsGivenTwice(string text, string[] names, out bool isReadInAnyCase)
    {
        // The keys of a dictionary, such as product ids, are told apart by their case.
        isReadInAnyCase = Find(typeof(Settings), names[..^1]) is not { IsGenericType: true };
        var comparison = isReadInAnyCase ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;
        try
        {
            using var document = JsonDocument.Parse(
                text, new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
            var parent = document.RootElement;
            foreach (var name in names[..^1])
            {
                parent = parent.ValueKind == JsonValueKind.Object
                    ? parent.EnumerateObject().FirstOrDefault(p => p.Name.Equals(name, StringComparison.OrdinalIgnoreCase)).Value
                    : default;
            }

            return parent.ValueKind == JsonValueKind.Object
                && parent.EnumerateObject().Count(p => p.Name.Equals(names[^1], comparison)) > 1;
        }
        catch (JsonException)
        {
            return false;
        }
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
