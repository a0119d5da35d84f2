/*
 * Builds the object trees the lobby strip is made of: a column holding one tall icon or two
 * stacked ones. The two column templates point at BuildBigColumn and BuildSmallColumn, which make
 * an inactive Column and fill it through BuildIcon. That lays down the common parts with
 * BuildIconParts, then adds the ribbon, texts, jackpot zone and hint on top, so the order of the
 * calls decides what covers what. Each builder stores what it makes in the icon's properties,
 * through which parts that start hidden or empty are reached later. The jackpot ribbon is a
 * template of its own, handed to the icon and not built with it.
 */
using SlotClient.Game.Scenes.Lobby.Jackpots;
using SlotClient.Game.State;

namespace SlotClient.Game.Scenes.Lobby.Cards;

/// <summary>Builds the strip's columns (one big icon, or two regular ones) and the parts of each icon.</summary>
public static class LobbyIconTemplate
{
    /// <summary>The hint animator's bool.</summary>
    public const string HintActiveParameter = "active";

    /// <summary>Width of one column of the strip, in canvas units.</summary>
    public const float ColumnWidth = 250f;

    /// <summary>Height of the strip's columns.</summary>
    public const float ColumnHeight = 470f;

    // Canvas units around a column that its glows, shadows and hint bubble may reach.
    private const float ColumnCullingMargin = 120f;

    /// <summary>
    /// Keep both sizes in whole units: LobbyIconImage casts them to int when it asks for card art,
    /// so a fraction would be cut off and the art would no longer match the icon. Two small icons
    /// take 456 of the column's 470 units.
    /// </summary>
    public static readonly Vector2 SmallIconSize = new(232f, 228f);
    public static readonly Vector2 BigIconSize = new(232f, 466f);

    private static readonly Color RibbonColor = new(0.92f, 0.18f, 0.36f);
    private static readonly Color HintColor = new(0.14f, 0.08f, 0.26f, 0.96f);

    /// <summary>
    /// Static initialisers run from top to bottom, so JackpotLabel and the plate colours further
    /// down are not set yet at this point. A column must be built only once the type is
    /// initialised, or its icons would get a null jackpot template.
    /// </summary>
    public static Template BigIconTemplate { get; } = new("Lobby/BigIcon", BuildBigColumn);

    public static Template SmallIconsTemplate { get; } = new("Lobby/SmallIcons", BuildSmallColumn);

    private static GameObject BuildBigColumn(Transform? parent)
    {
        var column = Column("BigIcon", parent);
        BuildIcon("Icon", column, Vector2.Zero, BigIconSize);
        return column.GameObject;
    }

    /// <summary>
    /// Stacks two small icons and lists them in LobbySmallIcons top first, so index 0 is the upper
    /// one.
    /// </summary>
    private static GameObject BuildSmallColumn(Transform? parent)
    {
        var column = Column("SmallIcons", parent);
        var icons = column.GameObject.AddComponent<LobbySmallIcons>();
        // Half of the height the two icons leave free: (470 - 456) * 0.5 = 7. Each icon moves half
        // of that away from the middle, to y = 117.5 and -117.5, which leaves a gap of 7 between
        // them and 3.5 at either end of the column.
        var offset = (ColumnHeight - (2f * SmallIconSize.Y)) * 0.5f;
        icons.Icons.Add(BuildIcon("Icon0", column, new Vector2(0f, (SmallIconSize.Y * 0.5f) + (offset * 0.5f)), SmallIconSize));
        icons.Icons.Add(BuildIcon("Icon1", column, new Vector2(0f, -(SmallIconSize.Y * 0.5f) - (offset * 0.5f)), SmallIconSize));
        return column.GameObject;
    }

    /// <summary>
    /// Makes the empty frame of a column. Both anchors sit on the middle of the parent's left edge
    /// and the pivot is central, so X runs from that edge to the column's centre: a column flush
    /// with the edge has X = 125.
    /// </summary>
    private static RectTransform Column(string name, Transform? parent)
    {
        var column = GameObject.CreateUi(name, parent).RectTransform!;
        column.AnchorMin = new Vector2(0f, 0.5f);
        column.AnchorMax = new Vector2(0f, 0.5f);
        column.Pivot = new Vector2(0.5f, 0.5f);
        column.SizeDelta = new Vector2(ColumnWidth, ColumnHeight);

        // A column draws inside its own place on the strip, give or take its glows and hint bubble; off the screen
        // the canvas skips it whole.
        column.GameObject.AddComponent<CullingRect>().Margin = ColumnCullingMargin;
        // Switched off before the icons are added, so the column stays hidden until something
        // activates it.
        column.GameObject.SetActive(false);
        return column;
    }

