/*
 * Answers questions about the machine from the .NET runtime, the current culture, the engine's
 * clock and the saved preferences.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Velmora.Platform.Device;

/// <summary>The desktop's own facts.</summary>
public sealed record LocalDevice : IDevice
{
    private const string AdvertisingIdTag = "AdvertisingId";

    public string AppId => "com.example.velmora3d";

    public string AppVersion { get; init; } = typeof(LocalDevice).Assembly.GetName().Version!.ToString(3);

    public string OsName => RuntimeInformation.OSDescription;

    public int OsLevel { get; init; } = Environment.OSVersion.Version.Major;

    public string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public string TimeZoneId
    {
        get
        {
            var id = Runtime.Current.Options.WallClock.LocalTimeZone.Id;
            // A Windows id such as "W. Europe Standard Time" becomes "Europe/Berlin"; an id with a
            // slash is kept as it is.
            return TimeZoneInfo.TryConvertWindowsIdToIanaId(id, out var common) && !id.Contains('/') ? common : id;
        }
    }

    /// <summary>
    /// Skips the language, then takes the first two-letter part: "zh-Hant-TW" gives "TW", while
    /// "en" gives the empty text.
    /// </summary>
    public string CountryCode { get; init; } =
        CultureInfo.CurrentCulture.Name.Split('-').Skip(1).FirstOrDefault(part => part.Length == 2) ?? "";

    public string AdvertisingId
    {
        get
        {
            // The first read after a reset stores a new id, which later reads then return.
            if (!Runtime.Current.Prefs.TryGet<string>(AdvertisingIdTag, out var id))
            {
                id = Guid.NewGuid().ToString();
                Runtime.Current.Prefs.Set(AdvertisingIdTag, id);
            }

            return id;
        }
    }

    public void ResetAdvertisingId() => Runtime.Current.Prefs.Remove(AdvertisingIdTag);
}
