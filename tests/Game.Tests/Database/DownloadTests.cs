/*
 * Drives the two-step download of the master data against a loopback server: first the version
 * master, then, if a new one is due, the game master. The server reads its two answers from
 * fields, so a test changes them between starts and checks the requests, the error, the texts in
 * use and the rows stored. Each start goes through one helper, which restarts the runtime on the
 * same save. The remaining tests cover the archive format and the content that is embedded in the
 * game.
 */
using System.IO.Compression;
using System.Text.Json;
using Shared.Config;
using Shared.Database;
using Shared.Database.Player;
using Shared.Service.Foundation;
using Shared.Utility;
using Velmora.Platform;
using Velmora.Platform.Content;
using Velmora.Platform.Device;

namespace Velmora.Game.Tests.Database;

public sealed class DownloadTests : IDisposable
{
    /// <summary>
    /// The packed files and the settings of the run have to share this value; the case that packs
    /// with 1 shows what happens when they differ.
    /// </summary>
    private const byte Scramble = 0xA7;
    private const string Root = "/velmora3dboard/master/";
    private const string VersionFile = Root + "prd/version.json.encrypted.zip";

    // Beside the words, the least that a game master must hold: a stage, its place in the order and a parameter.
    private const string Required = """
        "stage_normal": [["id"], [], [1]], "stage_normal_order": [["id"], [], [1]],
        "parameter": [["keyword", "number"], [], ["heart_max", 5]]
        """;

    /// <summary>
    /// The values are functions, so a file is built when its case asks for it. A null result makes
    /// the server answer 404.
    /// </summary>
    private static readonly Dictionary<string, Func<byte[]?>> BadFiles = new()
    {
        ["not found"] = () => null,
        ["empty"] = () => [],
        ["no archive"] = () => [.. "<html>Sign in to the network</html>"u8],
        ["an archive without entries"] = () => Archive(),
        ["an archive cut short"] = () => Words("new")[..^30],
        ["another scrambling value"] = () => MasterArchive.Pack(Json(""), 1),
        ["no root object"] = () => MasterArchive.Pack("[]", Scramble),
        ["no tables"] = () => MasterArchive.Pack("{}", Scramble),
        ["tables that are no object"] = () => MasterArchive.Pack("""{"gameMaster": 1}""", Scramble),
        ["a bad value in the last table"] =
            () => Pack($""" {Tables("new")}, "ingame_progress_rollback": [["stage_value"], [], ["many"]] """),
        ["no table at all"] = () => Pack(""),
        ["no stages"] = () => Pack(Tables("new").Replace("\"stage_normal\"", "\"stages\"")),
        ["only the header rows of the parameters"] = () => Pack(Tables("new").Replace(", [\"heart_max\", 5]", "")),
        ["words that are no table"] = () => Pack($$""" {{Required}}, "word": {"title": "new"} """),
    };

    private readonly LoopbackServer _server;
    /// <summary>
    /// The server looks at both fields at each request, so an assignment takes effect with the next
    /// start.
    /// </summary>
    private byte[]? _versionMaster = Release("1.4.0", 5);
    /// <summary>
    /// The title holds a character beyond 16 bits, so the comparisons also cover the encoding in
    /// JSON, archive and database.
    /// </summary>
    private byte[]? _gameMaster = Words("old 矢🏹");

    /// <summary>
    /// The version file is matched by its beginning because the request carries a time query.
    /// Whatever else is asked for gets the game master, so a wrong address shows only in the
    /// recorded requests.
    /// </summary>
    public DownloadTests() => _server = new(target => target.StartsWith(VersionFile) ? _versionMaster : _gameMaster);

    public static TheoryData<string> BadFileNames => [.. BadFiles.Keys];

    private static PlayerInfoDTO Info => DBModel.I.Player.PlayerInfo.Value;

    private static string Title => WordService.I.GetWord("title");

    public void Dispose() => _server.Dispose();

