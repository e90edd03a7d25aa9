using System.Diagnostics;
using ProjectName.InGame;
using Shared.DebugMenu;
using Velmora.Harness;

namespace Velmora.Bench;

/// <summary>
/// Plays stage after stage by the developers' auto clear, drawing every few frames, and weighs the process after some
/// of them. The budget after 200 stages is 400 MB, and at most a tenth more than after 20.
/// </summary>
internal static class MemoryProbe
{
    private const int FirstStage = 21;
    private const int DrawEvery = 10;
    private const double BytesPerMegabyte = 1 << 20;

    /// <summary>The working set of the process, in megabytes, after each of the given numbers of stages.</summary>
    public static double[] PlayStages(params int[] counts)
    {
        using var game = TestGame.Start(stage: FirstStage);
        using var frames = new OffscreenFrames();
        var frame = 0;
        game.Frame = seconds =>
        {
            game.Runtime.Step(seconds);
            if (++frame % DrawEvery == 0)
            {
                frames.Draw();
            }
        };

        var weights = new double[counts.Length];
        for (var played = 1; played <= counts.Max(); played++)
        {
            game.BeginStage();
            game.Find<InGameSceneVM>()!.Debug_SetAutoClear(true, DebugService.MinAutoClearIntervalMs);
            game.WaitForExit();
            for (var i = 0; i < counts.Length; i++)
            {
                weights[i] = counts[i] == played ? Weigh() : weights[i];
            }
        }

        return weights;
    }

    private static double Weigh()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64 / BytesPerMegabyte;
    }
}