    /// <summary>
    /// Builds one icon centred on the given position. BuildIconParts has to come first, because the
    /// picture's index 4 counts from the first child; whatever is added after it, the level hint
    /// last, lies over the lock and the progress ring.
    /// </summary>
    private static LobbyLevelIcon BuildIcon(string name, RectTransform column, Vector2 position, Vector2 size)
    {
        var rect = UiBuilder.Placed(name, column, new Vector2(0.5f, 0.5f), position, size);
        var icon = rect.GameObject.AddComponent<LobbyLevelIcon>();
        icon.NeededLevelTextField = BuildIconParts(icon, rect, size);
        BuildRibbon(icon, rect);
        var soon = UiBuilder.Placed("ComingSoonText", rect, new Vector2(0.5f, 0.14f), Vector2.Zero, new Vector2(size.X - 20f, 40f));
        // The text is looked up once, as the icon is built; a later change of language does not
        // reach it from here.
        UiBuilder.Label("Text", soon, LobbyTexts.Get(LobbyTexts.ComingSoonLabel, LobbyTexts.ComingSoonDefault), 24f, Color.White);
        soon.GameObject.SetActive(false);
        icon.ComingSoonText = soon.GameObject;
        // The jackpot ribbon rides the card's top edge, above the title: the reels, the marks (NEW, FEATURED) and the
        // download badge below stay uncovered.
        var jackpotZone = UiBuilder.Placed("JackpotZone", rect, new Vector2(0.5f, 0.5f), new Vector2(0f, (size.Y * 0.5f) - 16f), new Vector2(size.X - 24f, 40f));
        // Scaling shrinks the ribbon with its text and pictures together, so the label template
        // can keep its own 200 by 40 layout: 40 units of height show as 30.
        jackpotZone.LocalScale = new Vector3(JackpotRibbonScale, JackpotRibbonScale, 1f);
        icon.JackpotZone = jackpotZone.GameObject;
        // Only the template is handed over; the zone stays empty here, and no pot pictures are
        // painted for an icon that never shows a jackpot.
        icon.LobbyJackpotLabel = JackpotLabel;
        BuildLevelHint(icon, rect);
        return icon;
    }

    private static readonly Color MinorPlate = new(0.2f, 0.55f, 0.85f);
    private static readonly Color MajorPlate = new(0.25f, 0.65f, 0.3f);
    private static readonly Color GrandPlate = new(0.85f, 0.45f, 0.1f);
    private static readonly Color ColossalPlate = new(0.7f, 0.15f, 0.6f);

    /// <summary>
    /// Null until a jackpot label is first built; after that the same array serves each later
    /// label.
    /// </summary>
    private static JackpotLabelSprite[]? _potNameSprites;
    private static JackpotLabelSprite[]? _russianPotNameSprites;

    // Painted at the first jackpot label, not when the type is first touched; the names are lettered in the pictures.
    private static JackpotLabelSprite[] PotNameSprites => _potNameSprites ??= PotNames("MINOR", "MAJOR", "GRAND", "COLOSSAL");

    private static JackpotLabelSprite[] RussianPotNameSprites => _russianPotNameSprites ??= PotNames("МИНОР", "МАЖОР", "ГРАНД", "КОЛОСС");

    /// <summary>
    /// Pairs each pot with its lettered plate. The 84 by 30 pictures match the label area PotLabel
    /// lays out, and a further language needs a set with the same four pots.
    /// </summary>
    private static JackpotLabelSprite[] PotNames(string minor, string major, string grand, string colossal) =>
    [
        new(JackpotName.minor, PlaceholderArt.Button(minor, 84, 30, MinorPlate)),
        new(JackpotName.major, PlaceholderArt.Button(major, 84, 30, MajorPlate)),
        new(JackpotName.grand, PlaceholderArt.Button(grand, 84, 30, GrandPlate)),
        new(JackpotName.colossal, PlaceholderArt.Button(colossal, 84, 30, ColossalPlate)),
    ];

