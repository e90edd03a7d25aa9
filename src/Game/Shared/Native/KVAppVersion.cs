/*
 * Takes the application id and version from the running game's device on each call and keeps no
 * copy.
 */
namespace Shared.Native;

/// <summary>The installed game's identity.</summary>
public static class KVAppVersion
{
    public static string GetAppVersion() => GetPackageInfo().VersionName;

    public static (string PackageName, string VersionName) GetPackageInfo()
    {
        var device = CommonNativePlugin.GetAndroidContext();
        return (device.AppId, device.AppVersion);
    }
}
