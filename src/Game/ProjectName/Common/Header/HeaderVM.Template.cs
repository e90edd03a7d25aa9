using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace ProjectName.Common.Header;

public sealed partial class HeaderVM
{
    private static readonly Vector2 ShownPosition = new(0, -34);
    private static readonly Vector2 HiddenPosition = new(0, 90);

    /// <summary>The strip leaves room for a square button at each side of the page.</summary>
    internal static HeaderVM Build() => Kit.View<HeaderVM>(header => header._canvasGroup = Kit.Row(
            header.Heart = HeartVM.Build(),
            header.Coin = CoinVM.Build(),
            header._streak = StreakVM.Build())
        .Spaced(6)
        .At(Anchor.Top, HiddenPosition.X, HiddenPosition.Y)
        .Hidden()
        .As<CanvasGroup>());
}
