using Velmora.Engine.Storage;

namespace Velmora.Platform.Consent;

/// <summary>A consent form of one question. Consent stays required until the player gives it.</summary>
public sealed class LocalConsentForm(TaggedFile prefs, StandInSettings settings) : IConsentForm
{
    private const string StatusTag = "Consent.Status";

    private readonly ReactiveProperty<bool> _isOpen = new();

    public ReadOnlyReactiveProperty<bool> IsOpen => _isOpen;

    public ConsentStatus Status
    {
        get => (ConsentStatus)prefs.Get(StatusTag, (int)ConsentStatus.Unknown);
        private set => prefs.Set(StatusTag, (int)value);
    }

    public async Task Update(bool isUnderAgeOfConsent)
    {
        if (await settings.Consent.Answer() && Status == ConsentStatus.Unknown)
        {
            // A child cannot consent, and is not asked.
            Status = isUnderAgeOfConsent ? ConsentStatus.NotRequired : ConsentStatus.Required;
        }
    }

    public Task ShowIfRequired() => Status == ConsentStatus.Required ? Show() : Task.CompletedTask;

    public Task Show()
    {
        _isOpen.Value = true;
        return Wait.While(() => _isOpen.Value, Runtime.Current.Lifetime);
    }

    /// <summary>The player's answer, which closes the form.</summary>
    public void Answer(bool consents)
    {
        if (_isOpen.Value)
        {
            Status = consents ? ConsentStatus.Obtained : ConsentStatus.Required;
            _isOpen.Value = false;
        }
    }
}
