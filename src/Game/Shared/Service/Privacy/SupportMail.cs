using Shared.Native;

namespace Shared.Service.Privacy;

/// <summary>Opens a draft in the player's mail program, with the device's facts filled into its body.</summary>
internal static class SupportMail
{
    public static void Open(string address, string subject, string body)
    {
        // The address comes from a server, and must not be able to add fields such as an attachment.
        if (address.AsSpan().ContainsAny("?&#"))
        {
            Log.Error("A support mail's address is not a plain address.");
            return;
        }

        var device = CommonNativePlugin.GetAndroidContext();
        var text = body
            .Replace("{os_name}", device.OsName)
            .Replace("{app_version}", device.AppVersion)
            .Replace("{model}", device.Model)
            .Replace("{idfa}", device.AdvertisingId);

        ExternalLink.Open(
            $"mailto:{address}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(text)}", address);
    }
}
