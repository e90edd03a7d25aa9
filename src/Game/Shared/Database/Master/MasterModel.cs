using System.Text.Json;
using Shared.API;
using Shared.Database.Base;
using Shared.Database.SQLite;

namespace Shared.Database.Master;

/// <summary>A set of master tables that arrives as one download.</summary>
public abstract class MasterModel(MasterType masterType) : BaseModel<IMasterTable>
{
    private readonly MasterType _masterType = masterType;

    /// <summary>
    /// The tables that the game cannot do without. A set that lacks one of them, or holds no rows of it, is refused
    /// whole, so that it never takes the place of a stored one; any other table may be empty.
    /// </summary>
    public abstract IReadOnlyList<IMasterTable> RequiredTables { get; }

    /// <summary>Fills every cache from an object of tables; nothing is written.</summary>
    /// <exception cref="InvalidDataException">
    /// The tables cannot be used. A set that lacks rows of a required table is refused before any cache changes.
    /// </exception>
    public void CacheFromJson(JsonElement json)
    {
        if (RequiredTables.FirstOrDefault(table => !table.HasRowsIn(json)) is { } missing)
        {
            throw new InvalidDataException($"The {_masterType} master holds no rows of {missing.TableName}.");
        }

        foreach (var table in Tables)
        {
            table.CacheFromJson(json);
        }
    }

    /// <summary>Replaces every stored table with its cache, all or none, and returns the result code.</summary>
    public int SaveAllCache() => SQLiteHelper.I.RunInTransaction(() =>
    {
        foreach (var table in Tables)
        {
            table.SaveAll();
        }
    });

    /// <summary>Downloads the set, imports it and stores it. There is one attempt.</summary>
    public async Task<DownloadResult> Download(string url, CancellationToken token = default)
    {
        string? failure = null;
        await new MasterAPIClient().Get(url, CacheFromJson, onFail: reason => failure = reason, token);
        if (failure is not null)
        {
            Log.Error($"The download of the {_masterType} master failed: {failure}");
            return DownloadResult.Failed;
        }

        return SaveAllCache() == SQLiteHelper.Define.SQLITE_OK ? DownloadResult.Stored : DownloadResult.NotStored;
    }
}
