using System.Text.Json;
using Shared.API;
using Shared.Database.Base;
using Shared.Database.SQLite;

namespace Shared.Database.Master;

/// <summary>A set of master tables that arrives as one download.</summary>
public abstract class MasterModel(MasterType masterType) : BaseModel<IMasterTable>
{
    private readonly MasterType _masterType = masterType;

    /// <summary>Fills every cache from an object of tables; nothing is written.</summary>
    /// <exception cref="InvalidDataException">The tables cannot be used.</exception>
    public virtual void CacheFromJson(JsonElement json)
    {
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
