using BenchmarkDotNet.Attributes;
using Silk.NET.OpenGL;
using Velmora.Desktop.Graphics;
using Velmora.Desktop.Windowing;
using Velmora.Harness;

namespace Velmora.Bench;

/// <summary>A whole frame of home at rest, through OpenGL. Its budget is 16 ms and 100 bytes.</summary>
public class HomeBenchmarks
{
    private TestGame _game = null!;
    private GameWindow _window = null!;
    private FrameRenderer _renderer = null!;
    private GL _gl = null!;

    [GlobalSetup]
    public void ShowHome()
    {
        _game = TestGame.StartAtHome(stage: 24);
        _game.Run(3);
        _window = GameWindow.Offscreen();
        _renderer = new FrameRenderer();
        _gl = GL.GetApi(FrameRenderer.FindFunction);
    }

    [GlobalCleanup]
    public void Close()
    {
        _renderer.Dispose();
        _window.Dispose();
        _game.Dispose();
    }

    [Benchmark]
    public void AtRest()
    {
        _game.Runtime.Step(TestRuntime.FrameTime);
        _renderer.DrawToWindow();
        _gl.Finish();
    }
}
