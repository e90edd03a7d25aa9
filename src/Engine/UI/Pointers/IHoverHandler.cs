namespace Velmora.Engine.UI.Pointers;

/// <summary>Hears when the mouse comes over its object or a descendant, and when it leaves.</summary>
public interface IHoverHandler
{
    void OnHover(bool isOver);
}
