/*
 * Describes the Zoo machine as a set of factories and builds the dressing its plain reels lack.
 * Definition only stores the delegates, so no object exists until the scene builder calls them.
 * Complete then works on the finished machine: it hangs plates on the cells, builds the panel
 * beside the reels and hands the panel and its reel to the ZooSlot. That hand-over has to come
 * before the slot's SafeStart, which reads both properties to subscribe the panel to free spins
 * and the bonus game and to start the reel.
 */
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Slots.Themes.Zoo.Bonus;

namespace SlotClient.Game.Slots.Themes.Zoo;

/// <summary>
/// The Zoo machine as the slot scene builder makes it: its cells with their lettered headers and the multiplier
/// badge, the animal panel (a signboard with its small reel of animals and the progress ring) to the left of the
/// reels, and the penguins on the ice as its bonus scene.
/// </summary>
public static class ZooTheme
{
    /// <summary>The machine's key name.</summary>
    public const string SlotName = "zoo";

    /// <summary>Cells of the panel's reel.</summary>
    public const int PanelCells = 5;

    /// <summary>The badge's text: the selected animal's long lines pay twice.</summary>
    public const string BadgeText = "x2";

    private const float PanelX = -5.3f;
    /// <summary>
    /// Distance between neighbouring animals on the panel. The cell positions, the reel's CellStep
    /// and the ring's radius all derive from it, so the three stay in proportion when it changes.
    /// </summary>
    private const float PanelStep = 0.86f;
    private const int RingDots = 20;
    /// <summary>
    /// Counted from the locked icons' order, so headers and badges draw over a cell that is locked,
    /// and keep doing so if that order moves.
    /// </summary>
    private const int HeaderOrder = LockIconReelStripe.LockedSortingOrder + 4;

    private static readonly Color Gold = new(1f, 0.84f, 0.25f);
    private static readonly Color Cream = new(1f, 0.96f, 0.85f);

    /// <summary>The theme's definition.</summary>
    public static SlotThemeDefinition Definition()
    {
        var theme = new SlotThemeDefinition
        {
            SlotName = SlotName,
            CreateReel = static reel => reel.AddComponent<ZooReelStripe>(),
            CreateCell = static cell => cell.AddComponent<ZooIcon>(),
            CreateReelGroup = static machine => machine.AddComponent<ZooReelGroup>(),
            CreateDrawer = static machine => machine.AddComponent<ZooGraphicsDrawer>(),
            CreateSlot = static machine => machine.AddComponent<ZooSlot>(),
            Complete = Complete,
        };
        // The bonus scene is registered under its name beside the machine's own factories; its
        // argument is ignored and the scene is built afresh on each call.
        theme.Scenes[ZooBonusSceneBuilder.SceneName] = static _ => ZooBonusSceneBuilder.Build();
        return theme;
    }

    /// <summary>Registers the machine with the slot scene builder.</summary>
    public static void Register() => SlotThemeRegistry.Register(Definition());

    private static void Complete(ThemedSlotParts parts)
    {
        // The cast holds because CreateSlot adds a ZooSlot; another slot type there would throw
        // here, before any cell is dressed.
        var slot = (ZooSlot)parts.Slot;
        DressCells(parts.Group.ReelStripes, parts.CellSize);
        BuildPanel(slot, parts.Machine.Transform, parts.Machine.Layer);
    }

    // Each cell gets its three headers and the badge, hidden until its id asks for them.
    private static void DressCells(IReadOnlyList<ReelStripe> reels, float cellSize)
    {
        // The three plates are drawn once and shared by the cells, so a change to one sprite shows
        // on every cell using it.
        var plate = PlaceholderArt.Panel(140, 40, new Color(0.16f, 0.32f, 0.06f, 0.92f));
        var wildPlate = PlaceholderArt.Panel(140, 40, new Color(0.62f, 0.3f, 0.02f, 0.95f));
        var badgePlate = PlaceholderArt.Panel(60, 40, new Color(0.7f, 0.08f, 0.08f, 0.95f));
        foreach (var reel in reels)
        {
            foreach (var cell in reel.Icons)
            {
                if (cell is not ZooIcon icon)
                {
                    continue;
                }

                icon.BonusHeader = Header(icon, "BonusHeader", "BONUS", plate, cellSize);
                icon.ScatterHeader = Header(icon, "ScatterHeader", "FREE SPINS", plate, cellSize);
                icon.WildHeader = Header(icon, "WildHeader", "WILD", wildPlate, cellSize);
                var badge = CellOverlay.Plate(icon.Transform, "Multiplier", new Vector3(cellSize * 0.3f, -cellSize * 0.3f, -0.05f), badgePlate, 0.9f, BadgeText, 0.3f, Gold, HeaderOrder);
                badge.SetActive(false);
                icon.MultiplierBadge = badge;
            }
        }
    }

    private static GameObject Header(ZooIcon icon, string name, string text, Sprite plate, float cellSize) =>
        CellOverlay.Plate(icon.Transform, name, new Vector3(0f, cellSize * 0.36f, -0.05f), plate, 1f, text, 0.26f, Cream, HeaderOrder);

