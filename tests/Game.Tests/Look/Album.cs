namespace Velmora.Game.Tests.Look;

/// <summary>
/// Saves pictures of a run in each window shape that the game must look right in, one folder a shape, so that a
/// contact sheet of every screen can be put together and judged at once.
/// </summary>
internal sealed class Album(string folder)
{
    /// <summary>The folder asked for by the environment; without it the pictures are not taken.</summary>
    public const string FolderVariable = "VELMORA_ALBUM";

    private static readonly (string Name, Vector2 Size)[] Windows =
    [
        ("portrait", new(640, 1136)),
        ("small", new(480, 640)),
        ("wide", new(1600, 900)),
        ("double", new(1280, 2272)),
        ("tall", new(500, 1100)),
    ];

    public static string? Folder => Environment.GetEnvironmentVariable(FolderVariable);

    /// <summary>Saves what the run shows now in every window shape, and leaves it in the first.</summary>
    public void Take(TestRuntime run, string name)
    {
        foreach (var (window, size) in Windows)
        {
            // A step of no time lays the screen out anew and leaves every animation where it was.
            run.Runtime.ScreenSize = size;
            run.Runtime.Step(0f);
            var path = Path.Combine(folder, window, $"{name}.png");
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            run.SavePicture(path);
        }

        run.Runtime.ScreenSize = Windows[0].Size;
        run.Runtime.Step(0f);
    }
}
