using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using Shared.Database.SQLite;
using Velmora.Harness;

namespace Velmora.Bench;

/// <summary>A whole start of the program, in a process of its own, against just opening the window.</summary>
[InvocationCount(1)]
public class StartUpBenchmarks
{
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

    [Benchmark]
    public void SecondStart() => RunUntilReady(StartUpProbe.SecondStart);

    private void RunUntilReady(string scene)
    {
        var start = new ProcessStartInfo(
            Environment.ProcessPath!, [StartUpProbe.PlayArgument, "--data-dir", _folder, "--scene", scene])
        {
            RedirectStandardOutput = true,
        };
        _game = Process.Start(start)!;
        if (_game.StandardOutput.ReadLine() != StartUpProbe.Ready)
        {
            throw new InvalidOperationException("The game ended before it was ready. Is there a display?");
        }
    }
}
