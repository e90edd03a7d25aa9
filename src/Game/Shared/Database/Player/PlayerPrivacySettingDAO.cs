using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>The table of <see cref="PlayerPrivacySettingDTO"/>.</summary>
public sealed class PlayerPrivacySettingDAO() : SingleRowDAO<PlayerPrivacySettingDTO>("player_privacy_setting");
