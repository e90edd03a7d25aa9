using Velmora.Platform.Ads;

namespace Shared.Utility.Ad;

/// <summary>An ad that shares the screen with the game. It is created hidden and reports no failures.</summary>
public abstract class InlineAd(AdFormat format) : KVAbstractAd
{
    public void LoadAd(string adUnitId, BannerPosition position)
    {
        AdUnitId = adUnitId;
        IsValid = true;
        Mediation.CreateBanner(format, adUnitId, position);
    }

    public override bool Show()
    {
        WillShow?.Invoke();
        Mediation.SetBannerVisible(format, true);
        IsShow = true;
        return true;
    }

    public override void Hide()
    {
        if (IsShow)
        {
            Mediation.SetBannerVisible(format, false);
            IsShow = false;
        }
    }

    public override void DisposeAd() => Hide();
}
