using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace Shared.UI;

/// <summary>The cover that hides a change of scene.</summary>
public sealed class Interlude : Component
{
    private CanvasGroup _cg = null!;
    private Tween? _tween;
    private float _fadeTime = DefaultFadeTime;

    /// <summary>Seconds of one fade, unless set otherwise.</summary>
    public const float DefaultFadeTime = 0.4f;

    public bool IsPlaying => _tween is { IsPlaying: true };

    /// <summary>Seconds of one fade, in or out. A fade that has begun keeps its own.</summary>
    public float FadeTime
    {
        get => _fadeTime;
        set => _fadeTime = value;
    }

    /// <summary>Fades the cover in. While any fade plays, even one that lifts the cover, it returns at once.</summary>
    public async Task Show(bool force = false)
    {
        if (force)
        {
            ForceTween(isShow: true);
        }
        else if (!IsPlaying)
        {
            SetActive(true);
            await FadeTo(1f);
        }
    }

    public async Task Hide(bool force = false)
    {
        if (force)
        {
            ForceTween(isShow: false);
        }
        else
        {
            await FadeTo(0f).OnComplete(() => SetActive(false));
        }
    }

    public void ForceTween(bool isShow)
    {
        _tween?.Kill();
        _tween = null;
        _cg.Alpha = isShow ? 1f : 0f;
        SetActive(isShow);
    }

    internal static Interlude Build(bool isShown) => Kit.View<Interlude>(cover =>
        cover._cg = Kit.Canvas(CanvasOrder.Cover, Kit.Sky().Blocking()).As<CanvasGroup>())
        .Do(cover => cover.ForceTween(isShown));

    private Tween FadeTo(float alpha)
    {
        _tween?.Kill();
        return _tween = _cg.FadeTo(alpha, _fadeTime, Ease.Linear);
    }
}
