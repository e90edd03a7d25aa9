using KV.GiftBox;
using Shared.Audio;
using Shared.UI.Popups;
using Velmora.Engine.UI;

namespace ProjectName.InGame.StageClear;

/// <summary>What every clear popup can have: a Next button and gift boxes. It grants nothing itself.</summary>
public abstract class InGameClearPopupBase : BasePopup
{
    protected Button? _nextBtn;
    protected GiftBoxAnimView? _rewardReciveAnim;
    protected Image _inputBlock = null!;

    private InGameClearData _data = null!;

    public Observable<Unit> OnNextBtn => _nextBtn?.OnClick ?? Observable.Empty<Unit>();

    public bool HasNextBtn => _nextBtn is not null;

    public virtual void Init(InGameClearData data)
    {
        _data = data;
        _rewardReciveAnim?.Init();
        SetInput(false);
        Init();
    }

    public void SetInput(bool enable) => _inputBlock.SetActive(!enable);

    /// <summary>Shows the free box until it has been opened.</summary>
    public Task PlaySpecialReward() => PlayBox(box => box.PlayShowAnim(_data.ClearRewards, PresentBoxType.Pink));

    /// <summary>Offers the extra box until it has been opened or declined.</summary>
    public Task PlayAnotherClearReward(Action onRecive) =>
        PlayBox(box => box.PlayShowAnotherRewardAnim(onRecive, _data.AnotherClearRewards, PresentBoxType.Gold));

    public void PlayAnotherClearRewardReceive() => _rewardReciveAnim?.PlayOpenAnotherRewardAnim();

    public void PlaySE(string seName) => KVAudioManager.Instance?.PlaySE(seName);

    private async Task PlayBox(Action<GiftBoxAnimView> show)
    {
        if (_rewardReciveAnim is { } box)
        {
            show(box);
            await Wait.Until(() => box.IsComplete, Lifetime);
            box.SetActive(false);
        }
    }
}
