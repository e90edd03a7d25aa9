using BenchmarkDotNet.Attributes;
using Velmora.Harness;

namespace Velmora.Bench;

/// <summary>Whole frames of the clear popup over its stage, through OpenGL. Their budget is 16 ms.</summary>
public class ClearPopupBenchmarks
{
    public const int Stage = 24;

    private TestGame _game = null!;
    private OffscreenFrames _frames = null!;

    [GlobalSetup]
    public void ShowClearPopup()
    {
        _game = TestGame.Start(stage: Stage);
        _game.ClearStage();
        _game.Reach("Next");
        _frames = new OffscreenFrames();
    }

    [GlobalCleanup]
    public void Close()
    {
        _frames.Dispose();
        _game.Dispose();
    }

    [Benchmark]
    public void Frame() => _frames.Step(_game);
}
