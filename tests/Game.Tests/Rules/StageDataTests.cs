/*
 * Checks how stage records are read: which spellings of arrows are understood, what is dropped
 * quietly and what is refused. Stage supplies a 3 by 3 by 3 box numbered 42, and Board.Start
 * converts it, so each test sees the finished model or a StageDataException. Broken voxels, edges
 * and gimmicks fall back to less detail, whereas an arrow that cannot be read stops the stage. The
 * last test mangles all four texts at random to hold the reader to those two outcomes.
 */
using CsCheck;
using Shared.Database.Game;
using Velmora3DEngine.Core;
using Velmora3DEngine.Data;

namespace Velmora.Game.Tests.Rules;

public sealed class StageDataTests
{
    /// <summary>
    /// One arrow in each of the three short forms: full cell ids, offsets from a base cell on one
    /// face, and groups of cells by face. It is the seed for the mangled texts.
    /// </summary>
    private const string Pipe =
        "up,#abc,double,1,0,0:-z 0,0,0:-z|+z,2,2,right,#fff,0:0 -1:0|+z,0,0,up,#fff,+z(2:1 2:0);+y(2:0)";

    /// <summary>
    /// Quotes and a leading "=" around the JSON are stripped, an unknown direction becomes Right,
    /// and entries that are not cells are skipped. With no cells listed, the base cell u,v stands
    /// alone. On -z, u counts from the far end, so u 0 is x 2 in this box. A u of 1.5 is read as 0.
    /// Offsets are added to the base: 2 and -1 give x 1.
    /// </summary>
    [Theory]
    [InlineData("""="[{"dir":"UP","type":" 'Double' ","cells":["'1,0,0:-z'","",7,"x"]}]" """, "Up double 1,0,0:-z")]
    [InlineData("""'[{"dir":"?","face":"+z","u":1,"v":2,"cells":[]}]'""", "Right normal 1,2,2:+z")]
    [InlineData("""[{"dir":"up","face":"-z","cells":[[0,0],[0,1]]}]""", "Up normal 2,0,0:-z 2,1,0:-z")]
    [InlineData("""[{"dir":"up","face":"-z","u":1.5,"v":1,"cells":[[0,0],[0]]}]""", "Up normal 2,1,0:-z")]
    [InlineData(
        """[{"dir":"up","segments":[{"face":"+y","cells":[[1,0]]},{"face":"+x","cells":[1]},3,{"cells":[[0,0]]}]}]""",
        "Up normal 1,2,2:+y")]
    [InlineData("up,#abc,double,1,0,0:-z 0,0,0:-z", "Up double 1,0,0:-z 0,0,0:-z")]
    [InlineData(" | x,y | down, #abc,1,0,0:-z  0,0,0:-z | a,b,c,d", "Down normal 1,0,0:-z 0,0,0:-z")]
    [InlineData("+z,2,2,right,#fff,0:0 x -1:0:9", "Right normal 2,2,2:+z 1,2,2:+z")]
    [InlineData("+z,0,0,up,#fff,+z(2:2 2:1);skipped;+y(2:0)", "Up normal 2,2,2:+z 2,1,2:+z 2,2,2:+y")]
    [InlineData("-x, 1, 2,left,,", "Left normal 0,2,1:-x")]
    public void Every_text_form_gives_its_arrow(string text, string expected)
    {
        var arrow = Assert.Single(Board.Start(Stage(text)).Arrows.Values);

        Assert.Equal(expected, $"{arrow.Direction} {arrow.Type} {string.Join(' ', arrow.AllCellIds)}");
    }

    [Fact]
    public void Unreadable_voxels_gimmicks_and_edges_degrade_without_an_error()
    {
        // Both arrows claim the same cell; the later one holds it in the end.
        var stage = Stage("up,#000,0,0,0:-z|up,#000,0,0,0:-z");
        stage.VoxelsJson = "[[0,0,0],[1,2]]";
        // The first two entries are dropped, for a missing face and for a coordinate in quotes.
        // The last two name one edge in opposite order and are kept as one.
        stage.CornerlessEdgesJson = """[[0,0,0,"+x"],[0,0,"0","+x","+y"],[0,0,0,"-z"," '+x' "],[0,0,0,"+x","-z"]]""";
        // A changer needs an exit direction in text, so the first entry gives way to the later
        // pause on its cell. The pause listed after the numeric exitDir is not kept either.
        stage.GimmicksJson = """
            [{"cell":"0,2,1:+y","type":"changer"},{"cell":"1,2,1:+y"},4,{"cell":" '0,2,1:+y' ","type":"PAUSE"},
             {"cell":"2,2,1:+y","type":"changer","exitDir":1},{"cell":"2,2,2:+y","type":"pause"}]
            """;

        var solid = Board.Start(stage).Voxel;

        // One bad voxel discards the whole list, and the full box of 3 x 3 x 3 = 27 takes its
        // place.
        Assert.Equal(27, solid.Grid.Count);
        Assert.Equal(["0,0,0:+x|-z"], solid.CornerlessEdges);
        Assert.Equal([new("0,2,1:+y", "pause")], solid.Gimmicks.Values);
        Assert.Equal("arrow_1", solid.Occupancy.Get("0,0,0:-z"));
    }

