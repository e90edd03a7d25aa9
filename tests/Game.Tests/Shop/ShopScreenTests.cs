/*
 * Plays through the shop in a running test game: purchases, daily and ad coins, offer popups,
 * store failures and the offer carousel. A test calls Start, which shows a shop on an empty scene
 * and hands back its model and view, then taps buttons found through ButtonOf and checks wallet,
 * cells and popups. Settings under Outcomes decide how the store and the ads answer. Wallet,
 * popups and loading overlay are reached through static instances, so the game must be started
 * before they are used. Time passes through Step, Run, Until and Await, or by moving the game's
 * clock.
 */
using Shared.Database;
using Shared.Database.Game;
using Shared.OutGame.Item;
using Shared.OutGame.Shop;
using Shared.OutGame.Shop.Popup;
using Shared.OutGame.Shop.Scroll;
using Shared.OutGame.Shop.SlideBox;
using Shared.Service.OutGame;
using Shared.Service.OutGame.Shop;
using Shared.Service.Purchase;
using Shared.UI;
using Shared.Utility;
using Velmora.Engine.Controls;
using Velmora.Engine.UI;
using Velmora.Game.Tests.Economy;
using Velmora.Platform;
using Velmora.Platform.Ads;
using Velmora.Platform.Store;

namespace Velmora.Game.Tests.Shop;

public sealed class ShopScreenTests
{
    private const string Confirmation = "Purchase Successful";

    /// <summary>The carousel steps by itself every five seconds.</summary>
    private const int AutoStepFrames = (int)(5 / TestRuntime.FrameTime);

    /// <summary>
    /// Read from the wallet at each call. Comparisons with absolute sums rely on a new game
    /// starting with no coins.
    /// </summary>
    private static int Coins => WalletService.I.Coin.CurrentValue;

    [Fact]
    public void A_pack_is_confirmed_before_its_items_are_shown_and_coins_are_shown_at_once()
    {
        using var game = Start(out var model, out _);
        var (pack, pile) = (model.GetShopData(ItemType.Pack_Starter)!, CoinsFor(model, ShopCostType.Purchase));

        game.Tap(ButtonOf(game, pack));
        Assert.True(GlobalUI.I.Loading.IsShow);
        game.Pay();
        game.Until(() => game.Shows(Confirmation));
        // A second passes with the confirmation still open, which shows that the reward popup
        // waits for OK and is not merely late.
        game.Run(1);
        Assert.Null(game.Find<ItemReceivePopup>());
        game.Tap("OK");
        SitThroughReward(game);
        // The starter pack sells once, so its cell leaves the list, while the coin pile bought
        // next keeps a working button.
        Assert.Null(CellOf(game, pack));

        game.Tap(ButtonOf(game, pile));
        game.Pay();
        // No OK is tapped here: bought coins skip the confirmation, so the reward popup has to
        // come up by itself.
        SitThroughReward(game);
        Assert.Equal(CoinsIn(pack) + CoinsIn(pile), Coins);
        Assert.True(ButtonOf(game, pile).Interactable);
    }

    [Fact]
    public void The_list_has_every_entry_with_a_place_and_ends_with_the_coin_packs()
    {
        // The largest possible SortOrder puts NoAds behind the coin packs by number, so plain
        // sorting would fail where the rule that bought coins come last holds.
        using var game = Start(out var model, out _, arrange: run => run.SetRows(
            DBModel.I.Game.Shop.Values.Select(WithNoAdsLast).ToList()));

        // False sorts before true and OrderBy is stable, so bought coins move to the end and the
        // rest keep the model's order.
        var expected = model.Datas
            .Where(data => data.Dto.SortOrder > 0)
            .OrderBy(data => data is { Type: ItemType.Coin, CostType: ShopCostType.Purchase });
        var fromTheTop = game.Runtime.Scenes.FindAll<ShopBaseCellView>()
            .OrderByDescending(cell => cell.RectTransform.ScreenRect.Max.Y);
        Assert.Equal(expected.Select(data => data.ShopId), fromTheTop.Select(cell => cell.ShopId));

        static ShopDTO WithNoAdsLast(ShopDTO row)
        {
            row.SortOrder = row.ItemType == nameof(ItemType.NoAds) ? int.MaxValue : row.SortOrder;
            return row;
        }
    }

