/*
 * Turns parameter records and ad impressions into named analytics events, and sets user properties
 * directly on the platform service. Init must run first, since it loads the level limits and the
 * sampling decision; until then the limits are 0 and the player counts as not sampled. Level and
 * boot events pass both a limit and the sampling, purchases only a limit, and ad impressions only
 * a check of the ad format. What passes goes through LogEvent, which either leaves the event with
 * EventOutboxService while a grant runs or sends it straight away.
 */
using Shared.Database;
using Shared.MVVM;
using Shared.Service.Foundation;
using Shared.Service.InGame;
using Shared.Utility;
using Velmora.Platform.Ads;
using Velmora.Platform.Reporting;

namespace Shared.Service.Analytics;

/// <summary>The events and user properties of the analytics service, with their level caps and sampling.</summary>
public sealed class FirebaseAnalyticsService : Singleton<FirebaseAnalyticsService>
{
    /// <summary>
    /// A threshold above 15 takes every player without looking at the id, even an empty one.
    /// </summary>
    private const int MaxHexDigit = 15;
    private const int MaxMasterEnvChangeDay = 360;

    private int _sendStageStartEventLimitLevel;
    private int _sendStageEndEventLimitLevel;
    private int _sendPurchaseEventLimitLevel;
    /// <summary>
    /// Unlike the other limits, 0 or less here means no limit at all.
    /// </summary>
    private int _sendAppBootEventLimitLevel;
    private bool _shouldSendEventByUserId;

    private static IAnalytics Analytics => Runtime.Current.Get<IAnalytics>();

    public void Init()
    {
        // These values come from the game's master data and are read once, so a later change of
        // that data needs another Init. A missing row gives 0, which drops level and purchase
        // events for levels above 0.
        _sendStageStartEventLimitLevel = GetValue("firebase_stage_start_send_event_limit_level");
        _sendStageEndEventLimitLevel = GetValue("firebase_stage_end_send_event_limit_level");
        _sendPurchaseEventLimitLevel = GetValue("firebase_purchase_send_event_limit_level");
        _sendAppBootEventLimitLevel = GetValue("firebase_app_boot_send_event_limit_level");
        // The decision needs the user id to be known by now. With a threshold of 4, ids ending in
        // 0 to 3 are taken; with 0, none is.
        _shouldSendEventByUserId = IsSampled(PlayerService.I.UserId, GetValue("firebase_userid_filter_threshold"));
    }

    public void SendLevelStart(LevelStartEventParams param)
    {
        // The limit is inclusive: with 200, level 200 is still sent and 201 is not. It is compared
        // with the calculated level, not the displayed one.
        if (!_shouldSendEventByUserId || param.CalcStageLevel > _sendStageStartEventLimitLevel)
        {
            return;
        }

        LogEvent("level_start", [
            new("level_name", $"{param.CalcStageLevel}"),
            new("display_stage_level", $"{param.NormalStageLevel}"),
            new("coin_count", param.CoinCount),
            new("heart_count", param.HeartCount),
            new("hint_count", param.HintCount),
            new("eraser_count", param.EraserCount),
        ]);
    }

    public void SendLevelEnd(LevelEndEventParams param)
    {
        if (!_shouldSendEventByUserId || param.CalcStageLevel > _sendStageEndEventLimitLevel)
        {
            return;
        }

        // Only the parameters that fit the outcome are sent, so a cleared stage carries its
        // remaining hearts and a failed one its arrows, failures and revives, never both sets.
        EventParameter[] outcome = param.IsSuccess
            ? [new("remain_hearts", param.RemainHearts)]
            : [
                new("remain_arrows", param.RemainArrows),
                new("fail_count", param.FailCount),
                new("coin_revive_count", param.CoinReviveCount),
                new("ad_revive_count", param.AdReviveCount),
            ];
        LogEvent("level_end", [
            new("level_name", $"{param.CalcStageLevel}"),
            new("display_stage_level", $"{param.NormalStageLevel}"),
            new("success", param.IsSuccess ? 1 : 0),
            new("play_time", param.PlayTime),
            new("days_since_install", param.DaysSinceInstall),
            .. outcome,
            new("hint_use_count", param.HintUseCount),
            new("eraser_use_count", param.EraserUseCount),
            new("hint_ad_buy_count", param.HintAdBuyCount),
            new("eraser_ad_buy_count", param.EraserAdBuyCount),
            new("hint_coin_buy_count", param.HintCoinBuyCount),
            new("eraser_coin_buy_count", param.EraserCoinBuyCount),
        ]);
    }

    public void SendAppBoot(AppBootEventParam param)
    {
        // This limit is compared with the displayed stage level, whereas the level events use the
        // calculated one.
        var isOverCap = _sendAppBootEventLimitLevel > 0 && param.NormalStageLevel > _sendAppBootEventLimitLevel;
        if (!_shouldSendEventByUserId || isOverCap)
        {
            return;
        }

        List<EventParameter> parameters =
        [
            new("stage_level", param.NormalStageLevel),
            new("calc_stage_level", param.CalcStageLevel),
        ];
        // The first start passes -1, so the parameter is left out rather than sent as a negative
        // time; 0 seconds is still sent.
        if (param.TimeSinceLastLaunch >= 0)
        {
            parameters.Add(new("time_since_last_launch", param.TimeSinceLastLaunch));
        }

        LogEvent("app_boot", parameters);
    }

