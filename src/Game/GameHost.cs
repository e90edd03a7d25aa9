using Velmora.Platform;
using Velmora.Platform.Device;
using Velmora.Platform.Programs;

namespace Velmora.Game;

/// <summary>What the game takes from the program that hosts it: the desktop window, or a test.</summary>
public sealed record GameHost
{
    public static GameHost Current => Runtime.Current.Get<GameHost>();

    public required IHaptics Haptics { get; init; }

    public IDevice Device { get; init; } = new LocalDevice();

    /// <summary>Starts the programs that open links and show notifications.</summary>
    public IProgramLauncher Launcher { get; init; } = new ProgramLauncher();

    public Settings Settings { get; init; } = new();

    /// <summary>The scene to open; with none, the start-up chooses.</summary>
    public string? Scene { get; init; }

    /// <summary>The developer menu can be opened.</summary>
    public bool IsDeveloper { get; init; }

    /// <summary>The save is read on another core from the moment the run is made, while the host opens its window.</summary>
    public bool ReadsSaveAhead { get; init; }
}
