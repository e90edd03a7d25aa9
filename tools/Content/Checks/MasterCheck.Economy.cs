/*
 * Checks the master tables behind the shop, the gifts and the skins against one another, the store
 * listing, the enums and the image folder. CheckShop, CheckGifts and CheckSkins state the rules
 * table by table, mostly through CheckItems, CheckName and CheckImage. Those end in Each, which
 * takes a row's condition and its message, or in Refer, which takes a row's key and the table to
 * find it in.
 */
using Shared.Database.Master;
using Shared.OutGame.Item;
using Shared.Service.OutGame;
using Shared.Service.OutGame.Shop;
using Shared.Utility;
using Velmora.Platform.Store;

namespace Velmora.Content.Checks;

public sealed partial class MasterCheck
{
    private static bool IsPurchase(string costType) => costType == nameof(ShopCostType.Purchase);

    private void CheckShop(HashSet<string> storeListing)
    {
        var shop = _game.Shop;
        CheckItems(shop, row => (row.ItemType, row.ItemId));
        CheckName(shop, row => row.CostType, typeof(ShopCostType));
        CheckImage(shop, row => $"Sprites/Item/{row.ImgName}");
        // Only a row paid for by purchase needs a product; the others give null, as they have no
        // key to look up.
        Refer(shop, row => IsPurchase(row.CostType) ? row.IapId : null, _game.IapProduct, product => product.IapId);

        var products = _game.IapProduct;
        CheckName(products, row => row.ProductType, typeof(ProductType));
        Each(products, row => storeListing.Contains(row.ProductId), row => $"store.json has no {row.ProductId}");
        // The reverse direction: a product must also have a shop row that sells it.
        Refer(products, row => row.IapId, shop, entry => entry.IapId);

        CheckItems(_game.ShopPackDetail, row => (row.ItemType, row.ItemId));
        Refer(_game.Appeal, row => row.AppealContentId, shop, entry => entry.Id);
    }

    private void CheckGifts()
    {
        CheckItems(_game.Reward, row => (row.ItemType, row.ItemId));
        CheckItems(_game.LoginBonus, row => (row.ItemType, row.ItemId));
        CheckItems(_game.RouletteItem, row => (row.ItemType, row.ItemId));
        Refer(_game.DailyMission, row => row.RewardId, _game.Reward, reward => reward.RewardId);

        // Weights are thresholds: of two prizes with one weight on a wheel, the second is never drawn.
        HashSet<(int, int)> thresholds = [];
        // The condition fills the set as it runs: of weights 30, 30 and 0 on one wheel, the first
        // passes, the second fails as Add returns false, and the third fails before Add.
        Each(
            _game.RouletteItem,
            row => row.ItemWeight > 0 && thresholds.Add((row.IsSuper, row.ItemWeight)),
            _ => "it can never be won");
    }

    private void CheckSkins()
    {
        var skins = _game.Skin;
        CheckName(skins, row => row.SkinType, typeof(SkinType));
        CheckImage(skins, row => ItemService.GetThumbPath(ItemType.Skin, row.SkinId));
        CheckImage(skins, row => $"Sprites/SkinThumb/{row.SkinType}/{row.Name}");
        Refer(skins, row => IsPurchase(row.CostType) ? row.ShopId : null, _game.Shop, entry => entry.ShopId);
    }

    /// <summary>Requires that each row names a kind of item, and a booster, skin or pack that exists.</summary>
    private void CheckItems<T>(MasterDAO<T> table, Func<T, (string Type, int Id)> item)
        where T : MasterVO, new()
    {
        CheckName(table, row => item(row).Type, typeof(ItemType));
        Refer(table, IdOf(type => type == ItemType.Booster), _game.Booster, booster => booster.BoosterId);
        Refer(table, IdOf(type => type == ItemType.Skin), _game.Skin, skin => skin.SkinId);
        Refer(table, IdOf(ShopService.IsPack), _game.ShopPackDetail, detail => detail.PackId);

        // Gives null for rows of another kind, so that a skin's id is not looked up among the
        // boosters.
        Func<T, int?> IdOf(Func<ItemType, bool> isKind) =>
            row => isKind(EnumConvertUtil.Str2ItemType(item(row).Type)) ? item(row).Id : null;
    }

    /// <summary>
    /// IsDefined matches a string to the member names, case included, so "skin" does not pass for
    /// "Skin". "None" is refused even where the enum defines it.
    /// </summary>
    private void CheckName<T>(MasterDAO<T> table, Func<T, string> name, Type names)
        where T : MasterVO, new() => Each(
            table,
            row => name(row) != "None" && Enum.IsDefined(names, name(row)),
            row => $"{name(row)} is no {names.Name}");

    private void CheckImage<T>(MasterDAO<T> table, Func<T, string> path)
        where T : MasterVO, new() => Each(
            table,
            row => File.Exists(Path.Combine(Resources.Folder, $"{path(row)}.svg")),
            row => $"the image {path(row)} is missing");
}
