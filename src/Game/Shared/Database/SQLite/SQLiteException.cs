namespace Shared.Database.SQLite;

/// <summary>A database operation failed.</summary>
public sealed class SQLiteException(int code, string message) : Exception($"{message} (code {code})")
{
    /// <summary>The library's result code.</summary>
    public int Code => code;
}
