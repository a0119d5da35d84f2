/*
 * Describes a lightning machine to the slot scene builder and dresses the parts built from that
 * description. Definition packs a look and four component factories into a theme definition whose
 * Complete callback works on parts that already exist. The callback first gives the present cells
 * their pictures and labels, then sets a factory on the lightning reels for further cells, and
 * last builds the round's objects and hands them to the slot. The shade and both panels are left
 * inactive, and the round's begin and end events switch them on and off.
 */
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Theming;

namespace SlotClient.Game.Slots.Themes.Lightning;

/// <summary>
/// The lightning machines as the slot scene builder makes them: holding reels whose cells show coins with their
/// value, and around the reels the round's shade, the jackpot panel above, the win panel below and the storm the
/// bolts strike from. Its re-skins build the same machine with their own look and classes.
/// </summary>
public static class LightningTheme
{
    /// <summary>The machine's key name.</summary>
    public const string SlotName = "lightning";

    /// <summary>Sorting order of the shade over the machine, and of the round's panels over it.</summary>
    public const int ShadeOrder = 20;

    /// <summary>
    /// Backdrops sit at this order, their text one above it and the storm two above, so anything
    /// added to a panel has to fit within 22 to 24 to keep that stacking.
    /// </summary>
    public const int PanelOrder = 22;

    private const float TopPanelY = 3.22f;
    private const float BottomPanelY = -3.22f;
    /// <summary>
    /// Height of the point the bolts turn about. LightningSpinsEndEvent measures each strike's
    /// angle and distance from there, so moving it changes how far every bolt turns and stretches.
    /// </summary>
    private const float WindowTop = 2.4f;
    private const int Thunders = 3;

    /// <summary>The Lightning machine's definition.</summary>
    public static SlotThemeDefinition Definition() => Definition(
        LightningLook.Lightning,
        static reel => reel.AddComponent<LightningReelStripe>(),
        static cell => cell.AddComponent<LightningIcon>(),
        static machine => machine.AddComponent<GraphicsDrawerBase>(),
        static machine => machine.AddComponent<LightningSlot>());

    /// <summary>A machine of the family in its look, with its own reel, cell, drawer and slot classes.</summary>
    public static SlotThemeDefinition Definition(
        LightningLook look,
        Func<GameObject, LightningReelStripe> createReel,
        Func<GameObject, LightningIcon> createCell,
        Func<GameObject, GraphicsDrawerBase> createDrawer,
        Func<GameObject, LightningSlot> createSlot)
    {
        // Checked here because the look's name is read at once, while the rest of the look is only
        // used later, inside the Complete callback.
        ArgumentNullException.ThrowIfNull(look);
        return new SlotThemeDefinition
        {
            SlotName = look.SlotName,
            CreateReel = createReel,
            CreateCell = createCell,
            CreateDrawer = createDrawer,
            CreateSlot = createSlot,
            Complete = parts => Complete(parts, look, createCell),
        };
    }

    /// <summary>Registers the machine with the slot scene builder.</summary>
    public static void Register() => SlotThemeRegistry.Register(Definition());

    /// <summary>
    /// Runs after reels, cells and slot exist, since it reads all three from the parts. The look
    /// and the cell factory come in through the definition's closure, which lets re-skins share
    /// this method.
    /// </summary>
    private static void Complete(ThemedSlotParts parts, LightningLook look, Func<GameObject, LightningIcon> createCell)
    {
        AddCoins(parts, look);
        foreach (var reel in parts.Group.ReelStripes)
        {
            if (reel is LightningReelStripe lightning)
            {
                // Labels are child objects of one cell, so a cell made later through this factory
                // needs a set of its own; AddCoins reaches only the cells present when it runs.
                lightning.CellFactory = cell =>
                {
                    var icon = createCell(cell);
                    icon.CoinsText = CoinLabels(icon.Transform, parts.CellSize, look);
                    return icon;
                };
            }
        }

        // The cast relies on the slot being the one createSlot returned; any other type would
        // throw here.
        var slot = (LightningSlot)parts.Slot;
        slot.LightSystem = BuildSystem(parts.Machine.Transform, look);
    }

