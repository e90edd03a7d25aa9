using Velmora.Game;
using Velmora.Platform.Device;

namespace Shared.Native;

/// <summary>The device's time zone, country and advertising id.</summary>
public static class CommonNativePlugin
{
    public static string GetTimeZoneNeme() => GetAndroidContext().TimeZoneId;

    public static string GetCountryCode() => GetAndroidContext().CountryCode;

    public static string GetAndroidADID() => GetAndroidContext().AdvertisingId;

    /// <summary>What answers for the operating system.</summary>
    public static IDevice GetAndroidContext() => GetAndroidCurrentActivity().Device;

    /// <summary>What runs the game.</summary>
    public static GameHost GetAndroidCurrentActivity() => GameHost.Current;
}
