using SkiaSharp;

namespace Velmora.Engine.Rendering;

/// <summary>Draws at once and reads the pixels back. The host provides it.</summary>
public interface IFrameCapture
{
    /// <summary>All that the screen shows, 3D and UI.</summary>
    SKBitmap CaptureScreen();

    /// <summary>What one camera sees, with the alpha of its background.</summary>
    SKBitmap CaptureCamera(Camera camera, int width, int height);
}
