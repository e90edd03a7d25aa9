namespace Shared.Database.SQLite;

/// <summary>The four kinds of column, as they are declared in SQL.</summary>
public static class AttrType
{
    public const string PrimaryKey = "INTEGER PRIMARY KEY NOT NULL";
    public const string Integer = "INTEGER NOT NULL";
    public const string Real = "REAL NOT NULL";
    public const string Text = "TEXT NOT NULL";
}
