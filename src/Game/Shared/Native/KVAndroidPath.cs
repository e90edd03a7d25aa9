namespace Shared.Native;

public static class KVAndroidPath
{
    /// <summary>The folder of the game's own files.</summary>
    public static string GetInternalFilePath() => Path.GetFullPath(Runtime.Current.Options.DataFolder);
}
