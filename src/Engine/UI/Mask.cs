namespace Velmora.Engine.UI;

/// <summary>Confines its object and all below it to its rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : Widget
{
    public float CornerRadius { get; set; }
}
