/*
 * Covers the login bonus: which step is due, when the next one opens and how groups repeat. Tests
 * lay down reward rows with Step, receive through LoginBonusService, then restart or move the
 * clock and look again.
 */
using Shared.Database.Game;
using Shared.Service.OutGame;

namespace Velmora.Game.Tests.Economy;

public sealed class LoginBonusTests
{
    private static LoginBonusService Bonus => LoginBonusService.I;

    [Fact]
    public void Each_new_day_gives_the_next_step_however_many_were_missed()
    {
        using var run = Start();
        // The rows are out of order and two share a step. The first day pays 1, the second 20 +
        // 300 for a total of 321, and the repeating group 2 then adds 4000 each time.
        run.SetRows(Step(1, 2, 20), Step(1, 1, 1), Step(1, 2, 300), Step(2, 1, 4000, repeats: true));

        foreach (var coins in new[] { 1, 321, 4321, 8321 })
        {
            // Read before receiving, because both move on afterwards.
            var (group, step) = (Bonus.CurrentGroupId, Bonus.CurrentStepId);
            Assert.True(Bonus.CanRecive());
            Assert.False(Bonus.IsAlreadyReceive(group, step));

            Bonus.ReciveReward(group);
            run.Restart();

            Assert.Equal(coins, EconomyRun.Coins);
            Assert.True(Bonus.IsAlreadyReceive(group, step));
            run.Clock.Now = run.Clock.Now.AddDays(3);
        }
    }

    [Fact]
    public void The_next_step_waits_for_the_midnight_after_the_receipt_or_after_a_clock_put_back_before_it()
    {
        using var run = Start();
        var day = run.Clock.Now.Date;
        Bonus.ReciveReward(1);

        // The last second of the day is too early, and so is the second before it began. Having
        // gone back there, the clock meets that day's midnight again, which opens the next step.
        foreach (var (seconds, canReceive) in new[] { (86399, false), (-1, false), (0, true) })
        {
            run.Clock.Now = day.AddSeconds(seconds);
            Assert.Equal(canReceive, Bonus.CanRecive());
        }
    }

    /// <summary>
    /// Indexes 4 to 6 cycle through 2, 4, 2. With no repeating group they fall back to 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 4 }, new[] { 1, 2, 3, 4, 2, 4, 2 })]
    [InlineData(new int[0], new[] { 1, 2, 3, 4, 1, 1, 1 })]
    public void After_the_last_group_the_repeating_ones_cycle(int[] repeating, int[] groups)
    {
        using var run = Start();
        run.SetRows(Enumerable.Range(1, 4).Select(group => Step(group, 1, 10, repeating.Contains(group))));

        Assert.Equal(groups, Enumerable.Range(0, 7).Select(Bonus.GetGroupId));
    }

    [Fact]
    public void A_step_whose_reward_was_not_stored_is_still_due()
    {
        using var run = Start();
        run.SetRows(Step(1, 1, 10), Step(1, 2, 20));
        run.FailWrites("player_wallet");

        Bonus.ReciveReward(1);
        run.Restart();

        // CurrentStepId counts from 0, whereas the rows start at step 1.
        Assert.Equal((true, 0), (Bonus.CanRecive(), Bonus.CurrentStepId));
    }

    private static EconomyRun Start() => new(("login_bonus_enable", 1));

    private static LoginBonusDTO Step(int group, int step, int coins, bool repeats = false) =>
        new() { GroupId = group, StepId = step, ItemType = "Coin", ItemCount = coins, IsRepeat = repeats ? 1 : 0 };
}
