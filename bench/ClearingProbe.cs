using System.Diagnostics;
using Velmora.Harness;

namespace Velmora.Bench;

/// <summary>
/// Times every frame of a stage that is played at a player's pace to its clear popup, drawn through OpenGL, the saves
/// of the clear included. The budget for the slowest frame is three times the median one.
/// </summary>
internal static class ClearingProbe
{
    private const float TapInterval = 0.3f;
    private const float AfterPopup = 1f;

    /// <summary>The first frames of a new renderer set up the drawing of the UI, as the loading screen does.</summary>
    private const int WarmUpFrames = 3;

    /// <summary>The slowest and the median frame of one stage, in milliseconds.</summary>
    public static (double Slowest, double Median) PlayStage()
    {
        using var game = TestGame.Start(stage: ClearPopupBenchmarks.Stage);
        using var frames = new OffscreenFrames();
        for (var i = 0; i < WarmUpFrames; i++)
        {
            frames.Step(game);
        }

        List<double> times = [];
        game.Frame = seconds =>
        {
            var start = Stopwatch.GetTimestamp();
            game.Runtime.Step(seconds);
            frames.Draw();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        };

        game.BeginStage();
        while (game.Puzzle.Arrows.Count > 0)
        {
            game.TapFreeArrow();
            game.Run(TapInterval);
        }

        game.Reach("Next");
        game.Run(AfterPopup);
        return (times.Max(), Sampler.Median(times));
    }
}
