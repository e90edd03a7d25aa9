using Shared.Service.OutGame.Shop;
using Shared.UI;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace Shared.OutGame.Shop.Scroll;

/// <summary>Coins for money, for an ad or for free. A used-up gift's button counts down to the next.</summary>
public sealed partial class ShopCoinCellView : ShopBaseCellView
{
    private readonly Tone _normalBtnColor = Tone.Go;
    private readonly Tone _adBtnColor = Tone.Gold;

    private CountDownTimerView? _remainTime;
    private Image? _adIcon;
    private ShopCostType _costType;
    private bool _isAvailable = true;
    private bool _canInput = true;

    public override void Init(ShopData data)
    {
        base.Init(data);
        _costType = data.CostType;
        _btn.Tone = _costType == ShopCostType.Ad ? _adBtnColor : _normalBtnColor;
        if (_costType is ShopCostType.Daily or ShopCostType.Ad)
        {
            _nameText?.Text = _costType == ShopCostType.Daily ? "DAILY FREE COIN" : "FREE ADS COIN";
            _btnText.Text = "GET";
        }

        SetAvailable(true);
    }

    public override void SetInput(bool enable)
    {
        _canInput = enable;
        base.SetInput(enable && _isAvailable);
    }

    /// <summary>Offers an ad gift while any is left, and otherwise the seconds until there are new ones.</summary>
    public void SetRemainAdCount(int count, long seconds)
    {
        if (_costType == ShopCostType.Ad)
        {
            SetAvailable(count > 0 || seconds <= 0);
            StartRemainTimeCountDown(seconds, () => SetRemainAdCount(1, 0));
        }
    }

    /// <summary>Shows the seconds until the next daily gift, and calls back when they have passed.</summary>
    public void SetRemainTime(long seconds, Action onComplete)
    {
        if (_costType == ShopCostType.Daily)
        {
            SetAvailable(seconds <= 0);
            StartRemainTimeCountDown(seconds, onComplete);
        }
    }

    private void SetAvailable(bool isAvailable)
    {
        _isAvailable = isAvailable;
        _btnText.SetActive(isAvailable);
        _adIcon?.SetActive(isAvailable && _costType == ShopCostType.Ad);
        _remainTime?.SetActive(!isAvailable);
        SetInput(_canInput);
    }

    private void StartRemainTimeCountDown(long seconds, Action onComplete)
    {
        if (!_isAvailable)
        {
            // A gift that never comes is reported as more seconds than a clock can hold.
            _remainTime?.StartCountDown(Math.Min(seconds, int.MaxValue), onComplete);
        }
    }
}
