/*
 * Builds the stage title in two looks, and the fields each one fills decide what Init does. Build
 * prepares a header sprite for each difficulty, plus tags for the two harder ones. BuildLegacy
 * creates two plain lines of text and leaves the header and its sets null.
 */
using KV.StageProgress;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace ProjectName.InGame.Hud;

public sealed partial class StageTitleView
{
    internal static StageTitleView Build() => Kit.View<StageTitleView>(view =>
    {
        var header = Kit.Row(view._titleText = Kit.Text(size: 36)).Sized(236, 68).Padded(new Insets(22, 0));
        view._headerImage = header.As<Image>();
        // The normal set has no tag, so choosing it hides both others.
        view._uiSetNormal = new(HudSprites.Capsule(Palette.Ink));
        view._uiSetHard = MarkedSet(header, StageProgressCellType.Hard);
        view._uiSetSuperHard = MarkedSet(header, StageProgressCellType.SuperHard);
        return header;
    });

    internal static StageTitleView BuildLegacy() => Kit.View<StageTitleView>(view => Kit.Column(
        view._titleText = Kit.Title(size: 40),
        view._difficultyText = Kit.Text(size: 24)).Spaced(-8));

    /// <summary>A rim in the difficulty's colour, and its name on a tag at the top of the header.</summary>
    private static TitleUISet MarkedSet(Component header, StageProgressCellType difficulty)
    {
        var tag = Kit.Row(Kit.Caption(GetDifficultyLabel(difficulty).Text, 21).Outlined(difficulty.Tone.Lip))
            .Height(30).Padded(new Insets(16, 0)).Backed(difficulty.Tone.Body, 15).CenteredAt(Anchor.Top, 0, 4);
        // Both tags hang on the header from the start; Init must run to leave at most one visible.
        header.With(tag);
        return new(HudSprites.Capsule(Palette.Ink, difficulty.Tone.Body), tag);
    }
}
