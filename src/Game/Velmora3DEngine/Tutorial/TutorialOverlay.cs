using Shared.MVVM;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace Velmora3DEngine.Tutorial;

/// <summary>A looping hand over the board. Its distances are UI units, so that it fits any window.</summary>
public abstract class TutorialOverlay : View
{
    private const float HandSize = 128;

    private float _animTime;

    public bool IsShowing => Owner.IsActiveSelf;

    /// <summary>The length of one loop in seconds.</summary>
    protected abstract float Period { get; }

    public override void Show()
    {
        _animTime = 0;
        SetActive(true);
        Pose(0);
    }

    public override void Hide() => SetActive(false);

    /// <summary>Call once a frame while it shows.</summary>
    public void UpdateAnimation()
    {
        _animTime += Time.Delta;
        Pose(_animTime % Period / Period);
    }

    protected static Image Hand() => Kit.Icon("Tutorial/hand", HandSize);

    /// <summary>Shows the loop at a phase from 0 to 1.</summary>
    protected abstract void Pose(float phase);
}
