using Shared.Config;
using Shared.Service.InGame;
using Shared.Service.OutGame;
using Shared.UI;
using Shared.Utility;
using Velmora3DEngine.Board;
using Velmora3DEngine.Core;

namespace Velmora.Harness;

// A player who only wants to get on: through every popup by its plainest answer, and through every stage.
public sealed partial class TestGame
{
    private const string DragHint = "Drag to turn";
    private const string ZoomHint = "Scroll to zoom";
    private const string BoosterSpotlight = "Tap to try it!";
    private const float Wait = 0.25f;

    /// <summary>The answers that lead on, most wanted first; whatever else is on screen is left alone.</summary>
    private static readonly string[] WaysOn =
    [
        "Accept", "Tap to continue", "Tap to open", "No thanks", "Next", "Claim", "Spin", "OK", "Close ad", "Continue", "Close",
        "Later", "Cancel", "Retry", "Play", "Home tab",
    ];

    /// <summary>The level that the next normal stage plays.</summary>
    public int Level => InGameProgressService.I.NormalStageLevel;

    /// <summary>The board of a stage that is being played and takes taps, if there is one.</summary>
    public Velmora3DGameVM? PlayedBoard
    {
        get
        {
            if (SceneName != GlobalSceneName.InGame || GlobalUI.Instance is not { Popup.HasPopup: false }
                || Shows(BoosterSpotlight))
            {
                return null;
            }

            var board = Runtime.Scenes.FindAll<Velmora3DGameVM>().SingleOrDefault(board => !board.IsDemo);
            return board?.Puzzle is { State.CurrentState.Value: GameStateType.Playing, Arrows.Count: > 0 } ? board : null;
        }
    }

    /// <summary>Plays on until the given level is the next to play, and fails when a level takes too long.</summary>
    public void PlayTo(int level, float secondsALevel = 120f)
    {
        for (var start = (Level, Frames); Level < level;)
        {
            if (Frames - start.Frames > (Level - start.Level + 1) * secondsALevel / FrameTime)
            {
                throw new TimeoutException(
                    $"Level {Level} is still the next after {secondsALevel} s, in \"{SceneName}\", which reads: "
                    + string.Join(" | ", Texts));
            }

            PlayOn();
        }
    }

    /// <summary>
    /// Takes one step on: a tap on the way on, which may lie over the board, or on the board, or else a short wait.
    /// </summary>
    public void PlayOn()
    {
        var board = PlayedBoard;
        if (board is null && IsOutOfLives && HeartService.I.Status.CurrentValue.RecoveryInterval > 0)
        {
            // Rather than sit the lives' timer out, the clock jumps over it.
            Clock.Advance(TimeSpan.FromSeconds(HeartService.I.Status.CurrentValue.RecoveryInterval));
            Run(Wait);
        }
        else if (WaysOn.SelectMany(way => Controls.Where(control => control.Name == way || control.Text == way))
            .FirstOrDefault() is { Name: not null } control)
        {
            Click(control.Place);
            Run(Wait);
        }
        else if (board is not null)
        {
            PlayBoard();
        }
        else if (Shows(BoosterSpotlight)
            && Controls.FirstOrDefault(control => control.Name.EndsWith("Booster")) is { Name: not null } booster)
        {
            Click(booster.Place);
            Run(Wait);
        }
        else
        {
            Run(Wait);
        }
    }

    private static bool IsOutOfLives => HeartService.I.Enable
        && HeartService.I.Status.CurrentValue.HeartCount <= 0
        && HeartService.I.InfiniteHeartEndTime <= KVTimeUtil.GetSeenNow();

    /// <summary>Does what a hint asks for, else taps a free arrow.</summary>
    private void PlayBoard()
    {
        if (Shows(DragHint))
        {
            var middle = Screen.Size / 2;
            Drag(middle with { X = 0.1f * Screen.Width }, middle with { X = 0.9f * Screen.Width });
        }
        else if (Shows(ZoomHint))
        {
            Runtime.Input.FeedWheel(4);
            Step();
        }
        else if (!this.TryTapFreeArrow())
        {
            Run(Wait);
        }
    }
}
