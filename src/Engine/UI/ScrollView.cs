using Velmora.Engine.UI.Pointers;

namespace Velmora.Engine.UI;

/// <summary>
/// Moves its content up and down under a drag or the wheel, lets it coast, and springs it back from beyond its ends.
/// The content hangs from the top left corner; while the view is disabled, anyone may move it.
/// </summary>
public sealed class ScrollView : Widget, IDragHandler, IWheelHandler
{
    private const float UnitsPerNotch = 110;
    private const float Friction = 3.2f;
    private const float SpringRate = 16;
    private const float OverscrollGrip = 0.35f;
    private const float VelocitySmoothing = 20;
    private const float RestSpeed = 8;
    private const float RestDistance = 0.1f;

    private bool _isDragged;
    private float _draggedTo;
    private float _lastOffset;
    private float _velocity;
    private float _wheelDistance;

    public RectTransform Content { get; set; } = null!;

    /// <summary>How far the content is scrolled from its start, in UI units.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = value };
    }

    public float ViewLength => RectTransform.Size.Y;

    public float MaxOffset => Math.Max(0, Content.Size.Y - ViewLength);

    /// <summary>0 at the top, 1 at the bottom.</summary>
    public float NormalizedPosition
    {
        get => MaxOffset > 0 ? Math.Clamp(Offset / MaxOffset, 0, 1) : 0;
        set => JumpTo(value * MaxOffset);
    }

    /// <summary>Brings a descendant as near to the middle of the view as the ends allow.</summary>
    public void ScrollTo(RectTransform target) =>
        JumpTo(Offset - (RectTransform.ScreenToLocal(target.ScreenRect.Center) - RectTransform.Rect.Center).Y);

    bool IDragHandler.TryBeginDrag(PointerEvent pointer)
    {
        Stop();
        _draggedTo = _lastOffset = Offset;
        return _isDragged = MaxOffset > 0;
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var from = RectTransform.ScreenToLocal(pointer.Position - pointer.Delta);
        _draggedTo += (RectTransform.ScreenToLocal(pointer.Position) - from).Y;
        Offset = float.Lerp(Limit(_draggedTo), _draggedTo, OverscrollGrip);
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => _isDragged = false;

    void IWheelHandler.OnWheel(float notches)
    {
        _velocity = 0;
        _wheelDistance = Limit(Offset + _wheelDistance - notches * UnitsPerNotch) - Offset;
    }

    protected override void OnDisable()
    {
        Stop();
        _isDragged = false;
    }

    protected override void OnUpdate()
    {
        var elapsed = Time.UnscaledDelta;
        if (!_isDragged)
        {
            Coast(elapsed);
        }
        else if (elapsed > 0)
        {
            var speed = (Offset - _lastOffset) / elapsed;
            _velocity = float.Lerp(speed, _velocity, MathF.Exp(-VelocitySmoothing * elapsed));
            _lastOffset = Offset;
        }
    }

    private void Coast(float elapsed)
    {
        var spring = MathF.Exp(-SpringRate * elapsed);
        var wheelStep = Math.Abs(_wheelDistance) < RestDistance ? _wheelDistance : _wheelDistance * (1 - spring);
        _wheelDistance -= wheelStep;

        var offset = Offset + wheelStep + _velocity * elapsed;
        var beyond = offset - Limit(offset);
        _velocity *= beyond == 0 ? MathF.Exp(-Friction * elapsed) : spring * spring;
        if (Math.Abs(_velocity) < RestSpeed)
        {
            _velocity = 0;
        }

        Offset = Limit(offset) + (Math.Abs(beyond) < RestDistance ? 0 : beyond * spring);
    }

    private void JumpTo(float offset)
    {
        Stop();
        Offset = Limit(offset);
    }

    private void Stop() => (_velocity, _wheelDistance) = (0, 0);

    private float Limit(float offset) => Math.Clamp(offset, 0, MaxOffset);
}
