/*
 * Builds the widgets of one stage cell and hands them to the fields that the view's other methods
 * drive. The cell and its balloon each have their own canvas group, so the balloon can be hidden
 * while the cell stays visible.
 */
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace KV.StageProgress;

public sealed partial class StageProgressCellView
{
    internal const float Size = 94;

    internal static StageProgressCellView Build() => Kit.View<StageProgressCellView>(cell => cell._cg = Kit.Group(
            Size,
            Size,
            cell._activeEffect = Halo(),
            cell._bg = Kit.Tile(Tone.Off, cell._stageText = Kit.Caption("", 35)).Sized(Size),
            cell._balloonCg = Balloon().At(Anchor.Right, 98).As<CanvasGroup>())
        .As<CanvasGroup>());

    private static Image Halo()
    {
        var halo = Kit.Box(Color.White.WithAlpha(0.3f), 37).Sized(Size + 18);
        return halo.Looping(() => halo.ScaleTo(1.07f, 0.9f, Ease.InOutSine).Loop(mode: LoopMode.Yoyo));
    }

    /// <summary>
    /// The small box is turned by 45 degrees on the left edge, so its corner points at the tile.
    /// </summary>
    private static Image Balloon() => Kit.Box(Color.White, 22).Sized(72, 70).With(
        Kit.Box(Color.White, 3).Sized(22).CenteredAt(Anchor.Left, 1).Do(tip => tip.Transform.Angle = 45),
        Kit.Icon("GiftBox/giftbox_pink_close", 56));
}
