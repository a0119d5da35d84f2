namespace SlotClient.LocalServer.SlotGames.Sushi;

/// <summary>
/// What the Sushi machine remembers between spins: the cells base-game wilds glide into at the next paid spin (with the
/// bet per line they were left at) and the wilds held in their cells through the free spins.
/// </summary>
internal sealed class SushiWilds
{
    /// <summary>Bet per line of the spin that left the wandering wilds; a higher bet at the next spin lets them go.</summary>
    public long bet;

    /// <summary>Cells (reel, row from the top) a wild glides into at the next paid spin.</summary>
    public List<IconPosition> wander = [];

    /// <summary>Cells a wild stays held in at the next free spin.</summary>
    public List<IconPosition> held = [];
}
