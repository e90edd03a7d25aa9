using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;
using Velmora.Platform.Screens;

namespace Velmora.Platform.Consent;

/// <summary>The question of the test consent form. Its two answers look alike, so that neither is favoured.</summary>
public sealed class ConsentDialog : StandInScreen
{
    public static ConsentDialog Build(LocalConsentForm form) => Kit.View<ConsentDialog>(_ => Dialog(
        "Test consent form: nothing is sent",
        Kit.Disc(170, Kit.Icon("Status/privacy", 124)),
        Kit.Title("Personalised ads"),
        Kit.Paragraph("May the ad service use how you play to choose your ads? The game is the same either way."),
        Kit.Row(
            OnClick(Kit.Button("Decline", Tone.Neutral), () => form.Answer(consents: false)),
            OnClick(Kit.Button("Consent", Tone.Neutral), () => form.Answer(consents: true))).FillWidth()));
}
