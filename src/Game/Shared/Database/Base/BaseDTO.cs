using Shared.Config;

namespace Shared.Database.Base;

/// <summary>
/// One row of a table. Its public fields are the table's columns, in order: <c>CoinPrice</c> is the column
/// <c>coin_price</c>, the field's type gives the column's type and its initial value the column's default.
/// Saves outlive builds, so fields may only be appended, never renamed, removed or reordered.
/// </summary>
public abstract class BaseDTO
{
    /// <summary>What a text column holds until it is first set.</summary>
    public const string Unset = GlobalParameter.StringZero;

    public int Id;
}
