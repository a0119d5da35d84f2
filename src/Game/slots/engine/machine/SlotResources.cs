using SlotClient.Contracts.Slots;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Notifications;
using SlotClient.Game.Slots.Engine.Steps;

namespace SlotClient.Game.Slots.Engine.Machine;

/// <summary>Built-in resources of the slot engine: the reel strips of every slot the server knows, the notifications and the popups a slot opens.</summary>
public static class SlotResources
{
    /// <summary>Path prefix of a slot's reel strips.</summary>
    public const string ReelsPrefix = "Reels/";

    /// <summary>Registers "Reels/{slot}" for every catalogued slot; the server draws its outcomes from the same strips.</summary>
    public static void RegisterAll(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        foreach (var name in ReelStripCatalogue.Names)
        {
            // Generated on first load: entering one slot should not build the strips of all of them.
            registry.RegisterText(ReelsPrefix + name, () => ReelStripSet.For(name).ToJsonString());
        }

        SlotNotificationTemplates.Register(registry);
        SlotPanels.RegisterPopupTemplates(registry);
        PlusOneFreeSpinTemplate.Register(registry);
        JackpotIconAnimTemplate.Register(registry);
    }
}
