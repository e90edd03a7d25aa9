/*
 * Fills the fail popup from an InGameFailData and exposes its taps as observables, leaving
 * payment, ads and purchases to the subscribers. Init needs the widgets of a template in place,
 * and sets up the revives, the offers and the hold view before it calls the base Init. From then
 * on the coin button follows the wallet, while the ad button keeps the state it got in Init.
 */
using Shared.OutGame.Shop.SlideBox;
using Shared.Service.Foundation;
using Shared.Service.OutGame;
using Shared.Service.OutGame.Shop;
using Shared.UI.Popups;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace ProjectName.InGame.StageFail;

/// <summary>The fail popup: a revive for coins or for an ad, the shop's offers, and giving up.</summary>
public sealed partial class InGameConfirmOverPopup : BasePopup
{
    public const string LegacyTemplate = "InGameConfirmOverPopupLegacy";

    /// <summary>
    /// Relays choices from the carousel, so OnBuyBtn can be subscribed to before Init creates the
    /// model, and also when there are no offers.
    /// </summary>
    private readonly Subject<ShopData> _onBuyBtn = new();
    private Button _reviveByCoinBtn = null!;
    private Label _reviveByCoinText = null!;
    private Label _reviveByCoinCostText = null!;
    private Button _reviveByAdBtn = null!;
    private Label _reviveByAdBtnText = null!;
    private Label? _title;
    private Label? _desc;
    private Label? _heartGainText;
    private Button _noThanksBtn = null!;
    private HoldToSeeTheBoardView _holdToSeeTheBoard = null!;
    private ShopSlideBoxVM _slideBox = null!;

    public Observable<Unit> OnReviveByCoinBtn => _reviveByCoinBtn.OnClick;

    public Observable<Unit> OnReviveByAdBtn => _reviveByAdBtn.OnClick;

    public Observable<Unit> OnGiveUpBtn => _noThanksBtn.OnClick;

    /// <summary>The offers that are chosen in the carousel.</summary>
    public Observable<ShopData> OnBuyBtn => _onBuyBtn;

    public void Init(InGameFailData data, bool useLegacyUI = false)
    {
        _title?.Text = data.Title;
        InitRevives(data);
        InitOffers(data);
        _holdToSeeTheBoard.Init(enable: true);
        // The newer style shows either the close button or the "No thanks" link, as
        // ShowFailToOverPopup decides, and not both.
        if (!useLegacyUI)
        {
            _desc?.Text = WordService.I.GetWord("ingame_confirm_over_popup_desc");
            _closeBtn?.SetActive(data.ShowFailToOverPopup);
            _noThanksBtn.SetActive(!data.ShowFailToOverPopup);
        }

        Init();
    }

    public void HideOffer() => _slideBox.SetActive(false);

    private void InitRevives(InGameFailData data)
    {
        // One number stands for both revives, and the coin one wins while coins are enabled: with
        // 5 hearts for coins and 3 for an ad it reads "+5".
        _heartGainText?.Text = $"+{(CoinService.I.Enable ? data.AddHeartsByCoin : data.AddHeartsByAd)}";
        _reviveByAdBtn.SetActive(data.CanReviveByAd);
        _reviveByAdBtnText.Text = data.ReviveByAdText;
        _reviveByCoinBtn.SetActive(CoinService.I.Enable);
        _reviveByCoinText.Text = data.ReviveByCoinText;
        _reviveByCoinCostText.Text = $"{data.ReviveCostCoin}";

        // The player can buy coins while the popup is open. Too few leave the button tappable, for the shop, with its
        // texts in the disabled look.
        WalletService.I.Coin.Where(_ => !IsHiding).Subscribe(_ =>
        {
            // The emitted amount is ignored because CanReviveByCoin asks the wallet at each read.
            // At a cost of 100 and with 80 coins, the button can be tapped if the shop is
            // available, and becomes fully enabled in look once the wallet reaches 100.
            _reviveByCoinBtn.Interactable = data.CanReviveByShop || data.CanReviveByCoin;
            var (color, outline) = data.CanReviveByCoin ? (Color.White, Tone.Go.Lip) : (Tone.Off.Top, Tone.Off.Lip);
            _reviveByCoinText.Color = _reviveByCoinCostText.Color = color;
            _reviveByCoinText.OutlineColor = _reviveByCoinCostText.OutlineColor = outline;
        }).AddTo(this);
    }

    private void InitOffers(InGameFailData data)
    {
        if (!data.CanReviveByShop || data.ShopDatas.Length == 0)
        {
            HideOffer();
            return;
        }

        var offers = new ShopSlideBoxModel(data.ShopDatas);
        // Subscribed before Load, so that a selection raised during loading would still reach
        // OnBuyBtn.
        offers.OnSelect.Subscribe(offer => _onBuyBtn.OnNext(offer.ShopData)).AddTo(this);
        _slideBox.Init(offers);
        offers.Load();
    }
}