    // Every cell gets the coin and jackpot pictures and the labels of a coin's amount.
    private static void AddCoins(ThemedSlotParts parts, LightningLook look)
    {
        var reels = parts.Group.ReelStripes;
        // The first cell of the first reel supplies the base picture map for the whole machine.
        // Without a reel, a cell or a map there, no cell is changed, and the labels are left out
        // too.
        if (reels.Count == 0 || reels[0].Icons.Count == 0 || reels[0].Icons[0].Sprites is not { } plain)
        {
            return;
        }

        // Works on a copy, so the map read from the first cell is not altered while coins are
        // added. The one extended map is then assigned to every cell.
        var sprites = new Dictionary<int, Sprite>(plain);
        var coin = LightningArt.Coin(look);
        // Both ends are included, and all ids in the range share one coin picture; the labels tell
        // the amounts apart.
        for (var id = LightningIcon.FirstCoinId; id <= LightningIcon.LastCoinId; id++)
        {
            sprites[id] = coin;
        }

        // Written after the coins, so an id in both sets would end with its jackpot picture. The
        // position in JackpotIds also selects the artwork, so reordering that array changes which
        // picture an id gets.
        for (var i = 0; i < LightningIcon.JackpotIds.Length; i++)
        {
            sprites[LightningIcon.JackpotIds[i]] = LightningArt.JackpotSymbol(look, i);
        }

        for (var r = 0; r < reels.Count; r++)
        {
            for (var c = 0; c < reels[r].Icons.Count; c++)
            {
                var cell = reels[r].Icons[c];
                cell.Sprites = sprites;
                if (cell is LightningIcon icon)
                {
                    icon.CoinsText = CoinLabels(icon.Transform, parts.CellSize, look);
                }
            }
        }
    }

    /// <summary>
    /// Builds the two labels under one holder and returns it switched off, with no text written.
    /// Offsets and sizes are fractions of the cell, so they follow its size: for a cell of 1, the
    /// amount sits 0.19 below the centre and the caption 0.43 below (0.19 + 0.24).
    /// </summary>
    private static GameObject CoinLabels(Transform cell, float cellSize, LightningLook look)
    {
        var holder = new GameObject("CoinsText", cell);
        holder.Transform.LocalPosition = new Vector3(0f, -cellSize * 0.19f, -0.03f);
        var coin = holder.AddComponent<CoinValue>();
        var amount = new GameObject("CoinText", holder.Transform).AddComponent<TextLabel>();
        amount.Size = cellSize * 0.17f;
        amount.Color = look.CoinTextColour;
        // One above the rotating icon's layer, so the text is drawn over the coin even while the
        // icon is on that layer.
        amount.SortingOrder = LightningIcon.RotatingIconLayer + 1;
        var caption = new GameObject("CoinStr", holder.Transform).AddComponent<TextLabel>();
        caption.Transform.LocalPosition = new Vector3(0f, -cellSize * 0.24f, 0f);
        caption.Size = cellSize * 0.1f;
        caption.Color = look.TextColour;
        caption.SortingOrder = LightningIcon.RotatingIconLayer + 1;
        coin.CoinText = amount;
        coin.CoinStr = caption;
        holder.SetActive(false);
        return holder;
    }

