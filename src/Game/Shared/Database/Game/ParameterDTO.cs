/*
 * Pairs a keyword with a float; the import rejects non-finite numbers.
 */
using Shared.Database.Master;

namespace Shared.Database.Game;

/// <summary>Tunable numbers by keyword.</summary>
public sealed class ParameterDTO : MasterVO
{
    public string Keyword = Unset;
    public float Number;
}
