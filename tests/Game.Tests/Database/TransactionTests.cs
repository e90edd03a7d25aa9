/*
 * Checks how DBModel.Transaction and the tables' SaveAll reach the SQLite file, including when a
 * write fails or the action throws. EarnCoins and GrantHeart change a cached value and then save
 * it, so memory and file can differ; Stored asks the file itself and gives coins and extra hearts
 * as one text, such as 5|1. Each test creates its own database before it touches the shared
 * DBModel.I.
 */
using Shared.Database;
using Shared.Database.SQLite;
using Shared.Service.OutGame;

namespace Velmora.Game.Tests.Database;

public sealed class TransactionTests
{
    [Fact]
    public void Nothing_is_stored_until_the_outermost_transaction_ends()
    {
        using var run = new TestDatabase();

        var isStored = DBModel.I.Transaction(() =>
        {
            DBModel.I.Transaction(EarnCoins);
            // The inner transaction has ended by now, but the file still reads 0|0, because only
            // the outermost one commits.
            Assert.Equal("0|0", Stored(run));
            GrantHeart();
        });

        Assert.True(isStored);
        Assert.Equal("5|1", Stored(run));
    }

    [Fact]
    public void A_failed_transaction_is_never_stored_by_halves_not_even_by_a_later_save()
    {
        using var run = new TestDatabase();
        run.FailWrites("player_heart");

        var isStored = DBModel.I.Transaction(() =>
        {
            EarnCoins();
            GrantHeart();
        });
        // These coins cannot be stored either while the heart write still fails, since the unsaved
        // changes go in together.
        EarnCoins();

        Assert.False(isStored);
        Assert.Equal("0|0", Stored(run));
        Assert.True(DBModel.I.Transaction(() => DBModel.I.Player.PlayerStreak.SaveAll()));

        run.AllowWrites("player_heart");
        // Three earnings of 5 make 15, and the heart of the failed transaction goes in with this
        // save, though the call names only the wallet.
        EarnCoins();
        Assert.Equal("15|1", Stored(run));
    }

    [Fact]
    public void A_row_that_could_not_be_stored_leaves_no_gap_for_a_later_row_to_fall_into()
    {
        using var run = new TestDatabase();
        run.FailWrites("player_skin");
        SkinService.I.Unlock(7);
        run.AllowWrites("player_skin");
        SkinService.I.Unlock(8);

        run.Restart();
        SkinService.I.Unlock(9);

        Assert.Equal("7,8,9", run.QuerySql("SELECT group_concat(skin_id) FROM player_skin"));
    }

    [Fact]
    public void An_action_that_throws_stores_nothing_and_leaves_no_transaction_open()
    {
        using var run = new TestDatabase();

        Assert.Throws<TimeoutException>(() => DBModel.I.Transaction(() =>
        {
            EarnCoins();
            DBModel.I.Transaction(() => throw new TimeoutException());
        }));
        // The 5 coins of the abandoned action must not travel with this save, unlike the changes
        // left over from a failed write.
        GrantHeart();

        Assert.Equal("0|1", Stored(run));
    }

    [Fact]
    public void A_save_between_reads_that_share_a_connection_is_stored_and_read_back()
    {
        using var run = new TestDatabase();

        SQLiteHelper.I.ReadTogether(() =>
        {
            DBModel.I.Player.PlayerWallet.Record2Cache();
            EarnCoins();
            DBModel.I.Player.PlayerWallet.Record2Cache();
        });

        Assert.Equal(5, DBModel.I.Player.PlayerWallet.Value.Coin);
        Assert.Equal("5|0", Stored(run));
    }

    private static void EarnCoins()
    {
        DBModel.I.Player.PlayerWallet.Value.Coin += 5;
        DBModel.I.Player.PlayerWallet.SaveAll();
    }

    private static void GrantHeart()
    {
        DBModel.I.Player.PlayerHeart.Value.ExtraHeartCount++;
        DBModel.I.Player.PlayerHeart.SaveAll();
    }

    private static object? Stored(TestRuntime run) =>
        run.QuerySql("SELECT coin || '|' || extra_heart_count FROM player_wallet, player_heart");
}
