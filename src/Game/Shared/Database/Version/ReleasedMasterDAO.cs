using Shared.Database.Master;

namespace Shared.Database.Version;

/// <summary>The table of <see cref="ReleasedMasterDTO"/>.</summary>
public sealed class ReleasedMasterDAO() : MasterDAO<ReleasedMasterDTO>("released_master");
