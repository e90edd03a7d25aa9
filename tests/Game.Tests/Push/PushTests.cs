/*
 * Checks reminder scheduling and the permission question against a test database whose clock is
 * moved by hand. PushService.I turns the PushDTO rows into entries of LocalNotifications, and the
 * launcher records what is started once the clock has passed a fire time and Step has run. Rows
 * and clock must be set before SetLocalPush, which counts each Time, in seconds, from the clock's
 * present.
 */
using Shared.Database.Game;
using Shared.Service.Foundation;
using Shared.Service.Push;
using Velmora.Platform.Device;
using Velmora.Platform.Notifications;

namespace Velmora.Game.Tests.Push;

public sealed class PushTests
{
    [Fact]
    public void Reminders_fall_due_by_the_wall_clock_until_they_are_cancelled()
    {
        using var run = new TestDatabase();
        run.SetRows(
            new PushDTO { Time = 3600, Title = "--icon=x", Description = "Lives are full" },
            new PushDTO { Time = 86400, Title = "Hello", Description = "We miss you" });
        var notifications = run.Runtime.Get<LocalNotifications>();
        var left = run.Clock.Now;

        PushService.I.Init();
        PushService.I.SetLocalPush();
        Assert.Equal([left.AddHours(1), left.AddDays(1)], notifications.Scheduled.Select(n => n.FireTime));

        // Two hours pass the first reminder, due after one, but not the second, due after 24, so
        // the cancellation has one left to stop.
        run.Clock.Advance(TimeSpan.FromHours(2));
        run.Step(3);
        PushService.I.DeleteLocalPush();
        run.Clock.Advance(TimeSpan.FromDays(2));
        run.Step(3);

        // The "--" ends the options, so a title such as "--icon=x" is taken as text. On Windows
        // nothing goes through the launcher.
        Assert.Equal(
            OperatingSystem.IsWindows() ? [] : ["--", "--icon=x", "Lives are full"],
            run.Launcher.Started.SelectMany(arguments => arguments[^3..]));
    }

    [Fact]
    public void A_reminder_beyond_the_last_day_that_a_date_can_hold_falls_due_on_its_last_moment()
    {
        using var run = new TestDatabase();
        run.SetRows(new PushDTO { Time = 3600 }, new PushDTO { Time = 3 * 86400 });
        // Three days on from here lies twelve hours past the end of year 9999, so a plain addition
        // would throw.
        run.Clock.Now = new DateTime(9999, 12, 29, 12, 0, 0);

        PushService.I.SetLocalPush();

        Assert.Equal(
            [run.Clock.Now.AddHours(1), DateTime.MaxValue],
            run.Runtime.Get<LocalNotifications>().Scheduled.Select(n => n.FireTime));
    }

    [Theory]
    [InlineData(32, false)]
    [InlineData(33, true)]
    public void The_permission_is_asked_once_where_the_system_wants_it_whatever_the_answer(int osLevel, bool isAsked)
    {
        using var run = new TestDatabase(device: new LocalDevice { OsLevel = osLevel });
        // A refusal counts as asked too: at level 33 the flag is set and outlives the restart.
        run.Outcomes.AllowNotifications = false;

        run.Await(PushService.I.ShowNotificationRequest());
        run.Restart();

        Assert.Equal(isAsked, PlayerOptionService.I.IsShowNotificationRequest);
        Assert.True(PushService.I.ShowNotificationRequest().IsCompleted);
    }
}
