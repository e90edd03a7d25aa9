namespace Velmora.Platform.Ads;

/// <summary>What the test ad service holds for one format.</summary>
public sealed class AdSlot(AdFormat format)
{
    public AdFormat Format { get; } = format;

    /// <summary>Empty until the game loads or creates an ad of this format.</summary>
    public string AdUnitId { get; internal set; } = "";

    public bool IsLoaded { get; internal set; }

    public int Requests { get; internal set; }

    public int Impressions { get; internal set; }

    public BannerPosition Position { get; internal set; }

    /// <summary>Whether the banner is on screen; always false for a full-screen format.</summary>
    public ReactiveProperty<bool> IsBannerVisible { get; } = new();
}
