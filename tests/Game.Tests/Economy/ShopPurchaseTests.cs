/*
 * Follows purchases from the tap in the shop through the store's sheet and payment to the receipt,
 * the grant and the analytics events. ShopRun supplies the store, four products and an open shop;
 * Buy drives a purchase to its outcome, while Start leaves it open so that a test can interrupt
 * it. Results collects the outcomes across restarts. Most tests break one step, by a failing
 * table, an offline store, a deferred payment or a restart, and then check that the goods arrive
 * exactly once.
 */
using System.Text.Json.Nodes;
using Shared.Database;
using Shared.Database.Game;
using Shared.OutGame.Item;
using Shared.OutGame.Shop;
using Shared.Service.Foundation;
using Shared.Service.OutGame;
using Shared.Service.OutGame.Shop;
using Shared.Service.Purchase;
using Velmora.Platform.Store;
using static Velmora.Game.Tests.Economy.ShopRun;

namespace Velmora.Game.Tests.Economy;

/// <summary>Every road that a purchase can take from a shop entry to the player's save.</summary>
public sealed class ShopPurchaseTests
{
    [Fact]
    public void A_consumable_is_granted_each_time_and_stays_on_sale()
    {
        using var run = new ShopRun();
        using var announced = Messages.Receive<PurchaseShopApplyMessage>().ToLiveList();
        Assert.Equal("1.99USD", run.Shop.GetShopData(CoinPile)?.PriceText);

        run.Buy(CoinPile);
        run.Buy(CoinPile);
        Assert.Equal([false, false], announced.Select(message => message.IsShowConfirm));
        run.Restart();

        Assert.Equal(["bought", "bought"], run.Results);
        Assert.Equal(1000, EconomyRun.Coins);
        // Both purchases must be gone from the store's ledger, which is how a consumable can be
        // bought again and is not delivered anew at a later start.
        Assert.Empty(run.Store.Ledger.Entries);
    }

    [Fact]
    public void A_one_time_pack_grants_its_contents_once_and_leaves_the_shop()
    {
        using var run = new ShopRun();
        // The entry is fetched up front because the shop no longer returns it once the pack is
        // bought, and the attempt at a second purchase below needs it.
        var entry = run.Shop.GetShopData(StarterPack)!;
        using var announced = Messages.Receive<PurchaseShopApplyMessage>().ToLiveList();

        run.Buy(StarterPack);
        var message = Assert.Single(announced);
        Assert.True(message.IsShowConfirm);
        Assert.Equal([ItemType.Coin, ItemType.Heart], message.Rewards.Select(item => item.Type));
        Assert.Null(run.Shop.GetShopData(StarterPack));

        run.Restart();
        run.Restore();
        // Neither the restart nor the restore grants the pack again, and buying through the old
        // entry fails with code 0. The totals stay at one pack: 1000 coins, and 2 hearts on top of
        // the 5 at the start.
        run.Shop.BuyWithPurchase(entry);

        Assert.Equal(["bought", "failed 0"], run.Results);
        Assert.Equal((1000, 7), (EconomyRun.Coins, HeartService.I.Status.CurrentValue.HeartCount));
        Assert.Null(run.Shop.GetShopData(StarterPack));
    }

    [Theory]
    [InlineData(NoAds)]
    [InlineData(NoAdsPack)]
    public void Either_no_ads_entry_takes_both_off_sale(int shopId)
    {
        using var run = new ShopRun();
        using var removed = run.Shop.OnRemoveData.Select(data => data.ShopId).ToLiveList();

        run.Buy(shopId);
        Assert.True(run.Shop.IsNoAds.CurrentValue);
        // The pack is removed before the plain entry whichever of the two was bought.
        Assert.Equal([NoAdsPack, NoAds], removed);

        run.Restart();
        Assert.Equal([CoinPile, StarterPack], run.Shop.Datas.Select(data => data.ShopId));
    }

