namespace Velmora.Platform;

/// <summary>The content of the optional <c>settings.json</c>. With the defaults, nothing leaves the machine.</summary>
public sealed record Settings
{
    public static Settings Current => Runtime.Current.Get<Settings>();

    /// <summary>The terms of use; empty for the page that ships with the game.</summary>
    public string TermsUrl { get; init; } = "";

    /// <summary>The privacy policy; empty for the page that ships with the game.</summary>
    public string PrivacyPolicyUrl { get; init; } = "";

    public ServiceKeys Keys { get; init; } = new();
}
