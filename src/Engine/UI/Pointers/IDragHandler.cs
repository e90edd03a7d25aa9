namespace Velmora.Engine.UI.Pointers;

/// <summary>Hears a drag that began on its object or a descendant.</summary>
public interface IDragHandler
{
    /// <summary>Offers a drag, with all its movement so far. One that is refused is offered further up.</summary>
    bool TryBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}
