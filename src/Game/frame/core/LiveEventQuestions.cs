namespace SlotClient.Game.Frame.Core;

/// <summary>
/// The questions the slot and its panels ask of the running live-ops events. The start-up points them at the event
/// registry; unset, every answer is the one of a game without events.
/// </summary>
public static class LiveEventQuestions
{
    /// <summary>Whether some event lets this booster multiplier run without owned boosters.</summary>
    public static Func<int, bool>? BoosterAllowed { get; set; }

    /// <summary>The max-bet button: the events decide whether the panel's own action runs.</summary>
    public static Action<Action>? MaxBetClicked { get; set; }

    /// <summary>A slot was unlocked; the events announce it.</summary>
    public static Action<string>? SlotUnlocked { get; set; }

    public static bool IsBoosterAllowed(int multiplier) => BoosterAllowed?.Invoke(multiplier) ?? false;
}
