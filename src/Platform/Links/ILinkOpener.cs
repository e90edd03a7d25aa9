namespace Velmora.Platform.Links;

/// <summary>Opens web pages and mail drafts outside the game.</summary>
public interface ILinkOpener
{
    /// <summary>Opens an http, https or mailto address or a shipped page, and tells whether it did.</summary>
    bool Open(string address);

    /// <summary>The address that <see cref="Open"/> hands to the desktop; none for one that it refuses.</summary>
    string? Resolve(string address);
}