    private static readonly Color JackpotRibbon = new(0.55f, 0.06f, 0.1f, 0.95f);

    private const float JackpotRibbonScale = 0.75f;

    // The jackpot ribbon at the icon's foot: a pot's name and value in front, the next pot folded flat behind it; a
    // flip unfolds the one and folds the other.
    private static readonly Template JackpotLabel = new("Lobby/LobbyJackpotLabel", static parent =>
    {
        var rect = UiBuilder.Placed(nameof(LobbyJackpot), parent!, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200f, 40f));
        var jackpot = rect.GameObject.AddComponent<LobbyJackpot>();
        // Back is made before Front, so the front pot covers the one folded behind it.
        jackpot.Back = UiBuilder.Stretched("Back", rect);
        jackpot.Front = UiBuilder.Stretched("Front", rect);
        jackpot.CurrentJackpotLabel = PotLabel("CurrentJackpotLabel", jackpot.Front, jackpot, new Vector2(200f, 40f), true);
        // A height of 0 is the folded state. The ribbon stretches with its label, so it is flat
        // until a flip gives the label height.
        jackpot.NextJackpotLabel = PotLabel("NextJackpotLabel", jackpot.Back, jackpot, new Vector2(200f, 0f), true);
        // Has no ribbon or name picture of its own, only a value text, and sits beside Back and
        // Front so that folding either does not affect it. Its text starts switched off.
        jackpot.TempJackpotLabel = PotLabel("TempJackpotLabel", rect, jackpot, new Vector2(200f, 40f), false);
        jackpot.TempJackpotLabel.SetActiveText(false);
        jackpot.LocalizedJackpotLabelList.Add(new LocalizedJackpotLabel(LanguageId.En, PotNameSprites));
        jackpot.LocalizedJackpotLabelList.Add(new LocalizedJackpotLabel(LanguageId.Ru, RussianPotNameSprites));

        return rect.GameObject;
    });

    /// <summary>
    /// Builds a pot's value text and, if withBack is set, the ribbon and name picture behind it.
    /// Without it label.Label is left unassigned, so code that sets the name must allow for that.
    /// </summary>
    private static LobbyJackpotLabel PotLabel(string name, Transform parent, LobbyJackpot owner, Vector2 size, bool withBack)
    {
        var rect = UiBuilder.Placed(name, parent, new Vector2(0.5f, 0.5f), Vector2.Zero, size);
        var label = rect.GameObject.AddComponent<LobbyJackpotLabel>();
        label.LobbyJackpot = owner;
        if (withBack)
        {
            var back = UiBuilder.Stretched("Ribbon", rect).GameObject.AddComponent<Image>();
            back.Sprite = LobbyArt.Pill(64, 40, JackpotRibbon);
            back.Type = ImageType.Sliced;
            // Keeps 18 units at each edge unstretched, so the round ends hold their shape while
            // the 28 by 4 middle of the 64 by 40 pill fills the rest.
            back.Border = new Vector4(18f, 18f, 18f, 18f);
            back.RaycastTarget = false;
            var picture = UiBuilder.Placed("Label", rect, new Vector2(0f, 0.5f), new Vector2(48f, 0f), new Vector2(84f, 30f));
            // Replaces the fixed height with one that follows the ribbon. With the anchors at its
            // bottom and top, SizeDelta.Y is added to the ribbon's height, so -10 gives 30 on a
            // ribbon of 40; the old value of 30 would give 70.
            picture.AnchorMin = new Vector2(0f, 0f);
            picture.AnchorMax = new Vector2(0f, 1f);
            picture.SizeDelta = new Vector2(84f, -10f);
            label.Label = picture.GameObject.AddComponent<Image>();
            label.Label.PreserveAspect = true;
            label.Label.RaycastTarget = false;
        }

        var value = UiBuilder.Placed("Value", rect, new Vector2(1f, 0.5f), new Vector2(-56f, 0f), new Vector2(108f, 32f));
        label.Text = UiBuilder.FittedLabel("Text", value, "0", 22f, new Color(1f, 0.84f, 0.3f), 10f);
        return label;
    }

    /// <summary>
    /// The parts every slot icon has, in this order (the picture goes in at index 4, between the back layers and the
    /// front ones): shadow, back layers, hit area, decor, front layers, lock, download badge and progress ring.
    /// Returns the lock's level label.
    /// </summary>
    internal static Text BuildIconParts(LobbyLevelIconBase icon, RectTransform rect, Vector2 size)
    {
        // Ten units larger than the card and six lower, so the rim shows mostly below and a little
        // at the sides.
        var shadow = UiBuilder.Placed("Shadow", rect, new Vector2(0.5f, 0.5f), new Vector2(0f, -6f), size + new Vector2(10f, 10f));
        var shadowImage = UiBuilder.AddSlicedImage(shadow.GameObject, LobbyArt.Pill(64, 64, new Color(0f, 0f, 0f, 1f)), 24f);
        shadowImage.Color = new Color(0f, 0f, 0f, 0.35f);

        // The card covers the shadow's middle whole; only its rim shows, so only the rim is drawn.
        shadowImage.FillCenter = false;
        icon.BackgroundContainer = UiBuilder.Stretched("BackgroundContainer", rect);
        // Invisible, but it takes the pointer for the whole icon. The dim, padlock, ribbon and
        // progress images above it switch RaycastTarget off so that presses reach it.
        var hit = UiBuilder.Fill("HitArea", rect, Color.Clear, raycastTarget: true);
        hit.Transform.SiblingIndex = 2;
        UiBuilder.Stretched("Decor", rect);
        // Becomes index 4 for now; the picture inserted there later pushes it to 5, which keeps
        // the front layers above the picture.
        icon.ForegroundContainer = UiBuilder.Stretched("ForegroundContainer", rect);
        var level = BuildLocker(icon, rect);
        BuildDownload(icon, rect);
        BuildPreloader(icon, rect);
        return level;
    }

    /// <summary>
    /// Builds the hidden lock overlay and returns its level label. The label starts with a default
    /// text, and the caller has to keep the reference to show the real level.
    /// </summary>
    private static Text BuildLocker(LobbyLevelIconBase icon, RectTransform rect)
    {
        var locker = UiBuilder.Stretched("Locker", rect);
        var dim = UiBuilder.Fill("Dim", locker, new Color(0.03f, 0.01f, 0.08f, 0.62f), raycastTarget: false);
        // The pill is white so that the dark, see-through colour given to Fill is what tints it.
        dim.Sprite = LobbyArt.Pill(64, 64, Color.White);
        dim.Type = ImageType.Sliced;
        dim.Border = new Vector4(20f, 20f, 20f, 20f);
        var padlock = UiBuilder.Placed("Lock", locker, new Vector2(0.5f, 0.5f), new Vector2(0f, -8f), new Vector2(76f, 76f));
        var lockImage = padlock.GameObject.AddComponent<Image>();
        lockImage.Sprite = LobbyArt.Padlock(128);
        lockImage.RaycastTarget = false;
        var plate = UiBuilder.Placed("LevelPlate", locker, new Vector2(0.5f, 0.5f), new Vector2(0f, -66f), new Vector2(150f, 44f));
        var plateImage = plate.GameObject.AddComponent<Image>();
        plateImage.Sprite = LobbyArt.Pill(150, 44, new Color(0.96f, 0.66f, 0.14f));
        plateImage.RaycastTarget = false;
        var level = UiBuilder.Label("NeededLevel", plate, LobbyTexts.NeededLevelDefault, 26f, Color.White);
        locker.GameObject.SetActive(false);
        icon.Locker = locker.GameObject;
        return level;
    }

    private static void BuildDownload(LobbyLevelIconBase icon, RectTransform rect)
    {
        var badge = UiBuilder.Placed("Download", rect, new Vector2(1f, 0f), new Vector2(-36f, 36f), new Vector2(54f, 54f));
        var image = badge.GameObject.AddComponent<Image>();
        image.Sprite = LobbyArt.DownloadBadge(96);
        // The badge lies above the hit area and keeps its raycast setting, so the button gets its
        // own presses and the icon does not.
        badge.GameObject.AddComponent<Button>().TargetGraphic = image;
        badge.GameObject.SetActive(false);
        icon.Download = badge.GameObject;
    }

    /// <summary>
    /// Builds the hidden progress display: a dark disc, a faint full ring and a green ring over it.
    /// The ring and the percent text are not linked, so whatever reports progress must set both.
    /// </summary>
    private static void BuildPreloader(LobbyLevelIconBase icon, RectTransform rect)
    {
        var preloader = UiBuilder.Placed("Preloader", rect, new Vector2(0.5f, 0.5f), new Vector2(0f, -10f), new Vector2(120f, 120f));
        var disc = preloader.GameObject.AddComponent<Image>();
        disc.Sprite = LobbyArt.Disc(128);
        disc.Color = new Color(0.05f, 0.02f, 0.10f, 0.78f);
        disc.RaycastTarget = false;
        var track = UiBuilder.Fill("Track", preloader, new Color(1f, 1f, 1f, 0.18f), raycastTarget: false);
        track.Sprite = LobbyArt.Ring(128, 14f);
        var fill = UiBuilder.Fill("Progress", preloader, new Color(0.40f, 0.95f, 0.45f), raycastTarget: false);
        // Same size and thickness as the track, so the green arc covers it exactly. It grows from
        // the top with FillAmount: 0 shows nothing, 0.25 a quarter of the ring.
        fill.Sprite = LobbyArt.Ring(128, 14f);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Radial360;
        fill.FillOrigin = FillOrigin.Top;
        fill.FillAmount = 0f;
        icon.DownloadProgress = fill;
        icon.DownloadingPercent = UiBuilder.Label("Percent", preloader, "0%", 30f, Color.White);
        preloader.GameObject.SetActive(false);
        icon.Preloader = preloader.GameObject;
    }

    private static void BuildRibbon(LobbyLevelIcon icon, RectTransform rect)
    {
        var ribbon = UiBuilder.Placed("BottomPanel", rect, new Vector2(0f, 0f), new Vector2(72f, 34f), new Vector2(116f, 34f));
        var image = ribbon.GameObject.AddComponent<Image>();
        image.Sprite = LobbyArt.Pill(116, 34, RibbonColor);
        image.RaycastTarget = false;
        icon.BottomLabel = UiBuilder.FittedLabel("BottomLabel", ribbon, string.Empty, 19f, Color.White, 11f);
        // Hidden while its label is empty; the text and the panel are set separately, through
        // BottomLabel and BottomPanel.
        ribbon.GameObject.SetActive(false);
        icon.BottomPanel = ribbon.GameObject;
    }

    private static void BuildLevelHint(LobbyLevelIcon icon, RectTransform rect)
    {
        var hint = UiBuilder.Placed("LevelHint", rect, new Vector2(0.5f, 0.5f), new Vector2(0f, 90f), new Vector2(212f, 70f));
        var bubble = UiBuilder.AddSlicedImage(hint.GameObject, LobbyArt.Pill(212, 70, HintColor), 30f);
        icon.LevelHintText = UiBuilder.FittedLabel("HintText", hint, string.Empty, 20f, new Color(1f, 0.92f, 0.6f), 12f);
        // Hidden by a zero scale and not by SetActive, so that the object stays active and its
        // animator can run and open it.
        hint.LocalScale = new Vector3(0f, 0f, 1f);
        var animator = hint.GameObject.AddComponent<Animator>();
        animator.Controller = HintController();
        // Lets the hint open and close even while game time is slowed or stopped.
        animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        icon.LockAnimator = animator;
    }

    /// <summary>
    /// Drives the hint's scale from one bool: true grows it from 0 to 1 in 0.2 seconds, false
    /// shrinks it in 0.15.
    /// </summary>
    private static AnimatorController HintController()
    {
        var hidden = AnimatorControllers.CreateScaleClip("Hidden", 0.01f, 0f, 0f);
        var show = AnimatorControllers.CreateScaleClip("Show", 0.2f, 0f, 1f);
        var hide = AnimatorControllers.CreateScaleClip("Hide", 0.15f, 1f, 0f);
        // Hidden is only a starting state, with no way back to it: starting in Hide would play the
        // shrink from full size and flash the hint. After the first showing the bool switches
        // between Show and Hide. State and parameter names must match the strings used in the
        // transitions.
        return new AnimatorControllerBuilder("LobbyLevelHint")
            .Bool(HintActiveParameter, defaultValue: false)
            .State("Hidden", hidden)
            .State("Show", show)
            .State("Hide", hide)
            .Transition("Hidden", "Show").If(HintActiveParameter)
            .Transition("Show", "Hide").IfNot(HintActiveParameter)
            .Transition("Hide", "Show").If(HintActiveParameter)
            .Build();
    }
}
