/*
 * Holds the age, the do-not-sell answer and the shown popup version in one row.
 */
using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>Privacy answers.</summary>
public sealed class PlayerPrivacySettingDTO : PlayerBaseDTO
{
    public int Age;
    public bool IsDoNotSell;
    public int ShownPrivacyPopupVersion;
}
