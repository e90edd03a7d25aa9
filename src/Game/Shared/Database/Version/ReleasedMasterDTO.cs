using Shared.Database.Master;

namespace Shared.Database.Version;

/// <summary>One row per released app version.</summary>
public sealed class ReleasedMasterDTO : MasterVO
{
    public string AppVersion = "0.0.0";
    public int IosMasterVersion;

    /// <summary>Game-master version that this app version uses.</summary>
    public int AndroidMasterVersion;
}
