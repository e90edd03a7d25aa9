using Shared.Database;
using Shared.Database.Player;
using Shared.Database.Version;
using Shared.MVVM;
using Shared.Native;
using Shared.Utility;

namespace Shared.Service.Foundation;

/// <summary>Decides from the version master whether the game master, or the app itself, is out of date.</summary>
public sealed class VersionService : Singleton<VersionService>
{
    /// <summary>The store page that the update panel opens.</summary>
    public string ForceUpdateLink => Master.VersionInfo.Value?.ForceUpdateLinkAndroid ?? "";

    private static VersionMasterModel Master => DBModel.I.Version;

    private static PlayerInfoDAO Info => DBModel.I.Player.PlayerInfo;

    /// <summary>Whether the app's version text differs from that of the last start.</summary>
    public bool IsAppVersionUp() => KVAppVersion.GetAppVersion() != Info.Value.OldAppVersion;

    /// <summary>The release of this app version, or else the last one; null until the master has arrived.</summary>
    public ReleasedMasterDTO? GetReleasedMasterEntity()
    {
        var releases = Master.ReleasedMaster.Values;
        var appVersion = KVAppVersion.GetAppVersion();
        return releases.FirstOrDefault(release => release.AppVersion == appVersion) ?? releases.LastOrDefault();
    }

    public int GetGameMasterVersion() => GetReleasedMasterEntity()?.AndroidMasterVersion ?? 0;

    public bool IsLocalGameMasterVersionOld() => Info.Value.GameVersion < GetGameMasterVersion();

    public bool ShouldUpdateGameMaster() => IsAppVersionUp() || IsLocalGameMasterVersionOld();

    /// <summary>Records a new app version, after which a review may be asked for again.</summary>
    public void RefreshAppVersion()
    {
        if (IsAppVersionUp())
        {
            Info.Value.OldAppVersion = KVAppVersion.GetAppVersion();
            Info.Value.EnableReview = true;
            Info.SaveAll();
        }
    }

    public bool IsForceUpdateAppVersion() =>
        !KVUtil.IsUnlockTargetAppVer(Master.VersionInfo.Value?.MinVersionAndroid, KVAppVersion.GetAppVersion());
}
