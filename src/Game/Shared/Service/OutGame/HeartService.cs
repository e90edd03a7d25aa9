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
/// game is closed. Their times count the time seen (<see cref="KVTimeUtil.GetSeenNow"/>).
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

    /// <summary>When the normal lives are full again; a moment long past when nothing refills.</summary>
    public long AllHeartRecoveryTime => FullTime ?? KVTimeUtil.FirstMoment;

    /// <summary>When infinite lives end; a moment long past when there were none.</summary>
    public long InfiniteHeartEndTime => InfiniteEnd ?? KVTimeUtil.FirstMoment;

    private static PlayerHeartDAO Table => DBModel.I.Player.PlayerHeart;

    private static PlayerHeartDTO Row => Table.Value;

    private static long? FullTime => KVTimeUtil.ReadTime(Row.RecoveryDate);

    private static long? InfiniteEnd => KVTimeUtil.ReadTime(Row.InfiniteDate);

    /// <summary>The moment of the life at stake; none when no stage holds one.</summary>
    private static long? ReservedAt =>
        KVTimeUtil.ReadTime(Row.RemoveReserveDate) ?? (Row.RemoveReserveTime > 0 ? Row.RemoveReserveTime : null);

    private static long? LastWatchMovieTime =>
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
        UpdateHeartStatus(KVTimeUtil.GetSeenNow());
    }

    /// <summary>Publishes the lives as they are at <paramref name="time"/>, a moment of the time seen.</summary>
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
            SetFullTime(Math.Max(now, (FullTime ?? now) - (_recoveryInterval * toNormal)), now);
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
        Row.WatchMovieDailyCount = IsOverDateLine(LastWatchMovieTime) ? 1 : Row.WatchMovieDailyCount + 1;
        Row.LastWatchMovieDate = ToDate(KVTimeUtil.GetSeenNow());
        AnalyticsService.I.SendEvent(AnalyticsEventNameUtil.Heart.RecoveryByAd(LoggedStageLevel));
        return AddHeart(amount);
    }

    /// <summary>Fills the normal lives and makes playing free; periods add up.</summary>
    public void AddInfiniteHeart(int sec)
    {
        var now = SettleTimes();
        SetInfiniteEnd(Math.Max(now, InfiniteEnd ?? now) + sec, now);
        SetFullTime(now, now);
        SaveAndPublish(now);
    }

    /// <summary>Spends lives, extra ones first; false when there are not that many.</summary>
    public bool RemoveHeart(int amount)
    {
        var now = SettleTimes();
        var isInfinite = IsInfinite(now);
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
            var fullTime = Math.Max(now, FullTime ?? now) + (_recoveryInterval * (paid - fromExtra));
            SetFullTime(Math.Min(fullTime, GetLatestFullTime(now)), now);
        }

        ClearReservation();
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
        if (!IsInfinite(now))
        {
            Row.RemoveReserveTime = now;
            Row.RemoveReserveDate = ToDate(now);
            Table.SaveAll();
        }
    }

    /// <summary>Gives back the life at stake.</summary>
    public void ResetReserveRemove()
    {
        if (ReservedAt is not null)
        {
            ClearReservation();
            Table.SaveAll();
        }
    }

    /// <summary>Spends the life at stake, unless it would have refilled since the stage started.</summary>
    public void RemoveHeartIfReserve()
    {
        if (ReservedAt is { } reservedAt && Math.Max(0, SettleTimes() - reservedAt) < _recoveryInterval)
        {
            RemoveHeart(1);
        }
    }

    /// <summary>Seconds until a life can be had for an ad again; 0 or less is now.</summary>
    public long GetWatchMovieRemainTime()
    {
        var lastWatched = LastWatchMovieTime;
        if (Row.WatchMovieDailyCount != 0 && IsOverDateLine(lastWatched))
        {
            Row.WatchMovieDailyCount = 0;
            Table.SaveAll();
        }

        if (lastWatched is not { } watched)
        {
            return 0;
        }

        return Row.WatchMovieDailyCount >= MaxDailyShowAdCount
            ? KVTimeUtil.GetRemainOverDateLineTime(watched)
            : Math.Max(0, watched + _adInterval - KVTimeUtil.GetSeenNow());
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

    /// <summary>Whether a day has begun since a moment; always when there was none.</summary>
    private static bool IsOverDateLine(long? time) => time is not { } moment || KVTimeUtil.IsOverDateLine(moment);

    private static bool IsInfinite(long now) => InfiniteEnd is { } end && now < end;

    private static void ClearReservation()
    {
        Row.RemoveReserveTime = 0;
        Row.RemoveReserveDate = BaseDTO.Unset;
    }

    private int GetNormalCount(long time) =>
        FullTime is { } fullTime ? Refill.Available(MaxHeartCount, fullTime - time, _recoveryInterval) : MaxHeartCount;

    private long GetLatestFullTime(long now) => now + (_recoveryInterval * MaxHeartCount);

    /// <summary>
    /// Brings the full time and the end of infinite lives within what was left of them when they were set, counted
    /// from now, and returns now. The time seen never goes back, so only a save from before it was kept, or one that
    /// an older build wrote on a clock that ran ahead, can hold them later than that.
    /// </summary>
    private long SettleTimes()
    {
        var now = KVTimeUtil.GetSeenNow();
        var (fullTime, infiniteEnd) = (AllHeartRecoveryTime, InfiniteHeartEndTime);
        var (fullSetAt, infiniteSetAt) = (KVTimeUtil.ReadTime(Row.RecoverySetDate), KVTimeUtil.ReadTime(Row.InfiniteSetDate));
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
