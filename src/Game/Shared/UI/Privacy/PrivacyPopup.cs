using Shared.Native;
using Shared.Service.Privacy;
using Shared.UI.Popups;
using Velmora.Engine.UI;

namespace Shared.UI.Privacy;

/// <summary>A popup of the privacy stack. Its texts come from the table of privacy switches.</summary>
public abstract class PrivacyPopup : BasePopup
{
    protected static PrivacySettingService Privacy => PrivacySettingService.I;

    protected static string GetText(string key) => PrivacySettingParamService.I.GetString(key);

    protected void OpenOnClick(Button button, string address) =>
        button.SubscribeAsBtn(() => ExternalLink.Open(address)).AddTo(this);
}