    /// <summary>
    /// Shade, panels and sounds hang from one root that stays active, and each visible piece is
    /// switched on its own. The bolts' parent is attached to the machine instead and carries the
    /// reel layer.
    /// </summary>
    private static LightningSpinsSystem BuildSystem(Transform machine, LightningLook look)
    {
        var root = new GameObject("LightningSpinsSystem", machine);
        root.Transform.LocalPosition = Vector3.Zero;

        var shade = new GameObject("BlackShade", root.Transform).AddComponent<SpriteRenderer>();
        shade.Sprite = PlaceholderArt.Panel(64, 64, new Color(0f, 0f, 0f));
        // The sprite is already black, so the white tint keeps its colour and only the alpha
        // counts: at 0.62 the machine still shows through.
        shade.Color = new Color(1f, 1f, 1f, 0.62f);
        shade.Transform.LocalScale = new Vector3(40f, 20f, 1f);
        shade.SortingOrder = ShadeOrder;
        shade.GameObject.SetActive(false);

        // The bolts leave from the top of the reel window, under the storm, and are seen through the window.
        var parent = new GameObject("LightningParent", machine) { Layer = PlainSlotSceneBuilder.ReelLayer };
        parent.Transform.LocalPosition = new Vector3(0f, WindowTop, -0.5f);
        // Made once and captured by the template below, so the bolts of every strike reuse the
        // same two sprites.
        var boltSprite = LightningArt.Bolt(look);
        var sparkSprite = LightningArt.Spark(look);

        var sounds = root.AddComponent<LightningSoundManager>();
        var clips = new AudioClip?[Thunders];
        for (var i = 0; i < Thunders; i++)
        {
            // Numbered from 1, so a look named "lightning" asks for "lightning thunder 1" to
            // "lightning thunder 3".
            clips[i] = PlaceholderSound.Clip(look.SlotName + " thunder " + (i + 1).ToString(CultureInfo.InvariantCulture));
        }

        sounds.LightningSounds = clips;
        return new LightningSpinsSystem
        {
            BlackShade = shade,
            TopJackpotPanel = BuildTopPanel(root.Transform, look),
            BottomWinPanel = BuildBottomPanel(root.Transform, look),
            LightningParent = parent.Transform,
            LightningTemplate = boltParent => MakeBolt(boltParent, boltSprite, sparkSprite),
            SoundManager = sounds,
        };
    }

    /// <summary>
    /// Builds a bolt hanging straight down from its root, the rest pose ShowLightningStrike assumes
    /// when it adds 90 degrees to the angle. For a coin directly below, the angle is -90 and the
    /// turn comes to 0.
    /// </summary>
    private static Lightning MakeBolt(Transform parent, Sprite boltSprite, Sprite sparkSprite)
    {
        var bolt = new GameObject("Lightning", parent);
        bolt.Transform.LocalPosition = Vector3.Zero;
        var image = new GameObject("LightningImage", bolt.Transform).AddComponent<SpriteRenderer>();
        image.Sprite = boltSprite;
        // The image is centred half a bolt length down (2 of 4) and the spark sits at the full 4,
        // so stretching the root carries the tip to the coin: at a distance of 6 the scale is 1.5
        // and the spark lands at 6. Both offsets must stay tied to BoltLength.
        image.Transform.LocalPosition = new Vector3(0f, -LightningSpinsEndEvent.BoltLength * 0.5f, 0f);
        image.SortingOrder = 15;
        var spark = new GameObject("LightningSpark", bolt.Transform).AddComponent<SpriteRenderer>();
        spark.Sprite = sparkSprite;
        spark.Transform.LocalPosition = new Vector3(0f, -LightningSpinsEndEvent.BoltLength, -0.01f);
        spark.SortingOrder = 16;
        spark.GameObject.SetActive(false);
        var lightning = bolt.AddComponent<Lightning>();
        lightning.LightningImage = image.GameObject;
        lightning.LightningSparkParticle = spark.GameObject;
        return lightning;
    }

