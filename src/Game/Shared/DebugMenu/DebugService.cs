/*
 * Keeps each setting as an entry in the running game's preferences and holds no copy, so every
 * read goes back to Prefs. The on/off properties share GetSwitch and SetSwitch, which store 1 or
 * 0, while the flag of the manual time is stored as a bool. Where a key is taken with nameof,
 * renaming the property changes the key, and the value already stored is no longer found.
 */
using Shared.Config;
using Velmora.Engine.Storage;

namespace Shared.DebugMenu;

/// <summary>The developer switches, which outlast a restart. Only auto clear changes how the game plays.</summary>
public static class DebugService
{
    public const int DefaultAutoClearIntervalMs = 250;
    public const int MinAutoClearIntervalMs = 50;

    private const string IntervalKey = nameof(InGameAutoClearIntervalMs);
    /// <summary>
    /// Holds 1 once the first boot is complete, the reverse of what the key's text suggests.
    /// </summary>
    private const string FirstBootKey = "IsFirstBoot";
    private const string ManualDateTimeTag = "isManualDateTime";
    private const string ManualDiffTimeTag = "manualDiffTime";

    public static bool IsInGameAutoClearEnabled
    {
        get => GetSwitch(nameof(IsInGameAutoClearEnabled));
        set => SetSwitch(nameof(IsInGameAutoClearEnabled), value);
    }

    public static int InGameAutoClearIntervalMs
    {
        // The floor applies to reads as well as writes, so a stored 10 reads as 50; with nothing
        // stored the result is 250.
        get => Math.Max(Prefs.Get(IntervalKey, DefaultAutoClearIntervalMs), MinAutoClearIntervalMs);
        set => Prefs.Set(IntervalKey, Math.Max(value, MinAutoClearIntervalMs));
    }

    public static bool IsCompleteFirstBoot
    {
        get => GetSwitch(FirstBootKey);
        set => SetSwitch(FirstBootKey, value);
    }

    public static bool IsUseDebugMasterEnv
    {
        get => GetSwitch(nameof(IsUseDebugMasterEnv));
        set => SetSwitch(nameof(IsUseDebugMasterEnv), value);
    }

    /// <summary>The name of a <see cref="MasterEnvType"/>.</summary>
    public static string MasterEnv
    {
        get => Prefs.Get(nameof(MasterEnv), nameof(MasterEnvType.dev));
        set => Prefs.Set(nameof(MasterEnv), value);
    }

    public static bool IsMasterEveryTimeUpdate
    {
        get => GetSwitch(nameof(IsMasterEveryTimeUpdate));
        set => SetSwitch(nameof(IsMasterEveryTimeUpdate), value);
    }

    public static bool IsMasterDownloadSkip
    {
        get => GetSwitch(nameof(IsMasterDownloadSkip));
        set => SetSwitch(nameof(IsMasterDownloadSkip), value);
    }

    private static TaggedFile Prefs => Runtime.Current.Prefs;

    public static bool IsManualDateTime() => Prefs.Get(ManualDateTimeTag, false);

    /// <summary>Stores the chosen time as its distance from now, in seconds.</summary>
    public static void SetManualDateTime(bool isManual, long manualDiffTime)
    {
        Prefs.Set(ManualDateTimeTag, isManual);
        Prefs.Set(ManualDiffTimeTag, manualDiffTime);
    }

    /// <summary>
    /// Only 1 counts as on, and a missing entry reads as 0, so a switch is off until it is set.
    /// </summary>
    private static bool GetSwitch(string key) => Prefs.Get(key, 0) == 1;

    private static void SetSwitch(string key, bool isOn) => Prefs.Set(key, isOn ? 1 : 0);
}
