namespace SlotClient.Contracts.Slots;

/// <summary>Machines of one family shuffle the same icon counts into their strips, so they share one return.</summary>
public enum ReelStripFamily
{
    /// <summary>Cascading and tall-symbol machines: many small wins.</summary>
    Cascades = 0,

    /// <summary>Choice, pick and progress machines: the middle shape.</summary>
    Picks = 1,

    /// <summary>Respin, lock and full-wild machines: more wilds, lower top pays.</summary>
    Respins = 2,

    /// <summary>Machines with arcade bonus games: rarer, larger wins.</summary>
    Arcade = 3,
}
