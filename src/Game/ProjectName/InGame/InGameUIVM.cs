/*
 * Shows the stage's state and turns taps on the HUD into streams the scene subscribes to. Init
 * chooses one of two top bars, and everything afterwards goes through _currentTopBar, so the older
 * and newer styles share the same code. Popups are opened through Open; what the player answers
 * there is returned to the scene through callbacks. Several methods come in pairs, such as
 * ShowItemTargetUI and HideItemTargetUI, and leave the HUD changed until the other half is called.
 */
using KV.StartEffect;
using ProjectName.Common;
using ProjectName.InGame.Boosters;
using ProjectName.InGame.Hud;
using Shared.MVVM;
using Shared.OutGame.Shop;
using Shared.OutGame.Shop.Popup;
using Shared.Service.Analytics;
using Shared.Service.OutGame;
using Shared.Service.OutGame.Shop;
using Shared.UI;
using Shared.UI.Options;
using Shared.UI.Popups;
using Velmora.Engine.UI;
using Velmora3DEngine.Define;

namespace ProjectName.InGame;

/// <summary>The HUD, and the one place through which the scene opens popups. It holds no rules.</summary>
public sealed partial class InGameUIVM : VM<InGameUIModel>
{
    private const float FlashAlpha = 0.3f;
    private const float FlashDuration = 0.3f;
    private const float CoverFadeSeconds = 0.15f;

    private TopBar _topBar = null!;
    private TopBar _topBarLegacy = null!;
    /// <summary>
    /// One of the two bars above, and null until Init has run.
    /// </summary>
    private TopBar _currentTopBar = null!;
    private CanvasGroup _bottomBar = null!;
    private BoosterItemVM _boosterItem = null!;
    private CanvasGroup _prompts = null!;
    private BoosterBtnTutorialView _boosterBtnTutorial = null!;
    private ItemTargetView _itemTargetView = null!;
    private Template<StartEffectView> _startEffectHardPrefab = null!;
    private Template<StartEffectView> _startEffectSuperHardPrefab = null!;
    private Widget _startEffectRoot = null!;
    private Widget _inputBlock = null!;
    private Image _failFlash = null!;
    private LegacyHintButtonManager _legacyHintButtonManager = null!;

    /// <summary>
    /// Looks up the bar at the moment of the call, so a subscription made before Init would fail on
    /// null.
    /// </summary>
    public Observable<Unit> OnClickSetting => _currentTopBar.SettingBtn.OnClick;

    public Observable<BoosterType> OnUseBooster => _boosterItem.OnItemButtonClicked;

    public Observable<BoosterType> OnHidedBoosterBuyPopupWithPurchased =>
        _boosterItem.OnHidedBoosterBuyPopupWithPurchased;

    public Observable<BoosterType> OnBoosterBoughtByCoin => _boosterItem.OnBoosterBoughtByCoin;

    public Observable<BoosterType> OnBoosterBoughtByAd => _boosterItem.OnBoosterBoughtByAd;

    public Observable<Unit> OnLegacyHintButtonClicked => _legacyHintButtonManager.OnClicked;

    public Observable<Unit> OnTargetSelectionCancel => _itemTargetView.OnCancel;

    /// <summary>
    /// The bar is chosen first because Bind connects the arrow counter to it.
    /// </summary>
    public override void Init(InGameUIModel prop)
    {
        _currentTopBar = InGameUIModel.UseLegacyUI ? _topBarLegacy : _topBar;
        _currentTopBar.SetActive(true);
        _currentTopBar.Init(prop);
        _boosterItem.Init(prop.BoosterItem);
        base.Init(prop);
        _itemTargetView.Hide();
        _legacyHintButtonManager.Init();
    }

    /// <summary>
    /// A plain switch, not a count: the scene's state changes and the booster tutorial both set it,
    /// and the last call wins.
    /// </summary>
    public void SetInputBlock(bool enable) => _inputBlock.SetActive(enable);

    /// <summary>Reddens the edges of the screen for a moment.</summary>
    public void PlayFailFlash()
    {
        // After two quick misses, the first fade would otherwise still be running and its
        // OnComplete would hide the second flash halfway.
        _failFlash.KillTweens();
        _failFlash.SetActive(true);
        _failFlash.FadeTo(0, FlashDuration, Ease.Linear).From(FlashAlpha).OnComplete(() => _failFlash.SetActive(false));
    }

    /// <summary>Sets how far the flash reaches from the edges, as a share of the way to the middle.</summary>
    public void SetVignetteWidth(float width) => _failFlash.Sprite = HudSprites.Vignette(width);

