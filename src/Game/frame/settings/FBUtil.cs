namespace SlotClient.Game.Frame.Settings;

/// <summary>The social-network SDK's state; no SDK ships with the desktop client, so it is never initialised.</summary>
public static class FBUtil
{
    /// <summary>Supplies the SDK's state where one is linked in: initialised and logged in.</summary>
    public static Func<(bool Initialized, bool LoggedIn)>? StateSource { get; set; }

    public static bool Initialized() => StateSource?.Invoke().Initialized ?? false;

    /// <summary>False while the SDK is not initialised, else its logged-in state.</summary>
    public static bool LoggedIn() => StateSource?.Invoke() is { Initialized: true, LoggedIn: var loggedIn } && loggedIn;
}
