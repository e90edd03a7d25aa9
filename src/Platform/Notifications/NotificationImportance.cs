namespace Velmora.Platform.Notifications;

/// <summary>How much a channel's notifications may intrude.</summary>
public enum NotificationImportance
{
    Low = 2,
    Default = 3,
    High = 4,
}
