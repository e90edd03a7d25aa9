namespace Shared.Config;

/// <summary>Why the master data could not be loaded; the number is the code that the player sees.</summary>
public enum GlobalErrorType
{
    LoadMasterDataBeforenItialize = 1001,
    DownloadVersionMaster = 1002,
    DownloadGameMaster = 1003,
}
