/*
 * Checks the ladder of stage numbers on the home panel: which stages it holds, where the current
 * one rests, how it climbs after a clear and how its cells are marked. The tests find cells by the
 * number in their label, and measure position as the height above the play button, which stays
 * comparable when the ladder scrolls or the screen changes. Height grows upwards on the screen, so
 * a larger value is a later stage.
 */
using KV.StageProgress;
using ProjectName.Home;
using Shared.Config;
using Shared.Core;
using Shared.Database;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace Velmora.Game.Tests.HomeScene;

public sealed class LadderTests
{
    /// <summary>
    /// The cases for 6 and 100 run from five stages below the current one to nineteen above: 100
    /// gives 95 to 119. Near the bottom the window cannot start before 1, so stage 5 gives 1 to 25,
    /// while stage 1 reaches up to 29.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 29)]
    [InlineData(5, 1, 25)]
    [InlineData(6, 1, 25)]
    [InlineData(100, 95, 119)]
    public void The_ladder_rises_through_its_window_with_the_current_stage_above_the_play_button(
        int stage, int first, int last)
    {
        using var game = TestGame.StartAtHome(stage);
        // The cells must have finished fading in, as their alpha is compared with exactly 1 below.
        game.Run(3);

        var upwards = Cells(game).OrderBy(cell => cell.Root.ScreenRect.Center.Y).Select(Number);
        Assert.Equal(Enumerable.Range(first, last - first + 1), upwards);
        Assert.All(Cells(game), cell => Assert.Equal(1, cell.Root.GroupAlpha));
        Assert.Equal(270, HeightAbovePlay(game, stage), tolerance: 0.5f);

        // On a narrow, tall screen the distance to the play button must stay at 270.
        game.Runtime.ScreenSize = new Vector2(640, 1500);
        game.Run(1);
        Assert.Equal(270, HeightAbovePlay(game, stage), tolerance: 0.5f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_a_clear_it_climbs_one_stage_unless_animation_is_off(bool animates)
    {
        // The review stage is set far off at 99, so that no review popup disturbs the arrival at
        // stage 10.
        using var game = TestGame.StartAtHome(
            stage: 10, parameters: [("home_stage_progress_anim_enable", animates ? 1 : 0), ("show_review_stage", 99)]);
        var restingHeight = HeightAbovePlay(game, 10);

        SceneRouter.Load(new HomeSceneContext(IsClearStage: true));
        // Five frames after loading, the climb has hardly begun: stage 9 still rests where stage
        // 10 belongs. Without animation, stage 10 is there at once.
        game.Step(5);
        Assert.Equal(GlobalSceneName.Home_OutGame, game.SceneName);
        Assert.Equal(restingHeight, HeightAbovePlay(game, animates ? 9 : 10), tolerance: 0.5f);
        Assert.Equal(!animates, game.Shows("12"));

        game.Run(3);
        Assert.Equal(restingHeight, HeightAbovePlay(game, 10), tolerance: 0.5f);
        // The finger moves down by 300, and the ladder has to follow by more than 200, so it can
        // be scrolled once the climb is over.
        game.Drag(new Vector2(320, 800), new Vector2(320, 500));
        Assert.True(HeightAbovePlay(game, 10) < restingHeight - 200);
    }

    [Theory]
    [InlineData(StageProgressCellType.Medium, null)]
    [InlineData(StageProgressCellType.Hard, "Hard")]
    [InlineData(StageProgressCellType.SuperHard, "Super Hard")]
    public void Only_the_current_stage_shows_its_difficulty_and_cleared_ones_no_treasure(
        StageProgressCellType difficulty, string? label)
    {
        // Every row gets the same difficulty and a treasure box, so a difference between cells can
        // come just from their place before, at or after the current stage.
        using var game = TestGame.StartAtHome(stage: 10, arrange: run => run.SetRows(
            [.. DBModel.I.Game.StageNormalOrder.Values.Select(row =>
            {
                (row.CellType, row.IconType) = ((int)difficulty, (int)StageProgressIconType.TreasureBox);
                return row;
            })]));
        game.Run(3);

        // SingleOrDefault throws on a second match, so this also proves that no other cell names
        // its difficulty. Medium has no label and gives null.
        Assert.Equal(label, game.Texts.SingleOrDefault(text => text.EndsWith("Hard", StringComparison.Ordinal)));
        Assert.Same(difficulty.PlayTone.Face, game.Find<PlayBtn>()!.Owner.Get<Tile>()!.Sprite);
        // The three entries are stages 9, 10 and 11: cleared is gold with its treasure hidden,
        // current has the tone of its difficulty, and the one ahead is off but shows its treasure.
        Assert.Equal(
            [(Tone.Gold, false), (difficulty.PlayTone, true), (Tone.Off, true)],
            Cells(game).Where(cell => Number(cell) is >= 9 and <= 11).Select(cell => (
                cell.Owner.GetInChildren<Tile>().Single().Tone,
                cell.Owner.GetInChildren<CanvasGroup>().Last().Alpha > 0)));
    }

    private static IEnumerable<StageProgressCellView> Cells(TestGame game) =>
        game.Find<StageProgressVM>()!.Owner.GetInChildren<StageProgressCellView>();

    private static int Number(StageProgressCellView cell) => int.Parse(cell.Owner.GetInChildren<Label>().Single().Text);

    private static float HeightAbovePlay(TestGame game, int stage) =>
        Cells(game).Single(cell => Number(cell) == stage).Root.ScreenRect.Center.Y
        - game.Find<PlayBtn>()!.RectTransform.ScreenRect.Center.Y;
}
