namespace Velmora.Engine.UI.Theme;

public static partial class Kit
{
    public static KitButton Button(string text, Tone tone) => Button(tone, Caption(text)).Named(text);

    /// <summary>A button with a row of icons and captions. Several in one row share its width.</summary>
    public static KitButton Button(Tone tone, params ReadOnlySpan<Component> children)
    {
        var face = Tile(tone, children).Named(nameof(Button)).Sized(340, 104).Blocking();
        return face.Owner.Add(new KitButton(face));
    }

    /// <summary>A square button with the sprite at a path below "Sprites/", which is also its name.</summary>
    public static KitButton IconButton(string path, Tone tone, float size = 72)
    {
        var button = Button(tone, Icon(path, size * 0.62f)).Named(path).Sized(size, size * 1.04f);
        button.As<LineLayout>().Padding = new Insets(0, 0, 0, size * 0.07f);
        return button;
    }

    /// <summary>One entry of a menu: a low button across a card, with its icon at the left.</summary>
    public static KitButton MenuButton(string icon, string text, Tone tone) =>
        Button(tone, Icon(icon, 46).At(Anchor.Left, 26, 3), Caption(text, 34)).Named(text).FillWidth().Height(88);

    /// <summary>A tall button that says what the player gets, above a row that says what it costs.</summary>
    public static KitButton OfferButton(Tone tone, Component gain, params ReadOnlySpan<Component> cost) =>
        Button(tone, Column(gain, Row(cost).Height(46).Spaced(8)).Spaced(0)).Height(126);

    /// <summary>Sits on the top right corner of its parent or, in the body of a popup, of the card.</summary>
    public static KitButton CloseButton() =>
        IconButton("Icon/close", Tone.Heart, 64).Named("Close").CenteredAt(Anchor.TopRight, -12, -12);

    /// <summary>Makes the whole rectangle of anything a button.</summary>
    public static Button Tappable(Component content)
    {
        var area = content.Owner.Get<Graphic>() ?? content.As<Image>().Colored(Color.Clear);
        return area.Blocking().As<Button>();
    }

    /// <summary>An underlined text to click: white, for the dimmer, unless it is given a colour.</summary>
    public static Button Link(string text, Color? color = null, float size = 32) => Tappable(
        Text(text, size).Named(text).Colored(color ?? Color.White).Height(size * 1.8f).Do(l => l.IsUnderlined = true));

    public static Toggle Switch()
    {
        var knob = Box(Color.White, Capsule).Sized(44);
        var track = Box(Tone.Off.Body, Capsule).Named(nameof(Switch)).Sized(104, 56).Blocking().With(knob);
        return track.Owner.Add(new KitSwitch(track, knob));
    }

    /// <summary>A tab, grey while it is off. Put the tabs that belong together into <see cref="Tabs"/>.</summary>
    public static Toggle Tab(string text)
    {
        var face = Tile(Tone.Neutral, Caption(text, 30)).Named(text).Sized(230, 72).Blocking();
        var toggle = face.As<Toggle>();
        toggle.OnValueChanged.Subscribe(isOn => face.IsMuted = !isOn).AddTo(toggle);
        return toggle;
    }

    public static ToggleGroup Tabs(params ReadOnlySpan<Component> tabs) => Row(tabs).Spaced(12).As<ToggleGroup>();

    public static TextField Field(string placeholder = "")
    {
        var caret = Box(Tone.Neutral.Body, 1.5f).Sized(3, 38).Do(box => box.Alpha = 0);
        var text = Title("", 32).Stretched(new Insets(22, 4)).With(caret).Do(label => label.IsRich = false);
        var hint = Note(placeholder, 28).Stretched(new Insets(22, 4));
        var frame = Box(Palette.CardLip, 22).Named(nameof(Field)).Height(76).Blocking();
        return frame.With(Box(Color.White, 19).Stretched(3), hint, text)
            .Owner.Add(new TextField(text, hint, caret) { HasFeedback = false });
    }
}
