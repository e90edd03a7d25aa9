/*
 * Runs a stage from its start sequence to the point where it hands over to an ending. InitAsync
 * readies the shared header, then the HUD, then the board, and StartGame plays the opening steps
 * before play begins. After that the board's state drives the scene: Bind turns state changes,
 * shots and lost hearts into HUD effects and into ClearGame or FailGame, while SetEvent passes the
 * player's taps to the board and the board's answers back to the HUD. The header has no state of
 * its own here; it follows whichever popup is on top.
 */
using KV.Skin;
using ProjectName.Common.Header;
using ProjectName.InGame.Boosters;
using ProjectName.InGame.StageClear;
using ProjectName.InGame.StageFail;
using Shared.Audio;
using Shared.Config;
using Shared.Core;
using Shared.DebugMenu;
using Shared.OutGame.Item;
using Shared.OutGame.Shop.Popup;
using Shared.Service.Ad;
using Shared.Service.Analytics;
using Shared.Service.Foundation;
using Shared.Service.OutGame;
using Shared.UI;
using Shared.UI.Popups;
using Shared.Vibration;
using Velmora3DEngine.Board;
using Velmora3DEngine.Core;
using Velmora3DEngine.Define;

namespace ProjectName.InGame;

/// <summary>The conductor of the in-game scene: it starts the board, and joins it to the HUD and the books.</summary>
public sealed partial class InGameSceneVM : SceneVM<InGameSceneModel>
{
    private InGameUIVM _ui = null!;
    private Velmora3DGameVM _velmora3DGame = null!;

    public bool Debug_IsAutoClearEnabled => _velmora3DGame.Debug_IsAutoClearEnabled;

    public int Debug_AutoClearIntervalMs => _velmora3DGame.Debug_AutoClearIntervalMs;

    private static HeaderVM Header => GlobalUI.I.Header;

    /// <summary>
    /// The header's look wherever coins can be spent; the coin "+" appears only while the coin
    /// service is enabled, the same condition under which the HUD listens to it.
    /// </summary>
    private static HeaderContentMode SpendingMode =>
        CoinService.I.Enable ? HeaderContentMode.WithCoinAddBtn : HeaderContentMode.WithoutAddBtn;

    /// <summary>
    /// Reads through _prop, so it can be used only once the model has been set.
    /// </summary>
    private ReactiveProperty<GameStateType> State => _prop.Velmora3DGame.State.CurrentState;

    public override async Task InitAsync(InGameSceneModel prop)
    {
        KVAudioManager.Instance?.CrossFadeBGM(prop.BGMPath);
        Header.Init();
        Header.SetInputBlock(false);

        // Nothing in a stage answers the lives' "+".
        Header.Heart.KeepAddBtnAway().AddTo(this);
        Header.ShadeWhileShown().AddTo(this);
        HideHeader();
        GlobalUI.I.ItemAddEffect.Init();
        GlobalUI.I.ItemReciveAnim.Init();
        // The HUD picks its top bar in this call, and OnClickSetting reads that bar, so it has to
        // run before SetEvent subscribes.
        _ui.Init(prop.UI);

        // The board subscribes before the scene does, so it is the first to react to every change.
        _velmora3DGame.Skin = SkinColors.Equipped;
        _velmora3DGame.Init(prop.Velmora3DGame);
        await base.InitAsync(prop);
        // Awaited, so InitAsync completes only when the whole start sequence is over, the booster
        // tutorial included.
        await StartGame();
    }

    public void Debug_SetAutoClear(bool isEnabled, int intervalMs) =>
        _velmora3DGame.Debug_SetAutoClear(isEnabled, intervalMs);

    /// <summary>
    /// Goes through the same state as real play, so the subscriptions in Bind react to it: forcing
    /// Clear, for example, runs the whole clear ending.
    /// </summary>
    public void Debug_ChangeGameState(GameStateType state) => _prop.Velmora3DGame.State.ChangeState(state);

