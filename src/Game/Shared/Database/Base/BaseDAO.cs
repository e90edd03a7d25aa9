using Shared.Database.SQLite;

namespace Shared.Database.Base;

/// <summary>One table and its rows in memory. Services read and change this cache, never the database.</summary>
public abstract class BaseDAO<T>(string tableName, bool isKeyedById = true) : ITable
    where T : BaseDTO, new()
{
    public string TableName => Schema.Name;

    public TableSchema Schema { get; } = TableSchema.Of<T>(tableName, isKeyedById);

    /// <summary>The cache itself, so that a holder sees later additions.</summary>
    public IReadOnlyList<T> Values => Cache;

    /// <summary>The first row; null when there is none.</summary>
    public virtual T? Value => Cache.Count > 0 ? Cache[0] : null;

    protected List<T> Cache { get; } = [];

    public void Record2Cache() => SetCache(SQLiteHelper.I.GetAllData(TableName).Rows.Select(Row2DTO));

    /// <summary>Replaces the cache; nothing is written.</summary>
    public void SetCache(IEnumerable<T> rows)
    {
        // Taken whole first: the rows may fail halfway, or be drawn from the cache itself.
        T[] all = [.. rows];
        Cache.Clear();
        Cache.AddRange(all);
        OnCacheReplaced();
    }

    public int Save(T dto) => Save([dto]);

    public int Save(Predicate<T> cnd) => Save(Cache.FindAll(cnd));

    /// <summary>Stores the rows and returns the result code. With an empty cache only the table is created.</summary>
    public virtual int Save(IReadOnlyList<T> dtos) => SQLiteHelper.I.RunInTransaction(() =>
    {
        SQLiteHelper.I.CreateTable(Schema);
        if (Cache.Count > 0)
        {
            SQLiteHelper.I.InsertData(Schema, dtos);
        }
    });

    public virtual int SaveAll() => Save(Cache);

    /// <summary>A row object from its cells; a column without a cell keeps its default.</summary>
    protected T Row2DTO(DataRow row)
    {
        var dto = new T();
        foreach (var column in Schema.Columns)
        {
            if (row[column.Name] is { } cell)
            {
                column.SetValue(dto, cell);
            }
        }

        return dto;
    }

    protected virtual void OnCacheReplaced()
    {
    }
}
