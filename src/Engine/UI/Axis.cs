namespace Velmora.Engine.UI;

/// <summary>A direction on the screen. Its value is its index in a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
