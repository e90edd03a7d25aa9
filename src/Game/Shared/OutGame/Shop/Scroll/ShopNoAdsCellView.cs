using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace Shared.OutGame.Shop.Scroll;

/// <summary>The cell that sells the end of ads by itself.</summary>
public sealed class ShopNoAdsCellView : ShopBaseCellView
{
    internal static ShopNoAdsCellView Build() => Kit.View<ShopNoAdsCellView>(cell => cell
        .Strip(cell.NameAndDescription(), cell.PriceButton())
        .With(cell.Ribbon().At(Anchor.TopLeft, -8, 14)));
}
