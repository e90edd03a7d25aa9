/*
 * Checks what is stored about a player: identity and first start, sound and vibration options, and
 * the chosen master environment. Each test opens its own TestDatabase, changes state through the
 * services, then restarts or reloads the cache so that the assertions see saved values. Time comes
 * from the run's clock, which moves only as the test directs, so stamps can be compared exactly.
 */
using Shared.Config;
using Shared.Database;
using Shared.Database.Player;
using Shared.Service.Analytics;
using Shared.Service.Foundation;
using Shared.Utility;
using Velmora.Platform;

namespace Velmora.Game.Tests.Foundation;

public sealed class PlayerServiceTests
{
    private static PlayerInfoDTO Info => DBModel.I.Player.PlayerInfo.Value;

    [Fact]
    public void A_new_player_gets_an_id_a_name_and_a_first_start_that_later_starts_keep()
    {
        using var run = new TestDatabase();
        ProfileService.I.Init();
        PlayerService.I.SaveTime();
        // The clock has not moved since SaveTime, so this reading equals the stored first start
        // and can be compared with FirstBootTime later.
        var first = (PlayerService.I.UserId, ProfileService.I.Name, Time: KVTimeUtil.GetNow());
        Assert.True(Guid.TryParseExact(first.UserId, "D", out _));
        Assert.Matches("^Player[0-9]{1,4}$", first.Name);

        run.Clock.Advance(TimeSpan.FromDays(1));
        run.Restart();
        // Moves the random sequence on, so that a name wrongly drawn again after the restart would
        // not match merely by repeating the same draw.
        Rng.Source.Next();
        ProfileService.I.Init();
        PlayerService.I.SaveTime();

        Assert.Equal(first, (PlayerService.I.UserId, ProfileService.I.Name, PlayerService.I.FirstBootTime));
        Assert.Equal(KVTimeUtil.GetNow(), PlayerService.I.GameStartedAt);
    }

    [Fact]
    public void The_options_start_switched_on_and_keep_the_players_choice()
    {
        using var run = new TestDatabase();
        Assert.True(PlayerOptionService.I is { Bgm: true, Se: true, Vibe: true, SeVolume: 1f, BgmVolume: 1f });

        // A restart follows each switch, which shows that every option is saved on its own and
        // survives the later ones.
        PlayerOptionService.I.SwitchEnableBgm("");
        run.Restart();
        PlayerOptionService.I.SwitchEnableSe();
        run.Restart();
        PlayerOptionService.I.SwitchEnableVibe();
        run.Restart();

        Assert.True(PlayerOptionService.I is { Bgm: false, Se: false, Vibe: false });
    }

    /// <summary>
    /// A name must match in case, so "STG" falls back to prd, while "4" is read as the number of
    /// testC. The last row keeps prd but changes the test id, which is enough for a new stamp and
    /// leaves the previous environment at "none".
    /// </summary>
    [Theory]
    [InlineData("stg", "", MasterEnvType.stg, "prd", true)]
    [InlineData("4", "", MasterEnvType.testC, "prd", true)]
    [InlineData("STG", "", MasterEnvType.prd, "none", false)]
    [InlineData("prd", "b", MasterEnvType.prd, "none", true)]
    public void Another_environment_drops_the_game_master_and_any_change_is_stamped(
        string remoteEnv, string testId, MasterEnvType env, string previous, bool isStamped)
    {
        using var run = new TestDatabase();
        // The first call settles on prd and gives the version and stamp to compare with; the hour
        // added next makes a new stamp differ from the old.
        PlayerService.I.SetMasterEnv();
        var (version, stamp) = (Info.GameVersion, Info.MasterEnvChangeTime);
        run.Clock.Advance(TimeSpan.FromHours(1));
        Settings.Current.RemoteConfig[GlobalParameter.MasterEnvKey] = remoteEnv;
        Settings.Current.RemoteConfig[FirebaseService.AB_TEST_VERSION_ID_KEY] = testId;
        FirebaseService.I.InitFirebaseSDK();
        run.Await(FirebaseService.I.RemoteConfigsReady());

        Assert.Equal(env, PlayerService.I.SetMasterEnv());

        // Reloads the row from the database, so the checks below cover what was written and not
        // just the cached object.
        DBModel.I.Player.CacheFromDB();
        Assert.Equal((env.ToString(), previous), (Info.MasterEnv, Info.PrevMasterEnv));
        Assert.Equal(env == MasterEnvType.prd ? version : 0, Info.GameVersion);
        Assert.Equal(isStamped ? KVTimeUtil.GetNow() : stamp, Info.MasterEnvChangeTime);
    }
}
