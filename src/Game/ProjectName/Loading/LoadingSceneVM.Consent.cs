/*
 * Asks the player for the consents that start-up needs. AskForConsent goes through the privacy
 * policy, the age check and, on a first boot in a GDPR region, the ad consent form, each awaited
 * before the next. The do-not-sell pop-up is not part of that chain: LoadingAppAsync shows it near
 * its end.
 */
using Shared.Database;
using Shared.Service.Foundation;
using Shared.Service.Privacy;
using Shared.UI;
using Shared.UI.Popups;
using Shared.UI.Privacy;
using Velmora.Platform.Ads;
using Velmora.Platform.Consent;

namespace ProjectName.Loading;

public sealed partial class LoadingSceneVM
{
    private static PrivacySettingService Privacy => PrivacySettingService.I;

    private static RegionService Region => RegionService.I;

    private static PrivacySettingManager PrivacyPopups => GlobalUI.I.PrivacySetting;

    private static IAdMediation Ads => Runtime.Current.Get<IAdMediation>();

    public async Task ShowPrivacyPolicyPopup()
    {
        var shownVersion = Privacy.ShownPrivacyPopupVersion;
        var policyVersion = PrivacySettingParamService.I.GetInt("privacy_policy_popup_version");
        // Agreed terms skip the pop-up whatever the versions are. Without them, shown version 2
        // against policy version 3 opens it, and so does 0, which counts as never shown.
        if (PlayerService.I.IsAgreeServiceTerms || (shownVersion != 0 && shownVersion >= policyVersion))
        {
            return;
        }

        await WaitForClose(PrivacyPopups.Open<PrivacyPolicyConsentPopup>(
            popup => popup.Init(isFirstDisplay: shownVersion == 0, Region.CountryCode, Region.RegionCode),
            PrivacyPolicyConsentPopup.TemplateName));
        // Stored only after the pop-up has closed, so quitting while it is open brings it back at
        // the next start.
        DBModel.I.Transaction(() =>
        {
            PlayerService.I.SetAgreeServiceTerms(true);
            Privacy.SetShownPrivacyPopupVersion(policyVersion);
        });
    }

    public Task ShowAgeVerificationPopup() =>
        Privacy.IsShowAgeVerifyOptin ? WaitForClose(PrivacyPopups.Open<AgeVerificationPopup>()) : Task.CompletedTask;

    public async Task ShowUMPConsentForm()
    {
        var form = Runtime.Current.Get<IConsentForm>();
        if (await WaitForService("consent platform", form.Update(isUnderAgeOfConsent: false)))
        {
            // The form waits for the player, so it has no time-out.
            await form.ShowIfRequired();
        }

        // Reached without an answer from the platform too, in which case the form is skipped and
        // the status as it stands decides.
        Ads.HasUserConsent = form.Status is ConsentStatus.NotRequired or ConsentStatus.Obtained;
    }

    public Task ShowDoNotSellPopup() =>
        Privacy.IsPlayDisableByShareMyData() ? WaitForClose(PrivacyPopups.Open<DoNotSellPopup>()) : Task.CompletedTask;

    private async Task AskForConsent(bool isFirstBoot)
    {
        var needsAdConsent =
            isFirstBoot && Region.IsMatchRegion(PrivacySettingService.Gdpr, Region.CountryCode, Region.RegionCode);
        if (needsAdConsent)
        {
            // Consent is withheld until the form has been dealt with. For other players this
            // method leaves the value alone.
            Ads.HasUserConsent = false;
        }

        await ShowPrivacyPolicyPopup();
        await ShowAgeVerificationPopup();
        if (needsAdConsent)
        {
            await ShowUMPConsentForm();
        }
    }

    private async Task WaitForClose(BasePopup popup)
    {
        var isClosed = false;
        popup.OnClose.Subscribe(_ => isClosed = true).AddTo(popup);
        // Ends when the pop-up closes, or by cancellation through Lifetime.
        await Wait.Until(() => isClosed, Lifetime);
    }
}
