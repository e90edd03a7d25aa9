/*
 * Counts updates and, once at least a second of unscaled time has passed, shows their average rate
 * through SetText and starts a new count.
 */
using Velmora.Engine.UI;

namespace Shared.Utility;

/// <summary>Shows the frame rate in the label on its object. In the released game it removes itself at once.</summary>
public sealed class FPSViewer : Component
{
    private const float DisplayIntervalTime = 1f;
    private const int AlertUnderLimitFps = 20;

    private int _frameCount;
    private double _prevTime;

    public Color DefaultColor { get; init; } = Color.White;

    public Color AlertColor { get; init; } = Color.Red;

    public void SetText(float fps, int alertFps)
    {
        if (Owner.Get<Label>() is { } text)
        {
            text.Text = $"{fps:00}fps";
            // The unrounded rate is compared, limit included: 20 alerts, while 20.4 reads "20fps"
            // in the default colour.
            text.Color = fps <= alertFps ? AlertColor : DefaultColor;
        }
    }

    protected override void OnCreate()
    {
        SetActive(false);
        // Destroys the whole object, its label included.
        Owner.Destroy();
    }

    protected override void OnUpdate()
    {
        _frameCount++;
        if (Time.UnscaledNow - _prevTime is >= DisplayIntervalTime and var elapsed)
        {
            // Divides by the time really elapsed: 45 frames in 1.5 seconds give 30.
            SetText((float)(_frameCount / elapsed), AlertUnderLimitFps);
            (_frameCount, _prevTime) = (0, Time.UnscaledNow);
        }
    }
}
