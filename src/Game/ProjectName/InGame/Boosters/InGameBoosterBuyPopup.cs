/*
 * Fills the purchase popup from a booster's row and exposes its two buttons as click streams,
 * leaving the payment and the grant to whoever subscribes.
 */
using Shared.Database.Game;
using Shared.UI.Popups;
using Velmora.Engine.UI;
using Velmora3DEngine.Define;

namespace ProjectName.InGame.Boosters;

/// <summary>Offers a booster for coins or for an ad.</summary>
public sealed partial class InGameBoosterBuyPopup : BasePopup
{
    private Label _name = null!;
    private Label _description = null!;
    private Image _img = null!;
    private Button _buyByCoinBtn = null!;
    private Label _buyByCoinBtnText = null!;
    private Label _buyByCoinCountText = null!;
    private Button _buyByAdBtn = null!;
    private Label _buyByAdBtnCountText = null!;

    public Observable<Unit> OnBuyByCoin => _buyByCoinBtn.OnClick;

    public Observable<Unit> OnBuyByAd => _buyByAdBtn.OnClick;

    public void Init(BoosterDTO row, bool canBuyByAd, bool canBuyByCoin, bool isUnlockShop)
    {
        // The cast is unchecked: an id without a named member would show its number as the title.
        var type = (BoosterType)row.BoosterId;
        _name.Text = $"{type}";
        _description.Text = row.Description;
        _img.Sprite = type.Icon;
        // With the shop unlocked the button stays pressable even when the coins do not suffice, so
        // a subscriber must handle that case.
        _buyByCoinBtn.Interactable = canBuyByCoin || isUnlockShop;
        _buyByCoinBtnText.Text = $"{row.CoinPrice}";
        // Without an ad the button is hidden, not greyed out.
        _buyByAdBtn.SetActive(canBuyByAd);
        ShowAmount(_buyByCoinCountText, row.CoinAmount);
        ShowAmount(_buyByAdBtnCountText, row.AdAmount);
        Init();
    }

    private static void ShowAmount(Label label, int amount)
    {
        label.Text = $"x{amount}";
        // A single item goes without its "x1".
        label.SetActive(amount > 1);
    }
}
