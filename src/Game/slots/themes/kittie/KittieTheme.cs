using SlotClient.Game.Slots.Engine.Effects;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Slots.Themes.Kittie.Bonus;

namespace SlotClient.Game.Slots.Themes.Kittie;

/// <summary>The Kittie machine as the slot scene builder makes it: holding reels whose cells carry a glow and a multiplier badge for the sticky wilds, and the cat-and-mice bonus scene.</summary>
public static class KittieTheme
{
    /// <summary>The machine's key name.</summary>
    public const string SlotName = "kittie";

    /// <summary>Name of a cell's lock glow.</summary>
    public const string LockName = "KittieLock";

    /// <summary>Name of a cell's multiplier badge.</summary>
    public const string BadgeName = "KittieMult";

    private static readonly Color Pink = new(1f, 0.42f, 0.69f);
    private static readonly Color Plum = new(0.42f, 0.06f, 0.26f, 0.95f);

    /// <summary>The theme's definition.</summary>
    public static SlotThemeDefinition Definition()
    {
        var theme = new SlotThemeDefinition
        {
            SlotName = SlotName,
            CreateReel = static reel => reel.AddComponent<KittieReelStripe>(),
            CreateCell = static cell => cell.AddComponent<KittieIcon>(),
            CreateReelGroup = static machine => machine.AddComponent<KittieReelGroup>(),
            CreateDrawer = static machine => machine.AddComponent<KittieGraphicsDrawer>(),
            CreateSlot = static machine => machine.AddComponent<KittieSlot>(),
            Complete = static parts => DressCells(parts.Group.ReelStripes),
        };
        KittieBonusSceneBuilder.AddScene(theme.Scenes, SlotName);
        return theme;
    }

    /// <summary>Registers the machine with the slot scene builder.</summary>
    public static void Register() => SlotThemeRegistry.Register(Definition());

    /// <summary>Gives a cell its lock glow (shown while it is held) and its multiplier badge (shown while a multiplier above 1 stands).</summary>
    public static void AddLock(Icon icon)
    {
        ArgumentNullException.ThrowIfNull(icon);
        var layer = icon.GameObject.Layer;
        var glow = new GameObject(LockName, icon.Transform) { Layer = layer };
        glow.Transform.LocalPosition = new Vector3(0f, 0f, -0.02f);
        var frame = glow.AddComponent<SpriteRenderer>();
        frame.Sprite = SlotEffectArt.GlowFrame(Pink, 176, 176);
        frame.SortingOrder = 8;
        glow.SetActive(false);
        icon.LockElement = glow;

        var badge = new GameObject(BadgeName, icon.Transform) { Layer = layer };
        badge.Transform.LocalPosition = new Vector3(0.4f, 0.52f, -0.03f);
        var plate = badge.AddComponent<SpriteRenderer>();
        plate.Sprite = PlaceholderArt.Panel(104, 60, Plum);
        plate.SortingOrder = 10;
        var rim = new GameObject("Rim", badge.Transform) { Layer = layer }.AddComponent<SpriteRenderer>();
        rim.Sprite = SlotEffectArt.GlowFrame(Pink, 112, 68);
        rim.SortingOrder = 10;
        var lockLabel = badge.AddComponent<KittieIconLock>();
        lockLabel.SmallX = Label(badge.Transform, "X", "X", new Vector3(-0.22f, -0.04f, -0.01f), 0.2f);
        lockLabel.TextMult = Label(badge.Transform, "Mult", string.Empty, new Vector3(0.08f, 0f, -0.01f), 0.36f);
        lockLabel.UpdateText(0);
        if (icon is KittieIcon kittie)
        {
            kittie.Lock = lockLabel;
        }
    }

    // The multiplier wilds show the wild's picture (their badge tells them apart), and every cell gets its lock.
    private static void DressCells(IReadOnlyList<ReelStripe> reels)
    {
        Dictionary<int, Sprite>? sprites = null;
        Dictionary<int, Sprite[]>? animations = null;
        for (var r = 0; r < reels.Count; r++)
        {
            foreach (var cell in reels[r].Icons)
            {
                if (sprites is null)
                {
                    sprites = new Dictionary<int, Sprite>(cell.Sprites ?? new Dictionary<int, Sprite>());
                    animations = new Dictionary<int, Sprite[]>(cell.Animations ?? new Dictionary<int, Sprite[]>());
                    for (var id = KittieIcon.FirstMultipliedWild; id <= KittieIcon.LastMultipliedWild; id++)
                    {
                        if (sprites.TryGetValue(IconIds.WILD_ICON, out var wild))
                        {
                            sprites[id] = wild;
                        }

                        if (animations.TryGetValue(IconIds.WILD_ICON, out var frames))
                        {
                            animations[id] = frames;
                        }
                    }
                }

                cell.Sprites = sprites;
                cell.Animations = animations;
                AddLock(cell);
            }
        }
    }

    private static TextLabel Label(Transform parent, string name, string text, Vector3 position, float size) =>
        CellOverlay.Caption(parent, name, position, text, size, new Color(1f, 0.95f, 0.55f), 11);
}
