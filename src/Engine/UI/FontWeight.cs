namespace Velmora.Engine.UI;

/// <summary>The two weights of the typeface: one for running text, one for titles and buttons.</summary>
public enum FontWeight
{
    Bold,
    Black,
}
