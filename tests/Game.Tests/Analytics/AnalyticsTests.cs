/*
 * Checks which analytics, ad, attribution and crash events are written, with what parameters, and
 * what holds them back: level caps, sampling by user id and the privacy opt-out. Start puts in the
 * configuration rows, clears the log and starts the services; SendEverything then makes one fixed
 * series of calls. Tests read the results back through run.Events, by service name or for all
 * services together. Tests on remote configuration, day counting, unique events and crash reports
 * build their own run, since they need other starting conditions.
 */
using Shared.Config;
using Shared.Database.Game;
using Shared.Service.Ad;
using Shared.Service.Analytics;
using Shared.Service.Privacy;
using Shared.Utility;
using Velmora.Platform;
using Velmora.Platform.Ads;
using Velmora.Platform.Store;

namespace Velmora.Game.Tests.Analytics;

public sealed class AnalyticsTests
{
    /// <summary>
    /// The last hex digit of an id is at most 15 and must lie below the threshold, so 16 lets
    /// everyone in.
    /// </summary>
    private const int Everybody = 16;

    [Fact]
    public void Events_reach_the_file_with_their_parameters_typed_and_in_order()
    {
        // A cap of 50 lies above both levels used here, 12 and 9, so no event is dropped.
        using var run = Start(cap: 50, sampled: Everybody);

        SendEverything(shownLevel: 12, calcLevel: 9);

        const string boosters = """
            "hint_use_count":1,"eraser_use_count":2,"hint_ad_buy_count":3,"eraser_ad_buy_count":4,
            "hint_coin_buy_count":5,"eraser_coin_buy_count":6
            """;
        // Quotes are part of the check: days_since_install is a number in level_end but a string
        // in custom_purchase, and the levels are numbers or strings depending on the event.
        string[] expected =
        [
            """app_boot{"stage_level":12,"calc_stage_level":9}""",
            """
            level_start{"level_name":"9","display_stage_level":"12","coin_count":300,"heart_count":5,
            "hint_count":2,"eraser_count":1}
            """,
            $$"""
            level_end{"level_name":"9","display_stage_level":"12","success":1,"play_time":41,
            "days_since_install":7,"remain_hearts":2,{{boosters}}}
            """,
            $$"""
            level_end{"level_name":"9","display_stage_level":"12","success":0,"play_time":41,
            "days_since_install":7,"remain_arrows":20,"fail_count":21,"coin_revive_count":22,
            "ad_revive_count":23,{{boosters}}}
            """,
            """
            custom_purchase{"currency":"USD","value":1.99,"transaction_id":"T1","level":"12",
            "calc_stage_level":"9","cart_type":"Home","iap_id":4,"days_since_install":"7",
            "past_purchase_bits":"0101","first_three_purchase_iap_ids":"2,4"}
            """,
            """
            ad_impression{"ad_platform":"AppLovin","ad_source":"Net","ad_unit_name":"unit","ad_format":"INTER",
            "value":0.25,"currency":"USD","stage_level":12,"calc_stage_level":9}
            """,
        ];
        // The expected texts are wrapped only for reading; removing their line breaks gives the
        // single line that is logged.
        Assert.Equal(
            expected.Select(text => text.ReplaceLineEndings("")),
            run.Events("analytics").Select(e => e.Name + e.Params));
        Assert.Equal(
            ["app_open{}", "purchase{}", """virtual_resource_transaction{"value":"-30","resource_type":"COINS"}"""],
            run.Events("ads").Select(e => e.Name + e.Params));
        Assert.Equal(
            ["connect", "set_customer_user_id", "Stage_Clear_9"],
            run.Events("attribution").Select(e => e.Name));
    }

