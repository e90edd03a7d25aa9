using System.Text.Json;
using System.Text.Json.Nodes;
using Velmora.Engine.Storage;

namespace Shared.Utility;

/// <summary>Reads the secrets of the key file, and single values of the default save file.</summary>
public static class EasySaveUtility
{
    public const string KeyFileName = "Data.bytes";
    public const string DBKeyTag = "DBKey";

    /// <summary>The copy of the key file in the data folder.</summary>
    public static string DataPath => Runtime.Current.DataPath(KeyFileName);

    /// <summary>The database key, read anew at every call; empty when the file or its tag is missing.</summary>
    public static string GetDBKey() => GetSecret(DBKeyTag);

    public static string GetServerTimeIV() => GetSecret("ServerTimeIV");

    public static string GetServerTimeKey() => GetSecret("ServerTimeKey");

    /// <summary>
    /// The content of a key file, when it holds a database key: a JSON object with the key as the text of
    /// <see cref="DBKeyTag"/>, read as each open of the database reads the copy.
    /// </summary>
    /// <param name="path">The key file.</param>
    /// <param name="fault">Otherwise what is wrong with it, in words that follow its path.</param>
    public static byte[]? ReadKeyFile(string path, out string fault)
    {
        var shape = $"it must be a JSON object with the key as the text of \"{DBKeyTag}\"";
        try
        {
            if (SmallFile.TryReadAllBytes(path) is not { } content)
            {
                fault = "does not exist";
                return null;
            }

            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            var isKey = JsonNode.Parse(content, null, strict) is JsonObject tags
                && tags[DBKeyTag] is JsonValue key && key.TryGetValue<string>(out var text) && text.Length > 0;
            fault = isKey ? "" : $"holds no database key: {shape}";
            return isKey ? content : null;
        }
        catch (Exception error) when (error is JsonException || AtomicFile.IsFileError(error))
        {
            fault = error switch
            {
                JsonException => $"is damaged: {shape}",
                NotAFileException notAFile => $"is {SmallFile.Describe(notAFile.Kind)}, not a file",
                FileTooLargeException => "is far too large to be a key file",
                _ => "cannot be read",
            };
            return null;
        }
    }

    /// <summary>The stored truth value; when there is none, the default is stored and returned.</summary>
    public static bool Get(string key, bool defaultValue) => GetOrStore(key, defaultValue);

    /// <summary>The stored text; when there is none, the default is stored and returned.</summary>
    public static string GetStr(string key, string defaultValue) => GetOrStore(key, defaultValue);

    private static string GetSecret(string tag) => new TaggedFile(DataPath).Get(tag, "");

    private static T GetOrStore<T>(string key, T defaultValue)
    {
        var file = Runtime.Current.Prefs;
        if (!file.Has(key))
        {
            file.Set(key, defaultValue);
        }

        return file.Get(key, defaultValue);
    }
}