    /// <summary>
    /// Every label is assigned before the panel is switched off, so when a round enables it,
    /// OnEnable finds them all and fills in the respins and prizes.
    /// </summary>
    private static LightningTopJackpotPanel BuildTopPanel(Transform root, LightningLook look)
    {
        var panelObject = new GameObject("LightningTopJackpotPanel", root);
        panelObject.Transform.LocalPosition = new Vector3(0f, TopPanelY, -0.1f);
        Backdrop(panelObject.Transform, 840, 150, look);
        var storm = new GameObject("Storm", panelObject.Transform).AddComponent<SpriteRenderer>();
        storm.Sprite = LightningArt.Storm(look, 120);
        storm.Transform.LocalPosition = new Vector3(0f, -0.55f, -0.02f);
        storm.SortingOrder = PanelOrder + 2;
        var panel = panelObject.AddComponent<LightningTopJackpotPanel>();
        // No controller is set here; the end event fires the exit trigger only on an animator that
        // has one, and hides the panel after its wait either way.
        panel.TopAnimator = panelObject.AddComponent<Animator>();
        panel.RespinIndicator = Figure(panelObject.Transform, "RespinIndicator", "RESPINS", new Vector2(-3.5f, 0f), 0.55f, look);
        panel.MiniJackpot = Figure(panelObject.Transform, "MiniJackpot", "MINI", new Vector2(-2.1f, 0.1f), 0.3f, look);
        panel.MinorJackpot = Figure(panelObject.Transform, "MinorJackpot", "MINOR", new Vector2(-1.0f, 0.1f), 0.3f, look);
        panel.MajorJackpot = Figure(panelObject.Transform, "MajorJackpot", "MAJOR", new Vector2(1.0f, 0.1f), 0.3f, look);
        panel.GrandJackpot = Figure(panelObject.Transform, "GrandJackpot", "GRAND", new Vector2(2.8f, 0.1f), 0.42f, look);
        panelObject.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Switched off once built; the end event shows it just before the first strike and hides it
    /// again after the balance has rolled.
    /// </summary>
    private static LightningBottomWinPanel BuildBottomPanel(Transform root, LightningLook look)
    {
        var panelObject = new GameObject("LightningBottomWinPanel", root);
        panelObject.Transform.LocalPosition = new Vector3(0f, BottomPanelY, -0.1f);
        Backdrop(panelObject.Transform, 560, 130, look);
        var panel = panelObject.AddComponent<LightningBottomWinPanel>();
        panel.BottomAnimator = panelObject.AddComponent<Animator>();
        panel.WinAmount = Figure(panelObject.Transform, "WinAmount", "WIN", new Vector2(0f, 0.02f), 0.56f, look);
        // Built directly because Figure would add a caption. At -0.47 it lies below the win
        // figure, which Figure puts at -0.10 (0.02 - 0.12).
        var group = new GameObject("GroupPay", panelObject.Transform).AddComponent<TextLabel>();
        group.Transform.LocalPosition = new Vector3(0f, -0.47f, -0.01f);
        group.Size = 0.2f;
        group.Color = look.TextColour;
        group.SortingOrder = PanelOrder + 1;
        panel.GroupLabel = group;
        panelObject.SetActive(false);
        return panel;
    }

    private static void Backdrop(Transform panel, int width, int height, LightningLook look)
    {
        var back = new GameObject("Back", panel).AddComponent<SpriteRenderer>();
        back.Sprite = PlaceholderArt.Panel(width, height, look.PanelColour);
        back.SortingOrder = PanelOrder;
    }

    // A caption over its figure; the figure's label is returned for the code to write.
    private static TextLabel Figure(Transform panel, string name, string caption, Vector2 at, float size, LightningLook look)
    {
        // The given point lies between the two labels, caption 0.38 above and figure 0.12 below,
        // always 0.5 apart: for a point at 0.1 they land at 0.48 and -0.02.
        var title = new GameObject(name + "Caption", panel).AddComponent<TextLabel>();
        title.Transform.LocalPosition = new Vector3(at.X, at.Y + 0.38f, -0.01f);
        title.Text = caption;
        title.Size = 0.22f;
        title.Color = look.TextColour;
        title.SortingOrder = PanelOrder + 1;
        var figure = new GameObject(name, panel).AddComponent<TextLabel>();
        figure.Transform.LocalPosition = new Vector3(at.X, at.Y - 0.12f, -0.01f);
        figure.Size = size;
        figure.Color = Color.White;
        figure.SortingOrder = PanelOrder + 1;
        return figure;
    }
}
