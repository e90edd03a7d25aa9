using Shared.Database.Master;

namespace Shared.Database.Game;

/// <summary>The table of <see cref="PrivacySettingParamDTO"/>.</summary>
public sealed class PrivacySettingParamDAO()
    : KeywordDAO<PrivacySettingParamDTO>("privacy_setting_param", row => row.Keyword);
