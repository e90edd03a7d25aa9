/*
 * Fills the home panel from a HomePanelModel and keeps it current while the scene lives. Init
 * writes the level, difficulty, locks and gauge straight from the model, hands the model to
 * base.Init, then sets the pack buttons from _prop. Bind reacts to later changes of the roulette
 * gauge and the shop. HomeSceneVM subscribes to the click streams exposed here and opens the shop,
 * skin and piggy bank views itself; just the roulette popup is opened in this class. On arrival
 * HomeSceneVM also calls PlayLevelUpAnim and then awaits AppealRoulette, both of which need Init
 * to have run.
 */
using KV.Roulette;
using KV.StageProgress;
using ProjectName.Common;
using ProjectName.Common.Header;
using ProjectName.Home.Panels;
using ProjectName.InGame.Hud;
using Shared.OutGame.Item;
using Shared.Service.OutGame;
using Shared.UI;
using Velmora.Engine.UI;

namespace ProjectName.Home;

/// <summary>The middle panel: the ladder with its play button, between two columns of icon buttons.</summary>
public sealed partial class HomePanelVM : BasePanelVM<HomePanelModel>
{
    private const float LevelUpDelay = 0.3f;

    private Label _levelText = null!;
    private Label _difficultyText = null!;
    private Widget _difficultyTag = null!;
    private IconBtnView _dailyMissionBtn = null!;
    private IconBtnView _skinBtn = null!;
    private IconBtnView _challengeBtn = null!;
    private IconBtnView _leagueBtn = null!;
    private IconBtnView _raceBtn = null!;
    private IconBtnView _rouletteBtn = null!;
    private IconBtnView _noAdsBtn = null!;
    private IconBtnView _starterPackBtn = null!;
    private IconBtnView _specialPackBtn = null!;
    private IconBtnView _summerPackBtn = null!;
    private IconBtnView _piggyBtn = null!;
    private RemainGaugeVM _rouletteGage = null!;

    /// <summary>
    /// Its owner can be inactive, in which case Init leaves it without a model; HomeSceneVM checks
    /// the same flag before it updates the ladder's layout.
    /// </summary>
    public StageProgressVM StageProgress { get; private set; } = null!;

    /// <summary>The play button of a layout that has no ladder.</summary>
    public PlayBtn? SimplePlayBtn { get; init; }

    public Observable<Unit> OnClickSkinBtn => _skinBtn.OnClickAsObservable();

    public Observable<Unit> OnClickNoAdsBtn => _noAdsBtn.OnClickAsObservable();

    public Observable<Unit> OnClickStarterPackBtn => _starterPackBtn.OnClickAsObservable();

    public Observable<Unit> OnClickSpecialPackBtn => _specialPackBtn.OnClickAsObservable();

    public Observable<Unit> OnClickSummerPackBtn => _summerPackBtn.OnClickAsObservable();

    public Observable<Unit> OnClickPiggyBankBtn => _piggyBtn.OnClickAsObservable();

    public override void Init(HomePanelModel prop)
    {
        // After a clear the label starts one level behind, so that PlayLevelUpAnim has something
        // to count up: with StageLevel 12 it reads "Level 11" here and "Level 12" once the
        // animation runs.
        SetLevel(prop.IsLevelUp ? prop.StageLevel - 1 : prop.StageLevel);
        SetDifficulty(prop.CurrentCellType);
        SimplePlayBtn?.PlayShinyEffect();
        if (StageProgress.Owner.IsActive)
        {
            StageProgress.Init(prop.StageProgress);
        }

        InitLocks(prop);
        _rouletteGage.Init(prop.Roulette.RemainGauge);
        base.Init(prop);
        // This call and the next read _prop rather than the parameter, so they stay below
        // base.Init.
        UpdateShopPackBtnActive();
        SetSummerPackBtnRemainTime();
    }

    public void SetSkinBtnActive(bool isActive) => _skinBtn.SetActive(isActive);

    /// <summary>After a clear, counts the level on the play button up.</summary>
    public void PlayLevelUpAnim()
    {
        if (_prop.IsLevelUp)
        {
            Tween.After(this, LevelUpDelay, () =>
            {
                SetLevel(_prop.StageLevel);
                SetDifficulty(_prop.CurrentCellType);
                _levelText.PunchScale(0.3f, 0.4f, vibrato: 5, elasticity: 0.5f);
            });
        }
    }

