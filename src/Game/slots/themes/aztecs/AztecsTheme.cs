using SlotClient.Game.Frame.Effects;
using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Slots.Themes.Aztecs.Bonus;

namespace SlotClient.Game.Slots.Themes.Aztecs;

/// <summary>The Aztecs machine as the slot scene builder makes it: falling reels of three cells and two hidden above that merge runs, the shaker, the free-spin tint, kept-wild frames and labels.</summary>
public static class AztecsTheme
{
    /// <summary>The machine's key name.</summary>
    public const string SlotName = "aztecs";

    /// <summary>Ids whose runs merge into tall icons: the wild and the queen, jack and ten (as the local server stacks them).</summary>
    public static readonly IReadOnlyList<int> ModIcons = [0, 7, 8, 9];

    // The free-spin frame: the jungle green the machine turns to while free spins run.
    private static readonly Color FsSkinColor = new(0.2f, 0.42f, 0.22f);

    /// <summary>The theme's definition.</summary>
    public static SlotThemeDefinition Definition()
    {
        var theme = new SlotThemeDefinition
        {
            SlotName = SlotName,
            CellsPerReel = 5,
            IconsOffset = 0,
            CreateReel = static reel => reel.AddComponent<AztecsReelStripe>(),
            CreateCell = static cell => cell.AddComponent<AztecsIcon>(),
            CreateDrawer = static machine => machine.AddComponent<AztecsGraphicsDrawer>(),
            CreateSlot = static machine => machine.AddComponent<AztecsSlot>(),
            Complete = Complete,
        };
        AztecsBonusSceneBuilder.AddScenes(theme.Scenes, SlotName);
        return theme;
    }

    /// <summary>Registers the machine with the slot scene builder.</summary>
    public static void Register() => SlotThemeRegistry.Register(Definition());

    private static void Complete(ThemedSlotParts parts)
    {
        var slot = (AztecsSlot)parts.Slot;
        slot.ModIcons.AddRange(ModIcons);
        var reels = parts.Group.ReelStripes;
        Dictionary<int, Sprite>? sprites = null;
        for (var r = 0; r < reels.Count; r++)
        {
            if (reels[r] is not AztecsReelStripe reel)
            {
                continue;
            }

            var size = parts.CellSize;
            reel.BottomBigFire = AztecsArt.Fire(reel.Transform, "BottomBigFire", -size * 0.5f, size * 2f);
            reel.TopBigFire = AztecsArt.Fire(reel.Transform, "TopBigFire", size * 0.5f, size * 2f);
            reel.BottomSmallFire = AztecsArt.Fire(reel.Transform, "BottomSmallFire", -size, size);
            reel.TopSmallFire = AztecsArt.Fire(reel.Transform, "TopSmallFire", size, size);
            for (var i = 0; i < reel.Icons.Count; i++)
            {
                if (reel.Icons[i] is not AztecsIcon cell)
                {
                    continue;
                }

                sprites ??= AztecsArt.CellSprites(SlotName, cell.Sprites ?? new Dictionary<int, Sprite>(), ModIcons);
                cell.Sprites = sprites;
                AztecsArt.DressCell(cell, size);
            }
        }

        // The background behind the machine shakes harder than the machine in front of it.
        var background = new GameObject("AztecsBackground");
        background.Transform.LocalPosition = new Vector3(0f, 0f, 1f);
        var back = background.AddComponent<SpriteRenderer>();
        back.Sprite = PlaceholderArt.Panel(1500, 860, new Color(0.16f, 0.24f, 0.14f));
        back.SortingOrder = -3;
        var dust = new GameObject("FallenDust", parts.Machine.Transform);
        dust.Transform.LocalPosition = new Vector3(0f, parts.CellSize * 1.6f, -0.05f);
        var dustRenderer = dust.AddComponent<SpriteRenderer>();
        dustRenderer.Sprite = PlaceholderArt.Panel(860, 40, new Color(0.75f, 0.65f, 0.45f));
        dustRenderer.Color = new Color(1f, 1f, 1f, 0.6f);
        dustRenderer.SortingOrder = 13;
        dust.SetActive(false);
        var shaker = parts.Machine.AddComponent<AztecsShakingController>();
        shaker.MachineTransform = parts.Machine.Transform;
        shaker.BackgroundTransform = background.Transform;
        shaker.FallenDust = dust;
        slot.ShakingController = shaker;

        // The free-spin skin lies over the frame, invisible until free spins fade it in.
        var skin = new GameObject("FsMachineSkin", parts.Machine.Transform);
        var skinRenderer = skin.AddComponent<SpriteRenderer>();
        skinRenderer.Sprite = PlaceholderArt.Panel(840, 520, FsSkinColor);
        skinRenderer.SortingOrder = -1;
        var tint = skin.AddComponent<CanvasNestedColorChanger>();
        tint.Color = CanvasNestedColorChanger.InvisibleColor;
        slot.FsMachineSkinColorChanger = tint;
    }
}