    /// <summary>
    /// A level equal to the cap still passes: 50 is sent and 51 is not. app_boot and
    /// custom_purchase go by the shown level, level_start and level_end by the calculated one. With
    /// a cap of 0, app_boot is still sent at level 1 while the other capped events stop. Sampling
    /// nobody leaves custom_purchase and ad_impression, which do not depend on it.
    /// </summary>
    [Theory]
    [InlineData(50, Everybody, 50, 50, "app_boot level_start level_end custom_purchase ad_impression")]
    [InlineData(50, Everybody, 51, 50, "level_start level_end ad_impression")]
    [InlineData(50, Everybody, 50, 51, "app_boot custom_purchase ad_impression")]
    [InlineData(0, Everybody, 1, 1, "app_boot ad_impression")]
    [InlineData(50, 0, 1, 1, "custom_purchase ad_impression")]
    public void Caps_and_sampling_decide_what_is_sent(int cap, int sampled, int shownLevel, int calcLevel, string sent)
    {
        using var run = Start(cap, sampled);

        SendEverything(shownLevel, calcLevel);

        // Distinct folds the two level_end events into one and keeps the order of first
        // appearance.
        Assert.Equal(sent.Split(' '), run.Events("analytics").Select(e => e.Name).Distinct());
        // Start configures the clear event for level 9, and no row here clears that level.
        Assert.DoesNotContain(run.Events("attribution"), e => e.Name.StartsWith("Stage_Clear"));
    }

    /// <summary>
    /// Trailing dashes are skipped, so "a7--" counts as 7, and 7 is below 8. The digit is
    /// hexadecimal: "e" is 14 and passes 15, while "f" is 15 and does not. A last character that is
    /// no digit, as in "1!", fails without falling back to the one before it. A threshold of 16
    /// admits even an empty id.
    /// </summary>
    [Theory]
    [InlineData("ab-7", 8, true)]
    [InlineData("ab-8", 8, false)]
    [InlineData("a7--", 8, true)]
    [InlineData("e", 15, true)]
    [InlineData("f", 15, false)]
    [InlineData("0", 0, false)]
    [InlineData("1!", 15, false)]
    [InlineData("-", 15, false)]
    [InlineData("", 16, true)]
    public void Players_are_sampled_by_the_last_digit_of_their_id(string userId, int threshold, bool isSampled) =>
        Assert.Equal(isSampled, FirebaseAnalyticsService.IsSampled(userId, threshold));

    [Fact]
    public void After_the_opt_out_no_event_is_written_even_in_the_next_run()
    {
        using var run = Start(cap: 50, sampled: Everybody);
        run.SetRows(new PrivacySettingParamDTO { Keyword = "do_not_sell_enable", Param01 = "1" });
        PrivacySettingService.I.SetIsDoNotSellOrShare(true);
        // Taken after the opt-out, so from here on not one event of any service may be added.
        var before = run.Events();

        UseEveryService();
        run.Restart();
        // Starting the services writes events of its own, such as connect, so the new run must
        // stay silent here too.
        StartServices(run);
        UseEveryService();
        Assert.Equal(before, run.Events());

        // The same calls must write again once the opt-out is lifted, which shows that it was the
        // cause of the silence.
        PrivacySettingService.I.SetIsDoNotSellOrShare(false);
        UseEveryService();
        Assert.All(["analytics", "ads", "crashes"], service => Assert.NotEmpty(run.Events(service)));
        Assert.Contains(run.Events("attribution"), e => e.Name == "impression");

        void UseEveryService()
        {
            SendEverything(shownLevel: 12, calcLevel: 9);
            FirebaseService.I.SetPrevMasterEnv("stg");
            FirebaseService.I.SendExceptionAsFatal("Broken");
            AdService.I.ShowBannerBottom();
            AdService.I.HideBannerBottom();
        }
    }

