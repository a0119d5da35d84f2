using SlotClient.Game.Frame.Core;
namespace SlotClient.Game.Frame.Settings;

/// <summary>The coin safe's logic; it keeps whether the last notification shown was an emotional one.</summary>
public sealed class SafeHelper : Singleton<SafeHelper>
{
    /// <summary>Whether the last notification shown was a big-win kind of notification.</summary>
    public static bool IsLastNotificationEmotional { get; private set; }

    /// <summary>Stores whether the notification just shown is emotional.</summary>
    public static void NotificationShowed(bool isEmotionalNotification) => IsLastNotificationEmotional = isEmotionalNotification;
}
