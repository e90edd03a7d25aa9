using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>The table of <see cref="PlayerNormalStageDTO"/>.</summary>
public sealed class PlayerNormalStageDAO() : SingleRowDAO<PlayerNormalStageDTO>("player_normal_stage");
