namespace SlotClient.Game.Scenes.Lobby.Banners.EventPages;

/// <summary>What the event pages ask of the running live-ops events, which sit beside the lobby; the start-up fills it.</summary>
public static class LobbyEventPageLinks
{
    /// <summary>Whether the running event of a theme name has been switched on by the player; null when no such event runs.</summary>
    public static Func<string, bool?>? EventActivated { get; set; }

    /// <summary>Shows the popup of the running event of a theme name.</summary>
    public static Action<string>? ShowEventPopup { get; set; }

    /// <summary>The seconds left of the running event of a theme name; 0 when none runs or it keeps no countdown.</summary>
    public static Func<string, long>? EventSecondsLeft { get; set; }

    /// <summary>Hands a receiver of the hourly quest's countdown text to the running event of a type, while its owner lives.</summary>
    public static Action<string, Component, Action<string>>? AddHourlyTimerReceiver { get; set; }

    /// <summary>Whether the hourly quest of the running event of a type is done; false when no such event runs.</summary>
    public static Func<string, bool>? HourlyQuestCompleted { get; set; }

    /// <summary>Calls back whenever the running event of a type takes a newer theme; disposing ends it. Null when none runs.</summary>
    public static Func<string, Action, IDisposable?>? WatchThemeOfType { get; set; }

    public static bool? IsActivated(string eventName) => eventName.Length == 0 ? null : EventActivated?.Invoke(eventName);

    /// <summary>Shows the event's popup while the running event is not yet switched on.</summary>
    public static void ShowPopupUntilActivated(string eventName)
    {
        if (IsActivated(eventName) == false)
        {
            ShowEventPopup?.Invoke(eventName);
        }
    }
}
