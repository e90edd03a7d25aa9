using Shared.Database;
using Shared.Service.Privacy;
using Shared.UI;
using Shared.UI.Privacy;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;
using Velmora.Platform.Ads;

namespace Shared.DebugMenu.Pages;

/// <summary>Opens the privacy and consent screens, and deletes the player's data.</summary>
public sealed class Setting : Menu
{
    public override string Title => "設定";

    protected override void AddEntries(ListView list)
    {
        list.AddItem("プライバシー設定ポップアップを表示する", () => ShowPrivacySettings().Forget());
        list.AddItem("MaxSdkのCMPポップアップを表示する", () => Runtime.Current.Get<IAdMediation>().ShowConsentForm().Forget());
        list.AddItem("地域情報を取得する", () => RegionService.I.GetCurrentRegion(Lifetime).Forget());
        list.AddItem("データ削除", DeleteData).As<Tile>().Tone = Tone.Heart;
    }

    // The popup lies behind the menu, which therefore steps aside until it has gone.
    private async Task ShowPrivacySettings()
    {
        var popup = GlobalUI.I.PrivacySetting.Open<PrivacySettingPopup>();
        SetActive(false);
        await popup.WaitUntilHide(Lifetime);
        SetActive(true);
    }

    private void DeleteData()
    {
        if (DBModel.I.Player.Drop())
        {
            Runtime.Current.Quit();
        }
        else
        {
            PrintLog("データを削除できませんでした");
        }
    }
}
