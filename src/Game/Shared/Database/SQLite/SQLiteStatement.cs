using SQLitePCL;
using static SQLitePCL.raw;

namespace Shared.Database.SQLite;

/// <summary>A prepared statement. Parameters and columns are both counted from 0.</summary>
public sealed class SQLiteStatement : IDisposable
{
    private readonly SQLiteConnection _connection;
    private readonly sqlite3_stmt _handle;

    internal SQLiteStatement(SQLiteConnection connection, sqlite3_stmt handle)
    {
        _connection = connection;
        _handle = handle;
    }

    public int ColumnCount => sqlite3_column_count(_handle);

    public string GetColumnName(int column) => sqlite3_column_name(_handle, column).utf8_to_string();

    /// <summary>A cell of the current row: a long, a double, a text, bytes or null.</summary>
    public object? GetCell(int column) => sqlite3_column_type(_handle, column) switch
    {
        SQLITE_INTEGER => sqlite3_column_int64(_handle, column),
        SQLITE_FLOAT => sqlite3_column_double(_handle, column),
        SQLITE_TEXT => sqlite3_column_text(_handle, column).utf8_to_string(),
        SQLITE_BLOB => sqlite3_column_blob(_handle, column).ToArray(),
        _ => null,
    };

    public void Bind(int parameter, long value) => _connection.Check(sqlite3_bind_int64(_handle, parameter + 1, value));

    public void Bind(int parameter, double value) =>
        _connection.Check(sqlite3_bind_double(_handle, parameter + 1, value));

    public void Bind(int parameter, string value) =>
        _connection.Check(sqlite3_bind_text(_handle, parameter + 1, value));

    /// <summary>Runs the statement up to its next row; false once it has finished.</summary>
    public bool Step()
    {
        var code = sqlite3_step(_handle);
        if (code is not (SQLITE_ROW or SQLITE_DONE))
        {
            _connection.Check(code);
        }

        return code == SQLITE_ROW;
    }

    /// <summary>Makes the statement ready for another set of values.</summary>
    public void Reset()
    {
        _connection.Check(sqlite3_reset(_handle));
        _connection.Check(sqlite3_clear_bindings(_handle));
    }

    public void Dispose() => _handle.Dispose();
}
