/*
 * Each update reads the pointers once and hands them to one of three handlers, chosen by the
 * number of touches. Mouse and single touch share HandlePointer, which takes a press through down,
 * move and up and ends it either as a drag with inertia or as a tap. Drags and zooms go to the
 * camera controller given to Init, and taps leave through OnArrowTapped once ArrowPicker finds a
 * cell. The flag _wasPinching links frames, so that a finger left over from a pinch carries on as
 * a drag.
 */
using Velmora.Engine.Controls;
using Velmora3DEngine.Cameras;
using static Velmora3DEngine.Define.Velmora3DConst;

namespace Velmora3DEngine.Controls;

/// <summary>
/// The board's pointer input: a drag turns the stage, a pinch or the wheel zooms, a tap picks an arrow.
/// </summary>
public sealed class CubeInputHandler : Component
{
    private const float PinchZoomFactor = 0.02f;
    private const float WheelDeadZone = 0.001f;
    private const float WheelZoomFactor = 5f;
    private const float WheelPinchCredit = 500f;

    private readonly Subject<(string ArrowId, int CellIndex)> _onArrowTapped = new();
    private OrbitCameraController? _cameraController;
    private bool _isPointerDown;
    private Vector2 _pointerDownPos;
    private double _pointerDownTime;
    private bool _isDragging;
    private bool _wasPinching;
    /// <summary>
    /// The movement of the latest drag step, handed to the controller as the starting speed of the
    /// inertia.
    /// </summary>
    private Vector2 _lastDragDelta;
    private bool _inputEnabled = true;
    private bool _arrowTapEnabled = true;

    public Observable<(string ArrowId, int CellIndex)> OnArrowTapped => _onArrowTapped;

    /// <summary>Pixels dragged since the board began.</summary>
    public float CumulativeDragDistance { get; private set; }

    /// <summary>Pixels pinched since the board began; the wheel counts too.</summary>
    public float CumulativePinchDistance { get; private set; }

    public void Init(OrbitCameraController cameraController) => _cameraController = cameraController;

    /// <summary>
    /// While this is off, OnUpdate returns at once and the press state stays as it was.
    /// </summary>
    public void SetInputEnabled(bool isEnabled) => _inputEnabled = isEnabled;

    /// <summary>
    /// Stops taps only; drags and zooming go on.
    /// </summary>
    public void SetArrowTapEnabled(bool isEnabled) => _arrowTapEnabled = isEnabled;

    protected override void OnUpdate()
    {
        if (!_inputEnabled)
        {
            return;
        }

        var (mouse, first, second, touches) = ReadPointers();
        // The mouse is looked at only when no finger is down. Three or more touches are handled
        // like one, by the first of them.
        if (touches == 0)
        {
            HandleMouseInput(mouse);
        }
        else if (touches == 2)
        {
            HandlePinchZoom(first, second);
        }
        else
        {
            HandleTouchInput(first);
        }
    }

    protected override void OnDestroy() => _onArrowTapped.Dispose();

    private static (Pointer? Mouse, Pointer First, Pointer Second, int Touches) ReadPointers()
    {
        (Pointer? Mouse, Pointer First, Pointer Second, int Touches) read = default;
        for (var i = 0; i < Input.Pointers.Count; i++)
        {
            var pointer = Input.Pointers[i];
            if (pointer.Id == Pointer.MouseId)
            {
                read.Mouse = pointer;
            }
            else if (++read.Touches == 1)
            {
                read.First = pointer;
            }
            else
            {
                read.Second = pointer;
            }
        }

        return read;
    }

