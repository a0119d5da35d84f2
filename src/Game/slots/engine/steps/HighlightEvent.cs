namespace SlotClient.Game.Slots.Engine.Steps;

/// <summary>The common data of a win presentation: the win and the multiplier it carries.</summary>
public abstract class HighlightEvent : GameEvent
{
    /// <summary>The win in coins.</summary>
    public long TotalWin { get; protected set; }

    /// <summary>Booster or respin multiplier of the win; below 2 no multiplier applies.</summary>
    public int CurrentMultiplier { get; protected set; }

    /// <summary>The total-win banner uses its multiplier colour.</summary>
    public bool IsCustomColorActive { get; protected set; }
}
