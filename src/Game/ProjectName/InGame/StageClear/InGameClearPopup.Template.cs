/*
 * Builds the widgets of the clear popup in two styles, each under its own template path, and
 * stores the parts in the fields that Init and Show work on. The newer style has the stars, coins,
 * buttons and gift box, while the older has a banner with confetti. Both assign the input blocker,
 * which the base Init needs in either style.
 */
using KV.GiftBox;
using Shared.Config;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace ProjectName.InGame.StageClear;

public sealed partial class InGameClearPopup
{
    [Template($"{ResourcesData.PopupPath}/{nameof(InGameClearPopup)}")]
    private static InGameClearPopup Build() => Kit.Overlay<InGameClearPopup>(popup =>
    {
        var rays = Kit.Rays(1100).CenteredAt(Anchor.Center, 0, 70);
        var glow = Kit.Icon("Effect/glow", 620).Colored(Color.White.WithAlpha(0.16f)).CenteredAt(Anchor.Center, 0, 70);
        // InitNew tints these two by difficulty but keeps the alpha of each, so the 0.16 given to
        // the glow here survives.
        popup._difficultyColorTargets = [rays, glow];
        popup._clearParticles =
            [Kit.Confetti().CenteredAt(Anchor.Center, -170, 120), Kit.Confetti().CenteredAt(Anchor.Center, 170, 120)];
        return Kit.Layer(
            rays,
            glow,
            Kit.Layer(popup._clearParticles),
            popup._headerRoot = Kit.Banner(Kit.Caption("COMPLETE!", 62), Tone.Neutral)
                .Sized(470, 116).CenteredAt(Anchor.Center, 0, 310),
            popup._stageLevelText = Kit.Text(size: 36).CenteredAt(Anchor.Center, 0, 212),
            popup._clearStarEffect = ClearStarEffectView.Build().CenteredAt(Anchor.Center, 0, 60),
            popup._clearRewardCoinRoot = Kit
                .Row(Kit.Icon("Item/coin", 64), popup._clearRewardCoinText = Kit.Text(size: 46))
                .Width(200, Sizing.Fit).Height(80).Spaced(18).Padded(new Insets(18, 0, 30, 0)).Backed(Palette.Night, 40)
                .CenteredAt(Anchor.Center, 0, -114).As<CanvasGroup>(),
            popup._buttonsRoot = Kit.Column(
                popup._nextWithAdBtn = Kit.Button(
                    Tone.Gold, Kit.Icon("Icon/video", 64), popup._nextWithAdBtnText = Kit.Caption(size: 46))
                    .Sized(370, 112),
                popup._nextBtn = Kit.Button(Tone.Go, Kit.Caption("Next", 46)).Sized(370, 112))
                .CenteredAt(Anchor.Center, 0, -350),
            popup._rewardReciveAnim = GiftBoxAnimView.Build(),
            popup._inputBlock = Kit.Blocker());
    });

    /// <summary>
    /// Leaves the button fields null, so HasNextBtn and HasNextWithAdBtn are false and their
    /// observables are empty. The header, labels and star view stay null as well, despite their
    /// non-null types, so a popup from this template must be initialised with useLegacyUI true.
    /// </summary>
    [Template($"{ResourcesData.PopupPath}/{LegacyTemplate}")]
    private static InGameClearPopup BuildLegacy() => Kit.Overlay<InGameClearPopup>(popup =>
    {
        popup._clearParticles = [Kit.Confetti()];
        return Kit.Layer(
            popup._clearParticles[0],
            Kit.Column(Kit.Icon("Status/check", 200), Kit.Caption("COMPLETE!", 76)),
            popup._inputBlock = Kit.Blocker());
    });
}
