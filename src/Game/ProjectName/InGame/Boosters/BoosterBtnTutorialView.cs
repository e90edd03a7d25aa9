/*
 * Dims the screen except for a hole that stays over a target button, with a hand and a caption
 * beside it. Show fades the layer in and zooms the hole, Hide fades it out, and OnLateUpdate keeps
 * the hole on the target for as long as one is set.
 */
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace ProjectName.InGame.Boosters;

/// <summary>A spotlight on a booster's button, outside which nothing can be pressed.</summary>
public sealed class BoosterBtnTutorialView : Component
{
    private const float ZoomDelay = 0.2f;
    private const float ZoomDuration = 0.5f;
    private const float ZoomFromScale = 0.5f;
    private const float FadeDuration = 0.3f;

    private RectTransform _unmaskRt = null!;
    private CanvasGroup _cg = null!;
    private RectTransform? _target;

    /// <summary>
    /// The fade runs from 0 to 0.3 seconds and the zoom from 0.2 to 0.7, so they overlap by 0.1.
    /// The sequence is returned for the caller to wait on or extend.
    /// </summary>
    public Sequence Show(RectTransform target)
    {
        _target = target;
        SetActive(true);
        return Tween.Sequence(this)
            .Then(_cg.FadeTo(1, FadeDuration, Ease.OutSine).From(0))
            .At(ZoomDelay, _unmaskRt.ScaleTo(1, ZoomDuration, Ease.OutBack).From(new Vector3(ZoomFromScale)));
    }

    public void Hide()
    {
        (_target, _cg.BlocksPointer) = (null, false);
        // Deactivated when the fade ends, as doing it at once would cut the fade off.
        _cg.FadeTo(0, FadeDuration, Ease.OutSine).OnComplete(() => SetActive(false));
    }

    internal static BoosterBtnTutorialView Build() => Kit.View<BoosterBtnTutorialView>(view =>
    {
        var hand = Kit.Icon("Tutorial/hand", 130).CenteredAt(Anchor.Top, -10, 70).Do(h => h.Transform.Angle = 180);
        // The hand swings between y 70, where it is placed, and y 46.
        hand.Looping(() => hand.SlideTo(new Vector2(-10, 46), 0.45f, Ease.InOutSine).Loop(mode: LoopMode.Yoyo));
        var hole = CutOut.Build(184, Palette.Dimmer.WithAlpha(0.7f))
            .With(hand, Kit.Caption("Tap to try it!", 40).CenteredAt(Anchor.Top, 0, 180));
        // The hand and the caption are children of the hole, so they move and zoom with it.
        view._unmaskRt = hole.RectTransform;
        return view._cg = Kit.Layer(hole).As<CanvasGroup>();
    });

    // The window may be resized under the spotlight.
    protected override void OnLateUpdate()
    {
        if (_target is not null)
        {
            // With no target the hole keeps its last place, which holds it still while Hide fades
            // it out.
            _unmaskRt.Position = _target.Position;
        }
    }
}
