/*
 * Lays out the carousel, a masked box for the contents above a row with two buttons and the
 * indicator, and hands these parts to the base class through its fields.
 */
using Shared.UI;
using Shared.UI.Indicator;
using Shared.UI.SlideBox;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace UISample.SlideBox;

public sealed class DemoBoxVM : SlideBoxVM<DemoBoxModel, DemoBoxData, DemoBoxContentView, IndicatorView>
{
    public static DemoBoxVM Build() => Kit.View<DemoBoxVM>(box =>
    {
        box._contentPrefab = DemoBoxContentView.Build;
        // The same object is content root and touch area, so drags are taken where the contents
        // lie.
        return Kit.Column(
            box._contentRoot = box._touch = Kit.Box(Color.Clear).Height(300).Blocking().As<Mask>()
                .As<KVLightningTouch>(),
            Kit.Row(
                box._prevBtn = Kit.IconButton("Icon/back", Tone.Neutral).Named("Previous").As<BaseButton>(),
                box._indicator = IndicatorView.Build(),
                box._nextBtn = Kit.IconButton("Icon/next", Tone.Neutral).Named("Next").As<BaseButton>())).FillWidth();
    });
}
