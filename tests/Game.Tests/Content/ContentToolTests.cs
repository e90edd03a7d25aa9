/*
 * Runs the content tool on spoilt copies of the tables and calls StageCheck on small made-up
 * stages. Command tests go through ContentCopy.Run and look at the exit code, the printed text and
 * the files left on disk: 0 is success, 1 is content that was refused, and 2 is a faulty command.
 * Stage tests build a flat slab with Slab and expect exactly the faults that its arrows cause.
 */
using Shared.API;
using Shared.Config;
using Shared.Database.Game;
using Velmora.Content.Checks;
using Velmora.Platform;
using Velmora.Platform.Content;
using Velmora3DEngine.Voxel;

namespace Velmora.Game.Tests.Content;

public sealed class ContentToolTests
{
    /// <summary>
    /// The value goes into the first data row, which messages call row 1. A duplicate is reported
    /// at the later row: giving row 1 the id 2 makes row 2 the faulty one.
    /// </summary>
    [Theory]
    [InlineData("stage_normal_order", "stage_id", "999", "stage_normal_order, row 1: stage_normal has no 999")]
    [InlineData("stage_normal_order", "clear_reward_id", "999", "stage_normal_order, row 1: reward has no 999")]
    [InlineData("stage_normal_order", "id", "2", "stage_normal_order, row 2: an earlier row has the id 2")]
    [InlineData("stage_normal_order", "order_id", "2", "stage_normal_order: level 1 is missing")]
    [InlineData("stage_normal_order", "cell_type", "2", "stage_normal_order, row 1: it is marked hard")]
    [InlineData("stage_normal", "arrows_json", "[{}]", "stage_normal, row 1: Stage 1, arrow 0: ")]
    [InlineData("stage_normal", "size_x", "wide", "stage_normal is malformed")]
    [InlineData("shop", "item_id", "999", "shop, row 1: shop_pack_detail has no 999")]
    [InlineData("shop", "iap_id", "999", "shop, row 1: iap_product has no 999")]
    [InlineData("shop", "img_name", "nothing", "shop, row 1: the image Sprites/Item/nothing is missing")]
    [InlineData("iap_product", "product_id", "unlisted", "iap_product, row 1: store.json has no unlisted")]
    [InlineData("reward", "item_type", "coin", "reward, row 1: coin is no ItemType")]
    [InlineData("parameter", "keyword", "misspelt", "parameter: the keyword ")]
    [InlineData("released_master", "app_version", "../..", "released_master, row 1: it names no version")]
    public void Faulty_content_is_named_and_not_packed(string table, string column, string value, string expected)
    {
        using var content = new ContentCopy();
        content.Set(table, column, value);
        var target = Path.Combine(content.Root, "site");

        var (exitCode, output) = ContentCopy.Run("pack", target, content.Master);

        Assert.Contains(expected, output);
        // The target must not even have been created, so the checks have to come before any
        // writing.
        Assert.Equal((1, false), (exitCode, Directory.Exists(target)));
    }

    [Theory]
    [InlineData(MasterEnvType.prd)]
    [InlineData(MasterEnvType.stg)]
    [InlineData(MasterEnvType.testC)]
    public void Packed_files_lie_where_the_game_asks_for_them_in_the_environment_asked_for(MasterEnvType environment)
    {
        using var content = new ContentCopy();
        using var run = new TestRuntime(new Settings { ContentServerUrl = "https://example.com" });
        // Treats the copy's root as the web root: only the path of the URL is used, and the file
        // is read from disk without any request. The 7 is the same number that is given to pack
        // below.
        string Download(string url) =>
            MasterArchive.Unpack(File.ReadAllBytes(content.Root + new Uri(url).LocalPath), 7);

        var (exitCode, _) = ContentCopy.Run("pack", content.Root, content.Master, "7", "--env", environment.ToString());

        Assert.Equal(0, exitCode);
        Assert.Contains("released_master", Download(URL.VERSION_MASTER_URL));
        Assert.Contains("stage_normal", Download(URL.GAME_MASTER_URL(environment, "game", "1.0.0")));
    }

    /// <summary>
    /// The faulty commands are a pack without a target, an --env without a value and a check that
    /// is given --env. They print the same usage as --help but end with 2.
    /// </summary>
    [Theory]
    [InlineData(0, "--help")]
    [InlineData(2, "pack")]
    [InlineData(2, "pack", "site", "--env")]
    [InlineData(2, "check", "--env", "stg")]
    public void Help_is_asked_for_and_a_faulty_command_is_refused_with_the_usage(int exitCode, params string[] args)
    {
        var (code, output) = ContentCopy.Run(args);

        Assert.Equal(exitCode, code);
        Assert.Contains("--env ENV", output);
    }

    /// <summary>
    /// Separates a known environment that has nothing to pack, dev, from a name that is not known
    /// at all. Both end with 2.
    /// </summary>
    [Theory]
    [InlineData("dev", "dev has no game master to pack.")]
    [InlineData("zzz", "zzz is no environment.")]
    public void An_environment_that_cannot_be_packed_for_is_named(string environment, string expected)
    {
        var (code, output) = ContentCopy.Run("pack", "site", "--env", environment);

        Assert.Equal(2, code);
        Assert.Contains($"{expected} --env takes prd, stg or testA to testQ", output);
    }