    private void HandleMouseInput(Pointer? mouse)
    {
        // With every finger lifted the pinch is over, so the next touch counts as a fresh press.
        _wasPinching = false;
        if (mouse is { } pressed)
        {
            // A mouse held still counts as moving by nothing, so that letting go of it starts no inertia.
            var isStill = pressed.Phase == PointerPhase.Stationary;
            HandlePointer(isStill ? pressed with { Phase = PointerPhase.Moved } : pressed);
        }

        if (MathF.Abs(Input.Wheel) > WheelDeadZone && !Runtime.Current.UI.IsOverUI(Input.MousePosition))
        {
            // Wheel movement is turned into pixels for the shared counter: a wheel value of 0.1
            // counts as 50.
            CumulativePinchDistance += MathF.Abs(Input.Wheel) * WheelPinchCredit;
            _cameraController?.ApplyZoom(Input.Wheel * WheelZoomFactor);
        }
    }

    private void HandleTouchInput(Pointer touch)
    {
        if (_wasPinching)
        {
            // The finger that is left goes on as a drag, so that it can never tap.
            _wasPinching = false;
            (_pointerDownPos, _isPointerDown, _isDragging) = (touch.Position, true, true);
        }
        else
        {
            HandlePointer(touch);
        }
    }

    private void HandlePinchZoom(Pointer first, Pointer second)
    {
        var apart = first.Position - second.Position;
        // Undoing both deltas gives the gap of the frame before. Fingers at x 300 and 100 that
        // moved by +5 and -5 are 200 apart now and were 190, so the spread is +10 and the camera
        // comes nearer.
        var spread = apart.Length() - (apart - first.Delta + second.Delta).Length();
        CumulativePinchDistance += MathF.Abs(spread);
        _cameraController?.ApplyZoom(spread * PinchZoomFactor);
        _wasPinching = true;
    }

    private void HandlePointer(Pointer pointer)
    {
        // Lifts and moves count only after a press that was accepted here, so a press that began
        // on the UI is ignored to its end.
        if (pointer.Phase == PointerPhase.Began)
        {
            OnPointerDown(pointer.Position);
        }
        else if (_isPointerDown && pointer.IsLifted)
        {
            OnPointerUp(pointer.Position);
        }
        else if (_isPointerDown && pointer.Phase == PointerPhase.Moved)
        {
            OnPointerMove(pointer.Position);
        }
    }

    /// <summary>A press on the UI also ends any press whose release was missed while input was off.</summary>
    private void OnPointerDown(Vector2 position)
    {
        _isPointerDown = !Runtime.Current.UI.IsOverUI(position);
        (_pointerDownPos, _pointerDownTime, _isDragging) = (position, Time.Now, false);
    }

    private void OnPointerMove(Vector2 position)
    {
        // Measured from the press point until the drag starts, and from the previous step after
        // that, because the stored position moves along. The first drag step therefore includes
        // the whole way to the threshold.
        var delta = position - _pointerDownPos;
        // Once set, this stays set until the press ends, so small later moves still turn the
        // stage.
        _isDragging |= delta.Length() > TAP_THRESHOLD;
        if (_isDragging)
        {
            _lastDragDelta = delta;
            CumulativeDragDistance += delta.Length();
            _cameraController?.ApplyDragDelta(delta);
            _pointerDownPos = position;
        }
    }

    private void OnPointerUp(Vector2 position)
    {
        var wasDragging = _isDragging;
        (_isPointerDown, _isDragging) = (false, false);
        // A drag can't end as a tap, even if it returns to where it began. A tap has to be both
        // short in distance and short in time.
        if (wasDragging)
        {
            _cameraController?.BeginInertia(_lastDragDelta);
        }
        else if (Vector2.Distance(position, _pointerDownPos) < TAP_THRESHOLD
            && Time.Now - _pointerDownTime < TAP_MAX_TIME)
        {
            HandleTap(position);
        }
    }

    private void HandleTap(Vector2 position)
    {
        // Nothing is sent when taps are off, there is no camera, or the tap meets no arrow cell.
        if (_arrowTapEnabled
            && _cameraController?.Camera is { } camera
            && ArrowPicker.Pick(camera, position) is { } area)
        {
            _onArrowTapped.OnNext((area.ArrowId, area.CellIndex));
        }
    }
}
