using ProjectName.InGame.Boosters;
using ProjectName.InGame.Hud;
using Shared.OutGame.Shop.Popup;
using Shared.Service.OutGame;
using Shared.UI;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;
using static Velmora.Game.Tests.InGame.SmallStage;

namespace Velmora.Game.Tests.InGame;

public sealed class StageHeaderTests
{
    private const int RefillPrice = 100;
    private const string AddCoins = "Add coins";

    [Fact]
    public void Without_the_coins_for_a_refill_the_shop_sells_them_and_the_refill_then_retries_the_stage()
    {
        using var game = Start(parameters: [("heart_max", 1), ("heart_recovery_coin", RefillPrice)]);
        game.LoseAllHearts();
        game.Tap("Close");
        game.Tap("Retry");

        game.Reach(AddCoins);
        game.Tap("Refill");
        game.Reach("0.99USD");
        Assert.NotNull(game.Find<ShopPopup>());
        Assert.DoesNotContain(game.Controls, control => control.Name == AddCoins);
        game.Tap("0.99USD");
        game.Pay();
        game.Until(() => Coins >= RefillPrice);
        var bought = Coins;
        game.Tap("Close");

        // Back over the refill, the header offers coins again.
        game.Reach(AddCoins);
        game.Tap("Refill");
        game.WaitForExit();
        Assert.Equal((bought - RefillPrice, 1), (Coins, Lives));
    }

    [Fact]
    public void Back_over_the_give_up_popup_after_a_trip_to_the_shop_the_header_offers_coins_again()
    {
        using var game = Start();
        game.LoseAllHearts();
        game.Tap("Close");
        game.Reach("Retry");
        game.Tap(AddCoins);
        game.Reach("0.99USD");
        game.Tap("Close");

        game.Reach("Retry");
        game.Reach(AddCoins);
    }

    [Fact]
    public void Under_a_popup_the_HUD_stays_and_the_header_offers_no_lives_that_nothing_would_answer()
    {
        using var game = Start();
        game.BeginStage();
        game.Tap("HintBooster");
        game.Until(() => game.Find<InGameBoosterBuyPopup>() is { IsPlaying: false });
        HeartService.I.RemoveHeart(1);
        game.Run(1f);

        Assert.True(GlobalUI.I.Header.IsVisible);
        Assert.DoesNotContain(game.Controls, control => control.Name == "Add lives");
        Assert.Equal(1, game.Find<TopBar>()!.RectTransform.GroupAlpha);

        game.Tap("Close");
        game.Tap("Settings");
        game.Tap("Home");
        game.Tap("Leave");
        game.WaitForExit(Home);
        game.Reach("Add lives");
    }

    [Fact]
    public void The_header_shades_the_top_bar_of_a_stage_while_it_shows_there_and_nowhere_else()
    {
        using var game = Start();
        game.BeginStage();
        Assert.False(IsShaded);

        game.Tap("HintBooster");
        game.Until(() => game.Find<InGameBoosterBuyPopup>() is { IsPlaying: false });
        Assert.True(IsShaded);

        game.Tap("Close");
        game.Run(1f);
        Assert.False(IsShaded);

        game.Tap("Settings");
        game.Tap("Home");
        game.Tap("Leave");
        game.WaitForExit(Home);
        game.Reach("Add lives");
        Assert.False(IsShaded);
    }

    private static bool IsShaded => GlobalUI.I.Owner.GetInChildren<Image>()
        .Any(image => image.Owner.Name == nameof(Kit.DimmerShade) && image.Owner.IsActive);
}