    /// <summary>
    /// A failing remote configuration ends the wait at once with "prd", and a silent one does so
    /// after 10 seconds. If analytics itself fails, the value stays empty.
    /// </summary>
    [Theory]
    [InlineData(ServiceStatus.Available, ServiceStatus.Available, 0, "stg")]
    [InlineData(ServiceStatus.Available, ServiceStatus.Failing, 0, "prd")]
    [InlineData(ServiceStatus.Available, ServiceStatus.Silent, 10, "prd")]
    [InlineData(ServiceStatus.Failing, ServiceStatus.Available, 0, "")]
    public void The_remote_configuration_is_waited_for_until_it_fails_or_ten_seconds_at_most_and_only_once(
        ServiceStatus analytics, ServiceStatus remoteConfig, int seconds, string masterEnv)
    {
        using var run = new TestDatabase(new Settings { RemoteConfig = { ["masterEnv"] = "stg" } });
        (run.Outcomes.Analytics, run.Outcomes.RemoteConfig) = (analytics, remoteConfig);

        FirebaseService.I.InitFirebaseSDK();
        run.Await(FirebaseService.I.RemoteConfigsReady());
        // The second wait must add no time: a silent service would otherwise bring the total to 20
        // seconds and not 10.
        run.Await(FirebaseService.I.RemoteConfigsReady());

        Assert.Equal(seconds, Math.Round(Time.Now));
        Assert.Equal(masterEnv, FirebaseService.I.GetRemoteConfigValue(GlobalParameter.MasterEnvKey));
    }

    /// <summary>
    /// One second across midnight counts as 1 day. A change before the first boot gives 0, not -3,
    /// and the 791 days from January 2024 are cut to 360. A first boot of "0" is counted as from 10
    /// March 2026, hence 2 for the 12th.
    /// </summary>
    [Theory]
    [InlineData("2026-3-1 23:59:59", "2026-3-2 0:00:00", "1")]
    [InlineData("2026-3-5 1:00:00", "2026-3-2 1:00:00", "0")]
    [InlineData("2024-1-1 1:00:00", "2026-3-2 1:00:00", "360")]
    [InlineData("0", "2026-3-12 1:00:00", "2")]
    public void The_day_of_an_environment_change_counts_calendar_days(string firstBoot, string change, string day)
    {
        using var run = new TestRuntime();

        // The change comes first here and the first boot second, the reverse of the test's own
        // parameters.
        FirebaseAnalyticsService.I.SetMasterEnvChangeDay(
            KVTimeUtil.ConvertStringToTime(change), KVTimeUtil.ConvertStringToTime(firstBoot));

        Assert.Equal($$"""{"master_env_change_day":"{{day}}"}""", Assert.Single(run.Events()).Params);
    }

    [Fact]
    public void A_unique_design_event_is_recorded_once_and_sent_nowhere()
    {
        using var run = new TestDatabase();
        AnalyticsService.I.SendEvent("Plain");
        AnalyticsService.I.SendEvent("A", isSendUnique: true);

        // After the restart only what was stored can tell that A was already sent.
        run.Restart();
        AnalyticsSentEventService.I.Init();
        // These names are taken as they stand, while SendEvent stored "A" as "Unique_A". That one
        // is therefore known, the second B repeats the first, and only B and C are added.
        AnalyticsService.I.SendUniqueEventIfNotYet(["B", "Unique_A", "B", "C"], []);

        Assert.Equal("Unique_A,B,C", run.QuerySql("SELECT group_concat(event_name) FROM player_analytics_sent_event"));
        Assert.DoesNotContain(run.Events(), e => e.Name != "set_user_property");
    }

    /// <summary>
    /// The rows go one level deeper each time: no text, an array in place of an object, a Payload
    /// that is no string, and a Payload that parses but holds only json.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("""{"Payload":5}""")]
    [InlineData("""{"Payload":"{\"json\":\"unsigned\"}"}""")]
    public void A_receipt_of_the_wrong_shape_is_not_attributed(string receipt)
    {
        using var run = Start(cap: 50, sampled: Everybody);

        TenjinService.I.SendInAppPurchaseReceipt(
            new StoreProduct("coins", ProductType.Consumable, "Coins", 1m, "USD") { Receipt = receipt });

        Assert.DoesNotContain(run.Events(), e => e.Name == "transaction");
    }

