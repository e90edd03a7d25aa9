using Silk.NET.OpenGL;
using Velmora.Desktop.Graphics;
using Velmora.Desktop.Windowing;
using Velmora.Harness;
using static SDL.SDL3;

namespace Velmora.Bench;

/// <summary>A window that is never seen, at the design size, into which the current run's frames are drawn.</summary>
internal sealed unsafe class OffscreenFrames : IDisposable
{
    private const int Width = 640;
    private const int Height = 1136;

    private readonly GameWindow _window = GameWindow.Offscreen();
    private readonly FrameRenderer _renderer;
    private readonly GL _gl;

    public OffscreenFrames()
    {
        SDL_SetWindowSize(_window.Handle, Width, Height);
        _renderer = new FrameRenderer();
        _gl = GL.GetApi(FrameRenderer.FindFunction);
    }

    public string Driver => $"{_gl.GetStringS(StringName.Renderer)}, {_window.PixelSize.X} × {_window.PixelSize.Y}";

    /// <summary>Draws a frame, and waits until the driver has finished it.</summary>
    public void Draw()
    {
        _renderer.DrawToWindow();
        _gl.Finish();
    }

    /// <summary>Steps the run one frame and draws it, as the window's loop does.</summary>
    public void Step(TestRuntime run)
    {
        run.Runtime.Step(TestRuntime.FrameTime);
        Draw();
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _window.Dispose();
    }
}
