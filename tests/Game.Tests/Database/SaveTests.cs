/*
 * Checks what the save holds across restarts: its layout, defaults, values, row order, columns of
 * older and newer builds, and the handling of failed writes. Tests change the rows in memory, save
 * them, restart and read the models or the database again. TestDatabase opens the database itself,
 * also on a restart, whereas with TestRuntime a test has to open it, which allows checks from
 * before that point.
 */
using System.Text;
using Shared.Database;
using Shared.Database.Game;
using Shared.Database.Player;
using Shared.Database.SQLite;
using Shared.Service.Foundation;
using Shared.Service.InGame;

namespace Velmora.Game.Tests.Database;

public sealed class SaveTests
{
    /// <summary>
    /// Looked up at each use, because a restart brings a new model; a reference kept from before
    /// would show the old rows.
    /// </summary>
    private static PlayerModel Player => DBModel.I.Player;

    [Fact]
    public void The_tables_have_the_layout_that_existing_saves_have()
    {
        using var run = new TestDatabase();
        using var layout = new StreamReader(typeof(SaveTests).Assembly.GetManifestResourceStream("StoredSchema.sql")!);

        var stored = (string)run.QuerySql("SELECT group_concat(sql || ';', char(10)) FROM sqlite_master")!;

        // Compared line by line in the order in which SQLite lists the tables, so the order of
        // their creation counts too.
        Assert.Equal(layout.ReadToEnd().TrimEnd().Split('\n'), stored.Split('\n'));
    }

    [Fact]
    public void A_first_start_seeds_the_single_row_tables_with_their_defaults()
    {
        using var run = new TestRuntime();

        DBModel.I.Init();

        var rowCounts = Player.Tables.CountBy(table => SQLiteHelper.I.GetAllData(table.TableName).Rows.Count);
        // 19 tables are seeded with one row and 9 stay empty. A new player table changes one of
        // these counts.
        Assert.Equal(new Dictionary<int, int> { [1] = 19, [0] = 9 }, rowCounts.ToDictionary());
        Assert.Equivalent(new PlayerInfoDTO { Id = 1, OldAppVersion = "0.0.0", UserId = "0" }, Player.PlayerInfo.Value);
    }

    [Fact]
    public void Every_kind_of_value_survives_a_restart_and_none_is_readable_in_the_file()
    {
        // Larger than an int can hold (2,147,483,647), so the column must keep 64 bits.
        const long year2100 = 4_102_444_800;
        // The quote and bracket would end a text pasted into a statement, so the name survives
        // only if it is passed as a value.
        const string name = "Zoë 矢印 🏹'); DROP TABLE player_info; --";
        using var run = new TestDatabase();
        Player.PlayerInfo.Value.FirstBootTime = year2100;
        Player.PlayerInfo.SaveAll();
        Player.PlayerOption.Value.SeVolume = 0.1f;
        Player.PlayerOption.Value.EnableVibe = false;
        Player.PlayerOption.SaveAll();
        // An empty text must come back empty, and not as the column's default.
        Player.PlayerHeart.Value.RecoveryDate = "";
        Player.PlayerHeart.SaveAll();
        ProfileService.I.SetData(name, int.MinValue, int.MaxValue);

        run.Restart();

        Assert.Equal(year2100, Player.PlayerInfo.Value.FirstBootTime);
        Assert.True(Player.PlayerOption.Value is { SeVolume: 0.1f, EnableVibe: false, EnableSe: true });
        Assert.Equal("", Player.PlayerHeart.Value.RecoveryDate);
        Assert.Equal(name, ProfileService.I.Name);
        Assert.Equal((int.MinValue, int.MaxValue), (ProfileService.I.IconId, ProfileService.I.FrameId));
        // Latin-1 turns each byte into one character, so the search misses no byte. An unencrypted
        // file would begin with "SQLite".
        var file = Encoding.Latin1.GetString(File.ReadAllBytes(SQLiteHelper.Define.DatabasePath));
        Assert.All(["SQLite", "player_", "DROP TABLE"], text => Assert.DoesNotContain(text, file));
    }

    [Fact]
    public void Saving_some_rows_adds_or_replaces_just_those()
    {
        using var run = new TestDatabase();
        var boosters = Player.PlayerBooster;
        // This row was not added to the table, so saving it stores nothing: no row 9 comes back
        // after the restart.
        boosters.Save(new PlayerBoosterDTO { Id = 9 });
        foreach (var count in new[] { 10, 20, 30 })
        {
            boosters.Add(new PlayerBoosterDTO { Id = boosters.CreateIndex(), Count = count });
        }

        // Stores the first two rows, with 10 and 20; the third stays in memory and is gone after
        // the restart.
        boosters.Save(row => row.Id < 3);
        // Not saved afterwards, so the file keeps 10, while the second row is saved again and
        // becomes 21.
        boosters.Values[0].Count = 11;
        boosters.Values[1].Count = 21;
        boosters.Save(boosters.Values[1]);
        run.Restart();

        Assert.Equal([(1, 10), (2, 21)], Player.PlayerBooster.Values.Select(row => (row.Id, row.Count)));
    }

