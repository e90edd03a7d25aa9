/*
 * Takes the player through the roulette, with the wheel and the gauge as child views. A tap on a
 * spin button gets a prize and an angle from the model, plays the turn, shows the prize and then
 * either goes on to the super wheel or announces the close. _isSuper selects the wheel, title and
 * buttons on show. The input block is on from the start of a spin until Continue or UpdateView
 * lifts it.
 */
using ProjectName.Common;
using Shared.MVVM;
using Shared.OutGame.Item;
using Shared.UI;
using Velmora.Engine.UI;

namespace KV.Roulette;

/// <summary>Runs the roulette: the normal spin, its prize, and then the super wheel while it has spins.</summary>
public sealed partial class RouletteVM : VM<RouletteModel>
{
    private const float NoThanksFadeDuration = 0.5f;
    private const float ChangeDelay = 0.2f;
    private const float ArrivingWheelAlpha = 0.8f;

    private readonly Subject<Unit> _onClickCloseBtn = new();

    private Image _inputBlock = null!;
    private Widget _title = null!;
    private Widget _normalTitle = null!;
    private Widget _superTitle = null!;
    private Label _subtitle = null!;
    private RouletteWheelVM _rouletteWheel = null!;
    private RemainGaugeVM _remainGauge = null!;
    private Button _spinBtn = null!;
    private Button _adBtn = null!;
    private Button _noThanksBtn = null!;
    private CanvasGroup _noThanksBtnCanvasGroup = null!;
    private ParticleEmitter _spinBtnEffect = null!;
    private ParticleEmitter _adBtnEffect = null!;
    private bool _isSuper;
    private float _prevSpinAngle;

    /// <summary>The player has declined the super spin, or has none left.</summary>
    public Observable<Unit> OnClickCloseBtn => _onClickCloseBtn;

    public override void Init(RouletteModel prop)
    {
        // UpdateView reads _prop and draws through both child views, so the base and the children
        // must have their models first.
        base.Init(prop);
        _rouletteWheel.Init(prop.WheelModel);
        _remainGauge.Init(prop.RemainGauge);
        UpdateView();
    }

    /// <summary>Goes back to the normal wheel, with the charge as it is now.</summary>
    public void ViewReset()
    {
        _prop.UpdateGauge();
        _isSuper = false;
        // The model's gauge is refreshed in either case, but the widgets may be touched only while
        // the view still exists.
        if (!IsDestroyed)
        {
            UpdateView();
        }
    }

    protected override void SetEvent()
    {
        Observable.Merge(_spinBtn.OnClick.Select(_ => false), _adBtn.OnClick.Select(_ => true))
            .SubscribeAsBtn(isSuper =>
            {
                var (item, angle) = _prop.SpinWheel(isSuper);
                SpinWheel(isSuper, item, angle, _prop.WheelModel.UnitAngle).Forget();
            })
            .AddTo(this);
        _noThanksBtn.SubscribeAsBtn(_onClickCloseBtn.OnNext).AddTo(this);
    }

    protected override void OnDestroy()
    {
        // A view destroyed in the middle of a spin never reaches the line that brings the header
        // back, so it is done here; the null check covers a GlobalUI that has gone first.
        GlobalUI.Instance?.Header.SetAlpha(true);
        base.OnDestroy();
    }

    private void UpdateView()
    {
        var isFull = _prop.RemainGauge.IsFull;
        ShowWheel();
        _remainGauge.SetActive(!isFull);
        _remainGauge.UpdateGauge(withAnimation: false);
        SetButton(withAnimation: false);
        _inputBlock.IsEnabled = false;
        // A normal spin needs a full gauge; until then the button is visible but dead, with the
        // gauge below it.
        _spinBtn.Interactable = isFull;
    }

    private void ShowWheel()
    {
        _rouletteWheel.ShowWheel(_isSuper);
        _normalTitle.SetActive(!_isSuper);
        _superTitle.SetActive(_isSuper);
        _subtitle.Text = _prop.GetSubTitleText(_isSuper);
    }

    private Sequence SetButton(bool withAnimation)
    {
        _spinBtn.SetActive(!_isSuper);
        // A normal spin shrinks this button to 0, so without the reset it would still be invisible
        // when the normal wheel returns.
        _spinBtn.Transform.LocalScale = Vector3.One;
        _adBtn.SetActive(_isSuper);
        _noThanksBtn.SetActive(_isSuper);
        var sequence = Tween.Sequence(this);
        return withAnimation
            ? sequence
                .Then(_adBtn.ScaleTo(1, _buttonScaleDuration, Ease.OutBack).From(Vector3.Zero))
                .With(_noThanksBtnCanvasGroup.FadeTo(1, _buttonScaleDuration).From(0))
            : sequence;
    }

