namespace SlotClient.Game.Frame.Core;

/// <summary>The application's static hook set.</summary>
public static class GameActions
{
    /// <summary>A new log-in starts: queues, popups and per-login state are reset by their owners.</summary>
    public static event Action? Relogin;

    /// <summary>A level-up announcement has been shown.</summary>
    public static event Action? LevelUpNotificationShown;

    /// <summary>An offer popup was closed by its close button.</summary>
    public static event Action? OfferClosed;

    /// <summary>Raises <see cref="Relogin"/> when it has subscribers.</summary>
    public static void RaiseRelogin() => Relogin?.Invoke();

    /// <summary>Raises <see cref="LevelUpNotificationShown"/>.</summary>
    public static void RaiseLevelUpNotificationShown() => LevelUpNotificationShown?.Invoke();

    /// <summary>Raises <see cref="OfferClosed"/>.</summary>
    public static void RaiseOfferClosed() => OfferClosed?.Invoke();
}
