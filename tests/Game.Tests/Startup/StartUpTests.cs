/*
 * Follows the start of the game from launch to first scene, on good and bad paths: interrupted
 * first boots, odd clocks, failed downloads, silent or failing services and broken saves. Launch
 * leaves a test in front of the start-up steps, so it can still swap a service, a file or a
 * setting before frames run, while Start is used where a running game is the beginning. Later
 * starts on the same data show what was really saved.
 */
using ProjectName.Home;
using ProjectName.InGame;
using ProjectName.Loading;
using Shared.Config;
using Shared.Core;
using Shared.Database;
using Shared.Database.SQLite;
using Shared.Service;
using Shared.Service.Ad;
using Shared.Service.Foundation;
using Shared.Service.OutGame;
using Shared.Service.OutGame.Shop;
using Shared.UI;
using Velmora.Platform;
using Velmora.Platform.Device;
using Velmora.Platform.Notifications;
using Velmora.Platform.Reporting;

namespace Velmora.Game.Tests.Startup;

public sealed class StartUpTests
{
    [Fact]
    public void A_new_player_agrees_once_and_gets_the_first_coins_once_however_the_start_is_cut_short()
    {
        using var game = TestGame.Launch(TestGame.EmptyScene, arrange: game =>
        {
            game.SetParameter("first_boot_coin", 70);
            game.SetParameter("first_boot_bgm", false);
        });
        game.Reach("Accept");
        // The first interruption comes before the agreement, so the policy has to be offered again
        // on the next start.
        game.Relaunch();

        // The coins must not be stored when the mark of the first boot is not.
        game.Tap("Accept");
        game.Until(() => PlayerService.I.IsAgreeServiceTerms);
        // The second interruption lets the agreement through and then blocks the table that holds
        // the first-boot mark.
        game.FailWrites("player_info");
        game.WaitForScene();
        // SQLite's TOTAL gives 0.0 for an empty table where SUM would give NULL, so the comparison
        // yields 0 whether the wallet row is missing or holds no coins.
        Assert.Equal(0L, game.QuerySql("SELECT TOTAL(coin) > 0 FROM player_wallet"));
        game.AllowWrites("player_info");

        game.Restart();
        Assert.Equal((70, false), (WalletService.I.Coin.CurrentValue, PlayerOptionService.I.Bgm));

        // Turns the music on, against the configured first-boot value of false. If the first boot
        // ran once more, the music would be off again or the 70 coins would have changed.
        PlayerOptionService.I.SwitchEnableBgm("");
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Restart();
        Assert.Equal((70, true), (WalletService.I.Coin.CurrentValue, PlayerOptionService.I.Bgm));
        Assert.False(GlobalUI.I.PrivacySetting.HasPopup || GlobalUI.I.Popup.HasPopup);
    }

    [Fact]
    public void A_clock_before_1970_plays_like_any_other()
    {
        // A clock reset to the very start of its count reads the last evening of 1969 west of Greenwich.
        using var game = TestGame.Launch(arrange: game => game.Clock.Now = new(1969, 12, 31, 20, 0, 0));
        game.Reach("Accept");
        game.Tap("Accept");
        game.WaitForScene(GlobalSceneName.InGame);
        game.PlayTo(3);
        Assert.Equal(5, Lives);

        // An hour after 20:00 is still 1969 on this clock, so the return and the restart are both
        // counted before 1970.
        game.Minimise(TimeSpan.FromHours(1));
        game.Restart();
        Assert.Equal(GlobalSceneName.InGame, game.SceneName);
        game.PlayTo(4);
        Assert.Equal(5, Lives);
    }

    [Fact]
    public void Before_1970_a_lost_stage_takes_one_life_which_comes_back_on_time()
    {
        using var game = TestGame.Start(stage: 12, arrange: game => game.Clock.Now = new(1969, 12, 31, 20, 0, 0));
        Assert.Equal(5, Lives);

        game.LoseAllHearts();
        // Restarting before the count is read shows that the loss was saved and not only held in
        // memory.
        game.Restart();
        Assert.Equal(4, Lives);

        // Fifteen minutes bring back one life, from 4 to 5.
        game.Clock.Advance(TimeSpan.FromMinutes(15));
        game.Restart();
        Assert.Equal(5, Lives);
    }

