/*
 * Moves master tables between JSON files and the game's table objects. Read passes each file,
 * header rows included, to the table's own import, and Write puts new rows under the header
 * already on disk. Both go through ReadRows, which checks the header and the columns, so a table
 * can be written only where a valid file exists.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Shared.Database.Game;
using Shared.Database.Master;
using Shared.Database.SQLite;
using Shared.Database.Version;

namespace Velmora.Content;

/// <summary>A folder with one file for each master table: column names, notes, then one row to a line.</summary>
public sealed record MasterFolder(string Path)
{
    /// <summary>
    /// The default encoder would write non-ASCII letters and signs such as &amp; as escape
    /// sequences.
    /// </summary>
    private static readonly JsonSerializerOptions Readable = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Imports every table as the game does.</summary>
    /// <exception cref="InvalidDataException">A table is missing, malformed or lacks a column.</exception>
    public (GameMasterModel Game, VersionMasterModel Version) Read()
    {
        var (game, version) = (new GameMasterModel(), new VersionMasterModel());
        foreach (var table in game.Tables.Concat(version.Tables))
        {
            var tables = new JsonObject { [table.TableName] = ReadRows(table) };
            table.CacheFromJson(JsonSerializer.SerializeToElement(tables));
        }

        return (game, version);
    }

    /// <summary>Replaces the rows of a table, and keeps its two header lines.</summary>
    public void Write(IMasterTable table, IEnumerable<MasterVO> rows)
    {
        // ToList reads the old header before the file is overwritten below, and its names fix the
        // order in which the columns are written.
        var header = ReadRows(table).Take(2).Select(line => line!.AsArray().Select(cell => $"{cell}")).ToList();
        var columns = header[0].Select(name => table.Schema.Columns.FirstOrDefault(column => column.Name == name));
        var lines = header.Select(texts => texts.Select(Quote))
            .Concat(rows.Select(row => columns.Select(column => Format(column, row))))
            .Select(cells => $"  [{string.Join(", ", cells)}]");
        File.WriteAllText(FileOf(table), $"[\n{string.Join(",\n", lines)}\n]\n");
    }

    /// <summary>
    /// Text is quoted and other values are written bare. A header name that the schema lacks has no
    /// column, and gets an empty string in every row.
    /// </summary>
    private static string Format(TableColumn? column, MasterVO row) =>
        column is { Attribute: not AttrType.Text } ? column.GetText(row)! : Quote(column?.GetText(row) ?? "");

    private static string Quote(string text) => JsonSerializer.Serialize(text, Readable);

    private JsonArray ReadRows(IMasterTable table)
    {
        // InvalidDataException is not an IOException, so those thrown inside pass the filter below
        // without being wrapped again.
        try
        {
            if (JsonNode.Parse(File.ReadAllText(FileOf(table))) is not JsonArray rows
                || rows is not [JsonArray names, JsonArray, ..])
            {
                throw new InvalidDataException($"{table.TableName}: the two header rows are missing");
            }

            // The id column counts as present, so a file without it passes. Of several missing
            // columns only the first is reported.
            var missing = table.Schema.Columns.Select(column => column.Name)
                .Except([TableColumn.IdName, .. names.Select(name => $"{name}")]);
            return missing.FirstOrDefault() is { } column
                ? throw new InvalidDataException($"{table.TableName}: the column {column} is missing")
                : rows;
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            throw new InvalidDataException($"{table.TableName}: {error.Message}", error);
        }
    }

    private string FileOf(IMasterTable table) => System.IO.Path.Combine(Path, $"{table.TableName}.json");
}
