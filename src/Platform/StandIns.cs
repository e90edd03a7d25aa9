using Velmora.Platform.Ads;
using Velmora.Platform.Consent;
using Velmora.Platform.Links;
using Velmora.Platform.Notifications;
using Velmora.Platform.Programs;
using Velmora.Platform.RemoteConfig;
using Velmora.Platform.Reporting;
using Velmora.Platform.Review;
using Velmora.Platform.Screens;
using Velmora.Platform.Store;

namespace Velmora.Platform;

/// <summary>Gives a run the local stand-in of each outside service.</summary>
public static class StandIns
{
    public static void Provide(Runtime runtime, Settings settings, IProgramLauncher launcher)
    {
        var outcomes = settings.StandIns;
        var log = new EventLog(runtime.DataPath(EventLog.FileName));
        // Held in a local because the ads take the same instance that is registered below, so that
        // both work on one form.
        var consentForm = new LocalConsentForm(runtime.Prefs, outcomes);

        Provide<IStore, LocalStore>(new(runtime.DataPath(StoreLedger.FileName), outcomes.Store));
        Provide<IAdMediation, LocalAds>(new(runtime.Prefs, log, consentForm, outcomes.Ads));
        Provide<IConsentForm, LocalConsentForm>(consentForm);
        Provide<IReviewFlow, LocalReviewFlow>(new(outcomes));
        Provide<IAnalytics, LocalAnalytics>(new(runtime.Prefs, log, outcomes));
        Provide<IAttribution, LocalAttribution>(new(runtime.Prefs, log));
        Provide<ICrashReporter, LocalCrashReporter>(new(runtime, log));
        Provide<IRemoteConfig, LocalRemoteConfig>(new(settings));
        Provide<INotifications, LocalNotifications>(new(launcher, outcomes));
        Provide<ILinkOpener, LinkOpener>(new(launcher));
        ConnectScreens(runtime);

        // The game asks for the interface; the stand-ins' screens and the tests ask for the stand-in itself.
        void Provide<TService, TStandIn>(TStandIn standIn)
            where TService : class
            where TStandIn : class, TService
        {
            runtime.Provide<TService>(standIn);
            runtime.Provide(standIn);
        }
    }

    private static void ConnectScreens(Runtime runtime)
    {
        var store = runtime.Get<LocalStore>();
        var ads = runtime.Get<LocalAds>();
        var consent = runtime.Get<LocalConsentForm>();
        var review = runtime.Get<LocalReviewFlow>();

        // The sheet follows the Checkout value: a product opens it and null takes it away, so the
        // store itself touches no UI.
        StandInScreen.ShowFor(store.Checkout, product => PurchaseSheet.Build(store, product));
        StandInScreen.ShowFor(ads.Showing, ad => TestAdScreen.Build(ads, ad));
        StandInScreen.ShowWhile(ads.IsDebuggerOpen, () => AdStatusPage.Build(ads));
        StandInScreen.ShowWhile(consent.IsOpen, () => ConsentDialog.Build(consent));
        StandInScreen.ShowWhile(review.IsOpen, () => ReviewDialog.Build(review));
        foreach (var slot in ads.Slots)
        {
            // Each slot has its own visibility and so its own banner. The slots are walked once,
            // here, so one added later would get no screen.
            StandInScreen.ShowWhile(slot.IsBannerVisible, () => TestBanner.Build(slot));
        }
    }
}
