using System.Globalization;
using System.Numerics;
using SlotClient.Art;
using SlotClient.Engine.Core;
using SlotClient.Engine.Mathematics;
using SlotClient.Engine.Rendering;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Theming;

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
    };

    /// <summary>Registers the machine with the slot scene builder.</summary>
    public static void Register() => SlotThemeRegistry.Register(Definition());

    private static GameObject Caption(Transform cell, string name, string text, float cellSize)
    {
        var item = new GameObject(name, cell);
        item.Transform.LocalPosition = new Vector3(0f, -0.9f * cellSize, -0.03f);
        var label = item.AddComponent<TextLabel>();
        label.Text = text;
        label.Size = 0.3f;
        label.Color = new Color(1f, 0.93f, 0.45f);
        label.SortingOrder = 10;
        item.SetActive(false);
        return item;
    }

    private static GameObject BuildBubbles(Transform reel, float cellSize, Sprite bubble)
    {
        var root = new GameObject("BubbleParticleGeneral", reel);
        root.Transform.LocalPosition = new Vector3(0f, 0f, -0.1f);
        for (var i = 0; i < BubblesPerReel; i++)
        {
            var item = new GameObject("Bubble " + i.ToString(CultureInfo.InvariantCulture), root.Transform);

            // A fixed scatter over the reel's column, so every spin bubbles alike.
            item.Transform.LocalPosition = new Vector3(((i * 29 % 10) - 4.5f) * 0.1f * cellSize, ((i * 43 % 14) - 7f) * 0.2f * cellSize, 0f);
            item.Transform.LocalScale = Vector3.One * (0.6f + ((i % 3) * 0.3f));
            var renderer = item.AddComponent<SpriteRenderer>();
            renderer.Sprite = bubble;
            renderer.SortingOrder = 11;
        }

        root.SetActive(false);
        return root;
    }

    // A pale ring with a bright spot: an air bubble.
    private static Sprite Bubble()
    {
        const int size = 32;
        var image = new PixelImage(size, size);
        var half = size * 0.5f;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var dx = x + 0.5f - half;
                var dy = y + 0.5f - half;
                var d = MathF.Sqrt((dx * dx) + (dy * dy)) / half;
                var ring = MathF.Max(0f, 1f - (MathF.Abs(d - 0.82f) * 7f));
                var inside = d < 0.82f ? 0.18f : 0f;
                var spot = MathF.Max(0f, 1f - (MathF.Sqrt(((dx + 5f) * (dx + 5f)) + ((dy + 5f) * (dy + 5f))) / 4f));
                var a = MathF.Min(1f, ring + inside + spot);
                var i = ((y * size) + x) * 4;
                image.Pixels[i] = (byte)(200 + (55 * spot));
                image.Pixels[i + 1] = 240;
                image.Pixels[i + 2] = 255;
                image.Pixels[i + 3] = (byte)(a * 220f);
            }
        }

        return Sprite.Create(new Texture2D(image, "UnderWaterBubble"), 100f, "UnderWaterBubble");
    }
}
