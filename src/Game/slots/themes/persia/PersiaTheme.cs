using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Reels.FullBody;
using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Slots.Themes.Persia.Bonus;

namespace SlotClient.Game.Slots.Themes.Persia;

/// <summary>The Persia machine as the slot scene builder makes it: seven-cell full-body reels with the tall lamp wild, and the chain of the held middle reel.</summary>
public static class PersiaTheme
{
    /// <summary>The machine's key name.</summary>
    public const string SlotName = "persia";

    /// <summary>The stage picture of the tall wild.</summary>
    public const string GenieWild = "persia_genie_wild";

    /// <summary>Name of the chain object over the middle reel.</summary>
    public const string ChainName = "PersiaChain";

    /// <summary>The theme's definition.</summary>
    public static SlotThemeDefinition Definition()
    {
        var theme = new SlotThemeDefinition
        {
            SlotName = SlotName,
            CellsPerReel = FullBodyGenericReelStripe<PersiaIcon>.CellCount,
            TallIcons = [IconIds.WILD_ICON],
            CreateReel = static reel => reel.AddComponent<PersiaReelStripe>(),
            CreateCell = static cell => cell.AddComponent<PersiaIcon>(),
            CreateReelGroup = static machine => machine.AddComponent<PersiaReelGroup>(),
            CreateDrawer = static machine => machine.AddComponent<PersiaGrapicDrawer>(),
            CreateSlot = static machine => machine.AddComponent<PersiaSlot>(),
            Complete = Complete,
        };
        theme.Scenes[PersiaBonusSceneBuilder.SceneName] = static _ => PersiaBonusSceneBuilder.Build();
        return theme;
    }

    /// <summary>Registers the machine with the slot scene builder.</summary>
    public static void Register() => SlotThemeRegistry.Register(Definition());

    private static void Complete(ThemedSlotParts parts)
    {
        var slot = (PersiaSlot)parts.Slot;
        var reels = parts.Group.ReelStripes;
        if (reels.Count == 0 || reels[reels.Count / 2] is not PersiaReelStripe middle)
        {
            return;
        }

        // The chain hangs over the middle reel's window, above its cells, and falls away when free spins end.
        var chain = new GameObject(ChainName, parts.Machine.Transform) { Layer = PlainSlotSceneBuilder.ReelLayer };
        chain.Transform.LocalPosition = new Vector3(middle.Transform.LocalPosition.X, 0f, -0.2f);
        var size = (int)(parts.CellSize * 100f);
        var renderer = chain.AddComponent<SpriteRenderer>();
        renderer.Sprite = StageObjectArt.Get("persia_chain", size, size * 3);
        renderer.SortingOrder = 15;
        chain.AddComponent<Animator>().Controller = new AnimatorControllerBuilder(ChainName).Trigger(PersiaSlot.ChainExitTrigger).State("Hang").Build();
        chain.SetActive(false);
        slot.Chain = chain;
        slot.MiddleStripe = middle;

        // The tall wild is the genie rising from his lamp, painted for this machine.
        var genie = StageObjectArt.Get(GenieWild, size, size * 3);
        Dictionary<int, Sprite>? tall = null;
        foreach (var reel in reels)
        {
            foreach (var cell in reel.Icons)
            {
                if (cell is not PersiaIcon icon)
                {
                    continue;
                }

                tall ??= new Dictionary<int, Sprite>(icon.TallSprites ?? new Dictionary<int, Sprite>()) { [IconIds.WILD_ICON] = genie };
                icon.TallSprites = tall;
            }
        }
    }
}
