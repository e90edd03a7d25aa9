using System.Diagnostics;
using Silk.NET.OpenGL;
using SkiaSharp;
using Velmora.Desktop.Startup;
using Velmora.Desktop.Windowing;
using Velmora.Engine.Rendering;
using static SDL.SDL3;

namespace Velmora.Desktop.Graphics;

/// <summary>
/// Draws the frames of the current run in the current OpenGL context: the cameras first, then the UI. SDL and the
/// drivers allow a context on the thread that made it only, so every call comes from there.
/// </summary>
internal sealed class FrameRenderer : IFrameCapture, IDisposable
{
    /// <summary>Whether the warm-up tells each piece on the error stream, with its time and the time that was left.</summary>
    private static readonly bool TracesWarmUp = Environment.GetEnvironmentVariable("VELMORA_TRACE_WARMUP") == "1";

    private readonly int _thread = Environment.CurrentManagedThreadId;
    private readonly GL _gl = GL.GetApi(FindFunction);
    private readonly GRContext _skia;
    private readonly MeshPass _meshPass;
    private readonly FrameCache<RenderTexture, GlTarget> _targets;
    private readonly FrameCache<SKSizeI, SKSurface> _windowSurface;
    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    private RenderTexture _screenTexture = new(0, 0);
    private WarmUpSchedule? _warmUp;
    private GlTarget? _warmTarget;

    /// <summary>
    /// Draws in the current context. With <paramref name="warmsUp"/>, as for a window, the frames that draw no 3D
    /// pay the software driver's one-time costs of the first one ahead, in the time that they leave over.
    /// </summary>
    public FrameRenderer(bool warmsUp = false)
    {
        using var functions = GRGlInterface.CreateOpenGl(FindFunction);
        _skia = (functions is null ? null : GRContext.CreateGl(functions))
            ?? throw new StartupException("This display's OpenGL driver cannot draw the game.");
        _meshPass = new MeshPass(_gl);
        _targets = new(texture => (TakeWarmTarget(texture.Width, texture.Height)
            ?? new GlTarget(_gl, texture.Width, texture.Height)).Show(_skia, texture));
        _windowSurface = new(WrapWindow);
        if (warmsUp)
        {
            _warmUp = new(_meshPass.WarmUp(() => _warmTarget = new GlTarget(_gl, ScreenSize.Width, ScreenSize.Height)));
        }
    }

    private static SKSizeI ScreenSize => new((int)Screen.Width, (int)Screen.Height);

    public void DrawToWindow()
    {
        CheckThread();
        Draw(_windowSurface.Get(ScreenSize).Canvas);
        _skia.Flush();
        _warmUp?.BeginFrame();
        _windowSurface.Sweep();
        _targets.Sweep();
        _meshPass.EndFrame();
    }

    /// <summary>
    /// Takes the next piece of the driver's one-time costs, once the frame is shown, when it fits in the time until
    /// the next frame is due or in what a frame that the game holds still may spend; false when none does. The first
    /// 3D frame takes the warm-up's target over and ends the warm-up, so none comes after it, nor in a run that ends.
    /// </summary>
    public bool WarmUp(TimeSpan untilDue)
    {
        CheckThread();
        var isHeld = Runtime.Current.IsHoldingStill;
        if (Runtime.Current.IsQuitting || _warmUp?.Next(untilDue, isHeld) is not { } piece)
        {
            return false;
        }

        var left = _warmUp.Left(untilDue, isHeld);
        var begun = Stopwatch.GetTimestamp();
        piece.Run();
        var took = Stopwatch.GetElapsedTime(begun);
        _warmUp.Took(took);
        _skia.ResetContext();
        if (TracesWarmUp)
        {
            var held = isHeld ? ", held still" : "";
            Trace($"{piece.Kind} took {took.TotalMilliseconds:0.0} ms, {left.TotalMilliseconds:0.0} ms left{held}");
        }

        if (_warmUp.Count == 0)
        {
            Trace("done");
            _warmUp = null;
        }

        return true;
    }

    public SKBitmap CaptureScreen()
    {
        CheckThread();
        return Capture(ScreenSize, Draw);
    }

    public SKBitmap CaptureCamera(Camera camera, int width, int height)
    {
        CheckThread();
        return Capture(new(width, height), canvas =>
        {
            var texture = new RenderTexture(width, height);
            DrawCamera(camera, texture);
            canvas.DrawImage(texture.Image, 0, 0, SKSamplingOptions.Default, _copy);
        });
    }

    public void Dispose()
    {
        CheckThread();
        _warmTarget?.Dispose();
        _windowSurface.Dispose();
        _targets.Dispose();
        _meshPass.Dispose();
        _copy.Dispose();
        _skia.AbandonContext(releaseResources: true);
        _skia.Dispose();
        _gl.Dispose();
    }

    /// <summary>
    /// Some drivers answer every name with a pointer, and Skia would then call EGL where there is none.
    /// </summary>
    internal static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private void Draw(SKCanvas canvas)
    {
        foreach (var camera in RenderScene.Current.Cameras)
        {
            if (camera.Target is { } target)
            {
                DrawCamera(camera, target);
            }
        }

        if (Camera.Main is { } main)
        {
            DrawCamera(main, ScreenTexture());
            canvas.DrawImage(_screenTexture.Image, 0, 0, SKSamplingOptions.Default, _copy);
        }
        else
        {
            canvas.Clear(SKColors.Black);
        }

        Runtime.Current.UI.Draw(canvas);
    }

    private void DrawCamera(Camera camera, RenderTexture texture)
    {
        if (_meshPass.Draw(camera, _targets.Get(texture)))
        {
            _skia.ResetContext();
        }
    }

    /// <summary>The warm-up's target, when it has the size asked for; the warm-up ends here in any case.</summary>
    private GlTarget? TakeWarmTarget(int width, int height)
    {
        if (TracesWarmUp && _warmUp is { Count: > 0 } left)
        {
            Trace($"taken over by the first 3D frame, {left.Count} pieces left");
        }

        var target = _warmTarget;
        (_warmUp, _warmTarget) = (null, null);
        if (target is not null && (target.Width != width || target.Height != height))
        {
            target.Dispose();
            return null;
        }

        return target;
    }

    private static void Trace(string line)
    {
        if (TracesWarmUp)
        {
            Console.Error.WriteLine($"warm-up, frame {Runtime.Current.Clock.Frame}: {line}");
        }
    }

    private void CheckThread()
    {
        if (Environment.CurrentManagedThreadId != _thread)
        {
            throw new InvalidOperationException("OpenGL is drawn only on the thread that made its context.");
        }
    }

    private RenderTexture ScreenTexture()
    {
        var size = ScreenSize;
        if (_screenTexture.Width != size.Width || _screenTexture.Height != size.Height)
        {
            _screenTexture = new RenderTexture(size.Width, size.Height);
        }

        return _screenTexture;
    }

    private SKSurface WrapWindow(SKSizeI size)
    {
        var framebuffer = new GRGlFramebufferInfo(0, (uint)InternalFormat.Rgba8);
        using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, GameWindow.StencilBits, framebuffer);
        return SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    private SKBitmap Capture(SKSizeI size, Action<SKCanvas> draw)
    {
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(_skia, budgeted: false, info);
        draw(surface.Canvas);
        var bitmap = new SKBitmap(info);
        surface.ReadPixels(info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap;
    }
}
