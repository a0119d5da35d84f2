/*
 * Assembles a slot's scene in code. RegisterAll ties every catalogued slot name to Build, which
 * makes the cameras, the button, sound and music systems, the effects, the reels with their cells
 * and the panel, then returns the SlotBase that joins reel group and drawer. Order matters in
 * Build: the ButtonsBlockSystem comes before BuildPanel, which registers the spin button with it,
 * and the SlotBase comes before the panel because the button's handler calls it. The reels, their
 * window and the glows around it are all sized from CellSize.
 */
using System.Globalization;
using System.Numerics;
using SlotClient.Contracts.Slots;
using SlotClient.Engine.Animation;
using SlotClient.Engine.Core;
using SlotClient.Engine.Mathematics;
using SlotClient.Engine.Placeholders;
using SlotClient.Engine.Rendering;
using SlotClient.Engine.Resources;
using SlotClient.Engine.Scenes;
using SlotClient.Engine.UI;
using SlotClient.Game.Frame;

namespace SlotClient.Game.Slots.Engine;

/// <summary>Builds the plain slot scene (5 reels × 3 rows, generated icons) that serves every slot until its theme lands.</summary>
public static class PlainSlotSceneBuilder
{
    /// <summary>Reels of the plain machine.</summary>
    public const int Reels = 5;

    /// <summary>Cells per reel: the three visible rows with one hidden cell below and above.</summary>
    public const int CellsPerReel = 5;

    /// <summary>
    /// Distance between neighbouring cells in scene units, across and up: five reels and three rows
    /// give a window of 8 × 4.8.
    /// </summary>
    private const float CellSize = 1.6f;
    private const int VisibleRows = 3;

    /// <summary>Layer of the reels, drawn only by the reel window's camera.</summary>
    public const int ReelLayer = 8;
    /// <summary>
    /// Ids 0 to 12 get a sprite, which takes in the wild (0), bonus (11) and free-spin (12) icons;
    /// an id beyond them leaves the cell's renderer empty.
    /// </summary>
    private const int IconKinds = 13;
    private const float CameraSize = 5f;

    /// <summary>Tag of the machine's sprites that the free-spin look dims.</summary>
    public const string MachineElementTag = "MachineElement";

    private const string SpinGlowName = "SpinGlow";

