using ProjectName.InGame;
using Shared.Config;
using Velmora3DEngine.Core;

namespace Velmora.Harness;

public sealed partial class TestGame
{
    /// <summary>The stage on the board.</summary>
    public Velmora3DGameModel Puzzle => this.Board.Puzzle;

    public GameStateType State => Puzzle.State.CurrentState.Value;

    /// <summary>Taps through whatever introduces the stage, until the board takes taps.</summary>
    public void BeginStage()
    {
        const string Continue = "Tap to continue";
        Until(() => State != GameStateType.NotStarted || Shows(Continue));
        while (State == GameStateType.NotStarted)
        {
            Tap(Continue);
            Run(0.5f);
        }
    }

    /// <summary>Taps a blocked arrow that has not cost a heart yet, and waits for the end of its bounce.</summary>
    public void LoseHeart()
    {
        var arrow = Puzzle.Arrows.Values.First(
            arrow => !arrow.IsBounced && !ArrowFireabilityModel.IsArrowFireable(arrow, Puzzle.Voxel));
        this.TapArrow(arrow.Id);
        Until(() => arrow.IsBounced && !Puzzle.IsArrowBouncing(arrow.Id));
    }

    /// <summary>Fails the stage, which must have as many blocked arrows as hearts.</summary>
    public void LoseAllHearts()
    {
        BeginStage();
        while (State == GameStateType.Playing)
        {
            LoseHeart();
        }
    }

    /// <summary>Solves the stage, and leaves the clear popup to the test.</summary>
    public void ClearStage()
    {
        BeginStage();
        this.ClearBoard();
    }

    /// <summary>Waits until the present stage has been left, and the named scene has lifted the cover.</summary>
    public void WaitForExit(string sceneName = GlobalSceneName.InGame)
    {
        var stage = Find<InGameSceneVM>()!;
        Until(() => stage.IsDestroyed);
        WaitForScene(sceneName);
    }
}
