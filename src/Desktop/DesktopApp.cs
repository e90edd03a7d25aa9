using System.Reflection;
using System.Runtime;
using Velmora.Desktop.Devices;
using Velmora.Desktop.Startup;
using Velmora.Desktop.Windowing;
using Velmora.Engine.Storage;
using Velmora.Game;
using Velmora.Platform.Device;

namespace Velmora.Desktop;

/// <summary>The program, from its arguments to its exit code.</summary>
public static class DesktopApp
{
    public const string Title = "Velmora 3D";

    private const int Success = 0;
    private const int Failure = 1;
    private const string ProfileName = "startup.profile";

    /// <summary>Plays the game; <c>--scene</c> may also name a scene of the further assemblies.</summary>
    public static int Run(string[] args, params Assembly[] assemblies) => Run(args, RefusalBox.Show, assemblies);

    /// <summary>Plays the game; <c>--scene</c> may also name a scene of the further assemblies.</summary>
    /// <param name="args">The command line.</param>
    /// <param name="showRefusal">
    /// Shows why the game cannot start, besides the error stream, on the main thread, when no terminal shows that.
    /// </param>
    /// <param name="assemblies">Further assemblies with scenes.</param>
    public static int Run(string[] args, Action<string> showRefusal, params Assembly[] assemblies)
    {
        try
        {
            var arguments = Arguments.Parse(args);
            if (arguments.ShowsHelp || arguments.ShowsVersion)
            {
                Console.WriteLine(arguments.ShowsHelp
                    ? Arguments.Help(GameApp.SceneNames(assemblies))
                    : $"{Title} {new LocalDevice().AppVersion}");
            }
            else
            {
                Play(arguments, assemblies);
            }

            return Success;
        }
        catch (StartupException error)
        {
            Console.Error.WriteLine(error.Message);

            // A start made at a terminal, its errors sent there or to a file, ends at once: a box would hold it, or
            // the script that made it, until someone pressed OK.
            if (Console.IsErrorRedirected && Console.IsInputRedirected && Console.IsOutputRedirected)
            {
                showRefusal(error.Message);
            }

            return Failure;
        }
    }

    private static void Play(Arguments arguments, Assembly[] assemblies)
    {
        using var folder = DataFolder.Open(arguments.DataDirectory);
        CompileAhead(folder.FullPath);
        var settings = SettingsCheck.Checked(SettingsFile.Read(folder.FullPath), folder.FullPath);
        using var window = new GameWindow(Title);
        using var runtime = GameApp.Create(
            new() { DataFolder = folder.FullPath, Assemblies = assemblies, Clipboard = new SystemClipboard() },
            new()
            {
                Haptics = new ControllerRumble(),
                Settings = settings,
                Scene = arguments.Scene,
                IsDeveloper = arguments.IsDeveloperMode,
                ReadsSaveAhead = true,
            });
        runtime.Logged += (level, message) => Console.Error.WriteLine($"{level}: {message}");

        if (arguments.Scene is { } scene && !runtime.Catalog.HasScene(scene))
        {
            var known = string.Join(", ", runtime.Catalog.SceneNames.Order(StringComparer.Ordinal));
            throw new StartupException($"There is no scene \"{scene}\"; the scenes are {known}.");
        }

        using var loop = new GameLoop(runtime, window);
        GameApp.Start(runtime);
        loop.Run();
    }

    /// <summary>Has another core compile what the last start needed, while this one opens the window.</summary>
    private static void CompileAhead(string dataFolder)
    {
        // A profile that has grown far past its size is no profile of this game: it is made afresh. What is no file
        // is left alone, and the start goes without: the runtime would wait for ever on a named pipe.
        var profile = new FileInfo(Path.Combine(dataFolder, ProfileName));
        if (SmallFile.KindOf(profile.FullName) is not (PathKind.File or PathKind.None) and var kind)
        {
            Console.Error.WriteLine($"{ProfileName} is {SmallFile.Describe(kind)}, not a file, and is left alone.");
            return;
        }

        if (profile.Exists && SmallFile.IsTooLarge(profile.Length))
        {
            try
            {
                profile.Delete();
                Console.Error.WriteLine($"{ProfileName} was far too large, and is made afresh.");
            }
            catch (Exception error) when (AtomicFile.IsFileError(error))
            {
                Console.Error.WriteLine($"{ProfileName} is far too large, and cannot be made afresh: {error.Message}");
                return;
            }
        }

        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile(ProfileName);
    }
}
