using SkiaSharp;
using Velmora.Desktop.Windowing;
using Velmora.Engine.Rendering;

namespace Velmora.Desktop.Graphics;

/// <summary>Takes pictures of a run that has no window, each in an OpenGL context that needs no display.</summary>
public sealed class OffscreenCapture : IFrameCapture
{
    /// <summary>The video system belongs to the process, so runs on different threads take turns.</summary>
    private static readonly Lock VideoLock = new();

    public SKBitmap CaptureScreen() => Capture(renderer =>
    {
        // The UI sharpens its pictures for a scale only in the second frame that it is drawn at it.
        renderer.CaptureScreen().Dispose();
        return renderer.CaptureScreen();
    });

    public SKBitmap CaptureCamera(Camera camera, int width, int height) =>
        Capture(renderer => renderer.CaptureCamera(camera, width, height));

    private static SKBitmap Capture(Func<FrameRenderer, SKBitmap> capture)
    {
        lock (VideoLock)
        {
            using var window = GameWindow.Offscreen();
            using var renderer = new FrameRenderer();
            return capture(renderer);
        }
    }
}
