/*
 * Takes the clear popup from filling in its data to the moment it accepts input. Init comes first:
 * the base class stores the data and blocks input, then the newer style gets its texts, colours
 * and stars. Show plays the sound, the confetti and the entrance, and OnShown ends it by lifting
 * the block and notifying _onShow. The star effect and the reveal of the buttons are separate
 * steps, left to the caller.
 */
using KV.StageProgress;
using ProjectName.Common;
using Shared.Service.Foundation;
using Shared.Service.OutGame;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace ProjectName.InGame.StageClear;

/// <summary>The celebration of a clear: stars, coins and the way on. In the older style it is only a banner.</summary>
public sealed partial class InGameClearPopup : InGameClearPopupBase
{
    public const string LegacyTemplate = "InGameClearPopupLegacy";

    private const float RiseDuration = 0.5f;
    private const float RiseDistance = 100;
    private const float ClearRewardFadeDuration = 0.3f;

    private Label _stageLevelText = null!;
    private Tile _headerRoot = null!;
    private CanvasGroup _clearRewardCoinRoot = null!;
    private Label _clearRewardCoinText = null!;
    private Widget? _buttonsRoot;
    private Button? _nextWithAdBtn;
    private Label _nextWithAdBtnText = null!;
    private ClearStarEffectView _clearStarEffect = null!;
    private Image[] _difficultyColorTargets = [];
    private ParticleEmitter[] _clearParticles = [];
    private Sequence? _showSequence;
    private bool _isStarEffectEnabled;
    private bool _useLegacyUI;

    public Observable<Unit> OnNextWithAdBtn => _nextWithAdBtn?.OnClick ?? Observable.Empty<Unit>();

    public bool HasNextWithAdBtn => _nextWithAdBtn is not null;

    public override void Init(InGameClearData data) => Init(data, useLegacyUI: false);

    /// <summary>
    /// The flag has to match the template that was loaded. With false, InitNew writes to labels
    /// that the older template doesn't build.
    /// </summary>
    public void Init(InGameClearData data, bool useLegacyUI)
    {
        _useLegacyUI = useLegacyUI;
        base.Init(data);
        if (!useLegacyUI)
        {
            InitNew(data);
        }
    }

    /// <summary>
    /// Showing pops the column from 0.7 to full size in 0.25 s, while hiding is immediate. In the
    /// older style the column is null and the call does nothing.
    /// </summary>
    public void SetButtonsVisible(bool visible)
    {
        _buttonsRoot?.SetActive(visible);
        if (visible)
        {
            _buttonsRoot?.ScaleTo(1, 0.25f, Ease.OutBack).From(new Vector3(0.7f));
        }
    }

    public override void Show()
    {
        PlaySE(SoundPath.SE_INGAME_CLEAR);
        Array.ForEach(_clearParticles, particles => particles.Play());
        // There is no header or star view to tween here, so the end of the show animation itself
        // calls OnShown. The newer style leaves that to the sequence below.
        if (_useLegacyUI)
        {
            Play(SHOW_ANIM_NAME, OnShown);
            return;
        }

        Play(SHOW_ANIM_NAME);
        // Without this, a second Show would leave two sequences running, each with its own call to
        // OnShown.
        _showSequence?.Kill();
        // Header, level text and stars come in together over 0.5 s, then the coins fade in for 0.3
        // s, so input opens after about 0.8 s.
        _showSequence = Tween.Sequence(this)
            .Then(_headerRoot.ScaleTo(1, RiseDuration, Ease.OutBack).From(Vector3.Zero))
            .With(Rise(_headerRoot))
            .With(_stageLevelText.FadeTo(1, RiseDuration).From(0))
            .With(Rise(_stageLevelText))
            .With(_clearStarEffect.ScaleTo(1, RiseDuration, Ease.OutBack).From(Vector3.Zero))
            .Then(_clearRewardCoinRoot.FadeTo(1, ClearRewardFadeDuration).From(0))
            .Call(OnShown);
    }

    /// <summary>
    /// The flag is set in InitNew alone, so in the older style it stays false and the missing star
    /// view isn't touched.
    /// </summary>
    public Task PlayStarEffect() => _isStarEffectEnabled ? _clearStarEffect.Play() : Task.CompletedTask;

    /// <summary>
    /// Takes the widget's position at the time of the call as the end point: one resting at y 310
    /// starts from 210.
    /// </summary>
    private static Tween Rise(Widget part)
    {
        var place = part.RectTransform.AnchoredPosition;
        return part.SlideTo(place, RiseDuration, Ease.OutQuad).From(place - new Vector2(0, RiseDistance));
    }

    private void InitNew(InGameClearData data)
    {
        _stageLevelText.Text = $"Level {data.StageLevel}";
        _headerRoot.Tone = data.StageProgressCellType.Tone;
        foreach (var image in _difficultyColorTargets)
        {
            image.Color = data.StageProgressCellType.Color.WithAlpha(image.Alpha);
        }

        // A stage without hearts has MaxHearts 0, for which the star view would still build one
        // star, so the view is hidden instead.
        _isStarEffectEnabled =
            ParameterService.I.GetBool("ingame_clear_star_effect_enable", true) && data.MaxHearts > 0;
        _clearStarEffect.SetActive(_isStarEffectEnabled);
        if (_isStarEffectEnabled)
        {
            _clearStarEffect.Init(data.MaxHearts, data.RemainingHearts);
        }

        _clearRewardCoinRoot.SetActive(CoinService.I.Enable && data.ClearRewardCoin > 0);
        _clearRewardCoinText.Text = $"{data.ClearRewardCoin}";
        _nextWithAdBtnText.Text = $"x{data.ClearRewardCoinBonusRate}";
        _nextWithAdBtn?.SetActive(CoinService.I.Enable && data.IsShowNextBtnWithAd);
    }

    private void OnShown()
    {
        SetInput(true);
        _onShow.OnNext(Unit.Default);
    }
}
