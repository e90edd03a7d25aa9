using Shared.Utility;
using Velmora.Platform;
using Velmora.Platform.Content;

namespace Velmora.Desktop.Startup;

/// <summary>Refuses at the start the settings that the game could only fail on later, and far from their cause.</summary>
internal static class SettingsCheck
{
    public static Settings Checked(Settings settings, string dataFolder)
    {
        CheckAddress("contentServerUrl", settings.ContentServerUrl);
        CheckAddress("regionUrl", settings.RegionUrl);
        if (settings.KeyFile.Length > 0)
        {
            CheckKeyFile(Path.GetFullPath(Path.Combine(dataFolder, settings.KeyFile)));
        }

        return settings;
    }

    private static void CheckAddress(string setting, string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || !ContentClient.IsAllowed(uri))
        {
            throw new StartupException(
                $"The setting {setting}, \"{address}\", must be an HTTPS address, or plain HTTP on loopback.");
        }
    }

    private static void CheckKeyFile(string path)
    {
        if (EasySaveUtility.ReadKeyFile(path, out var fault) is null)
        {
            throw new StartupException($"The setting keyFile names the key file {path}, which {fault}.");
        }
    }
}
