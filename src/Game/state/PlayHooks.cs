namespace SlotClient.Game.State;

/// <summary>
/// What the player-state services need to know of play: the slot and the login raise the moments, and the start-up
/// fills the questions about the slot's state. Unfilled, no slot is present.
/// </summary>
public static class PlayHooks
{
    /// <summary>Raised when a paid or free spin starts.</summary>
    public static event Action? SpinStarted;

    /// <summary>Raised when a spin's presentation is over.</summary>
    public static event Action? SpinFinished;

    /// <summary>Raised when a bonus game has finished.</summary>
    public static event Action? BonusGameFinished;

    /// <summary>Raised with the slot's name when a slot has started.</summary>
    public static event Action<string>? SlotLoaded;

    /// <summary>Raised when the lobby that follows the authorisation has loaded.</summary>
    public static event Action? LoginFinished;

    /// <summary>A slot machine is in the scene.</summary>
    public static Func<bool>? IsSlotPresent { get; set; }

    /// <summary>The slot's spin is over (nothing turns or waits).</summary>
    public static Func<bool>? IsSpinOver { get; set; }

    /// <summary>Free spins or a bonus game are running.</summary>
    public static Func<bool>? IsFreeSpinsOrBonusActive { get; set; }

    public static bool SlotPresent() => IsSlotPresent?.Invoke() ?? false;

    public static bool SpinOver() => IsSpinOver?.Invoke() ?? false;

    public static bool FreeSpinsOrBonusActive() => IsFreeSpinsOrBonusActive?.Invoke() ?? false;

    public static void RaiseSpinStarted() => SpinStarted?.Invoke();

    public static void RaiseSpinFinished() => SpinFinished?.Invoke();

    public static void RaiseBonusGameFinished() => BonusGameFinished?.Invoke();

    public static void RaiseSlotLoaded(string slotName) => SlotLoaded?.Invoke(slotName);

    public static void RaiseLoginFinished() => LoginFinished?.Invoke();
}
