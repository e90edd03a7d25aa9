using System.Text;
using SQLitePCL;
using static SQLitePCL.raw;
using Define = Shared.Database.SQLite.SQLiteHelper.Define;

namespace Shared.Database.SQLite;

/// <summary>An open, keyed database file. Every failure is a <see cref="SQLiteException"/>.</summary>
public sealed class SQLiteConnection : IDisposable
{
    private readonly sqlite3 _handle;

    static SQLiteConnection() => Batteries_V2.Init();

    private SQLiteConnection(sqlite3 handle) => _handle = handle;

    /// <summary>Opens the file, creating it when it does not exist; or, to read only, one that exists.</summary>
    public static SQLiteConnection Open(string path, string key, bool readOnly = false)
    {
        // Given no key, the library would write the file in the clear.
        if (key.Length == 0)
        {
            throw new SQLiteException(SQLITE_AUTH, "there is no database key");
        }

        var flags = readOnly ? Define.SQLITE_OPEN_READONLY : Define.SQLITE_OPEN_READWRITE | Define.SQLITE_OPEN_CREATE;
        var code = sqlite3_open_v2(path, out var handle, flags, vfs: null);
        var connection = new SQLiteConnection(handle);
        try
        {
            connection.Check(code);
            connection.Check(sqlite3_key(handle, Encoding.UTF8.GetBytes(key)));
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// From here on, tells of each table that a statement may change as the library compiles it, before it runs:
    /// whatever operation writes, and also when the write then fails.
    /// </summary>
    public void WatchChanges(Action<string> changing) => Check(sqlite3_set_authorizer(
        _handle,
        (object _, int action, string? first, string? second, string? _, string? _) =>
        {
            if (ChangedTable(action, first, second) is { } table)
            {
                changing(table);
            }

            return SQLITE_OK;
        },
        null));

    public SQLiteStatement Prepare(string query)
    {
        Check(sqlite3_prepare_v2(_handle, query, out var statement));
        return new SQLiteStatement(this, statement);
    }

    public void Execute(string query) => Check(sqlite3_exec(_handle, query));

    /// <summary>The first cell of the first row; null when there is no row.</summary>
    public object? ExecuteScalar(string query)
    {
        using var statement = Prepare(query);
        return statement.ExecuteSQL() ? statement.GetCell(0) : null;
    }

    public DataTable ExecuteQuery(string query)
    {
        using var statement = Prepare(query);
        return statement.CreateDataTable();
    }

    public bool IsExistTable(string tableName) => ExecuteScalar(QueryBuilder.ExistTableQuery(tableName)) is > 0L;

    public long CountAllData(string tableName) => (long)ExecuteScalar(QueryBuilder.CountQuery(tableName))!;

    public void TransactionStart() => Execute("BEGIN;");

    public void TransactionCommit() => Execute("COMMIT;");

    /// <summary>Never fails: after some errors, such as a full disk, the library has rolled back already.</summary>
    public void TransactionRollBack() => sqlite3_exec(_handle, "ROLLBACK;");

    public void Dispose() => _handle.Dispose();

    /// <summary>The table that the library is asked to allow a change of, where it is one.</summary>
    private static string? ChangedTable(int action, string? first, string? second) => action switch
    {
        SQLITE_INSERT or SQLITE_UPDATE or SQLITE_DELETE or SQLITE_CREATE_TABLE or SQLITE_DROP_TABLE => first,
        SQLITE_ALTER_TABLE => second,
        _ => null,
    };

    internal void Check(int code)
    {
        if (code != Define.SQLITE_OK)
        {
            throw new SQLiteException(code, sqlite3_errmsg(_handle).utf8_to_string());
        }
    }
}
