/*
 * Proves that an action of the player is stored whole or not at all when a database write fails.
 * Actions maps a name to a PlayerAction, which brings a run up to the action, performs it and has
 * a query that sums up the result. The main test measures one unharmed run to learn the texts
 * before and after and the number of writes, then repeats the action once for each write, with
 * FailWrite spoiling that one. Counting and failing both use SQLiteHelper.I.BeforeCommit, a single
 * hook, so setting it replaces what was there.
 */
using Shared.Database;
using Shared.Database.SQLite;
using Shared.UI;
using Shared.UI.Popups;
using Velmora.Game.Tests.Economy;
using Velmora.Platform.Store;
using static Velmora.Game.Tests.InGame.SmallStage;

namespace Velmora.Game.Tests.Durability;

/// <summary>Each write that an action of the player makes fails in turn, as it would on a full disk.</summary>
public sealed class WriteFailureTests
{
    private const string ForCoins = "Get+3";

    /// <summary>
    /// Begin must stop just short of the action, because writes are counted and spoiled only after
    /// it. Holdings must give different texts before and after the action; it needs no expected
    /// values, as both texts are measured.
    /// </summary>
    private static readonly Dictionary<string, PlayerAction> Actions = new()
    {
        ["a clear"] = new(
            () => Started(game => game.BeginStage()),
            run =>
            {
                Game(run).ClearBoard();
                Game(run).Reach("Next");
            },
            """
            SELECT total_count || '|' || piggy.coin || '|' || current_streak || '|' || (remove_reserve_time > 0)
                || '|' || wallet.coin
            FROM player_normal_stage, player_piggy_bank AS piggy, player_streak, player_heart, player_wallet AS wallet
            """),
        ["the bonus coins of a clear"] = new(
            () => Started(game => game.ClearStage()),
            run =>
            {
                Answer(Game(run), "x1.5");
                Game(run).WatchAd();
            },
            "SELECT coin FROM player_wallet"),
        ["a booster bought with coins"] = new(
            () => Started(game => game.Tap("HintBooster"), coins: BoosterPrice),
            run => Answer(Game(run), "Get"),
            "SELECT coin || '|' || (SELECT count(*) FROM player_booster WHERE count > 0) FROM player_wallet"),
        ["a revive bought with coins"] = new(
            () => Started(game => game.LoseAllHearts(), coins: ReviveCost),
            run => Answer(Game(run), ForCoins),
            "SELECT coin FROM player_wallet"),
        ["a purchase"] = new(
            () => new ShopRun(),
            run => ((ShopRun)run).Buy(ShopRun.StarterPack),
            """
            SELECT coin || '|' || extra_heart_count || '|' || (SELECT count(*) FROM player_purchaser_shop)
            FROM player_wallet, player_heart
            """,
            HasPaid: run => ((ShopRun)run).HasPaid),
        ["a paid consumable"] = new(
            () => new ShopRun(),
            run => ((ShopRun)run).Buy(ShopRun.CoinPile),
            "SELECT coin || '|' || (SELECT count(*) FROM player_purchaser_shop) FROM player_wallet",
            HasPaid: run => ((ShopRun)run).HasPaid),
        ["a payment restored after a restart"] = new(
            () =>
            {
                // The payment is made and the store is then cut off before the restart, so the
                // goods are still owed when the action begins. That is why HasPaid is simply true
                // here.
                var run = new ShopRun();
                run.Start(ShopRun.CoinPile);
                run.Pay();
                run.StoreSettings.Offline = true;
                run.Restart();
                return run;
            },
            run =>
            {
                ((ShopRun)run).StoreSettings.Offline = false;
                ((ShopRun)run).Restore();
            },
            "SELECT coin || '|' || (SELECT count(*) FROM player_purchaser_shop) FROM player_wallet",
            HasPaid: _ => true),
        ["a deferred consumable"] = new(
            () => new ShopRun { StoreSettings = { Payment = PaymentOutcome.Deferred, DeferredSeconds = 1f } },
            run =>
            {
                ((ShopRun)run).Buy(ShopRun.CoinPile);
                // Two seconds outlast the deferral of 1 second, so the payment settles inside the
                // action and its writes are counted.
                run.Run(2f);
            },
            "SELECT coin || '|' || (SELECT count(*) FROM player_purchaser_shop) FROM player_wallet",
            HasPaid: run => ((ShopRun)run).HasPaid),
    };

