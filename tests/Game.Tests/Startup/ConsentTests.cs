/*
 * Drives the privacy steps of the start-up and the privacy menus through the visible buttons, then
 * compares the stored answers with what the ad service was told. The country of the simulated
 * device and the rows written before the launch decide which rule applies. Tests that check
 * persistence start the game again without answering again, so the value they read must come from
 * the first run.
 */
using Shared.Config;
using Shared.Database;
using Shared.Database.Game;
using Shared.Service.Foundation;
using Shared.Service.Privacy;
using Shared.UI;
using Shared.UI.Options;
using Shared.UI.Privacy;
using Velmora.Engine.Controls;
using Velmora.Engine.UI;
using Velmora.Platform.Consent;
using Velmora.Platform.Device;

namespace Velmora.Game.Tests.Startup;

public sealed class ConsentTests
{
    private static PrivacySettingService Privacy => PrivacySettingService.I;

    [Theory]
    [InlineData("Consent", true)]
    [InlineData("Decline", false)]
    public void Under_GDPR_ads_have_no_consent_until_the_form_gives_it_and_only_the_first_start_asks(
        string answer, bool hasConsent)
    {
        using var game = TestGame.Launch(TestGame.EmptyScene, device: new LocalDevice { CountryCode = "DE" });
        // Set to true beforehand, so the false seen once the policy shows must have been written
        // by the start itself and can't be a mere default.
        game.Ads.HasUserConsent = true;
        game.Reach("Accept");
        Assert.False(game.Ads.HasUserConsent);
        Assert.False(game.Runtime.Get<LocalConsentForm>().IsOpen.CurrentValue);

        // The form waits for the player for longer than any time-out.
        game.Tap("Accept");
        game.Run(15f);
        game.Tap(answer);
        game.WaitForScene();
        Assert.Equal(hasConsent, game.Ads.HasUserConsent);

        // No answer is tapped after this, so the ad service can only get its value from what the
        // first start kept.
        game.Restart();
        Assert.Equal(hasConsent, game.Ads.HasUserConsent);
    }

    [Fact]
    public void The_policy_speaks_for_the_country_links_to_its_pages_and_is_recorded_only_when_accepted()
    {
        // The button label is stored under a key ending in JP, and no device is passed, so tapping
        // "Hai" also proves that the text was picked for the default device's country.
        using var game = TestGame.Launch(TestGame.EmptyScene, arrange: game => SetSwitches(
            game, ("privacy_policy_popup_version", "3"), ("privacy_policy_popup_btn_JP", "Hai")));

        game.Tap("Terms of Use");
        game.Tap("Privacy Policy");
        Assert.Equal(["terms.html", "privacy.html"], game.Launcher.Targets.Select(Path.GetFileName));
        // Following the links must count as reading only: neither the agreement nor the popup
        // version 3 may be recorded before the button is pressed.
        Assert.Equal((false, 0), (PlayerService.I.IsAgreeServiceTerms, Privacy.ShownPrivacyPopupVersion));

        game.Tap("Hai");
        game.Step();
        game.Restart();
        Assert.Equal((true, 3), (PlayerService.I.IsAgreeServiceTerms, Privacy.ShownPrivacyPopupVersion));
    }

