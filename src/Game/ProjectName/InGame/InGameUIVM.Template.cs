/*
 * Builds the HUD's widget tree and fills the fields the rest of the class works with. The bars go
 * on the scene canvas; the flash, the prompts, the start effect and the input blocker go on the
 * overlay canvas.
 */
using KV.StartEffect;
using ProjectName.InGame.Boosters;
using ProjectName.InGame.Hud;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace ProjectName.InGame;

public sealed partial class InGameUIVM
{
    private const float VignetteWidth = 0.6f;

    /// <summary>
    /// Both top bars are built hidden, and Init later shows the one in use. Build must therefore be
    /// followed by Init before the HUD is of any use.
    /// </summary>
    internal static InGameUIVM Build()
    {
        var hud = SceneObject.With<InGameUIVM>();
        // Only the builders are stored; an effect is instantiated under _startEffectRoot when
        // PlayStartEffect needs it.
        hud._startEffectHardPrefab = StartEffectView.BuildHard;
        hud._startEffectSuperHardPrefab = StartEffectView.BuildSuperHard;
        hud._legacyHintButtonManager = hud.Owner.Add(new LegacyHintButtonManager(Kit.Sprite("Icon/video")));
        return hud.With(
            Kit.Canvas(CanvasOrder.Scene, Kit.Page(
                hud._topBar = TopBar.Build().Hidden(),
                hud._topBarLegacy = TopBar.BuildLegacy().Hidden(),
                hud._bottomBar = Kit.Layer(
                    hud._boosterItem = BoosterItemVM.Build().At(Anchor.Bottom, 0, 40),
                    hud._itemTargetView = ItemTargetView.Build().At(Anchor.Bottom, 0, 36)).As<CanvasGroup>())),
            Kit.Canvas(
                CanvasOrder.SceneOverlay,
                hud._failFlash = Kit.Picture(HudSprites.Vignette(VignetteWidth), 0, 0)
                    .Named("FailFlash").Colored(Color.Hex(0xFF0030)).Stretched().Hidden(),
                hud._prompts = Kit.Layer(hud._boosterBtnTutorial = BoosterBtnTutorialView.Build().Hidden())
                    .As<CanvasGroup>(),
                hud._startEffectRoot = Kit.Layer(),
                hud._inputBlock = Kit.Blocker()));
    }
}