    // The signboard left of the reels: the small reel of animals, the ring on its middle cell, the badge's multiplier and the counter.
    private static void BuildPanel(ZooSlot slot, Transform machine, int layer)
    {
        var root = new GameObject("ZooPanel", machine) { Layer = layer };
        root.Transform.LocalPosition = new Vector3(PanelX, -0.1f, -0.1f);
        var panel = root.AddComponent<ZooPanel>();
        var board = ZooArt.Signboard();
        // The scale brings the board to 1.55 units wide whatever its pixel size: a picture 3.1
        // units wide would get 0.5.
        Picture(root.Transform, "Signboard", board, 1.55f / (board.Rect.Width / ZooArt.PixelsPerUnit), 10, layer);

        var reelObject = new GameObject("PanelReel", root.Transform) { Layer = layer };
        var reel = reelObject.AddComponent<ZooPanelReelStripe>();
        reel.CellStep = PanelStep;
        // Panel ids are shifted by the offset: offset + 3 draws the machine's icon 3, while an id
        // below the offset has no picture and gives null.
        reel.Picture = static id => id >= ZooPanelReelStripe.PanelIconIdOffset ? PlaceholderArt.ReelIcon(SlotName, id - ZooPanelReelStripe.PanelIconIdOffset, 120) : null;
        for (var i = 0; i < PanelCells; i++)
        {
            var cell = new GameObject("PanelCell" + i.ToString(CultureInfo.InvariantCulture), reelObject.Transform) { Layer = layer };
            // Integer division makes cell 2 the middle one, at height 0; cells 0 to 4 run from top
            // to bottom at 1.72, 0.86, 0, -0.86 and -1.72.
            cell.Transform.LocalPosition = new Vector3(0f, ((PanelCells / 2) - i) * PanelStep, -0.01f);
            cell.Transform.LocalScale = new Vector3(0.62f, 0.62f, 1f);
            var renderer = cell.AddComponent<SpriteRenderer>();
            renderer.SortingOrder = 11;
            // Only the middle cell, the one inside the ring, is fully opaque; its neighbours are
            // faded to 55%.
            renderer.Color = i == PanelCells / 2 ? Color.White : new Color(1f, 1f, 1f, 0.55f);
            reel.Cells.Add(renderer);
        }

        // The slot reaches the ring only through the reel, to give it the source of its full
        // count, so the ring must be attached here.
        reel.PanelIcon = BuildRing(root.Transform, layer);
        slot.BorderReelStripe = reel;
        slot.ZooPanel = panel;
    }

    private static ZooPanelIcon BuildRing(Transform parent, int layer)
    {
        var ringObject = new GameObject("ProgressRing", parent) { Layer = layer };
        ringObject.Transform.LocalPosition = new Vector3(0f, 0f, -0.03f);
        var ring = ringObject.AddComponent<ZooPanelIcon>();
        // Holds the dots and the multiplier, so both are switched together; the title and the
        // counter hang on the ring object itself and are unaffected.
        var inner = new GameObject("Inner", ringObject.Transform) { Layer = layer };
        ring.InnerObject = inner;
        ring.LitDot = ZooArt.RingDot(true);
        ring.DarkDot = ZooArt.RingDot(false);
        var radius = PanelStep * 0.56f;
        for (var i = 0; i < RingDots; i++)
        {
            // Starts at the top and goes clockwise in steps of 18 degrees: dot 0 is at twelve
            // o'clock, dot 5 at three, dot 10 at six. Dots keeps this order.
            var angle = MathF.PI * 0.5f - (i * 2f * MathF.PI / RingDots);
            var dot = new GameObject("Dot" + i.ToString(CultureInfo.InvariantCulture), inner.Transform) { Layer = layer };
            dot.Transform.LocalPosition = new Vector3(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius, 0f);
            dot.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1f);
            var renderer = dot.AddComponent<SpriteRenderer>();
            renderer.Sprite = ring.DarkDot;
            renderer.SortingOrder = 13;
            ring.Dots.Add(renderer);
        }

        ring.MultiplierLabel = Label(inner.Transform, "Multiplier", new Vector3(0.42f, -0.36f, -0.01f), BadgeText, 0.28f, Gold);
        // Starts empty. At 2.45 below the centre it clears the lowest cell's centre at -1.72, as
        // the title does above.
        ring.LeftLabel = Label(ringObject.Transform, "Left", new Vector3(0f, -2.45f, -0.01f), string.Empty, 0.26f, Cream);
        var title = Label(ringObject.Transform, "Title", new Vector3(0f, 2.45f, -0.01f), "FIND", 0.28f, Gold);
        title.Alignment = TextAlignment.Center;
        inner.SetActive(false);
        return ring;
    }

    /// <summary>
    /// Captions take order 14, above the dots at 13, the animals at 11 and the signboard at 10.
    /// </summary>
    private static TextLabel Label(Transform parent, string name, Vector3 position, string text, float size, Color colour) =>
        CellOverlay.Caption(parent, name, position, text, size, colour, 14);

    private static void Picture(Transform parent, string name, Sprite sprite, float scale, int order, int layer)
    {
        var item = new GameObject(name, parent) { Layer = layer };
        item.Transform.LocalScale = new Vector3(scale, scale, 1f);
        var renderer = item.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
    }
}
