using System.Globalization;
using Shared.Config;
using Shared.Database;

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

    /// <summary>The first second that a date-time can hold, 0001-01-01 00:00:00: before any clock's reading.</summary>
    public static readonly long FirstMoment = GetUnixTime(DateTime.MinValue);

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
    /// The time that the game has seen pass, in seconds of the wall clock as it read when it was last right. It
    /// follows the wall clock, except that a clock put back pauses it instead of turning it back, and a clock put
    /// right again after that takes up where it was instead of counting the jump: time seen to pass counts once, on
    /// whatever clock it passed. Every timed rule of the player's state counts in it, so a clock put back and then
    /// right gives nothing twice and takes nothing that was paid for; while the clock reads behind it, a day's rule
    /// sees the day of the wall clock (<see cref="IsOverDateLine"/>), so nothing locks past its interval either.
    /// </summary>
    public static long GetSeenNow() => Runtime.Current.Get<SeenClock>().Read(GetNow());

    /// <summary>How far the time seen lies ahead of the wall clock: more than 0 only while the clock reads behind.</summary>
    public static long GetSeenAhead() => GetSeenNow() - GetNow();

    /// <summary>
    /// A stamp of something that has happened, settled against the time seen: one that lies later, which only a save
    /// from before that time was kept can hold, becomes that time, and <paramref name="save"/> stores it.
    /// </summary>
    public static long NotAfterNow(ref long stamp, Action save)
    {
        var now = GetSeenNow();
        if (stamp > now)
        {
            stamp = now;
            save();
        }

        return stamp;
    }

    /// <summary>The same for a stamp stored as text; an unset one reads as none and stays as it is.</summary>
    public static long? NotAfterNow(ref string stamp, Action save)
    {
        var now = GetSeenNow();
        var time = ReadTime(stamp);
        if (time is null || time <= now)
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

    /// <summary>
    /// The one rule for a stored time that holds none: nothing, an empty text, "0" or "none". Unset is a state of
    /// what is stored, never a second, for a clock may read 0 or less.
    /// </summary>
    public static bool IsUnset(string? str) => str is null or "" or GlobalWord.None or GlobalParameter.StringZero;

    /// <summary>
    /// Reads a stored time; none when it is unset. A text that is no time, as one edited by hand, reads as unset too,
    /// and is said once in the log.
    /// </summary>
    public static long? ReadTime(string? str)
    {
        if (IsUnset(str))
        {
            return null;
        }

        if (DateTime.TryParseExact(str, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time))
        {
            return GetUnixTime(time);
        }

        if (Runtime.Current.Get<UnreadTimes>().Texts.Add(str!))
        {
            Log.Error($"The stored time '{str}' is no time of the form {DateFormat}, and reads as unset.");
        }

        return null;
    }

    /// <summary>Reads a stored time; an unset one reads as 0.</summary>
    public static long ConvertStringToTime(string? str) => ReadTime(str) ?? 0;

    public static bool IsDurgingTerm(string startDate, string endDate) =>
        IsDurgingTerm(startDate, endDate, GetDateTime(GetNow()));

    /// <summary>Whether the time lies in the window. Both ends count, and an unset side is open.</summary>
    public static bool IsDurgingTerm(string startDate, string endDate, DateTime now)
    {
        var hasStarted = IsUnset(startDate) || ParseDateTime(startDate) <= now;
        var hasEnded = !IsUnset(endDate) && ParseDateTime(endDate) < now;
        return hasStarted && !hasEnded;
    }

    public static bool IsPrevDateTime(string dateStr, long now) => now >= ConvertStringToDate(dateStr);

    public static bool IsFutureDateTime(string dateStr, long now) => now < ConvertStringToDate(dateStr);

    /// <summary>
    /// The seconds from now to the first daily reset after a moment of the time seen; not positive once it has
    /// passed. The reset falls at midnight of the wall clock: while that reads behind the time seen, the moment is
    /// taken back by as much, so that a clock put back still starts a new day at its own midnight.
    /// </summary>
    public static long GetRemainOverDateLineTime(long time)
    {
        var ahead = GetSeenAhead();
        return GetNextHour(time - ahead, GlobalParameter.DateLineHour) - GetNow();
    }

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

    private sealed class UnreadTimes
    {
        public HashSet<string> Texts { get; } = new(StringComparer.Ordinal);
    }

    /// <summary>
    /// The time seen, kept in the player's info row as the wall clock's reading at the last look and how far the time
    /// seen lay ahead of it, its lead. A clock put back adds the jump to the lead, and keeps the lead that it had
    /// before; a clock that goes on keeps the lead; a clock that goes on past the moment at which the time seen stood
    /// before a jump back, as one put right does, returns to the lead that it had then, and past the time seen itself
    /// to none.
    /// </summary>
    private sealed class SeenClock
    {
        /// <summary>How many clocks put back, one after another, can be put right again.</summary>
        private const int MaxLeads = 8;

        public long Read(long wall)
        {
            var table = DBModel.I.Player.PlayerInfo;
            var row = table.Value;
            var leads = ReadLeads(row.ClockLeads);
            var lead = leads.Count > 0 ? leads[0] : 0;
            if (ReadTime(row.ClockReadDate) is not { } read)
            {
                leads.Clear();
            }
            else if (wall < read)
            {
                leads.Insert(0, lead + (read - wall));
            }
            else
            {
                // The earlier leads, down to none: the first one that the time seen no longer outruns is the one
                // that this clock has been put right to.
                var behind = lead - (wall - read);
                List<long> earlier = [.. leads.Skip(1), 0];
                var index = earlier.FindLastIndex(earlierLead => earlierLead >= behind);
                leads = index < 0 ? leads : earlier[index..];
            }

            leads = [.. leads.Take(MaxLeads)];
            while (leads.Count > 0 && leads[^1] <= 0)
            {
                leads.RemoveAt(leads.Count - 1);
            }

            var text = leads.Count > 0 ? string.Join(' ', leads) : GlobalParameter.StringZero;
            if (text != row.ClockLeads || GetTimeStr(wall) != row.ClockReadDate)
            {
                row.ClockLeads = text;
                row.ClockReadDate = GetTimeStr(wall);
                if (table.IsUsable)
                {
                    table.SaveAll();
                }
            }

            return wall + (leads.Count > 0 ? leads[0] : 0);
        }

        private static List<long> ReadLeads(string text) => IsUnset(text)
            ? []
            : [.. text.Split(' ').Select(part => long.TryParse(part, CultureInfo.InvariantCulture, out var lead) ? Math.Max(0, lead) : 0)];
    }
}
