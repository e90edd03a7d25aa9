using Velmora.Engine.UI.Pointers;

namespace Velmora.Engine.UI;

/// <summary>Something to click. It answers hover and press even while game time stands still.</summary>
public abstract class Control : Widget, IHoverHandler, IPressHandler, IClickHandler
{
    private const float HoverScale = 1.035f;
    private const float PressScale = 0.95f;
    private const float PressShade = 0.9f;
    private const float DisabledOpacity = 0.5f;
    private const float FeedbackRate = 28;

    /// <summary>A control longer than this grows and shrinks by no more units than one of this length.</summary>
    private const float FullFeedbackLength = 300;

    private float _hover;
    private float _press;

    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that takes the pointer and is tinted by the state: by default the object's own.</summary>
    public Graphic? TargetGraphic => Owner.Get<Graphic>();

    /// <summary>Whether the control grows under the mouse and sinks when pressed.</summary>
    public bool HasFeedback { get; set; } = true;

    /// <summary>Whether the control and all the canvas groups above it are interactable.</summary>
    public bool IsUsable => Interactable && RectTransform.IsGroupInteractable;

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    /// <summary>The alpha of the target graphic while the control is not interactable.</summary>
    protected virtual float DisabledAlpha => DisabledOpacity;

    void IHoverHandler.OnHover(bool isOver) => IsHovered = isOver;

    void IPressHandler.OnPointerDown(PointerEvent pointer) => IsPressed = true;

    void IPressHandler.OnPointerUp(PointerEvent pointer) => IsPressed = false;

    void IClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
        {
            Click(pointer);
        }
    }

    /// <summary>Moves a value a frame's worth towards 1 or 0, quickly at first.</summary>
    protected static float Follow(float value, bool isOn)
    {
        var target = isOn ? 1f : 0f;
        value = float.Lerp(target, value, MathF.Exp(-FeedbackRate * Time.UnscaledDelta));
        return Math.Abs(target - value) < 0.005f ? target : value;
    }

    protected abstract void Click(PointerEvent pointer);

    protected override void OnDisable() => (IsHovered, IsPressed, _hover, _press) = (false, false, 0, 0);

    protected override void OnLateUpdate()
    {
        var answers = HasFeedback && (IsHovered || IsPressed) && IsUsable;
        _hover = Follow(_hover, answers && !IsPressed);
        _press = Follow(_press, answers && IsPressed);

        var strength = Math.Min(1, FullFeedbackLength / RectTransform.Size.X);
        RectTransform.DrawnScale = 1 + strength * (_hover * (HoverScale - 1) + _press * (PressScale - 1));
        if (TargetGraphic is { } graphic)
        {
            var shade = float.Lerp(1, PressShade, _press);
            graphic.Tint = new Color(shade, shade, shade, Interactable ? 1 : DisabledAlpha);
        }
    }
}
