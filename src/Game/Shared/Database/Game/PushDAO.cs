using Shared.Database.Master;

namespace Shared.Database.Game;

/// <summary>The table of <see cref="PushDTO"/>.</summary>
public sealed class PushDAO() : MasterDAO<PushDTO>("push");
