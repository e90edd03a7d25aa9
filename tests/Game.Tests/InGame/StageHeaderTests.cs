using Shared.OutGame.Shop.Popup;
using static Velmora.Game.Tests.InGame.SmallStage;

namespace Velmora.Game.Tests.InGame;

public sealed class StageHeaderTests
{
    private const int RefillPrice = 100;

    [Fact]
    public void Without_the_coins_for_a_refill_the_shop_sells_them_and_the_refill_then_retries_the_stage()
    {
        using var game = Start(parameters: [("heart_max", 1), ("heart_recovery_coin", RefillPrice)]);
        game.LoseAllHearts();
        game.Tap("Close");
        game.Tap("Retry");

        game.Tap("Refill");
        game.Reach("0.99USD");
        Assert.NotNull(game.Find<ShopPopup>());
        game.Tap("0.99USD");
        game.Pay();
        game.Until(() => Coins >= RefillPrice);
        var bought = Coins;
        game.Tap("Close");

        game.Tap("Refill");
        game.WaitForExit();
        Assert.Equal((bought - RefillPrice, 1), (Coins, Lives));
    }
}
