namespace Velmora.Platform.Device;

/// <summary>The facts that the game asks of the machine it runs on. Each is read afresh.</summary>
public interface IDevice
{
    string AppId { get; }

    /// <summary>The game's version as major.minor.patch.</summary>
    string AppVersion { get; }

    string OsName { get; }

    /// <summary>The major version of the operating system.</summary>
    int OsLevel { get; }

    string Model { get; }

    string TimeZoneId { get; }

    /// <summary>The two-letter country of the user's locale; empty when it names none.</summary>
    string CountryCode { get; }

    /// <summary>A random id that says nothing about the machine.</summary>
    string AdvertisingId { get; }

    void ResetAdvertisingId();
}
