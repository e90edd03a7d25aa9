/*
 * Runs the settings popup: Init sets the switches, the buttons and the version line, then has the
 * base subscribe the clicks through SetEvent. PlayerOptionService holds the options, and the
 * switches only mirror it: a click changes the service, then all three are read back from it.
 * Restoring purchases holds the busy overlay until the service answers, and ends in a notice.
 */
using Shared.Native;
using Shared.Service.Foundation;
using Shared.Service.Privacy;
using Shared.Service.Purchase;
using Shared.UI.Popups;
using Shared.UI.Privacy;
using Velmora.Engine.UI;

namespace Shared.UI.Options;

/// <summary>The switches of music, sound and vibration, and the way to the privacy menu or out of a stage.</summary>
public sealed partial class SettingPopup : BasePopup
{
    private OptionSwitchView _bgmBtn = null!;
    private OptionSwitchView _seBtn = null!;
    private OptionSwitchView _vibeBtn = null!;
    private Button _privacySettingBtn = null!;
    private Button _contactUsBtn = null!;
    private Button _restoreBtn = null!;
    private Button _homeBtn = null!;
    private Label _appInfoText = null!;
    /// <summary>
    /// Kept from Init, since the music click that hands it to SwitchEnableBgm comes later.
    /// </summary>
    private string _bgmPath = "";

    /// <summary>The popup itself does nothing on these clicks.</summary>
    public Observable<Unit> OnClickHomeBtn => _homeBtn.OnClick;

    private static PlayerOptionService Options => PlayerOptionService.I;

    /// <summary>
    /// In a stage Home shows, while Privacy and Contact us are hidden. Outside it Home is hidden
    /// and Privacy shows, with Contact us only if the privacy service allows it.
    /// </summary>
    public void Init(bool isInGame, string bgmPath)
    {
        _bgmPath = bgmPath;
        RefreshSwitches();
        _restoreBtn.SetActive(false);
        _privacySettingBtn.SetActive(!isInGame);
        _contactUsBtn.SetActive(!isInGame && PrivacySettingService.I.IsShowContactUs);
        _homeBtn.SetActive(isInGame);
        SetAppAndMasterInfo();
        // Call this once per popup: it subscribes the clicks, and a second call would run the
        // handlers twice for one click.
        Init();
    }

    public void SetAppAndMasterInfo()
    {
        var appVersion = KVAppVersion.GetAppVersion();
        var (masterInfo, isSameVersion) = PlayerService.I.GetDisplayMasterInfo(appVersion);
        _appInfoText.Text = $"{appVersion}_{masterInfo}";
        if (!isSameVersion)
        {
            _appInfoText.Color = Color.Red;
        }
    }

    public void ShowPrivacySettingPopup() => GlobalUI.I.PrivacySetting.Open<PrivacySettingPopup>();

    public void Restore()
    {
        // Shown before the request, so that even a callback that runs at once finds the overlay up
        // and takes it down.
        GlobalUI.I.Loading.Show();
        PurchaseService.I.RestorePurchases(() => Finish(isSuccess: true), _ => Finish(isSuccess: false));

        void Finish(bool isSuccess)
        {
            GlobalUI.I.Loading.Hide();
            ShowRestoreResultPopup(isSuccess);
        }
    }

    public void ShowRestoreResultPopup(bool isSuccess) =>
        CommonPopup.ShowNotice("Restore", isSuccess ? "Restore Completed" : "Restore Failed", "Close");

    protected override void SetEvent()
    {
        base.SetEvent();
        _bgmBtn.OnClick.SubscribeAsBtn(() => Switch(() => Options.SwitchEnableBgm(_bgmPath))).AddTo(this);
        // For music and vibration the click's effects come before the switch, unlike for sound
        // below.
        _vibeBtn.OnClick.SubscribeAsBtn(() => Switch(Options.SwitchEnableVibe)).AddTo(this);

        // The switch comes first, so that the click's own sound already follows it.
        _seBtn.OnClick.Do(onNext: _ => Switch(Options.SwitchEnableSe)).DoBtn().Subscribe().AddTo(this);

        _privacySettingBtn.SubscribeAsBtn(ShowPrivacySettingPopup).AddTo(this);
        _contactUsBtn.SubscribeAsBtn(PrivacySettingService.I.OpenContactUsMailer).AddTo(this);
        _restoreBtn.SubscribeAsBtn(Restore).AddTo(this);
    }

    private void Switch(Action change)
    {
        change();
        RefreshSwitches();
    }

    private void RefreshSwitches()
    {
        _bgmBtn.SetIsOn(Options.Bgm);
        _seBtn.SetIsOn(Options.Se);
        _vibeBtn.SetIsOn(Options.Vibe);
    }
}
