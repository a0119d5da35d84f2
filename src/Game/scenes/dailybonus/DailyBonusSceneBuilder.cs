/*
 * Builds the daily bonus scene's object tree in code and wires its components to each other.
 * Register stores the builder; running it makes the sound objects and DailyBonusView, then the
 * wheels, panels, input layer, announcement and result view. The order matters: wheels and lamps
 * read the sound controller while they are built, panels take their wheels by index, and later
 * siblings on the canvas lie over earlier ones. DailyBonusView then runs the scene through the
 * references filled in here.
 */
using SlotClient.Art;
using SlotClient.Engine.Scenes;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Scenes.Lobby;
using Color = SlotClient.Engine.Mathematics.Color;

namespace SlotClient.Game.Scenes.DailyBonus;

/// <summary>
/// Builds the "DailyBonus" scene: three wheels in a row with their pointers, the three progress panels under them,
/// the pre-game screen with its touch, back and skip, the announcement and the result view with the paid-spin offer.
/// </summary>
public static class DailyBonusSceneBuilder
{
    /// <summary>
    /// Sets the angle between sectors: 360 / 8 = 45 degrees. Keep it even, because slices alternate
    /// two shades by index and an odd count would put two light ones side by side where the ring
    /// closes.
    /// </summary>
    public const int SectorCount = 8;
    public const int PointerCount = 3;
    public const float WheelSize = 300f;
    /// <summary>
    /// Distance from the hub to the middle of a slice, shared by slices, labels and win glows so
    /// that they line up. A 46 unit high slice covers 81 to 127, clear of the centre disc (60) and
    /// inside the face (150).
    /// </summary>
    public const float SectorRadius = 104f;

    private static readonly Color Night = new(0.07f, 0.03f, 0.14f);
    private static readonly Color Gold = new(1f, 0.84f, 0.3f);
    private static readonly Color LampLit = new(1f, 0.93f, 0.6f);
    /// <summary>
    /// The same colour as LampLit at alpha 0.25, so a lamp goes from dim to lit by its alpha alone.
    /// </summary>
    private static readonly Color LampDim = new(1f, 0.93f, 0.6f, 0.25f);

    /// <summary>The lamps round each wheel's rim and their states.</summary>
    public const string LampsName = "Lamps";

    /// <summary>
    /// Even, so that the garland's lit and dim lamps still alternate where lamp 15 meets lamp 0.
    /// </summary>
    public const int LampCount = 16;

    public const string LampsIdle = "Idle";

    public const string LampsAll = "All";

    public const string LampsGarland = "Garland";

    /// <summary>
    /// One row per wheel, left to right. The row number sets the wheel's place on screen and its
    /// index in DailyBonusView.Wheels, which Build uses to pair panels with wheels, so a moved row
    /// must take its panel along.
    /// </summary>
    private static readonly (WheelType Type, string Name, string Title, Color Rim, Color Face, Color Slice)[] WheelLooks =
    [
        (WheelType.Red, "RedWheel", "COINS", new Color(0.95f, 0.3f, 0.3f), new Color(0.45f, 0.08f, 0.12f), new Color(0.85f, 0.2f, 0.25f)),
        (WheelType.Yellow, "YellowWheel", "MULTIPLIER", new Color(1f, 0.8f, 0.25f), new Color(0.45f, 0.3f, 0.05f), new Color(0.85f, 0.6f, 0.1f)),
        (WheelType.Blue, "BlueWheel", "FRIENDS", new Color(0.35f, 0.6f, 1f), new Color(0.08f, 0.16f, 0.45f), new Color(0.2f, 0.4f, 0.85f)),
    ];

