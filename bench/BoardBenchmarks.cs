using BenchmarkDotNet.Attributes;
using Velmora.Engine.Rendering;
using Velmora.Harness;
using Velmora3DEngine.Board;
using Velmora3DEngine.Core;

namespace Velmora.Bench;

/// <summary>
/// The game's own work for a 14 × 14 × 14 board with rounded edges in the fog look, up to its draw calls. The budgets:
/// built in 100 ms; 12 draw calls and 100 bytes a frame, resting or turning; 8 KB a frame with five arrows in flight.
/// </summary>
public class BoardBenchmarks
{
    private const int Side = 14;
    private const int ArrowsInFlight = 5;

    private static readonly Quaternion Turn = Rotation.Around(new Vector3(1, 2, 0), 1.5f);

    private TestDatabase _run = null!;
    private Velmora3DGameVM _board = null!;

    [GlobalSetup]
    public void ShowBoard()
    {
        _run = new TestDatabase();
        _board = _run.ShowBoard(NewPuzzle());
        Console.WriteLine($"// {_board.ArrowVMs.Count} arrows in {Frame()} draw calls");
    }

    /// <summary>
    /// With game time held still the flights never end, and their meshes are still rebuilt every frame.
    /// </summary>
    [GlobalSetup(Target = nameof(FiveInFlight))]
    public void FireArrows()
    {
        ShowBoard();
        for (var i = 0; i < ArrowsInFlight; i++)
        {
            _run.TapFreeArrow();
        }

        Time.Scale = 0f;
        Console.WriteLine($"// {Frame()} draw calls in flight");
    }

    [GlobalCleanup]
    public void Close() => _run.Dispose();

    /// <summary>
    /// From nothing to the first draw calls, the rules' model and the end of the board before included.
    /// </summary>
    [Benchmark]
    public int Build()
    {
        _board.Owner.Destroy();
        _board = _run.ShowBoard(NewPuzzle());
        return Frame();
    }

    [Benchmark]
    public int AtRest() => Frame();

    [Benchmark]
    public int Turning()
    {
        _board.StagePivot.LocalRotation = Quaternion.Normalize(Turn * _board.StagePivot.LocalRotation);
        return Frame();
    }

    [Benchmark]
    public int FiveInFlight() => Frame();

    /// <summary>The frame in which an arrow leaves the batch, which is then merged anew.</summary>
    [Benchmark]
    public int Rebatching()
    {
        var arrow = _board.ArrowVMs["arrow_0"].Owner;
        arrow.SetActive(!arrow.IsActiveSelf);
        return Frame();
    }

    private static Velmora3DGameModel NewPuzzle()
    {
        var solid = CoveredCube.Rounded(Side);
        return new(solid, CoveredCube.LayArrows(solid), maxHearts: 3) { CameraRadius = Side * 4.5f };
    }

    private int Frame()
    {
        _run.Runtime.Step(TestRuntime.FrameTime);
        return RenderScene.Current.CollectDrawCalls(_board.Camera).Length;
    }
}
