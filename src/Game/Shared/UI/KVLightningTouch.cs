using Velmora.Engine.UI;

namespace Shared.UI;

/// <summary>Turns the pointer events of its object into gestures. The owner switches on those that it wants.</summary>
public sealed class KVLightningTouch : Component
{
    private readonly Subject<Unit> _onDown = new();
    private readonly Subject<Unit> _onPress = new();
    private readonly Subject<Unit> _onUp = new();
    private readonly Subject<Direction> _onFlick = new();
    private readonly Subject<Direction> _onDrag = new();
    private Vector2 _beginPos;
    private DateTimeOffset _beginTime;
    private float _pointerDownTime;
    private bool _pressEventFired;

    public enum Direction
    {
        Left,
        Right,
        Up,
        Down,
    }

    public bool IsPointerDown { get; private set; }

    /// <summary>The seconds of holding after which a touch is a press.</summary>
    public float PressTimeThreshold { get; set; } = 0.03f;

    /// <summary>The seconds within which a flick ends.</summary>
    public float FlickTimeThreshold { get; set; } = 0.2f;

    /// <summary>The pixels that a flick must exceed.</summary>
    public float FlickDistThreshold { get; set; } = 5f;

    /// <summary>The pixels that the start of a drag must exceed.</summary>
    public float DragDistThreshold { get; set; } = 5f;

    public Observable<Unit> OnDown => _onDown;

    public Observable<Unit> OnPress => _onPress;

    public Observable<Unit> OnUp => _onUp;

    public Observable<Direction> OnFlick => _onFlick;

    /// <summary>The direction of a drag, once, as it begins.</summary>
    public Observable<Direction> OnDrag => _onDrag;

    private PointerEvents EventTrigger => Owner.GetOrAdd<PointerEvents>();

    public void Init() => _ = EventTrigger;

    public void EnableOnDown() => Listen(EventTrigger.OnDown, pointer =>
    {
        (_beginPos, _beginTime, _pointerDownTime) = (pointer.Position, Time.WallClock, 0f);
        IsPointerDown = true;
        _onDown.OnNext(Unit.Default);
    });

    public void EnableTouchUp() => Listen(EventTrigger.OnUp, _ =>
    {
        (IsPointerDown, _pressEventFired) = (false, false);
        _onUp.OnNext(Unit.Default);
    });

    public void EnableFlick() => Listen(EventTrigger.OnUp, pointer =>
    {
        if ((Time.WallClock - _beginTime).TotalSeconds <= FlickTimeThreshold)
        {
            Report(_onFlick, pointer.Position - _beginPos, FlickDistThreshold);
        }
    });

    public void EnableDrag() => Listen(EventTrigger.OnBeginDrag, pointer =>
    {
        if (Math.Abs(pointer.Delta.X) != Math.Abs(pointer.Delta.Y))
        {
            Report(_onDrag, pointer.Delta, DragDistThreshold);
        }
    });

    protected override void OnCreate() => Init();

    /// <summary>A touch that was down when the gestures stopped ends with them, unreported.</summary>
    protected override void OnDisable() => (IsPointerDown, _pressEventFired) = (false, false);

    protected override void OnUpdate()
    {
        if (!IsPointerDown || _pressEventFired)
        {
            return;
        }

        _pointerDownTime += Time.Delta;
        if (_pointerDownTime > PressTimeThreshold)
        {
            _pressEventFired = true;
            _onPress.OnNext(Unit.Default);
        }
    }

    /// <summary>Reports the main direction of a movement that is long enough; a tie counts as vertical.</summary>
    private static void Report(Subject<Direction> gesture, Vector2 movement, float threshold)
    {
        var reach = Vector2.Abs(movement);
        if (Math.Max(reach.X, reach.Y) > threshold)
        {
            gesture.OnNext(reach.X > reach.Y
                ? (movement.X > 0 ? Direction.Right : Direction.Left)
                : (movement.Y > 0 ? Direction.Up : Direction.Down));
        }
    }

    /// <summary>Handles the events while the component runs; a disabled one reports no gesture.</summary>
    private void Listen(Observable<PointerEvent> events, Action<PointerEvent> handle) =>
        events.Where(_ => IsRunning).Subscribe(handle).AddTo(this);
}
