using Shared.Database.SQLite;

namespace Shared.Database.Base;

/// <summary>What every table offers, whatever its row class.</summary>
public interface ITable
{
    string TableName { get; }

    TableSchema Schema { get; }

    /// <summary>Replaces the cache with the stored rows.</summary>
    void Record2Cache();

    /// <summary>Stores the whole cache and returns the result code.</summary>
    int SaveAll();
}
