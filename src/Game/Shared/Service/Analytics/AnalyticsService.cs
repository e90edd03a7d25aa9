using Shared.Database;
using Shared.MVVM;
using Shared.Service.Ad;
using Shared.Service.Foundation;
using Shared.Service.InGame;
using Shared.Utility;

namespace Shared.Service.Analytics;

/// <summary>The front end through which scenes and services report what the player does.</summary>
public sealed class AnalyticsService : Singleton<AnalyticsService>
{
    /// <summary>The value of the latest cleared levels while no stage has just been cleared.</summary>
    public const int NoStageLevel = -1;

    private const int StageLevelUnit = 10;

    /// <summary>The highest stage level for which the reports of a stage are sent.</summary>
    public int SendLimitStageLevel { get; private set; } = 200;

    public RewardVideoAdType LatestRewardVideoAdType { get; private set; }

    /// <summary>The shown number of the stage just cleared, to which ad revenue is booked until the next.</summary>
    public int LatestClearedStageLevel { get; set; } = NoStageLevel;

    public int LatestClearedCalcStageLevel { get; set; } = NoStageLevel;

    public void Init() => SendLimitStageLevel = ParameterService.I.GetInt("analytics_send_limit_stage_level");

    public void IncreaseAppStartCount()
    {
        var table = DBModel.I.Player.PlayerAnalytics;
        table.Value.AppStartCount++;
        table.SaveAll();
    }

    public void SendAppBoot(AppBootEventParam param)
    {
        AxonService.I.SendAppOpen();
        FirebaseAnalyticsService.I.SendAppBoot(param);
    }

    public void SendLevelStart(LevelStartEventParams param) => FirebaseAnalyticsService.I.SendLevelStart(param);

    public void SendLevelEnd(LevelEndEventParams param) => FirebaseAnalyticsService.I.SendLevelEnd(param);

    public void SendPurchase(PurchaseEventParams param)
    {
        AxonService.I.SendPurchase();
        FirebaseAnalyticsService.I.SendPurchase(param);
    }

    public void SendStageClear(int stageLevel) => TenjinService.I.SendTenjinClearEvent(stageLevel);

    /// <summary>No outside service takes this report.</summary>
    public void SendStageStart(int stageLevel)
    {
    }

    /// <summary>No outside service takes this report.</summary>
    public void SendStageFail(int stageLevel)
    {
    }

    /// <summary>No outside service takes this report.</summary>
    public void SendInterstitialAdEvent(InterAdType type)
    {
    }

    public void SendRewardVideoAdEvent(RewardVideoAdType type) => LatestRewardVideoAdType = type;

    /// <summary>The hook for design events. They reach no outside service; a unique one is recorded.</summary>
    public void SendEvent(string name, int value = -1, bool isSendUnique = false)
    {
        if (isSendUnique)
        {
            SendUniqueEventIfNotYet([GetUniqueEventName(name)], [value]);
        }
    }

    public void SendUniqueEventIfNotYet(IEnumerable<string> eventNames, IEnumerable<int> values) =>
        AnalyticsSentEventService.I.Add(eventNames);

    public string GetEventName(string name) => GetUniqueEventName(name);

    public string GetUniqueEventName(string name) => $"Unique_{name}";

    /// <summary>The player's stage number as the names of design events carry it.</summary>
    public int GetCappedAndRoundedStageLevel() =>
        NumberUtil.GetCappedAndRounded(InGameProgressService.I.NormalStageLevel, SendLimitStageLevel, StageLevelUnit);
}