    private async Task SpinWheel(bool isSuper, ItemData? item, float spinAngle, float unitAngle)
    {
        // Keeps the wheel from stopping at the same spot each time. With 8 prizes a slice is 45
        // degrees, so the stop moves by at most 11.25 either way, well inside the 22.5 from a
        // slice's middle to its edge.
        var jitter = Rng.Range(-unitAngle / 4, unitAngle / 4);
        // Without a prize nothing is played, and leaving before the input block goes on keeps the
        // buttons usable.
        if (item is null)
        {
            return;
        }

        var (button, effect) = isSuper ? (_adBtn, _adBtnEffect) : (_spinBtn, _spinBtnEffect);
        _inputBlock.IsEnabled = true;
        _prevSpinAngle = spinAngle + jitter;
        _rouletteWheel.SetFlash(isSuper, isSpinning: true, isVisible: true);
        effect.Play();

        // The prize is already granted, and the counters would give it away.
        GlobalUI.I.Header.SetAlpha(false);
        // The turn, the shrinking button and the fading link run together; the sparkles and lights
        // stop after them, and the wait comes last.
        await Tween.Sequence(this)
            .Then(_rouletteWheel.SpinWheelTo(_prevSpinAngle))
            .With(button.ScaleTo(0, _buttonScaleDuration, Ease.InQuad))
            .With(_noThanksBtnCanvasGroup.FadeTo(0, NoThanksFadeDuration))
            .Call(effect.Stop)
            .Call(() => _rouletteWheel.SetFlash(isSuper, isSpinning: false, isVisible: false))
            .Wait(_rewardShowDelay);
        GlobalUI.I.Header.SetAlpha(true);

        await ShowItemReceivePop(item);
        if (_prop.IsSuperRoulette)
        {
            await Continue();
        }
        else
        {
            // The input block stays on here; it is lifted by UpdateView when the hidden popup
            // resets this view.
            _onClickCloseBtn.OnNext(Unit.Default);
        }
    }

    private Task ShowItemReceivePop(ItemData item) =>
        GlobalUI.I.Popup.Open<ItemReceivePopup>(popup => popup.Init([item])).WaitUntilHide(Lifetime);

    private async Task Continue()
    {
        // _isSuper still tells which wheel was just spun: false after the normal spin, so the
        // wheels change, and true after a super spin, so the same wheel is made ready again.
        await (_isSuper ? ShowSuperWheelAgain() : ChangeToSuperWheel());
        _inputBlock.IsEnabled = false;
    }

    private async Task ChangeToSuperWheel()
    {
        _isSuper = true;
        await Present(isShown: false).Delay(ChangeDelay);
        // Rebuilds the prizes and titles while they are faded or scaled to 0, so the swap is not
        // seen. It relies on _isSuper being set above.
        ShowWheel();
        // ShowWheel has turned the wheel to 0. Putting it where the last one stopped gives
        // ReturnWheelToHome a turn to play.
        _rouletteWheel.RotateTo(_prevSpinAngle);
        await Present(isShown: true).With(_rouletteWheel.ScaleUpWheel());
        await Tween.Sequence(this).Then(_rouletteWheel.ReturnWheelToHome()).With(_rouletteWheel.FadeWheelTo(1));
        await SetButton(withAnimation: true);
    }

    private async Task ShowSuperWheelAgain()
    {
        // The end of the spin switched the lights off. The prizes are kept, so ShowWheel is not
        // called again, but the wheel must go home because SpinWheelTo starts from 0.
        _rouletteWheel.SetFlash(isSuper: true, isSpinning: false, isVisible: true);
        await SetButton(withAnimation: true).With(_rouletteWheel.ReturnWheelToHome());
    }

    /// <summary>Brings in or takes away the wheel with its needle and its titles.</summary>
    private Sequence Present(bool isShown) => Tween.Sequence(this)
        .Then(_rouletteWheel.FadeWheelTo(isShown ? ArrivingWheelAlpha : 0))
        .With(_rouletteWheel.ScaleNeedle(isShown))
        .With(_title.ScaleTo(isShown ? 1 : 0, _titleFadeDuration))
        .With(_subtitle.ScaleTo(isShown ? 1 : 0, _subtitleFadeDuration));
}
