namespace SlotClient.Engine.Platform;

/// <summary>
/// A local notification waiting for its time: its profile (the service's sound and icon setting), the extra data
/// handed back when it is opened, and the badge number it sets.
/// </summary>
public sealed record ScheduledNotification(int Id, string Title, string Text, DateTime FireTimeUtc, string? Profile = null, IReadOnlyDictionary<string, string>? ExtraData = null, int BadgeNumber = 0);
