/*
 * Compares two ways of reading an enum name over the text cells of the shipped tables. AssertSame
 * parses a text with the tolerant Enum.TryParse and expects EnumExt.TryParseOrDefault to agree,
 * for seven enums and whether or not the text names a member of them.
 */
using KV.GiftBox;
using Shared.Database.SQLite;
using Shared.OutGame.Item;
using Shared.Service.OutGame;
using Shared.Service.OutGame.Shop;
using Shared.Utility;
using Velmora.Content;
using Velmora.Platform.Content;
using Velmora.Platform.Store;

namespace Velmora.Game.Tests.Content;

/// <summary>The kinds that the default content names as text are written exactly, so no reading of them changes.</summary>
public sealed class ShippedKindTests
{
    [Fact]
    public void Every_text_of_the_shipped_tables_reads_as_the_same_kind_whether_blanks_and_signs_count_or_not()
    {
        var (game, version) = new MasterFolder(MasterPacker.DefaultFolder).Read();
        var texts = game.Tables.Concat(version.Tables)
            .SelectMany(table => table.Schema.Columns
                .Where(column => column.Attribute == AttrType.Text)
                .SelectMany(column => table.Rows.Select(row => column.GetText(row)!)))
            .ToHashSet();

        // Assert.All passes on an empty set, so this proves that texts were really read.
        Assert.Contains("Coin", texts);
        Assert.All(texts, text =>
        {
            AssertSame<ItemType>(text);
            AssertSame<ShopCostType>(text);
            AssertSame<SkinType>(text);
            AssertSame<AppealType>(text);
            AssertSame<AppealConditionType>(text);
            AssertSame<PresentBoxType>(text);
            AssertSame<ProductType>(text);
        });
    }

    private static void AssertSame<T>(string text)
        where T : struct, Enum
    {
        // Enum.TryParse also takes surrounding blanks, signed numbers and lists such as "A,B".
        // IsDefined drops numbers that have no member, and the comma test drops lists whose
        // combined value happens to be one.
        var forgiving = Enum.TryParse<T>(text, out var member) && Enum.IsDefined(member) && !text.Contains(',')
            ? member
            : default;
        Assert.Equal(forgiving, EnumExt.TryParseOrDefault<T>(text));
    }
}
