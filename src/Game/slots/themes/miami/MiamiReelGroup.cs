using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Miami;

/// <summary>The Miami reels: outside a regular spin a reel that stopped full of boy wilds stays where it is and its boy is jailed.</summary>
public sealed class MiamiReelGroup : IntrigueReelGroup
{
    protected override void StartStripe(int index)
    {
        if (index < 0 || index >= ReelStripes.Count)
        {
            return;
        }

        var reel = ReelStripes[index];
        if (GlobalSlotMachineState.IsRegularSpin || !AllBoyWilds(reel.IconsToDisplay))
        {
            base.StartStripe(index);
            return;
        }

        reel.IconsToLoad.Clear();
        MiamiJail.JailCentres(reel);
    }

    private static bool AllBoyWilds(List<int> ids)
    {
        for (var i = 0; i < ids.Count; i++)
        {
            if (ids[i] != MiamiIcon.BoyWild)
            {
                return false;
            }
        }

        return ids.Count > 0;
    }
}
