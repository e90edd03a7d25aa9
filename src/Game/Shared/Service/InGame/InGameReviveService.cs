using Shared.Database;
using Shared.Database.Player;
using Shared.MVVM;
using Shared.Service.Foundation;
using Shared.Utility;

namespace Shared.Service.InGame;

/// <summary>What continuing a failed stage costs: coins, or an ad from an allowance that refills over time.</summary>
public sealed class InGameReviveService : Singleton<InGameReviveService>
{
    private int _costCoin;
    private bool _enableByAd;
    private int _byAdUnlockStageIndex;
    private int _byAdIntervalTime;

    /// <summary>Revives for coins in the current stage.</summary>
    public int ReviveCountByCoin { get; private set; }

    /// <summary>Revives for an ad in the current stage.</summary>
    public int ReviveCountByAd { get; private set; }

    public int ReviveCount => ReviveCountByCoin + ReviveCountByAd;

    /// <summary>The size of the ad allowance; negative is unlimited.</summary>
    public int MaxCountByAd { get; private set; }

    public bool IsUnlimitedByAd => MaxCountByAd < 0;

    private static PlayerInGameReviveDAO Table => DBModel.I.Player.PlayerInGameRevive;

    /// <summary>
    /// When the ad allowance is full again. A clock that ran ahead and was put right can leave it later than the whole
    /// allowance takes to refill; it is then brought back to that.
    /// </summary>
    private long FullTime
    {
        get
        {
            var latest = KVTimeUtil.GetSeenNow() + ((long)_byAdIntervalTime * Math.Max(0, MaxCountByAd));
            if (Table.Value.ReviveByAdFullRecoveryTime > latest)
            {
                SaveFullTime(latest);
            }

            return Table.Value.ReviveByAdFullRecoveryTime;
        }
    }

    public void Init()
    {
        if (Table.Value.ReviveByAdFullRecoveryTime == 0)
        {
            SaveFullTime(KVTimeUtil.GetSeenNow());
        }

        var parameters = ParameterService.I;
        _costCoin = parameters.GetInt("ingame_game_over_revive_cost_coin");
        MaxCountByAd = parameters.GetInt("ingame_revive_by_ad_max_count");
        _enableByAd = parameters.GetBool("ingame_revive_by_ad_enable");
        _byAdIntervalTime = parameters.GetInt("ingame_revive_by_ad_interval_time");
        _byAdUnlockStageIndex = parameters.GetInt("ingame_revive_by_ad_unlock_stage_index");
    }

    /// <summary>Starts the count for a new stage.</summary>
    public void Reset() => ReviveCountByCoin = ReviveCountByAd = 0;

    /// <summary>The price of the next coin revive, which is the same however many came before it.</summary>
    public int GetCostCoin() => _costCoin;

    public void AddCountByCoin() => ReviveCountByCoin++;

    public bool IsUnlockByAd() => _enableByAd && InGameProgressService.I.NormalStageLevel >= _byAdUnlockStageIndex;

    public bool EnableByAd() => IsUnlockByAd() && GetRemainCountByAd() > 0;

    public int GetRemainCountByAd() =>
        IsUnlimitedByAd ? int.MaxValue : Refill.Available(MaxCountByAd, GetRemainTimeAtFullByAd(), _byAdIntervalTime);

    /// <summary>Seconds until the ad allowance is full again.</summary>
    public long GetRemainTimeAtFullByAd() => IsUnlimitedByAd ? 0 : Math.Max(0, FullTime - KVTimeUtil.GetSeenNow());

    public void AddCountByAd()
    {
        ReviveCountByAd++;
        if (!IsUnlimitedByAd)
        {
            SaveFullTime(Math.Max(KVTimeUtil.GetSeenNow(), FullTime) + _byAdIntervalTime);
        }
    }

    private static void SaveFullTime(long time)
    {
        Table.Value.ReviveByAdFullRecoveryTime = time;
        Table.SaveAll();
    }
}
