using Shared.UI;
using Velmora.Engine.UI;

namespace ProjectName.InGame.StageFail;

/// <summary>Fades its popup and the header away for as long as the player presses beside the buttons.</summary>
public sealed class HoldToSeeTheBoardView : Component
{
    private const float FadeDuration = 0.3f;

    private Tween? _fade;
    private bool _isPhaseOut;

    public void Init(bool enable)
    {
        var touch = Owner.GetOrAdd<KVLightningTouch>();
        touch.IsEnabled = enable;
        if (enable)
        {
            touch.Init();
            touch.EnableOnDown();
            touch.EnableTouchUp();
            touch.OnDown.Subscribe(_ => SetPhaseOut(true)).AddTo(this);
            touch.OnUp.Subscribe(_ => SetPhaseOut(false)).AddTo(this);
        }
    }

    // The header outlives the popup, and no release will come any more.
    protected override void OnDestroy()
    {
        if (_isPhaseOut)
        {
            GlobalUI.Instance?.Header.SetAlpha(true);
        }
    }

    private void SetPhaseOut(bool isOut)
    {
        if (isOut != _isPhaseOut)
        {
            _isPhaseOut = isOut;
            _fade?.Kill();
            _fade = Owner.GetOrAdd<CanvasGroup>().FadeTo(isOut ? 0 : 1, FadeDuration, Ease.InSine);
            GlobalUI.I.Header.SetAlpha(!isOut);
        }
    }
}
