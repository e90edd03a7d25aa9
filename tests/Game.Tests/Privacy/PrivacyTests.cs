/*
 * Checks how the player's region and the stored parameters decide which privacy questions are
 * asked, and what becomes of the answers. The region tests feed RegionService a stored list or a
 * faked HTTP reply. The settings tests fill the parameter table through SetParams before
 * PrivacySettingService reads it. Tests that need popups or play use TestGame, the others a
 * lighter runtime or database. Several restart the run after an answer, so that it has to survive
 * in storage.
 */
using System.Net;
using Shared.Database.Game;
using Shared.Native;
using Shared.Service.Foundation;
using Shared.Service.Privacy;
using Shared.UI;
using Shared.UI.Privacy;
using Velmora.Engine.Controls;
using Velmora.Engine.UI;
using Velmora.Platform.Device;

namespace Velmora.Game.Tests.Privacy;

public sealed class PrivacyTests
{
    /// <summary>
    /// Commas separate patterns of the form country_region. The rows fix the edges: the third part
    /// of US_CA_x is ignored, while lower case or a space after the comma prevents a match. DE
    /// without a region part matches nothing, yet a lone * matches even an unknown region. Empty
    /// patterns do not match an empty country.
    /// </summary>
    [Theory]
    [InlineData("*_*", "", "", true)]
    [InlineData("*", "", "", true)]
    [InlineData("DE_*,US_CA", "DE", "BY", true)]
    [InlineData("DE_*,US_CA_x", "US", "CA", true)]
    [InlineData("DE_*,US_CA", "US", "NY", false)]
    [InlineData("de_*", "DE", "", false)]
    [InlineData("FR_*, DE_*", "DE", "", false)]
    [InlineData("DE,FR_*", "DE", "", false)]
    [InlineData("DE,FR_*", "FR", "", true)]
    [InlineData(",_,_*", "", "", false)]
    public void A_region_list_matches_by_its_patterns(string list, string country, string region, bool isMatch)
    {
        using var run = new TestDatabase();
        run.SetRows(new RegionDTO { Keyword = "gdpr", Params = list });

        Assert.Equal(isMatch, RegionService.I.IsMatchRegion("gdpr", country, region));
        // No row holds the keyword ccpa, and a missing list matches nothing, even where the gdpr
        // list does.
        Assert.False(RegionService.I.IsMatchRegion("ccpa", country, region));
    }

    /// <summary>
    /// A numeric region is taken as text, so 13 becomes "13", and null becomes an empty region. If
    /// r is missing altogether, the country is dropped as well, and a failing status voids a body
    /// that would otherwise be good.
    /// </summary>
    [Theory]
    [InlineData(HttpStatusCode.OK, """{"c":"US","r":"CA"}""", "US", "CA")]
    [InlineData(HttpStatusCode.OK, """{"c":"JP","r":13}""", "JP", "13")]
    [InlineData(HttpStatusCode.OK, """{"c":"DE","r":null}""", "DE", "")]
    [InlineData(HttpStatusCode.OK, """{"c":"DE"}""", "", "")]
    [InlineData(HttpStatusCode.OK, """["US","CA"]""", "", "")]
    [InlineData(HttpStatusCode.OK, "<html>", "", "")]
    [InlineData(HttpStatusCode.BadGateway, """{"c":"US","r":"CA"}""", "", "")]
    public void The_region_is_unknown_unless_the_answer_is_sound(
        HttpStatusCode status, string body, string country, string region)
    {
        using var run = new TestRuntime();
        Serve(run, _ => Task.FromResult(new HttpResponseMessage(status) { Content = new StringContent(body) }));

        run.Await(RegionService.I.Init(CancellationToken.None));

        Assert.Equal((country, region), (RegionService.I.CountryCode, RegionService.I.RegionCode));
    }

    [Fact]
    public void A_region_endpoint_that_never_answers_is_given_up_but_a_cancellation_is_passed_on()
    {
        using var run = new TestRuntime();
        // This task never completes by itself. WaitAsync receives the request's token, so only a
        // cancellation ends the call.
        Serve(run, new TaskCompletionSource<HttpResponseMessage>().Task.WaitAsync);
        var regions = new RegionService { TimeOut = TimeSpan.FromMilliseconds(1) };

        Assert.Equal(RegionPair.Unknown, run.Await(regions.GetCurrentRegion(CancellationToken.None)));
        // The caller's own cancellation has to surface as an exception, whereas the time-out of 1
        // ms above ends in Unknown.
        Assert.ThrowsAny<OperationCanceledException>(() => run.Await(regions.Init(new CancellationToken(true))));
    }

