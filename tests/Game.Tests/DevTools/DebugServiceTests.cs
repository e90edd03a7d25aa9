/*
 * Writes auto-clear settings into prefs.json by hand and restarts so that they are read: the flag
 * is on for 1 but not for 2, 10 ms becomes 50, and a missing or non-numeric interval becomes 250.
 */
using Shared.DebugMenu;

namespace Velmora.Game.Tests.DevTools;

public sealed class DebugServiceTests
{
    [Theory]
    [InlineData("{}", false, 250)]
    [InlineData("""{"IsInGameAutoClearEnabled": 1, "InGameAutoClearIntervalMs": 10}""", true, 50)]
    [InlineData("""{"IsInGameAutoClearEnabled": 2, "InGameAutoClearIntervalMs": "fast"}""", false, 250)]
    public void Auto_clear_can_be_set_by_hand_in_the_preferences(string prefs, bool isEnabled, int intervalMs)
    {
        using var run = new TestRuntime();
        File.WriteAllText(run.Runtime.DataPath("prefs.json"), prefs);
        run.Restart();

        Assert.Equal(isEnabled, DebugService.IsInGameAutoClearEnabled);
        Assert.Equal(intervalMs, DebugService.InGameAutoClearIntervalMs);
    }
}
