/*
 * Describes the machine to the slot scene builder through factories for its reel, cell, drawer and
 * slot components, plus a completion step. That step walks the finished reels and cells, so it
 * depends on both existing already. It gives each UnderWater reel a hidden bubble group and each
 * UnderWater cell three hidden captions and a sprite table without the covered id. The reel and
 * the cell later switch these objects on and off themselves.
 */
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Slots.Themes.Cascade;
using SlotClient.Game.Slots.Themes.UnderWater.Bonus;

namespace SlotClient.Game.Slots.Themes.UnderWater;

/// <summary>The UnderWater machine as the slot scene builder makes it: rising reels of seven cells, three-cell wild, bonus and free-spins symbols with captions, bubbles on every reel.</summary>
public static class UnderWaterTheme
{
    /// <summary>The machine's key name.</summary>
    public const string SlotName = "underwater";

    private const int BubblesPerReel = 7;

    /// <summary>The theme's definition.</summary>
    public static SlotThemeDefinition Definition() => new()
    {
        SlotName = SlotName,
        CellsPerReel = 7,
        TallIcons = [IconIds.WILD_ICON, IconIds.BONUS_ICONS, IconIds.FREESPINS_ICONS],
        CreateReel = static reel => reel.AddComponent<UnderWaterReelStripe>(),
        CreateCell = static cell => cell.AddComponent<UnderWaterIcon>(),
        CreateDrawer = static machine => machine.AddComponent<UnderWaterGraphicsDrawer>(),
        CreateSlot = static machine => machine.AddComponent<UnderWaterSlot>(),
        Complete = static parts =>
        {
            // Painted once and shared by the bubbles of all reels.
            var bubble = Bubble();
            var reels = parts.Group.ReelStripes;
            Dictionary<int, Sprite>? uncovered = null;
            for (var r = 0; r < reels.Count; r++)
            {
                if (reels[r] is UnderWaterReelStripe reel)
                {
                    reel.BubbleParticleGeneral = BuildBubbles(reel.Transform, parts.CellSize, bubble);
                }

                for (var i = 0; i < reels[r].Icons.Count; i++)
                {
                    if (reels[r].Icons[i] is not UnderWaterIcon icon)
                    {
                        continue;
                    }

                    // The covered part of a tall symbol draws nothing.
                    if (uncovered is null && icon.Sprites is { } sprites)
                    {
                        // Removing the id from a copy leaves the source table intact. The copy is
                        // made at the first cell that has sprites and then shared, so a later
                        // change to it shows in every cell holding it.
                        uncovered = new Dictionary<int, Sprite>(sprites);
                        uncovered.Remove(UnderWaterIcon.CoveredId);
                    }

                    icon.Sprites = uncovered;
                    icon.WildInscription = Caption(icon.Transform, "WildInscription", "WILD", parts.CellSize);
                    icon.BonusInscription = Caption(icon.Transform, "BonusInscription", "BONUS", parts.CellSize);
                    icon.ScatterInscription = Caption(icon.Transform, "ScatterInscription", "FREE SPINS", parts.CellSize);
                }
            }
        },
        Scenes = { [UnderwaterBonusSceneBuilder.SceneName] = static _ => UnderwaterBonusSceneBuilder.Build() },
    };

    /// <summary>Registers the machine with the slot scene builder.</summary>
    public static void Register() => SlotThemeRegistry.Register(Definition());

    private static GameObject Caption(Transform cell, string name, string text, float cellSize)
    {
        var item = CellOverlay.Caption(cell, name, new Vector3(0f, -0.9f * cellSize, -0.03f), text, 0.3f, new Color(1f, 0.93f, 0.45f), 10).GameObject;
        // Stays hidden until the cell's SetIcon places the middle part of a tall symbol.
        item.SetActive(false);
        return item;
    }

    private static GameObject BuildBubbles(Transform reel, float cellSize, Sprite bubble)
    {
        var root = new GameObject("BubbleParticleGeneral", reel);
        root.Transform.LocalPosition = new Vector3(0f, 0f, -0.1f);
        // The remainders spread x between -0.45 and 0.45 cells and y from -1.4 up to -0.2. Bubble
        // 1, for example, gets 29 % 10 = 9 and 43 % 14 = 1, so it sits at x 0.45 and y -1.2 cells.
        for (var i = 0; i < BubblesPerReel; i++)
        {
            var item = new GameObject("Bubble " + i.ToString(CultureInfo.InvariantCulture), root.Transform);

            // A fixed scatter over the reel's column, so every spin bubbles alike.
            item.Transform.LocalPosition = new Vector3(((i * 29 % 10) - 4.5f) * 0.1f * cellSize, ((i * 43 % 14) - 7f) * 0.2f * cellSize, 0f);
            // Sizes repeat in threes: 0.6, 0.9, 1.2.
            item.Transform.LocalScale = Vector3.One * (0.6f + ((i % 3) * 0.3f));
            var renderer = item.AddComponent<SpriteRenderer>();
            renderer.Sprite = bubble;
            renderer.SortingOrder = 11;
        }

        // The reel turns the group on each time an icon leaves the top, and off when it stops.
        root.SetActive(false);
        return root;
    }

    // A pale ring with a bright spot: an air bubble.
    private static Sprite Bubble() => CascadeArt.Painted("UnderWaterBubble", 32, static (dx, dy) =>
    {
        var d = MathF.Sqrt((dx * dx) + (dy * dy));
        // Full strength at distance 0.82 from the centre, fading to nothing about 0.14 to either
        // side.
        var ring = MathF.Max(0f, 1f - (MathF.Abs(d - 0.82f) * 3.5f * 2f));
        var inside = d < 0.82f ? 0.18f : 0f;
        var sx = dx + 0.31f;
        var sy = dy + 0.31f;
        // The spot is centred at (-0.31, -0.31) and fades out at a radius of 0.25.
        var spot = MathF.Max(0f, 1f - (MathF.Sqrt((sx * sx) + (sy * sy)) * 4f));
        // The sum is capped before scaling, so opacity peaks at 0.86; the exact centre has only
        // the inside fill, 0.18 * 0.86, or about 0.15. Red rises from 0.78 to 1 towards the spot,
        // turning it nearly white.
        return new Vector4(0.78f + (0.22f * spot), 0.94f, 1f, MathF.Min(1f, ring + inside + spot) * 0.86f);
    });
}
