using Velmora.Engine.UI;

namespace Shared.UI;

/// <summary>Stretches its rectangle over the screen, keeping the chosen edges within the safe area.</summary>
public sealed class SafeAreaBounds : Widget
{
    public bool Top { get; init; } = true;

    public bool Bottom { get; init; }

    public bool Left { get; init; }

    public bool Right { get; init; }

    protected override void OnCreate()
    {
        var (min, max) = (Screen.SafeArea.Min / Screen.Size, Screen.SafeArea.Max / Screen.Size);
        RectTransform.AnchorMin = new Vector2(Left ? min.X : 0, Bottom ? min.Y : 0);
        RectTransform.AnchorMax = new Vector2(Right ? max.X : 1, Top ? max.Y : 1);
    }
}
