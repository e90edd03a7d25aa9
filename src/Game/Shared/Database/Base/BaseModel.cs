using Shared.Database.SQLite;

namespace Shared.Database.Base;

/// <summary>A set of tables that are loaded together.</summary>
public abstract class BaseModel<TTable>
    where TTable : ITable
{
    public abstract IReadOnlyList<TTable> Tables { get; }

    /// <summary>Reads every table into its cache.</summary>
    /// <exception cref="SaveUnavailableException">A table cannot be read.</exception>
    public void CacheFromDB() => SaveUnavailableException.Guard(() => SQLiteHelper.I.ReadTogether(() =>
    {
        foreach (var table in Tables)
        {
            table.Record2Cache();
        }
    }));
}
