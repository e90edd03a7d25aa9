using Shared.Utility;

namespace Shared.Database.SQLite;

// Opening the file with its key, after bringing one of an older cipher format up to date.
public sealed partial class SQLiteHelper
{
    private bool _migrationChecked;

    private SQLiteConnection Open()
    {
        var key = EasySaveUtility.GetDBKey();

        // A file that the read ahead could open with this very key needs no migration.
        var ahead = AheadWith(key);
        _migrationChecked = _migrationChecked || ahead is not null || CheckMigration(key);
        var connection = SQLiteConnection.Open(Define.DatabasePath, key);
        if (ahead is not null)
        {
            connection.WatchChanges(Changing);
        }

        return connection;
    }

    /// <summary>Whether the key opens the file as it is, which is read and not changed; any thread may ask.</summary>
    internal static bool CanRead(string path, string key)
    {
        try
        {
            using var connection = SQLiteConnection.Open(path, key, readOnly: true);
            return ExecuteSimpleQuery(connection);
        }
        catch (SQLiteException)
        {
            return false;
        }
    }

    /// <summary>Whether the file can be read with the current cipher settings, if need be by migrating it.</summary>
    private static bool CheckMigration(string key) => Attempt(key, ExecuteSimpleQuery) || MigrateCipherDB(key);

    private static bool MigrateCipherDB(string key) => Attempt(key, ExecuteCipherMigrate);

    private static bool ExecuteSimpleQuery(SQLiteConnection connection)
    {
        connection.Prepare(QueryBuilder.CipherTest).Dispose();
        return true;
    }

    private static bool ExecuteCipherMigrate(SQLiteConnection connection) =>
        connection.ExecuteScalar(QueryBuilder.CipherMigrate) is null or "0" or 0L;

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
}
