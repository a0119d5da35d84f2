namespace SlotClient.Game.Slots.Themes.Classic;

/// <summary>The cell lamps of one reel.</summary>
public sealed class ReelBackground
{
    public int Reel { get; init; }

    public List<IconBackground> Icons { get; } = [];
}
