namespace Velmora.Engine.UI;

/// <summary>Where a rectangle's width or height comes from.</summary>
public enum Sizing
{
    /// <summary>From its anchors and its size delta.</summary>
    Fixed,

    /// <summary>From its text or its laid-out children, but no less than the size delta.</summary>
    Fit,

    /// <summary>All the room that its parent has left.</summary>
    Fill,
}
