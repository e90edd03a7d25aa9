/*
 * Compares the game's own save of a wallet row with hand-written SQL on the same keyed database
 * file. Open creates the test database before it reads the path and key that Cycle uses. Both
 * benchmarks raise one shared coin counter, so each call writes a new value and no save finds its
 * row unchanged.
 */
using System.Text;
using BenchmarkDotNet.Attributes;
using Shared.Database;
using Shared.Database.SQLite;
using Shared.Utility;
using Velmora.Harness;
using static SQLitePCL.raw;

namespace Velmora.Bench;

/// <summary>Saving one row, against the same work in two open-key-close cycles made straight on the library.</summary>
public class SaveBenchmarks
{
    private TestDatabase _run = null!;
    private string _path = "";
    private byte[] _key = [];
    private int _coins;

    [GlobalSetup]
    public void Open()
    {
        _run = new TestDatabase();
        _path = SQLiteHelper.Define.DatabasePath;
        _key = Encoding.UTF8.GetBytes(EasySaveUtility.GetDBKey());
    }

    [GlobalCleanup]
    public void Close() => _run.Dispose();

    [Benchmark(Baseline = true)]
    public void TwoCyclesOnTheLibrary()
    {
        Cycle(QueryBuilder.ExistTableQuery("player_wallet"));
        Cycle($"BEGIN; REPLACE INTO player_wallet (id,coin) VALUES (1,{++_coins}); COMMIT;");
    }

    [Benchmark]
    public int SaveOneRow()
    {
        var wallet = DBModel.I.Player.PlayerWallet;
        wallet.Value.Coin = ++_coins;
        return wallet.SaveAll();
    }

    private void Cycle(string sql)
    {
        sqlite3_open(_path, out var database);
        using (database)
        {
            // The key has to come before the first statement, because SQLite reads the file only
            // then.
            sqlite3_key(database, _key);
            if (sqlite3_exec(database, sql) != SQLITE_OK)
            {
                throw new InvalidOperationException(sqlite3_errmsg(database).utf8_to_string());
            }
        }
    }
}
