/*
 * Lays out the offer carousel and gives its base class the parts it drives: content factory, touch
 * area, arrows and indicator.
 */
using Shared.UI;
using Shared.UI.Indicator;
using Shared.UI.SlideBox;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace Shared.OutGame.Shop.SlideBox;

/// <summary>The carousel of pack offers. Whoever hosts it buys the offer that its model reports as selected.</summary>
public sealed class ShopSlideBoxVM
    : SlideBoxVM<ShopSlideBoxModel, ShopSlideBoxContentData, ShopSlideBoxContentView, IndicatorView>
{
    public static ShopSlideBoxVM Build() => Kit.View<ShopSlideBoxVM>(box =>
    {
        box._contentPrefab = ShopSlideBoxContentView.Build;
        // One widget is both content root and touch area, so swipes are read where the offers lie.
        // It leaves 240 - 214 = 26 units of height for the indicator.
        return Kit.Group(
            600,
            240,
            box._contentRoot = box._touch = Kit.Group(600, 214).At(Anchor.Top).As<KVLightningTouch>(),
            box._prevBtn = Arrow("Icon/back").At(Anchor.Left, 0, 13),
            box._nextBtn = Arrow("Icon/next").At(Anchor.Right, 0, 13),
            box._indicator = IndicatorView.Build().At(Anchor.Bottom));
    });

    private static BaseButton Arrow(string icon) => Kit.IconButton(icon, Tone.Neutral, 52).As<BaseButton>();
}
