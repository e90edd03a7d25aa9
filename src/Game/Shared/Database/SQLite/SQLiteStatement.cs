using System.Globalization;
using SQLitePCL;
using static SQLitePCL.raw;
using Define = Shared.Database.SQLite.SQLiteHelper.Define;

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
        Define.SQLITE_INTEGER => sqlite3_column_int64(_handle, column),
        Define.SQLITE_FLOAT => sqlite3_column_double(_handle, column),
        Define.SQLITE_TEXT => sqlite3_column_text(_handle, column).utf8_to_string(),
        Define.SQLITE_BLOB => sqlite3_column_blob(_handle, column).ToArray(),
        _ => null,
    };

    /// <summary>Binds a value's text as the type that the column's attribute names.</summary>
    public void Bind(int parameter, string attribute, string text) => _connection.Check(attribute switch
    {
        AttrType.Text => sqlite3_bind_text(_handle, parameter + 1, text),
        AttrType.Real => sqlite3_bind_double(_handle, parameter + 1, double.Parse(text, CultureInfo.InvariantCulture)),
        _ => sqlite3_bind_int64(_handle, parameter + 1, long.Parse(text, CultureInfo.InvariantCulture)),
    });

    /// <summary>Runs the statement up to its next row; false once it has finished.</summary>
    public bool ExecuteSQL()
    {
        var code = sqlite3_step(_handle);
        if (code is not (Define.SQLITE_ROW or Define.SQLITE_DONE))
        {
            _connection.Check(code);
        }

        return code == Define.SQLITE_ROW;
    }

    /// <summary>Runs the statement to its end and collects its rows.</summary>
    public DataTable CreateDataTable()
    {
        var columns = Enumerable.Range(0, ColumnCount);
        var table = new DataTable([.. columns.Select(GetColumnName)]);
        while (ExecuteSQL())
        {
            table.AddRow([.. columns.Select(GetCell)]);
        }

        return table;
    }

    /// <summary>Makes the statement ready to run again.</summary>
    public void ExecuteReset() => _connection.Check(sqlite3_reset(_handle));

    public void ExecuteBindingClear() => _connection.Check(sqlite3_clear_bindings(_handle));

    public void Dispose() => _handle.Dispose();
}
