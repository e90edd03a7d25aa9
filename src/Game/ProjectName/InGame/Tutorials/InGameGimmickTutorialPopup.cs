/*
 * Shows the name, description and movie of one gimmick and closes on a tap. Init fills the texts
 * from the record, has the movie view choose its clip by type, and then calls the base Init.
 * SetEvent connects the tap to Close.
 */
using Shared.Config;
using Shared.Database.Game;
using Shared.UI.Popups;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;
using Velmora3DEngine.Tutorial;

namespace ProjectName.InGame.Tutorials;

/// <summary>Explains a gimmick, in words and with a movie, before the first stage that has it.</summary>
public sealed class InGameGimmickTutorialPopup : BasePopup
{
    private Label _title = null!;
    private Label _description = null!;
    private TutorialMovieView _tutorialMovieView = null!;
    private Button _tapToCloseBtn = null!;

    public void Init(GimmickTutorialDTO record, GimmickTutorialType type)
    {
        _title.Text = record.Name;
        _description.Text = record.Description;
        _tutorialMovieView.SetMovie(type);
        Init();
    }

    protected override void SetEvent()
    {
        base.SetEvent();
        _tapToCloseBtn.OnClick.Subscribe(_ => Close()).AddTo(this);
    }

    /// <summary>
    /// The tap button is added to the popup itself once the rest is built, not to the column, so
    /// that it spans the title and the movie too.
    /// </summary>
    [Template($"{ResourcesData.PopupPath}/{nameof(InGameGimmickTutorialPopup)}")]
    private static InGameGimmickTutorialPopup Build() => Kit.Popup<InGameGimmickTutorialPopup>(
        popup => Kit.Banner(popup._title = Kit.BannerText(), Tone.Neutral),
        popup => Kit.Column(
            popup._tutorialMovieView = TutorialMovieView.Build(480, 400),
            popup._description = Kit.Paragraph()))
        .Do(popup => popup.With(popup._tapToCloseBtn = TapToContinue.Build()));
}
