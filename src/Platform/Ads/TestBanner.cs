/*
 * Builds a still picture of a banner or medium rectangle, taking its size and anchor from the slot
 * at that moment, so a position changed later needs a new view.
 */
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;
using Velmora.Platform.Screens;

namespace Velmora.Platform.Ads;

/// <summary>The face of a test banner or medium rectangle.</summary>
public sealed class TestBanner : StandInScreen
{
    public static TestBanner Build(AdSlot slot) => Kit.View<TestBanner>(_ =>
    {
        var face = slot.Format == AdFormat.Banner
            ? Kit.Row(Kit.Icon("Logo/icon", 68), Kit.Text("Test ad · banner")).Sized(Kit.PageWidth, 100)
            : Kit.Column(Kit.Icon("Logo/icon", 180), Kit.Text("Test ad · rectangle")).Sized(480, 400);
        face.Backed(Tone.Neutral.Lip).As<Image>().Blocking();
        // Any position other than top or centre falls to the bottom edge.
        return Kit.Canvas(CanvasOrder.BannerAd, face.At(slot.Position switch
        {
            BannerPosition.TopCenter => Anchor.Top,
            BannerPosition.Centered => Anchor.Center,
            _ => Anchor.Bottom,
        }));
    });
}