    /// <summary>
    /// With the parameter at 6, level 5 opens the stage and level 6 is the first to open the home
    /// scene. The last two rows name the opposite scene and show that the host's wish wins in both
    /// directions.
    /// </summary>
    [Theory]
    [InlineData(5, null, GlobalSceneName.InGame)]
    [InlineData(6, null, GlobalSceneName.Home_OutGame)]
    [InlineData(6, GlobalSceneName.InGame, GlobalSceneName.InGame)]
    [InlineData(5, GlobalSceneName.Home_OutGame, GlobalSceneName.Home_OutGame)]
    public void The_first_scene_follows_the_level_unless_the_host_names_one(int level, string? asked, string opened)
    {
        using var game = TestGame.Start(
            level, scene: TestGame.EmptyScene, parameters: [("boot_direct_ingame_stage_level", 6)]);
        game.Relaunch();
        // Must come after the relaunch and before frames run, so that this start reads the changed
        // host. A null scene leaves the choice to the level.
        game.Runtime.Provide(game.Host with { Scene = asked });

        game.WaitForScene();

        ISceneContext expected = opened == GlobalSceneName.InGame
            ? new InGameSceneContext(StageType.Normal, level, level)
            : new HomeSceneContext(IsClearStage: false);
        // The expected context is a new object, so this comparison rests on contexts being equal
        // by value.
        Assert.Equal((opened, expected), (game.SceneName, SceneRouter.GetContext<ISceneContext>()));
    }

    [Fact]
    public void No_step_waits_for_the_gauge_and_it_stays_full_once_it_completes()
    {
        using var game = TestGame.Start(scene: TestGame.EmptyScene);
        game.Relaunch();
        // The view may not exist in the first frames. Find then gives null, which doesn't equal 1,
        // and the wait goes on for at most half a second.
        game.Until(() => game.Find<LoadingGaugeView>()?.FillAmount == 1f, seconds: 0.5f);

        game.Step(5);

        Assert.Equal(1f, game.Find<LoadingGaugeView>()!.FillAmount);
    }

    [Theory]
    [InlineData("version", 1002)]
    [InlineData("_game", 1003)]
    public void A_failed_master_download_shows_its_code_and_the_button_quits(string missingFile, int code)
    {
        using var game = TestGame.Launch(TestGame.EmptyScene);
        // The replaced client answers requests for the named file with nothing. It has to be in
        // place before the first frames, when the download begins.
        game.Runtime.Provide(new HttpClient(new DamagingServer(game.Host, missingFile, _ => null)));

        game.Reach("OK");
        game.Run(1f);

        Assert.Equal(GlobalSceneName.Loading, game.SceneName);
        Assert.True(game.Shows("Connection Error"));
        Assert.True(game.Shows($"Please check your network connection\nError Code {code}"));
        // The start stops at the download, before the privacy policy is offered.
        Assert.False(GlobalUI.I.PrivacySetting.HasPopup);
        var report = Assert.Single(game.Events("crashes"));
        Assert.Contains($"Master Download Error: {(GlobalErrorType)code}", report.Params);
        game.Tap("OK");
        Assert.True(game.Runtime.IsQuitting);
    }

    [Fact]
    public void An_outdated_app_stops_at_the_update_panel_which_outlasts_its_button()
    {
        using var game = TestGame.Launch(TestGame.EmptyScene, device: new LocalDevice { AppVersion = "0.9.0" });
        game.Tap("Accept");

        game.Tap("OK");
        game.Tap("OK");
        game.Run(1f);

        // Two presses give two visits to the store link, which proves that the panel was still
        // there after the first.
        Assert.Equal([VersionService.I.ForceUpdateLink, VersionService.I.ForceUpdateLink], game.Launcher.Targets);
        Assert.True(game.Shows(ErrorWord.AppUpdate.Desc));
        // No first coins are given to a player who is held at the update panel.
        Assert.Equal((GlobalSceneName.Loading, 0), (game.SceneName, WalletService.I.Coin.CurrentValue));
    }

    [Fact]
    public void The_game_starts_without_the_services_that_never_answer()
    {
        var silent = new StandInSettings
        {
            RemoteConfig = ServiceStatus.Silent,
            Consent = ServiceStatus.Silent,
            Ads = { Status = ServiceStatus.Silent },
            Store = { Status = ServiceStatus.Silent },
        };
        using var game = TestGame.Launch(
            TestGame.EmptyScene, settings: new() { StandIns = silent }, device: new() { CountryCode = "DE" });
        game.Until(() => game.Shows("Accept"));
        game.Tap("Accept");

        // Twenty seconds cover two time-outs of ten seconds, even if they run one after the other.
        game.Run(20f);
        game.WaitForScene();

        // The device is in a GDPR country and the consent service never answered, so silence must
        // count as a refusal.
        Assert.False(game.Ads.HasUserConsent);
        Assert.True(ShopService.I.IsUnlockRegion);
    }

