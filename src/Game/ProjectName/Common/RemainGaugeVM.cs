/*
 * Draws the model's charge when UpdateGauge is called; it does not subscribe to the model, so the
 * caller must update the model first and then call it.
 */
using Shared.MVVM;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace ProjectName.Common;

/// <summary>Shows a charge as a bar and as "3/5".</summary>
public sealed class RemainGaugeVM : VM<RemainGaugeModel>
{
    private const float FillDelay = 0.3f;
    private const float FillDuration = 0.4f;
    private const float TextPunchScaleEnd = 0.3f;
    private const float TextPunchScaleDuration = 0.3f;
    private const int TextPunchVibrato = 2;

    private Label _gaugeText = null!;
    private Image _gaugeFill = null!;
    private Tween? _step;

    /// <summary>How long an animated update takes until its text is final.</summary>
    public float FillAnimationDuration => FillDelay + FillDuration;

    public static RemainGaugeVM Build(float width, float height) => Kit.View<RemainGaugeVM>(view => Kit.Gauge(
        view._gaugeFill = Kit.GaugeFill(Tone.Go),
        view._gaugeText = Kit.Caption("", height * 0.62f)).Sized(width, height));

    /// <summary>Shows the model's charge; with animation, as one step of filling.</summary>
    public void UpdateGauge(bool withAnimation)
    {
        var (charge, max) = _prop.RemainGauge.CurrentValue;
        // Finishes a step still running, so that it cannot go on moving the bar after the new
        // values are set.
        _step?.Complete();
        _gaugeText.Text = $"{Math.Max(charge, 0)}/{max}";
        // An animated 3/5 writes its text at once, starts the bar at 0.4, waits 0.3 seconds and
        // then fills to 0.6.
        _gaugeFill.FillAmount = Share(withAnimation ? charge - 1 : charge);
        if (withAnimation)
        {
            _step = Tween.Sequence(this)
                .Wait(FillDelay)
                .Then(_gaugeFill.FillTo(Share(charge), FillDuration))
                .Then(_gaugeText.PunchScale(TextPunchScaleEnd, TextPunchScaleDuration, TextPunchVibrato));
        }

        // A maximum of 0 gives an empty bar instead of a division by zero, and the clamp turns the
        // -1 of an animated charge of 0 into 0.
        float Share(int count) => max > 0 ? Mathf.Clamp01((float)count / max) : 0f;
    }
}
