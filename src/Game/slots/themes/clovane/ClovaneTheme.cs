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

    // The coin is sized to a share of the cell whatever the size its picture was painted at.
    private static GameObject Badge(ClovaneIcon icon, string mark, Sprite picture, float cellSize)
    {
        var scale = cellSize * BadgeSize / (picture.Rect.Width / ClovaneArt.PixelsPerUnit);
        var badge = CellOverlay.Plate(icon.Transform, "Badge " + mark, new Vector3(cellSize * 0.3f, cellSize * 0.3f, -0.04f), picture, scale, mark, cellSize * 0.2f, MarkColour, BadgeOrder);
        badge.SetActive(false);
        return badge;
    }
}
