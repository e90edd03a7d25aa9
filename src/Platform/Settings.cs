using Velmora.Platform.Content;
using Velmora.Platform.Links;

namespace Velmora.Platform;

/// <summary>The content of the optional <c>settings.json</c>. With the defaults, nothing leaves the machine.</summary>
public sealed record Settings
{
    public static Settings Current => Runtime.Current.Get<Settings>();

    /// <summary>The content server's base address: HTTPS, or plain HTTP on loopback.</summary>
    public string ContentServerUrl { get; init; } = EmbeddedContentServer.BaseUrl;

    /// <summary>The whole address of the region endpoint.</summary>
    public string RegionUrl { get; init; } = EmbeddedContentServer.RegionUrl;

    /// <summary>Makes the embedded content server, and with it the region endpoint, unreachable.</summary>
    public bool ContentOffline { get; init; }

    /// <summary>What the content server XORs the text of its master files with.</summary>
    public byte MasterScrambleValue { get; init; } = 0x5A;

    /// <summary>The key file, absolute or within the data folder; empty for the one that ships with the game.</summary>
    public string KeyFile { get; init; } = "";

    /// <summary>The terms of use: an address that a link may open, or the page that ships with the game.</summary>
    public string TermsUrl { get; init; } = ShippedPage.Terms;

    /// <summary>The privacy policy: an address that a link may open, or the page that ships with the game.</summary>
    public string PrivacyPolicyUrl { get; init; } = ShippedPage.Privacy;

    public ServiceKeys Keys { get; init; } = new();

    /// <summary>What the remote configuration serves: "masterEnv" and "ab_test_version_id".</summary>
    public Dictionary<string, string> RemoteConfig { get; init; } = [];

    public StandInSettings StandIns { get; init; } = new();
}
