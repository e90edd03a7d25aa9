using System.Text.Json;
using Shared.Database.Base;
using Shared.Database.SQLite;

namespace Shared.Database.Master;

/// <summary>
/// A master table. In JSON it is an array of rows: the column names, a row of notes, then the data. It is stored
/// in that order, which readers that take the first match rely on; a save from before keeps its rows in id order.
/// </summary>
public abstract class MasterDAO<T>(string tableName) : BaseDAO<T>(tableName, isKeyedById: false), IMasterTable
    where T : MasterVO, new()
{
    private const int HeaderRows = 2;

    IReadOnlyList<MasterVO> IMasterTable.Rows => Values;

    public void CacheFromJson(JsonElement json)
    {
        if (!json.TryGetProperty(TableName, out var table) || table.ValueKind == JsonValueKind.Null)
        {
            return;
        }

        try
        {
            if (table.GetArrayLength() > 0)
            {
                SetCache(ReadRows(table));
            }
        }
        catch (Exception error) when (error is FormatException or OverflowException or InvalidOperationException)
        {
            throw new InvalidDataException($"The master table {TableName} is malformed: {error.Message}", error);
        }
    }

    public bool HasRowsIn(JsonElement json) =>
        json.TryGetProperty(TableName, out var table)
        && table.ValueKind == JsonValueKind.Array
        && table.GetArrayLength() > HeaderRows;

    /// <summary>Replaces the stored table with the cache.</summary>
    public override int SaveAll() => SQLiteHelper.I.RunInTransaction(() =>
    {
        SQLiteHelper.I.DropTable(TableName);
        base.SaveAll();
    });

    private IEnumerable<T> ReadRows(JsonElement table)
    {
        List<string> names = [.. table[0].EnumerateArray().Select(name => name.ToString())];
        int[] positions = [.. Schema.Columns.Select(column => names.IndexOf(column.Name))];
        var hasIds = names.Contains(TableColumn.IdName);
        foreach (var (index, cells) in table.EnumerateArray().Skip(HeaderRows).Index())
        {
            var row = CreateDataRow([.. cells.EnumerateArray()], positions);
            if (!hasIds)
            {
                row[TableColumn.IdName] = index + 1;
            }

            yield return Row2DTO(row);
        }
    }

    private DataRow CreateDataRow(JsonElement[] cells, int[] positions)
    {
        var row = new DataRow();
        foreach (var (column, position) in Schema.Columns.Zip(positions))
        {
            row[column.Name] = position >= 0 && position < cells.Length
                ? MasterCell.Read(cells[position], column.Attribute)
                : column.Default;
        }

        return row;
    }
}
