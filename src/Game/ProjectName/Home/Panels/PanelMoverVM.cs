/*
 * Lays the panels side by side in one strip and moves the strip so that the current panel fills
 * the window. Init places the panels, Bind puts the strip at the current index and then follows
 * the model, and ChangePanel does each move, with or without a slide. A change of type is also
 * published as a hide and a show message. The stored panel width ties the layout to the strip's
 * offset, so both are redone when the window's width changes.
 */
using Shared.MVVM;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace ProjectName.Home.Panels;

/// <summary>The strip of panels, each as wide as the window, which slides to the current one.</summary>
public sealed class PanelMoverVM : VM<PanelMoverModel>
{
    private const float SlideSeconds = 0.3f;

    private RectTransform _root = null!;
    private PanelMoveData[] _panels = [];
    private float _panelWidth = Kit.PageWidth;
    private Tween? _tween;

    public override void Init(PanelMoverModel prop)
    {
        // Comes before base.Init so that the panels are placed and _panelWidth is measured before
        // the strip's offset is worked out from it.
        AdjustContentsSizeAndPosition(prop.Types);
        base.Init(prop);
    }

    internal static PanelMoverVM Build(params PanelMoveData[] panels) => Kit.View<PanelMoverVM>(mover =>
    {
        var strip = Kit.Layer([.. panels.Select(panel => panel.View)]);
        (mover._root, mover._panels) = (strip.RectTransform, panels);
        return strip;
    });

    protected override void Bind()
    {
        ChangePanel(_prop.CurrentIndex.CurrentValue, withTween: false);
        // Skips the value replayed on subscribing, since the line above has already placed the
        // strip without a slide.
        _prop.CurrentIndex.Skip(1).Subscribe(index => ChangePanel(index, withTween: true)).AddTo(this);
        // Pairwise needs two values, so the starting panel sends neither message.
        _prop.CurrentType.Pairwise().Subscribe(change =>
        {
            Messages.Publish(new PanelHideMessage(change.Previous));
            Messages.Publish(new PanelShowMessage(change.Current));
        }).AddTo(this);
    }

    // The window may change its shape at any time.
    protected override void OnLateUpdate()
    {
        if (_prop is not null && _root.Size.X != _panelWidth)
        {
            AdjustContentsSizeAndPosition(_prop.Types);
            ChangePanel(_prop.CurrentIndex.CurrentValue, withTween: false);
        }
    }

    private void AdjustContentsSizeAndPosition(IReadOnlyList<PanelType> types)
    {
        _panelWidth = _root.Size.X;
        foreach (var panel in _panels)
        {
            // A panel that the model does not list gets -1 and is switched off.
            var index = types.ToList().IndexOf(panel.Type);
            panel.View.SetActive(index >= 0);
            panel.Root.AnchoredPosition = new Vector2(_panelWidth * index, 0);
        }
    }

    private void ChangePanel(int index, bool withTween)
    {
        // The strip moves against the panels: with a width of 1000, the panel at index 2 stands at
        // x 2000, so the strip goes to -2000.
        var target = new Vector2(-_panelWidth * index, 0);
        var slides = withTween && _root.AnchoredPosition != target;
        // Stops a slide still under way, which would otherwise pull the strip towards its old
        // target.
        _tween?.Kill();
        _prop.SetTweenPlaying(slides);
        if (slides)
        {
            _tween = _root.SlideTo(target, SlideSeconds, Ease.OutCubic).OnComplete(() => _prop.SetTweenPlaying(false));
        }
        else
        {
            _root.AnchoredPosition = target;
        }
    }
}