    [Fact]
    public void A_pack_shows_its_last_coins_and_its_other_items_three_to_a_shelf()
    {
        using var game = TestGame.Start(scene: TestGame.EmptyScene);
        var cell = game.Show(ShopPackCellView.Of(ItemType.Pack)());

        cell.Init(new ShopData(
            ShopRun.Entry(1, "Pack"),
            [
                new(ItemType.Coin, 0, 111),
                new(ItemType.NoAds, 0, 1),
                .. Enumerable.Range(1, 7).Select(count => new ItemData(ItemType.Heart, 0, count)),
                new(ItemType.Coin, 0, 222),
            ]));

        // The seven hearts fill shelves of 3, 3 and 1. A thumb for NoAds or for coins would raise
        // the last count. Of the two coin entries the later one, 222, supplies the amount on show.
        var shelves = cell.Owner.GetInChildren<ItemThumbView>().CountBy(thumb => thumb.Owner.Parent!);
        Assert.Equal([3, 3, 1], shelves.Select(shelf => shelf.Value));
        Assert.Equal((false, true), (game.Shows("111"), game.Shows("222")));
    }

    [Fact]
    public void Coins_that_are_sold_only_once_leave_no_dead_cell()
    {
        // Turns every product into a NonConsumable before the model is built, so the pile that
        // could otherwise be bought again has to vanish after one purchase.
        using var game = Start(out var model, out _, arrange: run => run.SetRows(
            DBModel.I.Game.IapProduct.Values.Select(row =>
                new IapProductDTO { IapId = row.IapId, ProductId = row.ProductId, ProductType = "NonConsumable" })
            .ToList()));
        var pile = CoinsFor(model, ShopCostType.Purchase);

        game.Tap(ButtonOf(game, pile));
        game.Pay();
        SitThroughReward(game);

        Assert.Null(CellOf(game, pile));
    }

    [Fact]
    public void Buying_no_ads_removes_both_of_its_cells_and_its_offer()
    {
        using var game = Start(out var model, out var shop);
        var (alone, pack) = (model.GetShopData(ItemType.NoAds)!, model.GetShopData(ItemType.Pack_NoAds)!);

        game.Tap(ButtonOf(game, alone));
        game.Pay();
        game.Until(() => CellOf(game, alone) is null);

        Assert.True(PlayerPurchaseProductService.I.NoAds);
        Assert.Null(CellOf(game, pack));
        // A null in place of a task means that no popup was opened: the pack would sell NoAds a
        // second time.
        Assert.Null(shop.ShowItemPopup(pack, onSuccess: null));
    }

    [Fact]
    public void The_daily_coins_count_down_from_the_true_time_and_come_back_in_the_open_shop()
    {
        // 7200 seconds are two hours. After 90 minutes slightly less than 30 remain, because the
        // game has also run since the claim, hence the text 29m. Another 30 minutes end the wait.
        using var game = Start(out var model, out var shop, ("shop_free_coin_reward_interval", 7200));
        var daily = CoinsFor(model, ShopCostType.Daily);
        game.Tap(ButtonOf(game, daily));
        SitThroughReward(game);
        Assert.Equal(CoinsIn(daily), Coins);

        // The first shop has to go before the popup lists the same entries, since CellOf throws
        // when two cells share a ShopId.
        shop.Owner.Destroy();
        game.Clock.Advance(TimeSpan.FromMinutes(90));
        OpenShopPopup(model);
        game.Step();
        Assert.False(ButtonOf(game, daily).Interactable);
        Assert.Contains(game.Texts, text => text.StartsWith("29m", StringComparison.Ordinal));

        game.Clock.Advance(TimeSpan.FromMinutes(30));
        // A little over a second lets the open list notice that the countdown is over, without
        // being reopened.
        game.Run(1.1f);
        game.Tap(ButtonOf(game, daily));
        Assert.Equal(2 * CoinsIn(daily), Coins);
    }

    [Fact]
    public void Coins_for_an_ad_need_the_whole_ad_and_run_out_until_midnight()
    {
        using var game = Start(out var model, out _, ("shop_max_coin_reward_count", 1));
        var gift = CoinsFor(model, ShopCostType.Ad);
        var button = ButtonOf(game, gift);

        game.Tap(button);
        game.Tap("Close ad");
        // An ad closed early does not use up the limit of one, so the button comes back and day 1
        // of the loop can still pay out.
        game.Until(() => button.Interactable);
        Assert.Equal(0, Coins);

        // The total is one reward after day 1 and two after day 2, with the button off both times.
        // Moving the clock a full day is sure to cross midnight, and the run at the top of the
        // loop gives the list time to react.
        for (var day = 1; day <= 2; day++)
        {
            game.Run(3);
            game.Tap(button);
            game.WatchAd();
            SitThroughReward(game);
            Assert.Equal((day * CoinsIn(gift), false), (Coins, button.Interactable));
            game.Clock.Advance(TimeSpan.FromDays(1));
        }
    }

