/*
 * Plays purchases against the local store and compares the answers the caller got, the coins
 * granted and the receipt states stored. Start opens a purchase, Pay answers the sheet, Settle
 * steps the frames that store and game need, and Restart begins a new run on the same data.
 * Outcomes.Store makes the store offline, silent or failing and must be set before the step it
 * should affect. The ledger keeps a consumable until it is confirmed, so an unconfirmed one is
 * delivered again. In the expected receipts, 102 marks a grant that completed an open purchase,
 * 103 one made through the restore path.
 */
using System.Text.Json.Nodes;
using Shared.Service.Analytics;
using Shared.Service.Purchase;
using Velmora.Engine.Storage;
using Velmora.Platform;
using Velmora.Platform.Store;
using static Velmora.Game.Tests.Purchase.PurchaseRun;

namespace Velmora.Game.Tests.Purchase;

public sealed class PurchaseTests
{
    [Fact]
    public void A_purchase_is_granted_confirmed_and_attributed()
    {
        using var run = new PurchaseRun();
        TenjinService.I.Init();

        run.Buy(Coins);
        run.Buy(Coins);

        Assert.Equal([Success, Success], run.Answers);
        Assert.Equal((2, "102,102"), (run.StoredGrants, run.StoredReceipts));
        // Confirmed consumables leave the ledger, so an empty one proves that both purchases were
        // confirmed as well as granted.
        Assert.Empty(run.Store.Ledger.Entries);
        var transactionId = (string)run.QuerySql("SELECT transaction_id FROM player_receipt")!;
        Assert.Single(run.Events("attribution"), e => e.Name == "transaction" && e.Params.Contains(transactionId));
    }

    [Fact]
    public void Prices_come_from_the_store_and_read_unavailable_without_it()
    {
        using var run = new PurchaseRun();
        run.Outcomes.Store.Listings["coins"] = new StoreListing("Coins", 1.99m, "EUR");

        run.Restart();
        Assert.Equal(("1.99EUR", 1.99m), PriceOfCoins());

        run.Outcomes.Store.Offline = true;
        run.Restart();
        // Without the store, the price of 1.99 known to the run before is not kept: the text falls
        // back to Unavailable and the number to 0.
        Assert.Equal(("Unavailable", 0m), PriceOfCoins());

        static (string, decimal) PriceOfCoins()
        {
            var product = IapProductService.I.GetIapProduct(Coins);
            return (PurchaseService.I.GetPriceStringWithIsoCurrencyCode(product), PurchaseService.I.GetPrice(product));
        }
    }

    [Fact]
    public void A_cancel_is_recorded_at_once_and_reported_after_three_seconds()
    {
        using var run = new PurchaseRun();

        run.Cancel(Coins);
        // The two waits, 2.9 s and then 0.2 s, end on either side of the three seconds. The
        // receipt is stored before the caller hears anything, because a delivery may still
        // complete the purchase in between.
        run.Run(2.9f);
        Assert.Equal("1000", run.StoredReceipts);
        Assert.Empty(run.Answers);

        run.Run(0.2f);
        Assert.Equal([0], run.Answers);
    }

    [Fact]
    public void A_cancel_is_reported_at_once_when_the_store_cannot_be_asked_again()
    {
        using var run = new PurchaseRun();
        run.Cancel(Coins);
        run.Outcomes.Store.Status = ServiceStatus.Failing;

        run.Settle();
        Assert.Equal([0], run.Answers);

        // Runs past the three seconds to show that the timer adds no second answer to the early
        // one.
        run.Run(4f);
        Assert.Equal([0], run.Answers);
    }

    /// <summary>
    /// Coins is the product cancelled. A late coins entry turns its receipt from 1000 into 102 and
    /// answers Success. A no_ads entry is granted under a receipt of its own, 103, while the
    /// cancelled purchase stays at 1000 and answers 0. Either way one coin is granted.
    /// </summary>
    [Theory]
    [InlineData("coins", Success, "102")]
    [InlineData("no_ads", 0, "1000,103")]
    public void A_delivery_after_a_cancel_completes_the_purchase_only_if_it_is_that_product(
        string delivered, int answer, string receipts)
    {
        using var run = new PurchaseRun();
        run.Cancel(Coins);
        run.Store.Ledger.TryPut(new LedgerEntry("late", delivered, 0, LedgerState.Unconfirmed));

        run.Run(4f);

        Assert.Equal([answer], run.Answers);
        Assert.Equal((1, receipts), (run.StoredGrants, run.StoredReceipts));
    }