    [Fact]
    public void Under_COPPA_the_start_waits_for_an_age_that_is_old_enough()
    {
        using var game = TestGame.Launch(
            TestGame.EmptyScene,
            arrange: game => SetSwitches(game, ("age_verify_optin_popup_is_show", "1"), ("age_verify_min", "13")),
            device: new LocalDevice { CountryCode = "US" });
        game.Tap("Accept");
        game.Reach("Field");
        var field = game.Find<TextField>()!;
        var warning = PrivacySettingParamService.I.GetString("age_verify_popup_warning");
        Assert.False(game.Shows(warning));

        // The empty text, the word and 99999999999, which is beyond the int maximum of 2147483647,
        // all leave the stored age at 0. The 12 is a valid number and is stored, yet it is below
        // the minimum of 13, so the warning shows and the loading scene stays.
        foreach (var (typed, stored) in ((string, int)[])[("", 0), ("old", 0), ("99999999999", 0), ("12", 12)])
        {
            game.Tap(field);
            field.Text = typed;
            game.Press(Key.Enter);
            game.Tap("OK");
            game.Run(1f);
            Assert.True(game.Shows(warning));
            Assert.Equal((stored, GlobalSceneName.Loading), (Privacy.CurrentAge, game.SceneName));
        }

        // The button alone is enough: pressing it ends the edit.
        game.Tap(field);
        field.Text = "13";
        game.Tap("OK");
        game.WaitForScene();
        // The age equals the configured minimum, so the limit itself is old enough.
        Assert.Equal(13, Privacy.CurrentAge);
    }

    [Fact]
    public void Under_CCPA_a_player_opts_out_in_the_settings_and_where_that_forbids_playing_must_opt_in_again()
    {
        using var game = TestGame.Start(
            scene: TestGame.EmptyScene,
            arrange: game =>
            {
                // The region row ties the ccpa keyword to US_*, and the device reports US. The
                // second switch is what makes an opted-out player stop at the next start.
                game.SetRows(new RegionDTO { Keyword = "ccpa", Params = "US_*" });
                SetSwitches(game, ("do_not_sell_popup_is_show_force", "0"), ("do_not_sell_cannot_play", "1"));
            },
            device: new LocalDevice { CountryCode = "US" });
        GlobalUI.I.Popup.Open<SettingPopup>(popup => popup.Init(isInGame: false, ""));
        game.Tap("Privacy");
        game.Tap("Data sharing");
        game.Tap("Switch");
        Assert.True(game.Ads.DoNotSell);

        // The test doesn't wait for a scene here, because the start is expected to stop at the
        // opt-out popup. Pressing "Done" with the switch unchanged must leave the player in the
        // loading scene.
        game.Relaunch();
        game.Tap("Done");
        game.Run(1f);
        Assert.Equal(GlobalSceneName.Loading, game.SceneName);

        game.Tap("Switch");
        game.Tap("Done");
        game.WaitForScene();
        // The joined condition is false only when both the stored choice and the ad service's flag
        // have been cleared.
        Assert.False(Privacy.IsDoNotSell || game.Ads.DoNotSell);
    }

    [Fact]
    public void The_privacy_menu_offers_what_applies_and_hands_out_the_players_id()
    {
        using var game = TestGame.Start(scene: TestGame.EmptyScene, arrange: game => SetSwitches(
            game, ("do_not_sell_popup_is_show_force", "0"), ("account_delete_popup_is_show_force", "1")));
        var id = PlayerService.I.UserId;
        GlobalUI.I.PrivacySetting.Open<PrivacySettingPopup>();

        game.Tap("Copy my player ID");
        Assert.Equal(id, game.Runtime.Options.Clipboard.Text);
        Assert.False(game.Shows("Data sharing") || game.Shows("Age verification"));

        game.Tap("Delete my data");
        game.Tap("Request deletion");
        Assert.True(game.Shows($"PlayerID\n{id}"));
        // Exactly one link may have been opened, and it must be a mail that carries the player's
        // id.
        Assert.Matches($"^mailto:.*{id}", Assert.Single(game.Launcher.Targets));
    }

    /// <summary>
    /// Writes the given switches together with the existing rows. UnionBy keeps the first row of
    /// each keyword, so a given "age_verify_min" of 13 replaces the loaded one while other keywords
    /// keep their rows. The list is complete before SetRows is called, so the old rows are read
    /// before they are overwritten.
    /// </summary>
    private static void SetSwitches(TestGame game, params (string Key, string Value)[] switches) => game.SetRows(
        switches.Select(pair => new PrivacySettingParamDTO { Keyword = pair.Key, Param01 = pair.Value })
            .UnionBy(DBModel.I.Game.PrivacySettingParam.Values, row => row.Keyword)
            .ToList());
}
