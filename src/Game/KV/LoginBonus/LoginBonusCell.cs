/*
 * Shows one day of the calendar and plays the taking of its reward. Init compares the day's step
 * with the current one, sets the layers and makes the thumbnails. PlayReciveAnimAsync then relies
 * on what Init stored: _hasGiftBox decides whether a box opens or the thumbnails in _thumbs play.
 * Init adds thumbnails without removing earlier ones, so a cell is meant to get it once.
 */
using KV.GiftBox;
using Shared.Database.Game;
using Shared.OutGame.Item;
using Shared.Utility;
using Velmora.Engine.UI;

namespace KV.LoginBonus;

/// <summary>One day of the login calendar: ticked off, today's, or still to come.</summary>
public sealed partial class LoginBonusCell : Component
{
    private const float GetAnimWait = 0.3f;
    private const float FadeDuration = 0.3f;
    private const float CheckDelay = 0.2f;
    private const float CheckStartScale = 2;
    private const float ClosingWait = 0.6f;

    private readonly List<ItemThumbView> _thumbs = [];

    private Label _dayText = null!;
    private CanvasGroup _checkIcon = null!;
    private Widget _itemRoot = null!;
    private Template<ItemThumbView> _itemThumbPrefab = null!;
    private GiftBoxView _giftBox = null!;
    private Image _unreceivedBg = null!;
    private Image _todayBg = null!;
    private Image _completeBg = null!;
    private Widget _effectAnim = null!;
    private bool _hasGiftBox;

    /// <summary>Shows the day whose rewards these are; without any, the cell disappears.</summary>
    public void Init(IEnumerable<LoginBonusDTO> dtos, int currentStep)
    {
        // The first row speaks for the day's step and box; further rows only add thumbnails.
        if (dtos.ToList() is not [var first, ..] rows)
        {
            SetActive(false);
            return;
        }

        // With a current step of 3, days 1 and 2 are received, 3 is today and 4 is still to come.
        var (isReceived, isToday) = (first.StepId < currentStep, first.StepId == currentStep);
        _dayText.Text = $"Day {first.StepId}";
        _checkIcon.Alpha = isReceived ? 1 : 0;
        _unreceivedBg.SetActive(!isReceived && !isToday);
        _todayBg.SetActive(isToday);
        _completeBg.SetActive(isReceived);
        _effectAnim.SetActive(isToday);

        var boxType = EnumExt.TryParseOrDefault<PresentBoxType>(first.PresentBoxType);
        _hasGiftBox = boxType != PresentBoxType.None;
        _giftBox.SetActive(_hasGiftBox && !isReceived);
        // A received day shows its tick instead of rewards, so it needs no thumbnails.
        if (isReceived)
        {
            return;
        }

        if (_hasGiftBox)
        {
            // Only today's box can be opened, so a later day's box stays empty. The thumbnails go
            // in at 5 times their size because the box scales its row down to match.
            CreateThumbs(isToday ? rows : [], _giftBox.ItemRoot, GiftBoxView.ItemScale);
            _giftBox.Init(boxType, isToday ? GiftBoxView.State.Jump : GiftBoxView.State.Close);
        }
        else
        {
            CreateThumbs(rows, _itemRoot.RectTransform, scale: 1);
        }
    }

    public void PlayReciveAnim(Action? callback) => PlayReciveAnimAsync(callback, Lifetime).Forget();

    /// <summary>Shows the reward being taken, ticks the day off, and calls back a moment later.</summary>
    public async Task PlayReciveAnimAsync(Action? callback, CancellationToken token)
    {
        if (_hasGiftBox)
        {
            // The flag turns the animator's callback into something that can be awaited.
            var isOpen = false;
            _giftBox.PlayOpenAnim(() => isOpen = true);
            await Wait.Until(() => isOpen, token);
        }
        else
        {
            _thumbs.ForEach(thumb => thumb.PlayGetAnim());
            await Wait.Seconds(GetAnimWait, token);
        }

        // Init left this layer off for today, so it has to be switched on before its fade can be
        // seen.
        _completeBg.SetActive(true);
        // The tick starts 0.2 seconds in and ends at 0.5; with the wait of 0.6 after it, the
        // callback comes about 1.1 seconds after the fade begins.
        await Tween.Sequence(this)
            .Then(_completeBg.FadeTo(1, FadeDuration, Ease.InSine).From(0))
            .At(CheckDelay, _checkIcon.ScaleTo(1, FadeDuration, Ease.OutBack).From(new Vector3(CheckStartScale)))
            .At(CheckDelay, _checkIcon.FadeTo(1, FadeDuration, Ease.InSine));
        await Wait.Seconds(ClosingWait, token);
        callback?.Invoke();
    }

    private void CreateThumbs(IEnumerable<LoginBonusDTO> dtos, RectTransform parent, float scale)
    {
        foreach (var row in dtos)
        {
            var thumb = _itemThumbPrefab.Instantiate(parent.Owner);
            thumb.Init(new ItemData(row.ItemType, row.ItemId, row.ItemCount));
            // Multiplying keeps whatever scale the thumbnail already has.
            thumb.Transform.LocalScale *= scale;
            _thumbs.Add(thumb);
        }
    }
}
