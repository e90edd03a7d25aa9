using Velmora.Platform.Links;

namespace Shared.Native;

/// <summary>Opens addresses outside the game. Where the desktop has nothing to open one with, the player is given it.</summary>
public static class ExternalLink
{
    /// <param name="address">An http, https or mailto address, or a shipped page.</param>
    /// <param name="shown">What the player is given when it cannot be opened; by default the address itself.</param>
    public static void Open(string address, string? shown = null)
    {
        var opener = Runtime.Current.Get<ILinkOpener>();
        if (!opener.Open(address) && opener.Resolve(address) is { } target)
        {
            Messages.Publish(new LinkUnopenedMessage(shown ?? target));
        }
    }
}
