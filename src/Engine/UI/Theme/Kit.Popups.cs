namespace Velmora.Engine.UI.Theme;

public static partial class Kit
{
    private const float CardWidth = 540;
    private const float BannerRise = 42;

    /// <summary>A card with a banner over a dimmer, whose animator has the states "Show" and "Hide".</summary>
    /// <param name="title">The text of the banner.</param>
    /// <param name="body">What lies on the card. Its floating children, such as a close button, go by the card.</param>
    /// <param name="tone">The tone of the banner; neutral by default.</param>
    /// <param name="footer">What stands on the dimmer below the card.</param>
    public static T Popup<T>(
        string title, Func<T, Component> body, Tone? tone = null, Func<T, Component>? footer = null)
        where T : Component, new() => Popup(_ => Banner(title, tone ?? Tone.Neutral), body, footer);

    /// <summary>A popup that makes its own <see cref="Banner(Label, Tone)"/>, to keep hold of its title.</summary>
    public static T Popup<T>(Func<T, Component> banner, Func<T, Component> body, Func<T, Component>? footer = null)
        where T : Component, new() => Overlay<T>(popup =>
        {
            var content = body(popup).FillWidth();
            var card = Card(content, banner(popup).At(Anchor.Top, 0, BannerRise)).Width(CardWidth);
            card.Padding = card.Padding with { Top = 88, Bottom = 44 };
            if (content is LayoutGroup)
            {
                var floating = content.Owner.Children.Where(child => child.RectTransform.Floats).ToList();
                floating.ForEach(child => child.SetParent(card.Owner));
            }

            var column = Column(card).Spaced(36).Padded(new Insets(0, BannerRise, 0, 0));
            return footer is null ? column : column.With(footer(popup));
        });

    /// <summary>
    /// Anything over a dimmer, whose animator springs it in as "Show" and fades it out as "Hide". Its controls answer
    /// only once it has come to rest, so that a quick second tap cannot land on a button that is still on its way.
    /// </summary>
    public static T Overlay<T>(Func<T, Component> content, Image? dimmer = null)
        where T : Component, new() => View<T>(view =>
        {
            var moving = Layer(content(view));
            var group = Layer(dimmer ?? Dimmer(), moving).As<CanvasGroup>();
            return group.Owner.Add(new Animator { IsUnscaled = true })
                .State("Show", () => Tween.Sequence(group)
                    .Call(() => group.Interactable = false)
                    .Then(group.FadeTo(1, 0.14f).From(0))
                    .With(moving.ScaleTo(1, 0.3f, Ease.OutBack).From(new Vector3(0.7f)))
                    .Call(() => group.Interactable = true))
                .State("Hide", () => Tween.Sequence(group)
                    .Call(() => group.Interactable = false)
                    .Then(group.FadeTo(0, 0.16f, Ease.InQuad))
                    .With(moving.ScaleTo(0.9f, 0.16f, Ease.InQuad)));
        });
}
