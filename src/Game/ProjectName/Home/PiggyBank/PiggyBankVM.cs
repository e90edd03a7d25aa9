using SampleGameEngine;
using Shared.MVVM;
using Shared.OutGame.Item;
using Shared.Service.OutGame.Shop;
using Shared.UI;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace ProjectName.Home.PiggyBank;

/// <summary>The face of the piggy bank's button, and the owner of its popup.</summary>
public sealed class PiggyBankVM : VM<PiggyBankModel>
{
    private readonly Subject<Unit> _onClickBuy = new();
    private Image _piggyBankBtnIcon = null!;
    private Widget _piggyBankNoti = null!;
    private Image _piggyBankGauge = null!;
    private Label _coinText = null!;
    private PiggyBankPopup? _popup;

    public Observable<Unit> OnClickBuy => _onClickBuy;

    /// <summary>Opens the popup, and ends when it has hidden. As an appeal, it opens only for a full bank.</summary>
    public async Task ShowPiggyBankPopup(bool isMaxAppeal)
    {
        if (isMaxAppeal && !_prop.Data.IsMax)
        {
            return;
        }

        _popup = GlobalUI.I.Popup.Open<PiggyBankPopup>(popup => popup.Init(_prop.Data));
        _popup.OnClickBuy.Subscribe(_onClickBuy.OnNext).AddTo(_popup);
        await _popup.WaitUntilHide(Lifetime);
    }

    internal static PiggyBankVM Build() => Kit.View<PiggyBankVM>(bank => IconBtnView.Face(
            bank._piggyBankBtnIcon = Kit.Picture(null, IconBtnView.IconSize, IconBtnView.IconSize),
            Kit.Gauge(bank._piggyBankGauge = Kit.GaugeFill(Tone.Gold), bank._coinText = Kit.Caption("", 21))
                .Sized(IconBtnView.TagWidth, IconBtnView.TagHeight))
        .With(bank._piggyBankNoti = Kit.Badge(Tone.Heart, Kit.Text("!", 24))
            .Sized(38)
            .CenteredAt(Anchor.TopRight, -12, -14)));

    protected override void Bind()
    {
        _prop.GaugeRate.Subscribe(ShowRate).AddTo(this);
        _prop.IsNotiActive.Subscribe(_piggyBankNoti.SetActive).AddTo(this);
    }

    // The grant is awaited rather than the purchase, since the store may deliver a deferred payment at any time.
    protected override void SetEvent() => Messages.Receive<PurchaseShopApplyMessage>()
        .Where(purchase => purchase.Rewards.Any(item => item.Type == ItemType.PiggyBank))
        .Subscribe(_ => OnBought())
        .AddTo(this);

    private void ShowRate(float rate)
    {
        _piggyBankGauge.FillAmount = rate;
        _piggyBankBtnIcon.Sprite = Kit.Sprite(_prop.Data.SpritePath);
        _coinText.Text = $"{_prop.Data.CurrentCoin}";
    }

    private void OnBought()
    {
        _prop.Load();
        _popup?.Hide();
    }
}
