namespace Velmora.Engine.Controls;

/// <summary>
/// Mouse, touch and keys. The host feeds events at any time; the game reads one settled state per frame. A frame takes
/// at most one press or release, so even the quickest click is seen going down and then up.
/// </summary>
public sealed class InputState
{
    /// <summary>One notch of the wheel on the scroll axis.</summary>
    public const float WheelNotch = 0.1f;

    private readonly Queue<Pointer> _events = new();
    private readonly List<Pointer> _pointers = [];
    private readonly Queue<(Key? Key, string Text)> _typing = new();
    private float _pendingWheel;

    /// <summary>The pointers that are down or were lifted in this frame, oldest first.</summary>
    public IReadOnlyList<Pointer> Pointers => _pointers;

    /// <summary>Where the mouse is, pressed or not; off screen until it first moves.</summary>
    public Vector2 MousePosition { get; private set; } = new(-1f);

    /// <summary>This frame's turn of the wheel; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>The key pressed in this frame. A frame has a key or text, never both, which keeps their order.</summary>
    public Key? PressedKey { get; private set; }

    public string TypedText { get; private set; } = "";

    /// <summary>Set by the UI for the host: the pointer shape to show.</summary>
    public CursorShape Cursor { get; set; }

    /// <summary>Set by the UI for the host: a text field has the caret.</summary>
    public bool WantsText { get; set; }

    public void FeedPointer(int id, PointerPhase phase, Vector2 position) =>
        _events.Enqueue(new Pointer(id, phase, position));

    public void FeedWheel(float notches) => _pendingWheel += notches * WheelNotch;

    public void FeedKey(Key key) => _typing.Enqueue((key, ""));

    public void FeedText(string text) => _typing.Enqueue((null, text));

    internal void BeginFrame()
    {
        (Wheel, _pendingWheel) = (_pendingWheel, 0f);
        (PressedKey, TypedText) = _typing.TryDequeue(out var typed) ? typed : (null, "");

        _pointers.RemoveAll(static pointer => pointer.IsLifted);
        for (var i = 0; i < _pointers.Count; i++)
        {
            _pointers[i] = _pointers[i] with { Phase = PointerPhase.Stationary, Delta = Vector2.Zero };
        }

        while (_events.TryDequeue(out var next))
        {
            Apply(next);
            if (next.Phase != PointerPhase.Moved)
            {
                break;
            }
        }
    }

    private void Apply(Pointer next)
    {
        if (next.Id == Pointer.MouseId)
        {
            MousePosition = next.Position;
        }

        for (var i = 0; i < _pointers.Count; i++)
        {
            if (_pointers[i] is var known && known.Id == next.Id)
            {
                _pointers[i] = next with { Delta = known.Delta + next.Position - known.Position };
                return;
            }
        }

        if (next.Phase == PointerPhase.Began)
        {
            _pointers.Add(next);
        }
    }
}
