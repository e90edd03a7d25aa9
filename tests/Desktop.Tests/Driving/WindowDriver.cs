using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace Velmora.Desktop.Tests.Driving;

/// <summary>
/// Works a game's window from outside, as a player would. Places are pixels from its top left corner.
/// </summary>
public sealed class WindowDriver
{
    private const int LeftButton = 1;
    private const int WheelUp = 4;
    private const int WheelDown = 5;

    private string _window = "";

    /// <summary>Waits for the window, which the game must have begun to draw in.</summary>
    public WindowDriver(GameProcess game) => game.Until(
        () => (_window = Xdotool("search", "--all", "--onlyvisible", "--pid", game.Id, "--name", "Velmora")) != "");

    public void Click(int x, int y) => Xdotool("mousemove", "--window", _window, x, y, "click", LeftButton);

    /// <summary>The button is let go after <paramref name="hold"/>, which can wait for the game to catch up.</summary>
    public void Drag(int fromX, int fromY, int toX, int toY, Action? hold = null)
    {
        Xdotool(
            "mousemove", "--window", _window, fromX, fromY, "mousedown", LeftButton,
            "mousemove", "--window", _window, toX, toY, "sleep", "0.1");
        hold?.Invoke();
        Xdotool("mouseup", LeftButton);
    }

    /// <summary>Turns the wheel where the pointer is; positive is away from the player.</summary>
    public void Scroll(int notches) =>
        Xdotool("click", "--repeat", Math.Abs(notches), notches > 0 ? WheelUp : WheelDown);

    public void Type(string text) => Xdotool("windowfocus", _window, "type", text);

    public void Press(string key) => Xdotool("windowfocus", _window, "key", key);

    public void Resize(int width, int height) =>
        Xdotool("windowmove", _window, 0, 0, "windowsize", _window, width, height);

    /// <summary>Without a window manager, taking the window off the screen is what minimising comes to.</summary>
    public void Minimize() => Xdotool("windowunmap", _window);

    public void Restore() => Xdotool("windowmap", _window);

    public SKBitmap Screenshot()
    {
        var dump = Tool.Run("xwd", "-silent", "-nobdrs", "-id", _window);
        var (headerSize, width, height, stride, colorCount) = (Field(0), Field(4), Field(5), Field(12), Field(19));
        var pixels = dump.AsSpan(headerSize + colorCount * 12);
        var info = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(info, pixels, stride);
        return SKBitmap.FromImage(image);

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * sizeof(int)));
    }

    private static string Xdotool(params object[] arguments) =>
        Encoding.UTF8.GetString(Tool.Run("xdotool", arguments)).Trim();
}
