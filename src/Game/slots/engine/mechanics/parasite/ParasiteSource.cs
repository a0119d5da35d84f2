namespace SlotClient.Game.Slots.Engine.Mechanics.Parasite;

/// <summary>A wild of the previous step and the new wilds it caught (at most <see cref="DefAmountItems"/>).</summary>
public sealed class ParasiteSource(PVector2 position)
{
    /// <summary>Cells one wild may catch.</summary>
    public const int DefAmountItems = 2;

    /// <summary>The wild's cell (row from the top, reel from the left).</summary>
    public PVector2 Position { get; } = position;

    /// <summary>The caught cells in the order they were caught.</summary>
    public List<ParasiteTarget> TargetList { get; } = new(DefAmountItems);
}
