/*
 * Spreads the bonus rows over the cells and remembers today's cell in Init, which has to run
 * before the button is used. A click then plays that cell's animation, and its end hides the
 * popup.
 */
using ProjectName.Common;
using Shared.Audio;
using Shared.Database.Game;
using Shared.UI;
using Shared.UI.Popups;
using Velmora.Engine.UI;

namespace KV.LoginBonus;

/// <summary>The login calendar. Today's reward is already granted; the button only ticks it off.</summary>
public sealed partial class LoginBonusPopup : BasePopup
{
    private const float SoundDelay = 0.2f;

    private LoginBonusCell[] _cells = [];
    private Button _receiveBtn = null!;
    private LoginBonusCell? _currentCell;

    public void Init(IEnumerable<LoginBonusDTO> loginBonusDtos, int currentStepId, bool canReciveAllReward)
    {
        // A lookup gives an empty group for a step without rows, which makes that cell disappear.
        var steps = loginBonusDtos.ToLookup(row => row.StepId);
        foreach (var (index, cell) in _cells.Index())
        {
            cell.Init(steps[index + 1], currentStepId);
        }

        // Steps count from 1, so step 3 is cell 2. A step without rows or beyond the cells gives
        // none, and the button then just hides the popup.
        _currentCell = steps.Contains(currentStepId) ? _cells.ElementAtOrDefault(currentStepId - 1) : null;
        Init();
    }

    public override void Show()
    {
        Tween.After(this, SoundDelay, () => KVAudioManager.Instance?.PlaySE(SoundPath.SE_BUTTON)).Unscaled();
        base.Show();
    }

    protected override void SetEvent()
    {
        base.SetEvent();
        _receiveBtn.OnClick.Take(1).SubscribeAsBtn(ReciveReward).AddTo(this);
    }

    private void ReciveReward()
    {
        _receiveBtn.Interactable = false;
        if (_currentCell is null)
        {
            Hide();
        }
        else
        {
            _currentCell.PlayReciveAnim(Hide);
        }
    }
}
