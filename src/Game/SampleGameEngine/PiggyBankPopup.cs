/*
 * Fills the pop-up from one PiggyBankData, which does the sums, and exposes the buy click for the
 * caller to act on.
 */
using Shared.UI.Popups;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace SampleGameEngine;

/// <summary>Shows how full the piggy bank is, and offers it for sale once it is full.</summary>
public sealed partial class PiggyBankPopup : BasePopup
{
    private Button _buyBtn = null!;
    private Label _priceText = null!;
    private Label _coinText = null!;
    private Label _middleCoinText = null!;
    private Label _maxCoinText = null!;
    private Widget _middleMark = null!;
    private Image _currentCoinImage = null!;
    private Label _descriptionText = null!;
    private Image _piggyAnimObject = null!;
    private Widget _piggyMaxAnimObject = null!;

    public Observable<Unit> OnClickBuy => _buyBtn.OnClick;

    public void Init(PiggyBankData data)
    {
        Init();
        _descriptionText.Text = data.Description;
        _currentCoinImage.FillAmount = data.Rate;
        _coinText.Text = data.CountText;
        _middleCoinText.Text = $"{data.MiddleCapacity}";
        // Anchors the mark at its share of the gauge: 500 of 1000 coins puts it at 0.5, halfway
        // along.
        _middleMark.At(new Vector2(data.ShareOf(data.MiddleCapacity), 0)).Pivoted(Anchor.Top);
        _maxCoinText.Text = $"{data.MaxCapacity}";
        // A full bank is not enough: with a null or empty price the button stays disabled.
        _buyBtn.Interactable = data is { IsMax: true, Price.Length: > 0 };
        _piggyAnimObject.Sprite = Kit.Sprite(data.SpritePath);
        // IsMax decides both, so exactly one pig is visible.
        _piggyAnimObject.SetActive(!data.IsMax);
        _piggyMaxAnimObject.SetActive(data.IsMax);
        _priceText.Text = data.Price;
    }
}
