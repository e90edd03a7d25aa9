using Shared.UI;
using Velmora.Engine.UI;

namespace ProjectName.Home;

/// <summary>The round button of a feature or an offer. It can be locked, or count down to the offer's end.</summary>
public sealed partial class IconBtnView : Component
{
    private Button _btn = null!;
    private Widget _iconObj = null!;
    private Widget _lockIconObj = null!;
    private Label _unlockStageLevelText = null!;
    private CountDownTimerView? _countDown;

    public void Init() => Init(isUnlock: true, unlockStageLevel: 0);

    /// <summary>While locked, it names the level that unlocks it in place of its title, if there is one.</summary>
    public void Init(bool isUnlock, int unlockStageLevel)
    {
        _btn.Interactable = isUnlock;
        _iconObj.SetActive(isUnlock);
        _lockIconObj.SetActive(!isUnlock);
        if (unlockStageLevel > 0)
        {
            _unlockStageLevelText.Text = $"Lv. {unlockStageLevel}";
        }
    }

    /// <summary>Counts down in place of the title. Without an action for the end, the button then hides.</summary>
    public void Init(long endTime, Action? onEnd) =>
        _countDown?.StartCountDownFromEndTime(endTime, onEnd ?? (() => SetActive(false)));

    public Observable<Unit> OnClickAsObservable() => _btn.OnClick;
}
