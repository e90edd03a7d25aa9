/*
 * Covers which entries the shop lists and the gifts it gives for an ad or for free. Start sets two
 * ad rewards a day and one free gift per 3600 seconds, and Row builds an entry worth 10 coins that
 * a test then adjusts. OpenWith stores a single entry and opens a shop on it. Tests call it again
 * after a restart, so the new shop shows what was saved.
 */
using Shared.Database.Game;
using Shared.OutGame.Item;
using Shared.OutGame.Shop;
using Shared.Service.OutGame.Shop;

namespace Velmora.Game.Tests.Economy;

public sealed class ShopTests
{
    [Fact]
    public void The_shop_lists_in_order_what_is_on_sale_and_can_be_bought()
    {
        using var run = Start();
        run.SetRows(
            new IapProductDTO { IapId = 1, ProductType = "Consumable", ProductId = "coins" },
            new IapProductDTO { IapId = 2, ProductType = "Subscription", ProductId = "club" });
        // The clock stands at 12:00:00, so "first", which ends at that very second, is still on
        // sale, and "over", which ended a second earlier, is not. "second" and "third" share sort
        // order 2 and keep their table order.
        run.SetRows(
            Row("second", row => row.SortOrder = 2),
            Row("third", row => (row.SortOrder, row.CostType, row.IapId) = (2, "Purchase", 1)),
            Row("first", row => (row.SortOrder, row.EndDate) = (1, "2026-3-10 12:00:00")),
            Row("over", row => row.EndDate = "2026-3-10 11:59:59"),
            Row("misdated", row => row.StartDate = "soon"),
            Row("too new", row => row.VersionAndroid = "99.0.0"),
            Row("subscription", row => (row.CostType, row.IapId) = ("Purchase", 2)),
            Row("no product", row => (row.CostType, row.IapId) = ("Purchase", 3)));
        run.Clock.Now = new DateTime(2026, 3, 10, 12, 0, 0);

        var listed = ShopService.I.GetArrivalShops();

        Assert.Equal(["first", "second", "third"], listed.Select(data => data.Name));
        // Rows are numbered from 1: row 5 has an unreadable start date and row 8 names a product
        // that does not exist. The expired, too new and subscription rows are left out without an
        // error.
        Assert.Collection(
            run.LoggedErrors, line => Assert.Contains("row 5", line), line => Assert.Contains("row 8", line));
    }

    [Theory]
    [InlineData(false, "easy")]
    [InlineData(true, "hard")]
    public void Fail_offers_follow_the_difficulty_and_their_own_order(bool isHard, string failOffer)
    {
        using var run = Start();
        // The easy and hard offers can share order 2 because a list contains one of them. "plain",
        // with type Pack and order 0, appears in neither list.
        run.SetRows(
            Offer("special", "Pack_Special", 3),
            Offer("plain", "Pack", 0),
            Offer("easy", "Pack_FailOffer", 2),
            Offer("hard", "Pack_FailOfferHard", 2),
            Offer("starter", "Pack_Starter", 1));

        var offers = new ShopModel(BuyRouteType.InGame).GetFailOfferShopDatas(isHard);

        Assert.Equal(["starter", failOffer, "special"], offers.Select(data => data.Name));

        static ShopDTO Offer(string name, string type, int order) =>
            Row(name, row => (row.ItemType, row.SortOrderInIngameFail) = (type, order));
    }

    [Fact]
    public void Coins_for_an_ad_run_out_until_midnight()
    {
        using var run = Start();
        var (shop, entry) = OpenWith(run, "Ad");
        shop.BuyWithAd(entry);
        run.Restart();

        (shop, entry) = OpenWith(run, "Ad");
        using var announced = Messages.Receive<ItemReceiveMessage>().ToLiveList();
        // Subscribed after the first ad of the day, so the list begins with the 1 left over. The
        // second ad makes it 0, and the two refused ones add nothing.
        using var remaining = shop.RemainAdCount.ToLiveList();
        shop.BuyWithAd(entry);
        shop.BuyWithAd(entry);
        // Moving the clock back three days must not count as a new day, so this third attempt
        // gives no coins.
        run.Pass(-3 * 86400);
        shop.BuyWithAd(entry);
        Assert.Equal(20, EconomyRun.Coins);

        // Returns to the true time before crossing midnight, so that the day reached is new. The
        // allowance is then 2 again, and the ad that follows leaves 1.
        run.Pass(3 * 86400);
        run.PassMidnight();
        shop.BuyWithAd(entry);

        Assert.Equal((30, 2), (EconomyRun.Coins, announced.Count));
        Assert.Equal([1, 0, 1], remaining);
    }

    [Fact]
    public void Free_coins_come_once_per_interval()
    {
        using var run = Start();
        var (shop, entry) = OpenWith(run, "Daily");
        shop.BuyWithFree(entry);
        Assert.Equal(3600, shop.DailyResetTime.CurrentValue);
        // One second short of the interval, and saved across a restart: the next attempt is
        // refused at 10 coins, and one more second allows it.
        run.Pass(3599);
        run.Restart();

        (shop, entry) = OpenWith(run, "Daily");
        shop.BuyWithFree(entry);
        Assert.Equal(10, EconomyRun.Coins);
        run.Pass(1);
        shop.BuyWithFree(entry);
        Assert.Equal(20, EconomyRun.Coins);
    }

    [Fact]
    public void Gifts_that_were_not_stored_are_not_used_up()
    {
        using var run = Start();
        var (shop, entry) = OpenWith(run, "Daily");
        // With the wallet failing, neither gift can be stored. After the restart the free gift has
        // no waiting time and both ads remain, so the player loses nothing.
        run.FailWrites("player_wallet");
        shop.BuyWithFree(entry);
        shop.BuyWithAd(entry);
        run.Restart();

        (shop, _) = OpenWith(run, "Daily");

        Assert.Equal((0L, 2), (shop.DailyResetTime.CurrentValue, shop.RemainAdCount.CurrentValue));
    }

    private static EconomyRun Start() =>
        new(("shop_max_coin_reward_count", 2), ("shop_free_coin_reward_interval", 3600));

    private static ShopDTO Row(string name, Action<ShopDTO> arrange)
    {
        var row = new ShopDTO
        {
            DisplayName = name,
            ItemType = "Coin",
            ItemCount = 10,
            StartDate = "none",
            EndDate = "none",
        };
        // Runs after the defaults are set, so a test can replace any of them.
        arrange(row);
        return row;
    }

    private static (ShopModel Shop, ShopData Entry) OpenWith(EconomyRun run, string costType)
    {
        // Replaces the table with this one row, which is what lets Single below succeed. It throws
        // if the shop does not list the entry.
        run.SetRows(Row("gift", row => row.CostType = costType));
        var shop = new ShopModel(BuyRouteType.Home);
        return (shop, shop.Datas.Single());
    }
}
