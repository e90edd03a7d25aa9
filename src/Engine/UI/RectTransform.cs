using Velmora.Engine.UI.Layout;

namespace Velmora.Engine.UI;

/// <summary>
/// The transform of a UI object: a rectangle anchored in its parent's, or set in a slot of its parent's layout group.
/// The world of the UI is the screen, in pixels. Layout runs when a result is asked for and something has changed.
/// </summary>
public sealed class RectTransform : Transform
{
    private bool _isDirty = true;
    private Vector2 _size;
    private Vector2 _restingPoint;
    private Rect _slot;

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The point that is positioned, and about which the rectangle turns and scales.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The size beyond the span of the anchors.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    public Sizing WidthSizing { get; set => Change(ref field, value); }

    public Sizing HeightSizing { get; set => Change(ref field, value); }

    /// <summary>Whether the rectangle follows its anchors even when its parent has a layout group.</summary>
    public bool Floats { get; set => Change(ref field, value); }

    /// <summary>The pivot's distance from its anchor or, in a layout group, from the place that it was given.</summary>
    public Vector2 AnchoredPosition { get; set => Set(ref field, value); }

    public override Vector3 LocalPosition
    {
        get
        {
            Settle();
            return new Vector3(_restingPoint + AnchoredPosition, 0);
        }
        set
        {
            Settle();
            AnchoredPosition = value.XY() - _restingPoint;
        }
    }

    /// <summary>The size as laid out. Setting it fixes both sides.</summary>
    public Vector2 Size
    {
        get
        {
            Settle();
            return _size;
        }
        set
        {
            (WidthSizing, HeightSizing) = (Sizing.Fixed, Sizing.Fixed);
            SizeDelta = AnchorMin == AnchorMax || Parent is not RectTransform parent
                ? value
                : value - parent.Size * (AnchorMax - AnchorMin);
        }
    }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect => new(-Pivot * Size, _size);

    /// <summary>The place that a layout group gave it, from the group's top left corner: y is negative.</summary>
    public Rect Slot
    {
        get
        {
            Settle();
            return _slot;
        }
    }

    public Rect ScreenRect => Rect.Between(LocalToScreen(Rect.Min), LocalToScreen(Rect.Max));

    /// <summary>The product of the alphas of the canvas groups here and above.</summary>
    public float GroupAlpha => (Owner.GetEnabled<CanvasGroup>()?.Alpha ?? 1) * (ParentRect?.GroupAlpha ?? 1);

    internal bool IsGroupInteractable =>
        Owner.GetEnabled<CanvasGroup>() is not { Interactable: false }
        && ParentRect is not { IsGroupInteractable: false };

    /// <summary>A scale about the middle that only the eye sees, so a control's feedback disturbs no tween.</summary>
    internal float DrawnScale { get; set; } = 1;

    internal bool IsPartOfParentCanvas => Owner.IsActive && Owner.GetEnabled<Canvas>() is null;

    internal Matrix3x2 LocalToParent => Flatten(LocalMatrix);

    internal Matrix3x2 ParentToScreen => Parent is { } parent ? Flatten(parent.LocalToWorld) : Matrix3x2.Identity;

    private RectTransform? ParentRect => Parent as RectTransform;

    public Vector2 LocalToScreen(Vector2 point) => TransformPoint(new Vector3(point, 0)).XY();

    /// <summary>The point in this rectangle's own space; the origin while a scale is zero.</summary>
    public Vector2 ScreenToLocal(Vector2 point) =>
        Matrix3x2.Invert(Flatten(LocalToWorld), out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    internal void MarkDirty()
    {
        for (var node = this; node is not null; node = node.ParentRect)
        {
            node._isDirty = true;
        }
    }

    internal void AssignSlot(Rect slot) => _slot = slot;

    internal float MeasureWidth(float room) => Math.Min(room, WidthSizing switch
    {
        Sizing.Fixed => SizeDelta.X,
        Sizing.Fill when float.IsFinite(room) => room,
        _ => Math.Max(SizeDelta.X, Owner.Get<IContentSize>()?.PreferredWidth(room) ?? 0),
    });

    internal float MeasureHeight(float width) => HeightSizing == Sizing.Fixed
        ? SizeDelta.Y
        : Math.Max(SizeDelta.Y, Owner.Get<IContentSize>()?.PreferredHeight(width) ?? 0);

    protected internal override void OnChildrenChanged() => MarkDirty();

    private protected override void Settle()
    {
        if (ParentRect is { } parent)
        {
            parent.Settle();
        }
        else if (_isDirty)
        {
            FollowAnchors(default);
        }
    }

    private static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    private void Change<T>(ref T current, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(current, value))
        {
            current = value;
            MarkDirty();
        }
    }

    private void FollowAnchors(Rect parent)
    {
        var span = new Rect(parent.Min + parent.Size * AnchorMin, parent.Size * (AnchorMax - AnchorMin));
        var width = WidthSizing == Sizing.Fixed
            ? span.Width + SizeDelta.X
            : MeasureWidth(WidthSizing == Sizing.Fill && parent.Width > 0 ? parent.Width : float.PositiveInfinity);
        var height = HeightSizing switch
        {
            Sizing.Fixed => span.Height + SizeDelta.Y,
            Sizing.Fit => MeasureHeight(width),
            _ => parent.Height,
        };
        Resolve(span.Min + span.Size * Pivot, Vector2.Max(Vector2.Zero, new Vector2(width, height)));
    }

    private void Resolve(Vector2 restingPoint, Vector2 size)
    {
        Set(ref _restingPoint, restingPoint);
        if (!_isDirty && size == _size)
        {
            return;
        }

        (_size, _isDirty) = (size, false);
        var rect = new Rect(-Pivot * size, size);
        var topLeft = rect.Min with { Y = rect.Max.Y };
        var group = Owner.GetEnabled<LayoutGroup>();
        group?.Arrange(size);
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i].Transform is not RectTransform child)
            {
                continue;
            }

            if (group is null || child.Floats || !child.Owner.IsActiveSelf)
            {
                child.FollowAnchors(rect);
            }
            else
            {
                child.Resolve(topLeft + child._slot.Min + child._slot.Size * child.Pivot, child._slot.Size);
            }
        }
    }
}
