namespace SlotClient.Game.Slots.Engine.Machine;

/// <summary>The slot's static hook set.</summary>
public static class SlotActions
{
    /// <summary>Raised by every spin's start, free spins and respins included.</summary>
    public static event Action? StartSpin;

    /// <summary>Raised when a spin's presentation is over, every spin.</summary>
    public static event Action? FinishSpin;

    /// <summary>Raised with the new multiplier whenever the slot model's booster multiplier is set.</summary>
    public static event Action<int>? OnBoosterMultiplierUpdated;

    /// <summary>Raised when free spins are switched on.</summary>
    public static event Action? StartFreeSpins;

    /// <summary>Raised by the end-of-free-spins popup when it closes.</summary>
    public static event Action? FinishFreeSpins;

    /// <summary>Raised when the bonus game is about to start.</summary>
    public static event Action? StartBonusGame;

    /// <summary>Raised by the end-of-bonus popup when it closes.</summary>
    public static event Action? FinishBonusGame;

    /// <summary>Raised when the reward of a level-up notification is collected.</summary>
    public static event Action? LevelUpNotificationCollected;

    /// <summary>Raised by the booster panel with the chosen multiplier and whether a booster is now on.</summary>
    public static event Action<int, bool>? BoosterClick;

    /// <summary>Raised when the player taps the machine's reels.</summary>
    public static event Action? ReelsTapped;

    /// <summary>Raises <see cref="ReelsTapped"/>.</summary>
    public static void RaiseReelsTapped() => ReelsTapped?.Invoke();

    /// <summary>Raises <see cref="StartSpin"/>.</summary>
    public static void RaiseStartSpin() => StartSpin?.Invoke();

    /// <summary>Raises <see cref="FinishSpin"/>.</summary>
    public static void RaiseFinishSpin() => FinishSpin?.Invoke();

    /// <summary>Raises <see cref="OnBoosterMultiplierUpdated"/>.</summary>
    public static void RaiseBoosterMultiplierUpdated(int multiplier) => OnBoosterMultiplierUpdated?.Invoke(multiplier);

    /// <summary>Raises <see cref="StartFreeSpins"/>.</summary>
    public static void RaiseStartFreeSpins() => StartFreeSpins?.Invoke();

    /// <summary>Raises <see cref="FinishFreeSpins"/>.</summary>
    public static void RaiseFinishFreeSpins() => FinishFreeSpins?.Invoke();

    /// <summary>Raises <see cref="StartBonusGame"/>.</summary>
    public static void RaiseStartBonusGame() => StartBonusGame?.Invoke();

    /// <summary>
    /// The win of the bonus game that has just ended, for the slot's win field to show when the slot is back; 0 once
    /// shown or when there is none.
    /// </summary>
    public static long BonusWinToShow { get; set; }

    /// <summary>Raises <see cref="FinishBonusGame"/>.</summary>
    public static void RaiseFinishBonusGame() => FinishBonusGame?.Invoke();

    /// <summary>Raises <see cref="LevelUpNotificationCollected"/>.</summary>
    public static void RaiseLevelUpNotificationCollected() => LevelUpNotificationCollected?.Invoke();

    /// <summary>Raises <see cref="BoosterClick"/>.</summary>
    public static void RaiseBoosterClick(int multiplier, bool active) => BoosterClick?.Invoke(multiplier, active);
}
