using Shared.Database;
using Shared.Database.Base;
using Shared.Database.Player;
using Shared.MVVM;
using Shared.Service.Analytics;
using Shared.Service.Foundation;
using Shared.Utility;

namespace Shared.Service.OutGame;

/// <summary>
/// The lives that gate the stages. Only the time at which they are full again is stored, so they refill while the
/// game is closed.
/// </summary>
public sealed class HeartService : Singleton<HeartService>
{
    private const int LogEveryRecoveryUpTo = 20;
    private const int LogEveryTenthRecoveryUpTo = 100;

    private readonly ReactiveProperty<HeartStatusData> _status = new(new HeartStatusData());
    private long _recoveryInterval;
    private long _adInterval;

    public bool Enable => MaxHeartCount > 0;

    public int MaxHeartCount { get; private set; }

    public int MaxDisplayCount { get; private set; }

    public int MaxDailyShowAdCount { get; private set; }

    /// <summary>The lives as last published; between publications it can lag behind the clock.</summary>
    public ReadOnlyReactiveProperty<HeartStatusData> Status => _status;

    public bool IsMax => _status.Value.HeartCount >= MaxHeartCount;

    public long AllHeartRecoveryTime => KVTimeUtil.ConvertStringToTime(Row.RecoveryDate);

    public long InfiniteHeartEndTime => KVTimeUtil.ConvertStringToTime(Row.InfiniteDate);

    private static PlayerHeartDAO Table => DBModel.I.Player.PlayerHeart;

    private static PlayerHeartDTO Row => Table.Value;

    private static long LastWatchMovieTime =>
        KVTimeUtil.NotAfterNow(ref Row.LastWatchMovieDate, () => Table.SaveAll());

    private static int LoggedStageLevel => AnalyticsService.I.GetCappedAndRoundedStageLevel();

    public void Init()
    {
        var parameters = ParameterService.I;
        MaxHeartCount = Math.Max(0, parameters.GetInt("heart_max"));
        MaxDisplayCount = parameters.GetInt("heart_max_display_count");
        MaxDailyShowAdCount = parameters.GetInt("heart_recovery_max_daily_show_ad_count");
        _recoveryInterval = Math.Max(0, parameters.GetInt("heart_recovery_interval"));
        _adInterval = parameters.GetInt("heart_recovery_ad_interval");
        UpdateHeartStatus(KVTimeUtil.GetNow());
    }

    /// <summary>Publishes the lives as they are at <paramref name="time"/>.</summary>
    public HeartStatusData UpdateHeartStatus(long time)
    {
        SettleTimes();
        return _status.Value = new HeartStatusData
        {
            NormalCount = GetNormalCount(time),
            ExtraCount = Row.ExtraHeartCount,
            MaxHeartCount = MaxHeartCount,
            RecoveryInterval = _recoveryInterval,
            AllHeartRecoveryTime = AllHeartRecoveryTime,
            InfiniteHeartEndTime = InfiniteHeartEndTime,
        };
    }

    /// <summary>Refills normal lives, keeps what is left over as extra lives, and returns the new count.</summary>
    public int AddHeart(int amount)
    {
        var now = SettleTimes();
        var toNormal = Math.Min(amount, MaxHeartCount - GetNormalCount(now));
        if (toNormal > 0)
        {
            SetFullTime(Math.Max(now, AllHeartRecoveryTime - (_recoveryInterval * toNormal)), now);
        }

        Row.ExtraHeartCount = Balance.Add(Row.ExtraHeartCount, amount - toNormal);
        var additions = ++Row.RecoveryLogSentCount;
        var status = SaveAndPublish(now);

        if (additions <= LogEveryRecoveryUpTo || (additions <= LogEveryTenthRecoveryUpTo && additions % 10 == 0))
        {
            AnalyticsService.I.SendEvent(AnalyticsEventNameUtil.Heart.Recovery(additions));
        }

        AxonService.I.SendVirtualResourceTransaction(amount, AxonResourceType.ENERGY);
        return status.HeartCount;
    }

    /// <summary>Adds lives that the caller has taken coins for.</summary>
    public int AddHeartByCoin(int amount)
    {
        AnalyticsService.I.SendEvent(AnalyticsEventNameUtil.Heart.RecoveryByCoin(LoggedStageLevel));
        return AddHeart(amount);
    }

    /// <summary>Adds lives for a watched ad, which counts against the day's limit.</summary>
    public int AddHeartByAd(int amount)
    {
        Row.WatchMovieDailyCount = KVTimeUtil.IsOverDateLine(LastWatchMovieTime) ? 1 : Row.WatchMovieDailyCount + 1;
        Row.LastWatchMovieDate = ToDate(KVTimeUtil.GetNow());
        AnalyticsService.I.SendEvent(AnalyticsEventNameUtil.Heart.RecoveryByAd(LoggedStageLevel));
        return AddHeart(amount);
    }

    /// <summary>Fills the normal lives and makes playing free; periods add up.</summary>
    public void AddInfiniteHeart(int sec)
    {
        var now = SettleTimes();
        SetInfiniteEnd(Math.Max(now, InfiniteHeartEndTime) + sec, now);
        SetFullTime(now, now);
        SaveAndPublish(now);
    }

