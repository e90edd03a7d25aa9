/*
 * Turns the state of HeartModel into the header's lives counter, and opens, feeds and closes the
 * refill popup. A new service status goes through HeartModel.Load, whose properties then drive
 * ShowCount, ShowInfinite and RefreshTimer. These also update the popup while _popup is set. Init
 * must supply the model before any method that reads _prop is called.
 */
using Shared.Audio;
using Shared.MVVM;
using Shared.Service.Ad;
using Shared.Service.OutGame;
using Shared.UI;
using Velmora.Engine.UI;

namespace ProjectName.Common.Header;

/// <summary>The lives counter of the header, and the owner of the refill popup.</summary>
public sealed partial class HeartVM : VM<HeartModel>
{
    private const string FullText = "MAX";

    private static readonly Color DefaultCountColor = Color.White;
    private static readonly Color OverflowCountColor = Color.Hex(0xFFEB04);

    private Button _addBtn = null!;
    private Label _countText = null!;
    private Label _plusMarker = null!;
    private Image _infiniteIcon = null!;
    private Label _timerText = null!;
    private HeartRecoveryPopup? _popup;
    /// <summary>
    /// The last state asked for, kept even while the button is suppressed, so that it can be
    /// restored.
    /// </summary>
    private bool _isAddBtnWanted;
    private bool _isAddBtnUnanswered;

    public Observable<Unit> OnClickAddBtn => _addBtn.OnClick;

    private bool IsBelowCap => _prop.Count.CurrentValue < _prop.MaxHeartCount;

    /// <summary>Shows the "+" button while lives are missing or, when forced, in any case.</summary>
    public void SetAddBtn(bool isShow, bool isForce) => ShowAddBtn(isShow && (isForce || IsBelowCap));

    /// <summary>Where nothing answers the "+" button, it stays away whatever the lives do, until this is disposed.</summary>
    public IDisposable KeepAddBtnAway()
    {
        // Set before ShowAddBtn, which reads it; passing the wanted state back in leaves that
        // state unchanged.
        _isAddBtnUnanswered = true;
        ShowAddBtn(_isAddBtnWanted);
        return Disposable.Create(() =>
        {
            _isAddBtnUnanswered = false;
            ShowAddBtn(_isAddBtnWanted);
        });
    }

    /// <summary>Opens the refill popup, or returns the open one.</summary>
    /// <param name="onShop">Runs when the player wants a life and lacks the coins.</param>
    /// <param name="isCloseAtShop">Whether the popup then hides.</param>
    public HeartRecoveryPopup ShowHeartRecoveryPopup(Action? onShop, bool isCloseAtShop)
    {
        // If a popup is still alive, the new arguments are ignored and the handlers of the call
        // that opened it stay in force.
        if (_popup is { IsDestroyed: false })
        {
            return _popup;
        }

        var count = _prop.Count.CurrentValue;
        var popup = _popup = GlobalUI.I.Popup.Open<HeartRecoveryPopup>(opened => opened.Init(
            count, _prop.RecoveryCoin, _prop.MaxHeartCount, _prop.HasRecoveryCoin(), _prop.IsUnlockShop));
        popup.OnClickCoinBtn.Subscribe(_ => RefillByCoin(onShop, isCloseAtShop)).AddTo(popup);
        popup.OnClickAdBtn.SubscribeAsBtn(() => RefillByAd(popup)).AddTo(popup);
        popup.OnClose.Subscribe(_ => HideHeartRecoveryPopup()).AddTo(popup);
        // Needs _popup to be set already; Init leaves the time label alone, so without this it
        // would wait for the next refresh.
        RefreshTimer();
        return popup;
    }

    public void HideHeartRecoveryPopup()
    {
        _popup?.Hide();
        // Cleared so that later count and timer updates skip the closed popup.
        _popup = null;
    }

    protected override void Bind()
    {
        // Subscribed first, so the model holds the current status before the views below read it.
        HeartService.I.Status.Subscribe(_prop.Load).AddTo(this);
        _prop.Count.Subscribe(ShowCount).AddTo(this);
        _prop.IsInfiniteHeart.Subscribe(ShowInfinite).AddTo(this);
        _prop.RemainSeconds.Subscribe(_ => RefreshTimer()).AddTo(this);
    }

    /// <summary>
    /// Leaves out leading units that are zero: 59 gives "00:59", 3600 gives "01:00:00" and 90061
    /// gives "01:01:01:01".
    /// </summary>
    private static string FormatTime(long seconds) => TimeSpan.FromSeconds(seconds) switch
    {
        { Days: > 0 } time => $@"{time:dd\:hh\:mm\:ss}",
        { Hours: > 0 } time => $@"{time:hh\:mm\:ss}",
        var time => $@"{time:mm\:ss}",
    };

    private void ShowCount(int count)
    {
        // With a maximum of 5 and a display limit of 99, 7 lives show as "7" in the overflow
        // colour, and 120 as "99" with the "+" marker.
        _countText.Text = $"{Math.Min(count, _prop.MaxDisplayCount)}";
        _countText.Color = count > _prop.MaxHeartCount ? OverflowCountColor : DefaultCountColor;
        _plusMarker.SetActive(count > _prop.MaxDisplayCount);

        // Whatever the header's mode, a change of the lives shows the button exactly while some are missing.
        ShowAddBtn(IsBelowCap);
        _popup?.SetPopupDetails(count, _prop.HasRecoveryCoin(), _prop.IsUnlockShop);
        RefreshTimer();
    }

    private void ShowAddBtn(bool isShown)
    {
        _isAddBtnWanted = isShown;
        _addBtn.SetActive(isShown && !_isAddBtnUnanswered);
    }

    private void ShowInfinite(bool isInfinite)
    {
        _infiniteIcon.SetActive(isInfinite);
        _countText.SetActive(!isInfinite);
        RefreshTimer();
    }

    private void RefreshTimer()
    {
        // Infinite lives count down even when the lives are full, because the time then runs to
        // their end.
        var isCounting = IsBelowCap || _prop.IsInfiniteHeart.CurrentValue;
        _timerText.Text = isCounting ? FormatTime(_prop.RemainSeconds.CurrentValue) : FullText;
        _popup?.SetRemainTime(_timerText.Text);
    }

    private void RefillByCoin(Action? onShop, bool isCloseAtShop)
    {
        KVAudioManager.Instance?.PlaySE(SoundPath.SE_BUTTON);
        // Only a player who can pay gets the refill; otherwise the shop callback runs, and the
        // popup stays open unless isCloseAtShop is set.
        if (_prop.HasRecoveryCoin())
        {
            _prop.AddHeartByCoin();
            HideHeartRecoveryPopup();
            return;
        }

        onShop?.Invoke();
        if (isCloseAtShop)
        {
            HideHeartRecoveryPopup();
        }
    }

    /// <summary>
    /// Lives are added only on success; a failed ad has no handler, so the popup stays open.
    /// </summary>
    private void RefillByAd(HeartRecoveryPopup popup) => AdService.I.ShowRewardVideoAd(
        RewardVideoAdType.HeartAdd,
        onSuccess: () =>
        {
            _prop.AddHeartByAd();
            HideHeartRecoveryPopup();
        },
        onFailed: null,
        popup.Lifetime);
}
