/*
 * Keeps scheduled notifications in memory and shows each through a program of the desktop once its
 * time has come. Schedule adds to the list and starts a single watch loop, which looks at the list
 * once a frame and ends when it is empty. Whether a notification really appears is decided only
 * when it falls due, by the settings and the registered channels.
 */
using Velmora.Platform.Programs;

namespace Velmora.Platform.Notifications;

/// <summary>A schedule that the desktop's notifier shows, where there is one, for as long as the game runs.</summary>
public sealed class LocalNotifications(IProgramLauncher launcher, StandInSettings settings) : INotifications
{
    private readonly HashSet<string> _channelIds = [];
    private readonly List<Notification> _scheduled = [];
    private bool _isWatching;

    public IReadOnlyList<Notification> Scheduled => _scheduled;

    public async Task<bool> RequestPermission()
    {
        await Wait.NextFrame(Runtime.Current.Lifetime);
        return settings.AllowNotifications;
    }

    public void RegisterChannel(NotificationChannel channel) => _channelIds.Add(channel.Id);

    public void Schedule(Notification notification)
    {
        _scheduled.Add(notification);
        if (!_isWatching)
        {
            // Watch runs up to its first wait before this call returns, so the flag is already set
            // when Schedule is next called and no second loop starts.
            Watch().Forget();
        }
    }

    public void CancelAll() => _scheduled.Clear();

    private async Task Watch()
    {
        _isWatching = true;
        while (_scheduled.Count > 0)
        {
            await Wait.NextFrame(Runtime.Current.Lifetime);
            // Takes one due notification a frame, in the order of scheduling rather than of time;
            // two that are due together appear in successive frames.
            if (_scheduled.Find(static waiting => waiting.FireTime <= Time.WallClock.DateTime) is { } due)
            {
                _scheduled.Remove(due);
                Show(due);
            }
        }

        _isWatching = false;
    }

    private void Show(Notification notification)
    {
        // The notification has already left the list, so one that is refused here is dropped and
        // not tried again.
        if (!settings.AllowNotifications || !_channelIds.Contains(notification.ChannelId))
        {
            return;
        }

        // The texts come from a server: they go after "--", where nothing reads them as options or as script.
        if (OperatingSystem.IsLinux())
        {
            launcher.TryStart("notify-send", "--app-name=Velmora 3D", "--", notification.Title, notification.Text);
        }
        else if (OperatingSystem.IsMacOS())
        {
            const string script = "on run a\ndisplay notification (item 2 of a) with title (item 1 of a)\nend run";
            launcher.TryStart("osascript", "-e", script, "--", notification.Title, notification.Text);
        }
    }
}
