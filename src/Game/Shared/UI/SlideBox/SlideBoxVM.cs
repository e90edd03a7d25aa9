/*
 * Makes one view for each entry of the model's Contents and keeps them in the same order, since
 * slide events address them by index. Buttons and drags call GoPrev or GoNext on the model, which
 * answers with OnSlide events that move the views. Bind must run before the model's Load, because
 * OnLoad is not replayed and it is what triggers Show.
 */
using Shared.MVVM;
using Shared.UI.Indicator;

namespace Shared.UI.SlideBox;

/// <summary>Shows a carousel: makes its item views, moves them, and steps it on drags and clicks.</summary>
public abstract class SlideBoxVM<TModel, TData, TContent, TIndicator> : VM<TModel>
    where TModel : SlideBoxModel<TData>
    where TData : IContentData
    where TContent : ContentVM<TData>
    where TIndicator : IndicatorView
{
    protected BaseButton? _prevBtn;
    protected BaseButton? _nextBtn;
    protected KVLightningTouch? _touch;
    protected Template<TContent> _contentPrefab = null!;
    protected Component _contentRoot = null!;
    protected TIndicator? _indicator;

    private readonly List<TContent> _contents = [];
    private bool _isHeld;

    public bool CanSlide() => !_contents.Exists(content => content.IsPlaying);

    public void Show()
    {
        foreach (var data in _prop.Contents)
        {
            var content = CreateContent(data);
            // All views start at NEXT_02; SetIndex below then places those around the centre, and
            // with more than five items the others stay here.
            content.Slide(SlideBoxModel<TData>.NEXT_02, SlideBoxModel<TData>.NEXT_02, isForce: true);
            _contents.Add(content);
        }

        // Counts Datas, not Contents, so three items repeated to five still get three cells.
        _indicator?.Init(_prop.Datas.Count);
        _indicator?.ChangeCell(_prop.DataIndex.CurrentValue);
        // Sets the current index again just to raise forced moves, which needs all the views to
        // exist.
        _prop.SetIndex(_prop.Index.CurrentValue, isForce: true);
        _prop.StartAutoSlide();
        _prevBtn?.SetActive(_prop.CanSlide);
        _nextBtn?.SetActive(_prop.CanSlide);
    }

    protected override void Bind()
    {
        _prop.OnLoad.Subscribe(_ => Show()).AddTo(this);
        _prop.OnSlide.Subscribe(SlideContent).AddTo(this);
        _prop.DataIndex.Subscribe(index => _indicator?.ChangeCell(index)).AddTo(this);
        _touch?.EnableDrag();
        StepOn(_touch?.OnDrag.Where(direction => direction == KVLightningTouch.Direction.Right), _prop.GoPrev);
        StepOn(_touch?.OnDrag.Where(direction => direction == KVLightningTouch.Direction.Left), _prop.GoNext);
    }

    protected override void SetEvent()
    {
        StepOn(_prevBtn?.OnClick, _prop.GoPrev);
        StepOn(_nextBtn?.OnClick, _prop.GoNext);
    }

    /// <summary>
    /// While a finger is down on an item, or the screen waits behind the busy overlay, no step comes by itself: a tap
    /// gets what lay under the finger as it was pressed. Letting go starts the full interval anew.
    /// </summary>
    protected override void OnUpdate()
    {
        var isHeld = GlobalUI.Instance?.Loading.IsShow == true || _contents.Exists(content => content.IsPressed);
        // Acts on changes alone, because restarting the interval in every frame would never let it
        // run out.
        if (isHeld != _isHeld && _contents.Count > 0)
        {
            _isHeld = isHeld;
            if (isHeld)
            {
                _prop.StopAutoSlide();
            }
            else
            {
                _prop.StartAutoSlide();
            }
        }
    }

    protected virtual TContent CreateContent(TData data)
    {
        var content = _contentPrefab.Instantiate(_contentRoot.Owner);
        // The action carries the item and not its index, so both views of a repeated item report
        // the same one.
        content.SetData(data, () => _prop.FireSelectEvent(data));
        return content;
    }

    private void SlideContent(SlideEvent ev) => _contents[ev.Index].Slide(ev.From, ev.To, ev.IsForce);

    /// <summary>
    /// Input during a slide is dropped, not queued, and a missing control wires nothing. Automatic
    /// steps go straight to the model and skip this check.
    /// </summary>
    private void StepOn<T>(Observable<T>? input, Action step) =>
        input?.Where(_ => CanSlide()).Subscribe(_ => step()).AddTo(this);
}
