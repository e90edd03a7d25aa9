/*
 * Displays the values HeartVM passes in and exposes button clicks, without changing lives or coins
 * itself. Init comes first, then SetPopupDetails on each change of the count and SetRemainTime on
 * each timer refresh.
 */
using Shared.Service.OutGame;
using Shared.UI.Popups;
using Velmora.Engine.UI;

namespace ProjectName.Common.Header;

/// <summary>Offers a life for coins or for an ad. <see cref="HeartVM"/> opens it and acts on its buttons.</summary>
public sealed partial class HeartRecoveryPopup : BasePopup
{
    private Label _countText = null!;
    private Label _remainTimeText = null!;
    private Button _coinBtn = null!;
    private Label _priceText = null!;
    private Button _adBtn = null!;
    private int _maxHeartCount;

    public Observable<Unit> OnClickCoinBtn => _coinBtn.OnClick;

    public Observable<Unit> OnClickAdBtn => _adBtn.OnClick;

    public void Init(int count, int recoveryCoin, int maxHeartCount, bool hasRecoveryCoin, bool isUnlockShop)
    {
        // Set before SetPopupDetails, which compares the count with it.
        _maxHeartCount = maxHeartCount;
        _priceText.Text = $"{recoveryCoin}";
        SetPopupDetails(count, hasRecoveryCoin, isUnlockShop);
        Init();
    }

    public void SetPopupDetails(int count, bool hasRecoveryCoin, bool isUnlockShop)
    {
        var isBelowCap = count < _maxHeartCount;
        _countText.Text = $"{count}";
        // Without coins the button still works if the shop is unlocked, since the click then leads
        // there; at 5 of 5 lives it is disabled either way.
        _coinBtn.Interactable = isBelowCap && (hasRecoveryCoin || isUnlockShop);
        _adBtn.Interactable = isBelowCap;
        _adBtn.SetActive(HeartService.I.GetWatchMovieRemainTime() <= 0);
    }

    public void SetRemainTime(string text) => _remainTimeText.Text = text;
}
