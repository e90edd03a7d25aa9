using BenchmarkDotNet.Attributes;
using Velmora.Harness;

namespace Velmora.Bench;

/// <summary>A game whose frames are drawn through OpenGL into a window that is never seen, at the design size.</summary>
public abstract class DrawnGameBenchmarks
{
    private protected TestGame Game { get; private set; } = null!;

    private protected OffscreenFrames Frames { get; private set; } = null!;

    [GlobalCleanup]
    public void Close()
    {
        Frames.Dispose();
        Game.Dispose();
    }

    /// <summary>Starts drawing the game's frames.</summary>
    private protected void Draw(TestGame game) => (Game, Frames) = (game, new OffscreenFrames());
}