    [Theory]
    [InlineData(AdOutcome.NoFill)]
    [InlineData(AdOutcome.FailsToShow)]
    [InlineData(AdOutcome.NeverShows)]
    public void Coins_for_an_ad_with_no_video_to_show_say_so_and_the_list_answers_again(AdOutcome outcome)
    {
        // With a limit of one, a failed ad that was counted would leave the button off at the end.
        using var game = Start(
            out var model, out _, ("shop_max_coin_reward_count", 1), game => game.Outcomes.Ads.Outcome = outcome);
        var button = ButtonOf(game, CoinsFor(model, ShopCostType.Ad));

        game.Tap(button);
        game.Until(() => game.Shows("No video is available right now. Please try again later."));
        game.Tap("OK");
        game.Until(() => !GlobalUI.I.Popup.HasPopup);

        Assert.Equal((0, true), (Coins, button.Interactable));
    }

    [Fact]
    public void The_shop_popup_outlasts_a_cancelled_purchase_and_reports_its_own_route()
    {
        using var game = Start(out var model, out var shop);
        shop.Owner.Destroy();
        // Start built the model with BuyRouteType.Home, but this popup passes BoosterBuyPopup, and
        // the purchase event has to name the latter.
        OpenShopPopup(model);
        game.Step();
        var pile = CoinsFor(model, ShopCostType.Purchase);

        game.Tap(ButtonOf(game, pile));
        game.Tap("Cancel");
        game.Tap(ButtonOf(game, pile));
        game.Pay();
        game.Tap("Close");
        game.Until(() => !GlobalUI.I.Popup.HasPopup);

        Assert.Equal(CoinsIn(pile), Coins);
        // Two attempts were made, and the cancelled one must not leave an event.
        var purchase = Assert.Single(game.Events(), sent => sent.Name == "custom_purchase");
        Assert.Contains(nameof(BuyRouteType.BoosterBuyPopup), purchase.Params);
    }

    [Theory]
    [InlineData("offline from the start", "Unavailable")]
    [InlineData("going offline after the start", "0.99USD")]
    [InlineData("listing nothing as available", "Unavailable")]
    public void A_purchase_that_cannot_be_made_in_the_store_says_so(string store, string price)
    {
        using var game = Start(out var model, out _, arrange: game =>
        {
            // The cases are told apart by their text, so rewording an InlineData means changing
            // these comparisons too. Settings made here apply before the shop reads its prices.
            game.Outcomes.Store.Offline = store == "offline from the start";
            if (store == "listing nothing as available")
            {
                foreach (var row in DBModel.I.Game.IapProduct.Values)
                {
                    game.Outcomes.Store.Listings[row.ProductId] = new(row.ProductId, 0.99m, Available: false);
                }
            }
        });
        var pile = CoinsFor(model, ShopCostType.Purchase);
        // The second case goes offline here, after its price was read, which is why 0.99USD stays
        // on the button although the purchase fails. The third case stays online throughout.
        game.Outcomes.Store.Offline = store.Contains("offline", StringComparison.Ordinal);

        Assert.Equal(price, ButtonOf(game, pile).Owner.GetInChildren<Label>().Single().Text);
        game.Tap(ButtonOf(game, pile));
        game.Until(() => game.Shows("The purchase could not be completed. Please try again later."));
        game.Tap("OK");
        game.Until(() => !GlobalUI.I.Popup.HasPopup);

        Assert.Equal((0, true), (Coins, ButtonOf(game, pile).Interactable));
    }

