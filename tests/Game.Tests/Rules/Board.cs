using Shared.Database.Game;
using Velmora3DEngine.Core;
using Velmora3DEngine.Data;

namespace Velmora.Game.Tests.Rules;

/// <summary>Small stages for the rules' tests, and the board's half of a move.</summary>
internal static class Board
{
    /// <summary>Starts a stage. Voxels read "0,0,0 1,0,0"; the other texts are those of a stage record.</summary>
    public static Velmora3DGameModel Start(
        string voxels, string arrows, string gimmicks = "", string edges = "", int hearts = 3) => Start(new()
        {
            SizeX = 6,
            SizeY = 6,
            SizeZ = 6,
            VoxelsJson = $"[[{voxels.Replace(" ", "],[")}]]",
            ArrowsJson = arrows,
            GimmicksJson = gimmicks,
            CornerlessEdgesJson = edges,
            MaxHearts = hearts,
        });

    public static Velmora3DGameModel Start(StageNormalDTO stage)
    {
        var game = StageDataConverter.CreateGameModel(stage, new());
        game.State.ChangeState(GameStateType.Playing);
        return game;
    }

    /// <summary>A row of voxels along x.</summary>
    public static string Row(int length) => string.Join(' ', Enumerable.Range(0, length).Select(x => $"{x},0,0"));

    /// <summary>The ids of the top cells of <see cref="Row"/> at these places.</summary>
    public static string Top(params int[] places) => string.Join(' ', places.Select(x => $"{x},0,0:+y"));

    public static string PausesAt(params int[] places) =>
        $"[{string.Join(',', places.Select(x => $$"""{"cell":"{{Top(x)}}","type":"pause"}"""))}]";

    public static string CellsOf(this Velmora3DGameModel game, int arrow) =>
        string.Join(' ', game.Arrows[$"arrow_{arrow}"].AllCellIds);

    /// <summary>Taps an arrow and reports the end of its bounce or slide at once.</summary>
    public static void Play(this Velmora3DGameModel game, int arrow, int cell = -1)
    {
        using var paused = game.OnArrowPaused.Subscribe(
            move => game.OnPauseAnimationComplete(move.Arrow.Id, move.Result, move.TapReverse));
        using var bounced = game.OnArrowBounced.Subscribe(move =>
        {
            if (!move.Arrow.IsBounced)
            {
                move.Arrow.IsBounced = true;
                game.OnBounceImpact();
            }

            game.OnBounceAnimationComplete(move.Arrow.Id);
        });
        game.FireArrow($"arrow_{arrow}", cell);
    }
}
