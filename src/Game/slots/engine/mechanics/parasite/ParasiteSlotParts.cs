using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Theming;

namespace SlotClient.Game.Slots.Engine.Mechanics.Parasite;

/// <summary>
/// What a spreading-wild theme adds to the built machine: bottom icons under each reel's cells and the drawer's
/// tentacle pool, drawn with placeholder pictures until the theme brings its own templates.
/// </summary>
public static class ParasiteSlotParts
{
    /// <summary>Sorting order of the former symbols, beneath the cells.</summary>
    public const int BottomIconSortingOrder = -1;

    /// <summary>Sorting order of the tentacles, over the cells.</summary>
    public const int TentacleSortingOrder = 5;

    /// <summary>Gives every parasite reel its bottom icons and the parasite drawer its tentacle pool; the machine's reels and drawer must be the parasite kinds.</summary>
    public static void Complete(ThemedSlotParts parts, int sideTentacles = 8, int diagonalTentacles = 8)
    {
        ArgumentNullException.ThrowIfNull(parts);

        // On the reels' own layer, so the reel window's camera draws them with the cells: beneath and over them.
        var layer = ReelLayer(parts);
        var bottomTemplate = new Template("BottomIcon", parent =>
        {
            var icon = new GameObject("BottomIcon", parent) { Layer = layer };
            icon.AddComponent<SpriteRenderer>().SortingOrder = BottomIconSortingOrder;
            icon.AddComponent<BottomIcon>();
            icon.SetActive(false);
            return icon;
        });
        var reels = parts.Group.ReelStripes;
        for (var r = 0; r < reels.Count; r++)
        {
            if (reels[r] is ParasiteReelStripe reel)
            {
                reel.BottomParts = new GameObject("BottomParts", reel.Transform) { Layer = layer }.Transform;
                reel.BottomIconTemplate = bottomTemplate;
            }
        }

        if (parts.Drawer is not ParasiteGraphicsDrawer drawer)
        {
            return;
        }

        var length = parts.CellSize;
        var pool = new GameObject("Tentacles", parts.Machine.Transform) { Layer = layer }.AddComponent<ParasiteTentacleController>();
        pool.AmountSideTentacles = sideTentacles;
        pool.AmountDiagonalTentacles = diagonalTentacles;
        pool.OffsetForDiagonalTentacles = new Vector2(length * 0.25f, length * 0.25f);

        // The pictures are drawn pointing right; a diagonal one is turned to point right and up first.
        pool.AdditionalDiagonalAngle = 45f;
        pool.SideTentacleTemplate = TentacleTemplate("SideTentacle", length, layer);
        pool.DiagonalTentacleTemplate = TentacleTemplate("DiagonalTentacle", length * 1.41f, layer);
        drawer.ParasiteTentacleController = pool;
    }

    /// <summary>
    /// As <see cref="Complete(ThemedSlotParts, int, int)"/>, with the theme's tentacles: each plays the frames that
    /// <paramref name="frames"/> paints for its length in pixels (pointing right, reaching from the source wild to the
    /// caught cell) at <paramref name="framesPerSecond"/>.
    /// </summary>
    public static void Complete(ThemedSlotParts parts, Func<int, Sprite[]> frames, int framesPerSecond, int sideTentacles = 8, int diagonalTentacles = 8)
    {
        ArgumentNullException.ThrowIfNull(parts);
        ArgumentNullException.ThrowIfNull(frames);
        Complete(parts, sideTentacles, diagonalTentacles);
        if (parts.Drawer is ParasiteGraphicsDrawer { ParasiteTentacleController: { } pool })
        {
            var length = parts.CellSize;
            var layer = ReelLayer(parts);
            pool.SideTentacleTemplate = FramedTentacleTemplate("SideTentacle", length, frames((int)(length * 100f)), framesPerSecond, layer);
            pool.DiagonalTentacleTemplate = FramedTentacleTemplate("DiagonalTentacle", length * 1.41f, frames((int)(length * 141f)), framesPerSecond, layer);
        }
    }

    // The theme's tentacle: a frame player on a picture reaching back from the caught cell towards the wild.
    private static Template FramedTentacleTemplate(string name, float length, Sprite[] frames, int framesPerSecond, int layer) => new(name, parent =>
    {
        var tentacle = new GameObject(name, parent) { Layer = layer };
        var picture = new GameObject("Picture", tentacle.Transform) { Layer = layer };
        var renderer = picture.AddComponent<SpriteRenderer>();
        renderer.SortingOrder = TentacleSortingOrder;
        picture.Transform.LocalPosition = new Vector3(-length * 0.5f, 0f, 0f);
        var player = picture.AddComponent<AnimationDrawer>();
        player.Frames = frames;
        player.FramesPerSecond = framesPerSecond;
        player.Loop = false;
        player.SetSpriteRenderer(renderer);
        var item = tentacle.AddComponent<ParasiteTentacleItem>();
        item.Renderer = renderer;
        item.Animatior = player;
        tentacle.SetActive(false);
        return tentacle;
    });

    // A green band drawn pointing right, reaching back from the caught cell towards the wild that caught it.
    private static int ReelLayer(ThemedSlotParts parts) => parts.Group.ReelStripes.Count > 0 ? parts.Group.ReelStripes[0].GameObject.Layer : parts.Machine.Layer;

    private static Template TentacleTemplate(string name, float length, int layer)
    {
        var sprite = PlaceholderArt.Panel((int)(length * 100f), 26, new Color(0.3f, 0.85f, 0.35f));
        return new Template(name, parent =>
        {
            var tentacle = new GameObject(name, parent) { Layer = layer };
            var picture = new GameObject("Picture", tentacle.Transform) { Layer = layer };
            var renderer = picture.AddComponent<SpriteRenderer>();
            renderer.Sprite = sprite;
            renderer.SortingOrder = TentacleSortingOrder;
            picture.Transform.LocalPosition = new Vector3(-length * 0.5f, 0f, 0f);
            tentacle.AddComponent<ParasiteTentacleItem>().Renderer = renderer;
            tentacle.SetActive(false);
            return tentacle;
        });
    }
}
