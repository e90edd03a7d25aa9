using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;
using Velmora.Platform.Screens;

namespace Velmora.Platform.Store;

/// <summary>The test store's checkout.</summary>
public sealed class PurchaseSheet : StandInScreen
{
    public static PurchaseSheet Build(LocalStore store, StoreProduct product) => Kit.View<PurchaseSheet>(_ => Dialog(
        "Test purchase: no money is charged",
        Kit.Well(
            Kit.Icon("Logo/icon", 112),
            Kit.Column(
                Kit.Title(product.Title, 36).Wrapped().Aligned(Anchor.Left).Do(title => title.IsRich = false),
                Kit.Note(product.Type == ProductType.NonConsumable ? "Velmora 3D · yours to keep" : "Velmora 3D")
                    .Aligned(Anchor.Left)).Spaced(2).FillWidth()).Padded(20).Spaced(22),
        Kit.Row(Kit.Title("Total", 30).Colored(Palette.SoftInk), Kit.Spacer(), Kit.Title(product.PriceText, 40))
            .FillWidth().Padded(new Insets(20, 0)),
        Kit.Row(
            OnClick(Kit.Button("Cancel", Tone.Neutral), store.Cancel),
            OnClick(Kit.Button("Buy", Tone.Go), store.Buy)).FillWidth()));
}
