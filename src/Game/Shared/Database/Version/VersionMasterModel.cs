using Shared.Database.Master;

namespace Shared.Database.Version;

/// <summary>Says which game master to use and whether the app must be updated. It is fetched at every start.</summary>
public sealed class VersionMasterModel() : MasterModel(MasterType.Version)
{
    public VersionInfoDAO VersionInfo { get; } = new();
    public ReleasedMasterDAO ReleasedMaster { get; } = new();

    public override IReadOnlyList<IMasterTable> Tables => [VersionInfo, ReleasedMaster];

    public override IReadOnlyList<IMasterTable> RequiredTables => [ReleasedMaster];
}
