using System.Text.RegularExpressions;
using Shared.Utility;
using Velmora.Engine.Storage;

namespace Shared.Database.SQLite;

// Reading the save on another core while the window and its graphics start, so that the start-up finds its tables in
// memory. It changes when the file is read, never what is read from it: what it found counts only for as long as the
// key that the operations read is the one that it used, and a table only until a statement that may change it is
// compiled on a connection of this class, whichever operation runs it.
public sealed partial class SQLiteHelper
{
    private Task<ReadAhead?>? _reading;
    private ReadAhead? _ahead;

    /// <summary>
    /// Starts checking the file and reading its tables on another thread, with the key that
    /// <paramref name="findKey"/> gives there. The check and the first read of each table then take what it found,
    /// unless a write has changed that table in between or the key has changed since. A file that is missing, damaged
    /// or in need of migration, and a key that cannot be found, are left to the operations themselves, which meet
    /// them as ever.
    /// </summary>
    public void BeginReadAhead(Func<string> findKey)
    {
        if (_reading is null && _ahead is null)
        {
            var path = Define.DatabasePath;
            _reading = Task.Run(() => ReadAhead.Read(path, findKey));
        }
    }

    /// <summary>Waits for the read ahead, if one is running, before this thread touches the file or its key.</summary>
    public void WaitForReadAhead()
    {
        if (_reading is { } reading)
        {
            _reading = null;
            _ahead = reading.GetAwaiter().GetResult();
        }
    }

    /// <summary>Forgets the tables that were read ahead and have not been taken.</summary>
    public void EndReadAhead()
    {
        WaitForReadAhead();
        _ahead = null;
    }

    /// <summary>A run that ends during its start-up lets the read ahead finish, so that it never meets the next run.</summary>
    public void Dispose() => EndReadAhead();

    private bool TryTakeAhead(string tableName, out DataTable rows)
    {
        if (AheadWith(EasySaveUtility.GetDBKey()) is { } ahead && ahead.Tables.Remove(tableName, out var taken))
        {
            rows = taken;
            return true;
        }

        rows = null!;
        return false;
    }

    /// <summary>Whether the check ahead found the file sound with today's key, and nothing has changed it since.</summary>
    private bool WasFoundSoundAhead() => AheadWith(EasySaveUtility.GetDBKey()) is { IsUnchanged: true };

    /// <summary>
    /// What the read ahead found, once it is over, when it used <paramref name="key"/>. Found with another key, it is
    /// forgotten: the operations meet that file with their own key, as a start without a read ahead does.
    /// </summary>
    private ReadAhead? AheadWith(string key)
    {
        WaitForReadAhead();
        if (_ahead is { } ahead && ahead.Key != key)
        {
            _ahead = null;
        }

        return _ahead;
    }

    /// <summary>A statement may change the table: what was read of it ahead, and the check, are out of date.</summary>
    private void Changing(string tableName)
    {
        if (_ahead is { } ahead)
        {
            ahead.IsUnchanged = false;
            ahead.Tables.Remove(tableName);
        }
    }

    /// <summary>What one read of a sound file found, before the start-up asked.</summary>
    private sealed partial class ReadAhead
    {
        private ReadAhead(string key, Dictionary<string, DataTable> tables) => (Key, Tables) = (key, tables);

        /// <summary>The key that opened the file.</summary>
        public string Key { get; }

        /// <summary>Nothing has changed the file since the key opened it and the quick check found it sound.</summary>
        public bool IsUnchanged { get; set; } = true;

        /// <summary>The tables not yet taken by a read nor changed by a write.</summary>
        public Dictionary<string, DataTable> Tables { get; }

        /// <summary>Null when the file cannot be read as it is, which the operations then find out for themselves.</summary>
        public static ReadAhead? Read(string path, Func<string> findKey)
        {
            try
            {
                var key = findKey();
                if (key.Length == 0 || SmallFile.KindOf(path) != PathKind.File)
                {
                    return null;
                }

                // Read only: a file that does not exist is not made here, and nothing is migrated.
                using var connection = SQLiteConnection.Open(path, key, readOnly: true);
                if (connection.ExecuteScalar(QueryBuilder.QuickCheck) is not "ok")
                {
                    return null;
                }

                // The names come from the file, so only plain ones enter a query; the others are read when asked for.
                var names = connection.ExecuteQuery(QueryBuilder.TableNames).Rows
                    .Select(row => row["name"] as string ?? "")
                    .Where(name => PlainName().IsMatch(name));
                return new ReadAhead(key, names.ToDictionary(name => name, name => SelectAll(connection, name)));
            }
            catch (Exception error) when (error is SQLiteException or SaveUnavailableException or IOException)
            {
                return null;
            }
        }

        [GeneratedRegex("^[A-Za-z_][A-Za-z0-9_]*$")]
        private static partial Regex PlainName();
    }
}
