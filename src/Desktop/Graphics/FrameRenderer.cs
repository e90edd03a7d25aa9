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
    /// <summary>
    /// What a frame that the game holds still spends at most on pieces of the warm-up: well below the longest step of
    /// the game's clock, so that the hold lasts no longer than it is meant to.
    /// </summary>
    private static readonly TimeSpan HeldFrameWarmUp = TimeSpan.FromMilliseconds(50);

    private readonly int _thread = Environment.CurrentManagedThreadId;
    private readonly GL _gl = GL.GetApi(FindFunction);
    private readonly GRContext _skia;
    private readonly MeshPass _meshPass;
    private readonly FrameCache<RenderTexture, GlTarget> _targets;
    private readonly FrameCache<SKSizeI, SKSurface> _windowSurface;
    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    private readonly bool _warmsUp;
    private RenderTexture _screenTexture = new(0, 0);
    private IEnumerator<bool>? _warmUp;
    private GlTarget? _warmTarget;
    private TimeSpan _lastPiece;
    private long _frameShown;
    private int _piecesThisFrame;
    private bool _hasWarmedUp;
    private bool _hasShown;
    private bool _hasDrawnMeshes;
    private bool _mayWarmUp;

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
        _warmsUp = warmsUp;
    }

    private static SKSizeI ScreenSize => new((int)Screen.Width, (int)Screen.Height);

    public void DrawToWindow()
    {
        CheckThread();
        _hasDrawnMeshes = false;
        Draw(_windowSurface.Get(ScreenSize).Canvas);
        _skia.Flush();
        _mayWarmUp = _warmsUp && !_hasWarmedUp && _hasShown && !_hasDrawnMeshes && !Runtime.Current.IsQuitting;
        (_hasShown, _frameShown, _piecesThisFrame) = (true, Stopwatch.GetTimestamp(), 0);
        _windowSurface.Sweep();
        _targets.Sweep();
        _meshPass.EndFrame();
    }

    /// <summary>
    /// Takes one piece of the driver's one-time costs, once the frame is shown, when it fits in the time until the next
    /// frame is due, or a while longer in a frame that the game holds still; false when none is left for this frame.
    /// The pieces are a target the size of the window, which the first 3D frame takes over, the shaders drawn into it
    /// one by one, and at last its first resolve, one long piece, which waits for a frame held still. None comes after
    /// the first frame, which is shown as soon as it can be, nor after one that drew 3D, nor in a run that is ending.
    /// </summary>
    public bool WarmUp(TimeSpan untilDue)
    {
        CheckThread();
        if (!_mayWarmUp)
        {
            return false;
        }

        // A piece takes about as long as the one before it.
        var isStill = Runtime.Current.IsHoldingStill;
        var left = isStill ? HeldFrameWarmUp - Stopwatch.GetElapsedTime(_frameShown) : untilDue;
        if ((_warmTarget is null || _warmUp is not null) && _lastPiece < left)
        {
            var begun = Stopwatch.GetTimestamp();
            if (_warmTarget is null)
            {
                var size = ScreenSize;
                _warmTarget = new GlTarget(_gl, size.Width, size.Height);
                _warmUp = _meshPass.WarmUp(_warmTarget).GetEnumerator();
            }
            else if (!_warmUp!.MoveNext())
            {
                _warmUp.Dispose();
                _warmUp = null;
            }

            _lastPiece = Stopwatch.GetElapsedTime(begun);
            _piecesThisFrame++;
            _skia.ResetContext();
            return true;
        }

        // The resolve has a frame of its own.
        if (_warmTarget is not null && _warmUp is null && isStill && _piecesThisFrame == 0)
        {
            _warmTarget.Resolve();
            _skia.ResetContext();
            EndWarmUp();
        }

        _mayWarmUp = false;
        return false;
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
        _warmUp?.Dispose();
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
            _hasDrawnMeshes = true;
            _skia.ResetContext();
        }
    }

    private void EndWarmUp()
    {
        _warmUp?.Dispose();
        _warmUp = null;
        _hasWarmedUp = true;
    }

    /// <summary>The warm-up's target, when it has the size asked for; the warm-up ends here in any case.</summary>
    private GlTarget? TakeWarmTarget(int width, int height)
    {
        EndWarmUp();
        var target = _warmTarget;
        _warmTarget = null;
        if (target is not null && (target.Width != width || target.Height != height))
        {
            target.Dispose();
            return null;
        }

        return target;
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
