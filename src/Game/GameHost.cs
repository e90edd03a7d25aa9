using Velmora.Platform;
using Velmora.Platform.Device;

namespace Velmora.Game;

/// <summary>What the game takes from the program that hosts it: the desktop window, or a test.</summary>
public sealed record GameHost
{
    public static GameHost Current => Runtime.Current.Get<GameHost>();

    public required IHaptics Haptics { get; init; }

    public IDevice Device { get; init; } = new LocalDevice();

    public Settings Settings { get; init; } = new();

    /// <summary>The developer menu can be opened.</summary>
    public bool IsDeveloper { get; init; }
}