    [Fact]
    public void Uncaught_errors_and_fatal_reports_reach_the_crash_reporter()
    {
        using var run = new TestRuntime();

        run.Runtime.Report(new InvalidOperationException("Slipped"));
        run.TakeFault();
        FirebaseService.I.SendExceptionAsFatal("Master Download Error: DownloadGameMaster");

        // An uncaught error is logged as non_fatal, an explicit report as fatal, in the order they
        // were made.
        var reports = run.Events("crashes");
        Assert.Equal(["non_fatal", "fatal"], reports.Select(e => e.Name));
        Assert.Contains("Slipped", reports[0].Params);
        Assert.Contains("DownloadGameMaster", reports[1].Params);
    }

    /// <summary>
    /// One cap is used for four events, under keywords such as
    /// firebase_stage_start_send_event_limit_level. The rows must be in place before the services
    /// start.
    /// </summary>
    private static TestDatabase Start(int cap, int sampled)
    {
        var run = new TestDatabase();
        string[] capped = ["stage_start", "stage_end", "purchase", "app_boot"];
        run.SetRows(capped
            .Select(name => $"firebase_{name}_send_event_limit_level")
            .Select(keyword => new FirebaseAnalyticsEventDTO { Keyword = keyword, Value = cap })
            .Append(new() { Keyword = "firebase_userid_filter_threshold", Value = sampled }));
        run.SetRows(new TenjinEventDTO { OrderId = 9 });
        // Drops what building the run has logged, so that tests see only events from here on.
        // Deleting a file that does not exist does no harm.
        File.Delete(run.Runtime.DataPath("analytics.jsonl"));
        StartServices(run);
        return run;
    }

    private static void StartServices(TestRuntime run)
    {
        FirebaseAnalyticsService.I.Init();
        AdService.I.InitSdk();
        run.Until(() => AdService.I.IsMaxInitialized);
        TenjinService.I.Init();
    }

    /// <summary>
    /// The order of the levels differs: SendAppBoot and SendPurchase take the shown level first,
    /// SendLevelStart and SendLevelEnd the calculated one. Mostly distinct numbers make swapped
    /// parameters visible in the log.
    /// </summary>
    private static void SendEverything(int shownLevel, int calcLevel)
    {
        var analytics = AnalyticsService.I;
        analytics.SendAppBoot(new(shownLevel, calcLevel, TimeSinceLastLaunch: -1));
        analytics.SendLevelStart(new(calcLevel, shownLevel, 300, 5, 2, 1));
        // The named argument picks the kind of ending: remainHearts is logged as success 1,
        // remainArrows as success 0 with the fail and revive counts.
        analytics.SendLevelEnd(new(calcLevel, shownLevel, 41f, 7, remainHearts: 2, 1, 2, 3, 4, 5, 6));
        analytics.SendLevelEnd(new(calcLevel, shownLevel, 41f, 7, remainArrows: 20, 21, 22, 23, 1, 2, 3, 4, 5, 6));
        analytics.SendPurchase(new("USD", 1.99m, "T1", shownLevel, calcLevel, "Home", 4, 7, "0101", "2,4"));
        analytics.SendStageClear(calcLevel);
        (analytics.LatestClearedStageLevel, analytics.LatestClearedCalcStageLevel) = (shownLevel, calcLevel);
        // The impression carries no level, so the logged 12 and 9 come from the two properties set
        // just before. The banner's revenue must give no ad_impression; only the interstitial's
        // does.
        FirebaseService.I.OnAdRevenuePaidEvent("unit", new AdImpression(AdFormat.Banner, "unit", "Net", 0.25));
        FirebaseService.I.OnAdRevenuePaidEvent("unit", new AdImpression(AdFormat.Interstitial, "unit", "Net", 0.25));
        AxonService.I.SendVirtualResourceTransaction(-30, AxonResourceType.COINS);
    }
}
