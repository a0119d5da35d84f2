using SlotClient.Contracts.Slots;
using SlotClient.Engine.Scenes;
using SlotClient.Game.Slots.Engine.BonusGames.Pick;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Effects;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Reels.FullBody;
using SlotClient.Game.Slots.Engine.Steps;
using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.State;

namespace SlotClient.Game.Slots.Engine.Machine;

/// <summary>Builds the plain slot scene (5 reels × 3 rows, generated icons) that serves every slot until its theme lands.</summary>
public static class PlainSlotSceneBuilder
{
    /// <summary>Reels of the plain machine.</summary>
    public const int Reels = 5;

    /// <summary>Cells per reel: the three visible rows with one hidden cell below and above.</summary>
    public const int CellsPerReel = 5;

    private const float CellSize = 1.6f;

    // The high-roller badge's gold, whatever the language of its lettering.
    private static readonly Color HighRollerGold = new(0.85f, 0.62f, 0.12f);
    private const int VisibleRows = 3;

    /// <summary>Layer of the reels, drawn only by the reel window's camera.</summary>
    public const int ReelLayer = 8;
    private const int IconKinds = 13;
    /// <summary>Orthographic size of the main camera at 16:9: the machine fills the room between the top and bottom panels.</summary>
    public const float CameraSize = 4.2f;

    /// <summary>Name of the clear area over the machine whose tap stops the reels (under the slot's canvas).</summary>
    public const string ReelTapAreaName = "ReelTapArea";

    /// <summary>Items of a plain machine's pick bonus game: the server's three picks and the five it shows as missed.</summary>
    public const int PlainPickItems = 8;

    /// <summary>Tag of the machine's sprites that the free-spin look dims.</summary>
    public const string MachineElementTag = "MachineElement";


    /// <summary>Registers a scene named after every catalogued slot.</summary>
    public static void RegisterAll(SceneSystem scenes)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        foreach (var name in ReelStripCatalogue.Names)
        {
            scenes.Register(name, _ => Build(name));


            // A plain machine's bonus is the common pick game in its own art; a theme's own stages replace it below.
            scenes.Register(name + "BonusGame1", _ => PickBonusSceneBuilder.Build(name, [PlainPickItems]));
        }

