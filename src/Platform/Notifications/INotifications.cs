namespace Velmora.Platform.Notifications;

/// <summary>Local notifications, which the system shows while the game is in the background.</summary>
public interface INotifications
{
    /// <summary>Asks for the permission to post notifications, and ends with the answer.</summary>
    Task<bool> RequestPermission();

    void RegisterChannel(NotificationChannel channel);

    void Schedule(Notification notification);

    /// <summary>Cancels what is scheduled and withdraws what is shown.</summary>
    void CancelAll();
}
