using SlotClient.Game.Slots.Engine.Effects;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels.FullBody;
using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Slots.Themes.Football.Bonus;

namespace SlotClient.Game.Slots.Themes.Football;

/// <summary>
/// The Football machine as the slot scene builder makes it: full-body reels of seven cells with the wild three cells
/// tall, the multiplier pictures and their win animations for the free spins' last reel, and the three bonus stages.
/// </summary>
public static class FootballTheme
{
    /// <summary>The machine's key name.</summary>
    public const string SlotName = "football";

    /// <summary>The id drawn three cells tall: the wild.</summary>
    public const int TallId = 0;

    /// <summary>Seconds of one turn of a winning multiplier's ring.</summary>
    public const float RingTurnSeconds = 1.2f;

    /// <summary>The theme's definition.</summary>
    public static SlotThemeDefinition Definition()
    {
        var theme = new SlotThemeDefinition
        {
            SlotName = SlotName,
            CellsPerReel = FullBodyGenericReelStripe<FootballIcon>.CellCount,
            TallIcons = [TallId],
            CreateReel = static reel => reel.AddComponent<FootballReelStripe>(),
            CreateCell = static cell => cell.AddComponent<FootballIcon>(),
            CreateReelGroup = static machine => machine.AddComponent<FootballReelGroup>(),
            CreateDrawer = static machine => machine.AddComponent<FootballGraphicsDrawer>(),
            CreateSlot = static machine =>
            {
                var slot = machine.AddComponent<FootballSlot>();
                slot.TripleIcons.Add(TallId);
                return slot;
            },
            Complete = Complete,
        };
        FootballBonusSceneBuilder.AddScenes(theme.Scenes, SlotName);
        return theme;
    }

    /// <summary>Registers the machine with the slot scene builder.</summary>
    public static void Register() => SlotThemeRegistry.Register(Definition());

    private static void Complete(ThemedSlotParts parts)
    {
        var slot = (FootballSlot)parts.Slot;
        slot.MultiplierReelStripe = parts.Group.ReelStripes[^1] as FootballReelStripe;
        var drawer = (FootballGraphicsDrawer)parts.Drawer;
        for (var m = 1; m <= FootballIcon.LastMultiplierId - FootballIcon.MultiplierBase; m++)
        {
            drawer.MultiplierObjects.Add(new MultiplierObject(m, RingTemplate(m)));
        }

        // Every cell can show a multiplier: the free spins' last reel, and any reel of a state saved during them.
        Dictionary<int, Sprite>? sprites = null;
        foreach (var reel in parts.Group.ReelStripes)
        {
            foreach (var cell in reel.Icons)
            {
                if (sprites is null)
                {
                    sprites = cell.Sprites is { } plain ? new Dictionary<int, Sprite>(plain) : [];
                    for (var id = FootballIcon.FirstMultiplierId; id <= FootballIcon.LastMultiplierId; id++)
                    {
                        sprites[id] = PlaceholderArt.ReelIcon(SlotName, id);
                    }
                }

                cell.Sprites = sprites;
            }
        }
    }

    // A winning multiplier: a golden ring turning round the cell, brighter the higher the multiplier.
    private static Func<Transform?, GameObject> RingTemplate(int multiplier)
    {
        var colour = Color.Lerp(new Color(0.6f, 1f, 0.5f), new Color(1f, 0.82f, 0.2f), (multiplier - 1) / 4f);
        var ring = SlotEffectArt.GlowFrame(colour, 176, 176);
        return parent =>
        {
            var root = new GameObject("MultiplierAnim", parent);
            if (parent is not null)
            {
                root.Layer = parent.GameObject.Layer;
            }

            var renderer = root.AddComponent<SpriteRenderer>();
            renderer.Sprite = ring;
            renderer.SortingOrder = 6;
            root.Transform.TweenLocalRotateBy(new Vector3(0f, 0f, 360f), RingTurnSeconds).SetLoops(-1).SetLink(root);
            return root;
        };
    }
}
