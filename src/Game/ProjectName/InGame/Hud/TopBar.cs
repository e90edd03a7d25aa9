/*
 * Assembles the title, arrow counter, settings button and hearts into one bar, in a current and a
 * legacy arrangement. Either builder assigns the same four members, so Init and outside users need
 * not know which look is in place. Build or BuildLegacy has to come before Init, which passes the
 * stage's data on to the parts.
 */
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace ProjectName.InGame.Hud;

/// <summary>The top of the HUD in one of its two styles: arrows left, title, settings button and hearts.</summary>
public sealed class TopBar : Component
{
    private const float Margin = 28;
    /// <summary>
    /// The height on which the top row is centred. Items hung by their top edge add half their
    /// height: the counter is 54 high, so its top is at -68 + 27 = -41.
    /// </summary>
    private const float Line = -68;

    private InGameHeartsVM _hearts = null!;

    public StageTitleView Title { get; private set; } = null!;

    public Button SettingBtn { get; private set; } = null!;

    public RemainingArrowCounterView RemainingArrowCounter { get; private set; } = null!;

    public void Init(InGameUIModel stage)
    {
        Title.Init(stage.StageTotalCount, stage.StageType, stage.StageProgressCellType);
        // A stage without hearts leaves the row empty and unsubscribed.
        if (stage.MaxHearts > 0)
        {
            _hearts.Init(stage.Hearts, stage.MaxHearts);
        }

        // Sets just the colours; the number arrives through SetCount.
        RemainingArrowCounter.SetDifficulty(stage.StageProgressCellType);
    }

    internal static TopBar Build() => Kit.View<TopBar>(bar => Kit.Layer(
        bar.RemainingArrowCounter = RemainingArrowCounterView.Build().At(Anchor.TopLeft, Margin, Line + 27),
        bar.Title = StageTitleView.Build().CenteredAt(Anchor.Top, 0, Line),
        bar.SettingBtn = Kit.IconButton("Icon/settings", Tone.Neutral).Named("Settings")
            .At(Anchor.TopRight, -Margin, Line + 36),
        bar._hearts = InGameHeartsVM.Build(heartSize: 60).CenteredAt(Anchor.Top, 0, Line - 80)));

    /// <summary>
    /// The counter and the settings button swap sides here, and 34 is half of the 68 disc.
    /// </summary>
    internal static TopBar BuildLegacy() => Kit.View<TopBar>(bar => Kit.Layer(
        bar.SettingBtn = Kit.Tappable(Kit.Disc(68, Kit.Icon("Icon/settings", 42).Colored(Palette.SoftInk))
            .Colored(Color.White)).Named("Settings").At(Anchor.TopLeft, Margin, Line + 34),
        bar.Title = StageTitleView.BuildLegacy().CenteredAt(Anchor.Top, 0, Line),
        bar.RemainingArrowCounter = RemainingArrowCounterView.BuildLegacy().At(Anchor.TopRight, -Margin, Line + 27),
        bar._hearts = InGameHeartsVM.Build(heartSize: 42).CenteredAt(Anchor.Top, 0, Line - 70)));
}
