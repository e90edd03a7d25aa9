using Silk.NET.OpenGL;
using SkiaSharp;
using Velmora.Desktop.Startup;
using Velmora.Desktop.Windowing;
using Velmora.Engine.Rendering;
using static SDL.SDL3;

namespace Velmora.Desktop.Graphics;

/// <summary>
/// Draws the frames of the current run in the current OpenGL context: the cameras first, then the UI.
/// </summary>
internal sealed class FrameRenderer : IFrameCapture, IDisposable
{
    private readonly GL _gl = GL.GetApi(FindFunction);
    private readonly MeshContext _meshContext;
    private readonly GRContext _skia;
    private readonly MeshPass _meshPass;
    private readonly FrameCache<RenderTexture, GlTarget> _targets;
    private readonly FrameCache<SKSizeI, SKSurface> _windowSurface;
    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    private RenderTexture _screenTexture = new(0, 0);
    private bool _hasDrawn;

    /// <summary>
    /// Draws in the current context. The renderer of a window draws its cameras beside it, in a context that warms up
    /// while the game loads.
    /// </summary>
    public FrameRenderer(GameWindow? window = null)
    {
        using var functions = GRGlInterface.CreateOpenGl(FindFunction);
        _skia = (functions is null ? null : GRContext.CreateGl(functions))
            ?? throw new StartupException("This display's OpenGL driver cannot draw the game.");
        _meshContext = new MeshContext(_gl, window);
        _meshPass = new MeshPass(_gl, _meshContext);
        _targets = new(texture =>
            (_meshContext.TakeTarget(texture.Width, texture.Height) ?? new GlTarget(
                _gl, _meshContext, texture.Width, texture.Height)).Show(_skia, texture));
        _windowSurface = new(WrapWindow);
    }

    private static SKSizeI ScreenSize => new((int)Screen.Width, (int)Screen.Height);

    public void DrawToWindow()
    {
        // Not before the first frame, which is shown as soon as it can be, nor in a run that is ending.
        if (_hasDrawn && _meshContext.MayWarmUp && !Runtime.Current.IsQuitting)
        {
            _meshContext.WarmUp(_meshPass.WarmUp);
        }

        _hasDrawn = true;
        Draw(_windowSurface.Get(ScreenSize).Canvas);
        _skia.Flush();
        _windowSurface.Sweep();
        _targets.Sweep();
        _meshPass.EndFrame();
    }

    public SKBitmap CaptureScreen() => Capture(ScreenSize, Draw);

    public SKBitmap CaptureCamera(Camera camera, int width, int height) => Capture(new(width, height), canvas =>
    {
        var texture = new RenderTexture(width, height);
        DrawCamera(camera, texture);
        canvas.DrawImage(texture.Image, 0, 0, SKSamplingOptions.Default, _copy);
    });

    public void Dispose()
    {
        _meshContext.StopWarmUp();
        _windowSurface.Dispose();
        _targets.Dispose();
        _meshPass.Dispose();
        _meshContext.Dispose();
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
