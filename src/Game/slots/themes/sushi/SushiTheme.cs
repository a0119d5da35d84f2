using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Slots.Themes.Sushi.Bonus;

namespace SlotClient.Game.Slots.Themes.Sushi;

/// <summary>The Sushi machine as the slot scene builder makes it: reels whose wilds wander one reel left, cells with a lacquer frame for the held wilds, and the plate tables bonus scene.</summary>
public static class SushiTheme
{
    /// <summary>The machine's key name.</summary>
    public const string SlotName = "sushi";

    /// <summary>Name of a cell's lock frame.</summary>
    public const string LockName = "SushiLock";

    private const int LockOrder = 8;

    /// <summary>The theme's definition.</summary>
    public static SlotThemeDefinition Definition()
    {
        var theme = new SlotThemeDefinition
        {
            SlotName = SlotName,
            CreateReel = static reel => reel.AddComponent<SushiReelStripe>(),
            CreateCell = static cell => cell.AddComponent<SushiIcon>(),
            CreateReelGroup = static machine => machine.AddComponent<SushiReelGroup>(),
            CreateDrawer = static machine => machine.AddComponent<SushiGraphicsDrawer>(),
            CreateSlot = static machine => machine.AddComponent<SushiSlot>(),
            Complete = static parts => DressReels(parts),
        };
        theme.Scenes[SushiBonusSceneBuilder.SceneName] = static _ => SushiBonusSceneBuilder.Build();
        return theme;
    }

    /// <summary>Registers the machine with the slot scene builder.</summary>
    public static void Register() => SlotThemeRegistry.Register(Definition());

    // Every reel gets the trail picture, every cell its lock frame.
    private static void DressReels(ThemedSlotParts parts)
    {
        var frame = SushiArt.LockFrame();
        var trail = SushiArt.WaveTrail();
        var frameScale = parts.CellSize / (frame.Rect.Width / SushiArt.PixelsPerUnit);
        foreach (var reel in parts.Group.ReelStripes)
        {
            if (reel is SushiReelStripe sushi)
            {
                sushi.MoveEffect = trail;
            }

            foreach (var cell in reel.Icons)
            {
                AddLock(cell, frame, frameScale);
            }
        }
    }

    private static void AddLock(Icon icon, Sprite frame, float scale)
    {
        var element = new GameObject(LockName, icon.Transform) { Layer = icon.GameObject.Layer };
        element.Transform.LocalPosition = new Vector3(0f, 0f, -0.02f);
        element.Transform.LocalScale = new Vector3(scale, scale, 1f);
        var renderer = element.AddComponent<SpriteRenderer>();
        renderer.Sprite = frame;
        renderer.SortingOrder = LockOrder;
        element.SetActive(false);
        icon.LockElement = element;
    }
}
