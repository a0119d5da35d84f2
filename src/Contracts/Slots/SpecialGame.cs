namespace SlotClient.Contracts.Slots;

/// <summary>A special game's picks; read from the raw tree.</summary>
public sealed class SpecialGame
{
    public List<int>? list;

    public List<int>? values;
}
