namespace Shared.Database.SQLite;

/// <summary>The cells of one row, by column name. An absent or NULL cell reads as null.</summary>
public sealed class DataRow
{
    private readonly Dictionary<string, object?> _cells = [];

    public object? this[string column]
    {
        get => _cells.GetValueOrDefault(column);
        set => _cells[column] = value;
    }

    public object Get(string key, object defaultValue) => this[key] ?? defaultValue;
}
