using Shared.Database;
using Shared.MVVM;
using Shared.Native;
using Shared.Service.Foundation;
using Shared.Utility;
using Velmora.Platform.Notifications;

namespace Shared.Service.Push;

/// <summary>The reminders to come back, which are scheduled when the player leaves the game.</summary>
public sealed class PushService : Singleton<PushService>
{
    public const string ChannelId = "game_notifications";
    public const string ChannelTitle = "Game Notifications";
    public const string ChannelDesc = "Stay updated with the latest game events, challenges, and rewards!";

    private const string SmallIcon = "icon_small";
    private const int PermissionApiLevel = 33;

    private static INotifications Notifications => Runtime.Current.Get<INotifications>();

    public void Init() => Notifications.RegisterChannel(
        new NotificationChannel(ChannelId, ChannelTitle, ChannelDesc, NotificationImportance.High));

    public void SetLocalPush()
    {
        foreach (var row in DBModel.I.Game.Push.Values)
        {
            AddSchedule(row.Title, row.Description, badgeCount: 1, row.Time, ChannelId);
        }
    }

    public void DeleteLocalPush() => Notifications.CancelAll();

    /// <summary>Schedules a notification for <paramref name="elapsedTime"/> seconds from now.</summary>
    public void AddSchedule(string title, string message, int badgeCount, int elapsedTime, string channel) =>
        Notifications.Schedule(new Notification(
            channel,
            title,
            message,
            SmallIcon,
            badgeCount,
            KVTimeUtil.Add(Time.WallClock.DateTime, TimeSpan.FromSeconds(elapsedTime))));

    /// <summary>Asks for the permission once in an installation's life, on the systems that want it asked.</summary>
    public async Task ShowNotificationRequest()
    {
        if (!PlayerOptionService.I.IsShowNotificationRequest && KVAndroidAPILevel.IsAbove(PermissionApiLevel))
        {
            await Notifications.RequestPermission();
            PlayerOptionService.I.CompleteShowNotificationRequest();
        }
    }
}
