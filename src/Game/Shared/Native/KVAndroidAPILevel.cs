namespace Shared.Native;

/// <summary>The version level of the operating system.</summary>
public static class KVAndroidAPILevel
{
    public static int Get() => CommonNativePlugin.GetAndroidContext().OsLevel;

    /// <summary>Whether the system is at the level or above it.</summary>
    public static bool IsAbove(int level) => Get() >= level;
}
