/*
 * Takes one box at a time from its showing to its end. Init comes once, then a show method, which
 * goes through Present to reset the flags and refill the box. A plain box opens at a tap, while a
 * bonus box first calls back and waits for its owner to call PlayOpenAnotherRewardAnim. Either way
 * the owner watches IsComplete, which also turns true when the bonus is declined.
 */
using ProjectName.Common;
using Shared.Audio;
using Shared.OutGame.Item;
using Shared.UI;
using Shared.Utility;
using Velmora.Engine.UI;

namespace KV.GiftBox;

/// <summary>Presents a reward in a box for the player to open. It grants nothing and can be used again.</summary>
public sealed partial class GiftBoxAnimView : Component
{
    private const string ShowState = "Show";
    private const string ShowAnotherState = "Show_Another";
    private const string OpenState = "Open";
    private const int EffectDelayFrames = 30;

    private Animator _anim = null!;
    private GiftBoxView _giftBox = null!;
    private Widget _thumbRoot = null!;
    private Template<ItemThumbView> _thumbPrefab = null!;
    private Button _openBtn = null!;
    private Button _anotherRewardReciveBtn = null!;
    private Button _anotherRewardLoseBtn = null!;
    private Widget _effectRoot = null!;
    private ParticleEmitter _openStar = null!;
    private ParticleEmitter _openLight = null!;
    private Action? _onReciveAnotherReward;
    /// <summary>
    /// True from the start of the opening, while IsComplete waits for its end.
    /// </summary>
    private bool _isOpen;

    /// <summary>Whether the box has been opened or declined.</summary>
    public bool IsComplete { get; private set; }

    public void Init()
    {
        SetActive(false);
        SetAnotherRewardButtons(false);
        // Subscriptions last as long as the component, so a second Init would run the bonus
        // callback twice for a tap.
        SetEvent();
        _effectRoot.SetActive(true);
    }

    /// <summary>Shows a box that opens at a tap.</summary>
    public void PlayShowAnim(ItemData[] datas, PresentBoxType type) => Present(datas, type, isAnother: false);

    /// <summary>Shows a box that the player may ask for or decline; whoever is asked opens it.</summary>
    public void PlayShowAnotherRewardAnim(Action? onRecive, ItemData[] datas, PresentBoxType type)
    {
        // The button's handler reads this field at the tap, so the one subscription from Init
        // serves each new callback.
        _onReciveAnotherReward = onRecive;
        Present(datas, type, isAnother: true);
    }

    public void PlayOpenAnotherRewardAnim()
    {
        // With the buttons gone, the bonus can't be declined or asked for again during the
        // opening.
        SetAnotherRewardButtons(false);
        PlayOpenAnim();
    }

    public void PlayOpenAnim()
    {
        // The first flag stops a declined box from opening, the second a repeated call while the
        // opening still plays.
        if (IsComplete || _isOpen)
        {
            return;
        }

        _isOpen = true;
        KVAudioManager.Instance?.PlaySE(SoundPath.SE_PRESENT_BOX_OPEN);
        _openBtn.SetActive(false);
        _giftBox.PlayOpenAnim();
        _anim.Play(OpenState, () => IsComplete = true);
        PlayOpenEffectsAsync().Forget();
    }

    private void SetEvent()
    {
        _openBtn.SubscribeAsBtn(PlayOpenAnim).AddTo(this);
        _anotherRewardReciveBtn.SubscribeAsBtn(() => _onReciveAnotherReward?.Invoke()).AddTo(this);
        _anotherRewardLoseBtn.SubscribeAsBtn(() => IsComplete = true).AddTo(this);
    }

    private void Present(ItemData[] datas, PresentBoxType type, bool isAnother)
    {
        (IsComplete, _isOpen) = (false, false);
        SetGiftBox(type);
        CreateItemThumb(datas);
        SetActive(true);
        _openBtn.SetActive(!isAnother);
        SetAnotherRewardButtons(isAnother);
        _anim.Play(isAnother ? ShowAnotherState : ShowState);
    }

    private void SetGiftBox(PresentBoxType type) => _giftBox.Init(type, GiftBoxView.State.Jump);

    private void CreateItemThumb(ItemData[] datas)
    {
        // The view is reused, so the thumbnails of the box before have to go first.
        _thumbRoot.Owner.DestroyChildren();
        foreach (var data in datas)
        {
            _thumbPrefab.Instantiate(_thumbRoot.Owner).Init(data);
        }
    }

    private void SetAnotherRewardButtons(bool isShown)
    {
        _anotherRewardReciveBtn.SetActive(isShown);
        _anotherRewardLoseBtn.SetActive(isShown);
    }

    private async Task PlayOpenEffectsAsync()
    {
        // This counts frames, not seconds: 30 frames match the rattle's 0.5 seconds at 60 frames a
        // second, and take longer at a lower rate.
        await Wait.Frames(EffectDelayFrames, Lifetime);
        _openStar.Play();
        _openLight.Play();
    }
}
