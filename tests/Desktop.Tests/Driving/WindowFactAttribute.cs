using System.Runtime.CompilerServices;

namespace Velmora.Desktop.Tests.Driving;

/// <summary>A test in a real window. It is skipped without an X display, unless windows are required.</summary>
public class WindowFactAttribute : FactAttribute
{
    /// <summary>
    /// The tests of this collection run one after another, since they share one pointer and keyboard.
    /// </summary>
    public const string Collection = "Window";

    private static readonly string[] DrivingTools = ["xdotool", "xwd"];

    private readonly string _name;

    public WindowFactAttribute([CallerMemberName] string test = "", [CallerFilePath] string file = "")
    {
        _name = $"{Path.GetFileNameWithoutExtension(file)}.{test}";
        var canDrive = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && Tools.AreOnPath(DrivingTools);
        if (!canDrive && Environment.GetEnvironmentVariable("VELMORA_REQUIRE_WINDOW") != "1")
        {
            SkipBecause("it needs an X display, xdotool and xwd; ./test.sh provides them");
        }
    }

    /// <summary>
    /// Skips the test, and says why in its name too: a plain <c>dotnet test</c> lists a skipped test by its name only.
    /// </summary>
    protected void SkipBecause(string reason)
    {
        Skip = reason;
        DisplayName = $"{_name} (skipped: {reason})";
    }
}
