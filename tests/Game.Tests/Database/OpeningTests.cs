/*
 * Covers the opening of the encrypted save: missing, wrong or damaged keys, damaged files, reading
 * ahead, long paths and migration. A test usually makes a real save, changes the file, the key or
 * the host, restarts the runtime and opens again. Changes to the host are made before the restart
 * that is to use them. Refused starts must leave the save as it was, and successful ones are
 * recognised by the user id, which is compared before and after.
 */
using Shared.Database;
using Shared.Database.SQLite;
using Shared.Service.Foundation;
using Shared.Utility;
using Velmora.Engine.Storage;
using Velmora.Platform;

namespace Velmora.Game.Tests.Database;

public sealed class OpeningTests
{
    /// <summary>
    /// Used to aim at the last page: half a page from the end lies in its middle.
    /// </summary>
    private const int PageSize = 4096;

    /// <summary>
    /// SQLCipher takes 64 hex digits in this x'…' form as the raw key, without deriving one from a
    /// passphrase.
    /// </summary>
    private static readonly string OtherKey = $"x'{new string('7', 64)}'";

    private static string DatabasePath => SQLiteHelper.Define.DatabasePath;

    /// <summary>Each trouble, met by a start that reads the save ahead and by one that does not.</summary>
    public static TheoryData<string, string, bool> Troubles
    {
        get
        {
            (string Trouble, string Message)[] troubles =
            [
                ("another key", "another key"),
                ("no key file", "which the setting keyFile names, is missing"),
                ("no key in the key file", "which the setting keyFile names, is missing"),
                ("a key file far too large", "which the setting keyFile names, is missing"),
                ("a flipped bit in the last page", "damaged"),
                ("cut in half", "damaged"),
                ("cut within the first page", "damaged"),
            ];
            var data = new TheoryData<string, string, bool>();
            foreach (var (trouble, message) in troubles)
            {
                data.Add(trouble, message, false);
                data.Add(trouble, message, true);
            }

            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Troubles))]
    public void A_save_that_cannot_be_read_stops_the_start_and_is_left_as_it_is(
        string trouble, string message, bool readsAhead)
    {
        using var run = new TestRuntime();
        run.OpenDatabase();
        // The key troubles write these bytes back unchanged, so that just the key is wrong; the
        // others alter them first.
        var file = File.ReadAllBytes(DatabasePath);
        switch (trouble)
        {
            case "another key":
                UseKeyFile(run).Set(EasySaveUtility.DBKeyTag, OtherKey);
                break;
            case "no key file":
                // Only the setting changes: without a call of Set there is no such file.
                UseKeyFile(run);
                break;
            case "no key in the key file":
                // The file exists and can be read, but holds its value under a tag that is not the
                // key's.
                UseKeyFile(run).Set("ServerTimeKey", OtherKey);
                break;
            case "a key file far too large":
                // The key is read before the setting points elsewhere. The new file is valid JSON
                // with the right key, and the spaces after it take it over the limit, so size is
                // the only thing wrong with it.
                var key = EasySaveUtility.GetDBKey();
                UseKeyFile(run);
                File.WriteAllText(
                    Path.Combine(run.DataFolder, "other.bytes"),
                    $$"""{"DBKey": "{{key}}"{{new string(' ', SmallFile.MaxBytes)}}}""");
                break;
            case "a flipped bit in the last page":
                // SQLCipher authenticates each page, so one changed bit is enough for the page to
                // be refused.
                file[^(PageSize / 2)] ^= 1;
                break;
            default:
                // A cut at 100 bytes does not leave even one page of 4096.
                file = file[..(trouble == "cut in half" ? file.Length / 2 : 100)];
                break;
        }

        File.WriteAllBytes(DatabasePath, file);
        // Listed before the restart, so that a journal or a copy left behind by the refused start
        // would show.
        var names = FileNames(run);
        run.Host = run.Host with { ReadsSaveAhead = readsAhead };
        run.Restart();

        // With reading ahead, too, the trouble must surface here, from Init, and not from the
        // restart.
        var error = Assert.Throws<SaveUnavailableException>(DBModel.I.Init);

        Assert.Contains(message, error.Message);
        Assert.DoesNotContain(OtherKey, error.ToString());
        Assert.False(DBModel.I.IsInitialize);
        Assert.Equal(file, File.ReadAllBytes(DatabasePath));
        Assert.Equal(names, FileNames(run));
    }

    [Theory]
    [InlineData("cut short", false)]
    [InlineData("garbage", true)]
    [InlineData("empty", false)]
    [InlineData("far too large", false)]
    [InlineData("far too large", true)]
    public void A_damaged_copy_of_the_key_file_is_replaced_by_the_shipped_one(string damage, bool readsAhead)
    {
        using var run = new TestRuntime();
        run.OpenDatabase();
        var (userId, copy) = (PlayerService.I.UserId, EasySaveUtility.DataPath);
        // Taken from the copy while it is intact, as the state to which the start must bring it
        // back.
        var shipped = File.ReadAllBytes(copy);
        // Opening with Truncate already empties the file, so the "empty" case needs no branch
        // below.
        using (var file = File.Open(copy, FileMode.Truncate))
        {
            switch (damage)
            {
                case "cut short":
                    file.Write(shipped.AsSpan()[..^5]);
                    break;
                case "garbage":
                    file.Write([0xFF, 0x00, 0x7B]);
                    break;
                // 3L << 30 is 3,221,225,472 bytes, more than a byte array can hold. The L matters:
                // as an int the shift would give a negative length.
                case "far too large":
                    // Sparse: it takes no room on the disk.
                    file.SetLength(3L << 30);
                    break;
            }
        }

        run.Host = run.Host with { ReadsSaveAhead = readsAhead };
        run.Restart();
        DBModel.I.Init();

        // The same id shows that the old save was opened with the restored key, and not replaced
        // by a new one.
        Assert.Equal(userId, PlayerService.I.UserId);
        Assert.Equal(shipped, File.ReadAllBytes(copy));
    }

    [Fact]
    public void The_start_takes_each_table_read_ahead_once_unless_a_write_has_changed_it()
    {
        using var run = new TestRuntime();
        run.OpenDatabase();
        var userId = PlayerService.I.UserId;
        run.Host = run.Host with { ReadsSaveAhead = true };
        run.Restart();
        // Waiting here settles the order: the table is read before the update below changes it.
        SQLiteHelper.I.WaitForReadAhead();

        // Changed behind the game's back, after the read ahead: only a second read sees it.
        run.ExecuteSql("UPDATE player_info SET user_id = 'changed'");
        // This write goes through the helper, which must then discard what it had read ahead of
        // the wallet. The SQL above bypasses the helper, so the rows of player_info stay.
        Assert.True(SQLiteHelper.I.DropTable("player_wallet"));

        // The first call uses up the rows read ahead and the second goes to the file, so the order
        // of these two lines matters.
        Assert.Equal(userId, UserId());
        Assert.Equal("changed", UserId());
        Assert.Empty(SQLiteHelper.I.GetAllData("player_wallet").Rows);

        static object? UserId() => SQLiteHelper.I.GetAllData("player_info").Rows.Single()["user_id"];
    }

    [Fact]
    public void A_key_that_changes_after_the_read_ahead_stops_the_start_as_another_key_does()
    {
        using var run = new TestRuntime();
        run.OpenDatabase();
        var key = EasySaveUtility.GetDBKey();
        var keyFile = UseKeyFile(run);
        // The new key file first gets the save's own key, so that the read ahead succeeds and has
        // rows to offer.
        keyFile.Set(EasySaveUtility.DBKeyTag, key);
        run.Host = run.Host with { ReadsSaveAhead = true };
        run.Restart();
        SQLiteHelper.I.WaitForReadAhead();

        keyFile.Set(EasySaveUtility.DBKeyTag, OtherKey);

        // Rows already read with the right key must not let the start through once the key has
        // changed.
        Assert.Contains("another key", Assert.Throws<SaveUnavailableException>(DBModel.I.Init).Message);
        Assert.False(DBModel.I.IsInitialize);
    }

    [Fact]
    public void A_start_refused_for_another_key_keeps_the_copy_of_the_key_that_opens_the_save()
    {
        using var run = new TestRuntime();
        // Set before the save exists, so the save is made with this key, and the default settings
        // used later name the wrong one.
        UseKeyFile(run).Set(EasySaveUtility.DBKeyTag, OtherKey);
        run.Restart();
        run.OpenDatabase();
        var userId = PlayerService.I.UserId;
        var copy = File.ReadAllBytes(EasySaveUtility.DataPath);

        run.Host = run.Host with { Settings = new Settings() };
        run.Restart();
        Assert.Contains("another key", Assert.Throws<SaveUnavailableException>(DBModel.I.Init).Message);
        // Had the refused start copied its own key file over this one, the key that opens the save
        // would be lost here.
        Assert.Equal(copy, File.ReadAllBytes(EasySaveUtility.DataPath));

        // Only the setting is put back; the file still holds the key written at the beginning.
        UseKeyFile(run);
        run.Restart();
        DBModel.I.Init();
        Assert.Equal(userId, PlayerService.I.UserId);
    }

    /// <summary>The library takes a path of at most 512 bytes for the file's journal, 8 more than its own.</summary>
    [Theory]
    [InlineData(496, true)]
    [InlineData(497, false)]
    public void A_data_folder_whose_path_is_too_long_for_the_save_is_named_as_that(int length, bool opens)
    {
        // Has to be as long as the runtime's own folder, name and separator included; just the
        // length counts.
        var root = Path.Join(Path.GetTempPath(), "velmora-123456/").Length;
        // A slash at each 200th character keeps folder names to 199 characters, within the usual
        // limit of 255. With a root of 20, a length of 496 needs 476 more.
        var subfolder = string.Concat(Enumerable.Range(0, length - root).Select(i => i % 200 == 199 ? '/' : 'd'));
        using var run = new TestRuntime(subfolder: subfolder);
        // Guards the arithmetic above, without which the two cases would not sit on either side of
        // the limit.
        Assert.Equal(length, run.DataFolder.Length);

        if (opens)
        {
            run.OpenDatabase();
            Assert.NotEmpty(PlayerService.I.UserId);
        }
        else
        {
            var error = Assert.Throws<SaveUnavailableException>(DBModel.I.Init);
            Assert.Contains("too long", error.Message);
            Assert.Contains("496", error.Message);
        }
    }

    [Fact]
    public void A_first_start_that_reads_ahead_makes_its_save_as_ever()
    {
        using var run = new TestRuntime();
        // There is no save to read yet, and the read ahead must not hinder its creation.
        run.Host = run.Host with { ReadsSaveAhead = true };
        run.Restart();

        run.OpenDatabase();

        Assert.NotEmpty(PlayerService.I.UserId);
        Assert.Equal(PlayerService.I.UserId, run.QuerySql("SELECT user_id FROM player_info"));
    }

    [Fact]
    public void A_save_whose_rows_cannot_be_created_stops_the_start()
    {
        using var run = new TestDatabase();
        // Without its row the wallet has to be seeded again at the restart, and that write is made
        // to fail.
        run.ExecuteSql("DELETE FROM player_wallet");
        run.FailWrites("player_wallet");

        Assert.Contains("free space", Assert.Throws<SaveUnavailableException>(run.Restart).Message);
    }

    [Fact]
    public void A_file_in_the_older_cipher_format_is_migrated()
    {
        using var run = new TestRuntime();
        run.OpenDatabase();
        var userId = PlayerService.I.UserId;
        var older = Path.Combine(run.DataFolder, "older.db");
        // The key contains single quotes, hence the double ones around it. The compatibility must
        // be set before the export writes the first page, or the copy would be in the current
        // format.
        run.ExecuteSql($"""
            ATTACH DATABASE '{older}' AS older KEY "{EasySaveUtility.GetDBKey()}";
            PRAGMA older.cipher_compatibility = 3;
            SELECT sqlcipher_export('older');
            """);
        File.Move(older, DatabasePath, overwrite: true);
        // Proves that the file cannot be read as it stands, so the opening below must have
        // migrated it.
        Assert.Throws<SQLiteException>(() => run.QuerySql(QueryBuilder.CipherTest));

        run.Restart();
        run.OpenDatabase();

        Assert.Equal(userId, PlayerService.I.UserId);
        Assert.Equal(userId, run.QuerySql("SELECT user_id FROM player_info"));
    }

    /// <summary>The files of the data folder, but for the log.</summary>
    private static string[] FileNames(TestRuntime run) =>
        [.. Directory.GetFiles(run.DataFolder).Select(name => Path.GetFileName(name)).Except(["log.txt"]).Order()];

    /// <summary>
    /// Takes effect at the next restart. The settings are replaced as a whole, so others set before
    /// are lost. The file itself is not touched until the caller sets a tag, and an existing one
    /// keeps its content.
    /// </summary>
    private static TaggedFile UseKeyFile(TestRuntime run)
    {
        run.Host = run.Host with { Settings = new Settings { KeyFile = "other.bytes" } };
        return new TaggedFile(Path.Combine(run.DataFolder, "other.bytes"));
    }
}
