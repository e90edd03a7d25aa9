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

    public string? Resolve(string address)
    {
        if (ShippedPage.FindFile(address) is { } file)
        {
            return new Uri(Path.GetFullPath(file)).AbsoluteUri;
        }

        return Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto"
            ? uri.AbsoluteUri
            : null;
    }
}
