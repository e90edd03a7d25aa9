namespace Velmora.Engine.UI;

/// <summary>
/// The root of a tree of UI, scaled to cover the screen. Inside another canvas it only lifts its part of that tree to
/// another sort order.
/// </summary>
public sealed class Canvas : Widget
{
    /// <summary>Higher orders lie in front; among equals, the one enabled last does.</summary>
    public int SortOrder { get; set; }

    /// <summary>The size in UI units that the canvas is designed for.</summary>
    public Vector2 ReferenceSize { get; set; } = new(640, 1136);

    /// <summary>0 scales by the screen's width, 1 by its height. With none, the reference size always fits.</summary>
    public float? MatchWidthOrHeight { get; set; }

    /// <summary>Pixels per UI unit.</summary>
    public float Scale
    {
        get
        {
            if (Outer is { } outer)
            {
                return outer.Scale;
            }

            var ratio = Vector2.Max(Screen.Size, Vector2.One) / ReferenceSize;
            return MatchWidthOrHeight is { } match
                ? MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match)
                : Math.Min(ratio.X, ratio.Y);
        }
    }

    /// <summary>Whether the canvas has been drawn once since it was enabled.</summary>
    internal bool HasBeenDrawn { get; set; }

    private Canvas? Outer => Owner.Parent?.GetInParents<Canvas>();

    internal void FitToScreen()
    {
        if (Outer is null)
        {
            RectTransform.Size = Screen.Size / Scale;
            RectTransform.AnchoredPosition = Screen.Size * RectTransform.Pivot;
            Transform.LocalScale = new Vector3(Scale);
        }
    }

    protected override void OnCreate() => FitToScreen();

    protected override void OnEnable()
    {
        HasBeenDrawn = false;
        Runtime.Current.UI.Add(this);
    }

    protected override void OnDisable() => Runtime.Current.UI.Remove(this);
}
