/*
 * Republishes the presses and drag starts that reach its object as streams. The drag subject
 * doubles as a switch: while it is null, TryBeginDrag refuses.
 */
using Velmora.Engine.UI.Pointers;

namespace Velmora.Engine.UI;

/// <summary>The presses and drags on an object as streams. It takes drags only once they are asked for.</summary>
public sealed class PointerEvents : Widget, IPressHandler, IDragHandler
{
    private readonly Subject<PointerEvent> _down = new();
    private readonly Subject<PointerEvent> _up = new();
    private Subject<PointerEvent>? _beginDrag;

    public Observable<PointerEvent> OnDown => _down;

    public Observable<PointerEvent> OnUp => _up;

    /// <summary>
    /// Reading this is enough to create the subject, even without subscribing. From then on drags
    /// are accepted here and no longer offered to objects further up.
    /// </summary>
    public Observable<PointerEvent> OnBeginDrag => _beginDrag ??= new();

    void IPressHandler.OnPointerDown(PointerEvent pointer) => _down.OnNext(pointer);

    void IPressHandler.OnPointerUp(PointerEvent pointer) => _up.OnNext(pointer);

    bool IDragHandler.TryBeginDrag(PointerEvent pointer)
    {
        _beginDrag?.OnNext(pointer);
        return _beginDrag is not null;
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
    }
}
