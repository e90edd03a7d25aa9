using Shared.Database.Master;

namespace Shared.Database.Game;

/// <summary>The table of <see cref="TenjinEventDTO"/>.</summary>
public sealed class TenjinEventDAO() : MasterDAO<TenjinEventDTO>("tenjin_event");
