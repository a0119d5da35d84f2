using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Slots.Themes.Magic.Bonus;
using SlotClient.Game.Slots.Themes.Magic.FreeSpins;

namespace SlotClient.Game.Slots.Themes.Magic;

/// <summary>The Magic machine as the slot scene builder makes it: reels that start one after another, a chest over every cell, and the balloon pick over the machine.</summary>
public static class MagicTheme
{
    /// <summary>The machine's key name.</summary>
    public const string SlotName = "magic";

    /// <summary>The theme's definition.</summary>
    public static SlotThemeDefinition Definition()
    {
        var theme = new SlotThemeDefinition
        {
            SlotName = SlotName,
            CreateReelGroup = static machine => machine.AddComponent<MagicReelGroup>(),
            CreateReel = static reel => reel.AddComponent<MagicReelStripe>(),
            CreateCell = static cell => cell.AddComponent<MagicIcon>(),
            CreateDrawer = static machine => machine.AddComponent<MagicGraphicsDrawer>(),
            CreateSlot = static machine => machine.AddComponent<MagicSlot>(),
            CreateShowcase = static page => page.AddComponent<MagicPaytableShowcase>(),
            Complete = static parts =>
            {
                AddChests(parts);
                ((MagicSlot)parts.Slot).FreeSpinsMiniGamePopup = MagicFSPopupBuilder.Build();
            },
        };
        theme.Scenes[MagicBonusSceneBuilder.SceneName] = static _ => MagicBonusSceneBuilder.Build();
        return theme;
    }

    /// <summary>Registers the machine with the slot scene builder.</summary>
    public static void Register() => SlotThemeRegistry.Register(Definition());

    // Every cell gets its chest, hidden until a chest of the answer opens on it.
    private static void AddChests(ThemedSlotParts parts)
    {
        var closed = MagicArt.Chest(0);
        var scale = parts.CellSize / MathF.Max(closed.WorldSize.X, 0.01f);
        foreach (var reel in parts.Group.ReelStripes)
        {
            foreach (var cell in reel.Icons)
            {
                if (cell is not MagicIcon icon)
                {
                    continue;
                }

                var chest = new GameObject("ChestFrame", icon.Transform);
                chest.Transform.LocalPosition = new Vector3(0f, 0f, -0.02f);
                chest.Transform.LocalScale = Vector3.One * scale;
                var frame = chest.AddComponent<MagicChestIconFrame>();
                frame.Renderer = chest.AddComponent<SpriteRenderer>();
                frame.Renderer.Sprite = closed;
                frame.Renderer.SortingOrder = 5;
                for (var state = 0; state < frame.StateSprites.Length; state++)
                {
                    frame.StateSprites[state] = MagicArt.Chest(state);
                }

                icon.ChestFrame = frame;
                chest.SetActive(false);
            }
        }
    }
}