    /// <summary>Registers a scene named after every catalogued slot.</summary>
    public static void RegisterAll(SceneSystem scenes)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        foreach (var name in ReelStripCatalogue.Names)
        {
            // The tree is built when the scene system calls this, not at registration, and each
            // call makes a new one.
            scenes.Register(name, _ => Build(name));
        }
    }

    /// <summary>Builds the scene's object tree for one slot.</summary>
    public static SlotBase Build(string slotName)
    {
        var cameraObject = new GameObject("Main Camera") { Tag = "MainCamera" };
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = CameraSize;
        camera.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        // Every layer except 8. Were the reels drawn here too, the hidden cells would show above
        // and below the window.
        camera.CullingMask = ~(1 << ReelLayer);

        // The machine is laid out for a camera of size 5 at 16:9; narrower screens widen the view so it keeps its width.
        var fitter = cameraObject.AddComponent<SlotCameraController>();
        fitter.NormalCoef = CameraSize;
        fitter.TargetAspect = 16f / 9f;

        // The reels are seen through the machine's window only.
        var reelCameraObject = new GameObject("Reel Camera");
        var reelCamera = reelCameraObject.AddComponent<Camera>();
        // Depth 1 and no clearing lay the reels over the main camera's picture instead of wiping
        // it.
        reelCamera.Depth = 1f;
        reelCamera.ClearFlags = CameraClearFlags.Nothing;
        reelCamera.CullingMask = 1 << ReelLayer;
        var window = reelCameraObject.AddComponent<ReelWindowCamera>();
        window.MainCamera = camera;
        window.WindowSize = new Vector2(Reels * CellSize, VisibleRows * CellSize);

        new GameObject("ButtonsBlockSystem").AddComponent<ButtonsBlockSystem>();
        new GameObject(nameof(SlotSoundController)).AddComponent<SlotSoundController>();
        new GameObject(nameof(SlotMusicController)).AddComponent<SlotMusicController>();
        // The popup layer may already exist from an earlier scene; a second one is not made.
        if (PopupsCanvas.Instance is null)
        {
            Resources.Instantiate(PopupLayerTemplate.TemplatePath);
        }

        var machine = new GameObject("Slot");
        var frame = new GameObject("Frame", machine.Transform).AddComponent<SpriteRenderer>();
        frame.Sprite = PlaceholderArt.Panel(840, 520, new Color(0.35f, 0.2f, 0.08f));
        frame.SortingOrder = -1;
        // FreeSpinSystem collects its sprites by this tag when it starts, so the frame is dimmed
        // in free spins while the untagged icons keep their colours.
        frame.GameObject.Tag = MachineElementTag;
        BuildEffects(machine.Transform);

        var group = machine.AddComponent<ReelGroup>();
        group.SlotName = slotName;
        // One dictionary serves all 25 cells, so each icon's sprite is made once per machine.
        var sprites = new Dictionary<int, Sprite>(IconKinds);
        for (var id = 0; id < IconKinds; id++)
        {
            sprites[id] = PlaceholderArt.ReelIcon(slotName, id);
        }

        for (var r = 0; r < Reels; r++)
        {
            var reelObject = new GameObject("Reel " + r.ToString(CultureInfo.InvariantCulture), machine.Transform) { Layer = ReelLayer };
            // Reel 2 is the middle of five, so the reels stand at x = -3.2, -1.6, 0, 1.6 and 3.2.
            // The 2 must change along with Reels.
            reelObject.Transform.LocalPosition = new Vector3((r - 2) * CellSize, 0f, 0f);
            var reel = reelObject.AddComponent<ReelStripe>();
            reel.ReelId = r;
            reel.IconSize = CellSize;
            for (var c = 0; c < CellsPerReel; c++)
            {
                var cellObject = new GameObject("Icon (" + c.ToString(CultureInfo.InvariantCulture) + ")", reelObject.Transform);
                // Cells 1 to 3 stand at y = -1.6, 0 and 1.6, inside the window's ±2.4; cells 0 and
                // 4, at -3.2 and 3.2, are the hidden ones.
                cellObject.Transform.LocalPosition = new Vector3(0f, (c - 2) * CellSize, 0f);
                var cell = cellObject.AddComponent<Icon>();
                cell.Sprites = sprites;
                cell.Renderer = cellObject.AddComponent<SpriteRenderer>();
                cell.Number = c;
                // Cells are added from the lowest up, which keeps Number equal to the list index.
                reel.Icons.Add(cell);
            }

            // Left to right: the drawer matches stripe r with reel r of the slot model.
            group.ReelStripes.Add(reel);
        }

        var drawer = machine.AddComponent<GraphicsDrawerBase>();
        drawer.ReelGroup = group;
        var slot = machine.AddComponent<SlotBase>();
        slot.SlotName = slotName;
        slot.ReelGroup = group;
        // Drawer and slot hold the same group, so what the drawer reports about turning reels is
        // true of the slot's own.
        slot.Drawer = drawer;

        BuildPanel(slot);
        return slot;
    }

    private static void BuildEffects(Transform machine)
    {
        var windowSize = new Vector2(Reels * CellSize, VisibleRows * CellSize);
        // 100 pixels to the unit plus 30 on each side: 8 × 4.8 becomes 860 × 540.
        var pixels = new Vector2((windowSize.X * 100f) + 60f, (windowSize.Y * 100f) + 60f);

        // A warm glow around the reel window while the reels turn.
        var spin = new GameObject("SpinEffect", machine);
        var spinGlow = spin.AddComponent<SpriteRenderer>();
        spinGlow.Sprite = SlotEffectArt.GlowFrame(new Color(1f, 0.78f, 0.3f), (int)pixels.X, (int)pixels.Y);
        spinGlow.SortingOrder = 2;
        spin.AddComponent<EffectPulse>();
        var vfx = new GameObject(nameof(VFXSystem)).AddComponent<VFXSystem>();
        vfx.SpinEffect = spin;

        // The free-spin look: a violet glow and a banner with the free spins left above the machine.
        var look = new GameObject("FreeSpinEffect", machine);
        var lookGlow = look.AddComponent<SpriteRenderer>();
        // Another 20 pixels on each side (900 × 580) and a lower sorting order let the violet glow
        // show around the spin glow when both are on.
        lookGlow.Sprite = SlotEffectArt.GlowFrame(new Color(0.75f, 0.45f, 1f), (int)pixels.X + 40, (int)pixels.Y + 40);
        lookGlow.SortingOrder = 1;
        look.AddComponent<EffectPulse>();
        // Stays off until FreeSpinSystem.FsBegin switches it on; FsEnd puts it out again.
        look.SetActive(false);

        var counterObject = new GameObject("FreeSpinsCounter", machine);
        // Half the window's height plus 0.75 puts the banner's centre at y = 3.15.
        counterObject.Transform.LocalPosition = new Vector3(0f, (windowSize.Y * 0.5f) + 0.75f, 0f);
        var banner = new GameObject("Banner", counterObject.Transform).AddComponent<SpriteRenderer>();
        banner.Sprite = PlaceholderArt.Panel(520, 84, new Color(0.42f, 0.16f, 0.62f));
        banner.SortingOrder = 3;
        var label = new GameObject("FreeSpinsLabel", counterObject.Transform).AddComponent<TextLabel>();
        label.Size = 0.42f;
        label.Color = new Color(1f, 0.9f, 0.5f);
        label.SortingOrder = 4;
        var counter = counterObject.AddComponent<FreeSpinsCounter>();
        counter.Label = label;
        // The counter has no Root set, so Open and Close switch this very object, and banner and
        // label go with it.
        counterObject.SetActive(false);

        var system = new GameObject(nameof(FreeSpinSystem)).AddComponent<FreeSpinSystem>();
        // Handed over directly, since the system does not search for either: without the effect it
        // only logs a warning, without the counter it shows none.
        system.MachineVFX = look;
        system.Counter = counter;
    }

    /// <summary>The panels' idle invitation: "Play" makes the spin button's glow breathe, "Interrupt" puts it out.</summary>
    public static AnimatorController CreateIdleGlowController(string glowPath)
    {
        // White at alpha 0: the glow is hidden by its alpha alone, so both clips keep the same
        // colour.
        var off = new AnimationClip("Idle", 0.1f).SetColorCurves<Image>(glowPath, nameof(Image.Color), Constant(1f), Constant(1f), Constant(1f), Constant(0f));
        // Alpha climbs from 0.15 to 1 in 0.6 seconds and falls back by 1.2. Equal ends, and a clip
        // of the same length, make the loop run without a jump.
        var pulse = ClipCurve.Linear((0f, 0.15f), (0.6f, 1f), (1.2f, 0.15f));
        var play = new AnimationClip("Play", 1.2f, loop: true).SetColorCurves<Image>(glowPath, nameof(Image.Color), Constant(1f), Constant(1f), Constant(1f), pulse);
        return new AnimatorControllerBuilder("IdleGlow")
            .Trigger("Play")
            .Trigger("Interrupt")
            .State("Idle", off)
            .State("Play", play)
            .Transition("Idle", "Play").If("Play")
            .Transition("Play", "Idle").If("Interrupt")
            .Build();

        static ClipCurve Constant(float value) => ClipCurve.Constant(value);
    }

    private static void BuildPanel(SlotBase slot)
    {
        var canvas = UiBuilder.Stretched("SlotCanvas", null).GameObject.AddComponent<Canvas>();

        // A tap on the machine does what the spin button does during a spin: the reels stop at once.
        var tapArea = UiBuilder.Fill("ReelTapArea", canvas.Transform, Color.Clear, raycastTarget: true);
        var reelTap = tapArea.GameObject.AddComponent<ReelSpinStop>();
        tapArea.GameObject.AddComponent<Button>().OnClick.AddListener(reelTap.OnReelClick);
        var bottom = UiBuilder.Placed("BottomPanel", canvas.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(900f, 110f));
        UiBuilder.Fill("Background", bottom, new Color(0.1f, 0.06f, 0.2f, 0.9f), raycastTarget: false);

        var balanceRect = UiBuilder.Placed("Balance", bottom, new Vector2(0.25f, 0.5f), Vector2.Zero, new Vector2(380f, 70f));
        var balance = UiBuilder.Label("BalanceLabel", balanceRect, string.Empty, 36f, UiBuilder.TitleColor);
        balanceRect.GameObject.AddComponent<SlotBalanceLabel>().Label = balance;

        // The spin button's glow, played by the panels' animator while the machine waits for the player.
        var glowRect = UiBuilder.Placed(SpinGlowName, bottom, new Vector2(0.8f, 0.5f), Vector2.Zero, new Vector2(272f, 136f));
        var glow = glowRect.GameObject.AddComponent<Image>();
        glow.Sprite = SlotEffectArt.GlowFrame(new Color(1f, 0.85f, 0.35f), 272, 136);
        glow.Color = Color.Clear;
        // The glow is larger than the spin button (272 × 136 against 220 × 90) and must not catch
        // taps around it.
        glow.RaycastTarget = false;
        canvas.GameObject.Tag = VFXSystem.GuiPanelsTag;
        // The path runs from the canvas, which carries the animator, down to the glow. It has to
        // match the names given to the panel and the glow object, or the clips find nothing to
        // colour.
        canvas.GameObject.AddComponent<Animator>().Controller = CreateIdleGlowController("BottomPanel/" + SpinGlowName);

        var spinRect = UiBuilder.Placed("SpinButton", bottom, new Vector2(0.8f, 0.5f), Vector2.Zero, new Vector2(220f, 90f));
        var image = spinRect.GameObject.AddComponent<Image>();
        image.Sprite = PlaceholderArt.Button("SPIN", 220, 90, new Color(0.2f, 0.7f, 0.3f));
        var button = spinRect.GameObject.AddComponent<ButtonController>();
        button.Image = image;
        button.PointerClick += _ => slot.StartSpinClick(false);
        // Registration puts the button under the locking that FsBegin asks for; without an
        // instance this step is skipped silently.
        ButtonsBlockSystem.Instance?.AddButton(button);
    }
}
