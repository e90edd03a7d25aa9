using System.Text.Json;
using Shared.Database.Base;

namespace Shared.Database.Master;

/// <summary>A table that is replaced whole by each import.</summary>
public interface IMasterTable : ITable
{
    /// <summary>Fills the cache from the table's entry in an object of tables; nothing is written.</summary>
    /// <exception cref="InvalidDataException">The entry is no table, or a value does not convert.</exception>
    void CacheFromJson(JsonElement json);

    /// <summary>Whether the table's entry in an object of tables holds a row of data.</summary>
    bool HasRowsIn(JsonElement json);

    /// <summary>The cached rows, in the order of the master data.</summary>
    IReadOnlyList<MasterVO> Rows { get; }
}
