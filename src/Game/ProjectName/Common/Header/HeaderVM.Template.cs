using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace ProjectName.Common.Header;

public sealed partial class HeaderVM
{
    private static readonly Vector2 ShownPosition = new(0, -34);
    private static readonly Vector2 HiddenPosition = new(0, 90);

    /// <summary>Deep enough to reach below a stage's own top bar and its row of hearts.</summary>
    private const float ShadeHeight = 300;

    /// <summary>The strip, and the layer of the shade that it may lay over a scene's top bar, under the popups.</summary>
    internal static HeaderVM Build(out Canvas shadeLayer)
    {
        var header = BuildStrip();
        shadeLayer = Kit.Canvas(CanvasOrder.HeaderShade, header._shade = Kit.DimmerShade(ShadeHeight).Hidden());
        header._shadeGroup = header._shade.As<CanvasGroup>();
        return header;
    }

    /// <summary>The strip leaves room for a square button at each side of the page.</summary>
    private static HeaderVM BuildStrip() => Kit.View<HeaderVM>(header => header._canvasGroup = Kit.Row(
            header.Heart = HeartVM.Build(),
            header.Coin = CoinVM.Build(),
            header._streak = StreakVM.Build())
        .Spaced(6)
        .At(Anchor.Top, HiddenPosition.X, HiddenPosition.Y)
        .Hidden()
        .As<CanvasGroup>());
}
