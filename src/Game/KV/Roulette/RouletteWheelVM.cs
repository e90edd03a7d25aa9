/*
 * Draws and turns the prize wheel. ShowWheel has to come first: it makes the model lay out the
 * prizes, then paints the face, places the thumbs and sets the tick spacing that a spin uses.
 * SpinWheelTo then drives TurnAndTick, which turns the wheel and plays the ticks. The tweens are
 * returned to the caller, which decides what runs together and what waits.
 */
using ProjectName.Common;
using Shared.Audio;
using Shared.MVVM;
using Shared.OutGame.Item;
using Velmora.Engine.UI;
using static KV.Roulette.RouletteWheelModel;

namespace KV.Roulette;

/// <summary>The wheel: its prizes on the part that turns, the ring of lights around them, and the needle.</summary>
public sealed partial class RouletteWheelVM : VM<RouletteWheelModel>
{
    private const string TickingState = "Ticking";
    private const float ArrivingScale = 0.5f;
    /// <summary>
    /// One duration serves every return, as ReturnWheelToHome has at most half a turn to make: a
    /// stop at 2070 degrees is folded to -90, and one at 1890 to 90.
    /// </summary>
    private const float ReturnDuration = 0.8f;

    private Widget _itemsRoot = null!;
    private Template<ItemThumbView> _itemPrefab = null!;
    private Image _rotateRoot = null!;
    private Widget _scaleRoot = null!;
    private CanvasGroup _scaleRootCanvasGroup = null!;
    private Image _normalFrame = null!;
    private Image _superFrame = null!;
    private Animator _normalAnimator = null!;
    private Animator _superAnimator = null!;
    private Animator _wheelNeedleAnimator = null!;
    private float _rotationAngle;
    /// <summary>
    /// Counts the half slices passed in the current spin; SpinWheelTo sets it back to 0, or the
    /// next spin would stay silent until it caught up.
    /// </summary>
    private int _rotationIndex;

    public void ShowWheel(bool isSuper)
    {
        _normalFrame.SetActive(!isSuper);
        _normalAnimator.SetActive(!isSuper);
        _superFrame.SetActive(isSuper);
        _superAnimator.SetActive(isSuper);

        // The lines below read the slice angle, the prize count and both maps, so the model must
        // be rebuilt before them.
        _prop.CreateItemDictionary(isSuper);
        _rotationAngle = _prop.UnitAngle / 2;
        _rotateRoot.Sprite = RouletteFace.Paint(_prop.ItemMap.Count, isSuper);
        RotateTo(0);

        // Clears the thumbs of the previous wheel, which would otherwise pile up under the new
        // ones.
        _itemsRoot.Owner.DestroyChildren();
        foreach (var (id, item) in _prop.ItemMap)
        {
            var thumb = _itemPrefab.Instantiate(_itemsRoot.Owner);
            thumb.Init(item);
            // Prize angles run negative, so turning the wheel by the opposite amount brings a
            // prize to the top: with 8 prizes, index 2 sits at -90 and is on top when the wheel is
            // at 90.
            thumb.Transform.Angle = _prop.AngleMap[id];
        }

        SetFlash(isSuper, isSpinning: false, isVisible: true);
    }

    /// <summary>Lets a wheel's lights chase or blink; when they are not to be visible, they stand still.</summary>
    public void SetFlash(bool isSuper, bool isSpinning, bool isVisible)
    {
        _normalAnimator.IsEnabled = isVisible && !isSuper;
        _superAnimator.IsEnabled = isVisible && isSuper;
        if (isVisible)
        {
            var lights = isSuper ? _superAnimator : _normalAnimator;
            lights.Play(isSpinning ? RouletteLights.SpinningState : RouletteLights.SwitchingState);
        }
    }

    /// <summary>Turns the wheel several times round and then to an angle, ticking as the prizes pass.</summary>
    public Tween SpinWheelTo(float zAngle)
    {
        _rotationIndex = 0;
        var end = (_dummySpinQty * FullTurn) + zAngle;
        // Longer ways take longer, at the same average speed: from 0 to a prize at 90, the end is
        // 1890 and the time 1890 / 432, or 4.375 seconds.
        var seconds = (end - Mathf.Repeat(_rotateRoot.Transform.Angle, FullTurn)) / (_dummySpinSpeed * FullTurn);
        return Tween.Value(this, 0, end, seconds, TurnAndTick, _wheelTurnEase);
    }

    public void RotateTo(float zAngle) => _rotateRoot.Transform.Angle = zAngle;

    public Tween FadeWheelTo(float endValue) => _scaleRootCanvasGroup.FadeTo(endValue, _wheelFadeDuration);

    public Tween ScaleNeedle(bool doScaleUp) => _wheelNeedleAnimator.ScaleTo(doScaleUp ? 1 : 0, _needleScaleDuration);

    public Tween ScaleUpWheel() =>
        _scaleRoot.ScaleTo(1, _wheelScaleDuration, _wheelScaleEase).From(new Vector3(ArrivingScale));

    /// <summary>Turns the first prize back to the top, the short way round.</summary>
    public Tween ReturnWheelToHome() => _rotateRoot
        .TurnTo(0, ReturnDuration, Ease.OutSine)
        .From(MathF.IEEERemainder(_rotateRoot.Transform.Angle, FullTurn));

    private void TurnAndTick(float angle)
    {
        RotateTo(angle);
        // The index moves on only when its threshold is reached, by one step a call, and just the
        // even steps tick. With 8 prizes the thresholds are 22.5 apart, so ticks fall at 0, 45, 90
        // and so on, once per slice.
        if (angle >= _rotationAngle * _rotationIndex && int.IsEvenInteger(_rotationIndex++))
        {
            KVAudioManager.Instance?.PlaySE(SoundPath.SE_ROULETTE);
            _wheelNeedleAnimator.Play(TickingState);
        }
    }
}