    [Theory]
    [InlineData("cancelled", 0)]
    [InlineData("declined", 0)]
    [InlineData("offline", (int)PurchaseStatus.FailedNetworkError)]
    [InlineData("unsaved", (int)PurchaseStatus.FailedSavePlayerReceipt)]
    public void A_failed_purchase_grants_nothing_and_can_be_tried_again(string road, int code)
    {
        using var run = new ShopRun();
        run.StoreSettings.Offline = road == "offline";
        run.StoreSettings.Payment = road == "declined" ? PaymentOutcome.Declined : PaymentOutcome.Approved;
        // The receipt is written before the store's sheet opens. That is why this road, like the
        // offline one, ends without a sheet and is absent from the HasSeenSheet check below.
        if (road == "unsaved")
        {
            run.FailWrites("player_receipt");
        }

        run.Buy(StarterPack, road switch
        {
            "cancelled" => run.Store.Cancel,
            "declined" => () =>
            {
                run.Store.Buy();
                run.Store.Dismiss();
            }
            ,
            _ => run.Store.Buy,
        });
        Assert.Equal(0, EconomyRun.Coins);
        Assert.Equal(road is "cancelled" or "declined", run.HasSeenSheet);

        if (road == "unsaved")
        {
            run.AllowWrites("player_receipt");
        }

        (run.StoreSettings.Offline, run.StoreSettings.Payment) = (false, PaymentOutcome.Approved);
        // The pack is a one-time product, so this second attempt also shows that a failure neither
        // takes it off sale nor leaves the shop loading.
        run.Buy(StarterPack);
        Assert.Equal([$"failed {code}", "bought"], run.Results);
        Assert.Equal(1000, EconomyRun.Coins);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_deferred_purchase_is_granted_when_the_payment_goes_through(bool whileClosed)
    {
        using var run = new ShopRun();
        (run.StoreSettings.Payment, run.StoreSettings.DeferredSeconds) = (PaymentOutcome.Deferred, 5f);
        run.Buy(CoinPile);
        // Buy has returned, so the shop is no longer loading, but the payment is still pending and
        // nothing may be granted yet.
        Assert.Equal(0, EconomyRun.Coins);

        if (whileClosed)
        {
            run.Restart();
        }

        // Six seconds outlast the 5 second deferral. One outcome and one grant of 500 are expected
        // whether or not the game was restarted in between.
        run.Run(6f);

        Assert.Equal(["bought"], run.Results);
        Assert.Equal(500, EconomyRun.Coins);
    }

    [Fact]
    public void A_deferred_no_ads_payment_reaches_the_shop_that_is_open_when_it_goes_through()
    {
        using var run = new ShopRun();
        (run.StoreSettings.Payment, run.StoreSettings.DeferredSeconds) = (PaymentOutcome.Deferred, 5f);
        run.Buy(NoAds);
        // Opened while the payment is pending, so two shops are alive when it goes through. The
        // first must flip IsNoAds and the later one must drop both no-ads entries.
        var laterShop = new ShopModel(BuyRouteType.InGame);
        Assert.False(run.Shop.IsNoAds.CurrentValue);

        run.Run(6f);

        Assert.True(run.Shop.IsNoAds.CurrentValue);
        Assert.Equal([CoinPile, StarterPack], laterShop.Datas.Select(data => data.ShopId));
    }

    [Fact]
    public void A_second_tap_during_a_purchase_leaves_the_shop_busy_with_the_first()
    {
        using var run = new ShopRun();
        run.Buy(CoinPile, () =>
        {
            // Runs while the first purchase has its sheet open. No success callback is passed, so
            // the single "bought" at the end belongs to the first purchase, and a "failed" entry
            // would reveal that the second tap reported an outcome of its own.
            run.Shop.BuyWithPurchase(run.Shop.GetShopData(StarterPack)!);
            Assert.True(run.Shop.IsLoading.CurrentValue);
            run.Store.Buy();
        });

        Assert.Equal(["bought"], run.Results);
    }

    [Fact]
    public void A_start_brings_back_what_a_lost_save_owned()
    {
        using var run = new ShopRun();
        run.Buy(NoAds);
        // With the local purchase tables gone, the no-ads right can come back only from what the
        // store still holds.
        run.ExecuteSql("DROP TABLE player_purchaser_shop; DROP TABLE player_purchase_product;");
        run.ExecuteSql("DROP TABLE player_receipt;");

        run.Restart();

        Assert.True(PlayerPurchaseProductService.I.NoAds);
    }

    [Fact]
    public void A_paid_purchase_is_granted_once_whichever_frame_the_game_dies_in()
    {
        using var run = new ShopRun();
        // Each round stops 0 to 3 frames after the payment and restarts. Coins accumulate over the
        // rounds, so after frames = 2 the total is 1500: a lost grant would show 500 less, a
        // double one 500 more. The empty ledger keeps a round from spilling into the next.
        for (var frames = 0; frames < 4; frames++)
        {
            run.Start(CoinPile);
            run.Pay();
            run.Step(frames);

            run.Restart();

            Assert.Equal(500 * (frames + 1), EconomyRun.Coins);
            Assert.Empty(run.Store.Ledger.Entries);
        }
    }

    /// <summary>
    /// The pack has to be stored as a whole or not at all. If the hearts were kept when the wallet
    /// failed, the grant at the next start would bring them to 9 instead of 7.
    /// </summary>
    [Theory]
    [InlineData("player_wallet")]
    [InlineData("player_heart")]
    [InlineData("player_purchaser_shop")]
    public void A_pack_that_could_not_be_stored_is_granted_whole_at_the_next_start(string table)
    {
        using var run = new ShopRun();
        run.FailWrites(table);
        run.Buy(StarterPack);
        // Writing has to work again before the restart, because the start is what stores the pack.
        run.AllowWrites(table);

        run.Restart();

        Assert.Equal((1000, 7), (EconomyRun.Coins, HeartService.I.Status.CurrentValue.HeartCount));
    }

    [Fact]
    public void A_purchase_that_could_not_be_confirmed_is_not_granted_again()
    {
        using var run = new ShopRun();
        // Going offline right after the payment lets the grant happen but not its confirmation, so
        // the purchase stays in the ledger. The next start clears it there without adding a second
        // 500 coins.
        run.Buy(CoinPile, () =>
        {
            run.Store.Buy();
            run.StoreSettings.Offline = true;
        });
        Assert.NotEmpty(run.Store.Ledger.Entries);
        run.StoreSettings.Offline = false;

        run.Restart();

        Assert.Equal(500, EconomyRun.Coins);
        Assert.Empty(run.Store.Ledger.Entries);
    }

    [Fact]
    public void A_product_without_a_shop_row_fails_and_is_granted_once_the_row_is_back()
    {
        using var run = new ShopRun();
        // The shop was opened before its rows are emptied, so it still holds the entry and the
        // purchase can begin. The missing row shows up at the grant, and the paid purchase waits
        // until a start finds the row again.
        run.SetRows(Array.Empty<ShopDTO>());
        run.Buy(CoinPile);
        Assert.Equal([$"failed {(int)PurchaseStatus.RestoreRewardFailed}"], run.Results);

        run.SetRows(Entry(CoinPile, "Coin"));
        run.Restart();

        Assert.Equal(500, EconomyRun.Coins);
    }

    [Fact]
    public void A_purchase_is_reported_with_its_route_and_the_first_purchases_in_order_of_time()
    {
        using var run = new ShopRun();
        run.Clock.Now = new DateTime(2026, 2, 1);
        // Saves 1 February as the day from which days_since_install counts; 1 October is 242 days
        // later.
        PlayerService.I.SaveTime();
        run.Buy(NoAdsPack);
        run.Clock.Now = new DateTime(2026, 10, 1);
        run.Shop.SetCurrentBuyRouteType(BuyRouteType.BoosterBuyPopup);

        run.Buy(CoinPile);

        var report = JsonNode.Parse(run.Events().Last(sent => sent.Name == "custom_purchase").Params)!;
        string[] keys =
            ["cart_type", "value", "days_since_install", "past_purchase_bits", "first_three_purchase_iap_ids"];
        // The bits run from product 1 on the left to product 4 on the right, so 1001 means
        // products 1 and 4. The id list goes by time instead: the no-ads pack, 4, was bought
        // before the coins, 1.
        Assert.Equal(["BoosterBuyPopup", "1.99", "242", "1001", "4,1"], keys.Select(key => $"{report[key]}"));
        Assert.Equal(DBModel.I.Player.PlayerReceipt.Values[^1].TransactionId, $"{report["transaction_id"]}");
    }

    [Theory]
    [InlineData(StarterPack)]
    [InlineData(NoAdsPack)]
    public void A_start_that_grants_a_deferred_payment_leaves_every_other_purchase_as_it_was(int interrupted)
    {
        using var run = new ShopRun();
        run.Start(interrupted);
        // Waits for the sheet so that the first purchase has its receipt but no payment when the
        // game restarts.
        run.Until(() => run.Store.Checkout.CurrentValue is not null);
        run.Restart();
        run.Buy(StarterPack);
        (run.StoreSettings.Payment, run.StoreSettings.DeferredSeconds) = (PaymentOutcome.Deferred, 60f);
        run.Buy(NoAdsPack);

        run.Restart();

        Assert.Equal((1000, true), (EconomyRun.Coins, PlayerPurchaseProductService.I.NoAds));
        var receipts = DBModel.I.Player.PlayerReceipt.Values;
        // The abandoned receipt keeps status 100 and transaction "0", even when a later purchase
        // is for the same product. Matching by product alone could hand it the transaction of the
        // later purchase, which is why the theory interrupts each of the two.
        Assert.Equal(
            [(interrupted, 100, "0"), (StarterPack, 102, Paid(StarterPack)), (NoAdsPack, 103, Paid(NoAdsPack))],
            receipts.Select(receipt => (receipt.IapId, receipt.Status, receipt.TransactionId)));
        // One event for each of the two paid purchases, none for the abandoned one.
        Assert.Equal(2, run.Events("attribution").Count(sent => sent.Name == "transaction"));

        string Paid(int iapId) => run.Store.Ledger.Find($"product_{iapId}")!.TransactionId;
    }

    [Fact]
    public void Every_purchase_is_reported_with_its_own_transaction_even_when_its_payment_is_deferred()
    {
        using var run = new ShopRun();
        (run.StoreSettings.Payment, run.StoreSettings.DeferredSeconds) = (PaymentOutcome.Deferred, 5f);
        run.Buy(CoinPile);
        run.Run(6f);
        run.StoreSettings.Payment = PaymentOutcome.Approved;
        run.Buy(CoinPile);
        run.StoreSettings.Payment = PaymentOutcome.Deferred;
        run.Buy(CoinPile);
        run.Run(6f);

        var reports = run.Events()
            .Where(sent => sent.Name == "custom_purchase")
            .Select(sent => JsonNode.Parse(sent.Params)!)
            .ToList();
        var transactions = DBModel.I.Player.PlayerReceipt.Values.Select(receipt => receipt.TransactionId).ToList();
        // A receipt without a payment carries "0", so three distinct other ids mean that each
        // purchase got its own transaction.
        Assert.Equal(3, transactions.Distinct().Count(id => id != "0"));
        Assert.Equal(transactions, reports.Select(report => $"{report["transaction_id"]}"));
        // Product 1 is the one bought in all three purchases, so the bits are the same in each
        // report.
        Assert.All(reports, report => Assert.Equal("1000", $"{report["past_purchase_bits"]}"));
    }

    [Theory]
    [InlineData("before the store delivers")]
    [InlineData("in the frame before the grant")]
    [InlineData("at a wallet that cannot be written")]
    [InlineData("at events that cannot be marked as sent")]
    [InlineData("after a deferred payment")]
    public void Every_event_of_a_purchase_goes_out_once_whatever_cuts_it_short(string cut)
    {
        // The 5 second deferral matters in the last case alone, and the closing Run(6f) outlasts
        // it.
        using var run = new ShopRun();
        (run.StoreSettings.Payment, run.StoreSettings.DeferredSeconds) = cut == "after a deferred payment"
            ? (PaymentOutcome.Deferred, 5f)
            : (PaymentOutcome.Approved, 5f);
        var failing = cut switch
        {
            "at a wallet that cannot be written" => "player_wallet",
            "at events that cannot be marked as sent" => "player_event_outbox",
            _ => null,
        };

        run.Start(StarterPack);
        run.Until(() => run.Store.Checkout.CurrentValue is not null);
        // Writes fail only once the sheet is open, so the receipt is already in place and the
        // failure hits the steps after the payment.
        if (failing is not null)
        {
            run.FailWrites(failing);
        }

        run.Store.Buy();
        // No frame runs before the store delivers and one before the grant. Ten frames give the
        // other cases time to reach their failing write or pending payment.
        run.Step(cut == "in the frame before the grant" ? 1 : cut == "before the store delivers" ? 0 : 10);
        // Counted before the restart: a report that went out early would be 1 here, while 0 means
        // that the later start sent it.
        var reportedEarly = run.Events().Count(sent => sent.Name == "custom_purchase");
        if (failing is not null)
        {
            run.AllowWrites(failing);
        }

        run.Restart();
        run.Run(6f);

        Assert.Equal((1000, 7), (EconomyRun.Coins, HeartService.I.Status.CurrentValue.HeartCount));
        var transactionId = run.Store.Ledger.Find($"product_{StarterPack}")!.TransactionId;
        Assert.Equal((0, 1, 1), (reportedEarly, Sent("attribution", "transaction"), Sent(null, "custom_purchase")));
        // Single also rules out another custom_purchase event that carries a different transaction
        // id, which Sent would not count.
        var report = JsonNode.Parse(run.Events().Single(sent => sent.Name == "custom_purchase").Params)!;
        Assert.Equal("Home", $"{report["cart_type"]}");

        int Sent(string? service, string name) =>
            run.Events(service).Count(sent => sent.Name == name && sent.Params.Contains(transactionId));
    }
}
