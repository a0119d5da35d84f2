namespace SlotClient.Contracts.Slots;

/// <summary>Filled reels of the general game and of free spins; read from the raw tree.</summary>
public sealed class FeeledReels
{
    public List<int>? general;

    public List<int>? freespins;
}
