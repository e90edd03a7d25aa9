using System.Text.Json;
using System.Text.Json.Serialization;
using Velmora.Engine.Storage;
using Velmora.Platform;

namespace Velmora.Desktop.Startup;

/// <summary>Reads the optional settings of the data folder.</summary>
internal static class SettingsFile
{
    private const string FileName = "settings.json";

    // A misspelt name, a name given twice or a number in quotes is refused: passing over it would leave the player
    // wondering why the setting does nothing, or does the other thing.
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        NumberHandling = JsonNumberHandling.Strict,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    public static Settings Read(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        var text = "";
        try
        {
            if (SmallFile.TryReadAllText(path) is not { } read)
            {
                return new Settings();
            }

            text = read;
            return JsonSerializer.Deserialize<Settings>(text, Format) ?? throw new JsonException(null, "$", 0, 0);
        }
        catch (JsonException error)
        {
            throw new StartupException($"The settings file {path} {SettingsShape.Explain(error, text)}.", error);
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
