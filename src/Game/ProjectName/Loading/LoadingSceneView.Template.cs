/*
 * Lays out the loading screen and stores its labels in the view's fields, around a gauge that the
 * caller has built. The master data label stays hidden until SetMasterInfo gives it text.
 */
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace ProjectName.Loading;

public sealed partial class LoadingSceneView
{
    internal static LoadingSceneView Build(LoadingGaugeView gauge) => Kit.View<LoadingSceneView>(view => Kit.Layer(
        Kit.Sky(),
        Kit.Rays(1100).CenteredAt(Anchor.Center, 0, 230),
        Kit.Icon("Logo/icon", 270).CenteredAt(Anchor.Center, 0, 230).Do(Hover),
        Kit.Picture(Kit.Sprite("Logo/logo"), 532, 228).CenteredAt(Anchor.Center, 0, -40),
        gauge.CenteredAt(Anchor.Center, 0, -290),
        view._loadingText = Kit.Caption("Loading...", 34).CenteredAt(Anchor.Center, 0, -352),
        Kit.Pill(view._appVerText = Kit.Text("", 20), view._masterInfoText = Kit.Text("", 20).Hidden())
            .Height(38).Spaced(18).At(Anchor.Bottom, 0, 28)));

    /// <summary>
    /// Reads the position at the moment of the call, so the icon must be placed first: from 230 it
    /// drifts to 246 and back, 1.1 seconds each way.
    /// </summary>
    private static void Hover(Image cube) =>
        cube.SlideTo(cube.RectTransform.AnchoredPosition + new Vector2(0, 16), 1.1f, Ease.InOutSine)
            .Loop(mode: LoopMode.Yoyo);
}
