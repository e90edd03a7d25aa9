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
