using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace ProjectName.InGame.StageFail;

/// <summary>The large heart of a popup, with what is won or lost at its corner.</summary>
internal static class HeartPicture
{
    public static Image Build(string sprite, params ReadOnlySpan<Component> children) =>
        Kit.Disc(208, Kit.Icon(sprite, 164)).With(children);

    public static Label Count() =>
        Kit.Caption(size: 58).Outlined(Tone.Heart.Lip).CenteredAt(Anchor.Center, 68, -58);
}
