using SkiaSharp;
using Velmora.Engine.Rendering;
using Velmora.Engine.Storage;

namespace KV.Capture;

/// <summary>An authoring aid that saves the screen, or what one camera sees, as a PNG file.</summary>
public sealed class ScreenSingleCapture : Component
{
    /// <summary>By default the first camera of the scene.</summary>
    public Camera? MainCamera { get => field ??= Runtime.Current.Scenes.Find<Camera>(); set; }

    /// <summary>The folder of the file. It is made when it is missing.</summary>
    public string ThumbPath { get; set; } = "Assets/Resources";

    public string ImageName { get; set; } = "";

    public int PixelWidth { get; set; } = 512;

    public int PixelHeight { get; set; } = 512;

    /// <summary>Names the file after the first child object rather than <see cref="ImageName"/>.</summary>
    public bool ShouldChildObjectName { get; set; }

    private static IFrameCapture Capture => Runtime.Current.Get<IFrameCapture>();

    private string FileName => $"{(ShouldChildObjectName ? Owner.Children[0].Name : ImageName)}.png";

    public void CaptureScreenShot()
    {
        using var picture = Capture.CaptureScreen();
        Save(picture);
    }

    /// <summary>Saves the camera's view alone, as transparent as the camera's background colour.</summary>
    public void CaptureScreenShotAlpha()
    {
        var camera = MainCamera ?? throw new InvalidOperationException("The scene has no camera to capture.");
        using var picture = Capture.CaptureCamera(camera, PixelWidth, PixelHeight);
        Save(picture);
    }

    private void Save(SKBitmap picture)
    {
        using var png = picture.Encode(SKEncodedImageFormat.Png, quality: 100);
        Directory.CreateDirectory(ThumbPath);
        AtomicFile.Write(Path.Combine(ThumbPath, FileName), png.AsSpan());
    }
}
