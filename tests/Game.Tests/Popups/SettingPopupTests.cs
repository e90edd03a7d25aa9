/*
 * Opens the settings popup in an empty scene and checks its switches, its entries, the restore of
 * purchases and its links. Each test starts a game of its own and calls Open, whose isInGame flag
 * chooses between the stage and the home variant. It then taps controls by their label and reads
 * the result from services, shown texts or the clipboard.
 */
using Shared.Service.Foundation;
using Shared.UI;
using Shared.UI.Options;
using Shared.UI.Popups;

namespace Velmora.Game.Tests.Popups;

public sealed class SettingPopupTests
{
    [Theory]
    [InlineData("Music", false, true, true)]
    [InlineData("Sound", true, false, true)]
    [InlineData("Vibration", true, true, false)]
    public void A_switch_changes_its_own_option_for_good(string name, bool music, bool sound, bool vibration)
    {
        using var game = TestGame.Start(scene: TestGame.EmptyScene);
        Open(isInGame: false);

        game.Tap(name);
        // The options are read only after this restart, so a switch that changed nothing but
        // memory would fail.
        game.Restart();

        var options = PlayerOptionService.I;
        Assert.Equal((music, sound, vibration), (options.Bgm, options.Se, options.Vibe));
    }

    [Theory]
    [InlineData(false, "Privacy", "Contact us")]
    [InlineData(true, "Home")]
    public void A_stage_offers_the_way_home_and_home_the_way_to_privacy(bool isInGame, params string[] entries)
    {
        using var game = TestGame.Start(scene: TestGame.EmptyScene);
        Open(isInGame);
        game.Run(0.5f);

        // Where keeps the order of the candidates, so the expected entries must follow it. Restore
        // is a candidate that neither case expects.
        Assert.Equal(entries, ((string[])["Privacy", "Contact us", "Restore", "Home"]).Where(game.Shows));
    }

    [Theory]
    [InlineData(false, "Restore Completed")]
    [InlineData(true, "Restore Failed")]
    public void A_restore_ends_the_busy_overlay_with_its_result(bool isStoreDown, string result)
    {
        using var game = TestGame.Start(
            scene: TestGame.EmptyScene, arrange: game => game.Outcomes.Store.Offline = isStoreDown);

        Open(isInGame: false).Restore();
        game.Until(() => game.Shows(result));

        Assert.False(GlobalUI.I.Loading.IsShow);
    }

    [Theory]
    [InlineData("Contact us", "support@example.com")]
    [InlineData("Terms of Use", "/Pages/terms.html")]
    [InlineData("Privacy Policy", "/Pages/privacy.html")]
    public void With_nothing_that_opens_links_the_player_is_given_the_address_on_the_clipboard(
        string button, string address)
    {
        using var game = TestGame.Start(scene: TestGame.EmptyScene);
        game.Launcher.HasPrograms = false;
        Open(isInGame: false);
        if (button != "Contact us")
        {
            game.Tap("Privacy");
        }

        game.Tap(button);
        // Only the end is compared, since the page cases give no more than the last part of their
        // address.
        game.Until(() => game.Texts.Any(text => text.EndsWith(address, StringComparison.Ordinal)));
        Assert.EndsWith(address, game.Runtime.Options.Clipboard.Text, StringComparison.Ordinal);

        game.Tap("OK");
        game.Until(() => game.Find<CommonPopup>() is null);
        // Closing the notice has to leave the popup usable, so the same button must be within
        // reach again.
        game.Reach(button);
    }

    private static SettingPopup Open(bool isInGame) =>
        GlobalUI.I.Popup.Open<SettingPopup>(popup => popup.Init(isInGame, bgmPath: ""));
}
