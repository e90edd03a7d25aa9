using Velmora.Platform.Ads;

namespace Shared.Utility.Ad;

/// <summary>The banner along the screen's edge.</summary>
public sealed class MAXBannerAd() : InlineAd(AdFormat.Banner);
