using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Mafia;

/// <summary>A Mafia reel: it holds cells for the sheriff and his locks; during free spins its turning fillers show no free-spin symbol.</summary>
public sealed class MafiaReelStripe : DelayedStartReelStripe
{
    /// <summary>The filler shown for a free-spin symbol while free spins run.</summary>
    public const int FreeSpinFiller = 10;

    // Only the fillers change: the answer's own icons land as the server sent them.
    public override int GetRandomIconId()
    {
        var id = base.GetRandomIconId();
        return id == IconIds.FREESPINS_ICONS && GlobalSlotMachineState.IsFreeSpinActive.Value ? FreeSpinFiller : id;
    }
}