    public void SendPurchase(PurchaseEventParams param)
    {
        // Purchases skip the user sampling, so players outside the sample are reported here too.
        if (param.NormalStageLevel > _sendPurchaseEventLimitLevel)
        {
            return;
        }

        // The price is a decimal, which C# does not convert to double implicitly, hence the cast.
        LogEvent("custom_purchase", [
            new("currency", param.Currency),
            new("value", (double)param.Value),
            new("transaction_id", param.TransactionId),
            new("level", $"{param.NormalStageLevel}"),
            new("calc_stage_level", $"{param.CalcStageLevel}"),
            new("cart_type", param.CartType),
            new("iap_id", param.IapId),
            new("days_since_install", $"{param.DaysSinceInstall}"),
            new("past_purchase_bits", param.PastPurchaseBits),
            new("first_three_purchase_iap_ids", param.FirstThreePurchaseIapIds),
        ]);
    }

    /// <summary>
    /// Neither a level limit nor the sampling applies, so revenue of these two formats is reported
    /// for every player.
    /// </summary>
    public void OnAdRevenuePaidEvent(string adUnitId, AdImpression impressionData)
    {
        if (impressionData.Format is not (AdFormat.Interstitial or AdFormat.Rewarded))
        {
            return;
        }

        var front = AnalyticsService.I;
        var progress = InGameProgressService.I;
        List<EventParameter> parameters =
        [
            new("ad_platform", "AppLovin"),
            new("ad_source", impressionData.NetworkName),
            new("ad_unit_name", adUnitId),
            new("ad_format", impressionData.FormatName),
            new("value", impressionData.Revenue),
            new("currency", "USD"),
            new("stage_level", ClearedOr(front.LatestClearedStageLevel, progress.NormalStageLevel)),
            new("calc_stage_level", ClearedOr(front.LatestClearedCalcStageLevel, progress.CalcNormalStageLevel)),
        ];
        // The type is the one last given to AnalyticsService.SendRewardVideoAdEvent, so that call
        // has to come before the revenue callback for the reward to match.
        if (impressionData.Format == AdFormat.Rewarded)
        {
            parameters.Add(new("reward_type", front.LatestRewardVideoAdType.ToString()));
        }

        LogEvent("ad_impression", parameters);

        // A level of -1 means that no stage was just cleared. With 12 cleared and progress already
        // at 13, the revenue goes to 12; with -1 it goes to 13.
        static int ClearedOr(int cleared, int current) => cleared >= 0 ? cleared : current;
    }

    public void SetMasterProperty(string value) => Analytics.SetUserProperty("target_master", value);

    public void SetAppVersion(string value) => Analytics.SetUserProperty("app_version", value);

    public void SetFirstVisitDate(string value) => Analytics.SetUserProperty("first_visit_date", value);

    /// <summary>Reports on which day of the player's life the master environment last changed.</summary>
    public void SetMasterEnvChangeDay(long masterEnvChangeTime, long firstBootTime)
    {
        // A first boot time of 0 counts as unset, and the present moment stands in for it.
        var firstBoot = firstBootTime == 0 ? KVTimeUtil.GetNow() : firstBootTime;
        var days = KVTimeUtil.GetDaysBetween(firstBoot, masterEnvChangeTime);
        // Clamping keeps the property between 0 and 360: a change before the first boot gives 0,
        // and one after 400 days gives 360.
        Analytics.SetUserProperty("master_env_change_day", $"{Math.Clamp(days, 0, MaxMasterEnvChangeDay)}");
    }

    /// <summary>Samples <paramref name="threshold"/> of every 16 players, by the last digit of their id.</summary>
    internal static bool IsSampled(string userId, int threshold) =>
        threshold > MaxHexDigit || char.ToUpperInvariant(userId.TrimEnd('-').LastOrDefault()) switch
        {
            >= '0' and <= '9' and var digit => digit - '0' < threshold,
            >= 'A' and <= 'Z' and var letter => letter - 'A' + 10 < threshold,
            _ => false,
        };

    /// <summary>Sends an event; one that a grant sends is kept with it, and sent once the grant is stored.</summary>
    private static void LogEvent(string name, IReadOnlyList<EventParameter> parameters)
    {
        // A kept event is later delivered by the outbox directly to the platform service, not
        // through this class, so limits and sampling are judged when the event is raised and not
        // again on delivery.
        if (!EventOutboxService.I.TryKeepAnalytics(name, parameters))
        {
            Analytics.LogEvent(name, parameters);
        }
    }

    private static int GetValue(string keyword) => DBModel.I.Game.FirebaseAnalyticsEvent.Find(keyword)?.Value ?? 0;
}
