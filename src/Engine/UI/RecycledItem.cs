namespace Velmora.Engine.UI;

/// <summary>The view of one item of a <see cref="RecyclingList"/>. Out of sight, it is used for another.</summary>
public abstract class RecycledItem : Widget
{
    /// <summary>The index of the item that the view shows.</summary>
    public int DataIndex { get; internal set; }

    internal Delegate? MadeBy { get; set; }
}
