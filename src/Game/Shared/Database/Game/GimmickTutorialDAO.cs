using Shared.Database.Master;

namespace Shared.Database.Game;

/// <summary>The table of <see cref="GimmickTutorialDTO"/>.</summary>
public sealed class GimmickTutorialDAO() : MasterDAO<GimmickTutorialDTO>("gimmick_tutorial");
