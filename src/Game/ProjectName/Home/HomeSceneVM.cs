/*
 * Connects the buttons of home to popups, panel changes and the start of a stage, and keeps header
 * and footer in step with what is on screen. Panel changes go one way: a tab or button calls
 * ChangePanel on the model, PanelMover changes CurrentType, and OnChangePanel then updates header
 * and footer. Popups reach the header through OnChangeTopPopup, which acts only on the home panel.
 * Both the popup subscription and the footer's block depend on _isInit, which OpenInput sets at
 * the end of the entry sequence.
 */
using KV.LoginBonus;
using ProjectName.Common.Header;
using ProjectName.Home.Panels;
using ProjectName.Home.PiggyBank;
using ProjectName.Home.Profile;
using ProjectName.InGame.StageClear;
using ProjectName.InGame.StageFail;
using Shared.Core;
using Shared.OutGame.Item;
using Shared.OutGame.Shop;
using Shared.Service.Foundation;
using Shared.Service.OutGame;
using Shared.Service.OutGame.Shop;
using Shared.UI;
using Shared.UI.Options;
using Shared.UI.Popups;
using Shared.Utility;
using Velmora.Engine.UI;

namespace ProjectName.Home;

/// <summary>The hub between stages: it ties its panels, the footer and the header together.</summary>
public sealed partial class HomeSceneVM : SceneVM<HomeSceneModel>
{
    private Image _inputBlock = null!;
    private Button _settingBtn = null!;
    private Button _profileBtn = null!;
    private PanelMoverVM _panelMover = null!;
    private PanelFooterView _panelFooter = null!;
    private HomePanelVM _homePanel = null!;
    private ShopPanelVM _shopPanel = null!;
    private SkinPanelVM _skinPanel = null!;
    private Image _profileIcon = null!;
    private Image _profileFrame = null!;
    private LoginBonusVM _loginBonus = null!;
    private PiggyBankVM _piggyBank = null!;
    /// <summary>
    /// While false, the footer stays blocked and changes of the top popup are ignored, because the
    /// entry sequence handles the header itself.
    /// </summary>
    private bool _isInit;

    /// <summary>Whether the entry sequence has ended.</summary>
    public bool IsReady => _isInit;

    private static HeaderVM Header => GlobalUI.I.Header;

    protected override void Bind()
    {
        // A slide that ends during the entry sequence must not free the footer: isSliding is false
        // then, but !_isInit is still true, so the block stays.
        _prop.PanelMover.IsTweenPlaying.Subscribe(isSliding => _panelFooter.SetInputBlock(isSliding || !_isInit))
            .AddTo(this);
        _prop.PanelMover.CurrentType.Subscribe(OnChangePanel).AddTo(this);
    }

    protected override void SetEvent()
    {
        base.SetEvent();
        GlobalUI.I.Popup.OnChangeTopPopup.Where(_ => _isInit).Subscribe(OnChangeTopPopup).AddTo(this);
        // The tap merely asks for a panel. The model drops a request for the shop while its region
        // is locked, and the footer is marked through OnChangePanel once the type really changes.
        _panelFooter.OnTabChange.Subscribe(_prop.ChangePanel).AddTo(this);

        Wire(Header.OnClickHeartAddBtn, ShowHeartRecoveryPopup);
        Wire(_settingBtn.OnClick, ShowSettingPopup);
        Wire(_profileBtn.OnClick, ShowProfilePopup);
        Wire(_homePanel.SimplePlayBtn?.OnClick, ExitToInGame);
        Wire(_homePanel.StageProgress.PlayBtn.OnClick, ExitToInGame);
        Wire(_homePanel.OnClickSkinBtn, () => _prop.ChangePanel(PanelType.Skin));
        Wire(_homePanel.OnClickNoAdsBtn, () => ShowShopItemPopup(ItemType.NoAds));
        Wire(_homePanel.OnClickStarterPackBtn, () => ShowShopItemPopup(ItemType.Pack_Starter));
        Wire(_homePanel.OnClickSpecialPackBtn, () => ShowShopItemPopup(ItemType.Pack_Special));
        Wire(_homePanel.OnClickSummerPackBtn, () => ShowShopItemPopup(ItemType.Pack_Summer));
        if (CoinService.I.Enable)
        {
            Wire(Header.OnClickCoinAddBtn, OpenShop);
            Wire(_homePanel.OnClickPiggyBankBtn, ShowPiggyBankPopup);
            Wire(_piggyBank.OnClickBuy, BuyPiggyBank);
        }

        // Accepts null so that a layout without SimplePlayBtn needs no check of its own; such a
        // click source is skipped.
        void Wire(Observable<Unit>? clicks, Action action) => clicks?.SubscribeAsBtn(action).AddTo(this);
    }