    /// <summary>
    /// A switch counts only where its region list matches too: in the second row DE is outside the
    /// ccpa and coppa lists, and "true" does not switch gdpr on, only 1 does. The forced age
    /// question in the last row needs no matching region, which is why JP still gets it.
    /// </summary>
    [Theory]
    [InlineData("DE", "gdpr_enable=1", true, false)]
    [InlineData("DE", "gdpr_enable=true ccpa_enable=1 coppa_enable=1", false, false)]
    [InlineData("US", "ccpa_enable=1 coppa_enable=1", true, true)]
    [InlineData("US", "coppa_enable=1 age_verify_optin_popup_is_show=0", false, false)]
    [InlineData("JP", "gdpr_enable=1 age_verify_optin_popup_is_show_force=1", false, true)]
    public void The_region_and_the_switches_decide_what_is_asked(
        string country, string switches, bool offersDoNotSell, bool asksAge)
    {
        using var run = new TestDatabase();
        run.SetRows(
            new RegionDTO { Keyword = "gdpr", Params = "DE_*" },
            new RegionDTO { Keyword = "ccpa", Params = "US_*" },
            new RegionDTO { Keyword = "coppa", Params = "US_*" });
        // The defaults come after the case's own switches. The fourth case thus stores
        // age_verify_optin_popup_is_show twice, 0 and then 1, and expects the earlier 0 to hold.
        SetParams(run, [.. switches.Split(' '), "do_not_sell_popup_is_show=1", "age_verify_optin_popup_is_show=1"]);
        var privacy = PrivacySettingService.I;

        privacy.Init(country, "");

        Assert.Equal((offersDoNotSell, asksAge), (privacy.IsShowDoNotSell, privacy.IsShowAgeVerifyOptin));
        Assert.False(privacy.IsShowAccountDelete || privacy.IsShowAgeVerifyOptout);
    }

    [Fact]
    public void Answers_are_stored_and_reach_the_services_only_where_that_is_switched_on()
    {
        using var run = new TestDatabase();
        SetParams(run, "age_verify_min=13", "do_not_sell_cannot_play=1");

        // With a minimum of 13, both 12 and 0 are refused. The 12 is stored all the same but the 0
        // is not, so the age after the restart is 12.
        Assert.Equal([true, false, false], ((int[])[13, 12, 0]).Select(PrivacySettingService.I.SetAge));
        PrivacySettingService.I.SetIsDoNotSellOrShare(true);
        run.Restart();

        Assert.Equal(12, PrivacySettingService.I.CurrentAge);
        Assert.True(PrivacySettingService.I.IsPlayDisableByShareMyData());
        // No parameter here passes the choice on to the services, so the ads keep false although
        // the opt-out itself is stored.
        Assert.False(run.Ads.DoNotSell);
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("empty")]
    [InlineData("garbage")]
    [InlineData("deleted")]
    [InlineData("unwritable")]
    public void An_opt_out_holds_when_the_services_lose_their_own_files(string damage)
    {
        using var game = TestGame.Start(stage: 3);
        PrivacySettingService.I.SetIsDoNotSellOrShare(true);
        var recorded = game.Events();
        var prefs = game.Runtime.DataPath("prefs.json");
        switch (damage)
        {
            case "cut short":
                File.WriteAllText(prefs, File.ReadAllText(prefs)[..^10]);
                break;
            case "empty":
                File.WriteAllText(prefs, "");
                break;
            case "garbage":
                File.WriteAllBytes(prefs, [0xFF, 0xFE, 0x00]);
                break;
            case "deleted":
                File.Delete(prefs);
                break;
            default:
                // A folder of this name keeps a file from being created there, while prefs.json
                // itself stays whole.
                Directory.CreateDirectory($"{prefs}.tmp");
                break;
        }

        game.Restart();
        game.PlayTo(5);

        // The events were taken before the damage. Equality after a restart and play up to 5 shows
        // that nothing was recorded under the opt-out.
        Assert.Equal(recorded, game.Events());
        Assert.True(game.Ads is { DoNotSell: true, HasUserConsent: false });
        Assert.DoesNotContain(game.LoggedErrors, error => error.StartsWith("Could not write"));
    }

