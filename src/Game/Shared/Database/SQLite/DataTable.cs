/*
 * Collects query results as rows whose cells are found by column name, in the order they were
 * added.
 */
namespace Shared.Database.SQLite;

/// <summary>The result of a query.</summary>
public sealed class DataTable(IReadOnlyList<string> columns)
{
    private readonly List<DataRow> _rows = [];

    public IReadOnlyList<string> Columns => columns;

    public IReadOnlyList<DataRow> Rows => _rows;

    public DataRow this[int row] => _rows[row];

    public void AddRow(IReadOnlyList<object?> values)
    {
        if (values.Count != columns.Count)
        {
            throw new ArgumentException("The number of values in the row must match the number of column");
        }

        var row = new DataRow();
        // Cells are keyed by name, so if a query returns two columns called id, the later value
        // replaces the earlier.
        for (var i = 0; i < values.Count; i++)
        {
            row[columns[i]] = values[i];
        }

        _rows.Add(row);
    }
}
