using Shared.Database.Master;

namespace Shared.Database.Game;

/// <summary>The table of <see cref="LoginBonusDTO"/>.</summary>
public sealed class LoginBonusDAO() : MasterDAO<LoginBonusDTO>("login_bonus");
