/*
 * Lays out the checkout dialog for one product and passes its button presses to LocalStore, which
 * decides what happens. The sheet starts with Cancel and Buy; a text from the store's Message
 * swaps them for that text and OK. Closing is not done here: the store empties its Checkout, and
 * the screen is dismissed.
 */
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;
using Velmora.Platform.Screens;

namespace Velmora.Platform.Store;

/// <summary>The test store's checkout. When a purchase fails, it says why in place of its buttons until OK.</summary>
public sealed class PurchaseSheet : StandInScreen
{
    private Component _question = null!;
    private Component _answer = null!;
    private Label _message = null!;

    /// <summary>
    /// The store's current message reaches the sheet on subscribing, so one opened just to report a
    /// failure shows it at once. OfType drops null, so clearing the message does not bring the
    /// buttons back.
    /// </summary>
    public static PurchaseSheet Build(LocalStore store, StoreProduct product) => Kit.View<PurchaseSheet>(sheet => Dialog(
        "Test purchase: no money is charged",
        Kit.Well(
            Kit.Icon("Logo/icon", 112),
            Kit.Column(
                Kit.Title(product.Title, 36).Wrapped().Aligned(Anchor.Left).Do(title => title.IsRich = false),
                Kit.Note(product.Type == ProductType.NonConsumable ? "Velmora 3D · yours to keep" : "Velmora 3D")
                    .Aligned(Anchor.Left)).Spaced(2).FillWidth()).Padded(20).Spaced(22),
        Kit.Row(Kit.Title("Total", 30).Colored(Palette.SoftInk), Kit.Spacer(), Kit.Title(product.PriceText, 40))
            .FillWidth().Padded(new Insets(20, 0)),
        sheet._question = Kit.Row(
            OnClick(Kit.Button("Cancel", Tone.Neutral), store.Cancel),
            OnClick(Kit.Button("Buy", Tone.Go), store.Buy)).FillWidth(),
        sheet._answer = Kit.Column(
            sheet._message = Kit.Paragraph().Colored(Tone.Heart.Lip).Wrapped(),
            OnClick(Kit.Button("OK", Tone.Neutral), store.Dismiss)).FillWidth().Spaced(22).Hidden()))
        .Do(sheet => store.Message.OfType<string?, string>().Subscribe(sheet.Say).AddTo(sheet));

    private void Say(string message)
    {
        _message.Text = message;
        _question.SetActive(false);
        _answer.SetActive(true);
    }
}
