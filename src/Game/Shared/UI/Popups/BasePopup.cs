using Shared.Utility;
using Velmora.Engine.UI;

namespace Shared.UI.Popups;

/// <summary>A popup. Its opener initialises and shows it; it destroys itself once it has hidden.</summary>
public class BasePopup : Widget
{
    public const string SHOW_ANIM_NAME = "Show";
    public const string HIDE_ANIM_NAME = "Hide";

    protected readonly Subject<Unit> _onClose = new();
    protected readonly Subject<Unit> _onShow = new();
    protected Animator _anim = null!;
    protected Button? _closeBtn;

    private readonly Subject<Unit> _onHide = new();

    /// <summary>The player has closed the popup; it is about to hide.</summary>
    public Observable<Unit> OnClose => _onClose;

    /// <summary>The show animation has ended.</summary>
    public Observable<Unit> OnShow => _onShow;

    /// <summary>The popup is being destroyed, for whatever reason.</summary>
    public Observable<Unit> OnHide => _onHide;

    /// <summary>Whether a show or hide animation runs.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Whether it is on its way out, and so takes no more answers.</summary>
    public bool IsHiding { get; private set; }

    public virtual void Init()
    {
        Bind();
        SetEvent();
    }

    public virtual void Show() => Play(SHOW_ANIM_NAME, () => _onShow.OnNext(Unit.Default));

    public virtual void Hide()
    {
        if (!IsHiding && _anim.IsEnabled)
        {
            IsHiding = true;
            Play(HIDE_ANIM_NAME, Owner.Destroy);
        }
    }

    /// <summary>Plays a state of the animator, then calls the action. A disabled animator does neither.</summary>
    public void Play(string stateName, Action? onComplete = null)
    {
        if (!_anim.IsEnabled || IsDestroyed)
        {
            return;
        }

        IsPlaying = true;
        _anim.Play(stateName, () =>
        {
            IsPlaying = false;
            onComplete?.Invoke();
        });
    }

    /// <summary>Ends when the popup is gone. A scene passes its lifetime, since popups outlive scenes.</summary>
    public Task WaitUntilHide(CancellationToken token = default) => Wait.Until(() => IsDestroyed, token);

    protected virtual void Bind()
    {
    }

    protected virtual void SetEvent() => _closeBtn?.OnClick.Subscribe(_ => Close()).AddTo(this);

    /// <summary>What the close button does: announces the closing and hides, unless an animation runs.</summary>
    protected void Close()
    {
        if (!IsPlaying)
        {
            _onClose.OnNext(Unit.Default);
            Hide();
        }
    }

    protected override void OnCreate() =>
        _anim ??= Owner.Get<Animator>() ?? throw new InvalidOperationException($"{Owner} has no animator.");

    protected override void OnDestroy() => _onHide.OnNext(Unit.Default);
}