    [Fact]
    public void The_age_asked_in_the_privacy_settings_can_be_left_and_is_stored_only_when_taken()
    {
        using var game = TestGame.Start(scene: TestGame.EmptyScene, device: new LocalDevice { CountryCode = "US" });
        var privacy = PrivacySettingService.I;
        // A known age is stored first, so that leaving the popup with 9 entered can be told from
        // storing it.
        privacy.SetAge(20);
        GlobalUI.I.PrivacySetting.Open<PrivacySettingPopup>();

        game.Tap("Age verification");
        Enter(game, "9");
        Assert.True(game.Shows(PrivacySettingParamService.I.GetString("age_verify_popup_warning")));
        game.Tap("Close");
        game.Until(() => game.Find<AgeVerificationPopup>() is null);
        Assert.Equal(20, privacy.CurrentAge);

        game.Tap("Age verification");
        Enter(game, "14");
        game.Tap("OK");
        game.Until(() => game.Find<AgeVerificationPopup>() is null);
        game.Restart();
        Assert.Equal(14, privacy.CurrentAge);

        // Where the start asks, there is no way round the answer.
        GlobalUI.I.PrivacySetting.Open<AgeVerificationPopup>();
        // Reaching OK first makes sure the popup is in place; before that, a missing Close would
        // prove nothing.
        game.Reach("OK");
        Assert.DoesNotContain(game.Controls, control => control.Name == "Close");
    }

    [Fact]
    public void Support_mails_are_filled_in_and_cannot_gain_fields()
    {
        using var run = new TestDatabase();
        SetParams(
            run,
            "cs_mail_address=help@example.com?attach=/etc/passwd",
            "delete_all_my_data_mail_address=a+1@example.com",
            "delete_all_my_data_mail_subject=A & {bundle_id}",
            "delete_all_my_data_mail_body={user_id}\n{idfa} é");
        run.SetWord("fb_mail_adress", "feedback@example.com");
        run.SetWord("fb_mail_subject", "{bundle_id}");
        run.SetWord("fb_mail_body", "{user_id}{app_version}");

        // This address carries a query of its own, so the call opens nothing: three calls, but
        // only two mails expected below.
        PrivacySettingService.I.OpenContactUsMailer();
        GDPRService.I.OpenFeedbackMailer();
        PrivacySettingService.I.OpenDeleteAllMyDataMailer();

        var device = CommonNativePlugin.GetAndroidContext();
        // Each mail fills in only its own placeholders: feedback replaces {app_version} in the
        // body but leaves {bundle_id} and {user_id} as literal, encoded text. Escaping turns &
        // into %26 and a line break into %0A, so a value cannot start another field.
        Assert.Equal(
            [
                $"mailto:feedback@example.com?subject=%7Bbundle_id%7D&body=%7Buser_id%7D{device.AppVersion}",
                $"mailto:a+1@example.com?subject=A%20%26%20{device.AppId}"
                    + $"&body={PlayerService.I.UserId}%0A{device.AdvertisingId}%20%C3%A9",
            ],
            run.Launcher.Targets);
    }

    /// <summary>
    /// Sets the text in one go instead of typing it, and Enter then commits it. A text field must
    /// already exist when this is called.
    /// </summary>
    private static void Enter(TestGame game, string age)
    {
        var field = game.Find<TextField>()!;
        game.Tap(field);
        field.Text = age;
        game.Press(Key.Enter);
    }

    /// <summary>
    /// Splits at the first = only, so a value may contain more of them, as the contact address with
    /// ?attach= does. Each pair needs at least one, or parts[1] is out of range.
    /// </summary>
    private static void SetParams(TestRuntime run, params string[] pairs) => run.SetRows(
        pairs.Select(pair => pair.Split('=', 2))
            .Select(parts => new PrivacySettingParamDTO { Keyword = parts[0], Param01 = parts[1] }));

    /// <summary>
    /// Has to run before the service asks, as it supplies the HttpClient that the request goes
    /// through.
    /// </summary>
    private static void Serve(TestRuntime run, Func<CancellationToken, Task<HttpResponseMessage>> answer) =>
        run.Runtime.Provide(new HttpClient(new Endpoint(answer)));

    /// <summary>
    /// Replaces the network: the request is ignored, so any address gets the same answer, and only
    /// the token is passed on to let a test react to cancellation.
    /// </summary>
    private sealed class Endpoint(Func<CancellationToken, Task<HttpResponseMessage>> answer) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token) =>
            answer(token);
    }
}