    protected override void Bind()
    {
        var puzzle = _prop.Velmora3DGame;
        // The HUD takes input in the Playing state alone; every other state, Clear and Fail among
        // them, raises the blocker.
        State.Select(state => state == GameStateType.Playing).Subscribe(isPlaying =>
        {
            _ui.SetInputBlock(!isPlaying);
            _ui.SetLegacyHintButtonPlaying(isPlaying);
        }).AddTo(this);

        puzzle.OnArrowFired.Subscribe(_ =>
        {
            Vibrate("ingame_vibrate_arrow_fire", VibrateType.Medium);
            _ui.ResetLegacyHintButtonTimer();
        }).AddTo(this);

        // Pairwise compares each value with the one before it, so 3 to 2 flashes and vibrates,
        // while a gain such as 0 to 1 does nothing, and neither does the first value by itself.
        puzzle.Hearts.Pairwise().Where(hearts => hearts.Current < hearts.Previous).Subscribe(_ =>
        {
            _ui.PlayFailFlash();
            Vibrate("ingame_vibrate_arrow_miss", VibrateType.Heavy);
        }).AddTo(this);

        State.Where(state => state == GameStateType.Clear).Subscribe(_ =>
        {
            Vibrate("ingame_vibrate_clear", VibrateType.Medium);
            // Read once into a local, so that the reward and the popup follow the same answer: an
            // auto clear is booked without a reward and also skips the popup.
            var isAutoClear = DebugService.IsInGameAutoClearEnabled;
            ClearGame(_prop.ClearGame(isRewarded: !isAutoClear), isAutoClear).Forget();
        }).AddTo(this);

        // _prop.FailGame() is evaluated as an argument, so the fail is recorded at the state
        // change itself, before the scene waits a frame to show its popup.
        State.Where(state => state == GameStateType.Fail)
            .Subscribe(_ => FailGame(_prop.FailGame()).Forget())
            .AddTo(this);
    }

    protected override void SetEvent()
    {
        base.SetEvent();
        _ui.OnClickSetting.SubscribeAsBtn(() => _ui.ShowSettingPopup(QuitGame)).AddTo(this);

        // A booster bought from its popup is used as soon as that popup hides, along the same path
        // as a tap on its button. The filter drops both when the stage is not in play by then.
        _ui.OnUseBooster.Merge(_ui.OnHidedBoosterBuyPopupWithPurchased)
            .Where(_ => State.Value == GameStateType.Playing)
            .Subscribe(type => UseBooster(type).Forget())
            .AddTo(this);
        _ui.OnBoosterBoughtByCoin.Subscribe(_prop.Analytics.TrackBoosterBuyCoin).AddTo(this);
        _ui.OnBoosterBoughtByAd.Subscribe(_prop.Analytics.TrackBoosterBuyAd).AddTo(this);
        _ui.OnLegacyHintButtonClicked.Subscribe(_ => UseLegacyHint()).AddTo(this);

        _velmora3DGame.OnTargetSelectionStarted
            .Subscribe(selection => _ui.ShowItemTargetUI(selection.Type, selection.InstructionText))
            .AddTo(this);
        // Cancelling goes round through the board: the HUD only asks, and the target view closes
        // once the board reports the selection cancelled.
        _ui.OnTargetSelectionCancel.Subscribe(_ => _velmora3DGame.CancelTargetSelection()).AddTo(this);
        _velmora3DGame.OnTargetSelectionCancelled.Subscribe(_ => _ui.HideItemTargetUI()).AddTo(this);

        GlobalUI.I.Popup.OnChangeTopPopup.Subscribe(OnChangeTopPopup).AddTo(this);

        // What the stage shows of itself goes away under a popup, and once play is over until a revive.
        GlobalUI.I.Popup.OnChangeTopPopup.Select(top => top is not null)
            .Prepend(GlobalUI.I.Popup.HasPopup)
            .CombineLatest(State, (isUnderPopup, state) => isUnderPopup || state is GameStateType.Clear or GameStateType.Fail)
            .DistinctUntilChanged()
            .Subscribe(isCovered =>
            {
                _ui.SetCovered(isCovered);
                _velmora3DGame.SetTutorialsCovered(isCovered);
            })
            .AddTo(this);
    }