    [Fact]
    public void The_game_master_is_fetched_only_at_first_after_a_release_and_after_an_app_update()
    {
        using var run = NewRun();
        Assert.Null(Start(run));
        // Built after the start, so the comparison holds only while the game's clock still gives
        // the value it gave during the download.
        var query = $"?t={KVTimeUtil.GetNow()}";
        Assert.Equal([VersionFile + query, $"{Root}prd/1.4.0_and_game.json.encrypted.zip{query}"], _server.Requests);
        Assert.True(Info is { GameVersion: 5, OldAppVersion: "1.4.0", EnableReview: true });

        _gameMaster = Words("second");
        Assert.Null(Start(run));
        // The release is still 5, as stored, so the only request is for the version file and the
        // new words stay unseen.
        Assert.Equal(("old 矢🏹", 1), (Title, _server.Requests.Count));

        _versionMaster = Release("1.4.0", 6);
        Assert.Null(Start(run));
        Assert.Equal(("second", 6), (Title, PlayerService.I.GameVersion));

        _gameMaster = Words("third");
        // The release stays at 6 here; the changed app version alone has to bring about the third
        // download.
        run.Host = run.Host with { Device = new LocalDevice { AppVersion = "1.5.0" } };
        Assert.Null(Start(run));
        Assert.Equal("third", Title);
        Assert.True(Info is { OldAppVersion: "1.5.0", FirstAppVersion: "1.4.0" });
    }

    [Theory]
    [InlineData(MasterEnvType.stg, "1.4.0", "stg/1.4.0_and_game")]
    [InlineData(MasterEnvType.testC, "1.4.0", "testC/1.4.0_game")]
    [InlineData(MasterEnvType.prd, "../../x?y#z", "prd/..%2F..%2Fx%3Fy%23z_and_game")]
    public void The_address_names_the_environment_and_the_escaped_release(MasterEnvType env, string app, string file)
    {
        _versionMaster = Release(app, 1);
        using var run = NewRun();

        Assert.Null(Start(run, env));

        // Cutting at the first '?' removes the time query and nothing of the name, since a
        // question mark in the release arrives as %3F.
        Assert.Equal([VersionFile, $"{Root}{file}.json.encrypted.zip"], _server.Requests.Select(r => r.Split('?')[0]));
    }

    [Theory]
    [MemberData(nameof(BadFileNames))]
    public void A_bad_file_ends_in_its_code_and_leaves_the_stored_master_untouched(string name)
    {
        using var run = NewRun();
        // A good start first, so that there is a stored master of version 5 to be left untouched.
        Start(run);

        (_versionMaster, _gameMaster) = (Release("1.4.0", 6), BadFiles[name]());
        // The version master is good and announces 6, which makes the game fetch the bad game
        // master.
        Assert.Equal(GlobalErrorType.DownloadGameMaster, Start(run));
        // The same bad bytes now serve as the version master, so each case tests both steps.
        _versionMaster = _gameMaster;
        Assert.Equal(GlobalErrorType.DownloadVersionMaster, Start(run));

        // A start that fails at the version master must not go on to ask for the game master.
        Assert.Single(_server.Requests);
        Assert.Equal(2, run.LoggedErrors.Count(error => error.Contains("download of the")));
        // Words and game version are still those of the first start. The 6 comes from the second
        // start, whose version master was stored before its game master failed. One row in each
        // table makes the join a single row.
        Assert.Equal(
            "old 矢🏹|5|6",
            run.QuerySql("""
                SELECT text || '|' || game_version || '|' || android_master_version
                FROM word, player_info, released_master
                """));
    }

    [Fact]
    public void An_archive_that_unpacks_to_too_much_is_refused_and_only_the_first_entry_counts()
    {
        // One character over the limit once unpacked, though the archive itself is tiny because
        // equal characters compress well.
        var bomb = Archive(new string(' ', MasterArchive.MaxUnpackedBytes + 1));

        Assert.Throws<InvalidDataException>(() => MasterArchive.Unpack(bomb, 0));
        Assert.Equal("first", MasterArchive.Unpack(Archive("first", "another"), 0));
    }

    [Fact]
    public void An_environment_without_an_address_fails_the_game_master()
    {
        using var run = NewRun();

        // The version master still arrives, so the error is that of the second step.
        Assert.Equal(GlobalErrorType.DownloadGameMaster, Start(run, MasterEnvType.dev3));
    }

    [Theory]
    [InlineData("http://example.com", "HTTPS")]
    [InlineData("file:///etc", "HTTPS")]
    [InlineData("ftp://127.0.0.1", "HTTPS")]
    [InlineData("no address", "no address")]
    [InlineData(EmbeddedContentServer.BaseUrl, "offline")]
    public void An_unsafe_or_unreachable_server_fails_the_version_master(string url, string reason)
    {
        // Offline is set for all the addresses, but only the embedded one may give it as the
        // reason; the others must fail for their address.
        using var run = new TestRuntime(new Settings { ContentServerUrl = url, ContentOffline = true });

        Assert.Equal(GlobalErrorType.DownloadVersionMaster, Start(run));
        Assert.Contains(reason, Assert.Single(run.LoggedErrors));
    }

