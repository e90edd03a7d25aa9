/*
 * Renders small scenes through the engine and checks single pixels of the captures. One test shows
 * a board in both looks and compares the red of its three visible sides and of an arrow. The other
 * shows a camera's texture in the UI and also captures that camera directly, to pin down which way
 * is up and whether alpha survives.
 */
using Velmora.Desktop.Tests.Driving;
using Velmora.Engine.Rendering;
using Velmora.Engine.UI;
using Velmora3DEngine.Core;
using Velmora3DEngine.Define;
using Velmora3DEngine.Look;
using Velmora3DEngine.Voxel;

namespace Velmora.Desktop.Tests;

/// <summary>Draws through the real shaders and looks at the pixels.</summary>
public sealed class PictureTests
{
    [WindowFact]
    public void In_both_looks_the_three_sides_are_told_apart_and_an_arrow_lies_on_top_of_its_face()
    {
        foreach (var isLegacy in (bool[])[false, true])
        {
            using var run = new TestDatabase();
            run.SetParameter(BoardMaterials.LegacyLookKey, isLegacy);
            var board = run.ShowBoard(Puzzle());
            using var picture = run.Runtime.Get<IFrameCapture>().CaptureScreen();

            var (top, front, right) = (RedAt(0.5f, 1.5f, 0.5f), RedAt(0.5f, 0.5f, 1.5f), RedAt(1.5f, 0.5f, 0.5f));
            // Each side must be darker than the last by more than 8 of 255: 120, 110 and 100 pass,
            // 120, 115 and 100 do not.
            Assert.True(top > front + 8 && front > right + 8, $"The sides are {top}, {front} and {right}.");
            // Exactly the red of the arrow's #111111, so neither the face below nor any shading
            // may show in it.
            Assert.Equal(0x11, RedAt(0f, 0f, 1.5f));

            int RedAt(float x, float y, float z)
            {
                var point = board.Camera.WorldToScreenPoint(board.StagePivot.TransformPoint(new Vector3(x, y, z)));
                // The projected y counts from the bottom, the picture's rows from the top.
                return picture.GetPixel((int)point.X, picture.Height - (int)point.Y).Red;
            }
        }
    }

    [WindowFact]
    public void The_UI_shows_a_render_texture_the_right_way_up_and_a_capture_keeps_its_alpha()
    {
        using var run = new TestRuntime();
        var texture = new RenderTexture(64, 64);
        var camera = run.Add<SeparateWorld>().Owner.Add(new Camera { Target = texture, BackgroundColor = Color.Clear });
        var upperHalf = new Mesh();
        // The base runs through the middle of the view and the tip lies above it, so the lower
        // half stays clear.
        upperHalf.Positions.AddRange(new(-9, 0, 1), new(9, 0, 1), new(0, 9, 1));
        upperHalf.AddTriangle(0, 1, 2);
        MeshRenderer.Create("UpperHalf", camera.Owner, upperHalf, new Material(Shader.Unlit) { Color = Color.Red });
        run.Show(Widget.Create(new RawImage()).Stretched()).Source = () => texture.Image;

        using var screen = run.Runtime.Get<IFrameCapture>().CaptureScreen();
        using var alone = run.Runtime.Get<IFrameCapture>().CaptureCamera(camera, 32, 32);

        Assert.Equal((255, 0), (screen.GetPixel(320, 200).Red, screen.GetPixel(320, 900).Red));
        // Row 4 of 32 lies in the triangle and row 28 in the clear background, whose alpha must
        // stay 0.
        Assert.Equal((255, 0), (alone.GetPixel(16, 4).Alpha, alone.GetPixel(16, 28).Alpha));
    }

    private static Velmora3DGameModel Puzzle()
    {
        var arrow = new ArrowModel("arrow_0", ["1,1,2:+z", "0,1,2:+z"], ArrowDirection.Right, "#111111");
        return new(new VoxelModel(3, 3, 3), [arrow], maxHearts: 3)
        {
            CameraYaw = 0.7f,
            CameraPitch = 0.45f,
            CameraRadius = 13.5f,
        };
    }
}
