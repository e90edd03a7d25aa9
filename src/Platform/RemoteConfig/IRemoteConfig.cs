namespace Velmora.Platform.RemoteConfig;

/// <summary>Values that the publisher sets from afar. Fetched values count once they are activated.</summary>
public interface IRemoteConfig
{
    void SetDefaults(IReadOnlyDictionary<string, string> defaults);

    /// <summary>Fetches the values afresh, and tells whether that succeeded.</summary>
    Task<bool> Fetch();

    Task Activate();

    /// <summary>The active value, else the default, else the empty text.</summary>
    string GetString(string key);
}
