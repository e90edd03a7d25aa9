using System.Text.Json;
using System.Text.Json.Nodes;
using Velmora.Engine.Storage;
using Velmora.Platform;
using Velmora.Platform.Content;

namespace Velmora.Desktop.Startup;

/// <summary>Refuses at the start the settings that the game could only fail on later, and far from their cause.</summary>
internal static class SettingsCheck
{
    /// <summary>The tag of the key file that holds the database key.</summary>
    private const string KeyTag = "DBKey";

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
        var fault = SmallFile.Exists(path) ? ReadKey(path) : "does not exist";
        if (fault is not null)
        {
            throw new StartupException($"The setting keyFile names the key file {path}, which {fault}.");
        }
    }

    /// <summary>What is wrong with the key file; none when it holds a database key.</summary>
    private static string? ReadKey(string path)
    {
        try
        {
            var content = JsonNode.Parse(SmallFile.ReadAllText(path)) as JsonObject;
            return content?[KeyTag] is JsonValue key && key.TryGetValue<string>(out var text) && text.Length > 0
                ? null
                : $"holds no database key: it must be a JSON object with the key as the text of \"{KeyTag}\"";
        }
        catch (JsonException)
        {
            return $"is damaged: it must be a JSON object with the key as the text of \"{KeyTag}\"";
        }
        catch (NotAFileException error)
        {
            return $"is {SmallFile.Describe(error.Kind)}, not a file";
        }
        catch (FileTooLargeException)
        {
            return "is far too large to be a key file";
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            return "cannot be read";
        }
    }
}
