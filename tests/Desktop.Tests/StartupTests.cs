/*
 * Checks what the game does before it has a window: how it answers help and version, and how it
 * refuses bad arguments, settings, key files and data folders. No run gets a usable display, so
 * even a sound start ends with exit code 1. AssertRefused holds the common verdict on a refusal;
 * it relies on the test program writing what a message box would show to the error stream, behind
 * the MessageBox prefix. Each test case works in a data folder of its own, deleted afterwards.
 */
using Velmora.Desktop.Startup;
using Velmora.Desktop.Tests.Driving;
using Velmora.Engine.Storage;
using Velmora.Platform;

namespace Velmora.Desktop.Tests;

public sealed class StartupTests : IDisposable
{
    /// <summary>Begins the line with which the game of the tests tells what its message box would show.</summary>
    internal const string MessageBox = "Message box: ";

    /// <summary>
    /// Null rather than an empty text, because an empty DISPLAY is refused with a sentence of its
    /// own.
    /// </summary>
    private static readonly (string, string?)[] NoDisplay = [("DISPLAY", null)];

    private readonly string _folder = Directory.CreateTempSubdirectory("velmora-").FullName;

    private string SettingsPath => Path.Combine(_folder, "settings.json");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("--help", "Usage: Velmora3D", "  Home_OutGame", "  " + ProbeScene.Name, "  UISample_00_Top")]
    [InlineData("--version", "Velmora 3D 1.")]
    public void Help_with_the_scenes_and_version_need_no_display(string argument, params string[] answers)
    {
        using var game = new GameProcess([argument], NoDisplay);
        // Success without a display shows that these answers are given before a window is tried.
        Assert.Equal(0, game.WaitForExit());
        Assert.All(answers, game.Expect);
    }

    /// <summary>
    /// The argument under test comes last on the command line, so "--scene" has no value after it.
    /// </summary>
    [Theory]
    [InlineData("--fast", "\"--fast\" is unknown")]
    [InlineData("--scene", "--scene needs a value")]
    public void A_bad_argument_is_named(string argument, string complaint)
    {
        using var game = new GameProcess(["--data-dir", _folder, argument], NoDisplay);
        AssertRefused(game, complaint);
    }

    [Theory]
    [InlineData("{\n\"contentOffline\": tru", "malformed on line 2")]
    [InlineData("null", "on line 1: the settings must be one JSON object, in braces")]
    [InlineData("""{ "keys": null }""", "\"keys\" takes an object of settings")]
    [InlineData("""{ "contentOfline": true }""", "line 1: \"contentOfline\" is no setting that the game knows")]
    [InlineData("{\n  \"standIns\": {\n    \"store\": {\n      \"paymnet\": 1 } } }", "line 4: \"standIns.store.paymnet\" is no")]
    [InlineData("""{ "standIns": { "ads": { "outcome": "Maybe" } } }""", "\"standIns.ads.outcome\" takes one of Shown, NoFill,")]
    [InlineData("""{ "MasterScrambleValue": 300 }""", "\"MasterScrambleValue\" takes a whole number from 0 to 255")]
    [InlineData("""{ "remoteConfig": { "masterEnv": 1 } }""", "\"remoteConfig.masterEnv\" takes a text in quotes")]
    [InlineData("""{ "contentServerUrl": "http://content.example.com" }""", "contentServerUrl, \"http://content.example.com\", must be an HTTPS address")]
    [InlineData("""{ "regionUrl": "content.example.com/api" }""", "regionUrl, \"content.example.com/api\", must be")]
    [InlineData("[]", "on line 1: the settings must be one JSON object, in braces")]
    [InlineData("{\n  \"contentOffline\": true,\n  \"ContentOffline\": false }", "line 3: \"ContentOffline\" is given twice")]
    [InlineData("""{ "masterScrambleValue": "90" }""", "\"masterScrambleValue\" takes a whole number from 0 to 255")]
    [InlineData("""{ "standIns": { "store": { "listings": { "velmora3d.coins_1": { "title": "Coins", "price": "cheap" } } } } }""", "\"standIns.store.listings['velmora3d.coins_1'].price\" takes a number")]
    [InlineData("""{ "standIns": { "store": { "deferredSeconds": -5 } } }""", "standIns.store.deferredSeconds, -5, must be a number of seconds, 0 or more")]
    [InlineData("""{ "standIns": { "ads": { "interstitialSeconds": -1 } } }""", "standIns.ads.interstitialSeconds, -1, must be a number of seconds")]
    [InlineData("""{ "remoteConfig": { "masterEnv": "zzz" } }""", "remoteConfig.masterEnv, \"zzz\", must be prd, stg or testA to testQ: an environment")]
    [InlineData("""{ "remoteConfig": { "masterEnv": "dev" } }""", "remoteConfig.masterEnv, \"dev\", must be prd, stg or")]
    [InlineData("""{ "remoteConfig": { "masterEnvironment": "stg" } }""", "remoteConfig.masterEnvironment is no key that the remote configuration serves")]
    [InlineData("""{ "remoteConfig": { "masterEnv": "stg", "MASTERENV": "prd" } }""", "remoteConfig.MASTERENV is given twice")]
    [InlineData("""{ "termsUrl": "page:nope" }""", "termsUrl, \"page:nope\", must be an http, https or mailto address, or page:terms")]
    [InlineData("""{ "privacyPolicyUrl": "javascript:alert(1)" }""", "privacyPolicyUrl, \"javascript:alert(1)\", must be an http")]
    public void Malformed_settings_are_refused_with_the_reason_and_kept(string settings, string complaint)
    {
        File.WriteAllText(SettingsPath, settings);
        using var game = new GameProcess(["--data-dir", _folder], NoDisplay);
        AssertRefused(game, complaint);
        // The text must stay as it was, since a game that wrote its defaults over it would destroy
        // what the player has to correct.
        Assert.Equal(settings, File.ReadAllText(SettingsPath));
    }

    /// <summary>
    /// Null leaves the key file out, "/" puts a folder in its place, and any other text becomes its
    /// content. A DBKey given twice counts as damage: neither value is taken.
    /// </summary>
    [Theory]
    [InlineData(null, "does not exist")]
    [InlineData("", "is damaged")]
    [InlineData("""{ "DBKey": "x'0123'", "DBKey": "x'4567'" }""", "is damaged")]
    [InlineData("""{ "ServerTimeIV": "a2db16592005a31b" }""", "holds no database key")]
    [InlineData("/", "is a folder, not a file")]
    public void A_key_file_of_the_settings_without_a_key_is_refused_by_its_setting_and_path(
        string? content, string fault)
    {
        // The setting below is relative, and the complaint must name this full path, so the game
        // has to resolve it against the data folder.
        var keyFile = Path.Combine(_folder, "keys", "my-key.bytes");
        File.WriteAllText(SettingsPath, """{ "keyFile": "keys/my-key.bytes" }""");
        if (content is "/")
        {
            Directory.CreateDirectory(keyFile);
        }
        else if (content is not null)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(keyFile)!);
            File.WriteAllText(keyFile, content);
        }

        using var game = new GameProcess(["--data-dir", _folder], NoDisplay);
        AssertRefused(game, $"The setting keyFile names the key file {keyFile}, which {fault}");
    }

    [Fact]
    public void Settings_far_too_large_are_refused_and_kept()
    {
        // The doubled braces yield one brace each, so this is an empty JSON object of MaxBytes + 2
        // bytes. Its form gives no ground for refusal, which leaves the size.
        var settings = $"{{{new string(' ', SmallFile.MaxBytes)}}}";
        File.WriteAllText(SettingsPath, settings);
        using var game = new GameProcess(["--data-dir", _folder], NoDisplay);
        AssertRefused(game, "far too large");
        Assert.Equal(settings, File.ReadAllText(SettingsPath));
    }

    [Fact]
    public void A_start_up_profile_far_too_large_is_made_afresh_unread()
    {
        var profile = Path.Combine(_folder, "startup.profile");
        // This run finds no display either, but it leaves a profile behind, which the next step
        // enlarges.
        using (var first = new GameProcess(["--data-dir", _folder], NoDisplay))
        {
            first.WaitForExit();
        }

        Assert.True(File.Exists(profile));

        // Sparse: it takes no room on the disk, but a sound header would have it read whole.
        using (var file = File.OpenWrite(profile))
        {
            // That is 3 GiB. The L matters, as 3 << 30 overflows an int and would be a negative
            // length. OpenWrite does not truncate, so the header written by the first run stays in
            // place.
            file.SetLength(3L << 30);
        }

        using var game = new GameProcess(["--data-dir", _folder], NoDisplay);

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(game.Errors, line => line.Contains("startup.profile was far too large"));
        // Length throws for a missing file, so this also requires that a profile is there again.
        Assert.False(new FileInfo(profile) is { Length: > SmallFile.MaxBytes });
    }

    [Fact]
    public void A_start_up_profile_that_is_no_file_is_left_alone_unopened()
    {
        // Opening a named pipe to read normally waits for a writer, and none comes here, so a game
        // that opened it would hang instead of exiting.
        using var misplaced = new Misplaced(Path.Combine(_folder, "startup.profile"), PathKind.Pipe);
        using var game = new GameProcess(["--data-dir", _folder], NoDisplay);

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(game.Errors, line => line.Contains("startup.profile is a named pipe, not a file"));
    }

    [Fact]
    public void Sound_settings_pass_and_a_missing_display_is_told()
    {
        File.WriteAllText(Path.Combine(_folder, "my-key.bytes"), """{ "DBKey": "x'0123'" }""");
        File.WriteAllText(
            SettingsPath,
            """
            {
              "keyFile": "my-key.bytes", "termsUrl": "https://example.com/terms", "privacyPolicyUrl": "page:privacy",
              "remoteConfig": { "MasterEnv": "STG", "ab_test_version_id": "7" },
              "standIns": {
                "store": { "payment": "Declined", "deferredSeconds": 0, "listings": { "a.b": { "title": "A", "price": 1.5 } } },
                "ads": { "interstitialSeconds": 0.5 } }, /* a note */
            }
            """);
        using var game = new GameProcess(["--data-dir", _folder], NoDisplay);
        // The display is missed only after the settings are checked, so this complaint shows that
        // all of them passed: the names and values in another case, the delay of 0, the comment
        // and the trailing comma.
        AssertRefused(game, "no display");
    }

    [Fact]
    public void The_remote_configuration_is_served_as_the_game_reads_it_whatever_the_case_of_the_settings()
    {
        var settings = new Settings { RemoteConfig = { ["MASTERENV"] = "STG", ["AB_test_version_id"] = "Group B" } };

        var served = SettingsCheck.Checked(settings, _folder).RemoteConfig;

        // The names take the case in which the game asks for them. Of the values only the
        // environment is lowered, STG to stg; "Group B" keeps its capital.
        Assert.Equal(new Dictionary<string, string> { ["masterEnv"] = "stg", ["ab_test_version_id"] = "Group B" }, served);
    }

    [Fact]
    public void An_empty_display_is_named_before_anything_is_saved()
    {
        using var game = new GameProcess(["--data-dir", _folder], ("DISPLAY", ""));
        AssertRefused(game, "DISPLAY is set but empty: it takes the X display to open the game's window on, such as :0");
        // This is the path of the save, so its absence shows that the refusal came first.
        Assert.False(File.Exists(Path.Combine(_folder, "tmp.png")));
    }

    [Theory]
    [InlineData(PathKind.Folder, "is a folder, not a file")]
    [InlineData(PathKind.Pipe, "is a named pipe, not a file")]
    public void Settings_that_are_no_file_are_refused_unopened(PathKind kind, string complaint)
    {
        using var misplaced = new Misplaced(SettingsPath, kind);
        using var game = new GameProcess(["--data-dir", _folder], NoDisplay);
        AssertRefused(game, complaint);
    }

    /// <summary>
    /// The settings path is made a plain file and then used as the data folder. Path.Combine with
    /// an empty text returns the file itself, while "inside a file" gives a folder below it, which
    /// cannot be created.
    /// </summary>
    [Theory]
    [InlineData("inside a file", "cannot be written")]
    [InlineData("", "is a file, not a folder")]
    public void A_data_folder_that_cannot_be_written_is_told(string inside, string complaint)
    {
        File.WriteAllText(SettingsPath, "");
        using var game = new GameProcess(["--data-dir", Path.Combine(SettingsPath, inside)], NoDisplay);
        AssertRefused(game, complaint);
    }

    [Theory]
    [InlineData(PathKind.Folder, "holds a folder named \"lock\"")]
    [InlineData(PathKind.Pipe, "holds a named pipe named \"lock\"")]
    public void What_is_no_file_where_the_lock_belongs_is_named(PathKind kind, string complaint)
    {
        using var misplaced = new Misplaced(Path.Combine(_folder, "lock"), kind);
        using var game = new GameProcess(["--data-dir", _folder], NoDisplay);
        AssertRefused(game, complaint);
    }

    /// <summary>
    /// The call that tells what a file is, refused as a sandbox may, or missing from an older kernel, for which the C
    /// library makes do with another.
    /// </summary>
    [TracedTheory]
    [InlineData("EPERM", "is a pipe or a device, not a file")]
    [InlineData("ENOSYS", "is a named pipe, not a file")]
    public void Settings_that_are_no_file_are_refused_unread_where_the_system_will_not_tell_what_they_are(
        string refusal, string complaint)
    {
        using var misplaced = new Misplaced(SettingsPath, PathKind.Pipe);
        // Makes every statx call of the game fail with the given error; -f follows its threads and
        // child processes too. The trace goes to /dev/null because strace would otherwise write it
        // to the error stream, where AssertRefused allows a single sentence.
        string[] tracer = ["strace", "-f", "-o", "/dev/null", "-e", $"inject=statx:error={refusal}"];
        using var game = new GameProcess(tracer, ["--data-dir", _folder], NoDisplay);
        AssertRefused(game, complaint);
    }

    /// <summary>
    /// Runs the game on a terminal of its own, whose output comes back as one stream, with its error stream there or,
    /// as a script at a terminal may send it, to a file.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_refusal_at_a_terminal_is_told_there_alone(bool errorsToFile)
    {
        var errorFile = Path.Combine(_folder, "errors.txt");
        var redirect = errorsToFile ? $" 2>{errorFile}" : "";
        // The last "sh" fills $0, so $* is the game's command line, joined into the one text that
        // -c of script takes. With -e, script hands on the exit code of the game, without which
        // the check for 1 would say nothing; /dev/null takes the typescript.
        string[] terminal = ["sh", "-c", $"exec script -qec \"$*{redirect}\" /dev/null", "sh"];
        using var game = new GameProcess(terminal, ["--data-dir", _folder, "--fast"], NoDisplay);

        Assert.Equal(1, game.WaitForExit());
        // On the terminal both streams arrive as Output, so the single line also rules out a
        // second copy of the sentence. With the redirection only the file is read.
        string[] told = errorsToFile ? File.ReadAllLines(errorFile) : [.. game.Output];
        var line = Assert.Single(told, line => line.Trim().Length > 0);
        Assert.Contains("\"--fast\" is unknown", line);
        // At a terminal the sentence is enough, so unlike in AssertRefused no message box may
        // appear.
        Assert.DoesNotContain(MessageBox, line);
    }

    /// <summary>The game ends in failure, with one sentence and no stack trace, shown in a message box as well.</summary>
    internal static void AssertRefused(GameProcess game, string complaint)
    {
        Assert.Equal(1, game.WaitForExit());
        var told = Assert.Single(game.Errors, line => !line.StartsWith(MessageBox, StringComparison.Ordinal));
        Assert.Contains(complaint, told);
        // Compares whole lists, so there must be exactly one message box, with the same sentence
        // word for word: "Message box: X" beside "X".
        Assert.Equal([told], game.Errors.Where(line => line.StartsWith(MessageBox)).Select(line => line[MessageBox.Length..]));
    }
}
