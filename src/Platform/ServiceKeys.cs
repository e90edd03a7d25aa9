namespace Velmora.Platform;

/// <summary>What identifies the game to the outside services. The stand-ins accept any value.</summary>
public sealed record ServiceKeys
{
    public string Attribution { get; init; } = "test-attribution";

    public string Ads { get; init; } = "test-ads";

    public string BannerUnit { get; init; } = "0000000000000001";

    public string InterstitialUnit { get; init; } = "0000000000000002";

    public string RewardedUnit { get; init; } = "0000000000000003";
}
