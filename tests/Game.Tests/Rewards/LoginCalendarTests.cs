/*
 * Walks the login calendar day by day at home, with the coins in the wallet as proof of payment
 * and the visible check marks as proof of progress. Start fills the bonus table and sets the
 * unlock level; each later day is reached by advancing the clock and restarting. Coins reads the
 * running game's wallet, so a game must be started first.
 */
using Shared.Config;
using Shared.Database.Game;
using Shared.Service.OutGame;
using Velmora.Engine.UI;

namespace Velmora.Game.Tests.Rewards;

public sealed class LoginCalendarTests
{
    private const int UnlockLevel = 6;
    private const int CalendarCells = 7;

    private static int Coins => WalletService.I.Coin.CurrentValue;

    [Theory]
    [InlineData(3)]
    [InlineData(7)]
    [InlineData(8)]
    public void Each_day_pays_once_and_is_ticked_off_until_the_calendar_begins_again(int days)
    {
        using var game = Start(UnlockLevel, days);
        var (cells, earned) = (Math.Min(days, CalendarCells), 0);
        // The appended 1 is the day after the last one. With three days the total runs 101, 203,
        // 306 and then 407, as day 1 pays again.
        foreach (var day in Enumerable.Range(1, days).Append(1))
        {
            earned += Reward(day);
            game.Reach("Claim");
            Assert.Equal(cells, game.Texts.Count(text => text.StartsWith("Day ", StringComparison.Ordinal)));
            // The coins are in the wallet before "Claim" is tapped, while the tick for the day is
            // still missing.
            Assert.Equal((earned, day - 1), (Coins, Ticks(game)));
            game.Tap("Claim");
            // Day 8 has no cell of its own among the seven, so there is no new tick to wait for.
            game.Until(() => day > cells || Ticks(game) == day);
            game.WaitForHome();

            // A second start on the same day must not pay again.
            game.Restart();
            game.WaitForHome();
            Assert.Equal(earned, Coins);

            game.Clock.Advance(TimeSpan.FromDays(1));
            game.Restart();
        }
    }

    [Fact]
    public void Nothing_is_given_before_the_unlock_level()
    {
        using var game = Start(UnlockLevel - 1, days: 7);

        game.WaitForHome();

        Assert.Equal(0, Coins);
    }

    /// <summary>
    /// Each day has its own amount, so a total shows which days were paid and not just how many.
    /// </summary>
    private static int Reward(int day) => 100 + day;

    /// <summary>Arrives at home, where every third day's reward comes in a box.</summary>
    private static TestGame Start(int level, int days) => TestGame.Start(
        level,
        scene: GlobalSceneName.Home_OutGame,
        parameters: [("login_bonus_enable", 1), ("login_bonus_unlock_stage_index", UnlockLevel)],
        arrange: game =>
        {
            game.SetRows<AppealDTO>();
            game.SetRows(Enumerable.Range(1, days).Select(day => new LoginBonusDTO
            {
                GroupId = 1,
                StepId = day,
                ItemType = "Coin",
                ItemCount = Reward(day),
                PresentBoxType = day % 3 == 0 ? "Blue" : "no such box",
            }));
        });

    /// <summary>
    /// Counts a check mark once its group is fully opaque; one that is hidden or still fading in
    /// does not count.
    /// </summary>
    private static int Ticks(TestGame game) => game.Runtime.Scenes.FindAll<Image>()
        .Count(image => image is { Owner.Name: "Status/check", RectTransform.GroupAlpha: 1 });
}
