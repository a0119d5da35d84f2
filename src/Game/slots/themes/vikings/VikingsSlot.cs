using SlotClient.Game.Slots.Themes.TallSymbols;

namespace SlotClient.Game.Slots.Themes.Vikings;

/// <summary>The Vikings machine: a ten three cells tall, and runs of equal cells merged into bigger icons.</summary>
public sealed class VikingsSlot : TallSymbolSlot<VikingsReelStripe, VikingsIcon>
{
    /// <summary>Ids whose runs merge.</summary>
    public List<int> ModifiableIcons { get; } = [];

    public override void SpecialMechanic() => FullBodySpecialMechanic();

    protected override void SafeStart()
    {
        SetFullIcons();
        if (ReelGroup is { } group)
        {
            for (var r = 0; r < group.ReelStripes.Count; r++)
            {
                (group.ReelStripes[r] as VikingsReelStripe)?.SetModIcons(ModifiableIcons);
            }
        }

        base.SafeStart();
    }
}
