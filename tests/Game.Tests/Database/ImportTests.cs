/*
 * Feeds small JSON tables to the game master's import and checks the rows, the conversions and the
 * refusals. A helper adds a minimal row for each required table that the test leaves out, so that
 * a failure comes from the table under test.
 */
using System.Text.Json;
using Shared.Database.Game;

namespace Velmora.Game.Tests.Database;

public sealed class ImportTests
{
    [Fact]
    public void Columns_are_matched_by_name_and_rows_without_ids_are_numbered()
    {
        var game = Import("""
            "word": [["text", "memo", "keyword"], ["a", "row of", "notes"], ["Hi", {}, "hi"], [1.5, 0, null], [true]],
            "push": [["time", "id"], [], [60, 7], [30, 3]],
            "skin": [["name"], []],
            "stage_normal": [["camera_yaw"], [], ["0.25"]]
            """);

        // The second header row is skipped and the unknown memo column ignored, even with an
        // object in it. Ids count from 1. A null keyword becomes empty, while the short last row
        // takes the column's default, "0".
        Assert.Equal(
            [(1, "hi", "Hi"), (2, "", "1.5"), (3, "0", "True")],
            game.Word.Values.Select(row => (row.Id, row.Keyword, row.Text)));
        Assert.Equal([7, 3], game.Push.Values.Select(row => row.Id));
        Assert.Empty(game.Skin.Values);
        Assert.True(game.StageNormal.Value is { CameraYaw: 0.25f, SizeX: 0, ArrowsJson: "0", VoxelsJson: "''" });
    }

    [Fact]
    public void An_integer_column_rounds_to_even_and_takes_texts_truths_and_null()
    {
        var game = Import(""" "push": [["time"], [], [2.5], [3.5], ["-12"], [true], [null], [1e3]] """);

        // Halves go to the even neighbour: 2.5 gives 2 and 3.5 gives 4.
        Assert.Equal([2, 4, -12, 1, 0, 1000], game.Push.Values.Select(row => row.Time));
    }

    [Theory]
    [InlineData(""" "push": [["time"], [], ["soon"]] """)]
    [InlineData(""" "push": [["time"], [], [2147483648]] """)]
    [InlineData(""" "push": [["title"], [], [["nested"]]] """)]
    [InlineData(""" "push": [["title"], [], ["\ud800"]] """)]
    [InlineData(""" "push": [["time"], [], 5] """)]
    [InlineData(""" "push": {"time": 5} """)]
    [InlineData(""" "parameter": [["number"], [], ["NaN"]] """)]
    [InlineData(""" "parameter": [["number"], [], [1e999]] """)]
    public void A_malformed_table_ends_the_import(string tables) =>
        Assert.Throws<InvalidDataException>(() => Import(tables));

    /// <summary>Imports the tables, beside a row of each table that the game needs and that they do not hold.</summary>
    private static GameMasterModel Import(string tables)
    {
        var game = new GameMasterModel();
        // Names are sought with their quotes, so stage_normal_order does not pass for
        // stage_normal.
        var needed = game.RequiredTables.Select(table => $"\"{table.TableName}\"").Where(name => !tables.Contains(name));
        // Each filler ends in a comma, so the tested tables must follow and must not be empty.
        var rows = string.Concat(needed.Select(name => $"{name}: [[\"id\"], [], [1]], "));
        game.CacheFromJson(JsonElement.Parse($"{{{rows}{tables}}}"));
        return game;
    }
}
