namespace Velmora.Platform.Consent;

/// <summary>The platform that asks for consent to personalised ads where the law wants it.</summary>
public interface IConsentForm
{
    ConsentStatus Status { get; }

    /// <summary>Finds out whether consent is needed. An error ends the task too, and leaves the status.</summary>
    Task Update(bool isUnderAgeOfConsent);

    /// <summary>Shows the form when consent is required, and ends when the player has answered.</summary>
    Task ShowIfRequired();

    /// <summary>Shows the form whatever the status, so that the player can change an earlier answer.</summary>
    Task Show();
}
