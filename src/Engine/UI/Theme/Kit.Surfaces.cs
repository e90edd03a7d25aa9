namespace Velmora.Engine.UI.Theme;

public static partial class Kit
{
    private const float Capsule = float.PositiveInfinity;

    /// <summary>The sprite at a path below "Sprites/", such as "Item/coin".</summary>
    public static Sprite Sprite(string path) => Resources.Require<Sprite>($"Sprites/{path}");

    /// <summary>A square picture of the sprite at a path below "Sprites/".</summary>
    public static Image Icon(string path, float size) => Picture(Sprite(path), size, size).Named(path);

    /// <summary>A picture that stays empty while it has no sprite.</summary>
    public static Image Picture(Sprite? sprite, float width, float height) =>
        Widget.Create(new Image { Sprite = sprite, IsBox = false }).Sized(width, height);

    /// <summary>A flat box. It covers its parent until it is given a size.</summary>
    public static Image Box(Color color, float cornerRadius = 0) =>
        Widget.Create(new Image { Color = color, CornerRadius = cornerRadius }, nameof(Box)).FillWidth().FillHeight();

    /// <summary>A round backing for a picture.</summary>
    public static Image Disc(float size, params ReadOnlySpan<Component> children) =>
        Box(Palette.Well, Capsule).Sized(size).With(children);

    /// <summary>The picture at the top of a message: the sprite at a path below "Sprites/", on a disc.</summary>
    public static Image Emblem(string path) => Emblem(Icon(path, 0));

    public static Image Emblem(Image picture) => Disc(176, picture.Sized(124));

    /// <summary>Covers its parent and keeps the pointer from everything behind, unseen.</summary>
    public static Image Blocker() => Box(Color.Clear).Named(nameof(Blocker)).Stretched().Blocking();

    public static Image Dimmer() => Blocker().Named(nameof(Dimmer)).Colored(Palette.Dimmer);

    /// <summary>Covers its parent with the evening sky that lies behind the menus.</summary>
    public static Image Sky() => Picture(Surfaces.Sky, 0, 0).Named(nameof(Sky)).Stretched();

    /// <summary>The top eighth of the <see cref="Sky"/> once more, fading out: what passes under it vanishes.</summary>
    public static Image SkyShade() => Picture(Surfaces.SkyShade, 0, 138).At(Anchor.Top).FillWidth();

    /// <summary>A band across the top that darkens the dimmer further, so that what lies under it is lost.</summary>
    public static Image DimmerShade(float height) =>
        Picture(Surfaces.DimmerShade, 0, height).Named(nameof(DimmerShade)).At(Anchor.Top).FillWidth();

    /// <summary>A column on a pale card with a lip.</summary>
    public static LineLayout Card(params ReadOnlySpan<Component> children)
    {
        var card = Column(children).Named(nameof(Card)).Padded(new Insets(26, 26, 26, 26 + Surfaces.CardLip));
        card.As<Image>().Blocking().Sprite = Surfaces.Card;
        return card;
    }

    /// <summary>A row on a sunken strip across a card.</summary>
    public static LineLayout Well(params ReadOnlySpan<Component> children) =>
        Row(children).Named(nameof(Well)).FillWidth().Spaced(16).Padded(new Insets(22, 14)).Backed(Palette.Well, 26);

    /// <summary>A row on a raised face.</summary>
    public static Tile Tile(Tone tone, params ReadOnlySpan<Component> children)
    {
        var tile = Row(children).Named(nameof(Tile)).Spaced(14).Padded(new Insets(16, 2, 16, 10)).Sized(92).As<Tile>();
        tile.Tone = tone;
        tile.Repaint();
        return tile;
    }

    public static Tile Banner(string title, Tone tone) => Banner(BannerText(title), tone);

    public static Tile Banner(Label title, Tone tone) => Tile(tone, title).Named(nameof(Banner)).Sized(430, 100);

    /// <summary>A row on a deep indigo capsule that grows with it.</summary>
    public static LineLayout Pill(params ReadOnlySpan<Component> children) =>
        Row(children).Named(nameof(Pill)).Height(54).Spaced(12).Padded(new Insets(22, 0)).Backed(Palette.Ink, Capsule);

    /// <summary>A small capsule with a white rim, for a count or a sign at the corner of something.</summary>
    public static LineLayout Badge(Tone tone, params ReadOnlySpan<Component> children)
    {
        var badge = Row(children).Named(nameof(Badge)).Width(50, Sizing.Fit).Height(50).Padded(new Insets(12, 0));
        badge.As<Image>().Sprite = Surfaces.Capsule(tone, rim: 4);
        return badge;
    }

    /// <summary>A round green badge that marks what is chosen.</summary>
    public static LineLayout Tick(float size) => Badge(Tone.Go, Icon("Icon/check", size * 0.6f)).Sized(size).Padded(0);

    /// <summary>A dark track around a <see cref="GaugeFill"/>, with whatever is to lie over its middle.</summary>
    public static Image Gauge(Image fill, params ReadOnlySpan<Component> children) =>
        Box(Palette.Ink, Capsule).Named(nameof(Gauge)).Sized(400, 44).With(fill).With(children);

    /// <summary>The bar of a gauge: set its <see cref="Image.FillAmount"/>.</summary>
    public static Image GaugeFill(Tone tone) =>
        Widget.Create(new Image { Sprite = Surfaces.Capsule(tone, rim: 0), CornerRadius = Capsule }).Stretched(5);
}
