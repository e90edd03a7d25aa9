/*
 * Works out which item moves from which place to which when the centre changes, and sends each
 * move as a SlideEvent. Subclasses supply the items through CreateContents; Load builds both lists
 * and raises OnLoad, whereupon the view makes its items and calls SetIndex. GoNext and GoPrev go
 * round the ends and restart the automatic timer.
 */
using Shared.MVVM;
using Shared.Timer;

namespace Shared.UI.SlideBox;

/// <summary>A carousel with one item in the centre and two on each side. It tells which item goes where.</summary>
public abstract class SlideBoxModel<TData> : Model
    where TData : IContentData
{
    public const int CENTER = 0;
    public const int NEXT_01 = 1;
    public const int NEXT_02 = 2;
    public const int PREV_01 = -1;
    public const int PREV_02 = -2;

    private const int PlaceCount = 5;

    private readonly ReactiveProperty<int> _dataIndex = new();
    private readonly ReactiveProperty<int> _index = new();
    private readonly Subject<Unit> _onLoad = new();
    private readonly Subject<SlideEvent> _onSlide = new();
    private readonly Subject<TData> _onSelect = new();
    private CountTimer? _timer = new();

    public List<TData> Datas { get; set; } = [];

    /// <summary>The items that get a view each: <see cref="Datas"/>, with two or three repeated to five.</summary>
    public List<TData> Contents { get; set; } = [];

    /// <summary>The position of the centre item in <see cref="Datas"/>.</summary>
    public ReadOnlyReactiveProperty<int> DataIndex => _dataIndex;

    /// <summary>The position of the centre item in <see cref="Contents"/>.</summary>
    public ReadOnlyReactiveProperty<int> Index => _index;

    public Observable<Unit> OnLoad => _onLoad;

    public Observable<SlideEvent> OnSlide => _onSlide;

    public Observable<TData> OnSelect => _onSelect;

    public bool CanSlide => Contents.Count > 1;

    public virtual bool IsAutoSlide => false;

    /// <summary>The seconds between automatic steps.</summary>
    protected virtual float _auto_slide_inverval => 5f;

    public virtual void Load()
    {
        UpdateData();
        _onLoad.OnNext(Unit.Default);
    }

    public void UpdateData()
    {
        // Two or three items are repeated in turn, so A, B, C becomes A, B, C, A, B and each of
        // the five places gets a view of its own.
        var items = CreateContents();
        Contents = items.Count is 2 or 3
            ? [.. Enumerable.Range(0, PlaceCount).Select(i => items[i % items.Count])]
            : items;
        // Asked for again, so that Datas is a separate list without the repeats.
        Datas = CreateContents();
    }

    /// <summary>A new list of the items at every call.</summary>
    public virtual List<TData> CreateContents() => [];

    public virtual void FireSelectEvent(TData model) => _onSelect.OnNext(model);

    public void SetIndex(int nextIndex, bool isForce)
    {
        if (nextIndex < 0 || nextIndex >= Contents.Count)
        {
            return;
        }

        // A lone item is only centred. Its neighbours would all wrap to itself, and the later
        // moves would push it out of the centre.
        if (!CanSlide)
        {
            Slide(0, CENTER, CENTER, isForce);
            return;
        }

        var (next1, next2) = (Wrap(nextIndex + 1), Wrap(nextIndex + 2));
        var (prev1, prev2) = (Wrap(nextIndex - 1), Wrap(nextIndex - 2));
        // The direction depends on the old index, so it is chosen before the index changes. Of
        // five items, 4 to 0 is forward and 0 to 4 is backward; an unchanged index takes the
        // backward branch.
        if (IsForward(_index.Value, nextIndex))
        {
            ToNext(nextIndex, next1, next2, prev1, prev2, isForce);
        }
        else
        {
            ToPrev(nextIndex, next1, next2, prev1, prev2, isForce);
        }

        _index.Value = nextIndex;
        // Found by id because Contents may repeat items: with A, B, C repeated to five, index 3 is
        // A again and gives 0. An id that is not found also gives 0.
        _dataIndex.Value = Math.Max(0, Datas.FindIndex(data => data.Id == Contents[nextIndex].Id));
    }

    public void ToNext(int center, int next1, int next2, int prev1, int prev2, bool isForce)
    {
        Slide(prev2, PREV_01, PREV_02, isForce);
        Slide(prev1, CENTER, PREV_01, isForce);
        Slide(center, NEXT_01, CENTER, isForce);
        Slide(next1, NEXT_02, NEXT_01, isForce);
        // In a single step among five items, this one stood at PREV_02. It starts from its new
        // place, so it jumps there instead of crossing the centre.
        Slide(next2, NEXT_02, NEXT_02, isForce);
    }

    /// <summary>
    /// Mirrors ToNext: everything moves one place towards the next side, and prev2 is the item that
    /// jumps.
    /// </summary>
    public void ToPrev(int center, int next1, int next2, int prev1, int prev2, bool isForce)
    {
        Slide(prev2, PREV_02, PREV_02, isForce);
        Slide(prev1, PREV_02, PREV_01, isForce);
        Slide(center, PREV_01, CENTER, isForce);
        Slide(next1, CENTER, NEXT_01, isForce);
        Slide(next2, NEXT_01, NEXT_02, isForce);
    }

    public void GoNext() => Step(1);

    public void GoPrev() => Step(-1);

    /// <summary>Starts the full interval anew.</summary>
    public void StartAutoSlide()
    {
        if (CanSlide && IsAutoSlide)
        {
            // GoNext ends by calling this method again through Step, which sets up the next
            // automatic step.
            _timer?.Start(_auto_slide_inverval, GoNext);
        }
    }

    public void StopAutoSlide() => _timer?.Dispose();

    public override void Dispose()
    {
        StopAutoSlide();
        // Cleared as well, so that a later step or start finds no timer to run.
        _timer = null;
        base.Dispose();
    }

    private void Step(int direction)
    {
        if (CanSlide)
        {
            SetIndex(Wrap(_index.Value + direction), isForce: false);
            StartAutoSlide();
        }
    }

    /// <summary>Between the first and the last item, the move goes the short way round.</summary>
    private bool IsForward(int from, int to) => Math.Abs(to - from) == Contents.Count - 1 ? to == 0 : from < to;

    /// <summary>
    /// Adding the count first keeps the remainder from going negative: of five, -1 gives 4 and 5
    /// gives 0. The count must not be zero.
    /// </summary>
    private int Wrap(int index) => (index + Contents.Count) % Contents.Count;

    private void Slide(int index, int from, int to, bool isForce) => _onSlide.OnNext(new(index, from, to, isForce));
}