    [Theory]
    [InlineData(PaymentOutcome.Declined, ServiceStatus.Available, LocalStore.DeclinedText)]
    [InlineData(PaymentOutcome.Approved, ServiceStatus.Silent, LocalStore.UnansweredText)]
    [InlineData(PaymentOutcome.Approved, ServiceStatus.Failing, LocalStore.UnreachableText)]
    public void The_store_s_sheet_says_why_a_purchase_failed_before_it_closes(
        PaymentOutcome payment, ServiceStatus status, string message)
    {
        using var game = Start(out var model, out _);
        var pile = CoinsFor(model, ShopCostType.Purchase);
        (game.Outcomes.Store.Payment, game.Outcomes.Store.Status) = (payment, status);

        game.Tap(ButtonOf(game, pile));
        // With a silent or failing service the message appears without Buy being tapped, so the
        // payment outcome plays no part in those cases.
        if (status == ServiceStatus.Available)
        {
            game.Tap("Buy");
        }

        game.Until(() => game.Shows(message));
        // The overlay stays until the sheet is acknowledged. After that the shop must not open a
        // popup of its own to repeat the failure.
        Assert.True(GlobalUI.I.Loading.IsShow);
        game.Tap("OK");
        game.Until(() => !GlobalUI.I.Loading.IsShow);
        game.Run(1);

        Assert.Null(game.Store.Checkout.CurrentValue);
        Assert.False(GlobalUI.I.Popup.HasPopup);
        Assert.Equal((0, true), (Coins, ButtonOf(game, pile).Interactable));
    }

    [Fact]
    public void A_list_that_goes_during_a_purchase_takes_the_busy_overlay_with_it()
    {
        using var game = Start(out var model, out var shop);
        game.Tap(ButtonOf(game, CoinsFor(model, ShopCostType.Purchase)));

        // The checkout is still open at this point, so releasing the overlay cannot depend on the
        // purchase coming to an end.
        shop.Owner.Destroy();
        game.Step();

        Assert.False(GlobalUI.I.Loading.IsShow);
    }

    [Theory]
    [InlineData(ItemType.Pack_Starter, typeof(ShopStarterPackPopup))]
    [InlineData(ItemType.Pack_Special, typeof(ShopSpecialPackPopup))]
    [InlineData(ItemType.Pack_Summer, typeof(ShopSummerPackPopup))]
    [InlineData(ItemType.Pack_NoAds, typeof(ShopNoAdsPackPopup))]
    public void An_offer_is_bought_once_and_hides(ItemType kind, Type popupType)
    {
        using var game = Start(out var model, out var shop);
        var (offer, successes) = (model.GetShopData(kind)!, 0);

        var shown = shop.ShowItemPopup(offer.ShopId, () => successes++);
        Assert.IsType(popupType, game.Find<ShopItemBasePopup>());
        // The position is kept because the second click hits the same spot after the success,
        // while the popup may still be closing. It must not start another purchase or call the
        // callback again.
        var price = game.Reach(offer.PriceText);
        game.Click(price);
        game.Pay();
        game.Until(() => successes > 0);
        game.Click(price);
        game.Await(shown);

        Assert.Equal((1, CoinsIn(offer), false), (successes, Coins, model.IsLoading.CurrentValue));
        Assert.True(game.Shows(Confirmation));
    }

    [Fact]
    public void The_end_of_a_sale_closes_its_offer_and_hides_its_cell()
    {
        using var game = Start(out var model, out var shop);
        var sale = model.GetShopData(ItemType.Pack_Summer)!;
        var shown = shop.ShowItemPopup(sale.ShopId, onSuccess: null);
        // Two seconds within the sale show that the offer does not close by itself, so the
        // completion below is due to the clock.
        game.Run(2);
        Assert.False(shown.IsCompleted);

        game.Clock.Now = KVTimeUtil.GetDateTime(sale.EndTime + 1);
        game.Await(shown);
        game.Run(1);

        Assert.Null(CellOf(game, sale));
    }

    [Fact]
    public void The_carousel_sells_the_offer_in_its_centre_however_it_got_there()
    {
        using var game = Start(out var model, out var shop);
        shop.Owner.Destroy();
        var offers = model.GetFailOfferShopDatas(isHardLevel: true);
        var (carousel, view, picks) = (new ShopSlideBoxModel(offers), ShopSlideBoxVM.Build(), new List<ShopData>());
        game.Show(view).Init(carousel);
        carousel.Load();
        using var selection = carousel.OnSelect.Subscribe(content => picks.Add(content.ShopData));
        // The same screen point is clicked after each move, so the pick depends on which offer has
        // slid there.
        var price = game.Reach(offers[0].PriceText);
        var middle = view.RectTransform.ScreenRect.Center;

        // From offer 0, a mere step stays at 0, next gives 1, five seconds advance to 2, and a
        // drag to the right returns to 1. The half second after a move lets the slide settle
        // before the click.
        Action[] moves =
        [
            () => game.Step(),
            () => game.Tap("Icon/next"),
            () => game.Run(5),
            () => game.Drag(middle, middle with { X = middle.X + 200 }),
        ];
        foreach (var move in moves)
        {
            move();
            game.Run(0.5f);
            game.Click(price);
        }

        Assert.Equal([offers[0], offers[1], offers[2], offers[1]], picks);
    }

