namespace Shared.Service.OutGame;

/// <summary>The names of the counters that missions can ask for.</summary>
public static class MissionKey
{
    public const string Play = "play";
    public const string Clear_Stage = "stage_clear";

    /// <summary>A format, filled with the booster's id.</summary>
    public const string Booster_Use = "booster_use_{0}";

    public const string Ad = "ad";
    public const string Ad_RewardVideo = "ad_reward_video";
    public const string Ad_Interstitial = "ad_interstitial";
    public const string Roulette_Spin = "roulette_spin";
}
