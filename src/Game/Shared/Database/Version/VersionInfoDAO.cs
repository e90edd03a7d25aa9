using Shared.Database.Master;

namespace Shared.Database.Version;

/// <summary>The table of <see cref="VersionInfoDTO"/>.</summary>
public sealed class VersionInfoDAO() : MasterDAO<VersionInfoDTO>("version_info");