    /// <summary>
    /// A failure is an answer, unlike silence, so the scene must be there within half a time-out,
    /// which is 5 of the 10 seconds.
    /// </summary>
    [Fact]
    public void The_game_starts_at_once_without_the_services_that_fail()
    {
        var failing = new StandInSettings
        {
            RemoteConfig = ServiceStatus.Failing,
            Ads = { Status = ServiceStatus.Failing },
            Store = { Status = ServiceStatus.Failing },
        };
        using var game = TestGame.Launch(TestGame.EmptyScene, settings: new() { StandIns = failing });
        game.Tap("Accept");

        game.WaitForScene();

        // Either wait alone would have held the loading screen for ten seconds.
        Assert.InRange(Time.Now, 0f, ServiceWait.TimeOutSeconds / 2);
        Assert.False(AdService.I.IsMaxInitialized);
        Assert.Contains(game.LoggedErrors, error => error.Contains("ad service could not start"));
    }

    [Fact]
    public void An_error_in_a_step_is_reported_and_shows_the_panel()
    {
        using var game = TestGame.Launch(TestGame.EmptyScene);
        // With null in its place, the service can't be resolved, so the step that needs it throws.
        // Set before "Accept" is tapped, because the error is expected after the agreement.
        game.Runtime.Provide<IAttribution>(null!);

        Assert.Throws<InvalidOperationException>(() =>
        {
            game.Tap("Accept");
            game.WaitForScene();
        });

        Assert.Contains(game.LoggedErrors, error => error.Contains("IAttribution"));
        game.Tap("OK");
        Assert.True(game.Runtime.IsQuitting);
    }

    [Fact]
    public void An_unreadable_save_is_explained_and_left_alone()
    {
        using var game = TestGame.Launch(TestGame.EmptyScene);
        var save = Path.Combine(game.DataFolder, SQLiteHelper.Define.DB_NAME);
        // Plain text lacks the header of an SQLite database, so the file can't be opened as one.
        var garbage = new string('x', 8192);
        File.WriteAllText(save, garbage);

        game.Reach("OK");
        // Going to the background normally saves the game. Here it must not write over the file
        // that couldn't be read.
        game.Runtime.SetBackground(true);

        Assert.True(game.Shows(SaveUnavailableException.Title));
        Assert.Equal(garbage, File.ReadAllText(save));
    }

    [Fact]
    public void A_failing_save_is_told_once()
    {
        using var game = TestGame.Start(scene: TestGame.EmptyScene);
        game.FailWrites("player_wallet");

        WalletService.I.AddCoin(1);
        game.Reach("OK");
        Assert.Contains(game.Texts, text => text.Contains("could not be saved"));
        game.Tap("OK");
        // This write fails like the first, but the player has already been told, so no second
        // popup may open.
        WalletService.I.AddCoin(1);
        game.Run(1f);

        Assert.False(GlobalUI.I.Popup.HasPopup);
    }

    [Fact]
    public void Going_to_the_background_saves_and_schedules_the_reminders_and_coming_back_cancels_them()
    {
        using var game = TestGame.Start(scene: TestGame.EmptyScene);
        var notifications = game.Runtime.Get<LocalNotifications>();
        // Changed directly in the model with no call to save, so the 42 read after the restart
        // shows that going to the background stored it.
        DBModel.I.Player.PlayerInfo.Value.LastFullScreenAdWatchedAt = 42;

        game.Runtime.SetBackground(true);
        Assert.NotEmpty(notifications.Scheduled);
        game.Runtime.SetBackground(false);
        Assert.Empty(notifications.Scheduled);

        game.Restart();
        Assert.Equal(42, DBModel.I.Player.PlayerInfo.Value.LastFullScreenAdWatchedAt);
    }

    /// <summary>
    /// Looked up anew on each read, so it follows the service that is current after a restart.
    /// </summary>
    private static int Lives => HeartService.I.Status.CurrentValue.HeartCount;
}
