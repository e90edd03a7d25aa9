namespace Velmora.Platform.Notifications;

/// <summary>A message to be shown at a time of the device's local clock.</summary>
public sealed record Notification(
    string ChannelId,
    string Title,
    string Text,
    string SmallIcon,
    int BadgeNumber,
    DateTime FireTime);
