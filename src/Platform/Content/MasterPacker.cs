using System.Text.Json;

namespace Velmora.Platform.Content;

/// <summary>Packs a folder that holds one <c>table.json</c> for each table into the two master files.</summary>
public sealed class MasterPacker(string folder, byte scrambleValue)
{
    private static readonly string[] VersionTables = ["version_info", "released_master"];

    /// <summary>The master data that ships with the game.</summary>
    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "content", "master");

    public byte[] PackVersionMaster() => Pack(VersionTables.Contains);

    /// <summary>Packs every table that is not part of the version master.</summary>
    public byte[] PackGameMaster() => Pack(table => !VersionTables.Contains(table));

    private byte[] Pack(Func<string, bool> includes)
    {
        var tables = Directory.EnumerateFiles(folder, "*.json")
            .Order(StringComparer.Ordinal)
            .Select(path => (Name: Path.GetFileNameWithoutExtension(path), Path: path))
            .Where(table => includes(table.Name))
            .Select(table => $"{JsonSerializer.Serialize(table.Name)}:{File.ReadAllText(table.Path)}");
        return MasterArchive.Pack($"{{\"{MasterArchive.RootKey}\":{{{string.Join(',', tables)}}}}}", scrambleValue);
    }
}
