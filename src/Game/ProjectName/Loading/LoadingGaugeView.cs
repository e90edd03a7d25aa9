/*
 * Fills a bar on a timer that knows nothing of the real loading: Play starts it from empty,
 * Complete jumps to full and Stop freezes it where it stands.
 */
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace ProjectName.Loading;

/// <summary>The progress bar. It creeps on by itself, and nothing waits for it.</summary>
public sealed class LoadingGaugeView : Component
{
    /// <summary>
    /// Nine steps of 0.1 end at 0.9 after 2.7 to 4.5 seconds, so only Complete fills the last
    /// tenth.
    /// </summary>
    private const int StepCount = 9;
    private const float StepFill = 0.1f;
    private const float MinStepSeconds = 0.3f;
    private const float MaxStepSeconds = 0.5f;

    private Image _gauge = null!;
    private Tween? _tween;

    public float FillAmount => _gauge.FillAmount;

    public void Play()
    {
        Stop();
        _gauge.FillAmount = 0f;
        var steps = Tween.Sequence(this);
        for (var step = 1; step <= StepCount; step++)
        {
            steps.Then(_gauge.FillTo(step * StepFill, Rng.Range(MinStepSeconds, MaxStepSeconds), Ease.Linear));
        }

        _tween = steps;
    }

    public void Complete()
    {
        // A tween left running would overwrite the full bar.
        Stop();
        _gauge.FillAmount = 1f;
    }

    public void Stop() => _tween?.Kill();

    internal static LoadingGaugeView Build() =>
        Kit.View<LoadingGaugeView>(view => Kit.Gauge(view._gauge = Kit.GaugeFill(Tone.Gold)).Width(440));

    protected override void OnCreate() => _gauge.FillAmount = 0f;
}
