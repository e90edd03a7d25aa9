/*
 * Passes clicks on to the ad service or the mediation platform without callbacks, so the list does
 * not report how an ad went.
 */
using Shared.Service.Ad;
using Velmora.Platform.Ads;

namespace Shared.DebugMenu.Pages;

/// <summary>Shows each kind of ad, and the ad service's own page for developers.</summary>
public sealed class Ad : Menu
{
    public override string Title => "広告";

    protected override void AddEntries(ListView list)
    {
        list.AddItem("ヘッダーバナーの表示・非表示", _ => PrintLog("ヘッダーバナーはありません"), isOn: true);
        // The switch starts on whenever the list is built, and its action does not hear that
        // initial value, so opening the page leaves the banners as they are.
        list.AddItem("フッターバナーを表示・非表示", SetFooterBanner, isOn: true);
        list.AddItem("インステ広告を表示する", () => AdService.I.ShowFullScreenAd(callback: null));
        list.AddItem(
            "動画リワード広告を表示する",
            () => AdService.I.ShowRewardVideoAd(RewardVideoAdType.DebugMenu, onSuccess: null, onFailed: null, Lifetime));
        list.AddItem("MediationDebuggerの表示", Runtime.Current.Get<IAdMediation>().ShowDebugger);
    }

    private static void SetFooterBanner(bool isOn)
    {
        if (isOn)
        {
            AdService.I.ShowRectangleBanner();
        }
        else
        {
            AdService.I.HideBannerBottom();
            AdService.I.HideRectangleBanner();
        }
    }
}
