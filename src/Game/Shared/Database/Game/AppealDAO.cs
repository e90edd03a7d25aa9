using Shared.Database.Master;

namespace Shared.Database.Game;

/// <summary>The table of <see cref="AppealDTO"/>.</summary>
public sealed class AppealDAO() : MasterDAO<AppealDTO>("appeal");
