/*
 * Checks how the player moves between the home panels and which buttons home offers. Most tests
 * start a game at home with changed parameters or rows, tap or call the footer, let the slide
 * finish and then compare what is on screen. AssertShown ties the sliding strip, the footer tab
 * and the header's coin button together, so a panel counts as shown when all three agree. Other
 * tests read the names of the icon buttons to see which offers and features can be reached.
 */
using ProjectName.Home;
using ProjectName.Home.Panels;
using Shared.Config;
using Shared.Database.Game;
using Shared.Service.OutGame;
using Shared.Service.OutGame.Shop;
using Shared.UI;
using Velmora.Engine.UI;

namespace Velmora.Game.Tests.HomeScene;

public sealed class HomePanelTests
{
    [Fact]
    public void Tabs_and_shortcuts_slide_to_their_panels_and_the_shop_is_reported_once()
    {
        using var game = TestGame.StartAtHome();

        // The steps depend on each other: the coin button is active on the home panel, so the walk
        // starts there and goes to the shop, home, skins and the shop again. The shop is entered
        // twice, yet one event is expected below.
        foreach (var (control, panel) in ((string, PanelType)[])
        [
            ("Add coins", PanelType.Shop),
            ("Home tab", PanelType.Home),
            ("Skins", PanelType.Skin),
            ("Shop tab", PanelType.Shop),
        ])
        {
            game.Tap(control);
            game.Run(0.5f);
            AssertShown(game, panel);
        }

        Assert.Single(game.Events(), logged => logged.Name == "game_shop_enter");
        // A panel's resting place follows from the screen width, so after a resize the open one
        // has to be centred anew.
        game.Runtime.ScreenSize = new Vector2(1600, 900);
        game.Step(2);
        AssertShown(game, PanelType.Shop);
    }

    /// <summary>
    /// With 0 frames the second change comes before the first slide has moved at all. With 6 it
    /// interrupts a slide that is under way, once to turn back home and once to go on to a third
    /// panel.
    /// </summary>
    [Theory]
    [InlineData(0, PanelType.Home)]
    [InlineData(6, PanelType.Home)]
    [InlineData(6, PanelType.Skin)]
    public void A_change_during_a_slide_ends_on_the_panel_asked_for_last(int frames, PanelType last)
    {
        using var game = TestGame.StartAtHome();
        var footer = game.Find<PanelFooterView>()!;

        footer.ChangeTab(PanelType.Shop);
        game.Step(frames);
        footer.ChangeTab(last);
        game.Run(0.5f);

        AssertShown(game, last);
        // One more move shows that the interrupted slide has not left the strip stuck.
        game.OpenPanel(PanelType.Shop);
        AssertShown(game, PanelType.Shop);
    }

    [Fact]
    public void Where_the_shop_is_locked_nothing_leads_to_it()
    {
        using var game = TestGame.StartAtHome(parameters: [("home_start_panel_type", (int)PanelType.Shop)]);
        AssertShown(game, PanelType.Shop);
        game.SetRows(new RegionDTO { Keyword = "shop_lock", Params = "*_*" });
        game.Restart();
        game.WaitForHome();
        // The start parameter still names the shop, but the lock outranks it and home opens
        // instead.
        AssertShown(game, PanelType.Home);

        // Two ways in are tried, a request for the lock panel and a direct tab change. Neither may
        // move the strip.
        game.OpenPanel(PanelType.Lock);
        game.Find<PanelFooterView>()!.ChangeTab(PanelType.Shop);
        game.Run(0.5f);

        AssertShown(game, PanelType.Home);
        Assert.Null(game.Find<ShopPanelVM>());
    }

    /// <summary>
    /// With a count of 0 there is no list, so home opens although the start parameter names the
    /// skins. With 2 the list holds shop and skins, and the game does start on the skins, but the
    /// home panel must exist all the same. Both cases log one error.
    /// </summary>
    [Theory]
    [InlineData(0, "home_panel_count is missing")]
    [InlineData(2, "home_panel_type_01 to home_panel_type_02 names the home panel")]
    public void Without_the_home_panel_in_the_list_home_still_has_it_and_its_play_button(int count, string logged)
    {
        using var game = TestGame.StartAtHome(parameters:
        [
            ("home_panel_count", count), ("home_panel_type_01", (int)PanelType.Shop),
            ("home_panel_type_02", (int)PanelType.Skin), ("home_start_panel_type", (int)PanelType.Skin),
        ]);

        Assert.Contains(logged, Assert.Single(game.LoggedErrors));
        AssertShown(game, count == 0 ? PanelType.Home : PanelType.Skin);
        game.OpenPanel(PanelType.Home);
        AssertShown(game, PanelType.Home);
        game.Tap("Play");
        game.WaitForScene(GlobalSceneName.InGame);
    }

