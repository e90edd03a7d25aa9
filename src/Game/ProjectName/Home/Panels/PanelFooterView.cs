/*
 * Holds the tabs of the footer and slides the bar in and out. A selected tab is passed on through
 * OnTabChange; HomeSceneVM sends it to the model and answers with SetIsOn, which marks the
 * matching tab. Init must run first, as it creates the tabs and puts the bar at its hidden
 * position.
 */
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace ProjectName.Home.Panels;

/// <summary>The bar at the foot of home, with one tab for each panel.</summary>
public sealed class PanelFooterView : Component
{
    private const float SlideSeconds = 0.3f;

    private static readonly Vector2 ShowPos = Vector2.Zero;
    private static readonly Vector2 HidePos = new(0, -170);

    private readonly OrderedDictionary<PanelType, PanelFooterBtnView> _btns = [];
    private readonly Subject<PanelType> _onTabChange = new();
    private ToggleGroup _toggleGroup = null!;
    private Image _inputBlock = null!;
    private Tween? _tween;

    public Observable<PanelType> OnTabChange => _onTabChange;

    /// <summary>Makes the tabs, and leaves the bar hidden.</summary>
    public void Init(bool enable, IReadOnlyList<PanelType> types, PanelType currentType)
    {
        // When the footer is disabled no tabs are made, so later calls of SetIsOn loop over
        // nothing.
        foreach (var type in enable ? types : [])
        {
            var tab = _btns[type] = PanelFooterBtnView.Build();
            _toggleGroup.With(tab);
            tab.Init(type, type == currentType);
            tab.OnSelect.Subscribe(_ => ChangeTab(type)).AddTo(this);
        }

        SetVisible(false, isTween: false);
        SetInputBlock(false);
    }

    public void ChangeTab(PanelType type) => _onTabChange.OnNext(type);

    public void SetIsOn(PanelType type)
    {
        foreach (var (key, tab) in _btns)
        {
            tab.SetIsOn(key == type);
        }
    }

    public void SetVisible(bool isVisible, bool isTween)
    {
        var target = isVisible ? ShowPos : HidePos;
        // An earlier slide has to stop first, or it would go on pulling the bar towards its old
        // target.
        _tween?.Kill();
        if (!isTween)
        {
            this.RectTransform.AnchoredPosition = target;
            SetActive(isVisible);
            return;
        }

        // The bar must be active to be seen sliding. When hiding, a visible bar stays active until
        // it reaches -170 and is switched off on completion, while one that is already inactive is
        // not switched on just to slide away.
        SetActive(isVisible || Owner.IsActiveSelf);
        _tween = this.SlideTo(target, SlideSeconds, Ease.OutCubic).OnComplete(() => SetActive(isVisible));
    }

    public void SetInputBlock(bool isBlock) => _inputBlock.SetActive(isBlock);

    internal static PanelFooterView Build() => Kit.View<PanelFooterView>(footer => Kit.Box(Palette.Ink)
        .At(Anchor.Bottom)
        .Height(HomeScenery.FooterHeight)
        .Blocking()
        .With(
            footer._toggleGroup = Kit.Row().Spaced(0).Width(Kit.PageWidth).FillHeight().As<ToggleGroup>(),
            footer._inputBlock = Kit.Blocker()));
}