    [Fact]
    public void Environments_are_packed_from_one_master_folder_so_that_the_version_master_of_all_stays()
    {
        using var content = new ContentCopy();
        var folder = Path.Combine(content.Root, URL.PROJECT_NAME, "master");
        var versionMaster = Path.Combine(folder, "prd", "version.json.encrypted.zip");
        // Without --env the pack goes to prd. The stg run that follows passes because the tables
        // have not changed in between.
        Assert.Equal(0, ContentCopy.Run("pack", content.Root, content.Master).ExitCode);
        Assert.Equal(0, ContentCopy.Run("pack", content.Root, content.Master, "--env", "stg").ExitCode);
        // Read after both good runs, so the comparison below shows whether the refused run touched
        // the file.
        var packed = File.ReadAllBytes(versionMaster);

        // The version master is shared by the environments in this folder, so packing the changed
        // table for testA would also change it for prd and stg. The run must be refused before
        // testA gets a folder.
        content.Set("version_info", "min_version_android", "0.9.0");
        var (exitCode, output) = ContentCopy.Run("pack", content.Root, content.Master, "--env", "testA");

        Assert.Equal(1, exitCode);
        Assert.Contains("the players of prd, stg, whose game masters lie there", output);
        Assert.Equal(packed, File.ReadAllBytes(versionMaster));
        Assert.False(Directory.Exists(Path.Combine(folder, "testA")));
    }

    /// <summary>
    /// In turn: two arrows face each other, two share the cell 1,0,0, a head points up though its
    /// body lies to the left, the cells jump from x 3 to x 0, and a +x face is covered by the
    /// neighbour at x 2. Single also demands that no second fault is reported.
    /// </summary>
    [Theory]
    [InlineData("right,#000,1,0,0:+y 0,0,0:+y|left,#000,3,0,0:+y 4,0,0:+y", "does not clear it")]
    [InlineData("right,#000,1,0,0:+y 0,0,0:+y|right,#000,2,0,0:+y 1,0,0:+y", "arrow_0 overlaps another arrow")]
    [InlineData("up,#000,1,0,0:+y 0,0,0:+y", "arrow_0 points another way than its body")]
    [InlineData("right,#000,3,0,0:+y 0,0,0:+y", "arrow_0 has a gap")]
    [InlineData("right,#000,1,0,0:+x", "arrow_0 does not lie on the solid")]
    public void A_malformed_or_blocked_stage_is_found(string arrows, string expected) =>
        Assert.Contains(expected, Assert.Single(StageCheck.Faults(Slab(arrows))));

    [Fact]
    public void A_stage_is_unfair_when_one_order_of_taps_ends_in_a_deadlock()
    {
        // Tapped first, the second arrow pauses in the way of the first, whose body lies in the way of its own.
        var stage = Slab(
            "down,#000,2,0,1:+y 2,0,0:+y 3,0,0:+y 3,0,1:+y 3,0,2:+y|right,#000,1,0,2:+y 0,0,2:+y");
        Assert.Empty(StageCheck.Faults(stage));

        // The same arrows had no fault a moment ago, so the pause cell alone brings about the
        // deadlock.
        stage.GimmicksJson = """[{"cell":"2,0,2:+y","type":"pause"}]""";
        Assert.Contains("may trap arrow_0, arrow_1", Assert.Single(StageCheck.Faults(stage)));
    }

    [Fact]
    public void An_endless_walk_and_a_hidden_arrow_are_found()
    {
        // The changer at x 1 sends the arrow right and the one at x 2 sends it back left, so it
        // goes to and fro between them for ever.
        var circling = Slab("right,#000,0,0,0:+y");
        circling.GimmicksJson = """
            [{"cell":"1,0,0:+y","type":"changer","exitDir":"right"},
             {"cell":"2,0,0:+y","type":"changer","exitDir":"left"}]
            """;
        // A box of 3 by 3 by 3 without its centre. The arrow lies on the top face of the cell
        // below the hole, so it is on the surface but enclosed on all sides.
        var hollow = Slab("right,#000,1,0,1:+y");
        hollow.VoxelsJson =
            $"[{string.Join(',', VoxelGrid.Box(3, 3, 3).Where(v => v != new Int3(1, 1, 1)).Select(v => $"[{v}]"))}]";

        Assert.Equal(["arrow_0 walks in circles"], StageCheck.Faults(circling));
        Assert.Equal(["arrow_0 cannot be seen"], StageCheck.Faults(hollow));
    }

    /// <summary>
    /// The count is taken from the text, so it agrees with the arrows: one bar means two arrows.
    /// </summary>
    private static StageNormalDTO Slab(string arrows) =>
        new() { SizeX = 5, SizeY = 1, SizeZ = 4, ArrowsJson = arrows, ArrowCount = arrows.Split('|').Length };
}
