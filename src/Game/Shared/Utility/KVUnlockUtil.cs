using System.Text.RegularExpressions;
using Shared.Config;
using Shared.Native;

namespace Shared.Utility;

/// <summary>The gate of master rows that apply only between two dates and from an app version on.</summary>
public static partial class KVUnlockUtil
{
    public static bool IsUnlock(string start, string end, string ios, string android) =>
        IsUnlock(new UnlockData(start, end, ios, android), KVTimeUtil.GetDateTime(KVTimeUtil.GetNow()));

    public static bool IsUnlock(IUnlockData entity, DateTime date) =>
        KVTimeUtil.IsDurgingTerm(entity.StartDate, entity.EndDate, date)
        && IsUnlockTargetAppVer(entity.VersionAndroid, KVAppVersion.GetAppVersion());

    /// <summary>Whether the app version is at least the target. A target that is no version asks for nothing.</summary>
    public static bool IsUnlockTargetAppVer(string? target, string appVer) =>
        target is null || !VersionPattern().IsMatch(target) || ParseVer(appVer).CompareTo(ParseVer(target)) >= 0;

    /// <summary>A missing part is 0, and what follows a part's digits, as in "1.2.0-beta", is ignored.</summary>
    public static (int Major, int Minor, int Patch) ParseVer(string version)
    {
        var parts = version.Split('.', StringSplitOptions.TrimEntries);
        return (Part(0), Part(1), Part(2));

        int Part(int index) =>
            index < parts.Length && int.TryParse([.. parts[index].TakeWhile(char.IsAsciiDigit)], out var number)
                ? number
                : 0;
    }

    [GeneratedRegex("[0-9]..*[0-9]")]
    private static partial Regex VersionPattern();
}