    /// <summary>Spends lives, extra ones first; false when there are not that many.</summary>
    public bool RemoveHeart(int amount)
    {
        var now = SettleTimes();
        var isInfinite = now < InfiniteHeartEndTime;
        if (isInfinite && amount == 1)
        {
            return true;
        }

        if (amount <= 0 || _status.Value.HeartCount < amount)
        {
            return false;
        }

        var paid = isInfinite ? amount - 1 : amount;
        var fromExtra = Math.Min(Row.ExtraHeartCount, paid);
        Row.ExtraHeartCount -= fromExtra;
        if (paid > fromExtra)
        {
            var fullTime = Math.Max(now, AllHeartRecoveryTime) + (_recoveryInterval * (paid - fromExtra));
            SetFullTime(Math.Min(fullTime, GetLatestFullTime(now)), now);
        }

        Row.RemoveReserveTime = 0;
        var status = SaveAndPublish(now);

        AxonService.I.SendVirtualResourceTransaction(-amount, AxonResourceType.ENERGY);
        if (status.NormalCount <= 0)
        {
            AnalyticsService.I.SendEvent(AnalyticsEventNameUtil.Heart.Empty(LoggedStageLevel));
            AxonService.I.SendEnergyDepleted();
        }

        return true;
    }

    /// <summary>Puts a life at stake for the stage that starts, unless lives are infinite.</summary>
    public void ReserveRemove()
    {
        var now = SettleTimes();
        if (now >= InfiniteHeartEndTime)
        {
            Row.RemoveReserveTime = now;
            Table.SaveAll();
        }
    }

    /// <summary>Gives back the life at stake.</summary>
    public void ResetReserveRemove()
    {
        if (Row.RemoveReserveTime > 0)
        {
            Row.RemoveReserveTime = 0;
            Table.SaveAll();
        }
    }

    /// <summary>Spends the life at stake, unless it would have refilled since the stage started.</summary>
    public void RemoveHeartIfReserve()
    {
        var reservedAt = Row.RemoveReserveTime;
        if (reservedAt > 0 && Math.Max(0, SettleTimes() - reservedAt) < _recoveryInterval)
        {
            RemoveHeart(1);
        }
    }

    /// <summary>Seconds until a life can be had for an ad again; 0 or less is now.</summary>
    public long GetWatchMovieRemainTime()
    {
        var lastWatched = LastWatchMovieTime;
        if (Row.WatchMovieDailyCount != 0 && KVTimeUtil.IsOverDateLine(lastWatched))
        {
            Row.WatchMovieDailyCount = 0;
            Table.SaveAll();
        }

        return Row.WatchMovieDailyCount >= MaxDailyShowAdCount
            ? KVTimeUtil.GetRemainOverDateLineTime(lastWatched)
            : Math.Max(0, lastWatched + _adInterval - KVTimeUtil.GetNow());
    }

    public string Debug_GetRecoveryDate() => Row.RecoveryDate;

    public void Debug_EndInfiniteHeart()
    {
        var now = SettleTimes();
        SetInfiniteEnd(now, now);
        SaveAndPublish(now);
    }

    public void Debug_ResetFreeRecovered()
    {
        Row.IsFreeRecovered = false;
        Table.SaveAll();
    }

    private static string ToDate(long time) => KVTimeUtil.GetTimeStr(time);

    private int GetNormalCount(long time) =>
        Refill.Available(MaxHeartCount, AllHeartRecoveryTime - time, _recoveryInterval);

    private long GetLatestFullTime(long now) => now + (_recoveryInterval * MaxHeartCount);

    /// <summary>
    /// Brings the full time and the end of infinite lives within what was left of them when they were set, counted
    /// from now, and returns now. A clock that ran ahead and was put right leaves them later by the whole jump, and
    /// they would hold back the lives that the player had, or the infinite lives that were granted.
    /// </summary>
    private long SettleTimes()
    {
        var now = KVTimeUtil.GetNow();
        var (fullTime, infiniteEnd) = (AllHeartRecoveryTime, InfiniteHeartEndTime);
        var (fullSetAt, infiniteSetAt) = (SetMoment(Row.RecoverySetDate), SetMoment(Row.InfiniteSetDate));
        var latestFull = GetLatestFullTime(now);
        var latestEnd = infiniteEnd;
        if (fullSetAt is { } fullSet)
        {
            latestFull = Math.Min(latestFull, now + Math.Max(0, fullTime - fullSet));
        }

        if (infiniteSetAt is { } infiniteSet)
        {
            latestEnd = now + Math.Max(0, infiniteEnd - infiniteSet);
        }
        else if (fullSetAt is null && fullTime > latestFull && infiniteEnd > now)
        {
            // A save from before the moments were kept. Infinite lives fill the lives, so while they last the full
            // time is the moment of their grant, and tells how far the clock went back since.
            latestEnd = Math.Max(now, infiniteEnd - (fullTime - now));
            latestFull = latestEnd > now ? now : latestFull;
        }

        var isChanged = false;
        if (fullTime > now && (fullTime > latestFull || fullSetAt is null))
        {
            SetFullTime(Math.Min(fullTime, latestFull), now);
            isChanged = true;
        }

        if (infiniteEnd > now && (infiniteEnd > latestEnd || infiniteSetAt is null))
        {
            SetInfiniteEnd(Math.Min(infiniteEnd, latestEnd), now);
            isChanged = true;
        }

        if (isChanged)
        {
            Table.SaveAll();
        }

        return now;
    }

    /// <summary>The moment at which a time was set; none in a save from before it was kept.</summary>
    private static long? SetMoment(string date) => date == BaseDTO.Unset ? null : KVTimeUtil.ConvertStringToTime(date);

    private static void SetFullTime(long time, long now)
    {
        Row.RecoveryDate = ToDate(time);
        Row.RecoverySetDate = ToDate(now);
    }

    private static void SetInfiniteEnd(long time, long now)
    {
        Row.InfiniteDate = ToDate(time);
        Row.InfiniteSetDate = ToDate(now);
    }

    private HeartStatusData SaveAndPublish(long now)
    {
        Table.SaveAll();
        return UpdateHeartStatus(now);
    }
}
