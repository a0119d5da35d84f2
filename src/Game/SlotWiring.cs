using SlotClient.Game.Events;
using SlotClient.Game.Scenes.Lobby.Featured;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game;

/// <summary>What the slot machine asks of the live-ops events and the lobby's featured slots.</summary>
public static class SlotWiring
{
    public static void Install()
    {
        SlotLiveOps.IsSceneFeatured = static () => EventHelper.Instance?.GetEventWithFeatured() is not null;
        SlotLiveOps.FeaturedPeriodOf = FeaturedPeriodOf;
    }

    private static FeaturedSlotPeriod? FeaturedPeriodOf(string slotName)
    {
        var slots = FeatureSlotController.FeatureSlots;
        for (var i = 0; i < slots.Count; i++)
        {
            var entry = slots[i];
            if (entry.SlotName == slotName)
            {
                return new FeaturedSlotPeriod(entry.SlotMapper.state?.expire ?? 0, entry.FeatureSlotTimer, entry.Deactivate);
            }
        }

        return null;
    }
}
