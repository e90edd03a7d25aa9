/*
 * Shows the version, the master data line and a blinking caption, with LoadingSceneVM feeding the
 * setters from the model.
 */
using Velmora.Engine.UI;

namespace ProjectName.Loading;

/// <summary>The texts of the loading screen.</summary>
public sealed partial class LoadingSceneView : Component
{
    private const float BlinkSeconds = 0.5f;

    private static readonly Color MasterInfoValidColor = Color.White;
    private static readonly Color MasterInfoInvalidColor = Color.Red;

    private Label _loadingText = null!;
    private Label _appVerText = null!;
    private Label _masterInfoText = null!;

    public void Init(string appVersion)
    {
        // Yoyo runs the fade backwards after each pass, so one blink takes a second.
        _loadingText.FadeTo(0f, BlinkSeconds, Ease.Linear).Loop(mode: LoopMode.Yoyo);
        _appVerText.Text = appVersion;
    }

    public void SetMasterInfo(string text)
    {
        _masterInfoText.Text = text;
        // An empty line is hidden, as it is before the master data is known.
        _masterInfoText.SetActive(text.Length > 0);
    }

    /// <summary>
    /// Both labels share the colour, because validity is about the two belonging together.
    /// </summary>
    public void SetMasterInfoValid(bool isValid) =>
        _appVerText.Color = _masterInfoText.Color = isValid ? MasterInfoValidColor : MasterInfoInvalidColor;
}
