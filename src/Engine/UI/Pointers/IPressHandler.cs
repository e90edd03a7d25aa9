namespace Velmora.Engine.UI.Pointers;

/// <summary>Hears a press on its object or a descendant. Every down is followed by an up.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}