    [Fact]
    public void Master_rows_come_back_in_the_order_of_the_master_data_even_where_ids_repeat()
    {
        using var run = new TestDatabase();
        (int Id, int StageId)[] rows = [(30, 301), (10, 101), (20, 201), (10, 102)];
        var orders = DBModel.I.Game.StageNormalOrder;
        // Sorted by id the rows would come back as 10, 10, 20, 30, and with the id as key the
        // second 10 would clash with the first.
        orders.SetCache(rows.Select((row, index) =>
            new StageNormalOrderDTO { Id = row.Id, OrderId = index + 1, StageId = row.StageId, IsRepeat = 1 }));
        orders.SaveAll();

        run.Restart();
        NormalStageService.I.Init();

        Assert.Equal(rows, DBModel.I.Game.StageNormalOrder.Values.Select(row => (row.Id, row.StageId)));
        // Order 5 lies past the four repeating rows and so begins again at the first, stage 301.
        Assert.Equal(301, NormalStageService.I.GetStageOrder(rows.Length + 1)!.StageId);
    }

    [Fact]
    public void A_master_table_stored_keyed_by_id_still_reads_in_id_order()
    {
        using var run = new TestDatabase();
        // An INTEGER PRIMARY KEY is SQLite's row id, so the rows lie in id order although 2 is
        // inserted first. Both have the same keyword, and the first one read answers for it.
        run.ExecuteSql("""
            DROP TABLE word;
            CREATE TABLE word ( id INTEGER PRIMARY KEY NOT NULL, keyword TEXT NOT NULL DEFAULT 0, text TEXT NOT NULL DEFAULT 0 );
            INSERT INTO word VALUES (2, 'title', 'second'), (1, 'title', 'first');
            """);

        run.Restart();

        Assert.Equal("first", WordService.I.GetWord("title"));
        Assert.Equal([1, 2], DBModel.I.Game.Word.Values.Select(row => row.Id));
    }

    [Fact]
    public void An_older_table_gains_its_columns_and_a_newer_one_keeps_its_own()
    {
        using var run = new TestDatabase();
        // One table lacks columns that the game knows, and the other has a column, gem, that it
        // does not.
        run.ExecuteSql(OlderHeartTable("recovery_date") + "ALTER TABLE player_wallet ADD COLUMN gem INTEGER NOT NULL DEFAULT 4;");

        run.Restart();
        Player.PlayerWallet.Value.Coin = 3;
        Player.PlayerWallet.SaveAll();

        Assert.Equal("2026-3-10 9:00:00", Player.PlayerHeart.Value.RecoveryDate);
        // The appended columns take their default, "0", in the row that was already there.
        Assert.Equal("0|0", run.QuerySql("SELECT infinite_date || '|' || remove_reserve_time FROM player_heart"));
        Assert.Equal("3|4", run.QuerySql("SELECT coin || '|' || gem FROM player_wallet"));
    }

    [Fact]
    public void A_failed_write_returns_its_code_is_logged_and_is_told_once()
    {
        using var run = new TestDatabase();
        List<string> told = [];
        using var listening = DBModel.I.OnSaveFailed.Subscribe(told.Add);
        run.FailWrites("player_wallet");
        // Breaks the column's NOT NULL, so the two writes below fail for different reasons.
        Player.PlayerProfile.Value.PlayerName = null!;
        Assert.Empty(told);

        int[] codes = [Player.PlayerWallet.SaveAll(), Player.PlayerProfile.SaveAll()];

        Assert.DoesNotContain(SQLiteHelper.Define.SQLITE_OK, codes);
        Assert.Equal(2, run.LoggedErrors.Count);
        // Two failures are logged, but the player hears of them once.
        Assert.Contains("could not be saved", Assert.Single(told));
        Assert.Equal(SQLiteHelper.Define.SQLITE_OK, Player.PlayerHeart.SaveAll());

        // A late subscriber is told at once of the earlier failure, which brings the count from 1
        // to 2.
        using var late = DBModel.I.OnSaveFailed.Subscribe(told.Add);
        Assert.Equal(2, told.Count);
    }

    [Fact]
    public void A_table_that_cannot_be_widened_is_reported_once_and_the_start_goes_on()
    {
        using var run = new TestDatabase();

        // The stored second column bears the name of a later one, so appending the missing columns clashes.
        run.ExecuteSql(OlderHeartTable("infinite_date"));

        run.Restart();
        List<string> told = [];
        // Subscribed after the failure during the restart, and still told of it.
        using var listening = DBModel.I.OnSaveFailed.Subscribe(told.Add);

        Assert.Contains("could not be saved", Assert.Single(told));
        Assert.Contains("duplicate column", Assert.Single(run.LoggedErrors));
        // The heart table stays unusable for this run, while the wallet below still saves.
        Assert.NotEqual(SQLiteHelper.Define.SQLITE_OK, Player.PlayerHeart.SaveAll());
        Player.PlayerWallet.Value.Coin = 3;
        Assert.Equal(SQLiteHelper.Define.SQLITE_OK, Player.PlayerWallet.SaveAll());
    }

    [Fact]
    public void A_save_before_the_database_is_loaded_cannot_overwrite_it()
    {
        using var run = new TestRuntime();
        run.OpenDatabase();
        var userId = PlayerService.I.UserId;
        // The restart leaves the database unopened, so the model holds defaults and not the stored
        // player.
        run.Restart();

        Player.PlayerInfo.Value.UserId = "too early";
        Player.PlayerInfo.SaveAll();
        run.OpenDatabase();

        Assert.Equal(userId, PlayerService.I.UserId);
    }

    /// <summary>A lives table of an older build, with one column besides the id.</summary>
    private static string OlderHeartTable(string column) => $"""
        DROP TABLE player_heart;
        CREATE TABLE player_heart ( id INTEGER PRIMARY KEY NOT NULL, {column} TEXT NOT NULL DEFAULT 0 );
        INSERT INTO player_heart VALUES (1, '2026-3-10 9:00:00');
        """;
}
