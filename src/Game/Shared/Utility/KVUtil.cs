using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Shared.Utility;

/// <summary>Small helpers for versions, addresses, ids, texts and arrays.</summary>
public static partial class KVUtil
{
    internal const int NextDateHour = 4;

    // Without the letters and digits that are easily taken for one another.
    private const string UserIdAlphabet = "abcdefghkmnpqrstuvwxyzABCDEFGHJKLMNPQRSTUVWXYZ23456789";

    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    /// <inheritdoc cref="KVUnlockUtil.IsUnlockTargetAppVer"/>
    public static bool IsUnlockTargetAppVer(string? target, string appVer) =>
        KVUnlockUtil.IsUnlockTargetAppVer(target, appVer);

    /// <inheritdoc cref="KVUnlockUtil.ParseVer"/>
    public static (int Major, int Minor, int Patch) ParseVer(string version) => KVUnlockUtil.ParseVer(version);

    /// <summary>The address with the current time in its query, so that no cache serves an old copy.</summary>
    public static string GetTimeStampUrl(string url) =>
        $"{url}{(url.Contains('?') ? '&' : '?')}t={KVTimeUtil.GetNow()}";

    /// <summary>The time of the next 04:00.</summary>
    public static long GetNextDate() => KVTimeUtil.GetNextHour(KVTimeUtil.GetNow(), NextDateHour);

    public static string GetUrlEncodedText(string text) => Uri.EscapeDataString(text);

    /// <summary>A random UUID with hyphens.</summary>
    public static string CreateUuid() => Guid.NewGuid().ToString("D");

    /// <summary>A random UUID without hyphens.</summary>
    public static string GenerateUUIDv4() => Guid.NewGuid().ToString("N");

    public static string GenerateUserID(int length) => Rng.Source.GetString(UserIdAlphabet, length);

    public static int[] CommaToArray(string text) =>
        Array.ConvertAll(CommaToArrayStr(text), part => int.Parse(part, CultureInfo.InvariantCulture));

    public static string[] CommaToArrayStr(string text) => text.Split(',');

    /// <summary>Turns "2024-3-5 7:05:09" into "2024/3/5 7:05".</summary>
    public static string GetArrangeTermStr(string term) => term.Replace('-', '/')[..^":ss".Length];

    public static bool IsContainNum(int number, int[] numbers) => numbers.Contains(number);

    public static bool IsContainStr(string key, string[] keys) => keys.Contains(key);

    public static bool IsContainNumbers(int[] numbersA, int[] numbersB) => numbersA.Intersect(numbersB).Any();

    public static bool IsContainEnum<T>(string name)
        where T : struct, Enum => Enum.GetNames<T>().Contains(name);

    public static T[] GetUnionList<T>(IEnumerable<T[]> arrays) => [.. arrays.SelectMany(array => array).Distinct()];

    /// <summary>A deep copy of the value's public fields and properties.</summary>
    public static T? CloneDeep<T>(T target) =>
        JsonSerializer.Deserialize<T>(JsonSerializer.SerializeToUtf8Bytes(target, WithFields), WithFields);

    /// <summary>Wraps the text in a rich-text colour tag.</summary>
    public static string SetColor(string source, string color) => $"<color={color}>{source}</color>";

    public static bool SafeEquals(float self, float other, float threshold) => MathF.Abs(self - other) <= threshold;

    /// <summary>The duration as "mm:ss".</summary>
    public static string ConvertSecondToTimeString(int second) =>
        second < 60 ? $"00:{second:00}" : $"{second / 60:00}:{second % 60:00}";

    /// <summary>Runs the action and tells how long it took.</summary>
    public static (string Tag, TimeSpan Elapsed) ShowStopwatch(string tag, Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return (tag, Stopwatch.GetElapsedTime(start));
    }
}
