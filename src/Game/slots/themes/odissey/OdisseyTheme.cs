/*
 * Describes the machine to the scene builder as a set of factories, one each for reel, cell,
 * drawer and slot, and adds the two bonus scenes to the same definition. Complete then works on
 * the built parts: it gives reels their wilds and cells their locks, builds the fever panel and
 * hands the slot what it needs to open a pick later.
 */
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Slots.Themes.Odissey.Bonus;

namespace SlotClient.Game.Slots.Themes.Odissey;

/// <summary>The Odissey machine as the slot scene builder makes it: reels with their full-reel wilds, the fever panel beside them and the parent of the free-spin pick.</summary>
public static class OdisseyTheme
{
    /// <summary>The machine's key name.</summary>
    public const string SlotName = "odissey";

    /// <summary>The theme's definition.</summary>
    public static SlotThemeDefinition Definition()
    {
        var theme = new SlotThemeDefinition
        {
            SlotName = SlotName,
            CreateReel = static reel => reel.AddComponent<OdisseyReelStripe>(),
            CreateCell = static cell => cell.AddComponent<OdisseyIcon>(),
            CreateDrawer = static machine => machine.AddComponent<OdisseyGraphicsDrawer>(),
            CreateSlot = static machine => machine.AddComponent<OdisseySlot>(),
            Complete = Complete,
        };
        OdisseyBonusSceneBuilder.AddScenes(theme.Scenes, SlotName);
        return theme;
    }

    /// <summary>Registers the machine with the slot scene builder.</summary>
    public static void Register() => SlotThemeRegistry.Register(Definition());

    private static void Complete(ThemedSlotParts parts)
    {
        var slot = (OdisseySlot)parts.Slot;
        var bigWild = OdisseyArt.BigWildSprite(SlotName, parts.CellSize);
        var wildAnimation = OdisseyArt.BigWildAnimation();
        var lockFrame = OdisseyArt.LockFrameSprite(parts.CellSize);
        var reels = parts.Group.ReelStripes;
        for (var r = 0; r < reels.Count; r++)
        {
            // A reel of another type is passed over and gets neither wild nor locks.
            if (reels[r] is not OdisseyReelStripe reel)
            {
                continue;
            }

            // The sprite and animation are shared, but the wild belongs to its reel, which
            // destroys it in OnDestroy.
            reel.BigWild = OdisseyArt.BigWild(reel.Transform, bigWild, wildAnimation, PlainSlotSceneBuilder.ReelLayer);
            foreach (var cell in reel.Icons)
            {
                OdisseyArt.AddLock(cell.Transform, lockFrame, PlainSlotSceneBuilder.ReelLayer);
            }
        }

        OdisseyArt.BuildFeverPanel();
        slot.OdisseyPickParent = OdisseyArt.BuildPickParent();
        // Only the recipe is stored: OdisseySlot.QueuePick calls it with OdisseyPickParent and
        // queues nothing if either is null.
        slot.PickPanelTemplate = parent => OdisseyArt.BuildPickPanel(parent, SlotName);
    }
}
