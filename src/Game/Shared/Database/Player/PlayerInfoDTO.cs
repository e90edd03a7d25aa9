using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>App and player state.</summary>
public sealed class PlayerInfoDTO : PlayerBaseDTO
{
    /// <summary>App version seen at the last start (version check).</summary>
    public string OldAppVersion = "0.0.0";

    /// <summary>
    /// Version number of the game master held in the database; below the released version it makes the start-up
    /// download the game master.
    /// </summary>
    public int GameVersion;

    /// <summary>The review request may be shown (set again after each app update).</summary>
    public bool EnableReview;

    public bool IsPushOnAppealed;
    public bool IsAgreeServiceTerms;

    /// <summary>Time of the last interstitial ad.</summary>
    public long LastFullScreenAdWatchedAt;

    public string MasterEnv = Unset;

    /// <summary>Time of the current start.</summary>
    public long GameStartedAt;

    public bool IsShareMyData;
    public long FirstBootTime;
    public string FirstAppVersion = Unset;

    /// <summary>Master environment before the last change; "none" until one happened.</summary>
    public string PrevMasterEnv = Unset;

    public string UserId = Unset;

    /// <summary>Time of the last change of environment or A/B test id.</summary>
    public long MasterEnvChangeTime;

    public string LastAbTestVersionId = Unset;

    /// <summary>Date text of the wall clock's reading at the game's last look at it; unset in older saves.</summary>
    public string ClockReadDate = Unset;

    /// <summary>
    /// Seconds by which the time that the game has seen pass lay ahead of the wall clock at that look, followed by the
    /// leads that it had before each clock put back since, apart by blanks; unset when it lay at the wall clock.
    /// </summary>
    public string ClockLeads = Unset;
}
