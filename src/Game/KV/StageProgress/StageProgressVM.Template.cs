using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace KV.StageProgress;

public sealed partial class StageProgressVM
{
    private const float CellSpacing = 38;
    private const float LineWidth = 20;
    private const float PlayBtnY = 244;

    /// <summary>How far the lines run on beyond the ends of the ladder, for when it is dragged past them.</summary>
    private const float LineOverrun = 900;

    /// <summary>A ladder that covers its parent. It writes the level into the text, if it is given one.</summary>
    internal static StageProgressVM Build(PlayBtn playBtn, Label? currentStageText = null) =>
        Kit.View<StageProgressVM>(ladder =>
        {
            ladder._currentStageText = currentStageText;
            ladder._layoutGroup = Kit.Column(
                    ladder._unlockLine = Line(Palette.Ink.WithAlpha(0.28f), Anchor.Top, LineOverrun),
                    ladder._clearline = Line(Tone.Gold.Top, Anchor.Bottom, -LineOverrun))
                .Spaced(CellSpacing)
                .Padded(new Insets(0, 190, 0, BeforePaddingBtm))
                .Do(column => column.IsReversed = true);
            ladder._scroller = Kit.ScrollList(ladder._layoutGroup).Stretched(new Insets(0, 0, 0, PlayBtnY));
            ladder._scroller.Owner.GetInChildren<ScrollBar>().Single().Hidden();
            return Kit.Layer(ladder._scroller, ladder.PlayBtn = playBtn.CenteredAt(Anchor.Bottom, 0, PlayBtnY));
        });

    private static Image Line(Color color, Vector2 end, float overrun) => Kit.Box(color)
        .Sized(LineWidth, 0)
        .At(end)
        .With(Kit.Box(color).Sized(LineWidth, LineOverrun).At(end, 0, overrun));
}
