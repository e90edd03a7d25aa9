using System.Globalization;
using Shared.Config;
using Velmora.Engine.UI;

namespace Shared.UI;

/// <summary>The one panel for failures that stop the game. Showing it again replaces its texts and action.</summary>
public sealed partial class ErrorPanel : Component
{
    public const string BOOT_SCENE_NAME = GlobalSceneName.Loading;

    private Label _title = null!;
    private Image _picture = null!;
    private Label _desc = null!;
    private Button _btn = null!;
    private Label _btnText = null!;
    private Action? _onClick;

    /// <summary>Shows a message whose button runs the action and hides the panel.</summary>
    public void ShowPanel(string title, string desc, string yes, Action? onYes) =>
        Present(WarningPicture, title, desc, yes, onYes + Hide);

    /// <summary>Shows an error by its number. Without an action, the button starts the game over.</summary>
    public void Show(int errorId, Action? onClick = null) => ShowPanel(
        ErrorWord.Default.Title,
        WithCode(ErrorWord.Default.Desc, errorId),
        ErrorWord.Default.Yes,
        onClick ?? (() => Runtime.Current.Scenes.Load(BOOT_SCENE_NAME)));

    /// <summary>Shows a message whose button ends the game.</summary>
    public void ShowFatal(string title = ErrorWord.Unexpected.Title, string desc = ErrorWord.Unexpected.Desc) =>
        ShowPanel(title, desc, ErrorWord.Default.Yes, Runtime.Current.Quit);

    /// <summary>Stays up after its button, since this version of the game cannot go on.</summary>
    public void ShowAppUpdate(Action onClick) =>
        Present(UpdatePicture, ErrorWord.AppUpdate.Title, ErrorWord.AppUpdate.Desc, ErrorWord.AppUpdate.Yes, onClick);

    public void ShowMasterDataUpdate(Action onClick) => Present(
        UpdatePicture,
        ErrorWord.MasterDataUpdate.Title,
        ErrorWord.MasterDataUpdate.Desc,
        ErrorWord.MasterDataUpdate.Yes,
        onClick + Hide);

    public void ShowNetworkError(GlobalErrorType errorType, Action onClick) => Present(
        OfflinePicture,
        ErrorWord.NetworkError.Title,
        WithCode(ErrorWord.NetworkError.Desc, (int)errorType),
        ErrorWord.NetworkError.Yes,
        onClick + Hide);

    public void Hide() => SetActive(false);

    protected override void OnCreate() => _btn.OnClick.Subscribe(_ => _onClick?.Invoke()).AddTo(this);

    private static string WithCode(string format, int code) =>
        string.Format(CultureInfo.InvariantCulture, format, code);

    private void Present(Sprite picture, string title, string desc, string yes, Action onClick)
    {
        _picture.Sprite = picture;
        _title.Text = title;
        _desc.Text = desc;
        _btnText.Text = yes;
        _onClick = onClick;
        SetActive(true);
    }
}
