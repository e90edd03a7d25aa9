using System.Text.Json;
using System.Text.Json.Serialization;
using Velmora.Engine.Storage;
using Velmora.Platform;

namespace Velmora.Desktop.Startup;

/// <summary>Reads the optional settings of the data folder.</summary>
internal static class SettingsFile
{
    private const string FileName = "settings.json";

    // A misspelt name is refused: passing over it would leave the player wondering why the setting does nothing.
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    public static Settings Read(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            return SmallFile.TryReadAllText(path) is not { } text
                ? new Settings()
                : JsonSerializer.Deserialize<Settings>(text, Format) ?? throw new JsonException();
        }
        catch (JsonException error)
        {
            throw new StartupException($"The settings file {path} {SettingsShape.Explain(error)}.", error);
        }
        catch (NotAFileException error)
        {
            var kind = SmallFile.Describe(error.Kind);
            throw new StartupException(
                $"The settings file {path} is {kind}, not a file; move it away and start again.", error);
        }
        catch (FileTooLargeException error)
        {
            throw new StartupException($"The settings file {path} is far too large to hold settings.", error);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            throw new StartupException($"The settings file {path} cannot be read.", error);
        }
    }
}
