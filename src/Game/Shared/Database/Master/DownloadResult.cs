namespace Shared.Database.Master;

/// <summary>How the download of a master set ended.</summary>
public enum DownloadResult
{
    /// <summary>Nothing usable arrived; the stored tables are untouched.</summary>
    Failed,

    /// <summary>The caches hold the download, but the database still holds the tables from before.</summary>
    NotStored,

    Stored,
}