    /// <summary>Opens the roulette if it is charged, and lets the player act for as long as it is open.</summary>
    public async Task AppealRoulette(Action<bool> onSetInput)
    {
        if (!_prop.Roulette.CanSpinWheel())
        {
            return;
        }

        // Lets the gauge finish its fill animation before the popup covers it; the wait is tied to
        // Lifetime.
        await Wait.Seconds(_rouletteGage.FillAnimationDuration, Lifetime);
        var header = GlobalUI.I.Header;
        // The entry sequence has the scene's input blocked at this point, so it is opened for the
        // popup and closed again once the popup hides. The header is likewise shown for that span
        // and then hidden at once, leaving the next step of the sequence the state it expects.
        onSetInput(true);
        header.SetVisible(true, isTween: true);
        header.SetContentMode(HeaderContentMode.WithoutAddBtn);
        await ShowRoulettePopupAsync();
        onSetInput(false);
        header.SetVisible(false, isTween: false);
    }

    protected override void Bind()
    {
        _rouletteBtn.OnClickAsObservable().SubscribeAsBtn(() => ShowRoulettePopupAsync().Forget()).AddTo(this);
        _prop.Roulette.RemainGauge.RemainGauge.Subscribe(_ => _rouletteGage.UpdateGauge(false)).AddTo(this);
        // Every value of IsNoAds recomputes the button: it shows while ads are not yet removed,
        // the model enables it and the item is on sale. The last two are read at that moment and
        // do not trigger an update themselves.
        _prop.Shop.IsNoAds
            .Select(isNoAds => !isNoAds && _prop.NoAdsBtnEnable && _prop.IsOnSale(ItemType.NoAds))
            .Subscribe(_noAdsBtn.SetActive)
            .AddTo(this);
        _prop.Shop.OnRemoveData.Subscribe(_ => UpdateShopPackBtnActive()).AddTo(this);
    }

    private void InitLocks(HomePanelModel model)
    {
        _dailyMissionBtn.Init(model.DailyMission.IsUnlock, model.DailyMission.UnlockStageLevel);
        _rouletteBtn.Init(model.Roulette.IsUnlock, model.Roulette.UnlockStageLevel);
        // The piggy bank needs both its level and its enable flag to be unlocked. With the coin
        // service off the button is hidden altogether, whatever its lock state.
        _piggyBtn.Init(model.IsPiggyUnlock && model.PiggyBtnEnable, model.UnlockPiggyStage);
        _piggyBtn.SetActive(CoinService.I.Enable);
        IconBtnView[] neverLocked =
            [_skinBtn, _challengeBtn, _leagueBtn, _raceBtn, _noAdsBtn, _starterPackBtn, _specialPackBtn];
        Array.ForEach(neverLocked, button => button.Init());
    }

    private void SetLevel(int level) => _levelText.Text = $"Level {level}";

    private void SetDifficulty(StageProgressCellType cellType)
    {
        var (label, color) = StageTitleView.GetDifficultyLabel(cellType);
        // An empty label means the cell has no difficulty to name, so the whole tag is hidden
        // instead of showing an empty one.
        _difficultyTag.SetActive(label.Length > 0);
        _difficultyText.Text = label;
        _difficultyText.Color = Color.ParseOr(color, _difficultyText.Color);
    }

    private void UpdateShopPackBtnActive()
    {
        // The starter pack takes precedence over the special pack: if both are enabled and on
        // sale, the starter button alone shows of the two. When the shop removes data and the
        // starter is no longer on sale, this runs again and the special button takes its turn. The
        // summer pack is judged independently.
        var offersStarter = _prop.StarterPackBtnEnable && _prop.IsOnSale(ItemType.Pack_Starter);
        _starterPackBtn.SetActive(offersStarter);
        _specialPackBtn.SetActive(
            _prop.SpecialPackBtnEnable && !offersStarter && _prop.IsOnSale(ItemType.Pack_Special));
        _summerPackBtn.SetActive(_prop.SummerPackBtnEnable && _prop.IsOnSale(ItemType.Pack_Summer));
    }

    private void SetSummerPackBtnRemainTime()
    {
        // The countdown starts only if the shop reports an end time. Passing null for the end
        // action makes the button hide itself when the time is up.
        if (_prop.Shop.GetEndTime(ItemType.Pack_Summer) is (true, var endTime))
        {
            _summerPackBtn.Init(endTime, onEnd: null);
        }
    }

    /// <summary>
    /// The task completes when the popup hides, which is what lets AppealRoulette hold the entry
    /// sequence; the roulette button discards the task.
    /// </summary>
    private Task ShowRoulettePopupAsync() =>
        GlobalUI.I.Popup.Open<RoulettePopup>(popup => popup.Init(_prop.Roulette)).WaitUntilHide(Lifetime);
}
