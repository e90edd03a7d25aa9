using Shared.Database;
using Shared.Database.Player;
using Shared.MVVM;
using Shared.Native;
using Shared.Service.Ad;
using Shared.Service.Analytics;
using Shared.Service.Foundation;

namespace Shared.Service.Privacy;

/// <summary>The player's privacy answers, and which questions their region calls for.</summary>
public sealed class PrivacySettingService : Singleton<PrivacySettingService>
{
    public const string Gdpr = "gdpr";
    public const string Ccpa = "ccpa";
    public const string Coppa = "coppa";

    private const string DoNotSellEnable = "do_not_sell_enable";

    public bool IsShowAccountDelete { get; private set; }

    public bool IsShowDoNotSell { get; private set; }

    /// <summary>Whether the start-up asks for the player's age.</summary>
    public bool IsShowAgeVerifyOptin { get; private set; }

    /// <summary>Whether the privacy settings offer to change the age.</summary>
    public bool IsShowAgeVerifyOptout { get; private set; }

    public bool IsShowContactUs => Params.GetBool("privacy_setting_contact_us_btn_enable");

    public bool IsDoNotSell => Table.Value.IsDoNotSell;

    /// <summary>The age that the player gave; 0 when none.</summary>
    public int CurrentAge => Table.Value.Age;

    public int ShownPrivacyPopupVersion => Table.Value.ShownPrivacyPopupVersion;

    private static PlayerPrivacySettingDAO Table => DBModel.I.Player.PlayerPrivacySetting;

    private static PrivacySettingParamService Params => PrivacySettingParamService.I;

    public void Init(string? countryCode, string? regionCode)
    {
        var hasDataRights = Applies(Gdpr) || Applies(Ccpa);
        var protectsChildren = Applies(Coppa);
        IsShowAccountDelete = IsShowPopup("account_delete", hasDataRights);
        IsShowDoNotSell = IsShowPopup("do_not_sell", hasDataRights);
        IsShowAgeVerifyOptin = IsShowPopup("age_verify_optin", protectsChildren);
        IsShowAgeVerifyOptout = IsShowPopup("age_verify_optout", protectsChildren);

        bool Applies(string rules) =>
            RegionService.I.IsMatchRegion(rules, countryCode, regionCode) && Params.GetBool($"{rules}_enable");
    }

    public bool IsShowPopup(string name, bool isRegion) =>
        Params.GetBool($"{name}_popup_is_show_force") || (isRegion && Params.GetBool($"{name}_popup_is_show"));

    public void SetIsDoNotSellOrShare(bool notSell)
    {
        Table.Value.IsDoNotSell = notSell;
        Table.SaveAll();
        if (Params.GetBool(DoNotSellEnable))
        {
            PassOnShareMyData(!notSell);
        }
    }

    /// <summary>
    /// Tells the services of a stored opt-out again, before they record anything: each keeps the choice in a file of
    /// its own, which may have been lost. The switch is read from the master data in the save.
    /// </summary>
    /// <exception cref="SaveUnavailableException">The stored master data cannot be read.</exception>
    public void ApplyStoredDoNotSell()
    {
        if (!IsDoNotSell)
        {
            return;
        }

        var switches = DBModel.I.Game.PrivacySettingParam;
        if (switches.Values.Count == 0)
        {
            SaveUnavailableException.Guard(switches.Record2Cache);
        }

        if (Params.GetBool(DoNotSellEnable))
        {
            PassOnShareMyData(false);
        }
    }

    public bool IsPlayDisableByShareMyData() => IsDoNotSell && Params.GetBool("do_not_sell_cannot_play");

    public bool IsValidateAge(int age) => age >= Params.GetInt("age_verify_min");

    /// <summary>Stores an age above 0, and tells whether the player is old enough.</summary>
    public bool SetAge(int age)
    {
        if (age <= 0)
        {
            return false;
        }

        Table.Value.Age = age;
        Table.SaveAll();
        return IsValidateAge(age);
    }

    public void SetShownPrivacyPopupVersion(int version)
    {
        Table.Value.ShownPrivacyPopupVersion = version;
        Table.SaveAll();
    }

    public string GetAccountDataDeletionRequestID() => PlayerService.I.UserId;

    public void OpenContactUsMailer() => OpenMailerFor("cs");

    public void OpenDeleteAllMyDataMailer() => OpenMailerFor("delete_all_my_data");

    public void OpenMailer(string address, string subject, string body) => SupportMail.Open(
        address,
        subject.Replace("{bundle_id}", KVAppVersion.GetPackageInfo().PackageName),
        body.Replace("{user_id}", PlayerService.I.UserId));

    private void OpenMailerFor(string purpose) => OpenMailer(
        Params.GetString($"{purpose}_mail_address"),
        Params.GetString($"{purpose}_mail_subject"),
        Params.GetString($"{purpose}_mail_body"));

    private static void PassOnShareMyData(bool share)
    {
        AdService.I.SetShareMyData(share);
        FirebaseService.I.SetShareMyData(share);
        TenjinService.I.SetShareMyData(share);
    }
}
