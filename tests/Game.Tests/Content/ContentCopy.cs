/*
 * Gives a content test its own folder to spoil, so the shipped tables stay untouched. The
 * constructor copies the tables and store.json and then shortens the stage tables; Set changes a
 * single cell, Run calls the content tool and captures its text, and Dispose deletes the folder.
 */
using System.Text.Json.Nodes;
using Velmora.Content;
using Velmora.Platform.Content;

namespace Velmora.Game.Tests.Content;

/// <summary>A temporary copy of the shipped content, cut down to its first levels, for a test to spoil.</summary>
internal sealed class ContentCopy : IDisposable
{
    /// <summary>
    /// Data starts at index 2 of a table's JSON array; the row at index 0 holds the column names.
    /// </summary>
    private const int HeaderRows = 2;
    private const int Levels = 3;

    public ContentCopy()
    {
        Directory.CreateDirectory(Master);
        File.Copy(Path.Combine(MasterPacker.DefaultFolder, "..", "store.json"), Path.Combine(Root, "store.json"));
        foreach (var file in Directory.GetFiles(MasterPacker.DefaultFolder))
        {
            File.Copy(file, Path.Combine(Master, Path.GetFileName(file)));
        }

        // Keeps five rows, two of header and three of levels. A table of 100 rows loses 95 from
        // index 5 on.
        Edit("stage_normal", rows => rows.RemoveRange(HeaderRows + Levels, rows.Count - HeaderRows - Levels));
        Edit("stage_normal_order", rows => rows.RemoveRange(HeaderRows + Levels, rows.Count - HeaderRows - Levels));
        Set("stage_normal_order", "is_repeat", "1");
    }

    /// <summary>
    /// The initializer runs before the constructor body, so the folder exists when copying starts.
    /// </summary>
    public string Root { get; } = Directory.CreateTempSubdirectory("velmora-content-").FullName;

    public string Master => Path.Combine(Root, "master");

    /// <summary>Changes one cell of a table's first row.</summary>
    public void Set(string table, string column, string value) => Edit(table, rows =>
    {
        // A misspelt column gives -1, and the assignment below then throws.
        var position = rows[0]!.AsArray().Select(name => $"{name}").ToList().IndexOf(column);
        rows[HeaderRows]![position] = value;
    });

    public static (int ExitCode, string Output) Run(params string[] args)
    {
        var output = new StringWriter();
        return (ContentTool.Run(args, output), output.ToString());
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);

    private void Edit(string table, Action<JsonArray> edit)
    {
        var file = Path.Combine(Master, $"{table}.json");
        var rows = JsonNode.Parse(File.ReadAllText(file))!.AsArray();
        edit(rows);
        File.WriteAllText(file, rows.ToJsonString());
    }
}