    [Fact]
    public void A_declined_payment_grants_nothing()
    {
        using var run = new PurchaseRun();
        run.Outcomes.Store.Payment = PaymentOutcome.Declined;

        run.Buy(Coins);
        Assert.Equal(LocalStore.DeclinedText, run.Store.Message.CurrentValue);
        // The sheet still shows its message after Buy, so it is dismissed and the run settled
        // again before the answers are read.
        run.Store.Dismiss();
        run.Settle();

        Assert.Equal([0], run.Answers);
        Assert.Equal((0, "1001"), (run.StoredGrants, run.StoredReceipts));
    }

    [Fact]
    public void A_purchase_that_cannot_start_leaves_no_receipt_and_the_store_starts_on_demand()
    {
        using var run = new PurchaseRun();
        run.Start(iapId: 99);
        PurchaseService.I.Purchase(IapProductService.I.GetIapProduct(Coins), null, null, run.Answers.Add);
        run.Outcomes.Store.Offline = true;
        run.Start(Coins);
        run.Restart();
        run.Start(Coins);
        run.Start(Gems);
        run.Settle();
        // In order of the calls: 202 for an id outside the catalogue, 205 for the call with null
        // arguments, 204 for a store that went offline after a good start, and 203 for each of the
        // two purchases made when the run had started offline.
        Assert.Equal([202, 205, 204, 203, 203], run.Answers);
        Assert.Empty(run.StoredReceipts);

        run.Outcomes.Store.Offline = false;
        // The store did not start in this run, so this purchase has to start it before it can be
        // paid.
        run.Buy(Coins);
        Assert.Equal(1, run.StoredGrants);
    }

    /// <summary>
    /// The code depends on when the silence began: 0 if the store had started properly, 203 if it
    /// was silent from the start of the run. In both cases the failure comes once AnswerSeconds
    /// have passed, and the next purchase must not be blocked by it.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 203)]
    public void A_purchase_from_a_silent_store_fails_in_time_and_can_be_tried_again(bool sinceStart, int code)
    {
        using var run = new PurchaseRun();
        run.Outcomes.Store.Status = ServiceStatus.Silent;
        if (sinceStart)
        {
            run.Restart();
        }

        run.Start(Coins);
        run.Run(Purchaser.AnswerSeconds + 1f);
        run.Store.Dismiss();
        run.Settle();
        run.Outcomes.Store.Status = ServiceStatus.Available;
        run.Buy(Coins);

        Assert.Equal([code, Success], run.Answers);
    }

    [Fact]
    public void A_payment_that_turns_up_after_its_purchase_was_given_up_is_granted()
    {
        using var run = new PurchaseRun();
        run.Outcomes.Store.Status = ServiceStatus.Silent;
        run.Start(Coins);
        run.Run(Purchaser.AnswerSeconds + 1f);

        // Puts the payment into the ledger by hand, as if it had been taken during the silence.
        // The next start finds it beside the receipt of the abandoned purchase, grants it and sets
        // that receipt to 103.
        run.Store.Ledger.TryPut(new LedgerEntry("late", "coins", 0, LedgerState.Unconfirmed));
        run.Outcomes.Store.Status = ServiceStatus.Available;
        run.Restart();
        run.Settle();

        Assert.Equal((1, "103"), (run.StoredGrants, run.StoredReceipts));
    }

    [Fact]
    public void The_player_may_take_any_time_to_pay()
    {
        using var run = new PurchaseRun();
        run.Start(Coins);

        // Three times the limit passes while the sheet is open, so the limit must not count the
        // player's time. The wait after Pay goes past it once more to catch a failure that would
        // follow the success.
        run.Run(Purchaser.AnswerSeconds * 3f);
        run.Pay();
        run.Run(Purchaser.AnswerSeconds + 1f);

        Assert.Equal([Success], run.Answers);
        Assert.Equal("102", run.StoredReceipts);
    }

