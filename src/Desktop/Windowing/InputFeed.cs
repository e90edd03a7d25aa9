/*
 * Translates SDL events into calls on InputState, which holds them until a frame begins, and
 * carries the engine's requests back to SDL. Feed takes one event at a time; mouse and fingers
 * meet in FeedPointer, with positions in pixels from the bottom left and with separate ids.
 * ShowRequests compares the requested cursor and text input with what was last applied, so it
 * calls SDL only on a change.
 */
using SDL;
using Velmora.Engine.Controls;
using static SDL.SDL3;

namespace Velmora.Desktop.Windowing;

/// <summary>
/// Hands the window's mouse, touch and key events to the engine, and shows the cursor that it asks for.
/// </summary>
internal sealed unsafe class InputFeed(InputState input, GameWindow window) : IDisposable
{
    private static readonly Vector2 OffScreen = new(-1f);

    private readonly Dictionary<SDL_FingerID, int> _fingers = [];
    private SDL_Cursor* _cursor;
    /// <summary>
    /// Starts as Arrow, the enum's zero value, so no cursor is created until another shape is asked
    /// for.
    /// </summary>
    private CursorShape _shownCursor;
    private bool _isTakingText;

    public void Feed(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                FeedMouse(PointerPhase.Moved, window.ToPixels(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                var phase = next.button.down ? PointerPhase.Began : PointerPhase.Ended;
                FeedMouse(phase, window.ToPixels(next.button.x, next.button.y));
                break;
            // Skipped while a pointer is down, because a Moved event for a held mouse would also
            // drag its pointer to (-1, -1).
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when input.Pointers.Count == 0:
                FeedMouse(PointerPhase.Moved, OffScreen);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.FeedWheel(next.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                FeedFinger(PointerPhase.Began, next.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                FeedFinger(PointerPhase.Moved, next.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                FeedFinger(PointerPhase.Ended, next.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                FeedFinger(PointerPhase.Canceled, next.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when ToKey(next.key) is { } key:
                input.FeedKey(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.FeedText(next.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>Shows the cursor that the last frame asked for, and starts or stops text input.</summary>
    public void ShowRequests()
    {
        if (_shownCursor != input.Cursor)
        {
            _shownCursor = input.Cursor;
            var previous = _cursor;
            // The old cursor is destroyed only once the new one is set, so the cursor in use is
            // not the one being freed.
            _cursor = SDL_CreateSystemCursor(ToSystemCursor(_shownCursor));
            SDL_SetCursor(_cursor);
            SDL_DestroyCursor(previous);
        }

        if (_isTakingText != input.WantsText)
        {
            _isTakingText = input.WantsText;
            _ = _isTakingText ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        }
    }

    public void Dispose() => SDL_DestroyCursor(_cursor);

    private static SDL_SystemCursor ToSystemCursor(CursorShape shape) => shape switch
    {
        CursorShape.Hand => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
        CursorShape.Text => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
        _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
    };

    /// <summary>
    /// Null means that no key is fed. V counts only with Ctrl or the GUI key; a plain V arrives as
    /// text input.
    /// </summary>
    private static Key? ToKey(in SDL_KeyboardEvent press) => press.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_V when (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => Key.Paste,
        _ => null,
    };

    private void FeedMouse(PointerPhase phase, Vector2 position) => input.FeedPointer(Pointer.MouseId, phase, position);

    /// <summary>The system's finger ids are arbitrary; the engine's are the lowest numbers that are free.</summary>
    private void FeedFinger(PointerPhase phase, in SDL_TouchFingerEvent finger)
    {
        // A miss leaves id at 0, where the search for a free number starts. With 0 and 1 down and
        // 0 lifted, the next finger gets 0 while the other keeps 1.
        if (!_fingers.TryGetValue(finger.fingerID, out var id))
        {
            while (_fingers.ContainsValue(id))
            {
                id++;
            }

            _fingers[finger.fingerID] = id;
        }

        // SDL gives finger positions as fractions from the top left: (0.25, 0.25) in 800 by 600
        // pixels becomes (200, 450).
        input.FeedPointer(id, phase, new Vector2(finger.x, 1f - finger.y) * window.PixelSize);
        if (phase is PointerPhase.Ended or PointerPhase.Canceled)
        {
            // The number can be reused at once, since InputState takes one press or release a
            // frame and removes a lifted pointer before applying further events.
            _fingers.Remove(finger.fingerID);
        }
    }
}
