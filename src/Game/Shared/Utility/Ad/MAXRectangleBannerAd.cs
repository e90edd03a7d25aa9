using Velmora.Platform.Ads;

namespace Shared.Utility.Ad;

/// <summary>The medium rectangle.</summary>
public sealed class MAXRectangleBannerAd() : InlineAd(AdFormat.Rectangle);