    /// <summary>Each action, with one write failing, or with that write and all that follow failing.</summary>
    public static TheoryData<string, bool> ActionNames
    {
        get
        {
            TheoryData<string, bool> cases = [];
            foreach (var name in Actions.Keys)
            {
                cases.Add(name, false);
                cases.Add(name, true);
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(ActionNames))]
    public void A_failed_write_stores_all_of_the_action_or_none_of_it_and_says_so(string name, bool isDiskFull)
    {
        var action = Actions[name];
        var (before, after, writes) = action.Measure();
        // If the action changed nothing, the checks below would pass without proving anything, and
        // a count of 0 writes would leave the loop empty.
        Assert.NotEqual(before, after);
        Assert.InRange(writes, 1, 10);

        for (var failing = 1; failing <= writes; failing++)
        {
            // Each failing write gets a fresh run: with 3 writes the action is played three more
            // times, failing at write 1, 2 and 3 in turn.
            using var run = action.Begin();
            List<string> told = [];
            using var listening = DBModel.I.OnSaveFailed.Subscribe(told.Add);
            // Set only after Begin, so that write 1 is the first write of the action and not one
            // of the set-up.
            FailWrite(failing, isDiskFull);

            action.Act(run);
            var stored = run.QuerySql(action.Holdings);
            var hasPaid = action.HasPaid?.Invoke(run);
            run.Restart();
            var restarted = run.QuerySql(action.Holdings);

            Assert.Contains(stored, (object?[])[before, after]);
            // After the restart a paid action must read as after and an unpaid one as before.
            // Where no money is involved hasPaid is null and either text will do, but a third text
            // would mean an action stored by halves.
            Assert.Contains(restarted, hasPaid is { } paid ? [paid ? after : before] : (object?[])[before, after]);
            // Single demands exactly one notice, even when several writes fail in a row.
            Assert.Contains("could not be saved", Assert.Single(told));
        }
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_told_once_by_its_cause_and_play_goes_on()
    {
        using var game = TestGame.Start();
        game.Relaunch();
        SQLiteHelper.I.BeforeCommit = () =>
            throw new SQLiteException(SQLitePCL.raw.SQLITE_READONLY, "attempt to write a readonly database");

        game.Reach("OK");
        Assert.Contains(game.Texts, text => text.Contains("the save cannot be written to"));
        List<BasePopup> notices = [];
        // Listening starts while the first notice is still open, so only a further CommonPopup
        // would land in the list.
        using var opening = GlobalUI.I.Popup.OnChangeTopPopup.OfType<BasePopup?, CommonPopup>().Subscribe(notices.Add);
        game.Tap("OK");
        game.PlayTo(3);

        Assert.Empty(notices);
        // Saves are still tried and still fail while play goes on, which shows in the log and not
        // in popups.
        Assert.True(game.LoggedErrors.Count > 2);
    }

    /// <summary>Makes the write with this number, counted from now, fail as a full disk does, and those after it.</summary>
    private static void FailWrite(int number, bool isDiskFull)
    {
        var count = 0;
        SQLiteHelper.I.BeforeCommit = () =>
        {
            // With number 2, the second commit alone fails, or the second and those after it when
            // the disk is full.
            if (++count == number || (isDiskFull && count > number))
            {
                throw new SQLiteException(SQLitePCL.raw.SQLITE_FULL, "database or disk is full");
            }
        };
    }

    private static TestGame Started(Action<TestGame> arrive, int coins = 0)
    {
        var game = Start(coins: coins);
        arrive(game);
        return game;
    }

    /// <summary>
    /// The cast holds only for actions whose Begin uses Started; the shop actions run in a ShopRun.
    /// </summary>
    private static TestGame Game(TestRuntime run) => (TestGame)run;

    /// <summary>Taps an answer, after the notice of a failed save if one stands in front of it.</summary>
    private static void Answer(TestGame game, string answer)
    {
        game.Reach(answer);
        // The notice may open shortly after the answer appears, so a moment passes before looking
        // for it, and it has to be gone before the answer is tapped.
        game.Run(0.1f);
        if (game.Shows("OK"))
        {
            game.Tap("OK");
            game.Run(0.5f);
        }

        game.Tap(answer);
        game.Run(0.1f);
    }

    /// <param name="Begin">Brings a new run to the moment before the action.</param>
    /// <param name="Act">What the player does.</param>
    /// <param name="Holdings">A query of what the action changes, as one text.</param>
    /// <param name="HasPaid">
    /// For an action that costs money, whether the player paid: the next start must then complete it, and must
    /// otherwise find nothing granted.
    /// </param>
    private sealed record PlayerAction(
        Func<TestRuntime> Begin, Action<TestRuntime> Act, string Holdings, Func<TestRuntime, bool>? HasPaid = null)
    {
        /// <summary>Runs the action once unharmed, and counts its writes.</summary>
        public (object? Before, object? After, int Writes) Measure()
        {
            using var run = Begin();
            var before = run.QuerySql(Holdings);
            var writes = 0;
            SQLiteHelper.I.BeforeCommit = () => writes++;
            Act(run);
            // The hook is taken out before the last query, so the count covers the action alone.
            SQLiteHelper.I.BeforeCommit = null;
            return (before, run.QuerySql(Holdings), writes);
        }
    }
}
