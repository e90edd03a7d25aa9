namespace Velmora.Desktop.Tests.Driving;

/// <summary>A test in a real window. It is skipped without an X display, unless windows are required.</summary>
public class WindowFactAttribute : FactAttribute
{
    /// <summary>
    /// The tests of this collection run one after another, since they share one pointer and keyboard.
    /// </summary>
    public const string Collection = "Window";

    private static readonly string[] Tools = ["xdotool", "xwd"];

    public WindowFactAttribute()
    {
        var folders = Environment.GetEnvironmentVariable("PATH")?.Split(Path.PathSeparator) ?? [];
        var canDrive = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && Tools.All(tool => folders.Any(folder => File.Exists(Path.Combine(folder, tool))));
        if (!canDrive && Environment.GetEnvironmentVariable("VELMORA_REQUIRE_WINDOW") != "1")
        {
            Skip = "It needs an X display, xdotool and xwd; ./test.sh provides them.";
        }
    }
}
