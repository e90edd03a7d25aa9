/*
 * Connects the booster buttons to the stock and to the scene. Init orders, shows and locks the
 * buttons by parameters and the model's flags, and Bind feeds them their counts and clicks. A
 * click with stock is passed on as an event, while one without opens a popup that sells the
 * booster for coins or for an ad. A purchase is announced at once by its own event and again when
 * the popup has hidden.
 */
using Shared.MVVM;
using Shared.Service.Ad;
using Shared.Service.Foundation;
using Shared.Service.InGame;
using Shared.Service.OutGame;
using Shared.Service.OutGame.Shop;
using Shared.UI;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;
using Velmora3DEngine.Define;

namespace ProjectName.InGame.Boosters;

/// <summary>The booster bar. A button asks the scene to use its booster or, with none in stock, sells some.</summary>
public sealed class BoosterItemVM : VM<BoosterItemModel>
{
    private readonly Subject<BoosterType> _onItemButtonClicked = new();
    private readonly Subject<BoosterType> _onHidedBoosterBuyPopupWithPurchased = new();
    private readonly Subject<BoosterType> _onBoosterBoughtByCoin = new();
    private readonly Subject<BoosterType> _onBoosterBoughtByAd = new();
    private readonly Subject<Unit> _onShowShop = new();
    private BoosterButtonView _hintButton = null!;
    private BoosterButtonView _eraserButton = null!;

    public Observable<BoosterType> OnItemButtonClicked => _onItemButtonClicked;

    public Observable<BoosterType> OnHidedBoosterBuyPopupWithPurchased => _onHidedBoosterBuyPopupWithPurchased;

    public Observable<BoosterType> OnBoosterBoughtByCoin => _onBoosterBoughtByCoin;

    public Observable<BoosterType> OnBoosterBoughtByAd => _onBoosterBoughtByAd;

    public Observable<Unit> OnShowShop => _onShowShop;

    /// <summary>
    /// GetButton must know each type in AllBoosterTypes; one added there without a case would yield
    /// null here.
    /// </summary>
    private IEnumerable<(BoosterType Type, BoosterButtonView Button)> Buttons =>
        BoosterItemModel.AllBoosterTypes.Select(type => (type, GetButton(type)!));

    public override void Init(BoosterItemModel prop)
    {
        base.Init(prop);
        // The sort is stable, so boosters with equal order values keep their order in
        // AllBoosterTypes. Hint reads the key booster_button_order_hint.
        var inOrder = Buttons.OrderBy(each => ParameterService.I.GetInt($"booster_button_order_{each.Type.Key}"));
        foreach (var (place, (type, button)) in inOrder.Index())
        {
            button.Owner.SiblingIndex = place;
            button.Init(prop.EnableItemFlags[type]);
            if (prop.LockItemFlags[type])
            {
                // A booster without a master row counts as locked but not as enabled, so its level
                // of 0 stands on a hidden button.
                button.Lock(BoosterService.I.GetBooster(type)?.UnlockStageLevel ?? 0);
            }
        }
    }

    public void SetActiveButtons(bool isActive)
    {
        foreach (var (type, button) in Buttons)
        {
            // The flag is checked again so that showing the bar does not bring up a button the
            // stage does not offer.
            button.SetActive(isActive && _prop.EnableItemFlags[type]);
        }
    }

    public BoosterButtonView? GetButton(BoosterType type) => type switch
    {
        BoosterType.Hint => _hintButton,
        BoosterType.Eraser => _eraserButton,
        _ => null,
    };

    internal static BoosterItemVM Build() => Kit.View<BoosterItemVM>(bar => Kit.Row(
        bar._hintButton = BoosterButtonView.Build(BoosterType.Hint),
        bar._eraserButton = BoosterButtonView.Build(BoosterType.Eraser)).Spaced(44));

    protected override void Bind()
    {
        foreach (var (type, button) in Buttons)
        {
            // A type for which the service gives no count is left without updates, but its click
            // is still bound.
            BoosterService.I.GetCountReactive(type)?.Subscribe(button.SetCountText).AddTo(this);
            button.OnClick.Subscribe(_ => OnClick(type)).AddTo(this);
        }
    }

    private void OnClick(BoosterType type)
    {
        if (BoosterService.I.GetCount(type) > 0)
        {
            // The stock is not reduced here; the listener has to do that through the model's
            // UseBooster.
            _onItemButtonClicked.OnNext(type);
        }
        else
        {
            ShowBuyPopup(type);
        }
    }

    private void ShowBuyPopup(BoosterType type)
    {
        // Without a master row there is no price to offer, so the click does nothing.
        if (BoosterService.I.GetBooster(type) is not { } row)
        {
            return;
        }

        // Read once for this popup, unlike the coins, which are checked again at each click.
        var isUnlockShop = ShopService.I.IsUnlockRegion;
        var canBuyByAd = ParameterService.I.GetBool("booster_buy_by_ad_enable");
        var adType = type == BoosterType.Hint ? RewardVideoAdType.UseBoosterHint : RewardVideoAdType.UseBoosterEraser;
        var popup = GlobalUI.I.Popup
            .Open<InGameBoosterBuyPopup>(popup => popup.Init(row, canBuyByAd, CanBuyByCoin(), isUnlockShop))
            .EndingWith(this);

        // Both subscriptions belong to the popup, so they end with it and not with the bar.
        popup.OnBuyByCoin.Subscribe(_ => BuyByCoin()).AddTo(popup);
        popup.OnBuyByAd
            .Subscribe(_ => AdService.I.ShowRewardVideoAd(adType, BuyByAd, onFailed: null, popup.Lifetime))
            .AddTo(popup);

        // Asked at each click, since the player may have been to the shop meanwhile.
        bool CanBuyByCoin() => WalletService.I.HasCoin(row.CoinPrice);

        // Enough coins buy the booster. Too few lead to the shop where it is unlocked, and
        // otherwise nothing happens. On the way to the shop, this method leaves the popup open.
        void BuyByCoin()
        {
            if (CanBuyByCoin())
            {
                _prop.BuyBoosterByCoin(type);
                Conclude(_onBoosterBoughtByCoin);
            }
            else if (isUnlockShop)
            {
                _onShowShop.OnNext(Unit.Default);
            }
        }

        // Passed to the ad service as the callback that grants the booster, so the stock grows
        // when the service calls it and not at the click.
        void BuyByAd()
        {
            _prop.BuyBoosterByAd(type);
            Conclude(_onBoosterBoughtByAd);
        }

        // Sends the bought event first, then closes the popup, whose hiding sends the second
        // event.
        void Conclude(Subject<BoosterType> onBought)
        {
            onBought.OnNext(type);
            // A popup already on its way out is not hidden again, and this purchase then raises
            // the bought event alone.
            if (!popup.IsHiding)
            {
                // Subscribed before Hide is called, so the event cannot be missed.
                popup.OnHide.Subscribe(_ => _onHidedBoosterBuyPopupWithPurchased.OnNext(type)).AddTo(popup);
                popup.Hide();
            }
        }
    }
}
