using Shared.Database.Master;

namespace Shared.Database.Game;

/// <summary>The table of <see cref="SkinDTO"/>.</summary>
public sealed class SkinDAO() : MasterDAO<SkinDTO>("skin");
