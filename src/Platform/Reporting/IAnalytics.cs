namespace Velmora.Platform.Reporting;

/// <summary>The analytics service: events with typed parameters, and properties of the player.</summary>
public interface IAnalytics
{
    /// <summary>Whether anything is collected. Kept across starts; true until it is set.</summary>
    bool IsCollectionEnabled { get; set; }

    /// <summary>Whether everything that the service needs of the device is there.</summary>
    Task<bool> CheckDependencies();

    /// <summary>The token by which the service knows this installation.</summary>
    Task<string> GetInstallationToken();

    void SetUserId(string userId);

    void SetUserProperty(string name, string value);

    void LogEvent(string name, params IEnumerable<EventParameter> parameters);
}
