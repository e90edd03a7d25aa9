using KV.LoginBonus;
using Shared.Database.Game;
using Shared.Service.OutGame;
using Shared.UI;
using Velmora.Engine.UI;

namespace Velmora.Game.Tests.Rewards;

public sealed class LoginCalendarTests
{
    private const int UnlockLevel = 6;

    private static int Coins => WalletService.I.Coin.CurrentValue;

    [Theory]
    [InlineData(3)]
    [InlineData(7)]
    [InlineData(8)]
    public void Each_day_pays_once_and_is_ticked_off_until_the_calendar_begins_again(int days)
    {
        using var game = Start(days);
        var cells = Math.Min(days, 7);

        foreach (var day in Enumerable.Range(1, days).Append(1))
        {
            var expected = Coins + Reward(day);
            var visit = ComeHome(game, UnlockLevel);
            Assert.Equal(expected, Coins);
            game.Reach("Claim");
            Assert.Equal(cells, game.Texts.Count(text => text.StartsWith("Day ", StringComparison.Ordinal)));
            Assert.Equal(day - 1, Ticks(game));

            game.Tap("Claim");
            game.Until(() => day > cells || Ticks(game) == day);
            game.Await(visit);

            Assert.True(ComeHome(game, UnlockLevel).IsCompleted);
            Assert.Equal(expected, Coins);
            game.Clock.Advance(TimeSpan.FromDays(1));
        }
    }

    [Fact]
    public void Nothing_is_given_before_the_unlock_level()
    {
        using var game = Start(days: 7);

        Assert.True(ComeHome(game, UnlockLevel - 1).IsCompleted);
        Assert.Equal((0, false), (Coins, GlobalUI.I.Popup.HasPopup));
    }

    private static int Reward(int day) => 100 + day;

    /// <summary>Every third day comes in a box.</summary>
    private static TestGame Start(int days) => TestGame.Start(
        scene: TestGame.EmptyScene,
        parameters: [("login_bonus_enable", 1), ("login_bonus_unlock_stage_index", UnlockLevel)],
        arrange: game => game.SetRows(Enumerable.Range(1, days).Select(day => new LoginBonusDTO
        {
            GroupId = 1,
            StepId = day,
            ItemType = "Coin",
            ItemCount = Reward(day),
            PresentBoxType = day % 3 == 0 ? "Blue" : "no such box",
        })));

    private static Task ComeHome(TestGame game, int level)
    {
        var bonus = game.Add<LoginBonusVM>();
        bonus.Init(new LoginBonusModel());
        return bonus.ShowLoginBonusPopup(level);
    }

    private static int Ticks(TestGame game) => game.Runtime.Scenes.FindAll<Image>()
        .Count(image => image is { Owner.Name: "Status/check", RectTransform.GroupAlpha: 1 });
}
