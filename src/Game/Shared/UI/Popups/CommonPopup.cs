using Velmora.Engine.UI;

namespace Shared.UI.Popups;

/// <summary>A message with a close button, one answer or two. An answer does not hide it: its opener does.</summary>
public sealed partial class CommonPopup : BasePopup
{
    private Label _title = null!;
    private Label _description = null!;
    private Button _yesBtn = null!;
    private Label _yesTxt = null!;
    private Button _noBtn = null!;
    private Label _noTxt = null!;
    private Widget _answers = null!;

    public Observable<Unit> OnYes => _yesBtn.OnClick;

    public Observable<Unit> OnNo => _noBtn.OnClick;

    /// <summary>Opens a message whose one button hides it, over every popup, those of privacy included.</summary>
    public static CommonPopup ShowNotice(string title, string desc, string yes)
    {
        var ui = GlobalUI.I;
        var notice = ui.PrivacySetting.HasPopup
            ? ui.PrivacySetting.Open<CommonPopup>(Init)
            : ui.Popup.Open<CommonPopup>(Init);
        notice.OnYes.Subscribe(_ => notice.Hide()).AddTo(notice);
        return notice;

        void Init(CommonPopup popup) => popup.Init(title, desc, yes);
    }

    public void Init(string title, string desc, string? yes = null, string? no = null)
    {
        Init();
        _title.Text = title;
        _description.Text = desc;
        _yesTxt.Text = yes ?? "";
        _noTxt.Text = no ?? "";
        _closeBtn!.SetActive(yes is null);
        _answers.SetActive(yes is not null);
        _noBtn.SetActive(no is not null);
    }
}
