/*
 * Pairs a keyword with a text setting; Find matches the keyword exactly, including case.
 */
using Shared.Database.Master;

namespace Shared.Database.Game;

/// <summary>Privacy settings by keyword.</summary>
public sealed class PrivacySettingParamDTO : MasterVO
{
    public string Keyword = Unset;
    public string Param01 = Unset;
}
