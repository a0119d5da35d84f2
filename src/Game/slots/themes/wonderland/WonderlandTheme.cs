using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Slots.Themes.Wonderland.Bonus;

namespace SlotClient.Game.Slots.Themes.Wonderland;

/// <summary>
/// The Wonderland machine as the slot scene builder makes it: the row of ten tea cups with its counter over the reels,
/// the playing cards that jump into them, the looking glass with its wild highlights and sliding mirrored wilds, and
/// the rose garden as its bonus scene.
/// </summary>
public static class WonderlandTheme
{
    /// <summary>The machine's key name.</summary>
    public const string SlotName = "wonderland";

    /// <summary>Name of cup <c>i</c> of the meter: "Cup" and its index.</summary>
    public const string CupPrefix = "Cup";

    /// <summary>Highlights and sliding wilds: enough for every cell of a screen.</summary>
    public const int WildObjects = 15;

    private const float CupsY = 2.95f;
    private const float CupStep = 0.6f;
    private const float CupSize = 0.56f;
    private const int CupOrder = 20;
    private const int MirrorOrder = 24;
    private const int WildOrder = 26;
    private const int FlyerOrder = 30;

    // The reel window's top edge in the machine: a card above it has left the window's clip.
    private const float WindowTop = 2.45f;

    private static readonly Color Pink = new(1f, 0.54f, 0.82f);

    // The mirrored wild is the machine's own picture, beside the shared ones.
    private static readonly int[] OwnIcons = [WonderlandSpecialIconEvent.MirrorWildId];

    /// <summary>The theme's definition.</summary>
    public static SlotThemeDefinition Definition()
    {
        var theme = new SlotThemeDefinition
        {
            SlotName = SlotName,
            CreateReel = static reel => reel.AddComponent<WonderlandReelStripe>(),
            CreateCell = static cell => cell.AddComponent<WonderlandIcon>(),
            CreateReelGroup = static machine => machine.AddComponent<WonderlandReelGroup>(),
            CreateDrawer = static machine => machine.AddComponent<WonderlandGraphicsDrawer>(),
            CreateSlot = static machine => machine.AddComponent<WonderlandSlot>(),
            Complete = Complete,
        };
        theme.Scenes[WonderlandBonusSceneBuilder.SceneName] = static _ => WonderlandBonusSceneBuilder.Build();
        return theme;
    }

    /// <summary>Registers the machine with the slot scene builder.</summary>
    public static void Register() => SlotThemeRegistry.Register(Definition());

    /// <summary>The looking glass's states: along the middle row, standing on the middle reel, and on the two diagonals.</summary>
    public static MirrorState[] MirrorStates(float cellSize) =>
    [
        new(Positioning.Horizontal, new Vector3(0f, 0f, 90f), new Vector3(cellSize * 0.8f, cellSize * 4.6f, 1f)),
        new(Positioning.Vertical, Vector3.Zero, new Vector3(cellSize * 0.8f, cellSize * 2.9f, 1f)),
        new(Positioning.BackSlash, new Vector3(0f, 0f, 59f), new Vector3(cellSize * 0.85f, cellSize * 3.4f, 1f)),
        new(Positioning.Slash, new Vector3(0f, 0f, -59f), new Vector3(cellSize * 0.85f, cellSize * 3.4f, 1f)),
    ];

    private static void Complete(ThemedSlotParts parts)
    {
        var slot = (WonderlandSlot)parts.Slot;
        var machine = parts.Machine.Transform;
        var layer = parts.Machine.Layer;
        var pictures = new OwnIconPictures(SlotName, OwnIcons);
        foreach (var reel in parts.Group.ReelStripes)
        {
            foreach (var cell in reel.Icons)
            {
                pictures.Dress(cell);
            }
        }

        BuildCups(slot, machine, layer);
        slot.FlyingTemplate = () => BuildFlyer(machine, layer, parts.CellSize);

        // The glass and its wilds stand over the cells, inside the reel window.
        if (parts.Drawer is WonderlandGraphicsDrawer drawer)
        {
            drawer.Mirror = BuildMirror(machine, PlainSlotSceneBuilder.ReelLayer, parts.CellSize);
            drawer.OriginalWildAnimation = BuildWildObjects(machine, PlainSlotSceneBuilder.ReelLayer, "WildHighlight", parts.CellSize, highlight: true);
            drawer.MirrorWildsAnimation = BuildWildObjects(machine, PlainSlotSceneBuilder.ReelLayer, "MirrorWild", parts.CellSize, highlight: false);
        }

        parts.Machine.AddComponent<AspectFitter>();
    }

    // The row of cups over the reels, each a dark cup with its lit cup and glow over it, and the counter at its end.
    private static void BuildCups(WonderlandSlot slot, Transform machine, int layer)
    {
        var panel = new GameObject("CupPanel", machine) { Layer = layer };
        panel.Transform.LocalPosition = new Vector3(-0.35f, CupsY, -0.1f);
        var animator = panel.AddComponent<Animator>();
        animator.Controller = CupPanelAnimation();
        slot.FreeSpinBarPanel = animator;
        var dark = WonderlandArt.Cup(false);
        var lit = WonderlandArt.Cup(true);
        var scale = CupSize / (dark.Rect.Width / WonderlandArt.PixelsPerUnit);
        for (var i = 0; i < WonderlandSlot.MaxCupAmount; i++)
        {
            var place = new GameObject(CupPrefix + i.ToString(CultureInfo.InvariantCulture), panel.Transform) { Layer = layer };
            place.Transform.LocalPosition = new Vector3((i - ((WonderlandSlot.MaxCupAmount - 1) * 0.5f)) * CupStep, 0f, 0f);
            var cup = new Cup
            {
                Target = place.Transform,
                UnActive = Picture(place.Transform, "Dark", dark, scale, CupOrder, layer),
                Active = Picture(place.Transform, "Lit", lit, scale, CupOrder + 1, layer),
                Couple = Picture(place.Transform, "Glow", WonderlandArt.Cup(true), scale * 1.25f, CupOrder - 1, layer),
            };
            cup.Couple.GetComponent<SpriteRenderer>()!.Color = new Color(1f, 0.6f, 0.9f, 0.35f);
            cup.Activate(false);
            slot.FreeSpinBarCups.Add(cup);
        }

        var counterX = ((WonderlandSlot.MaxCupAmount * 0.5f) * CupStep) + 0.15f;
        slot.FreeSpinBarCounter = ColouredCaption.BarLabel(panel.Transform, "Counter", new Vector3(counterX, 0f, -0.02f), Pink, TextAlignment.Left);
    }

