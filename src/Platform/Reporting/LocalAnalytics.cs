/*
 * Writes analytics events to the event log while collection is enabled. The switch and the
 * installation token live in the preferences, so both outlast the instance.
 */
using Velmora.Engine.Storage;

namespace Velmora.Platform.Reporting;

/// <summary>An analytics service that writes to the local event log.</summary>
public sealed class LocalAnalytics(TaggedFile prefs, EventLog log, StandInSettings settings) : IAnalytics
{
    private const string EnabledTag = "Analytics.IsCollectionEnabled";
    private const string TokenTag = "Analytics.InstallationToken";

    public bool IsCollectionEnabled
    {
        get => prefs.Get(EnabledTag, true);
        set => prefs.Set(EnabledTag, value);
    }

    public Task<bool> CheckDependencies() => settings.Analytics.Answer();

    public Task<string> GetInstallationToken()
    {
        // The token is made on the first request and stored, so later requests get the same one.
        if (!prefs.TryGet<string>(TokenTag, out var token))
        {
            prefs.Set(TokenTag, token = Guid.NewGuid().ToString("N"));
        }

        return Task.FromResult(token);
    }

    /// <summary>
    /// Goes through LogEvent, as user properties do, so that the collection switch covers it too.
    /// </summary>
    public void SetUserId(string userId) => LogEvent("set_user_id", new EventParameter("user_id", userId));

    /// <summary>
    /// The property's name becomes the parameter's name: "level" with "5" is logged as "level":"5"
    /// in the event's parameters.
    /// </summary>
    public void SetUserProperty(string name, string value) =>
        LogEvent("set_user_property", new EventParameter(name, value));

    public void LogEvent(string name, params IEnumerable<EventParameter> parameters)
    {
        if (IsCollectionEnabled)
        {
            log.Write("analytics", name, parameters);
        }
    }
}
