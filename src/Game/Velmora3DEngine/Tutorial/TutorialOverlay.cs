using Shared.MVVM;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace Velmora3DEngine.Tutorial;

/// <summary>A looping hand over the board. Its distances are UI units, so that it fits any window.</summary>
public abstract class TutorialOverlay : View
{
    private const float HandSize = 128;
    private const float CaptionSpacing = 58;

    private static readonly Vector2 CaptionPlace = new(0.5f, 0.805f);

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

    /// <summary>Says how a gesture is made with a mouse, on a line of its own above the solid.</summary>
    protected static LineLayout Caption(string icon, string text, int line) =>
        Kit.Pill(Kit.Icon(icon, 46), Kit.Text(text, 26)).CenteredAt(CaptionPlace, 0, -line * CaptionSpacing);

    /// <summary>Shows the loop at a phase from 0 to 1.</summary>
    protected abstract void Pose(float phase);
}
