/*
 * Adds up the item sizes into start offsets and keeps views only for the range of items that the
 * scroll view shows. Reload rebuilds the offsets; after that OnLateUpdate passes the current range
 * to Show. Show moves views that left the range to _spare, then asks the source for those that
 * entered, and GetView can hand the spare ones out again.
 */
namespace Velmora.Engine.UI;

/// <summary>Fills the scroll view on its object with a list, keeping views only for the items in sight.</summary>
public sealed class RecyclingList : Widget
{
    private readonly List<RecycledItem> _shown = [];
    private readonly List<RecycledItem> _spare = [];

    /// <summary>Where each item begins, and after them where one more would.</summary>
    private float[] _starts = [0];
    /// <summary>
    /// The items that have views now; End is not included, so (0, 0) means none.
    /// </summary>
    private (int First, int End) _range;

    public IRecyclingSource? Source { get; set; }

    public float NormalizedPosition => View.NormalizedPosition;

    private ScrollView View => field ??= Owner.Get<ScrollView>()!;

    /// <summary>A spare view that the template made, or else a new one.</summary>
    public T GetView<T>(Template<T> template)
        where T : RecycledItem
    {
        // Spare views are matched by the template that made them, so different kinds of item are
        // not mixed.
        var view = _spare.Find(spare => template.Equals(spare.MadeBy)) as T ?? template.Instantiate(View.Content.Owner);
        _spare.Remove(view);
        view.MadeBy = template;
        view.SetActive(true);
        return view;
    }

    /// <summary>Asks the source for everything anew, and scrolls to a position from 0 to 1.</summary>
    public void Reload(float position = 0)
    {
        // One entry more than there are items: sizes 30 and 50 give 0, 30, 80, and the last is the
        // content's length.
        _starts = new float[(Source?.GetNumberOfCells(this) ?? 0) + 1];
        for (var i = 1; i < _starts.Length; i++)
        {
            _starts[i] = _starts[i - 1] + Source!.GetCellViewSize(this, i - 1);
        }

        SetLength(View.Content, _starts[^1]);
        View.NormalizedPosition = position;
        // Retires all views first; an unchanged range would otherwise return early and keep the
        // old contents.
        Show((0, 0));
        Show(RangeInSight());
    }

    protected override void OnLateUpdate() => Show(RangeInSight());

    /// <summary>
    /// The item across the near edge begins before it, hence the 1 taken off. With starts 0 and 30
    /// and an offset of 40, the count is 2 and First is 1.
    /// </summary>
    private (int First, int End) RangeInSight() =>
        (Math.Max(0, CountBefore(View.Offset) - 1), CountBefore(View.Offset + View.ViewLength));

    private int CountBefore(float offset)
    {
        // A miss returns the complement of the insertion point, which is the number of starts
        // before the offset.
        var found = _starts.AsSpan(..^1).BinarySearch(offset);
        return found < 0 ? ~found : found;
    }

    private void Show((int First, int End) range)
    {
        if (range == _range)
        {
            return;
        }

        // Runs before the placing below so that retired views can be reused at once, and backwards
        // because RemoveAt shifts later entries.
        for (var i = _shown.Count - 1; i >= 0; i--)
        {
            if (_shown[i].DataIndex < range.First || _shown[i].DataIndex >= range.End)
            {
                _shown[i].SetActive(false);
                _spare.Add(_shown[i]);
                _shown.RemoveAt(i);
            }
        }

        for (var index = range.First; index < range.End; index++)
        {
            if (index < _range.First || index >= _range.End)
            {
                Place(Source!.GetCellView(this, index, index), index);
            }
        }

        _range = range;
    }

    private void Place(RecycledItem view, int index)
    {
        var rect = view.RectTransform;
        var length = _starts[index + 1] - _starts[index];
        // Items hang down from the top: a start of 30 and a length of 50 put the middle at y =
        // -55.
        var middle = _starts[index] + length / 2;
        (rect.AnchorMin, rect.AnchorMax) = (View.Content.AnchorMin, View.Content.AnchorMax);
        rect.Pivot = Anchor.Center;
        rect.AnchoredPosition = new Vector2(0, -middle);
        SetLength(rect, length);
        view.DataIndex = index;
        _shown.Add(view);
    }

    private static void SetLength(RectTransform rect, float length)
    {
        (rect.WidthSizing, rect.HeightSizing) = (Sizing.Fixed, Sizing.Fixed);
        rect.SizeDelta = new Vector2(0, length);
    }
}
