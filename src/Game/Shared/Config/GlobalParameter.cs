namespace Shared.Config;

/// <summary>The fixed values of the game. Whatever can be tuned is in the master data instead.</summary>
public static class GlobalParameter
{
    public const int Fps = 60;
    public const int TimeOutSeconds = 30;

    /// <summary>For this long after a click, a button ignores further ones.</summary>
    public const float DefendChatteringDuringSec = 0.3f;

    /// <summary>The local hour of the daily reset.</summary>
    public const int DateLineHour = 0;

    /// <summary>Marks an unset text in the database.</summary>
    public const string StringZero = "0";

    /// <summary>The remote-configuration key that chooses the master environment.</summary>
    public const string MasterEnvKey = "masterEnv";

    /// <summary>The screen that the UI is laid out for.</summary>
    public static readonly Vector2 ScreenSize = new(640f, 1136f);
}