    private static HeaderContentMode HeaderModeOf(PanelType panel) =>
        panel == PanelType.Home ? HeaderContentMode.Default : HeaderContentMode.WithoutAddBtn;

    private static void ShowSettingPopup() =>
        GlobalUI.I.Popup.Open<SettingPopup>(popup => popup.Init(isInGame: false, bgmPath: ""));

    /// <summary>
    /// The blocker is the inverse of input: it is active while the player may not act.
    /// </summary>
    private void SetInput(bool enable) => _inputBlock.SetActive(!enable);

    private void OnChangePanel(PanelType type)
    {
        Header.SetContentMode(HeaderModeOf(type));
        _panelFooter.SetIsOn(type);
        // A heart recovery popup opened on the previous panel does not stay over the new one.
        Header.Heart.HideHeartRecoveryPopup();
    }

    /// <summary>
    /// Fits the header to the popup now on top, with null meaning that none is left. On the shop
    /// and skin panels the header keeps the mode that OnChangePanel gave it.
    /// </summary>
    private void OnChangeTopPopup(BasePopup? popup)
    {
        if (_prop.PanelMover.CurrentType.CurrentValue != PanelType.Home)
        {
            return;
        }

        switch (popup)
        {
            case null:
                Header.SetContentMode(HeaderContentMode.Default);
                Header.SetVisible(true, isTween: true);
                break;
            // These popups leave the header exactly as it was, both its mode and its visibility.
            case InGameClearPopup or InGameConfirmOverPopup or HeartConfirmPopup:
                break;
            // Hearts can be paid for with coins here only if the coin service is on, so the add
            // button for coins depends on it.
            case HeartRecoveryPopup:
                Header.SetContentMode(
                    CoinService.I.Enable ? HeaderContentMode.WithCoinAddBtn : HeaderContentMode.WithoutAddBtn);
                break;
            case ItemReceivePopup:
                Header.SetVisible(true, isTween: true);
                Header.SetContentMode(HeaderContentMode.WithoutAddBtn);
                break;

            // A notice leaves the header where it is, with nothing to tap, until the popup beneath comes back on top.
            case CommonPopup:
                Header.SetContentMode(HeaderContentMode.WithoutAddBtn);
                break;
            // Any other popup hides the header; the null case brings it back when the last popup
            // closes.
            default:
                Header.SetVisible(false, isTween: true);
                break;
        }
    }

    private void OpenShop() => _prop.ChangePanel(PanelType.Shop);

    private void ShowShopItemPopup(ItemType itemType) =>
        _shopPanel.Shop.ShowItemPopup(itemType, ShopOpenRouteType.HomePanel);

    private void ShowHeartRecoveryPopup() => Header.Heart.ShowHeartRecoveryPopup(OpenShop, isCloseAtShop: true);

    /// <summary>
    /// The icon or frame may have been changed in the popup, so both pictures are loaded again when
    /// it closes.
    /// </summary>
    private void ShowProfilePopup() => GlobalUI.I.Popup.Open<ProfilePopup>(popup => popup.Init(_prop.Profile))
        .OnClose.Subscribe(_ => UpdateProfileIconAndFrame()).AddTo(this);

    private void UpdateProfileIconAndFrame()
    {
        _profileIcon.Sprite = KVResource.LoadSprite(SpritePath.ProfileIcon(ProfileService.I.IconId));
        _profileFrame.Sprite = KVResource.LoadSprite(SpritePath.ProfileFrame(ProfileService.I.FrameId));
    }

    private void ShowPiggyBankPopup()
    {
        // Not awaited, so the log entry below is sent on opening and does not wait for the popup
        // to close.
        _piggyBank.ShowPiggyBankPopup(isMaxAppeal: false).Forget();
        _prop.Shop.SendOpenItemLog(ItemType.PiggyBank, ShopOpenRouteType.HomePanel);
    }

    private void BuyPiggyBank()
    {
        // Without shop data for the piggy bank there is nothing to buy, and the click has no
        // effect.
        if (_prop.PiggyBank.ShopData is { } entry)
        {
            _prop.Shop.BuyWithPurchase(entry, BuyRouteType.Home);
        }
    }

    private void ExitToInGame()
    {
        // Hearts stand in the way only while their service is enabled: at 0 the recovery popup
        // opens, at 1 or more the stage starts. With the service off the count is ignored.
        if (HeartService.I is { Enable: true, Status.CurrentValue.HeartCount: <= 0 })
        {
            ShowHeartRecoveryPopup();
        }
        else
        {
            Exit(_prop.GetInGameSceneContext());
        }
    }
}