    [Fact]
    public void A_popup_hides_the_header_but_the_refill_keeps_it_and_its_way_to_the_shop()
    {
        using var game = TestGame.StartAtHome();
        var header = GlobalUI.I.Header;
        game.Tap("Settings");
        Assert.False(header.IsVisible);
        game.Tap("Close");
        game.WaitForPopupsToClose();
        Assert.True(header.IsVisible);

        // A life has to be missing before the refill has anything to offer.
        HeartService.I.RemoveHeart(1);
        game.Run(0.5f);
        game.Tap("Add lives");
        game.Run(0.5f);
        // The coin button belongs to the header, so this tap works just because the refill leaves
        // the header up. It must also close the popup on the way to the shop.
        game.Tap("Add coins");
        game.WaitForPopupsToClose();
        game.Run(0.5f);

        AssertShown(game, PanelType.Shop);
        Assert.True(header.IsVisible);
    }

    /// <summary>
    /// The third value is the offer that must be on sale afterwards. Buying the starter pack brings
    /// out the special one, which the first assertion shows to be absent before.
    /// </summary>
    [Theory]
    [InlineData("No Ads", "3.99USD", "Starter")]
    [InlineData("Starter", "1.99USD", "Special")]
    public void An_offer_that_was_bought_loses_its_button_for_good(string offer, string price, string remaining)
    {
        using var game = TestGame.StartAtHome();
        Assert.DoesNotContain("Special", Buttons(game));

        game.Tap(offer);
        game.Run(0.5f);
        game.Tap(price);
        game.Pay();
        game.Run(1);
        AssertGone();
        game.Restart();
        // The same check after a restart proves that the purchase was stored and not merely hidden
        // on the open screen.
        AssertGone();

        void AssertGone()
        {
            Assert.Contains(remaining, Buttons(game));
            // The comparison is by prefix, so a label that carries more text after the offer's
            // name is caught too.
            Assert.DoesNotContain(game.Texts, text => text.StartsWith(offer, StringComparison.Ordinal));
        }
    }

    [Fact]
    public void No_button_leads_to_an_offer_that_is_not_sold_or_to_a_panel_without_a_way_back()
    {
        // SetRows without arguments leaves the shop table empty, so there is no offer to sell.
        // Without the footer there are no tabs to come back by, so the panel shortcuts have to go
        // as well.
        using var game = TestGame.StartAtHome(
            parameters: [("home_footer_enable", 0)], arrange: run => run.SetRows<ShopDTO>());

        Assert.Equal(["Roulette", "Piggy bank", "Missions"], Buttons(game));
    }

    [Fact]
    public void The_summer_button_goes_when_its_sale_ends_and_stays_away()
    {
        // The clock starts thirty seconds before midnight, so the 31 seconds run below end one
        // second into the next day.
        using var game = TestGame.StartAtHome(
            arrange: run => run.Clock.Now = new DateTime(2026, 12, 31, 23, 59, 30));
        Assert.Contains("Limited", Buttons(game));

        game.Run(31);
        Assert.DoesNotContain("Limited", Buttons(game));
        // Buying another offer changes the row of buttons, and the ended sale must not return with
        // that change.
        game.Tap("No Ads");
        game.Run(0.5f);
        game.Tap("3.99USD");
        game.Pay();
        game.Run(1);
        Assert.DoesNotContain("Limited", Buttons(game));
    }

    [Fact]
    public void Locked_features_name_their_level_and_open_nothing()
    {
        // The player is at stage 7, one and two levels short of the two features, so their buttons
        // read Lv. 8 and Lv. 9.
        using var game = TestGame.StartAtHome(
            stage: 7, parameters: [("roulette_unlock_stage_index", 8), ("piggy_unlock_stage", 9)]);

        game.Tap("Lv. 8");
        game.Tap("Lv. 9");
        game.Tap("Missions");

        Assert.False(GlobalUI.I.Popup.HasPopup);
        Assert.Equal(GlobalSceneName.Home_OutGame, game.SceneName);
    }

    private static IEnumerable<string> Buttons(TestGame game) =>
        game.Runtime.Scenes.FindAll<IconBtnView>().Select(button => button.Owner.Name);

    /// <summary>The strip, the footer and the header all tell of the same panel.</summary>
    private static void AssertShown(TestGame game, PanelType type)
    {
        // Names are built from the enum value: Shop gives ShopPanelVM here and Shop tab below.
        // Renaming either object breaks this lookup. Single also fails when two toggles are on at
        // once.
        var panel = game.Find<PanelMoverVM>()!.Owner.Children.Single(child => child.Name == $"{type}PanelVM");
        var tab = game.Find<PanelFooterView>()!.Owner.GetInChildren<Toggle>().Single(toggle => toggle.IsOn);
        var coinButton = GlobalUI.I.Header.Coin.Owner.GetInChildren<Button>().Single();

        // A tolerance of a tenth of a unit is met when the slide has come to rest, which is why
        // callers run half a second first.
        Assert.Equal(Screen.Width / 2f, panel.RectTransform.ScreenRect.Center.X, tolerance: 0.1f);
        Assert.Equal($"{type} tab", tab.Owner.Name);
        // The coin button is a shortcut to the shop, so it is there on the home panel and when the
        // region may enter the shop.
        Assert.Equal(type == PanelType.Home && ShopService.I.IsUnlockRegion, coinButton.Owner.IsActive);
    }
}
