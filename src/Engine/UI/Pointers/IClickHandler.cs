namespace Velmora.Engine.UI.Pointers;

/// <summary>Hears a press that began and ended on its object or a descendant and did not become a drag.</summary>
public interface IClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}
