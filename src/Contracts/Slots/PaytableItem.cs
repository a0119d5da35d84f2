namespace SlotClient.Contracts.Slots;

/// <summary>The pays of one icon by number of cells.</summary>
public sealed class PaytableItem
{
    public int icon;

    public List<int>? multipliers;
}
