/*
 * Follows one press at a time from down to lift, and works out hover, wheel and cursor from the
 * mouse position. Update hands each pointer to Follow, which calls Begin, Move or Release. They
 * share _press, which is null while nothing is held; while it is set, pointers with another id are
 * ignored. Handlers are looked up from the hit object towards the root.
 */
using Velmora.Engine.Controls;

namespace Velmora.Engine.UI.Pointers;

/// <summary>
/// Turns the mouse, or the first finger, into events. Each goes to the nearest object at or above the hit graphic
/// that has a handler for it.
/// </summary>
internal sealed class PointerDispatcher(UISystem ui)
{
    /// <summary>How far a press may wander, in UI units, before it is a drag.</summary>
    private const float DragThreshold = 12;

    private SceneObject? _hovered;
    private Press? _press;

    public void Update(InputState input)
    {
        for (var i = 0; i < input.Pointers.Count; i++)
        {
            Follow(input.Pointers[i]);
        }

        // During a drag nothing counts as hit, so the hovered object is told that the mouse left,
        // the wheel is ignored and the cursor is an arrow.
        var hit = _press is { Dragged: not null } ? null : ui.HitAt(input.MousePosition);
        Hover(Nearest<IHoverHandler>(hit?.Owner));
        input.Cursor = CursorOver(hit, input.MousePosition);
        if (input.Wheel != 0)
        {
            var notches = input.Wheel / InputState.WheelNotch;
            Nearest<IWheelHandler>(hit?.Owner)?.GetEnabled<IWheelHandler>()?.OnWheel(notches);
        }
    }

    /// <summary>
    /// Starts with the node itself and gives null once the root is passed.
    /// </summary>
    private static SceneObject? Nearest<T>(SceneObject? node)
        where T : class => node is null || node.GetEnabled<T>() is not null ? node : Nearest<T>(node.Parent);

    private static void Send<T, TEvent>(SceneObject? target, TEvent data, Action<T, TEvent> deliver)
    {
        // The target is checked again at each step, because a handler may destroy it or change its
        // components.
        for (var i = 0; target is { IsDestroyed: false } && i < target.Components.Count; i++)
        {
            if (target.Components[i] is { IsEnabled: true } and T handler)
            {
                deliver(handler, data);
            }
        }
    }

    private void Follow(Pointer pointer)
    {
        if (pointer.Phase == PointerPhase.Began && (_press is null || _press.Id == pointer.Id))
        {
            // A second start with the same id first ends the old press as cancelled, so its up is
            // still sent but no click. With no press this does nothing.
            Release(pointer with { Phase = PointerPhase.Canceled });
            Begin(pointer);
        }
        else if (_press is { } press && press.Id == pointer.Id)
        {
            // Moving comes before releasing, so a pointer that passes the slack in the same update
            // as its lift can become a drag instead of a click.
            Move(press, pointer);
            if (pointer.IsLifted)
            {
                Release(pointer);
            }
        }
    }

    private void Begin(Pointer pointer)
    {
        var hit = ui.HitAt(pointer.Position)?.Owner;
        // A press inside the focused field, or on one of its descendants, leaves the edit running.
        if (ui.FocusedField is { } field && field != hit?.GetInParents<TextField>())
        {
            field.EndEdit();
        }

        if (hit is not null)
        {
            // Turns UI units into screen pixels: at a canvas scale of 2 the slack is 24.
            var slack = DragThreshold * (hit.GetInParents<Canvas>()?.Scale ?? 1);
            _press = new Press(pointer.Id, pointer.Position, slack, hit, Nearest<IPressHandler>(hit));
            Send<IPressHandler, PointerEvent>(
                _press.Pressed, new(pointer.Position, default), static (handler, e) => handler.OnPointerDown(e));
        }
    }

    private static void Move(Press press, Pointer pointer)
    {
        if (press.Dragged is Component { IsRunning: true } and IDragHandler dragged)
        {
            dragged.OnDrag(new PointerEvent(pointer.Position, pointer.Delta));
        }
        else if (!press.HasWandered && Vector2.Distance(pointer.Position, press.Origin) > press.Slack)
        {
            // Set before the offer, so a drag that everyone refuses is not offered again. Such a
            // press can still end as a click.
            press.HasWandered = true;
            OfferDrag(press, new PointerEvent(pointer.Position, pointer.Position - press.Origin));
        }
    }

    private static void OfferDrag(Press press, PointerEvent drag)
    {
        for (var node = press.Hit; node is not null; node = node.Parent)
        {
            if (node.IsActive && node.GetEnabled<IDragHandler>() is { } handler && handler.TryBeginDrag(drag))
            {
                press.Dragged = handler;
                handler.OnDrag(drag);
                // When another object takes the drag, the pressed one gets its up now. When it is
                // the same object, the up waits for the release.
                if (node != press.Pressed)
                {
                    LiftPress(press, drag);
                }

                return;
            }
        }
    }

    /// <summary>
    /// Clears Pressed before sending, so a later call finds null and no second up goes out.
    /// </summary>
    private static void LiftPress(Press press, PointerEvent pointer)
    {
        (var pressed, press.Pressed) = (press.Pressed, null);
        Send<IPressHandler, PointerEvent>(pressed, pointer, static (handler, e) => handler.OnPointerUp(e));
    }

    private void Release(Pointer pointer)
    {
        if (_press is not { } press)
        {
            return;
        }

        // Cleared before any handler runs, so a new press can begin even if one throws.
        _press = null;
        var lifted = new PointerEvent(pointer.Position, pointer.Delta);
        var clicked = Nearest<IClickHandler>(press.Hit);
        // Decided before the up and the drag's end are sent, as their handlers may change what
        // lies under the pointer. It compares click handlers, not graphics: pressing a button's
        // label and lifting over its icon is a click.
        var isClick = press.Dragged is null
            && pointer.Phase == PointerPhase.Ended
            && clicked == Nearest<IClickHandler>(ui.HitAt(pointer.Position)?.Owner);
        LiftPress(press, lifted);
        press.Dragged?.OnEndDrag(lifted);
        if (isClick)
        {
            Send<IClickHandler, PointerEvent>(clicked, lifted, static (handler, e) => handler.OnPointerClick(e));
        }
    }

    private void Hover(SceneObject? target)
    {
        if (target != _hovered)
        {
            (var left, _hovered) = (_hovered, target);
            Send<IHoverHandler, bool>(left, false, static (handler, isOver) => handler.OnHover(isOver));
            Send<IHoverHandler, bool>(target, true, static (handler, isOver) => handler.OnHover(isOver));
        }
    }

    /// <summary>
    /// A control that is not usable falls through to the link test and then to the arrow.
    /// </summary>
    private CursorShape CursorOver(Graphic? hit, Vector2 point) => _hovered?.GetEnabled<Control>() switch
    {
        TextField { IsUsable: true } => CursorShape.Text,
        { IsUsable: true } => CursorShape.Hand,
        _ when hit is Label label && label.LinkAt(point) is not null => CursorShape.Hand,
        _ => CursorShape.Arrow,
    };

    private sealed record Press(int Id, Vector2 Origin, float Slack, SceneObject Hit, SceneObject? Pressed)
    {
        public SceneObject? Pressed { get; set; } = Pressed;

        public IDragHandler? Dragged { get; set; }

        public bool HasWandered { get; set; }
    }
}
