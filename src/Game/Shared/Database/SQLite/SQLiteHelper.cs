using Shared.Database.Base;
using Shared.MVVM;
using SQLitePCL;

namespace Shared.Database.SQLite;

/// <summary>
/// The table operations on the encrypted database file. No connection outlives an operation. A write returns a
/// result code and stores all or nothing; a read that fails throws, so that damage never looks like an empty table.
/// </summary>
public sealed partial class SQLiteHelper : Singleton<SQLiteHelper>, IDisposable
{
    private readonly ReactiveProperty<bool> _hasWriteFailed = new();

    /// <summary>Turns true with the first write of this run that could not be stored.</summary>
    public ReadOnlyReactiveProperty<bool> HasWriteFailed => _hasWriteFailed;

    /// <summary>The result code of the first write of this run that could not be stored; 0 while none has failed.</summary>
    public int FirstWriteFailure { get; private set; }

    /// <summary>Runs at the end of each write, before it is committed: what it throws makes that write fail.</summary>
    internal Action? BeforeCommit { get; set; }

    /// <summary>The connection of the write in progress, which the writes inside it join.</summary>
    private SQLiteConnection? DatabasePtr { get; set; }

    /// <summary>The connection that the reads of a <see cref="ReadTogether"/> share, opened by the first that needs it.</summary>
    private SQLiteConnection? _reader;

    private bool _isReadingTogether;

    /// <summary>Creates the table when it is missing, and otherwise appends the columns that it lacks.</summary>
    public int CreateTable(TableSchema table) => Write(connection =>
    {
        if (!connection.IsExistTable(table.Name))
        {
            connection.Execute(QueryBuilder.CreateTableQuery(table));
        }
        else if (IsLackingForColumns(connection, table, out var storedCount))
        {
            AlterTable(connection, table, storedCount);
        }
    });

    /// <summary>Gives an empty table the row with id 1, every other column at its default.</summary>
    public int InsertInitData(string tableName) => Write(connection =>
    {
        if (connection.CountAllData(tableName) == 0)
        {
            connection.Execute(QueryBuilder.InsertInitDataQuery(tableName));
        }
    });

    /// <summary>Writes the rows, each replacing the stored row with its id.</summary>
    public int InsertData(TableSchema table, IReadOnlyList<BaseDTO> rows) => Write(connection =>
    {
        using var statement = connection.Prepare(QueryBuilder.InsertDataQuery(table));
        ParameterBinding(statement, table, QueryBuilder.CreateDataList(table, rows));
    });

    /// <summary>Drops the table; false when there was none, or when it could not be dropped.</summary>
    public bool DropTable(string tableName)
    {
        var existed = false;
        var code = Write(connection =>
        {
            existed = connection.IsExistTable(tableName);
            if (existed)
            {
                connection.Execute(QueryBuilder.DropTableQuery(tableName));
            }
        });
        return existed && code == Define.SQLITE_OK;
    }

    /// <summary>Every row of the table; none when the table does not exist.</summary>
    public DataTable GetAllData(string tableName)
    {
        if (TryTakeAhead(tableName, out var ahead))
        {
            return ahead;
        }

        if (_isReadingTogether)
        {
            return SelectAll(_reader ??= Open(), tableName);
        }

        using var connection = Open();
        return SelectAll(connection, tableName);
    }

    /// <summary>
    /// Makes the reads share one connection, since opening one costs more than reading a table. It holds no lock
    /// between two reads, so a write in between stores as it would without.
    /// </summary>
    public void ReadTogether(Action reads)
    {
        if (_isReadingTogether)
        {
            reads();
            return;
        }

        _isReadingTogether = true;
        try
        {
            reads();
        }
        finally
        {
            _isReadingTogether = false;
            _reader?.Dispose();
            _reader = null;
        }
    }

    /// <summary>Throws unless the whole file can be read with the key.</summary>
    public void CheckIntegrity()
    {
        if (WasFoundSoundAhead())
        {
            return;
        }

        using var connection = Open();
        if (connection.ExecuteScalar(QueryBuilder.QuickCheck) is not "ok" and var finding)
        {
            throw new SQLiteException(raw.SQLITE_CORRUPT, $"the file is damaged: {finding}");
        }
    }

    /// <summary>Makes one transaction of several writes; the first that fails ends them and undoes the rest.</summary>
    public int RunInTransaction(Action writes) => Write(_ => writes());

    private int Write(Action<SQLiteConnection> write)
    {
        if (DatabasePtr is not null)
        {
            write(DatabasePtr);
            return Define.SQLITE_OK;
        }

        try
        {
            ExecuteWithTransaction(write);
            return Define.SQLITE_OK;
        }
        catch (SQLiteException error)
        {
            Log.Error($"A write to the database failed: {error.Message}");
            FirstWriteFailure = _hasWriteFailed.Value ? FirstWriteFailure : error.Code;
            _hasWriteFailed.Value = true;
            return error.Code;
        }
    }

    private void ExecuteWithTransaction(Action<SQLiteConnection> write)
    {
        using var connection = Open();
        connection.TransactionStart();
        DatabasePtr = connection;
        try
        {
            write(connection);
            BeforeCommit?.Invoke();
            connection.TransactionCommit();
        }
        catch
        {
            connection.TransactionRollBack();
            throw;
        }
        finally
        {
            DatabasePtr = null;
        }
    }

    private static DataTable SelectAll(SQLiteConnection connection, string tableName) =>
        connection.IsExistTable(tableName)
            ? connection.ExecuteQuery(QueryBuilder.SelectAllQuery(tableName))
            : new DataTable([]);

    private static bool IsLackingForColumns(SQLiteConnection connection, TableSchema table, out int storedCount)
    {
        using var probe = connection.Prepare(QueryBuilder.ColumnProbeQuery(table.Name));
        storedCount = probe.ColumnCount;
        return storedCount < table.Columns.Count;
    }

    private static void AlterTable(SQLiteConnection connection, TableSchema table, int storedCount)
    {
        foreach (var column in table.Columns.Skip(storedCount))
        {
            connection.Execute(QueryBuilder.AlterTableQuery(table.Name, column));
        }
    }

    /// <summary>Runs the statement once for each row of the data list.</summary>
    private static void ParameterBinding(SQLiteStatement statement, TableSchema table, string[][] dataList)
    {
        for (var row = 0; row < dataList[0].Length; row++)
        {
            for (var column = 0; column < dataList.Length; column++)
            {
                statement.Bind(column, table.Columns[column].Attribute, dataList[column][row]);
            }

            statement.ExecuteSQL();
            statement.ExecuteReset();
            statement.ExecuteBindingClear();
        }
    }
}
