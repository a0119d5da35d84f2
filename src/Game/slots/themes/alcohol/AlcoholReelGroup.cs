using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Alcohol;

/// <summary>The Alcohol reels: outside a regular spin the centre reel stands still while its last result is three wilds.</summary>
public sealed class AlcoholReelGroup : IntrigueReelGroup
{
    /// <summary>The reel that holds its full wild.</summary>
    public const int HeldReel = 2;

    protected override void StartStripe(int index)
    {
        if (index == HeldReel && index < ReelStripes.Count && ReelStripes[index] is AlcoholReelStripe reel
            && !GlobalSlotMachineState.IsRegularSpin && AllWild(reel.IconsToDisplay))
        {
            reel.HoldStill();
            return;
        }

        base.StartStripe(index);
    }

    private static bool AllWild(List<int> ids)
    {
        for (var i = 0; i < ids.Count; i++)
        {
            if (ids[i] != IconIds.WILD_ICON)
            {
                return false;
            }
        }

        return ids.Count > 0;
    }
}
