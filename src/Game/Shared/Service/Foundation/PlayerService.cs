using System.Globalization;
using Shared.Config;
using Shared.Database;
using Shared.Database.Base;
using Shared.Database.Player;
using Shared.MVVM;
using Shared.Native;
using Shared.Service.Analytics;
using Shared.Utility;

namespace Shared.Service.Foundation;

/// <summary>The player's identity, the master environment in use, and the first and the latest start.</summary>
public sealed class PlayerService : Singleton<PlayerService>
{
    public string UserId => Row.UserId;

    public string MasterEnv => Row.MasterEnv;

    /// <summary>The version of the stored game master.</summary>
    public int GameVersion => Row.GameVersion;

    public bool IsAgreeServiceTerms => Row.IsAgreeServiceTerms;

    public long GameStartedAt => Row.GameStartedAt;

    public long FirstBootTime => Row.FirstBootTime;

    /// <summary>Calendar days from the first start to today; 0 before that start is recorded.</summary>
    public int DaysSinceInstall =>
        FirstBootTime > 0 ? Math.Max(0, KVTimeUtil.GetDaysBetween(FirstBootTime, KVTimeUtil.GetNow())) : 0;

    private static PlayerInfoDTO Row => DBModel.I.Player.PlayerInfo.Value;

    /// <summary>Gives a new player an id and the production environment.</summary>
    public void Init()
    {
        var isNew = Row.MasterEnv == BaseDTO.Unset;
        if (isNew)
        {
            Row.MasterEnv = nameof(MasterEnvType.prd);
            Row.IsShareMyData = true;
        }

        if (isNew || Row.UserId == BaseDTO.Unset)
        {
            Row.UserId = KVUtil.CreateUuid();
            Save();
        }
    }

    /// <summary>The environment that the remote configuration names; production when it names none.</summary>
    public MasterEnvType GetABTestMasterEnv()
    {
        var name = FirebaseService.I.GetRemoteConfigValue(GlobalParameter.MasterEnvKey);
        var env = EnumExt.TryParseOrDefault<MasterEnvType>(name);
        FirebaseAnalyticsService.I.SetMasterProperty(env.ToString());
        return env;
    }

    /// <summary>Chooses the environment of this start. A change makes the game master be downloaded again.</summary>
    public MasterEnvType SetMasterEnv()
    {
        var row = Row;
        var env = GetABTestMasterEnv();
        var hasChanged = row.MasterEnv != env.ToString();
        if (hasChanged)
        {
            row.GameVersion = 0;
        }

        var testId = FirebaseService.I.GetABTestVersionId();
        if (hasChanged || row.LastAbTestVersionId != testId || VersionService.I.IsAppVersionUp())
        {
            row.LastAbTestVersionId = testId;
            row.MasterEnvChangeTime = KVTimeUtil.GetNow();
        }

        FirebaseAnalyticsService.I.SetMasterEnvChangeDay(row.MasterEnvChangeTime, row.FirstBootTime);
        if (IsUnset(row.PrevMasterEnv))
        {
            row.PrevMasterEnv = GlobalWord.None;
        }
        else if (hasChanged)
        {
            row.PrevMasterEnv = row.MasterEnv;
        }

        FirebaseService.I.SetPrevMasterEnv(row.PrevMasterEnv);
        row.MasterEnv = env.ToString();
        Save();
        return env;
    }

    /// <summary>Records this start, and with it the first one.</summary>
    public void SaveTime()
    {
        Row.GameStartedAt = KVTimeUtil.GetNow();
        if (Row.FirstBootTime == 0)
        {
            Row.FirstBootTime = Row.GameStartedAt;
        }

        var firstDay = KVTimeUtil.GetDateTime(Row.FirstBootTime).ToString("yyyy/MM/dd", CultureInfo.InvariantCulture);
        FirebaseAnalyticsService.I.SetFirstVisitDate(firstDay);
        Save();
    }

    public void SetGameVersion(int version)
    {
        Row.GameVersion = version;
        Save();
    }

    public void SetFirstAppVersion()
    {
        if (IsUnset(Row.FirstAppVersion))
        {
            Row.FirstAppVersion = KVAppVersion.GetAppVersion();
            Save();
        }

        FirebaseAnalyticsService.I.SetAppVersion(Row.FirstAppVersion);
    }

    public void SetAgreeServiceTerms(bool agree)
    {
        Row.IsAgreeServiceTerms = agree;
        Save();
    }

    /// <summary>A line such as "1.4.0_prd(12)", and whether that master was released for the app version.</summary>
    public (string Text, bool IsSame) GetDisplayMasterInfo(string appVersion)
    {
        var env = MasterEnv.Contains("test", StringComparison.Ordinal) ? MasterEnv[^1..].ToLowerInvariant() : MasterEnv;
        var release = VersionService.I.GetReleasedMasterEntity() ?? new();
        return ($"{release.AppVersion}_{env}({release.AndroidMasterVersion})", release.AppVersion == appVersion);
    }

    private static bool IsUnset(string text) => text is "" or BaseDTO.Unset;

    private static void Save() => DBModel.I.Player.PlayerInfo.SaveAll();
}
