namespace Velmora.Platform.Notifications;

/// <summary>A kind of notification that the player can tell from others.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);
