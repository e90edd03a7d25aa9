/*
 * Builds the counter and fills HeartVM's fields along the way. The count, the infinite icon and
 * the "+" marker all sit on the one heart icon, and ShowInfinite switches between the first two.
 */
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace ProjectName.Common.Header;

public sealed partial class HeartVM
{
    internal static HeartVM Build() => Kit.View<HeartVM>(heart => HeaderParts.Counter(
        Kit.Icon("Item/heart", HeaderParts.IconSize).With(
            heart._countText = Count("", 30).CenteredAt(Anchor.Center, 0, 2),
            heart._infiniteIcon = Kit.Icon("Item/infinite_heart", HeaderParts.IconSize),
            heart._plusMarker = Count("+", 26).CenteredAt(Anchor.TopRight, -6, -12)),
        heart._timerText = HeaderParts.Value(),
        heart._addBtn = HeaderParts.AddButton("Add lives")));

    private static Label Count(string text, float size) => Kit.Text(text, size).Outlined(Tone.Heart.Lip);
}
