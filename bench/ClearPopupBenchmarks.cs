using BenchmarkDotNet.Attributes;
using Velmora.Harness;

namespace Velmora.Bench;

/// <summary>Whole frames of the clear popup over its stage, through OpenGL. Their budget is 16 ms.</summary>
public class ClearPopupBenchmarks : DrawnGameBenchmarks
{
    public const int Stage = 24;


    [GlobalSetup]
    public void ShowClearPopup()
    {
        var game = TestGame.Start(stage: Stage);
        game.ClearStage();
        game.Reach("Next");
        Draw(game);
    }

    [Benchmark]
    public void Frame() => Frames.Step(Game);
}
