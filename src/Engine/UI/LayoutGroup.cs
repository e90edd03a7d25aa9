using Velmora.Engine.UI.Layout;

namespace Velmora.Engine.UI;

/// <summary>Gives a slot to each active child that does not float.</summary>
public abstract class LayoutGroup : Widget, IContentSize
{
    private readonly List<RectTransform> _items = [];

    public Insets Padding { get; set => SetLayoutValue(ref field, value); }

    public float Spacing { get; set => SetLayoutValue(ref field, value); }

    /// <summary>The <see cref="Anchor"/> towards which children move when there is room to spare.</summary>
    public Vector2 Alignment { get; set => SetLayoutValue(ref field, value); } = Anchor.Center;

    /// <summary>The alignment as shares of the spare room to the left of and above the children.</summary>
    private protected Vector2 Lead => new(Alignment.X, 1 - Alignment.Y);

    float IContentSize.PreferredWidth(float room) =>
        MeasureWidth(CollectItems(), Math.Max(0, room - Padding.Total.X)) + Padding.Total.X;

    float IContentSize.PreferredHeight(float width) =>
        MeasureHeight(CollectItems(), Math.Max(0, width - Padding.Total.X)) + Padding.Total.Y;

    internal void Arrange(Vector2 size) => Arrange(CollectItems(), Vector2.Max(Vector2.Zero, size - Padding.Total));

    protected override void OnEnable() => RectTransform.MarkDirty();

    private protected abstract float MeasureWidth(List<RectTransform> items, float room);

    private protected abstract float MeasureHeight(List<RectTransform> items, float width);

    private protected abstract void Arrange(List<RectTransform> items, Vector2 room);

    /// <summary>Assigns a slot whose corner is measured from the top left inside the padding, y down.</summary>
    private protected void Place(RectTransform item, Vector2 corner, Vector2 size) =>
        item.AssignSlot(new Rect(Padding.Left + corner.X, -Padding.Top - corner.Y - size.Y, size.X, size.Y));

    private protected float Gaps(int count) => Spacing * Math.Max(0, count - 1);

    private List<RectTransform> CollectItems()
    {
        _items.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i].Transform is RectTransform { Floats: false, Owner.IsActiveSelf: true } item)
            {
                _items.Add(item);
            }
        }

        return _items;
    }
}
