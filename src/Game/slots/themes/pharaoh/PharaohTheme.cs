using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Effects;
using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Slots.Themes.Pharaoh.Bonus;

namespace SlotClient.Game.Slots.Themes.Pharaoh;

/// <summary>The Pharaoh machine as the slot scene builder makes it: holding reels, a spare reel left of the window, a lock on every cell and the three bonus stages.</summary>
public static class PharaohTheme
{
    /// <summary>The machine's key name.</summary>
    public const string SlotName = "pharaoh";

    /// <summary>The theme's definition.</summary>
    public static SlotThemeDefinition Definition()
    {
        var theme = new SlotThemeDefinition
        {
            SlotName = SlotName,
            CreateReel = static reel => reel.AddComponent<PharaohReelStripe>(),
            CreateCell = static cell => cell.AddComponent<PharaohIcon>(),
            CreateDrawer = static machine => machine.AddComponent<PharaohGraphicsDrawer>(),
            CreateSlot = static machine => machine.AddComponent<PharaohSlot>(),
            Complete = static parts =>
            {
                var spare = parts.BuildReel("Reel (0)");
                spare.Transform.LocalPosition = new Vector3(-3 * parts.CellSize, 0f, 0f);
                ((FakeReelGraphicsDrawer)parts.Drawer).FakeReelStripe = spare;
                AddLocks(parts.Group.ReelStripes);
                AddLocks([spare]);
            },
        };
        PharaohBonusSceneBuilder.AddScenes(theme.Scenes, SlotName);
        return theme;
    }

    /// <summary>Registers the machine with the slot scene builder.</summary>
    public static void Register() => SlotThemeRegistry.Register(Definition());

    // Every cell carries its lock: a turquoise frame with an ankh in its corner, shown while the cell is held.
    private static void AddLocks(IReadOnlyList<Engine.Reels.ReelStripe> reels)
    {
        for (var r = 0; r < reels.Count; r++)
        {
            for (var i = 0; i < reels[r].Icons.Count; i++)
            {
                AddLock(reels[r].Icons[i]);
            }
        }
    }

    /// <summary>Gives a cell its lock, hidden until the cell is held.</summary>
    public static void AddLock(Engine.Reels.Icon icon)
    {
        ArgumentNullException.ThrowIfNull(icon);
        var layer = icon.GameObject.Layer;
        var holder = new GameObject(PharaohIcon.LockIconName, icon.Transform) { Layer = layer };
        holder.Transform.LocalPosition = new Vector3(0f, 0f, -0.02f);
        var renderer = holder.AddComponent<SpriteRenderer>();
        renderer.Sprite = SlotEffectArt.GlowFrame(new Color(0.3f, 0.85f, 0.95f), 176, 176);
        renderer.SortingOrder = 8;
        var badge = new GameObject("Ankh", holder.Transform) { Layer = layer };
        badge.Transform.LocalPosition = new Vector3(0.55f, -0.55f, -0.01f);
        var badgeRenderer = badge.AddComponent<SpriteRenderer>();
        badgeRenderer.Sprite = StageObjectArt.Get("ankh", 48, 48);
        badgeRenderer.SortingOrder = 9;
        holder.SetActive(false);
        icon.LockElement = holder;
    }
}
