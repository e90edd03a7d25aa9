/*
 * Checks two decisions made from version rows: whether the app must update, and which master
 * release is shown for it. The running version comes from the LocalDevice given to TestRuntime,
 * and rows are put straight into the caches before the service is asked.
 */
using Shared.Database;
using Shared.Service.Foundation;
using Velmora.Platform.Device;

namespace Velmora.Game.Tests.Foundation;

public sealed class VersionServiceTests
{
    /// <summary>
    /// Parts compare as numbers, so 1.2.10 is above 1.2.9. A missing third part counts as 0, a
    /// suffix or fourth part is ignored, and a minimum of "null" or "10" forces nothing.
    /// </summary>
    [Theory]
    [InlineData("1.3.0", "1.2.9", true)]
    [InlineData("1.2.10", "1.2.9", true)]
    [InlineData("1.2.3", "1.2", true)]
    [InlineData("1.2.1-beta", "1.2.0", true)]
    [InlineData("1.3.0", "1.3.0", false)]
    [InlineData("1.3.5", "1.10.0", false)]
    [InlineData("1.9.9", "2.0.0", false)]
    [InlineData("1.3.0.9", "1.3.0", false)]
    [InlineData("null", "0.0.1", false)]
    [InlineData("10", "0.0.1", false)]
    public void An_update_is_forced_only_below_the_minimum_version(string minimum, string running, bool isForced)
    {
        using var run = new TestRuntime(device: new LocalDevice { AppVersion = running });
        // The iOS minimum would force every row to update, so the rows expecting false show that
        // the Android column is used.
        DBModel.I.Version.VersionInfo.SetCache([new() { MinVersionAndroid = minimum, MinVersionIos = "9.9.9" }]);

        Assert.Equal(isForced, VersionService.I.IsForceUpdateAppVersion());
    }

    /// <summary>
    /// 1.2.0 has no release row, so the last one, 1.3.0 with master 13, is shown and the flag is
    /// false.
    /// </summary>
    [Theory]
    [InlineData("1.1.0", "prd", "1.1.0_prd(11)", true)]
    [InlineData("1.2.0", "testC", "1.3.0_c(13)", false)]
    public void The_release_is_that_of_the_running_version_or_else_the_last(
        string running, string env, string line, bool isSame)
    {
        using var run = new TestRuntime(device: new LocalDevice { AppVersion = running });
        DBModel.I.Player.PlayerInfo.SetCache([new() { MasterEnv = env }]);
        DBModel.I.Version.ReleasedMaster.SetCache(
        [
            new() { AppVersion = "1.1.0", AndroidMasterVersion = 11 },
            new() { AppVersion = "1.3.0", AndroidMasterVersion = 13 },
        ]);

        Assert.Equal((line, isSame), PlayerService.I.GetDisplayMasterInfo(running));
    }
}