    [Fact]
    public void A_second_purchase_does_not_take_over_one_that_is_open()
    {
        using var run = new PurchaseRun();
        run.Start(Coins);

        run.Buy(Gems);

        // Gems is refused with 206 at once because Coins is still open. The Pay inside Buy then
        // pays for the open sheet, so Success belongs to Coins, and Gems leaves no receipt.
        Assert.Equal([206, Success], run.Answers);
        Assert.Equal("coins", run.QuerySql("SELECT group_concat(product_id) FROM player_receipt"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_deferred_payment_is_granted_through_the_restore_path_when_it_goes_through(bool restarts)
    {
        using var run = new PurchaseRun();
        run.Outcomes.Store.DeferredSeconds = 5f;
        run.Outcomes.Store.Payment = PaymentOutcome.Deferred;
        run.Buy(Coins);
        run.Outcomes.Store.Payment = PaymentOutcome.Approved;
        run.Buy(Gems);
        // The deferred Coins waits at 104 without a grant and does not hold up Gems, which is
        // bought and granted meanwhile.
        Assert.Equal((1, "104,102"), (run.StoredGrants, run.StoredReceipts));

        if (restarts)
        {
            run.Restart();
        }

        run.Run(6f);
        // A deferred purchase answers Success when it is put off. The payment going through after
        // 5 s therefore turns 104 into 103 and adds a coin, but no third answer.
        Assert.Equal([Success, Success], run.Answers);
        Assert.Equal((2, "103,102"), (run.StoredGrants, run.StoredReceipts));
    }

    /// <summary>
    /// Zero, one or two frames after the payment stop the process at successive points of the
    /// grant, and each must end with exactly one coin.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_paid_purchase_is_granted_once_in_whichever_frame_the_process_dies(int frames)
    {
        using var run = new PurchaseRun();
        run.Start(Coins);
        run.Pay();
        run.Step(frames);

        // The second start dies too, between the redelivery and its grant.
        run.Restart();
        run.Restart();
        run.Settle();
        // One more start gives an entry that was granted but left unconfirmed the chance to come
        // back, which would show as a second coin.
        run.Restart();
        run.Settle();

        Assert.Equal(1, run.StoredGrants);
        Assert.Empty(run.Store.Ledger.Entries);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_granted_but_unconfirmed_purchase_is_not_granted_again_for_a_newer_attempt(bool restarts)
    {
        using var run = new PurchaseRun();
        run.Start(Coins);
        run.Pay();
        // Offline from after the payment, the purchase can still be granted but not confirmed, so
        // its entry stays in the ledger and will be delivered again during the next attempt.
        run.Outcomes.Store.Offline = true;
        run.Settle();
        run.Outcomes.Store.Offline = false;
        Assert.Single(run.Store.Ledger.Entries);

        run.Start(Coins);
        if (restarts)
        {
            run.Restart();
        }

        run.Settle();
        // The redelivery must be matched to the first receipt, which stays at 102 with one coin,
        // and not to the newer one. That attempt ends at 1001 within the same run, while a restart
        // cuts it off at 100.
        Assert.Equal((1, restarts ? "102,100" : "102,1001"), (run.StoredGrants, run.StoredReceipts));
        Assert.Empty(run.Store.Ledger.Entries);
    }

    [Theory]
    [InlineData("player_wallet")]
    [InlineData("player_receipt")]
    public void A_grant_that_cannot_be_stored_is_not_confirmed_and_comes_back(string table)
    {
        using var run = new PurchaseRun();
        run.Start(Coins);
        run.FailWrites(table);
        run.Pay();
        run.Settle();

        // The store delivers it again while the grant is in memory only.
        run.Start(Coins);
        run.Settle();
        // Holds for either failing table, so coin and receipt must be stored together or not at
        // all. A stored coin without its receipt would be granted again on the next delivery.
        Assert.Equal(0, run.StoredGrants);

        run.AllowWrites(table);
        run.Restart();
        run.Settle();
        Assert.Equal((1, "103"), (run.StoredGrants, run.StoredReceipts));
    }

    [Fact]
    public void A_grant_that_throws_fails_with_1102_and_is_made_good_later()
    {
        using var run = new PurchaseRun { GrantThrows = true };
        run.Buy(Coins);
        Assert.Equal([1102], run.Answers);
        Assert.Equal((0, "1102"), (run.StoredGrants, run.StoredReceipts));

        // The failed grant left the purchase unconfirmed, so the next start delivers it again, and
        // the same receipt goes from 1102 to 103.
        run.GrantThrows = false;
        run.Restart();
        run.Settle();
        Assert.Equal((1, "103"), (run.StoredGrants, run.StoredReceipts));
    }

    [Fact]
    public void A_subscription_is_confirmed_but_never_granted()
    {
        using var run = new PurchaseRun();

        run.Buy(Club);

        Assert.Equal([1102], run.Answers);
        Assert.Equal((0, "1102"), (run.StoredGrants, run.StoredReceipts));
        // Confirmation turns a subscription's entry into Owned, where a consumable's would be
        // removed. The answer is still 1102, as nothing was granted.
        Assert.Equal(LedgerState.Owned, Assert.Single(run.Store.Ledger.Entries).State);
    }

    [Fact]
    public void An_owned_product_comes_back_once_on_a_new_save_and_cannot_be_bought_again()
    {
        using var run = new PurchaseRun();
        run.Buy(NoAds);
        // Emptying receipts and coins leaves a new save beside a store that still lists the
        // product as owned. The first restart grants it again with 103, the second must not, and
        // buying it then answers 206.
        run.ExecuteSql("DELETE FROM player_receipt; UPDATE player_wallet SET coin = 0;");

        run.Restart();
        run.Settle();
        run.Restart();
        run.Start(NoAds);
        run.Settle();

        Assert.Equal([Success, 206], run.Answers);
        Assert.Equal((1, "103"), (run.StoredGrants, run.StoredReceipts));
    }

    [Fact]
    public void A_consumable_without_a_receipt_ends_in_1104_and_leaves_the_restore_path_open()
    {
        using var run = new PurchaseRun();
        run.Store.Ledger.TryPut(new LedgerEntry("stray", "coins", 0, LedgerState.Unconfirmed));
        run.Outcomes.Store.Payment = PaymentOutcome.Deferred;
        run.Buy(Gems);
        run.Outcomes.Store.Offline = true;
        // Starting offline leaves both entries undelivered, so that Restore is the first to go
        // through them.
        run.Restart();
        run.Outcomes.Store.Offline = false;

        run.Restore();
        // Success came from the deferred Gems. The stray coins entry has no receipt to belong to
        // and makes Restore answer 1104, but Gems, which has one, is granted regardless.
        Assert.Equal([Success, 1104], run.Answers);
        Assert.Equal((1, "103"), (run.StoredGrants, run.StoredReceipts));

        // A payment that goes through later in the same run is not turned away as if the walk still ran.
        run.Outcomes.Store.DeferredSeconds = 5f;
        run.Buy(Coins);
        run.Run(6f);
        Assert.Equal([Success, 1104, Success], run.Answers);
        Assert.Equal((2, "103,103"), (run.StoredGrants, run.StoredReceipts));
        Assert.Empty(run.Store.Ledger.Entries);
    }

    [Fact]
    public void Purchases_delivered_together_are_granted_one_after_the_other()
    {
        using var run = new PurchaseRun();
        run.Outcomes.Store.Payment = PaymentOutcome.Deferred;
        run.Buy(Coins);
        run.Buy(Gems);

        run.Restart();
        run.Restore();

        // The two successes date from when the payments were deferred, and 1103 answers the
        // Restore made right after the restart. Both receipts still reach 103 with one coin each,
        // so neither delivery is lost to the other.
        Assert.Equal([Success, Success, 1103], run.Answers);
        Assert.Equal((2, "103,103"), (run.StoredGrants, run.StoredReceipts));
    }

    /// <summary>
    /// Each row is valid JSON that fails in one way: a time that is a word, an unknown state, an
    /// extra field, or a list in place of an object.
    /// </summary>
    [Theory]
    [InlineData("""{"transactionId": "t", "productId": "gems", "purchaseTime": "noon", "state": "Owned"}""")]
    [InlineData("""{"transactionId": "t", "productId": "gems", "purchaseTime": 0, "state": "Refunded"}""")]
    [InlineData("""{"transactionId": "t", "productId": "gems", "purchaseTime": 0, "state": "Owned", "note": ""}""")]
    [InlineData("""["t", "gems"]""")]
    public void A_purchase_that_the_store_cannot_read_hides_no_other_and_is_kept(string unreadable)
    {
        using var run = new PurchaseRun();
        GiveUpAPurchase(run);
        File.WriteAllText(LedgerPath(run), $$"""
            [{{unreadable}}, {"transactionId": "late", "productId": "coins", "purchaseTime": 0, "state": "Unconfirmed"}]
            """);

        run.Restart();
        run.Settle();
        run.Buy(Gems);

        Assert.Equal((2, "103,102"), (run.StoredGrants, run.StoredReceipts));
        // Both consumables were confirmed and removed, so the unreadable entry alone is left after
        // the file was rewritten. It is compared as JSON because its spacing may differ.
        var kept = Assert.Single(JsonNode.Parse(File.ReadAllText(LedgerPath(run)))!.AsArray());
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(unreadable), kept));
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("cut short")]
    [InlineData("garbage")]
    [InlineData("no list")]
    [InlineData("far too large")]
    public void A_store_file_that_cannot_be_read_at_all_is_kept_aside_and_not_written_over(string damage)
    {
        using var run = new PurchaseRun();
        GiveUpAPurchase(run);
        var late = """[{"transactionId": "late", "productId": "coins", "purchaseTime": 0, "state": "Unconfirmed"}]""";
        // The last two are valid JSON. "no list" wraps the entries in an object, and "far too
        // large" pads the entry with MaxBytes spaces, which exceeds the limit without changing its
        // meaning.
        var content = damage switch
        {
            "empty" => "",
            "cut short" => late[..^20],
            "garbage" => "\u0001\u00ff\u0000",
            "no list" => $$"""{"purchases": {{late}}}""",
            _ => late.Replace("}", $"{new string(' ', SmallFile.MaxBytes)}}}"),
        };
        File.WriteAllText(LedgerPath(run), content);

        run.Restart();
        run.Buy(Gems);

        // The one coin is from Gems. The late coins purchase is not granted, even where its text
        // is still legible in the damaged file.
        Assert.Equal(1, run.StoredGrants);
        var aside = Assert.Single(Directory.GetFiles(run.DataFolder, $"{StoreLedger.KeptAsidePrefix}*"));
        Assert.Equal(content, File.ReadAllText(aside));
    }

    [Theory]
    [InlineData("held by another program")]
    [InlineData("a link to nothing")]
    [InlineData("a folder")]
    public void A_store_file_that_cannot_be_read_for_the_while_fails_each_purchase_in_words_and_stays_for_the_next_run(
        string obstacle)
    {
        using var run = new PurchaseRun();
        run.Buy(NoAds);
        var path = LedgerPath(run);
        var books = File.ReadAllBytes(path);

        // Held as a backup or a scan may do, or moved out of the way for the while.
        var held = obstacle == "held by another program"
            ? File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None)
            : null;
        // For the other two obstacles the real file is moved away, and a folder or a link whose
        // target does not exist takes its place.
        if (held is null)
        {
            File.Move(path, path + ".away");
            _ = obstacle == "a folder"
                ? (FileSystemInfo)Directory.CreateDirectory(path)
                : File.CreateSymbolicLink(path, path + ".gone");
        }

        // A using over null does nothing, so all three obstacles share this block. For the held
        // file its end releases the lock, which the byte comparison below needs.
        using (held)
        {
            run.Restart();
            run.Start(Gems);
            run.Pay();
            run.Settle();

            // As for a declined payment, the sheet says so, and nothing is charged.
            Assert.Equal(LocalStore.UnbookedText, run.Store.Message.CurrentValue);
            run.Store.Dismiss();
            run.Settle();
            Assert.Equal([Success, PurchaseService.StoreFailureCode], run.Answers);
            Assert.Equal((1, "102,1001"), (run.StoredGrants, run.StoredReceipts));
            Assert.Equal(obstacle == "a folder", Directory.Exists(path));
        }

        if (held is null)
        {
            // LinkTarget is null for anything but a link, so this shows that no save replaced the
            // link with a file of its own.
            Assert.Equal(obstacle == "a link to nothing", new FileInfo(path).LinkTarget is not null);
            (obstacle == "a folder" ? (FileSystemInfo)new DirectoryInfo(path) : new FileInfo(path)).Delete();
            File.Move(path + ".away", path);
        }

        // Not a byte may differ, and no copy may be set aside: an obstacle that passes is not
        // damage, and the next run has to find no_ads still owned.
        Assert.Equal(books, File.ReadAllBytes(path));
        Assert.Empty(Directory.GetFiles(run.DataFolder, $"{StoreLedger.KeptAsidePrefix}*"));
        run.Restart();
        Assert.Equal(LedgerState.Owned, run.Store.Ledger.Find("no_ads")?.State);
    }

    private static string LedgerPath(PurchaseRun run) => run.Runtime.DataPath(StoreLedger.FileName);

    /// <summary>Leaves a receipt for a coins purchase that the store never answered.</summary>
    private static void GiveUpAPurchase(PurchaseRun run)
    {
        run.Outcomes.Store.Status = ServiceStatus.Silent;
        run.Start(Coins);
        // One second past the limit ends the attempt but leaves its receipt, which a later
        // delivery of coins needs in order to be granted.
        run.Run(Purchaser.AnswerSeconds + 1f);
        run.Outcomes.Store.Status = ServiceStatus.Available;
    }
}