    /// <summary>
    /// A radius of 0 or 10 is raised to 13.5, while 30 stays. Tutorial ids start at one and the
    /// index at zero, so 3 gives 2; zero and below give -1 for no arrow.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, 13.5f, -1)]
    [InlineData(10f, -4, 13.5f, -1)]
    [InlineData(30f, 3, 30f, 2)]
    public void The_camera_keeps_its_distance_and_the_tutorial_counts_from_one(
        float radius, int tutorialId, float expectedRadius, int expectedArrow)
    {
        var stage = Stage("");
        (stage.CameraRadius, stage.TutorialId) = (radius, tutorialId);

        var game = Board.Start(stage);

        Assert.Equal((expectedRadius, expectedArrow), (game.CameraRadius, game.TutorialArrowIndex));
    }

    /// <summary>
    /// The number in the message is the arrow's index from zero. Parts that are skipped are not
    /// counted, so in the third text the third part is still arrow 1.
    /// </summary>
    [Theory]
    [InlineData("""[{"dir":"up"},{"dir":3}]""")]
    [InlineData("""[{"dir":"up"},null]""")]
    [InlineData("up,#000,0,0,0:-z|skipped|+z,one,0,up,#000,")]
    [InlineData("up,#000,0,0,0:-z|+z,0,0,up,#000,0:99999999999")]
    [InlineData("up,#000,0,0,0:-z|+z,0,0,up,#000,+z)0:0(")]
    public void An_arrow_beyond_reading_names_itself_and_its_stage(string text) => Assert.StartsWith(
        "Stage 42, arrow 1: ", Assert.Throws<StageDataException>(() => Board.Start(Stage(text))).Message);

    /// <summary>
    /// The second box multiplies to zero, so a check of the product alone would let it through. The
    /// third is one voxel thick but still has 250,000 of them.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData(int.MaxValue, 0, -1)]
    [InlineData(500, 500, 1)]
    public void A_box_too_large_to_be_a_stage_is_refused(int x, int y, int z) => Assert.StartsWith(
        "Stage 42: ",
        Assert.Throws<StageDataException>(
            () => Board.Start(new() { StageId = 42, SizeX = x, SizeY = y, SizeZ = z })).Message);

    [Fact]
    public void A_mangled_stage_is_played_or_refused_but_never_crashes()
    {
        var texts = Gen.OneOf<string>([Pipe, .. TestStageData.GetAllStages().Select(pair => pair.Stage.ArrowsJson)]);
        Gen.Select(
            texts.SelectMany(Mangled),
            Mangled("[[0,0,0],[1,0,0],[2,2,2]]"),
            Mangled("""[{"cell":"1,0,0:-z","type":"changer","exitDir":"up"},{"cell":"0,0,0:-z","type":"pause"}]"""),
            Mangled("""[[1,0,0,"-z","+y"]]""")).Sample(iter: 1000, threads: 1, assert: (arrows, voxels, marks, edges) =>
            {
                var stage = Stage(arrows);
                (stage.VoxelsJson, stage.GimmicksJson, stage.CornerlessEdgesJson) = (voxels, marks, edges);
                var error = Record.Exception(() =>
                {
                    var game = Board.Start(stage);
                    new ArrowFireabilityModel().Refresh(game.Arrows, game.Voxel);
                    // Arrow 0 is tapped again after it may have gone, the others may not exist,
                    // and cell 9 can lie beyond an arrow's end; none of this may throw.
                    Array.ForEach([0, 1, 2, 0], arrow => game.Play(arrow, cell: 9));
                });
                Assert.True(error is null or StageDataException, error?.ToString());
            });
    }

    private static Gen<string> Mangled(string text)
    {
        // Besides punctuation there are an empty piece, which turns an edit into a pure deletion,
        // the largest int, and half a surrogate pair, both escaped and raw.
        string[] pieces = [.. "[]{}(),:;|#\"'=- 7x".Select(c => $"{c}"), "", "null", "2147483647", "\\ud800", "\ud800"];
        return Gen.Select(Gen.Int[0, 9999], Gen.Int[0, 3], Gen.OneOf(pieces)).List[0, 3]
            .Select(edits => edits.Aggregate(text, (current, edit) =>
            {
                // The position wraps within the text as the earlier edits left it, so the text
                // must not be empty. On "abcd" the edit (5, 2, "x") starts at 1 and gives "axd";
                // Math.Min stops a deletion at the end. Three edits remove nine characters at
                // most, fewer than the texts written out here contain.
                var at = edit.Item1 % current.Length;
                return current[..at] + edit.Item3 + current[Math.Min(at + edit.Item2, current.Length)..];
            }));
    }

    private static StageNormalDTO Stage(string arrows) =>
        new() { StageId = 42, SizeX = 3, SizeY = 3, SizeZ = 3, ArrowsJson = arrows };
}
