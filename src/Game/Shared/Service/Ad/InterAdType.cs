namespace Shared.Service.Ad;

/// <summary>The way out of a stage at which an interstitial is shown.</summary>
public enum InterAdType
{
    None,
    Clear,
    Exit,
    Reset,
}
