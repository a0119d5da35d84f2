using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Slots.Themes.Clovane.Bonus;

namespace SlotClient.Game.Slots.Themes.Clovane;

/// <summary>The Clovane machine as the slot scene builder makes it: reels that start one after another, wilds that may carry an x2 or x3 badge, and the clover field bonus scene.</summary>
public static class ClovaneTheme
{
    /// <summary>The machine's key name.</summary>
    public const string SlotName = "clovane";

    private const int BadgeOrder = 14;
    private const float BadgeSize = 0.42f;
    private static readonly Color MarkColour = new(1f, 0.95f, 0.6f);

    /// <summary>The theme's definition.</summary>
    public static SlotThemeDefinition Definition()
    {
        var theme = new SlotThemeDefinition
        {
            SlotName = SlotName,
            CreateReel = static reel => reel.AddComponent<ClovaneReelStripe>(),
            CreateCell = static cell => cell.AddComponent<ClovaneIcon>(),
            CreateReelGroup = static machine => machine.AddComponent<DelayedStartReelGroup>(),
            CreateDrawer = static machine => machine.AddComponent<ClovaneGraphicsDrawer>(),
            CreateSlot = static machine => machine.AddComponent<ClovaneSlot>(),
            Complete = static parts => AddMarkedWilds(parts),
        };
        theme.Scenes[ClovaneBonusSceneBuilder.SceneName] = static _ => ClovaneBonusSceneBuilder.Build();
        return theme;
    }

    /// <summary>Registers the machine with the slot scene builder.</summary>
    public static void Register() => SlotThemeRegistry.Register(Definition());

    // A marked wild shows the wild's picture; its badge in the cell's upper right corner carries the mark.
    private static void AddMarkedWilds(ThemedSlotParts parts)
    {
        Dictionary<int, Sprite>? sprites = null;
        var badge = ClovaneArt.MarkBadge();
        var reels = parts.Group.ReelStripes;
        for (var r = 0; r < reels.Count; r++)
        {
            foreach (var cell in reels[r].Icons)
            {
                if (sprites is null)
                {
                    sprites = cell.Sprites is { } plain ? new Dictionary<int, Sprite>(plain) : [];
                    if (sprites.TryGetValue(IconIds.WILD_ICON, out var wild))
                    {
                        sprites[ClovaneIcon.WildX2] = wild;
                        sprites[ClovaneIcon.WildX3] = wild;
                    }
                }

                cell.Sprites = sprites;
                if (cell is ClovaneIcon icon)
                {
                    icon.X2 = Badge(icon, "x2", badge, parts.CellSize);
                    icon.X3 = Badge(icon, "x3", badge, parts.CellSize);
                }
            }
        }
    }

    private static GameObject Badge(ClovaneIcon icon, string mark, Sprite picture, float cellSize)
    {
        var layer = icon.GameObject.Layer;
        var badge = new GameObject("Badge " + mark, icon.Transform) { Layer = layer };
        badge.Transform.LocalPosition = new Vector3(cellSize * 0.3f, cellSize * 0.3f, -0.04f);
        var scale = cellSize * BadgeSize / (picture.Rect.Width / ClovaneArt.PixelsPerUnit);
        var coin = new GameObject("Coin", badge.Transform) { Layer = layer };
        coin.Transform.LocalScale = new Vector3(scale, scale, 1f);
        var renderer = coin.AddComponent<SpriteRenderer>();
        renderer.Sprite = picture;
        renderer.SortingOrder = BadgeOrder;
        var text = new GameObject("Mark", badge.Transform) { Layer = layer };
        text.Transform.LocalPosition = new Vector3(0f, 0f, -0.01f);
        var label = text.AddComponent<TextLabel>();
        label.Text = mark;
        label.Size = cellSize * 0.2f;
        label.Color = MarkColour;
        label.Alignment = TextAlignment.Center;
        label.SortingOrder = BadgeOrder + 1;
        badge.SetActive(false);
        return badge;
    }
}
