namespace SlotClient.LocalServer.SlotGames.Hawaii;

/// <summary>What the Hawaii machine remembers between free spins: the cells its sticky wilds step to at the next one.</summary>
internal sealed class HawaiiStickyWilds
{
    /// <summary>Cells (reel, row from the top), one a sticky wild, in the order its wilds stand in the window.</summary>
    public List<IconPosition> next = [];
}
