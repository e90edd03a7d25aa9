using Shared.Database.Base;

namespace Shared.Database.SQLite;

/// <summary>The SQL texts. Only names from the code enter them; values are always bound.</summary>
public static class QueryBuilder
{
    public const string CipherTest = "SELECT count(*) FROM sqlite_master WHERE type='table';";
    public const string CipherMigrate = "PRAGMA cipher_migrate;";
    public const string QuickCheck = "PRAGMA quick_check(1);";
    public const string TableNames = "SELECT name FROM sqlite_master WHERE type='table';";

    public static string ExistTableQuery(string tableName) =>
        $"SELECT count(*) FROM sqlite_master WHERE type='table' AND name='{tableName}';";

    public static string CreateTableQuery(TableSchema table) =>
        $"CREATE TABLE {table.Name} ( {string.Join(", ", table.Columns.Select(Definition))} );";

    public static string ColumnProbeQuery(string tableName) => $"SELECT * FROM {tableName} WHERE id = 1";

    public static string AlterTableQuery(string tableName, TableColumn column) =>
        $"ALTER TABLE {tableName} ADD COLUMN {Definition(column)}";

    public static string CountQuery(string tableName) => $"SELECT COUNT(id) from {tableName};";

    public static string InsertInitDataQuery(string tableName) => $"INSERT INTO {tableName} ( id ) VALUES ( 1 );";

    public static string InsertDataQuery(TableSchema table)
    {
        var names = string.Join(',', table.Columns.Select(column => column.Name));
        var places = string.Join(',', Enumerable.Repeat('?', table.Columns.Count));
        return $"REPLACE INTO {table.Name} ({names}) VALUES ({places});";
    }

    public static string DropTableQuery(string tableName) => $"DROP TABLE {tableName};";

    /// <summary>The rows in the order in which they were written; in a table keyed by id that is the order of ids.</summary>
    public static string SelectAllQuery(string tableName) => $"SELECT * FROM {tableName} ORDER BY rowid;";

    /// <summary>The values to write: for each column, the text of its value in each row.</summary>
    public static string[][] CreateDataList(TableSchema table, IReadOnlyList<BaseDTO> rows)
    {
        return [.. table.Columns.Select(column => rows.Select(row => TextOf(column, row)).ToArray())];

        string TextOf(TableColumn column, BaseDTO row) => column.GetText(row)
            ?? throw new SQLiteException(SQLiteHelper.Define.SQLITE_ERROR, $"{table.Name}.{column.Name} has no value");
    }

    private static string Definition(TableColumn column) => column.Attribute == AttrType.PrimaryKey
        ? $"{column.Name} {column.Attribute}"
        : $"{column.Name} {column.Attribute} DEFAULT {column.Default}";
}
