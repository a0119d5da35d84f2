namespace SlotClient.Game.Slots.Engine.Machine;

/// <summary>
/// What the running live-ops events say about the slot being played. The start-up points these at the event helper
/// and the featured-slot list; unset, the slot plays as in a game without events.
/// </summary>
public static class SlotLiveOps
{
    /// <summary>Whether a running event makes the current scene a featured slot.</summary>
    public static Func<bool>? IsSceneFeatured { get; set; }

    /// <summary>The featured period of a slot by its name, or null when it has none.</summary>
    public static Func<string, FeaturedSlotPeriod?>? FeaturedPeriodOf { get; set; }

    /// <summary>The featured period of the slot when an event makes the scene featured; null otherwise.</summary>
    public static FeaturedSlotPeriod? FeaturedPeriod(string slotName) =>
        IsSceneFeatured?.Invoke() == true ? FeaturedPeriodOf?.Invoke(slotName) : null;
}