    [Fact]
    public void A_master_that_cannot_be_stored_serves_this_run_and_is_fetched_again()
    {
        using var run = NewRun();
        Start(run);
        // SQLite does not write to a view, so storing the region rows fails while the download
        // itself succeeds.
        run.ExecuteSql("DROP TABLE region; CREATE VIEW region AS SELECT 1;");
        (_versionMaster, _gameMaster) = (Release("1.4.0", 6), Words("new"));

        Assert.Null(Start(run));

        Assert.Equal("new", Title);
        // The words and the version both remain the old ones, so a failed store leaves no mixture
        // behind.
        Assert.Equal("old 矢🏹|5", run.QuerySql("SELECT text || '|' || game_version FROM word, player_info"));

        run.ExecuteSql("DROP VIEW region;");
        // The stored version is still 5 against a release of 6, which is why this start downloads
        // again.
        Start(run);
        Assert.Equal("new|6", run.QuerySql("SELECT text || '|' || game_version FROM word, player_info"));
    }

    [Fact]
    public void The_embedded_master_reads_back_from_the_database_exactly_as_it_was_imported()
    {
        using var run = new TestDatabase();
        // Keeps hold of the imported model, to compare it with the one that the restart reads from
        // the database.
        var imported = DBModel.I.Game;
        Assert.NotEmpty(imported.Parameter.Values);

        run.Restart();

        Assert.Equal(Dump(imported), Dump(DBModel.I.Game));

        // Fields are left out by the serializer unless asked for. The parameter is typed as
        // object, so the runtime type decides what is written.
        static string Dump(object master) =>
            JsonSerializer.Serialize(master, new JsonSerializerOptions { IncludeFields = true });
    }

    [Fact]
    public void The_embedded_region_endpoint_answers_with_the_country_of_the_locale()
    {
        using var run = new TestRuntime(device: new LocalDevice { CountryCode = "DE" });

        var answer = run.Await(run.Runtime.Get<HttpClient>().GetStringAsync(Settings.Current.RegionUrl));

        Assert.Equal("""{"c":"DE","r":""}""", answer);
    }

    /// <summary>Starts the game anew, and gives the error that its master step ended in.</summary>
    private GlobalErrorType? Start(TestRuntime run, MasterEnvType env = MasterEnvType.prd)
    {
        GlobalErrorType? error = null;
        // Cleared for each start, so that a test sees the requests of the latest one alone.
        _server.Requests.Clear();
        run.Restart();
        DBModel.I.Init();
        var isLoaded = run.Await(DBModel.I.LoadMasterData(env, null, failure => error = failure));
        // The callback, the returned result and the ready flag must agree, whether the start
        // succeeds or fails.
        Assert.Equal((error is null, error is null), (isLoaded, DBModel.I.IsCompleteReady));
        return error;
    }

    private TestRuntime NewRun() => new(
        new Settings { ContentServerUrl = _server.Url, MasterScrambleValue = Scramble },
        new LocalDevice { AppVersion = "1.4.0" });

    private static string Json(string tables) => $$"""{"gameMaster": { {{tables}} } }""";

    private static byte[] Pack(string tables) => MasterArchive.Pack(Json(tables), Scramble);

    private static byte[] Words(string title) => Pack(Tables(title));

    /// <summary>
    /// A table is a row of column names, a second header row, empty here, and then the data.
    /// </summary>
    private static string Tables(string title) => $""" {Required}, "word": [["keyword", "text"], [], ["title", "{title}"]] """;

    private static byte[] Release(string app, int master) =>
        Pack($""" "released_master": [["app_version", "android_master_version"], [], ["{app}", {master}]] """);

    private static byte[] Archive(params string[] entries)
    {
        using var bytes = new MemoryStream();
        // The archive must be closed before the bytes are taken, because closing it writes the
        // directory of entries.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (index, text) in entries.Index())
            {
                // Names run against the order of writing: of two entries the first is 2.json and
                // the second 1.json. Taking the first by name would thus give the wrong one.
                using var writer = new StreamWriter(archive.CreateEntry($"{entries.Length - index}.json").Open());
                writer.Write(text);
            }
        }

        return bytes.ToArray();
    }
}
