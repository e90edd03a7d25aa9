/*
 * Passes values through two stages: Fetch copies them from the settings, and Activate makes that
 * copy the one that GetString reads before the defaults.
 */
namespace Velmora.Platform.RemoteConfig;

/// <summary>A remote configuration that fetches its values from the settings.</summary>
public sealed class LocalRemoteConfig(Settings settings) : IRemoteConfig
{
    private Dictionary<string, string> _defaults = [];
    private Dictionary<string, string> _fetched = [];
    private Dictionary<string, string> _active = [];

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults) => _defaults = new(defaults);

    public async Task<bool> Fetch()
    {
        if (!await settings.StandIns.RemoteConfig.Answer())
        {
            // A failed fetch leaves the values of the last successful one ready for activation.
            return false;
        }

        _fetched = new(settings.RemoteConfig);
        return true;
    }

    public Task Activate()
    {
        // Without a successful fetch this is an empty table, so the defaults go on applying.
        _active = _fetched;
        return Task.CompletedTask;
    }

    public string GetString(string key) => _active.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key, "");
}
