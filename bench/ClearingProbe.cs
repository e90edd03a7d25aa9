using System.Diagnostics;
using ProjectName.InGame;
using Shared.Core;
using Velmora.Harness;

namespace Velmora.Bench;

/// <summary>
/// Times every frame of a stage that is played at a player's pace to its clear popup, drawn through OpenGL, the saves
/// of the clear included; then plays it again, in the same run, as a player plays stage after stage. The budget for
/// the slowest frame is three times the median one.
/// </summary>
internal static class ClearingProbe
{
    private const float TapInterval = 0.3f;
    private const float AfterPopup = 1f;

    /// <summary>The first frames of a new renderer set up the drawing of the UI, as the loading screen does.</summary>
    private const int WarmUpFrames = 3;

    /// <summary>The slowest and the median frame of each time that the stage was played, in milliseconds.</summary>
    public static (double Slowest, double Median)[] PlayStage(int times)
    {
        using var game = TestGame.Start(stage: ClearPopupBenchmarks.Stage);
        using var frames = new OffscreenFrames();
        for (var i = 0; i < WarmUpFrames; i++)
        {
            frames.Step(game);
        }

        List<double> frameTimes = [];
        game.Frame = seconds =>
        {
            var start = Stopwatch.GetTimestamp();
            game.Runtime.Step(seconds);
            frames.Draw();
            frameTimes.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        };

        var plays = new (double, double)[times];
        for (var play = 0; play < times; play++)
        {
            frameTimes.Clear();
            game.BeginStage();
            while (game.Puzzle.Arrows.Count > 0)
            {
                game.TapFreeArrow();
                game.Run(TapInterval);
            }

            game.Reach("Next");
            game.Run(AfterPopup);
            plays[play] = (frameTimes.Max(), Sampler.Median(frameTimes));

            Messages.Publish<ISceneContext>(
                new InGameSceneContext(StageType.Normal, ClearPopupBenchmarks.Stage, ClearPopupBenchmarks.Stage));
            game.WaitForExit();
        }

        return plays;
    }
}
