using System.Globalization;
using Shared.Database.Base;
using Shared.MVVM;
using Shared.Utility;
using SQLitePCL;

namespace Shared.Database.SQLite;

/// <summary>
/// The table operations on the encrypted database file. No connection outlives an operation. A write returns a
/// result code and stores all or nothing; a read that fails throws, so that damage never looks like an empty table.
/// </summary>
public sealed class SQLiteHelper : Singleton<SQLiteHelper>
{
    private readonly ReactiveProperty<bool> _hasWriteFailed = new();
    private SQLiteConnection? _transaction;
    private bool _migrationChecked;

    /// <summary>Turns true with the first write of this run that could not be stored.</summary>
    public ReadOnlyReactiveProperty<bool> HasWriteFailed => _hasWriteFailed;

    /// <summary>Creates the table when it is missing, and otherwise appends the columns that it lacks.</summary>
    public int CreateTable(TableSchema table) => Write(connection =>
    {
        if (!connection.IsExistTable(table.Name))
        {
            connection.Execute(QueryBuilder.CreateTableQuery(table));
            return;
        }

        foreach (var column in table.Columns.Skip(CountColumns(connection, table.Name)))
        {
            connection.Execute(QueryBuilder.AlterTableQuery(table.Name, column));
        }
    });

    /// <summary>Gives an empty table the row with id 1, every other column at its default.</summary>
    public int InsertInitData(string tableName) => Write(connection =>
    {
        if (connection.ExecuteScalar(QueryBuilder.CountQuery(tableName)) is 0L)
        {
            connection.Execute(QueryBuilder.InsertInitDataQuery(tableName));
        }
    });

    /// <summary>Writes the rows, each replacing the stored row with its id.</summary>
    public int InsertData(TableSchema table, IEnumerable<BaseDTO> rows) => Write(connection =>
    {
        using var statement = connection.Prepare(QueryBuilder.InsertDataQuery(table));
        foreach (var row in rows)
        {
            ParameterBinding(statement, table, row);
            statement.Step();
            statement.Reset();
        }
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
        using var connection = Open();
        return connection.IsExistTable(tableName)
            ? connection.ExecuteQuery(QueryBuilder.SelectAllQuery(tableName))
            : new DataTable([]);
    }

    /// <summary>Throws unless the whole file can be read with the key.</summary>
    public void CheckIntegrity()
    {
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
        if (_transaction is not null)
        {
            write(_transaction);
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
            _hasWriteFailed.Value = true;
            return error.Code;
        }
    }

    private void ExecuteWithTransaction(Action<SQLiteConnection> write)
    {
        using var connection = Open();
        connection.Execute(QueryBuilder.Begin);
        _transaction = connection;
        try
        {
            write(connection);
            connection.Execute(QueryBuilder.Commit);
        }
        finally
        {
            _transaction = null;
        }
    }

    private SQLiteConnection Open()
    {
        var key = EasySaveUtility.GetDBKey();
        _migrationChecked = _migrationChecked || CheckMigration(key) || MigrateCipherDB(key);
        return SQLiteConnection.Open(Define.DatabasePath, key);
    }

    /// <summary>Whether the file can be read with the current cipher settings.</summary>
    private static bool CheckMigration(string key) => Attempt(key, connection =>
    {
        connection.Prepare(QueryBuilder.CipherTest).Dispose();
        return true;
    });

    private static bool MigrateCipherDB(string key) =>
        Attempt(key, connection => connection.ExecuteScalar(QueryBuilder.CipherMigrate) is null or "0" or 0L);

    private static bool Attempt(string key, Func<SQLiteConnection, bool> test)
    {
        try
        {
            using var connection = SQLiteConnection.Open(Define.DatabasePath, key);
            return test(connection);
        }
        catch (SQLiteException)
        {
            // The operation that follows meets the same error and reports it.
            return false;
        }
    }

    private static int CountColumns(SQLiteConnection connection, string tableName)
    {
        using var probe = connection.Prepare(QueryBuilder.ColumnProbeQuery(tableName));
        return probe.ColumnCount;
    }

    private static void ParameterBinding(SQLiteStatement statement, TableSchema table, BaseDTO row)
    {
        for (var i = 0; i < table.Columns.Count; i++)
        {
            var column = table.Columns[i];
            var text = column.GetText(row)
                ?? throw new SQLiteException(Define.SQLITE_ERROR, $"{table.Name}.{column.Name} has no value");
            switch (column.Attribute)
            {
                case AttrType.Text:
                    statement.Bind(i, text);
                    break;
                case AttrType.Real:
                    statement.Bind(i, double.Parse(text, CultureInfo.InvariantCulture));
                    break;
                default:
                    statement.Bind(i, long.Parse(text, CultureInfo.InvariantCulture));
                    break;
            }
        }
    }

    /// <summary>The file's name and the two result codes that callers test for.</summary>
    public static class Define
    {
        public const int SQLITE_OK = raw.SQLITE_OK;
        public const int SQLITE_ERROR = raw.SQLITE_ERROR;
        public const string DB_NAME = "tmp.png";

        public static string DatabasePath => Runtime.Current.DataPath(DB_NAME);
    }
}
