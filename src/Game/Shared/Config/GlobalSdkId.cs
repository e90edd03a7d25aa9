using Velmora.Platform;

namespace Shared.Config;

/// <summary>The ad service's key and ad units, all from the settings.</summary>
public static class GlobalSdkId
{
    public static string MaxSdkKey => Settings.Current.Keys.Ads;

    public static string MaxBannerId => Settings.Current.Keys.BannerUnit;

    public static string MaxInterstitialId => Settings.Current.Keys.InterstitialUnit;

    public static string MaxRewardId => Settings.Current.Keys.RewardedUnit;
}
