/*
 * Checks how a published or directly loaded scene context replaces the running scene, and what
 * happens when loads overlap, fail or are cancelled. Each test starts in the empty scene, which
 * runs under the InGame name, and moves the game's time forward by hand to look at the moments
 * before, during and after the change. The error panel is tested here too, since its button leads
 * to another start or to quitting.
 */
using ProjectName.Home;
using ProjectName.InGame;
using Shared.Config;
using Shared.Core;
using Shared.UI;

namespace Velmora.Game.Tests.Startup;

public sealed class SceneRoutingTests
{
    /// <summary>
    /// One shared instance, so that a test can check by reference that the router hands back the
    /// very context that was published.
    /// </summary>
    private static readonly HomeSceneContext Home = new(IsClearStage: true);

    [Fact]
    public void A_published_context_changes_the_scene_behind_the_cover()
    {
        using var game = TestGame.Start(scene: TestGame.EmptyScene);

        // The cover takes 0.4 s to come down before the next scene loads beneath it.
        Messages.Publish<ISceneContext>(Home);
        game.Run(0.35f);
        Assert.Equal(GlobalSceneName.InGame, game.SceneName);
        // The centre of the screen belongs to the UI while the cover is down, and is free again
        // once the new scene is shown.
        Assert.True(game.Runtime.UI.IsOverUI(Screen.Size / 2));

        game.WaitForScene(GlobalSceneName.Home_OutGame);
        Assert.Same(Home, SceneRouter.GetContext<HomeSceneContext>());
        // The router holds a home context now, so asking for it as another type fails on the cast.
        Assert.Throws<InvalidCastException>(SceneRouter.GetContext<InGameSceneContext>);
        Assert.False(game.Runtime.UI.IsOverUI(Screen.Size / 2));
    }

    [Fact]
    public void Of_two_exits_the_later_wins_and_the_scene_that_has_gone_loads_nothing_more()
    {
        using var game = TestGame.Start(scene: TestGame.EmptyScene);
        var scene = game.Find<EmptySceneVM>()!;

        scene.Exit(new InGameSceneContext(StageType.Normal, 2, 2));
        // A few frames let the first exit get under way before the second one overtakes it.
        game.Step(3);
        scene.Exit(Home);
        game.Run(2f);

        Assert.Equal(GlobalSceneName.Home_OutGame, game.SceneName);
        Assert.False(GlobalUI.I.Interlude.Owner.IsActive);
    }

    [Fact]
    public void A_scene_that_cannot_start_shows_the_error_panel_over_the_cover()
    {
        using var game = TestGame.Start(scene: TestGame.EmptyScene);
        // The catalogue entry of the home scene is swapped before the context is published, so the
        // usual route leads to a scene that throws while binding.
        game.Runtime.Catalog.SetScene(Home.SceneName, () => [SceneObject.With<BrokenScene>().Owner]);
        Messages.Publish<ISceneContext>(Home);

        Assert.Throws<InvalidDataException>(() => game.Run(1f));
        game.Tap("OK");

        Assert.True(game.Runtime.IsQuitting && GlobalUI.I.Interlude.Owner.IsActive);
    }

    [Fact]
    public void An_asynchronous_load_waits_for_its_tasks_and_a_cancelled_one_keeps_the_scene()
    {
        using var game = TestGame.Start(scene: TestGame.EmptyScene);
        // Task.FromCanceled accepts only a token that is already cancelled, hence this
        // constructor.
        var cancelled = new CancellationToken(canceled: true);
        Assert.ThrowsAny<OperationCanceledException>(
            () => game.Await(SceneRouter.LoadAsync(Home, default, Task.FromCanceled(cancelled))));

        // The load is started but not awaited, so the test can look at 0.9 s, when the one-second
        // task still holds the old scene.
        var load = SceneRouter.LoadAsync(Home, default, Wait.Seconds(1f, default));
        game.Run(0.9f);
        Assert.Equal(GlobalSceneName.InGame, game.SceneName);

        game.Await(load);
        Assert.Equal(GlobalSceneName.Home_OutGame, game.SceneName);
    }

    [Fact]
    public void The_error_panel_runs_only_its_newest_action_and_by_default_starts_the_game_over()
    {
        using var game = TestGame.Start(scene: TestGame.EmptyScene);
        var ui = GlobalUI.I;
        // This panel's action would quit the game. The plain Show that follows must replace it, so
        // "OK" has to lead to the loading scene with the game still running.
        ui.ErrorPanel.ShowMasterDataUpdate(game.Runtime.Quit);
        ui.ErrorPanel.Show(errorId: 7);

        game.Tap("OK");
        Assert.Equal(GlobalSceneName.Loading, game.SceneName);
        game.WaitForScene();

        Assert.False(game.Runtime.IsQuitting || ui.ErrorPanel.Owner.IsActive);
        // Starting over must keep the same global UI and not add a second one.
        Assert.Same(ui, Assert.Single(game.Runtime.Scenes.FindAll<GlobalUI>()));
    }

    private sealed class BrokenScene : SceneVM<EmptySceneVM.EmptyModel>
    {
        protected override void Bind() => throw new InvalidDataException();
    }
}