    [Theory]
    [InlineData(-6, true)]
    [InlineData(9, false)]
    public void A_tap_on_the_carousel_buys_only_what_lay_under_the_finger_as_it_was_pressed(
        int framesAfterStep, bool isBought)
    {
        using var game = Start(out var model, out var shop);
        shop.Owner.Destroy();
        var offers = model.GetFailOfferShopDatas(isHardLevel: true);
        var (carousel, view, picks) = (new ShopSlideBoxModel(offers), ShopSlideBoxVM.Build(), new List<int>());
        game.Show(view).Init(carousel);
        carousel.Load();
        using var selection = carousel.OnSelect.Subscribe(content => picks.Add(content.Id));
        var price = game.Reach(offers[0].PriceText);

        // Pressed just before the next step and held over its moment, or in the middle of its slide.
        game.Until(() => carousel.Index.CurrentValue == 1, seconds: 6);
        // The first automatic step gives a known moment to count from, and the next one is due
        // AutoStepFrames later. With -6 the press comes six frames before it and the release after
        // it, which buys the offer seen at the press. With 9 the press falls into the slide and
        // buys nothing.
        var shown = carousel.DataIndex.CurrentValue;
        game.Step(AutoStepFrames + framesAfterStep);
        game.Mouse(PointerPhase.Began, price);
        game.Run(0.3f);
        game.Mouse(PointerPhase.Ended, price);

        Assert.Equal(isBought ? [shown] : [], picks);
    }

    /// <summary>
    /// The order matters: arrange goes to TestGame.Start, so changed rows and store settings are in
    /// place before the model and the view are built. One second of play after Init lets the list
    /// fill before the first tap. The caller owns the returned game and has to dispose it.
    /// </summary>
    private static TestGame Start(
        out ShopModel model, out ShopVM shop, (string, float)? parameter = null, Action<TestGame>? arrange = null)
    {
        var game = TestGame.Start(
            scene: TestGame.EmptyScene, parameters: parameter is { } one ? [one] : null, arrange: arrange);
        GlobalUI.I.Header.SetVisible(false, isTween: false);
        (model, shop) = (new ShopModel(BuyRouteType.Home), game.Show(ShopVM.Build()));
        shop.Init(model);
        game.Run(1);
        return game;
    }

    private static void OpenShopPopup(ShopModel model) => GlobalUI.I.Popup.Open<ShopPopup>(
        popup => popup.Init(model, ShopOpenRouteType.BoosterBuyPopup, BuyRouteType.BoosterBuyPopup));

    /// <summary>
    /// Takes the first match, as several entries may share a cost type, and throws if there is
    /// none.
    /// </summary>
    private static ShopData CoinsFor(ShopModel model, ShopCostType cost) =>
        model.Datas.First(data => data.Type == ItemType.Coin && data.CostType == cost);

    /// <summary>
    /// Single throws for an entry with no coin reward or with two, so this suits entries that hold
    /// exactly one.
    /// </summary>
    private static int CoinsIn(ShopData data) => data.Rewards.Single(item => item.Type == ItemType.Coin).Count;

    /// <summary>
    /// Null means that the entry has no cell at the moment. Two cells with the same ShopId make
    /// this throw, so one list may be open at a time.
    /// </summary>
    private static ShopBaseCellView? CellOf(TestGame game, ShopData data) =>
        game.Runtime.Scenes.FindAll<ShopBaseCellView>().SingleOrDefault(cell => cell.ShopId == data.ShopId);

    /// <summary>
    /// Searches anew at each call, so the result follows a rebuilt list. It throws if the entry has
    /// no cell or the cell does not hold exactly one button.
    /// </summary>
    private static Button ButtonOf(TestGame game, ShopData data) =>
        CellOf(game, data)!.Owner.GetInChildren<Button>().Single();

    /// <summary>
    /// The first wait is needed because no popup may be open yet right after a purchase, and the
    /// second condition would then hold at once. Nothing is tapped, as the reward popup closes by
    /// itself.
    /// </summary>
    private static void SitThroughReward(TestGame game)
    {
        game.Until(() => game.Find<ItemReceivePopup>() is not null);
        game.Until(() => !GlobalUI.I.Popup.HasPopup);
    }
}