    public void SetActiveBoosterButtons(bool isActive) => _boosterItem.SetActiveButtons(isActive);

    /// <summary>
    /// Takes the booster bar and the prompts away while something stands over the stage, so that nothing of the HUD
    /// seems part of a popup, and brings them back when play goes on.
    /// </summary>
    public void SetCovered(bool isCovered)
    {
        // The top bar is left out and stays visible under a popup.
        foreach (var group in (CanvasGroup[])[_bottomBar, _prompts])
        {
            // Stops a fade still on its way, so that covering and uncovering in quick succession
            // ends at the latest target. Unscaled keeps the fade going when game time is slowed or
            // stopped.
            group.KillTweens();
            group.FadeTo(isCovered ? 0 : 1, CoverFadeSeconds).Unscaled();
        }

        _legacyHintButtonManager.SetCovered(isCovered);
    }

    /// <summary>
    /// Swaps the level title and the booster bar for the target instructions, until
    /// HideItemTargetUI swaps them back.
    /// </summary>
    public void ShowItemTargetUI(BoosterType boosterType, string instructionText)
    {
        _currentTopBar.Title.SetActive(false);
        _boosterItem.SetActive(false);
        _itemTargetView.Show(boosterType, instructionText);
    }

    public void HideItemTargetUI()
    {
        _itemTargetView.Hide();
        _currentTopBar.Title.SetActive(true);
        _boosterItem.SetActive(true);
        // Also undoes the lock that the scene's UseBooster put on the buttons, since for a booster
        // with a target nothing else there does so.
        _boosterItem.SetActiveButtons(true);
    }

    /// <summary>
    /// With lives enabled, going home first asks for confirmation, because a life is at stake;
    /// otherwise it happens at once. Closing the confirmation without an answer closes the settings
    /// too.
    /// </summary>
    public void ShowSettingPopup(Action onHome)
    {
        var settings = Open<SettingPopup>(popup => popup.Init(isInGame: true, SoundPath.BGM_INGAME));
        settings.OnClickHomeBtn.SubscribeAsBtn(() =>
        {
            if (_prop.EnableHeart)
            {
                ShowHeartConfirmPopup(onReset: null, GoHome, onClose: settings.Hide);
            }
            else
            {
                GoHome();
            }
        }).AddTo(settings);

        // Hides the settings before onHome, which starts leaving the scene.
        void GoHome()
        {
            settings.Hide();
            onHome();
        }
    }

    /// <summary>
    /// The first route says where the shop was opened from, the second what its purchases count
    /// under; a refill's shop, for example, opens as HeartRecoveryPopup but buys as InGame.
    /// </summary>
    public void ShowShopPopup(ShopOpenRouteType openRouteType, BuyRouteType buyRouteType)
    {
        Open<ShopPopup>(popup => popup.Init(_prop.Shop, openRouteType, buyRouteType));
        AxonService.I.SendGameShopEnter();
    }

    public void SetLegacyHintButtonPlaying(bool isPlaying) => _legacyHintButtonManager.SetPlaying(isPlaying);

    public void ResetLegacyHintButtonTimer() => _legacyHintButtonManager.ResetTimer();

    public void OnLegacyHintButtonUsed() => _legacyHintButtonManager.OnHintUsed();

    public void HideLegacyHintButton() => _legacyHintButtonManager.Hide();

    public void SetLegacyHintButtonHintActive(bool isActive) => _legacyHintButtonManager.SetHintActive(isActive);

    public void DestroyLegacyHintButton() => _legacyHintButtonManager.DestroyView();

    protected override void Bind()
    {
        _boosterItem.OnShowShop
            .Subscribe(_ => ShowShopPopup(ShopOpenRouteType.BoosterBuyPopup, BuyRouteType.BoosterBuyPopup))
            .AddTo(this);
        _prop.RemainingArrows.Subscribe(_currentTopBar.RemainingArrowCounter.SetCount).AddTo(this);
    }

    protected override void SetEvent()
    {
        // Without coins the header shows no "+", so there is nothing to listen to.
        if (CoinService.I.Enable)
        {
            GlobalUI.I.Header.OnClickCoinAddBtn
                .SubscribeAsBtn(() => ShowShopPopup(ShopOpenRouteType.CoinPlusInGame, BuyRouteType.InGame))
                .AddTo(this);
        }
    }

    /// <summary>
    /// Opens a popup on the global stack and ties it to this HUD through EndingWith. A null
    /// template leaves the choice to the popup service; the legacy style passes its own.
    /// </summary>
    private T Open<T>(Action<T> init, string? template = null)
        where T : BasePopup => GlobalUI.I.Popup.Open(init, template).EndingWith(this);
}