        // A theme brings its own scenes (its bonus stages) and may name a machine the catalogue does not list.
        foreach (var theme in SlotThemeRegistry.All)
        {
            var name = theme.SlotName;
            if (!scenes.CanLoad(name))
            {
                scenes.Register(name, _ => Build(name));
            }

            foreach (var pair in theme.Scenes)
            {
                scenes.Register(pair.Key, pair.Value);
            }
        }
    }

    /// <summary>Builds the scene's object tree for one slot.</summary>
    public static SlotBase Build(string slotName)
    {
        BalanceService.GetOrCreate();
        var cameraObject = new GameObject("Main Camera") { Tag = "MainCamera" };
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = CameraSize;
        camera.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        camera.CullingMask = ~(1 << ReelLayer);

        // The machine is laid out for a camera of size CameraSize at 16:9; narrower screens widen the view so it keeps its width.
        var fitter = cameraObject.AddComponent<SlotCameraController>();
        fitter.NormalCoef = CameraSize;
        fitter.TargetAspect = 16f / 9f;

        // The reels are seen through the machine's window only.
        var reelCameraObject = new GameObject("Reel Camera");
        var reelCamera = reelCameraObject.AddComponent<Camera>();
        reelCamera.Depth = 1f;
        reelCamera.ClearFlags = CameraClearFlags.Nothing;
        reelCamera.CullingMask = 1 << ReelLayer;
        var window = reelCameraObject.AddComponent<ReelWindowCamera>();
        window.MainCamera = camera;
        window.WindowSize = new Vector2(Reels * CellSize, VisibleRows * CellSize);

        new GameObject("ButtonsBlockSystem").AddComponent<ButtonsBlockSystem>();
        new GameObject(nameof(Intrigue)).AddComponent<Intrigue>();
        new GameObject(nameof(SlotSoundController)).AddComponent<SlotSoundController>();
        new GameObject(nameof(SlotInfo)).AddComponent<SlotInfo>();
        new GameObject(nameof(ScreenshotCamera)).AddComponent<ScreenshotCamera>();
        new GameObject(nameof(SlotMusicController)).AddComponent<SlotMusicController>();
        new GameObject(nameof(LocalNotificationsController)).AddComponent<LocalNotificationsController>();
        new GameObject(nameof(GameCanvas)).AddComponent<GameCanvas>().CoinsFly = SlotPanels.BuildCoinsFly();
        if (PopupsCanvas.Instance is null)
        {
            Resources.Instantiate(PopupLayerTemplate.TemplatePath);
        }

        var machine = new GameObject("Slot");
        window.Machine = machine.Transform;
        var frame = new GameObject("Frame", machine.Transform).AddComponent<SpriteRenderer>();
        frame.Sprite = PlaceholderArt.Panel(840, 520, new Color(0.35f, 0.2f, 0.08f));
        frame.SortingOrder = -1;
        frame.GameObject.Tag = MachineElementTag;
        BuildEffects(machine.Transform);

        var theme = SlotThemeRegistry.Find(slotName);
        var group = theme is null ? machine.AddComponent<IntrigueReelGroup>() : theme.CreateReelGroup(machine);
        group.SlotName = slotName;
        var sprites = new Dictionary<int, Sprite>(IconKinds);
        var animations = new Dictionary<int, Sprite[]>(IconKinds);
        for (var id = 0; id < IconKinds; id++)
        {
            sprites[id] = PlaceholderArt.ReelIcon(slotName, id);
            if (id < 4 || id > 9)
            {
                animations[id] = PlainSlotArt.GlowFrames(sprites[id], "icon " + id.ToString(CultureInfo.InvariantCulture));
            }
        }

        // The jackpot icon only ever turns by as a filler, while the slot's jackpot runs.
        sprites[IconIds.JACKPOT_ICON] = PlaceholderArt.ReelIcon(slotName, IconIds.JACKPOT_ICON);

        // The plain machine draws its bonus icon with an animated template rather than a still picture and frames.
        Dictionary<int, Func<Transform?, GameObject>>? templates = null;
        if (theme is null)
        {
            templates = new Dictionary<int, Func<Transform?, GameObject>>
            {
                [IconIds.BONUS_ICONS] = PlainSlotIconTemplates.Template(sprites[IconIds.BONUS_ICONS], 0),
            };
            sprites.Remove(IconIds.BONUS_ICONS);
            animations.Remove(IconIds.BONUS_ICONS);
        }

        var tallSprites = new Dictionary<int, Sprite>();
        if (theme is not null)
        {
            for (var i = 0; i < theme.TallIcons.Count; i++)
            {
                tallSprites[theme.TallIcons[i]] = PlaceholderArt.TallReelIcon(slotName, theme.TallIcons[i], VisibleRows);
            }
        }

        var oneCell = theme?.OneCellReels ?? false;
        var cells = oneCell ? OneCellReelWindows.CellsPerReel : theme?.CellsPerReel ?? CellsPerReel;
        var offset = oneCell ? OneCellReelWindows.VisibleCell : theme?.IconsOffset ?? ((cells - VisibleRows) / 2);

        // A one-cell reel's visible cell stands in the middle of its reel, where a column's middle row would.
        var placedOffset = oneCell ? offset - 1 : offset;
        var winFrame = PlainSlotArt.WinFrame(168);
        var intrigueColumn = PlainSlotArt.IntrigueColumn(176, 500);

        IntrigueReelStripe BuildReel(string name)
        {
            var reelObject = new GameObject(name, machine.Transform) { Layer = ReelLayer };
            var reel = theme is null ? reelObject.AddComponent<IntrigueReelStripe>() : theme.CreateReel(reelObject);
            reel.IconSize = CellSize;
            reel.SetIconsOffset(offset);
            for (var c = 0; c < cells; c++)
            {
                var cell = BuildCell(reelObject.Transform, c, placedOffset, theme, sprites, animations, winFrame);
                if (cell is FullBodyIcon full)
                {
                    full.TallSprites = tallSprites;
                }

                reel.Icons.Add(cell);
            }

            var intrigue = new GameObject("Intrigue", reelObject.Transform).AddComponent<SpriteRenderer>();
            intrigue.Sprite = intrigueColumn;
            intrigue.SortingOrder = 12;
            intrigue.GameObject.SetActive(false);
            reel.IntrigueObject = intrigue.GameObject;
            return reel;
        }

        if (oneCell)
        {
            OneCellReelWindows.Build(group, camera, CellSize, BuildReel);
        }
        else
        {
            for (var r = 0; r < Reels; r++)
            {
                var reel = BuildReel("Reel " + r.ToString(CultureInfo.InvariantCulture));
                reel.Transform.LocalPosition = new Vector3((r - 2) * CellSize, 0f, 0f);
                reel.ReelId = r;
                group.ReelStripes.Add(reel);
            }
        }

        var drawer = theme is null ? machine.AddComponent<GraphicsDrawerBase>() : theme.CreateDrawer(machine);
        drawer.ReelGroup = group;
        drawer.IconTemplates = templates;
        drawer.Pool = new GameObject("IconPool", machine.Transform) { Layer = ReelLayer };
        var slot = theme is null ? machine.AddComponent<SlotBase>() : theme.CreateSlot(machine);
        slot.SlotName = slotName;
        slot.ReelGroup = group;
        slot.Drawer = drawer;

        // The plain machine's free spins add no spin per landed free-spin icon, so it sends no "+1" flights.
        slot.PlusOneFsIsActive = false;

        // Guide lines across the reel window for lining up icon art; inert while the game runs.
        var detector = new GameObject(nameof(IconDetector), machine.Transform).AddComponent<IconDetector>();
        detector.Width = Reels * CellSize * 0.5f;

        var lines = new GameObject("Lines", machine.Transform) { Layer = ReelLayer }.AddComponent<LinesDrawer>();
        for (var r = 0; r < Reels; r++)
        {
            lines.ColumnPositions.Add((r - 2) * CellSize);
        }

        lines.RowPositions.Add(0f);
        lines.RowPositions.Add(CellSize);
        lines.RowPositions.Add(0f);
        lines.RowPositions.Add(-CellSize);
        lines.OutOfBorderOffset = CellSize * 0.5f;
        lines.AddSharedPayLines();
        if (slotName == ClassicPayLineSlot)
        {
            AddClassicPayLine(machine.Transform);
        }

        theme?.Complete?.Invoke(new ThemedSlotParts
        {
            Machine = machine,
            Slot = slot,
            Group = group,
            Drawer = drawer,
            CellSize = CellSize,
            BuildReel = BuildReel,
        });
        if (slot.IsHighRollerSlot())
        {
            var decorator = machine.AddComponent<HighRollerSlotUIDecorator>();
            decorator.HighRollerSprite = PlaceholderArt.Button("HIGH ROLLER", 146, 50, HighRollerGold);
            decorator.HighRollerSprites.Add(new LocalizedReferencedImage(LanguageId.En, PlatformType.Any, decorator.HighRollerSprite));
            decorator.HighRollerSprites.Add(new LocalizedReferencedImage(LanguageId.Ru, PlatformType.Any, PlaceholderArt.Button("ХАЙРОЛЛЕР", 146, 50, HighRollerGold)));
        }

        BuildPanel(slot);
        return slot;
    }

    /// <summary>The machine that shows its middle pay line across the window at all times, as a classic slot does.</summary>
    public const string ClassicPayLineSlot = "classic";

    // The first pay line, the middle row, from the window's left edge to its right one, over the reels.
    private static void AddClassicPayLine(Transform machine)
    {
        var half = Reels * CellSize * 0.5f;
        var holder = new GameObject("ClassicPayLine", machine) { Layer = ReelLayer };
        var left = new GameObject("Left", holder.Transform);
        left.Transform.LocalPosition = new Vector3(-half, 0f, 0f);
        var right = new GameObject("Right", holder.Transform);
        right.Transform.LocalPosition = new Vector3(half, 0f, 0f);
        var line = holder.AddComponent<LineCoordinates>();
        line.LineId = 1;
        line.LineColor = new Color(0.9f, 0.12f, 0.16f, 0.85f);
        line.Tr1 = left.Transform;
        line.Tr2 = right.Transform;
    }

    private static void BuildEffects(Transform machine)
    {
        var windowSize = new Vector2(Reels * CellSize, VisibleRows * CellSize);
        var pixels = new Vector2((windowSize.X * 100f) + 60f, (windowSize.Y * 100f) + 60f);

        // A warm glow around the reel window while the reels turn.
        var spin = new GameObject("SpinEffect", machine);
        AddGlowEdges(spin.Transform, new Color(1f, 0.78f, 0.3f), (int)pixels.X, (int)pixels.Y, 2);
        spin.AddComponent<EffectPulse>();
        var vfx = new GameObject(nameof(VFXSystem)).AddComponent<VFXSystem>();
        vfx.SpinEffect = spin;

        // The free-spin look: a violet glow around the machine; the free spins left are counted on the bottom panel.
        var look = new GameObject("FreeSpinEffect", machine);
        AddGlowEdges(look.Transform, new Color(0.75f, 0.45f, 1f), (int)pixels.X + 40, (int)pixels.Y + 40, 1);
        look.AddComponent<EffectPulse>();
        look.SetActive(false);

        var system = new GameObject(nameof(FreeSpinSystem)).AddComponent<FreeSpinSystem>();
        system.MachineVFX = look;
        system.NonDimmambleTags.Add(FreeSpinSystem.NonDimmableTag);
    }

    // A glow as large as the reel window is drawn by its four edges: its clear middle costs no blending.
    private static void AddGlowEdges(Transform owner, Color color, int width, int height, int sortingOrder)
    {
        var edges = SlotEffectArt.GlowFrameEdges(color, width, height);
        for (var i = 0; i < edges.Count; i++)
        {
            var (sprite, offset) = edges[i];
            var edge = new GameObject("Glow " + sprite.Name, owner).AddComponent<SpriteRenderer>();
            edge.Sprite = sprite;
            edge.SortingOrder = sortingOrder;
            edge.Transform.LocalPosition = new Vector3(offset.X / sprite.PixelsPerUnit, offset.Y / sprite.PixelsPerUnit, 0f);
        }
    }

    private static Icon BuildCell(Transform reel, int number, int iconsOffset, SlotThemeDefinition? theme, Dictionary<int, Sprite> sprites, Dictionary<int, Sprite[]> animations, Sprite winFrame)
    {
        var cellObject = new GameObject("Icon (" + number.ToString(CultureInfo.InvariantCulture) + ")", reel);
        cellObject.Transform.LocalPosition = new Vector3(0f, (number - iconsOffset - 1) * CellSize, 0f);
        var cell = theme is null ? cellObject.AddComponent<IconPulse>() : theme.CreateCell(cellObject);
        cell.Sprites = sprites;
        cell.Animations = animations;
        cell.Renderer = cellObject.AddComponent<SpriteRenderer>();
        cell.AnimationDrawer = cellObject.AddComponent<AnimationDrawer>();
        cell.Number = number;

        var highlightObject = new GameObject("Highlight", cellObject.Transform);
        var highlight = highlightObject.AddComponent<IconHighlight>();
        highlight.Frame = highlightObject.AddComponent<SpriteRenderer>();
        highlight.Frame.Sprite = winFrame;
        highlight.Frame.SortingOrder = 7;
        var rewardObject = new GameObject("Reward", highlightObject.Transform);
        rewardObject.Transform.LocalPosition = new Vector3(0f, -CellSize * 0.36f, -0.01f);
        var back = new GameObject("RewardBack", rewardObject.Transform).AddComponent<SpriteRenderer>();
        back.Sprite = PlaceholderArt.Panel(120, 40, new Color(0.08f, 0.04f, 0.16f));
        back.Color = new Color(1f, 1f, 1f, 0.9f);
        back.SortingOrder = 8;
        var reward = rewardObject.AddComponent<TextLabel>();
        reward.Size = 0.3f;
        reward.Color = new Color(1f, 0.9f, 0.35f);
        reward.SortingOrder = 9;
        highlight.Reward = reward;
        rewardObject.SetActive(false);
        highlightObject.SetActive(false);
        cell.Highlight = highlight;
        return cell;
    }

    // The slot's panels come from the panel set, which starts them itself in this plain scene.
    private static void BuildPanel(SlotBase slot)
    {
        var canvas = UiBuilder.Stretched("SlotCanvas", null).GameObject.AddComponent<Canvas>();

        // A tap on the machine does what the spin button does during a spin: the reels stop at once.
        var tapArea = UiBuilder.Fill(ReelTapAreaName, canvas.Transform, Color.Clear, raycastTarget: true);
        var reelTap = tapArea.GameObject.AddComponent<ReelSpinStop>();
        tapArea.GameObject.AddComponent<Button>().OnClick.AddListener(reelTap.OnReelClick);
        BuildTotalWinBanner(canvas.Transform);
        SlotPanels.BuildPanelSet(canvas.Transform, slot is not null && slot.StartsPanelsWithScene());
    }

    private static void BuildTotalWinBanner(Transform canvas)
    {
        var holder = new GameObject("TotalWinHighlight", canvas);
        var banner = UiBuilder.Placed("TotalWinBanner", canvas, new Vector2(0.5f, 0.5f), new Vector2(0f, -200f), new Vector2(460f, 100f));
        var group = banner.GameObject.AddComponent<CanvasGroup>();
        var back = UiBuilder.Panel(banner, new Color(0.16f, 0.05f, 0.3f));
        back.Color = new Color(1f, 1f, 1f, 0.92f);
        back.RaycastTarget = false;
        UiBuilder.Label("Title", UiBuilder.Placed("TitleRect", banner, new Vector2(0.5f, 1f), new Vector2(0f, -17f), new Vector2(360f, 28f)), "TOTAL WIN", 20f, UiBuilder.LabelColor);
        var reward = UiBuilder.Label("Reward", UiBuilder.Placed("RewardRect", banner, new Vector2(0.5f, 0.5f), new Vector2(0f, -12f), new Vector2(340f, 62f)), string.Empty, 50f, UiBuilder.TitleColor);
        reward.OutlineWidth = 3f;
        var booster = UiBuilder.Label("Booster", UiBuilder.Placed("BoosterRect", banner, new Vector2(1f, 0.5f), new Vector2(-50f, -12f), new Vector2(96f, 56f)), string.Empty, 40f, Color.White);
        booster.OutlineWidth = 3f;
        banner.GameObject.SetActive(false);

        var source = holder.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        var highlight = holder.AddComponent<TotalWinHighlight>();
        highlight.Banner = banner.GameObject;
        highlight.Group = group;
        highlight.Reward = reward;
        highlight.Booster = booster;
        highlight.BoostColors.Add(new BoostColor { BoostValue = 2f, Color = new Color(0.1f, 0.45f, 0.95f) });
        highlight.BoostColors.Add(new BoostColor { BoostValue = 3f, Color = new Color(0.1f, 0.7f, 0.25f) });
        highlight.BoostColors.Add(new BoostColor { BoostValue = 5f, Color = new Color(0.85f, 0.15f, 0.6f) });
        highlight.BoostColors.Add(new BoostColor { BoostValue = 0f, Color = new Color(0.45f, 0.15f, 0.02f) });
    }
}
