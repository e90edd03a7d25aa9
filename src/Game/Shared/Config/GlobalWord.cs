using Velmora.Platform;

namespace Shared.Config;

/// <summary>The texts and addresses that do not come from the master data.</summary>
public static class GlobalWord
{
    /// <summary>Marks an unset value, or an open side of a date window, in the master data.</summary>
    public const string None = "none";

    public const string FailDownloadMasterdataTitle = "Error";
    public const string FailDownloadMasterdataWord = "Network is unstable...";
    public const string ForceUpdateTitle = "Notice";
    public const string ForceUpdateDesc = "Please update to the latest version from the store";

    public const string ConfirmationOfTermsPopupDescription =
        "You can start playing if you agree to the following items.";

    public static string TENJIN_API_KEY => Settings.Current.Keys.Attribution;

    public static string TermsURL => Settings.Current.TermsUrl;

    public static string PrivacyPolicyURL => Settings.Current.PrivacyPolicyUrl;
}
