namespace Velmora.Engine.UI.Theme;

/// <summary>
/// The parts that every screen is made of, so that colours and sizes live once. Each call returns a detached object;
/// a container takes its children as arguments.
/// </summary>
public static partial class Kit
{
    /// <summary>The width that screens are designed for.</summary>
    public const float PageWidth = 640;

    private const float Gap = 24;

    /// <summary>Makes the view, lets the template fill its references, and puts it on the built root.</summary>
    public static T View<T>(Func<T, Component> build)
        where T : Component, new()
    {
        var view = new T();
        return build(view).Owner.Add(view).Named(typeof(T).Name);
    }

    public static Canvas Canvas(int sortOrder, params ReadOnlySpan<Component> children) =>
        Widget.Create(new Canvas { SortOrder = sortOrder }).Stretched().With(children);

    /// <summary>An invisible rectangle that covers its parent.</summary>
    public static Widget Layer(params ReadOnlySpan<Component> children) => Group(0, 0, children).Stretched();

    /// <summary>A layer that keeps the designed width in the middle of a wider window.</summary>
    public static Widget Page(params ReadOnlySpan<Component> children) =>
        Group(PageWidth, 0, children).At(Anchor.Center).FillHeight();

    /// <summary>An invisible rectangle of a fixed size, whose children place themselves.</summary>
    public static Widget Group(float width, float height, params ReadOnlySpan<Component> children) =>
        Widget.Create(new Widget(), nameof(Group)).Sized(width, height).With(children);

    public static LineLayout Row(params ReadOnlySpan<Component> children) =>
        Widget.Create(new LineLayout { Spacing = Gap }, nameof(Row)).FitContent().With(children);

    public static LineLayout Column(params ReadOnlySpan<Component> children) =>
        Row(children).Named(nameof(Column)).Do(line => line.Axis = Axis.Vertical);

    public static GridLayout Grid(int columns, params ReadOnlySpan<Component> children) =>
        Widget.Create(new GridLayout { Columns = columns, Spacing = Gap }, nameof(Grid)).FitContent().With(children);

    /// <summary>Takes up the spare room of a row or column.</summary>
    public static Widget Spacer() => Group(0, 0).FillWidth().FillHeight();

    /// <summary>A scroll view around a column, row or grid. It fills the room that it is given.</summary>
    public static ScrollView ScrollList(Component content)
    {
        var view = Box(Color.Clear).Blocking().Named(nameof(ScrollList)).As<Mask>().As<ScrollView>();
        view.Content = content.RectTransform;
        var bar = Widget.Create(new ScrollBar { View = view, Color = Palette.Mist.WithAlpha(0.6f) });
        view.With(content.At(Anchor.Top).Width(0), bar.At(Anchor.Right, -1).Width(6).FillHeight());
        (view.Content.AnchorMin, view.Content.AnchorMax) = (Anchor.TopLeft, Anchor.TopRight);
        return view;
    }

    /// <summary>A scroll view that keeps views only for the items in sight.</summary>
    public static RecyclingList RecyclingList() => ScrollList(Group(0, 0)).Owner.Add(new RecyclingList());
}