    private static AnimatorController CupPanelAnimation() =>
        new AnimatorControllerBuilder("WonderlandCupPanel")
            .Trigger(WonderlandSlot.FlyerTrigger)
            .Trigger(WonderlandSlot.CloseTrigger)
            .State("Idle")
            .State("Flyer", AnimatorControllers.CreateScaleClip("CupPanelFlyer", WonderlandSlot.FlyerSeconds, 1f, 1.12f))
            .State("Close", AnimatorControllers.CreateScaleClip("CupPanelClose", 0.3f, 1.12f, 1f))
            .Transition("Idle", "Flyer").If(WonderlandSlot.FlyerTrigger)
            .Transition("Flyer", "Close").If(WonderlandSlot.CloseTrigger)
            .Transition("Idle", "Close").If(WonderlandSlot.CloseTrigger)
            .Transition("Close", "Idle").ExitTime(1f)
            .Build();

    // A playing card in the air, with the splash of pink that shows where it lands. It leaves its cell over the other
    // cells, on the reels' layer, and takes the machine's layer once it is above the reel window.
    private static FlyingScatter BuildFlyer(Transform machine, int layer, float cellSize)
    {
        var root = new GameObject("FlyingScatter", machine) { Layer = PlainSlotSceneBuilder.ReelLayer };
        var card = PlaceholderArt.ReelIcon(SlotName, WonderlandGeneralMechanicEvent.CollectIconId, 160);
        var flyer = Picture(root.Transform, "Flyer", card, cellSize * 0.6f / (card.Rect.Width / card.PixelsPerUnit), FlyerOrder, PlainSlotSceneBuilder.ReelLayer);
        var splash = Picture(root.Transform, "Splash", WonderlandArt.Cup(true), cellSize * 0.5f / (WonderlandArt.Cup(true).Rect.Width / WonderlandArt.PixelsPerUnit), FlyerOrder, layer);
        splash.Transform.TweenScale(splash.Transform.LocalScale.X * 1.4f, 0.5f).SetLink(splash);
        var scatter = root.AddComponent<FlyingScatter>();
        scatter.Flyer = flyer;
        scatter.ActivateCupAnimation = splash;
        scatter.OuterLayer = layer;
        scatter.WindowTop = WindowTop;
        splash.SetActive(false);
        return scatter;
    }

    private static Mirror BuildMirror(Transform machine, int layer, float cellSize)
    {
        var root = new GameObject("Mirror", machine) { Layer = layer };
        root.Transform.LocalPosition = new Vector3(0f, 0f, -0.15f);
        var sprite = WonderlandArt.Mirror();
        var glass = new GameObject("Glass", root.Transform) { Layer = layer };
        glass.Transform.LocalScale = new Vector3(1f / (sprite.Rect.Width / WonderlandArt.PixelsPerUnit), 1f / (sprite.Rect.Height / WonderlandArt.PixelsPerUnit), 1f);
        var renderer = glass.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = MirrorOrder;
        renderer.Color = new Color(1f, 1f, 1f, 0.85f);
        var mirror = root.AddComponent<Mirror>();
        mirror.MirrorStates = MirrorStates(cellSize);
        root.SetActive(false);
        return mirror;
    }

    // Highlights are silver rings over a cell; sliding wilds show the mirrored wild's picture.
    private static GameObject[] BuildWildObjects(Transform machine, int layer, string name, float cellSize, bool highlight)
    {
        var objects = new GameObject[WildObjects];
        var sprite = highlight ? WonderlandArt.Mirror() : PlaceholderArt.ReelIcon(SlotName, WonderlandSpecialIconEvent.MirrorWildId, 160);
        var scale = cellSize * (highlight ? 1.1f : 0.95f) / (sprite.Rect.Width / sprite.PixelsPerUnit);
        for (var i = 0; i < objects.Length; i++)
        {
            var item = Picture(machine, name + i.ToString(CultureInfo.InvariantCulture), sprite, scale, highlight ? WildOrder - 1 : WildOrder, layer);
            item.Transform.LocalPosition = new Vector3(0f, 0f, -0.2f);
            if (highlight)
            {
                item.GetComponent<SpriteRenderer>()!.Color = new Color(1f, 1f, 1f, 0.55f);
                item.Transform.TweenScale(scale * 1.08f, 0.5f).SetLoops(-1, LoopType.Yoyo).SetLink(item);
            }

            item.SetActive(false);
            objects[i] = item;
        }

        return objects;
    }

    private static GameObject Picture(Transform parent, string name, Sprite sprite, float scale, int order, int layer)
    {
        var item = new GameObject(name, parent) { Layer = layer };
        item.Transform.LocalScale = new Vector3(scale, scale, 1f);
        var renderer = item.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return item;
    }
}
