/*
 * Takes a screenshot and a camera picture with ScreenSingleCapture in a test runtime, then decodes
 * each PNG from disk and checks its size and chosen pixels. Both tests get the component from
 * AddCapture, which points it at a folder inside the run's own data folder.
 */
using KV.Capture;
using SkiaSharp;
using Velmora.Engine.Rendering;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace Velmora.Desktop.Tests;

public sealed class CaptureTests
{
    [Fact]
    public void A_screenshot_holds_the_UI_and_is_named_after_the_first_child()
    {
        using var run = new TestRuntime();
        run.Show(Kit.Box(Color.Hex(0xFF0000)).Stretched());
        var capture = AddCapture(run);
        new SceneObject("skin_0002").SetParent(capture.Owner);
        // The file name then comes from the owner's first child, so that child must be attached
        // before the capture.
        capture.ShouldChildObjectName = true;

        capture.CaptureScreenShot();

        using var picture = SKBitmap.Decode(Path.Combine(capture.ThumbPath, "skin_0002.png"));
        Assert.Equal((640, 1136, SKColors.Red), (picture.Width, picture.Height, picture.GetPixel(10, 10)));
    }

    [Fact]
    public void A_camera_picture_is_transparent_around_what_the_camera_sees()
    {
        using var run = new TestRuntime();
        var camera = run.Add<Camera>();
        camera.BackgroundColor = Color.Clear;
        MeshRenderer.Create("Roof", camera.Owner, ProbeScene.Roof(), new Material(Shader.Unlit))
            .Transform.LocalPosition = new Vector3(0f, 0f, 10f);
        var capture = AddCapture(run);
        (capture.ImageName, capture.PixelWidth, capture.PixelHeight) = ("thumb", 96, 64);

        capture.CaptureScreenShotAlpha();

        using var picture = SKBitmap.Decode(Path.Combine(capture.ThumbPath, "thumb.png"));
        Assert.Equal((96, 64), (picture.Width, picture.Height));
        // The corner lies outside the roof and keeps the clear background's zero alpha; (48, 32)
        // is the middle of 96 by 64, where the roof stands.
        Assert.Equal((0, SKColors.White), (picture.GetPixel(1, 1).Alpha, picture.GetPixel(48, 32)));
    }

    private static ScreenSingleCapture AddCapture(TestRuntime run) =>
        run.Add<ScreenSingleCapture>().Do(capture => capture.ThumbPath = Path.Combine(run.DataFolder, "thumbs"));
}
