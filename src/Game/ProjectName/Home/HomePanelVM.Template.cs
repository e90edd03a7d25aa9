/*
 * Lays out the middle home panel: the stage progress with the play button in it, a column of
 * features at the left and a column of offers at the right. Build creates the whole tree in one
 * expression and fills the panel's fields as its arguments are evaluated. The caller builds the
 * piggy bank view and passes it in, to be placed in its button.
 */
using KV.StageProgress;
using ProjectName.Common;
using ProjectName.Home.PiggyBank;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace ProjectName.Home;

public sealed partial class HomePanelVM
{
    private const float ColumnMargin = 16;
    /// <summary>
    /// Negative offsets run downwards from the top anchor.
    /// </summary>
    private const float ColumnTop = -164;

    /// <summary>
    /// The level and difficulty labels start empty, and the challenge, league and race buttons
    /// start hidden.
    /// </summary>
    internal static HomePanelVM Build(PiggyBankVM piggyBank) => Kit.View<HomePanelVM>(panel => Kit.Layer(Kit.Page(
        panel.StageProgress = StageProgressVM.Build(PlayBtn.Build(panel._levelText = Kit.Caption("", 50)).With(
            panel._difficultyTag = Kit.Pill(panel._difficultyText = Kit.Text("", 26))
                .Height(42)
                .CenteredAt(Anchor.Top, 0, -2))),
        IconColumn(
                panel._rouletteBtn = IconBtnView.Build("Roulette", "Home/roulette", panel.RouletteFace()),
                panel._piggyBtn = IconBtnView.Build("Piggy bank", "PiggyBank/empty", piggyBank),
                panel._skinBtn = IconBtnView.Build("Skins", "Home/skin"),
                panel._dailyMissionBtn = IconBtnView.Build("Missions", "Home/daily_mission"),
                panel._challengeBtn = IconBtnView.Build("Challenge", "Home/challenge").Hidden(),
                panel._leagueBtn = IconBtnView.Build("League", "Home/league").Hidden(),
                panel._raceBtn = IconBtnView.Build("Race", "Home/race").Hidden())
            .At(Anchor.TopLeft, ColumnMargin, ColumnTop),
        IconColumn(
                panel._starterPackBtn = IconBtnView.Build("Starter", "Item/pack_starter"),
                panel._specialPackBtn = IconBtnView.Build("Special", "Item/pack_special"),
                panel._summerPackBtn = IconBtnView.Build("Limited", "Item/pack_summer"),
                panel._noAdsBtn = IconBtnView.Build("No Ads", "Item/no_ads"))
            .At(Anchor.TopRight, -ColumnMargin, ColumnTop))));

    /// <summary>
    /// Both columns share this spacing; the right one also negates ColumnMargin, so that it moves
    /// inwards from its own edge.
    /// </summary>
    private static LineLayout IconColumn(params ReadOnlySpan<Component> buttons) => Kit.Column(buttons).Spaced(20);

    /// <summary>
    /// Also sets _rouletteGage, so the gauge exists only once Build has called this; it takes its
    /// size from the tag measures of IconBtnView.
    /// </summary>
    private Widget RouletteFace() => IconBtnView.Face(
        Kit.Icon("Home/roulette", IconBtnView.IconSize),
        _rouletteGage = RemainGaugeVM.Build(IconBtnView.TagWidth, IconBtnView.TagHeight));
}
