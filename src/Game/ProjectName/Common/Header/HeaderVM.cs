using ProjectName.Common.FlyIn;
using Shared.MVVM;
using Shared.OutGame.Item;
using Shared.Service.OutGame;
using Shared.UI;
using Shared.UI.Popups;
using Velmora.Engine.UI;

namespace ProjectName.Common.Header;

/// <summary>The strip of lives and coins. One serves all scenes; it starts hidden and deaf to clicks.</summary>
public sealed partial class HeaderVM : VM<HeaderModel>
{
    private const float SlideSeconds = 0.3f;

    private StreakVM _streak = null!;
    private CanvasGroup _canvasGroup = null!;
    private Image _shade = null!;
    private CanvasGroup _shadeGroup = null!;
    private bool _isVisible;
    private bool _isShaded;
    private Tween? _slide;

    public CoinVM Coin { get; private set; } = null!;

    public HeartVM Heart { get; private set; } = null!;

    public bool IsVisible => _isVisible;

    /// <summary>The header lies above the popups, so it is deaf while a notice stands, as the notice's shade is.</summary>
    private bool IsAnswering => _prop.CanInput && GlobalUI.I.Popup.Top is not CommonPopup;

    public Observable<Unit> OnClickCoinAddBtn => Coin.OnClickAddBtn.Where(_ => IsAnswering);

    public Observable<Unit> OnClickHeartAddBtn => Heart.OnClickAddBtn.Where(_ => IsAnswering);

    /// <summary>Every scene calls this; only the first call of a run does anything.</summary>
    public void Init()
    {
        if (_prop is not null)
        {
            return;
        }

        var model = new HeaderModel { CanInput = false };
        InitPart(Coin, model.Coin, CoinService.I.Enable);
        InitPart(Heart, model.Heart, HeartService.I.Enable);
        _streak.SetActive(false);
        Init(model);
        SetVisible(false, isTween: false);
    }

    /// <summary>Shows or hides the header. The action runs after a slide, so not when nothing changes.</summary>
    public void SetVisible(bool isVisible, bool isTween, Action? onComplete = null)
    {
        if (isVisible == _isVisible)
        {
            return;
        }

        _isVisible = isVisible;
        _slide?.Kill();
        ShowShade(isVisible && _isShaded, isTween);
        var target = isVisible ? ShownPosition : HiddenPosition;
        if (!isTween)
        {
            this.RectTransform.AnchoredPosition = target;
            SetActive(isVisible);
            return;
        }

        SetActive(true);
        _slide = this.SlideTo(target, SlideSeconds, Ease.OutCubic).OnComplete(() =>
        {
            SetActive(isVisible);
            onComplete?.Invoke();
        });
    }

    /// <summary>
    /// Where the header comes down over a screen that has a top bar of its own, as a stage has, it lays a shade
    /// beneath itself while it shows, so that the bar does not peek out between its pills; until this is disposed.
    /// </summary>
    public IDisposable ShadeWhileShown()
    {
        _isShaded = true;
        ShowShade(_isVisible, isTween: false);
        return Disposable.Create(() =>
        {
            _isShaded = false;
            ShowShade(false, isTween: false);
        });
    }

    public void SetContentMode(HeaderContentMode mode) => _prop.ChangeContentMode(mode);

    public void SetInputBlock(bool enable) => _prop.CanInput = !enable;

    /// <summary>Makes the header and its shade transparent, or opaque again, where they stand.</summary>
    public void SetAlpha(bool isShow) => _canvasGroup.Alpha = _shadeGroup.Alpha = isShow ? 1f : 0f;

    /// <summary>Queues a fly-in for granted coins, and holds the counter back until they have arrived.</summary>
    public void RegisterItemAddEffects(IReadOnlyList<(ItemType Type, int Count)> effects)
    {
        if (_prop is null || !CoinService.I.Enable)
        {
            return;
        }

        var flyIns = GlobalUI.I.ItemAddEffect;
        flyIns.Init();
        foreach (var (_, count) in effects.Where(effect => effect.Type == ItemType.Coin))
        {
            _prop.Coin.SetCountOffset(-count);
            flyIns.Register(
                new ItemAddEffectData(ItemAddEffectType.Coin, Coin.GetIconRect(), () => _prop.Coin.SetCountOffset(0)));
        }
    }

    /// <summary>Shows the balance less coins that have been granted but not yet handed over on screen; 0 catches up.</summary>
    public void HoldBackCoins(int count) => _prop?.Coin.SetCountOffset(-count);

    protected override void Bind() => _prop.ContentMode.Subscribe(ApplyContentMode).AddTo(this);

    private void ShowShade(bool isShown, bool isTween)
    {
        _shade.KillTweens();
        if (!isTween)
        {
            _shade.Alpha = 1f;
            _shade.SetActive(isShown);
            return;
        }

        if (isShown)
        {
            _shade.SetActive(true);
            _shade.FadeTo(1f, SlideSeconds).From(0f);
        }
        else if (_shade.Owner.IsActive)
        {
            _shade.FadeTo(0f, SlideSeconds).OnComplete(() => _shade.SetActive(false));
        }
    }

    private static void InitPart<TModel>(VM<TModel> part, TModel model, bool isEnabled)
        where TModel : Model
    {
        part.SetActive(isEnabled);
        if (isEnabled)
        {
            part.Init(model);
        }
    }

    private void ApplyContentMode(HeaderContentMode mode)
    {
        if (CoinService.I.Enable)
        {
            Coin.SetAddBtn(mode is HeaderContentMode.Default or HeaderContentMode.WithCoinAddBtn);
        }

        if (HeartService.I.Enable)
        {
            Heart.SetAddBtn(mode is HeaderContentMode.Default or HeaderContentMode.WithHeartAddBtn, isForce: false);
        }
    }
}
