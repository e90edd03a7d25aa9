using Shared.UI;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace ProjectName.Home;

public sealed partial class IconBtnView
{
    internal const float IconSize = 88;
    internal const float TagWidth = 108;
    internal const float TagHeight = 34;

    private const float DiscSize = 104;
    private const float IconRise = 10;

    private static readonly Color LockedTint = Color.Hex(0x7F88C4, 0.75f);

    /// <summary>A button that shows the sprite at a path below "Sprites/" over its title.</summary>
    internal static IconBtnView Build(string title, string iconPath)
    {
        var tag = Tag(Kit.Text(title, 21));
        return Build(title, iconPath, Face(Kit.Icon(iconPath, IconSize), tag))
            .Do(view => view._countDown = tag.As<CountDownTimerView>());
    }

    /// <summary>A button with a <see cref="Face"/> of its own; the sprite shows only while it is locked.</summary>
    internal static IconBtnView Build(string title, string lockedIconPath, Component face) =>
        Kit.View<IconBtnView>(view => view._btn = Kit.Tappable(Kit.Group(TagWidth, DiscSize + 2 * IconRise,
            Kit.Disc(DiscSize).Colored(Color.White.WithAlpha(0.22f)).At(Anchor.Top),
            view._iconObj = Kit.Layer(face),
            view._lockIconObj = Face(
                    Kit.Icon(lockedIconPath, IconSize).Colored(LockedTint).With(Kit.Icon("Home/lock", 52)),
                    Tag(view._unlockStageLevelText = Kit.Text(title, 21)))
                .Hidden()))).Named(title);

    /// <summary>A picture on the disc, and a title or a gauge across its foot.</summary>
    internal static Widget Face(Component picture, Component tag) =>
        Kit.Layer(picture.CenteredAt(Anchor.Center, 0, IconRise + 2), tag.At(Anchor.Bottom));

    private static LineLayout Tag(Label text) => Kit.Pill(text).Sized(TagWidth, TagHeight).Padded(new Insets(8, 0));
}
