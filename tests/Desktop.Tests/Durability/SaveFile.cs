using Shared.Database.SQLite;
using Shared.Utility;
using Velmora.Engine.Storage;

namespace Velmora.Desktop.Tests.Durability;

/// <summary>Reads the save of a data folder while the game is not running, with the key that the game copied there.</summary>
internal static class SaveFile
{
    /// <summary>What a new player starts with and every stage below the level has paid, in the stored master data.</summary>
    private const string EarnedBelowLevel = """
        SELECT (SELECT number FROM parameter WHERE keyword = 'first_boot_coin')
            + (SELECT coalesce(sum(clear_coin_count), 0) FROM stage_normal_order WHERE order_id < {0})
            + (SELECT coalesce(sum(item_count), 0) FROM reward JOIN stage_normal_order ON reward_id = clear_reward_id
                WHERE item_type = 'Coin' AND order_id < {0})
        """;

    /// <summary>The stored level, once the file has passed its integrity check; 0 before there is a save.</summary>
    public static long Level(string folder) => Read(folder, ReadLevel);

    /// <summary>The stored level and coins, and the coins that the clears below that level have earned.</summary>
    /// <remarks>It holds for a player who has only cleared stages, and whose stage numbers are still the order's.</remarks>
    public static (long Level, long Coins, long Earned) Wallet(string folder) => Read(folder, connection =>
    {
        var level = ReadLevel(connection);
        return (
            level,
            Convert.ToInt64(connection.ExecuteScalar("SELECT coin FROM player_wallet")),
            Convert.ToInt64(connection.ExecuteScalar(string.Format(EarnedBelowLevel, level))));
    });

    /// <summary>The store's transaction ids of the purchases that the save has granted, in the order granted.</summary>
    public static List<string> GrantedTransactions(string folder) => Read(folder, connection => ((string?)connection
        .ExecuteScalar("SELECT group_concat(transaction_id) FROM player_receipt WHERE status IN (102, 103)") ?? "")
        .Split(',', StringSplitOptions.RemoveEmptyEntries)
        .ToList());

    private static long ReadLevel(SQLiteConnection connection) => connection.IsExistTable("player_normal_stage")
        ? (long?)connection.ExecuteScalar("SELECT total_count FROM player_normal_stage") ?? 0
        : 0;

    /// <summary>What the read finds in the file, or nothing (0) before there is a save.</summary>
    /// <remarks>It reads a copy of the file and of its journal, so that the folder stays as the game left it.</remarks>
    private static T Read<T>(string folder, Func<SQLiteConnection, T> read)
    {
        var saves = Directory.GetFiles(folder, SQLiteHelper.Define.DB_NAME + "*");
        if (!saves.Contains(Path.Combine(folder, SQLiteHelper.Define.DB_NAME)))
        {
            return default!;
        }

        var copy = Directory.CreateTempSubdirectory("velmora-save-").FullName;
        try
        {
            Array.ForEach(saves, save => File.Copy(save, Path.Combine(copy, Path.GetFileName(save))));
            var keyFile = new TaggedFile(Path.Combine(folder, EasySaveUtility.KeyFileName));
            using var connection = SQLiteConnection.Open(
                Path.Combine(copy, SQLiteHelper.Define.DB_NAME), keyFile.Get(EasySaveUtility.DBKeyTag, ""));
            Assert.Equal("ok", connection.ExecuteScalar("PRAGMA integrity_check"));
            return read(connection);
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }
}
