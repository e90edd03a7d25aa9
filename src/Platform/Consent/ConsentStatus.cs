namespace Velmora.Platform.Consent;

/// <summary>What the consent-management platform knows of the player's consent.</summary>
public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}
