/*
 * Checks how items are shown, granted, bought and stored across the wallet, hearts, boosters,
 * skins and piggy bank. Each storage test starts an EconomyRun, changes balances through the
 * services and often restarts, so that the final reads come from the database and not from memory.
 * FailWrites makes one table refuse writes, to show that linked changes are stored together or not
 * at all.
 */
using Shared.Database.Game;
using Shared.OutGame.Item;
using Shared.Service.InGame;
using Shared.Service.OutGame;
using Velmora3DEngine.Define;

namespace Velmora.Game.Tests.Economy;

public sealed class ItemTests
{
    /// <summary>
    /// The type text may be a name or a number: "6" with id 2 gives the eraser booster. Names are
    /// case-sensitive, so "coin" yields neither text nor picture. Hours appear only when they are
    /// whole: 7200 seconds are 2h, but 3660 are 61m.
    /// </summary>
    [Theory]
    [InlineData("Coin", 0, 1500, "1500", "Sprites/Item/coin")]
    [InlineData("InfiniteHeart", 0, 7200, "2h", "Sprites/Item/infinite_heart")]
    [InlineData("InfiniteHeart", 0, 3660, "61m", "Sprites/Item/infinite_heart")]
    [InlineData("6", 2, 3, "×3", "Sprites/Booster/eraser")]
    [InlineData("Skin", 7, 1, "", "Sprites/Skin/0007")]
    [InlineData("coin", 0, 50, "", "")]
    public void An_item_shows_its_count_and_picture(string type, int id, int count, string text, string path)
    {
        var item = new ItemData(type, id, count);

        Assert.Equal((text, path), (item.CountText, item.ThumbPath));
    }

    [Fact]
    public void A_reward_group_is_granted_whole_and_survives_a_restart()
    {
        using var run = Start();
        var erasers = BoosterService.I.GetCount(BoosterType.Eraser);
        // The row of group 2 must stay out, so the coins come to 100, not 107. The skin row has no
        // count, yet still unlocks its skin.
        run.SetRows(
            new RewardDTO { RewardId = 1, ItemType = "Coin", ItemCount = 100 },
            new RewardDTO { RewardId = 2, ItemType = "Coin", ItemCount = 7 },
            new RewardDTO { RewardId = 1, ItemType = "Heart", ItemCount = 2 },
            new RewardDTO { RewardId = 1, ItemType = "Booster", ItemId = 2, ItemCount = 5 },
            new RewardDTO { RewardId = 1, ItemType = "Skin", ItemId = 4 });

        ItemService.I.Recive(ItemService.I.GetItemDatas(1));
        run.Restart();

        Assert.Equal(100, EconomyRun.Coins);
        Assert.Equal(7, HeartService.I.Status.CurrentValue.HeartCount);
        Assert.Equal(erasers + 5, BoosterService.I.GetCount(BoosterType.Eraser));
        Assert.True(SkinService.I.IsUnlock(4));
    }

    [Fact]
    public void Balances_stop_at_their_limit_instead_of_wrapping()
    {
        using var run = Start();
        ItemData[] plenty =
        [
            new(ItemType.Coin, 0, int.MaxValue),
            new(ItemType.Heart, 0, int.MaxValue),
            new(ItemType.Booster, (int)BoosterType.Hint, int.MaxValue),
        ];

        // Granting everything twice forces an overflow even for balances that began at zero. Plain
        // int addition would turn them negative.
        ItemService.I.Recive([.. plenty, .. plenty]);

        Assert.Equal(int.MaxValue, EconomyRun.Coins);
        Assert.Equal(int.MaxValue, HeartService.I.Status.CurrentValue.HeartCount);
        Assert.Equal(int.MaxValue, BoosterService.I.GetCount(BoosterType.Hint));
    }

    /// <summary>
    /// Removing 101 of 100 is refused whole, not cut down to 100, and -1 must not work as an
    /// addition.
    /// </summary>
    [Theory]
    [InlineData(100, 0)]
    [InlineData(101, 100)]
    [InlineData(-1, 100)]
    public void Only_what_is_held_can_be_removed(int amount, int left)
    {
        using var run = Start();
        WalletService.I.AddCoin(100);
        // Tops up whatever the new save starts with to exactly 100.
        BoosterService.I.Add(BoosterType.Hint, 100 - BoosterService.I.GetCount(BoosterType.Hint));

        WalletService.I.RemoveCoin(amount);
        BoosterService.I.Remove(BoosterType.Hint, amount);

        Assert.Equal(left, EconomyRun.Coins);
        Assert.Equal(left, BoosterService.I.GetCountReactive(BoosterType.Hint)?.CurrentValue);
    }

    [Fact]
    public void Starting_boosters_are_given_once()
    {
        using var run = Start();
        run.SetRows(new BoosterDTO { BoosterId = 1, BootCount = 3 }, new BoosterDTO { BoosterId = 9, BootCount = 2 });
        // Holding none is not the same as never having been given any: booster 1 stays at 0
        // despite its BootCount of 3. Booster 9 is new, so the first restart gives 2 and the
        // second adds nothing.
        BoosterService.I.Remove(BoosterType.Hint, BoosterService.I.GetCount(BoosterType.Hint));

        run.Restart();
        run.Restart();

        Assert.Equal(0, BoosterService.I.GetCount(BoosterType.Hint));
        Assert.Equal(2, BoosterService.I.GetPlayerBooster(9)?.Count);
    }

    [Theory]
    [InlineData(50, null, 0, 3)]
    [InlineData(49, null, 49, 0)]
    [InlineData(50, "player_booster", 50, 0)]
    [InlineData(50, "player_wallet", 50, 0)]
    public void Coins_and_the_boosters_they_buy_are_stored_together(int coins, string? broken, int left, int bought)
    {
        using var run = Start();
        var hints = BoosterService.I.GetCount(BoosterType.Hint);
        WalletService.I.AddCoin(coins);
        if (broken is not null)
        {
            // Writes start to fail only after the coins are stored, so just the purchase is hit.
            // Whichever table refuses, the 50 coins must remain and no hints arrive.
            run.FailWrites(broken);
        }

        BoosterService.I.AddByCoin(new BoosterDTO { BoosterId = 1, CoinPrice = 50, CoinAmount = 3 });
        run.Restart();

        Assert.Equal((left, hints + bought), (EconomyRun.Coins, BoosterService.I.GetCount(BoosterType.Hint)));
    }

    [Theory]
    [InlineData(null, 1000, 0)]
    [InlineData("player_piggy_bank", 0, 1000)]
    public void The_piggy_bank_fills_to_its_capacity_and_pays_out_once(string? broken, int paid, int saved)
    {
        using var run = Start();
        PiggyBankService.I.AddCoinByNormalStageClear(950);
        // 950 plus int.MaxValue would overflow, so the addition has to be limited to the capacity
        // of 1000 without wrapping.
        PiggyBankService.I.AddCoinByNormalStageClear(int.MaxValue);
        if (broken is not null)
        {
            run.FailWrites(broken);
        }

        // The count of 5 does not multiply the payout: 1000 coins are paid and the bank is
        // emptied. If the emptying cannot be stored, the coins are not paid either.
        ItemService.I.Recive(ItemType.PiggyBank, 0, 5);
        run.Restart();

        Assert.Equal((paid, saved), (EconomyRun.Coins, PiggyBankService.I.CurrentCoin));
    }

    private static EconomyRun Start() => new(("heart_max", 5), ("piggy_bank_max_capacity", 1000));
}
