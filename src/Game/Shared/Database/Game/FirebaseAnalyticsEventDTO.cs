/*
 * Pairs a keyword with a whole number; when a keyword repeats, Find returns the first row.
 */
using Shared.Database.Master;

namespace Shared.Database.Game;

/// <summary>Analytics limits by keyword.</summary>
public sealed class FirebaseAnalyticsEventDTO : MasterVO
{
    public string Keyword = Unset;
    public int Value;
}
