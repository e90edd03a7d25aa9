using Shared.Config;
using Shared.UI.Popups;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace Shared.OutGame.Shop.Popup;

/// <summary>Confirms that a pack has been paid for.</summary>
public sealed class ShopConfirmPurchaseResultPopup : BasePopup
{
    private Label _title = null!;

    /// <summary>Titles the popup for a new purchase, or for one that was restored.</summary>
    public void Init(bool isPurcase)
    {
        _title.Text = isPurcase ? "Purchase Successful" : "Restore Successful";
        Init();
    }

    [Template($"{ResourcesData.PopupPath}/{nameof(ShopConfirmPurchaseResultPopup)}")]
    private static ShopConfirmPurchaseResultPopup Build() => Kit.Popup<ShopConfirmPurchaseResultPopup>(
        popup => Kit.Banner(popup._title = Kit.Caption("", 38), Tone.Go),
        popup => Kit.Column(
            Kit.Emblem("Status/check"),
            Kit.Paragraph("Thank you! Your items are ready."),
            popup._closeBtn = Kit.Button("OK", Tone.Go)));
}