    public static void Register(SceneSystem scenes)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        scenes.Register(SceneName.DailyBonus, static _ => Build());
    }

    private static void Build()
    {
        var canvas = LobbySceneScaffold.BuildWithBackdrop("DailyBonusCanvas", Night);

        new GameObject(nameof(WheelMusicController)).AddComponent<WheelMusicController>();
        // Must exist before the wheels: BuildWheel adds each wheel's audio source to it and
        // BuildLamps picks a chime from it.
        var sounds = new GameObject(nameof(WheelSoundController)).AddComponent<WheelSoundController>();
        // The rest of this method fills its properties. DailyBonusView.Start subscribes to what it
        // finds there and passes over a null panel or input controller, so a missed assignment
        // shows up as a control that does nothing and not as an exception.
        var view = new GameObject(nameof(DailyBonusView)).AddComponent<DailyBonusView>();

        var title = UiBuilder.Placed("Title", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -42f), new Vector2(700f, 64f));
        UiBuilder.Label("Text", title, "DAILY BONUS", 46f, UiBuilder.TitleColor);

        var wheels = UiBuilder.Stretched("Wheels", canvas);
        view.WheelsRoot = wheels.GameObject;
        for (var i = 0; i < WheelLooks.Length; i++)
        {
            var wheel = BuildWheel(wheels, WheelLooks[i], new Vector2((i - 1) * 410f, 70f), sounds);
            view.Wheels.Add(wheel);
        }

        var panels = UiBuilder.Stretched("Panels", canvas);
        view.PanelsRoot = panels.GameObject;
        // Each panel takes the wheel of its own column by index, so the wheels' loop has to come
        // first. The columns are the wheels' own: (i - 1) * 410 gives -410, 0 and 410.
        view.ReturnDayPanelView = BuildPanel<ReturnDayPanelView, ReturnDayPanelSection>(panels, "ReturnDayPanel", "DAYS IN A ROW", -410f, 5, view.Wheels[0]);
        view.PremiumStatusPanelView = BuildPanel<PremiumStatusPanelView, PremiumStatusPanelSection>(panels, "PremiumStatusPanel", "VIP STATUS", 0f, 5, view.Wheels[1]);
        view.FriendsPanelView = BuildPanel<FriendsPanelView, FriendsPanelSection>(panels, "FriendsPanel", "FRIENDS", 410f, 3, view.Wheels[2]);
        var friendsRect = view.FriendsPanelView.Transform;
        view.FriendsPanelView.NoConnectHint = Hint(friendsRect, "NoConnectHint", "CONNECT TO SPIN WITH FRIENDS");
        view.FriendsPanelView.NoFriendsHint = Hint(friendsRect, "NoFriendsHint", "INVITE FRIENDS TO LIGHT THIS WHEEL");
        // Hidden until DailyBonusView reaches its "Start" stage; the paid spin's stage keeps them
        // hidden.
        panels.GameObject.SetActive(false);

        // Built after the wheels and panels so that the full-screen touch area lies over them; the
        // announcement and the result come later still and lie over it.
        view.InputController = BuildInput(canvas);
        view.Announce = BuildAnnouncement(canvas);
        view.WheelResultView = BuildResult(canvas);
    }

    private static Wheel BuildWheel(RectTransform parent, (WheelType Type, string Name, string Title, Color Rim, Color Face, Color Slice) look, Vector2 position, WheelSoundController sounds)
    {
        // The root is 40 units wider than the turning part, which leaves a 20 unit band of rim
        // showing. Only WheelToRotate is handed over for turning, so pointers, lamps, hub and
        // padlock, placed under the root, stay still.
        var root = UiBuilder.Placed(look.Name, parent, new Vector2(0.5f, 0.5f), position, new Vector2(WheelSize + 40f, WheelSize + 40f));
        var wheel = look.Type == WheelType.Red ? root.GameObject.AddComponent<MainWheel>() : root.GameObject.AddComponent<Wheel>();
        wheel.WheelType = look.Type;
        wheel.Offset = 360f / SectorCount;
        wheel.WinOffset = 0f;
        wheel.Audio = root.GameObject.AddComponent<AudioSource>();
        wheel.Audio.PlayOnAwake = false;
        sounds.AudioOfWheels.Add(wheel.Audio);

        var rim = UiBuilder.Stretched("Border", root).GameObject.AddComponent<Image>();
        rim.Sprite = LobbyArt.Disc(128);
        rim.Color = look.Rim;
        rim.RaycastTarget = false;
        wheel.BorderImage = rim;

        var turning = UiBuilder.Placed("WheelToRotate", root, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(WheelSize, WheelSize));
        var face = UiBuilder.Stretched("Face", turning).GameObject.AddComponent<Image>();
        face.Sprite = LobbyArt.Disc(128);
        face.Color = look.Face;
        face.RaycastTarget = false;
        wheel.WheelToRotate = turning;
        for (var i = 0; i < SectorCount; i++)
        {
            var sectorRect = UiBuilder.Placed("Sector" + i, turning, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(WheelSize, WheelSize));
            var sector = sectorRect.GameObject.AddComponent<WheelSector>();
            var slice = UiBuilder.Placed("Slice", sectorRect, new Vector2(0.5f, 0.5f), new Vector2(0f, SectorRadius), new Vector2(92f, 46f));
            var sliceImage = slice.GameObject.AddComponent<Image>();
            // Even sectors take the slice colour and odd ones three quarters of it: a red of 0.85
            // becomes about 0.64.
            sliceImage.Sprite = LobbyArt.Pill(92, 46, i % 2 == 0 ? ToArt(look.Slice) : ToArt(look.Slice * new Color(0.75f, 0.75f, 0.75f)));
            sliceImage.RaycastTarget = false;
            sector.SectorImage = sliceImage;
            wheel.Sectors.Add(sector);
        }

        // The values go over every slice, each on a pivot turned as its sector is, and stay level as the wheel turns.
        var labels = UiBuilder.Stretched("Labels", turning);
        for (var i = 0; i < SectorCount; i++)
        {
            // A zero-sized pivot at the hub: turning it swings the label round the wheel at
            // SectorRadius. Label 2 gets 45 * 2 = 90 degrees, a quarter turn from label 0.
            var pivot = UiBuilder.Placed("Sector" + i, labels, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
            pivot.LocalEulerAngles = new Vector3(0f, 0f, wheel.Offset * i);
            var label = UiBuilder.Placed(WheelSector.LabelName, pivot, new Vector2(0.5f, 0.5f), new Vector2(0f, SectorRadius), new Vector2(84f, 30f));
            label.GameObject.AddComponent<WheelLabelUpright>();
            wheel.Sectors[i].Label = UiBuilder.FittedLabel("Text", label, string.Empty, 20f, Color.White, 10f);
        }

        var center = UiBuilder.Placed("Center", root, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(120f, 120f));
        var centerImage = center.GameObject.AddComponent<Image>();
        centerImage.Sprite = LobbyArt.Disc(128);
        centerImage.Color = look.Rim;
        centerImage.RaycastTarget = false;
        wheel.CenterImage = centerImage;
        UiBuilder.FittedLabel("Title", center, look.Title, 18f, Color.White, 10f);

        for (var i = 0; i < PointerCount; i++)
        {
            // Pointer i stands over the i-th win sector: two sectors on from the first for every further win value.
            var pivot = UiBuilder.Placed("Pointer" + i, root, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
            // With 45 degrees a sector and WinOffset 0 the pointers stand at 0, 90 and 180
            // degrees. WinOffset counts in sectors, so 0.5 would shift each pointer by -22.5
            // degrees.
            pivot.LocalEulerAngles = new Vector3(0f, 0f, (2 * i * wheel.Offset) - (wheel.Offset * wheel.WinOffset));
            var glow = UiBuilder.Placed("WinSector", pivot, new Vector2(0.5f, 0.5f), new Vector2(0f, SectorRadius), new Vector2(104f, 56f));
            var glowImage = glow.GameObject.AddComponent<Image>();
            glowImage.Sprite = LobbyArt.Ring(64, 6f);
            glowImage.Color = Gold;
            glowImage.RaycastTarget = false;
            // The glow starts hidden. It and the arrow are added once per pass, so WinSectors[i]
            // and Arrows[i] belong to the same pointer.
            glow.GameObject.SetActive(false);
            wheel.WinSectors.Add(glow.GameObject);
            var arrowRect = UiBuilder.Placed("Arrow", pivot, new Vector2(0.5f, 0.5f), new Vector2(0f, (WheelSize / 2f) + 12f), new Vector2(34f, 34f));
            var arrowImage = arrowRect.GameObject.AddComponent<Image>();
            arrowImage.Sprite = LobbyArt.Disc(64);
            arrowImage.RaycastTarget = false;
            var arrow = arrowRect.GameObject.AddComponent<ArrowBehaviour>();
            arrow.ArrowImage = arrowImage;
            var shine = UiBuilder.Placed("Shine", arrowRect, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(46f, 46f));
            var shineImage = shine.GameObject.AddComponent<Image>();
            shineImage.Sprite = LobbyArt.Ring(64, 8f);
            shineImage.Color = Gold;
            shineImage.RaycastTarget = false;
            wheel.Arrows.Add(arrow);
        }

        wheel.LampsAnim = BuildLamps(root, look.Type, sounds);

        var lockRect = UiBuilder.Placed("Lock", root, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(90f, 90f));
        var lockImage = lockRect.GameObject.AddComponent<Image>();
        lockImage.Sprite = LobbyArt.Padlock(96);
        lockImage.RaycastTarget = false;
        wheel.LockIconImage = lockImage;
        return wheel;
    }

    /// <summary>Lamps round the rim: dim until the wheel wakes and they leave the dark with its own chime, all lit, chasing with the spin's start sound while it turns.</summary>
    private static Animator BuildLamps(RectTransform root, WheelType type, WheelSoundController sounds)
    {
        var lamps = UiBuilder.Stretched(LampsName, root);
        var disc = LobbyArt.Disc(32);
        for (var i = 0; i < LampCount; i++)
        {
            // Sine for x and cosine for y put lamp 0 at the top and go clockwise: lamp 4 of 16 is
            // a quarter turn on, at x = 156, y = 0. The radius of 150 + 6 sets the lamps on the
            // rim's visible band.
            var angle = MathF.Tau * i / LampCount;
            var radius = (WheelSize / 2f) + 6f;
            var lamp = UiBuilder.Placed("Lamp" + i.ToString(CultureInfo.InvariantCulture), lamps, new Vector2(0.5f, 0.5f), new Vector2(MathF.Sin(angle) * radius, MathF.Cos(angle) * radius), new Vector2(14f, 14f));
            var image = lamp.GameObject.AddComponent<Image>();
            image.Sprite = disc;
            image.Color = LampDim;
            image.RaycastTarget = false;
        }

        // The first two clips hold one alpha throughout, so their short length does not change
        // what is seen. The garland lasts as long as a default spin, so the chase covers all of
        // it.
        var idle = new AnimationClip(LampsIdle, 0.1f);
        var all = new AnimationClip(LampsAll, 0.1f);
        var garland = new AnimationClip(LampsGarland, Wheel.DefaultSpinDuration);
        for (var i = 0; i < LampCount; i++)
        {
            // The clips find a lamp by its path below the Animator's object, so this name must
            // match the one given to the lamp above, culture included.
            var path = "Lamp" + i.ToString(CultureInfo.InvariantCulture);
            SetLamp(idle, path, ClipCurve.Constant(LampDim.A));
            SetLamp(all, path, ClipCurve.Constant(1f));

            // Every other lamp lit in turn, a quarter of a second each.
            var keys = new List<(float, float)>();
            // 0.25 is exact in binary, so adding it up gathers no rounding error and the division
            // gives whole steps. Lamp 0 gets alpha 1 at 0 s, 0.25 at 0.25 s and 1 at 0.5 s; lamp 1
            // gets the opposite.
            for (var t = 0f; t <= Wheel.DefaultSpinDuration; t += 0.25f)
            {
                keys.Add((t, ((int)(t / 0.25f) + i) % 2 == 0 ? 1f : LampDim.A));
            }

            SetLamp(garland, path, ClipCurve.Linear([.. keys]));
        }

        // Read now, during the build, while the start sound below is read only when its behaviour
        // is made. A type other than red or yellow gets the third chime.
        var chime = type switch { WheelType.Red => sounds.One, WheelType.Yellow => sounds.Two, _ => sounds.Three };
        // Each of the two triggers takes the lamps to its state from whichever they are in.
        // Leaving Idle plays the wheel's chime, and entering Garland plays the start sound, so
        // going straight from one to the other plays both. Once the garland clip has run through,
        // the lamps go to All without a trigger.
        var controller = new AnimatorControllerBuilder("WheelLamps")
            .Trigger(Wheel.LampsLightsAllTrigger)
            .Trigger(Wheel.LampsLightsGarlandTrigger)
            .State(LampsIdle, idle).Behaviour(() => new PlayWheelSoundOnAnimatorExit { Clip = chime })
            .State(LampsAll, all)
            .State(LampsGarland, garland).Behaviour(() => new PlayWheelSoundOnAnimatorEnter { Clip = sounds.WheelStart })
            .FromAnyState(LampsAll).If(Wheel.LampsLightsAllTrigger)
            .FromAnyState(LampsGarland).If(Wheel.LampsLightsGarlandTrigger)
            .Transition(LampsGarland, LampsAll).ExitTime(1f)
            .Build();
        var animator = lamps.GameObject.AddComponent<Animator>();
        animator.Controller = controller;
        return animator;
    }

    /// <summary>
    /// Red, green and blue are held at the lit colour, so only the alpha curve tells the clips
    /// apart.
    /// </summary>
    private static void SetLamp(AnimationClip clip, string path, ClipCurve alpha) =>
        clip.SetColorCurves<Image>(path, nameof(Image.Color), ClipCurve.Constant(LampLit.R), ClipCurve.Constant(LampLit.G), ClipCurve.Constant(LampLit.B), alpha);

    private static TPanel BuildPanel<TPanel, TSection>(RectTransform parent, string name, string caption, float x, int cells, Wheel wheel)
        where TPanel : BasePanelView, new()
        where TSection : BasePanelSection, new()
    {
        var rect = UiBuilder.Placed(name, parent, new Vector2(0.5f, 0f), new Vector2(x, 92f), new Vector2(390f, 150f));
        UiBuilder.Panel(rect, new Color(0.16f, 0.1f, 0.3f));
        var titleRect = UiBuilder.Placed("Title", rect, new Vector2(0.5f, 1f), new Vector2(0f, -16f), new Vector2(360f, 26f));
        UiBuilder.Label("Text", titleRect, caption, 20f, UiBuilder.TitleColor);
        var panel = rect.GameObject.AddComponent<TPanel>();
        panel.Wheel = wheel;
        panel.ParticleTemplate = Particle;
        // Null when there is no model container; the cells are still built and then carry a null
        // model.
        var model = ModelContainer.Instance?.Bonus.DailyBonusModel.GetWheelModel(wheel.WheelType);
        // The panel is 390 wide with 10 left at each side, so the cells share 370. Five cells give
        // a step of 74, with centres at 47, 121, 195, 269 and 343 and 8 units between neighbours;
        // three give a step of about 123.3.
        var step = 370f / cells;
        for (var i = 0; i < cells; i++)
        {
            var cellRect = UiBuilder.Placed("Cell" + i, rect, new Vector2(0f, 0.5f), new Vector2(10f + (step * (i + 0.5f)), -12f), new Vector2(step - 8f, 104f));
            var section = cellRect.GameObject.AddComponent<TSection>();
            section.Index = i;
            section.WheelModel = model;
            var back = UiBuilder.Stretched("Section", cellRect).GameObject.AddComponent<Image>();
            back.Sprite = LobbyArt.Pill(64, 96, new ArtColor(1f, 1f, 1f));
            back.RaycastTarget = false;
            section.Section = back;
            var active = UiBuilder.Stretched(BasePanelSection.CellActiveName, cellRect).GameObject.AddComponent<Image>();
            active.Sprite = LobbyArt.Ring(64, 4f);
            active.Color = Gold;
            active.RaycastTarget = false;
            var top = UiBuilder.Placed("TopText", cellRect, new Vector2(0.5f, 1f), new Vector2(0f, -18f), new Vector2(step - 10f, 26f));
            section.TopText = UiBuilder.FittedLabel("Text", top, string.Empty, 22f, Color.White, 10f);
            var flag = UiBuilder.Placed("Flag", cellRect, new Vector2(0.5f, 0.5f), new Vector2(0f, -2f), new Vector2(34f, 34f));
            var flagImage = flag.GameObject.AddComponent<Image>();
            flagImage.Sprite = LobbyArt.Disc(64);
            flagImage.RaycastTarget = false;
            section.Flag = flagImage;
            section.DiamondsCount = UiBuilder.Label("Count", flag, string.Empty, 18f, new Color(0.15f, 0.08f, 0.25f));
            var bottom = UiBuilder.Placed("BottomText", cellRect, new Vector2(0.5f, 0f), new Vector2(0f, 16f), new Vector2(step - 10f, 22f));
            section.BottomText = UiBuilder.FittedLabel("Text", bottom, string.Empty, 16f, Color.White, 9f);
            // Only the day panel's cells carry this label. It is centred 10 units below the cell's
            // bottom edge, clear of BottomText inside the cell.
            if (section is ReturnDayPanelSection)
            {
                var tomorrow = UiBuilder.Placed(ReturnDayPanelSection.TomorrowText, cellRect, new Vector2(0.5f, 0f), new Vector2(0f, -10f), new Vector2(step, 20f));
                UiBuilder.FittedLabel("Text", tomorrow, "TOMORROW", 14f, Gold, 8f);
            }

            panel.Sections.Add(section);
        }

        return panel;
    }

    /// <summary>
    /// Handed to the panels as a factory: each call makes a new, active disc under the given
    /// parent, and nothing here keeps a reference to it.
    /// </summary>
    private static GameObject Particle(Transform parent)
    {
        var rect = UiBuilder.Placed("Particle", parent, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(26f, 26f));
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = LobbyArt.Disc(64);
        image.Color = Gold;
        image.RaycastTarget = false;
        return rect.GameObject;
    }

    /// <summary>
    /// Made hidden and returned as an object, so that the friends panel can switch it on. Both
    /// hints take the same spot, so showing the two together would overlap their texts.
    /// </summary>
    private static GameObject Hint(Transform panel, string name, string text)
    {
        var rect = UiBuilder.Placed(name, panel, new Vector2(0.5f, 0.5f), new Vector2(0f, -12f), new Vector2(360f, 60f));
        UiBuilder.FittedLabel("Text", rect, text, 18f, UiBuilder.LabelColor, 10f);
        rect.GameObject.SetActive(false);
        return rect.GameObject;
    }

    /// <summary>
    /// Sibling order decides who gets a tap: the full-screen button is added first, so back and
    /// skip lie over it and receive their own presses. Skip is left active here and hidden by the
    /// controller's Start.
    /// </summary>
    private static DailyBonusInputController BuildInput(RectTransform canvas)
    {
        var input = canvas.GameObject.AddComponent<DailyBonusInputController>();
        var screen = UiBuilder.Stretched("ScreenButton", canvas);
        var hitArea = screen.GameObject.AddComponent<Image>();
        // Invisible but still a raycast target, which gives the button a surface to hit.
        hitArea.Color = Color.Clear;
        input.ScreenButton = screen.GameObject.AddComponent<Button>();
        var preGame = UiBuilder.Placed("PreGameScreen", canvas, new Vector2(0.5f, 0f), new Vector2(0f, 90f), new Vector2(760f, 90f));
        // The banner is part of "anywhere": a tap on it reaches the screen button beneath.
        UiBuilder.Panel(preGame, new Color(0.2f, 0.1f, 0.38f)).RaycastTarget = false;
        UiBuilder.Label("Text", preGame, "TAP ANYWHERE TO SPIN THE WHEELS!", 34f, UiBuilder.TitleColor).RaycastTarget = false;
        input.PreGameScreen = preGame.GameObject;
        input.ExitButton = FaceButton("ExitButton", canvas, new Vector2(0f, 1f), new Vector2(90f, -42f), new Vector2(140f, 56f), new Color(0.55f, 0.2f, 0.6f), "BACK", 26f);
        input.SkipButton = FaceButton("SkipButton", canvas, new Vector2(1f, 1f), new Vector2(-90f, -42f), new Vector2(140f, 56f), new Color(0.2f, 0.55f, 0.3f), "SKIP", 26f);
        return input;
    }

    private static AnnounceDailyBonus BuildAnnouncement(RectTransform canvas)
    {
        var rect = UiBuilder.Placed("AnnounceDailyBonus", canvas, new Vector2(0.5f, 0.5f), new Vector2(0f, 70f), new Vector2(560f, 120f));
        UiBuilder.Panel(rect, new Color(0.5f, 0.12f, 0.45f));
        UiBuilder.Label("Text", rect, "GOOD LUCK!", 60f, UiBuilder.TitleColor);
        var announce = rect.GameObject.AddComponent<AnnounceDailyBonus>();
        rect.GameObject.SetActive(false);
        return announce;
    }

    /// <summary>
    /// Comes hidden; DailyBonusView shows it at the "HideWheel" stage, after the wheels have
    /// stopped and ResultDelay has passed. The rows are 44 high and 50 apart, which leaves 6 units
    /// between them.
    /// </summary>
    private static WheelResultView BuildResult(RectTransform canvas)
    {
        var rect = UiBuilder.Placed(nameof(WheelResultView), canvas, new Vector2(0.5f, 0.5f), new Vector2(0f, -10f), new Vector2(720f, 480f));
        UiBuilder.Panel(rect, new Color(0.2f, 0.12f, 0.4f));
        var view = rect.GameObject.AddComponent<WheelResultView>();
        var title = UiBuilder.Placed("Title", rect, new Vector2(0.5f, 1f), new Vector2(0f, -44f), new Vector2(640f, 56f));
        UiBuilder.Label("Text", title, "YOUR DAILY BONUS", 40f, UiBuilder.TitleColor);
        view.RedWheel = ResultRow(rect, "RedWheel", "COINS", 120f);
        view.YellowWheel = ResultRow(rect, "YellowWheel", "MULTIPLIER", 70f);
        view.BlueWheel = ResultRow(rect, "BlueWheel", "FRIENDS", 20f);
        var totalCaption = UiBuilder.Placed("TotalCaption", rect, new Vector2(0.5f, 0.5f), new Vector2(0f, -36f), new Vector2(400f, 30f));
        UiBuilder.Label("Text", totalCaption, "TOTAL WIN", 24f, UiBuilder.LabelColor);
        var total = UiBuilder.Placed("ResultValue", rect, new Vector2(0.5f, 0.5f), new Vector2(0f, -84f), new Vector2(560f, 64f));
        view.ResultValue = UiBuilder.Label("Text", total, string.Empty, 58f, Gold);
        view.CollectButton = FaceButton("CollectButton", rect, new Vector2(0.5f, 0f), new Vector2(-150f, 56f), new Vector2(240f, 72f), new Color(0.92f, 0.52f, 0.12f), "COLLECT", 32f);
        view.ShareButton = FaceButton("ShareButton", rect, new Vector2(1f, 1f), new Vector2(-78f, -44f), new Vector2(128f, 48f), new Color(0.23f, 0.35f, 0.6f), "SHARE", 24f);

        var offer = UiBuilder.Placed(nameof(PaidSpinPopup), rect, new Vector2(0.5f, 0f), new Vector2(150f, 56f), new Vector2(240f, 72f));
        var paid = offer.GameObject.AddComponent<PaidSpinPopup>();
        // The empty caption makes FaceButton add no label, leaving the face free for two lines of
        // its own: the caption at y = 12 and the price at y = -18.
        paid.PayButton = FaceButton("PayButton", offer, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(240f, 72f), new Color(0.2f, 0.62f, 0.3f), string.Empty, 28f);
        var caption = UiBuilder.Placed("Caption", paid.PayButton!.Transform, new Vector2(0.5f, 0.5f), new Vector2(0f, 12f), new Vector2(230f, 32f));
        UiBuilder.FittedLabel("Text", caption, "SPIN AGAIN", 26f, Color.White, 12f);
        var price = UiBuilder.Placed("Price", paid.PayButton.Transform, new Vector2(0.5f, 0.5f), new Vector2(0f, -18f), new Vector2(230f, 26f));
        paid.PriceLabel = UiBuilder.Label("Text", price, string.Empty, 20f, Gold);
        rect.GameObject.SetActive(false);
        return view;
    }

    private static WinPopupWheel ResultRow(RectTransform parent, string name, string caption, float y)
    {
        var rect = UiBuilder.Placed(name, parent, new Vector2(0.5f, 0.5f), new Vector2(0f, y), new Vector2(640f, 44f));
        var row = rect.GameObject.AddComponent<WinPopupWheel>();
        var label = UiBuilder.Placed("Caption", rect, new Vector2(0f, 0.5f), new Vector2(110f, 0f), new Vector2(200f, 40f));
        UiBuilder.Label("Text", label, caption, 24f, UiBuilder.LabelColor, Engine.Text.TextAnchor.MiddleLeft);
        var value = UiBuilder.Placed("Value", rect, new Vector2(1f, 0.5f), new Vector2(-200f, 0f), new Vector2(380f, 40f));
        row.ValueText = UiBuilder.FittedLabel("Text", value, string.Empty, 28f, Gold, 12f);
        // Takes the same rectangle as the value, so a row can show only one of the two legibly;
        // LockLabel holds the whole object so that it can be switched as one.
        var locked = UiBuilder.Placed("Lock", rect, new Vector2(1f, 0.5f), new Vector2(-200f, 0f), new Vector2(380f, 40f));
        UiBuilder.Label("Text", locked, "—", 28f, new Color(0.6f, 0.55f, 0.7f));
        row.LockLabel = locked.GameObject;
        return row;
    }

    private static Button FaceButton(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Color color, string caption, float fontSize)
    {
        var rect = UiBuilder.Placed(name, parent, anchor, position, size);
        UiBuilder.AddButtonFace(rect.GameObject, size, color);
        var button = rect.GameObject.AddComponent<Button>();
        if (caption.Length > 0)
        {
            UiBuilder.FittedLabel("Caption", rect, caption, fontSize, Color.White, 12f);
        }

        return button;
    }

    /// <summary>
    /// LobbyArt paints with its own colour type, so the channels are carried over one by one, alpha
    /// included.
    /// </summary>
    private static ArtColor ToArt(Color color) => new(color.R, color.G, color.B, color.A);
}
