using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace ProjectName.Home;

/// <summary>What lies behind and around the panels, and the room that it leaves them.</summary>
internal static class HomeScenery
{
    public const float HeaderHeight = 120;
    public const float FooterHeight = 126;

    private const float CubeRise = 26;

    /// <summary>Each cube's place as shares of the screen, its size, and its tilt in degrees.</summary>
    private static readonly (float X, float Y, float Size, float Tilt)[] Cubes =
    [
        (0.27f, 0.78f, 84, -12),
        (0.71f, 0.86f, 52, 16),
        (0.67f, 0.62f, 68, 9),
        (0.33f, 0.55f, 112, 14),
        (0.95f, 0.47f, 104, -18),
        (0.05f, 0.33f, 76, 20),
        (0.24f, 0.38f, 48, -8),
        (0.77f, 0.37f, 60, -22),
        (0.92f, 0.2f, 72, 12),
    ];

    /// <summary>The sky, with pale cubes adrift in it.</summary>
    public static Image Backdrop() => Kit.Sky().With([.. Cubes.Select(Cube)]);

    /// <summary>The part of a panel between the header and the footer.</summary>
    public static Widget Body(Component content) =>
        Kit.Page(Kit.Layer(content).Stretched(new Insets(0, HeaderHeight, 0, FooterHeight)));

    private static Image Cube((float X, float Y, float Size, float Tilt) cube, int index)
    {
        var image = Kit.Icon("Effect/cube", cube.Size)
            .Colored(Color.White.WithAlpha(0.13f))
            .CenteredAt(new Vector2(cube.X, cube.Y));
        image.Transform.Angle = cube.Tilt;
        return image.Looping(() => image
            .SlideTo(new Vector2(0, CubeRise), 3.2f + 0.35f * index, Ease.InOutSine)
            .Loop(mode: LoopMode.Yoyo));
    }
}
