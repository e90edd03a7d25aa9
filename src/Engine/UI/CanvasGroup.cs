namespace Velmora.Engine.UI;

/// <summary>Fades its object and all below it, and can take them out of the pointer's reach.</summary>
public sealed class CanvasGroup : Widget
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the buttons and fields below are disabled.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through everything below.</summary>
    public bool BlocksPointer { get; set; } = true;
}
