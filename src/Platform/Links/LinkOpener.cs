using Velmora.Platform.Programs;

namespace Velmora.Platform.Links;

/// <summary>Hands addresses to the desktop. They may come from a server, so only harmless kinds pass.</summary>
public sealed class LinkOpener(IProgramLauncher launcher) : ILinkOpener
{
    public bool Open(string address)
    {
        if (Resolve(address) is not { } target)
        {
            Log.Error("Refused to open an address that is not http, https or mailto.");
            return false;
        }

        var isOpened = OperatingSystem.IsWindows()
            ? launcher.TryStart("rundll32.exe", "url.dll,FileProtocolHandler", target)
            : launcher.TryStart(OperatingSystem.IsMacOS() ? "open" : "xdg-open", target);
        if (!isOpened)
        {
            Log.Error("This desktop has no program that opens addresses.");
        }

        return isOpened;
    }

    /// <summary>Whether the address is of a kind that <see cref="Open"/> takes.</summary>
    public static bool IsAllowed(string address) => ShippedPage.IsPage(address) || WebAddress(address) is not null;

    public string? Resolve(string address) => ShippedPage.FindFile(address) is { } file
        ? new Uri(Path.GetFullPath(file)).AbsoluteUri
        : WebAddress(address);

    private static string? WebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto"
            ? uri.AbsoluteUri
            : null;
}