    [Scene(GlobalSceneName.InGame)]
    private static SceneObject[] BuildScene()
    {
        var scene = SceneObject.With<InGameSceneVM>();
        (scene._velmora3DGame, scene._ui) = (Velmora3DGameVM.Build(), InGameUIVM.Build());
        return [scene._velmora3DGame.Owner, scene._ui.Owner, scene.Owner];
    }

    private static void Vibrate(string parameter, VibrateType fallback) =>
        KVVibrateManager.Instance?.PlayVibrate(ParameterService.I.GetEnum(parameter, fallback));

    private static void ShowHeader(HeaderContentMode mode)
    {
        Header.SetVisible(true, isTween: true);
        Header.SetContentMode(mode);
    }

    private static void HideHeader() => Header.SetVisible(false, isTween: true);

    /// <summary>
    /// The order matters: the board starts only after the effect and the popups are done. The
    /// booster tutorial comes last because it waits for a booster tap, which the scene acts on only
    /// in the Playing state.
    /// </summary>
    private async Task StartGame()
    {
        await _ui.PlayStartEffect();
        await _ui.ShowGimmickTutorial();
        await _ui.ShowBoosterUnlockPopup();
        _velmora3DGame.StartGame();
        await _ui.ShowBoosterTutorial();
    }

    private async Task UseBooster(BoosterType type)
    {
        // Switched off before the await, so that a second booster cannot be tapped while this one
        // is being used. One without a target gets the buttons back below; one with a target gets
        // them back from HideItemTargetUI, on applying or on cancelling.
        _ui.SetActiveBoosterButtons(false);
        var needsTarget = _velmora3DGame.IsTargetSelectionBooster(type);
        await _velmora3DGame.UseBooster(type, OnApply);
        if (!needsTarget)
        {
            _ui.SetActiveBoosterButtons(true);
        }

        // Handed to the board, which decides when the booster takes effect; tracking and the
        // spending of stock happen here and not at the tap.
        void OnApply()
        {
            _prop.Analytics.TrackBoosterUse(type);
            AxonService.I.SendUseProp();
            _prop.UI.BoosterItem.UseBooster(type);
            if (needsTarget)
            {
                _ui.HideItemTargetUI();
            }
        }
    }

    /// <summary>
    /// The button goes away before the ad is requested, so it cannot be tapped twice. The hint
    /// itself is applied only in OnWatched.
    /// </summary>
    private void UseLegacyHint()
    {
        _ui.HideLegacyHintButton();
        AdService.I.ShowRewardVideoAd(RewardVideoAdType.UseBoosterHint, OnWatched, onFailed: null, Lifetime);

        void OnWatched()
        {
            _ui.OnLegacyHintButtonUsed();
            _velmora3DGame.ApplyLegacyHint();
        }
    }

    /// <summary>
    /// Null means that no popup is left. A popup that matches no case, such as the settings, leaves
    /// the header as it was.
    /// </summary>
    private void OnChangeTopPopup(BasePopup? popup)
    {
        switch (popup)
        {
            case null:
                HideHeader();
                break;
            // The give-up popup and the refill of a retry keep the fail popup's header, also when they come back on
            // top after a trip to the shop, which took the coins' "+" away.
            case InGameBoosterBuyPopup or InGameConfirmOverPopup or InGameOverPopup or HeartRecoveryPopup:
                ShowHeader(SpendingMode);
                break;
            case HeartConfirmPopup or InGameClearPopup or ItemReceivePopup or ShopPopup:
                ShowHeader(HeaderContentMode.WithoutAddBtn);
                break;

            // A notice leaves the header where it is, with nothing to tap, until the popup beneath comes back on top.
            case CommonPopup:
                Header.SetContentMode(HeaderContentMode.WithoutAddBtn);
                break;
        }
    }
}
