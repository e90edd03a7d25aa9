using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using ProjectName.Loading;
using Shared.Database.SQLite;
using Shared.UI;
using Velmora.Harness;

namespace Velmora.Bench;

/// <summary>
/// A whole start of the program, in a process of its own, against just opening the window and against the same start
/// without the waits that the game prescribes; and what the program costs while minimised.
/// </summary>
[InvocationCount(1)]
public class StartUpBenchmarks
{
    /// <summary>
    /// The waits that the game prescribes on the way to the stage, at their nominal lengths: the full bar held before
    /// the first scene loads, and the cover's fade as the stage lifts it. The loading screen lies above the cover, so
    /// the start has no fade before the stage.
    /// </summary>
    public const float PrescribedWaitSeconds = LoadingSceneVM.DefaultFullGaugeSeconds + Interlude.DefaultFadeTime;

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(1);

    /// <summary>
    /// The copy of this program that its build publishes as the game ships: a start whose code is compiled on the
    /// spot would time something that no player runs.
    /// </summary>
    private static readonly string Game = Path.Combine(
        AppContext.BaseDirectory, "compiled-ahead", Path.GetFileName(Environment.ProcessPath!)) is var ahead
        && File.Exists(ahead)
            ? ahead
            : throw new InvalidOperationException(
                "The timed starts need the copy compiled ahead, which a build with CompileAhead=false leaves out.");
    private static readonly TimeSpan Watching = TimeSpan.FromSeconds(5);

    private string _folder = "";
    private Process? _game;

    [GlobalSetup]
    public void MakeReturningPlayer()
    {
        _folder = Directory.CreateTempSubdirectory("velmora-").FullName;
        using var game = TestGame.Start(stage: 3, scene: TestGame.EmptyScene);
        const string Save = SQLiteHelper.Define.DB_NAME;
        File.Copy(Path.Combine(game.DataFolder, Save), Path.Combine(_folder, Save));
    }

    [IterationCleanup]
    public void WaitForExit()
    {
        _game?.WaitForExit();
        _game?.Dispose();
        _game = null;
    }

    [GlobalCleanup]
    public void DeletePlayer() => Directory.Delete(_folder, recursive: true);

    [Benchmark(Baseline = true)]
    public void BareWindow() => RunUntilReady(StartUpProbe.BareWindow);

    /// <summary>How long the frames of the last second start took.</summary>
    public StartFrames Frames { get; private set; }

    [Benchmark]
    public void SecondStart()
    {
        var game = RunUntilReady(StartUpProbe.SecondStart);
        Frames = StartUpProbe.ReadFrames(game.StandardOutput.ReadLine());
    }

    [Benchmark]
    public void SecondStartWithoutWaits() => RunUntilReady(StartUpProbe.SecondStartWithoutWaits);

    /// <summary>The share of one core that the program takes while its window is minimised.</summary>
    public double MinimisedShareOfCore()
    {
        var game = RunUntilReady(StartUpProbe.Minimised);
        Thread.Sleep(Settling);
        var (busy, start) = (game.TotalProcessorTime, Stopwatch.GetTimestamp());
        Thread.Sleep(Watching);
        game.Refresh();
        var share = (game.TotalProcessorTime - busy) / Stopwatch.GetElapsedTime(start);
        game.Kill();
        WaitForExit();
        return share;
    }

    private Process RunUntilReady(string scene)
    {
        var start = new ProcessStartInfo(
            Game, [StartUpProbe.PlayArgument, "--data-dir", _folder, "--scene", scene])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (Environment.GetEnvironmentVariable("DISPLAY") is null
            && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        }

        _game = Process.Start(start)!;

        // What the game writes there, such as the sound library's complaints about a machine without sound, is dropped.
        _game.BeginErrorReadLine();
        if (_game.StandardOutput.ReadLine() != StartUpProbe.Ready)
        {
            throw new InvalidOperationException("The game ended before it was ready. Is there a display?");
        }

        return _game;
    }
}
