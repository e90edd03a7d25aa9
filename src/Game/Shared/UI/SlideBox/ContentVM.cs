/*
 * Holds the data and click action of one carousel item and animates it between numbered places,
 * where 0 is the centre. Slide turns place numbers into a position and a scale, either at once or
 * through a tween, and calls the start and complete hooks for subclasses.
 */
using Velmora.Engine.UI;

namespace Shared.UI.SlideBox;

/// <summary>The view of one carousel item, which moves and scales itself between the places.</summary>
public abstract class ContentVM<TData> : Widget
{
    protected BaseButton? _btn;

    /// <summary>The distance between neighbouring places.</summary>
    protected float _size;
    protected float _noCenterScale = 0.8f;
    protected float _duration = 0.3f;
    protected TData _data = default!;
    protected Action? _onClick;

    private Tween? _seq;
    /// <summary>
    /// Gathered at the first IsPressed check and then kept, so controls added to the item later are
    /// not noticed.
    /// </summary>
    private List<Control>? _controls;

    public bool IsPlaying => _seq is { IsAlive: true };

    /// <summary>Whether a finger is down on one of the item's controls.</summary>
    public bool IsPressed => (_controls ??= [.. Owner.GetInChildren<Control>()]).Exists(control => control.IsPressed);

    public virtual void SetData(TData data, Action? onClick) => (_data, _onClick) = (data, onClick);

    public virtual void Slide(int from, int to, bool isForce)
    {
        // Ends the earlier tween first, so that two never write the position together.
        Stop();
        var isToCenter = to == 0;
        MoveBetween(from, to, isForce ? 1f : 0f);
        OnStartSlide(isToCenter);
        if (isForce)
        {
            OnCompleteSlide(isToCenter);
        }
        else
        {
            _seq = Tween.Value(this, 0f, 1f, _duration, progress => MoveBetween(from, to, progress))
                .OnComplete(() => OnCompleteSlide(isToCenter));
        }
    }

    /// <summary>Finishes a running slide at once.</summary>
    public void Stop()
    {
        _seq?.Complete();
        _seq = null;
    }

    /// <summary>
    /// The button must be assigned by now, but the action is read at each click, so SetData may
    /// come later.
    /// </summary>
    protected override void OnCreate() => _btn?.OnClick.Subscribe(_ => _onClick?.Invoke()).AddTo(this);

    protected virtual void OnStartSlide(bool isCenter)
    {
    }

    protected virtual void OnCompleteSlide(bool isCenter)
    {
    }

    private void MoveBetween(int from, int to, float progress)
    {
        // With a size of 200, halfway from place 1 to 0, x is 100 and the default scale is 0.9,
        // between 0.8 and 1.
        var x = _size * float.Lerp(from, to, progress);
        RectTransform.AnchoredPosition = RectTransform.AnchoredPosition with { X = x };
        Transform.LocalScale = new Vector3(float.Lerp(ScaleAt(from), ScaleAt(to), progress));
    }

    private float ScaleAt(int place) => place == 0 ? 1f : _noCenterScale;
}
