using Shared.Audio;
using Shared.UI.Popups;
using Velmora.Engine.UI;

namespace ProjectName.InGame.StageClear;

/// <summary>What every clear popup can have: a Next button and gift boxes. It grants nothing itself.</summary>
public abstract class InGameClearPopupBase : BasePopup
{
    protected Button? _nextBtn;
    protected Image _inputBlock = null!;

    public Observable<Unit> OnNextBtn => _nextBtn?.OnClick ?? Observable.Empty<Unit>();

    public bool HasNextBtn => _nextBtn is not null;

    public virtual void Init(InGameClearData data)
    {
        SetInput(false);
        Init();
    }

    public void SetInput(bool enable) => _inputBlock.SetActive(!enable);

    public void PlaySE(string seName) => KVAudioManager.Instance?.PlaySE(seName);
}
