using System.Globalization;
using Shared.Config;

namespace Shared.Utility;

/// <summary>
/// The one clock of every daily and timed rule. Its seconds count the local wall clock from 1970-01-01 00:00, with no
/// time zone, so day arithmetic on them follows the player's own calendar.
/// </summary>
public static class KVTimeUtil
{
    private const string DateFormat = "yyyy-M-d H:mm:ss";
    private const int JstOffsetHours = 9;

    private static readonly DateTime UnixEpoch = new(1970, 1, 1);
    private static readonly long FirstMoment = GetUnixTime(DateTime.MinValue);

    /// <summary>The last second that a date-time can hold, 9999-12-31 23:59:59.</summary>
    public static readonly long LastMoment = GetUnixTime(DateTime.MaxValue);

    /// <summary>Seconds added to the device's clock.</summary>
    public static long DiffTimeFromServer
    {
        get => Runtime.Current.Get<Offset>().Seconds;
        set => Runtime.Current.Get<Offset>().Seconds = value;
    }

    private static DateTime LocalNow => Time.WallClock.DateTime;

    public static long GetNow() => GetUnixTime(LocalNow) + DiffTimeFromServer;

    public static long GetNowMilliseconds() =>
        (LocalNow - UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond + DiffTimeFromServer * 1000;

    public static long GetUnixTime(DateTime dateTime) => (dateTime - UnixEpoch).Ticks / TimeSpan.TicksPerSecond;

    /// <summary>The date-time of the seconds; beyond what a date-time holds, its first or last moment.</summary>
    public static DateTime GetDateTime(long unixTime) =>
        UnixEpoch.AddSeconds(Math.Clamp(unixTime, FirstMoment, LastMoment));

    /// <summary>Adds a span to a date-time, and stops at the first or last moment that one can hold.</summary>
    public static DateTime Add(DateTime moment, TimeSpan span) =>
        span > DateTime.MaxValue - moment ? DateTime.MaxValue
        : span < DateTime.MinValue - moment ? DateTime.MinValue
        : moment + span;

    /// <summary>
    /// A stamp of something that has happened, settled against now: one that lies later becomes now, and
    /// <paramref name="save"/> stores it. A clock that ran ahead and was put right must not hold back what it times.
    /// </summary>
    public static long NotAfterNow(ref long stamp, Action save)
    {
        var now = GetNow();
        if (stamp > now)
        {
            stamp = now;
            save();
        }

        return stamp;
    }

    /// <summary>The same for a stamp stored as text; an unset one reads as 0 and stays as it is.</summary>
    public static long NotAfterNow(ref string stamp, Action save)
    {
        var time = ConvertStringToTime(stamp);
        var now = GetNow();
        if (time == 0 || time <= now)
        {
            return time;
        }

        stamp = GetTimeStr(now);
        save();
        return now;
    }

    /// <summary>Reads the seconds as UTC and converts them to the device's time zone.</summary>
    public static DateTime GetLocalDateTime(long unixTime) =>
        TimeZoneInfo.ConvertTimeFromUtc(GetDateTime(unixTime), Runtime.Current.Options.WallClock.LocalTimeZone);

    /// <summary>The form in which the tables store a time as text.</summary>
    public static string GetTimeStr(long unixTime) =>
        GetDateTime(unixTime).ToString(DateFormat, CultureInfo.InvariantCulture);

    public static string GetTimeStrWithoutSeconds(long unixTime) =>
        GetDateTime(unixTime).ToString("MM/dd HH:mm", CultureInfo.InvariantCulture);

    public static string GetTimeStrWithJapnanese(long unixTime)
    {
        var span = TimeSpan.FromSeconds(unixTime + 60);
        return $"{span.Days}日{span.Hours}時間{span.Minutes}分";
    }

    public static DateTime ParseDateTime(string str) =>
        DateTime.ParseExact(str, DateFormat, CultureInfo.InvariantCulture);

    public static DateTime ParseMasterDateTime(string dateStr) => ParseDateTime(dateStr);

    public static long ConvertStringToDate(string date) => GetUnixTime(ParseDateTime(date));

    /// <summary>Reads a stored time; an unset one reads as 0.</summary>
    public static long ConvertStringToTime(string? str) =>
        str is null or "" or GlobalWord.None or GlobalParameter.StringZero ? 0 : ConvertStringToDate(str);

    public static bool IsDurgingTerm(string startDate, string endDate) =>
        IsDurgingTerm(startDate, endDate, GetDateTime(GetNow()));

    /// <summary>Whether the time lies in the window. Both ends count, and "none" leaves a side open.</summary>
    public static bool IsDurgingTerm(string startDate, string endDate, DateTime now)
    {
        var hasStarted = startDate == GlobalWord.None || ParseDateTime(startDate) <= now;
        var hasEnded = endDate != GlobalWord.None && ParseDateTime(endDate) < now;
        return hasStarted && !hasEnded;
    }

    public static bool IsPrevDateTime(string dateStr, long now) => now >= ConvertStringToDate(dateStr);

    public static bool IsFutureDateTime(string dateStr, long now) => now < ConvertStringToDate(dateStr);

    /// <summary>The seconds from now to the first daily reset after the time; not positive once it has passed.</summary>
    public static long GetRemainOverDateLineTime(long time) => GetNextHour(time, GlobalParameter.DateLineHour) - GetNow();

    public static bool IsOverDateLine(long time) => GetRemainOverDateLineTime(time) <= 0;

    public static int GetNowDay() => (int)(GetNow() / TimeSpan.SecondsPerDay);

    /// <summary>The weekday, for a day that runs from 04:00 to 04:00.</summary>
    public static DayOfWeek GetNowWeek() =>
        Add(GetDateTime(GetNow()), TimeSpan.FromHours(-KVUtil.NextDateHour)).DayOfWeek;

    public static DateTime GetNowJSTDateTime() => Add(Time.WallClock.UtcDateTime, TimeSpan.FromHours(JstOffsetHours));

    public static void SetDiffTimeFromServer(long diff) => DiffTimeFromServer = diff;

    public static void AddDiffTimeFromServer(long diff) => DiffTimeFromServer += diff;

    /// <summary>Makes the clock read the server's UTC seconds as Japan's wall clock.</summary>
    public static void InitDiffTimeFromServer(double serverTime) =>
        DiffTimeFromServer =
            GetUnixTime(Add(GetDateTime((long)serverTime), TimeSpan.FromHours(JstOffsetHours))) - GetUnixTime(LocalNow);

    /// <summary>How many midnights lie between two times; negative when the second is the earlier.</summary>
    public static int GetDaysBetween(long from, long to) => (GetDateTime(to).Date - GetDateTime(from).Date).Days;

    /// <summary>
    /// The first moment after the time at which the clock strikes the hour; on the last day that a date-time holds,
    /// its last moment.
    /// </summary>
    internal static long GetNextHour(long time, int hour)
    {
        var moment = GetDateTime(time);
        if (moment.Hour < hour)
        {
            return GetUnixTime(moment.Date.AddHours(hour));
        }

        return moment.Date == DateTime.MaxValue.Date ? LastMoment : GetUnixTime(moment.Date.AddDays(1).AddHours(hour));
    }

    private sealed class Offset
    {
        public long Seconds { get; set; }
    }
}
