/*
 * Pairs a keyword with its display text; a download without such rows is refused.
 */
using Shared.Database.Master;

namespace Shared.Database.Game;

/// <summary>Display texts by keyword.</summary>
public sealed class WordDTO : MasterVO
{
    public string Keyword = Unset;
    public string Text = Unset;
}
