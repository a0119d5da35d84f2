/*
 * Assembles the arcade hall in code and hands back the controller that runs it. Build creates the
 * objects top down, gives the controller its labels and machines, attaches animators and sounds,
 * and switches the hall on last. The state machines made here work in both directions: the
 * controller and the cells set their parameters, and clip events call back into the same
 * components by method name. Clips find child objects by name too, so the names given to
 * UiBuilder.Placed and those used in the curves must stay equal.
 */
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using Color = SlotClient.Engine.Mathematics.Color;

namespace SlotClient.Game.Slots.Themes.Eighties.Bonus;

/// <summary>
/// Builds the arcade hall: a neon backdrop, three rows of machines each with its boy's place, the total-win panel, the
/// intro that switches the machines on, and the hall's sounds.
/// </summary>
public static class EightiesBonusSceneBuilder
{
    /// <summary>Machines per row of the hall.</summary>
    public const int Columns = 3;

    /// <summary>Rows of machines.</summary>
    public const int Rows = 3;

    /// <summary>Length of the intro that ends with the first tap allowed.</summary>
    public const float IntroSeconds = 1.5f;

    private static readonly Color Neon = new(1f, 0.2f, 0.75f);
    private static readonly Color Cabinet = new(0.16f, 0.1f, 0.3f);
    private static readonly Color Screen = new(0.1f, 0.85f, 0.95f);

    /// <summary>Name of the machine at <paramref name="index"/> in layout order.</summary>
    public static string MachineName(int index) => "ArcadeMachine " + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>Builds the hall into the open scene and returns its controller.</summary>
    public static EightiesBonusGameController Build()
    {
        var canvas = StageSceneFrame.Create("ArcadeHallCanvas", new Color(0.3f, 0.05f, 0.35f));
        var hall = UiBuilder.Stretched("BonusGame", canvas);
        // The hall stays inactive while it is put together, so the controller is not running
        // before its labels, machines and animator are in place.
        hall.GameObject.SetActive(false);
        var controller = hall.GameObject.AddComponent<EightiesBonusGameController>();
        var title = UiBuilder.PlacedLabel("Title", hall, new Vector2(0.5f, 1f), new Vector2(-300f, -50f), new Vector2(560f, 70f), "ARCADE HALL", 50f, Neon);
        title.OutlineWidth = 3f;
        title.OutlineColor = UiBuilder.OutlineColor;

        var panel = UiBuilder.Placed("TotalWinPanel", hall, new Vector2(0.5f, 1f), new Vector2(300f, -50f), new Vector2(420f, 80f));
        panel.GameObject.AddComponent<Image>().Sprite = PlaceholderArt.Panel(420, 80, Cabinet);
        // The panel starts transparent because the Idle state has no clip to hide it; the Shown
        // clip raises this alpha on the first tap.
        panel.GameObject.AddComponent<CanvasGroup>().Alpha = 0f;
        UiBuilder.PlacedLabel("Caption", panel, new Vector2(0f, 0.5f), new Vector2(80f, 0f), new Vector2(150f, 40f), "TOTAL WIN", 26f, UiBuilder.LabelColor);
        controller.TotalWinTextField = UiBuilder.PlacedLabel("TotalWin", panel, new Vector2(1f, 0.5f), new Vector2(-120f, 0f), new Vector2(230f, 60f), "0", 44f, UiBuilder.TitleColor);

        // The order of adding is the layout order, left to right and then down. The list's length,
        // 9, is also the limit CheckRecord puts on the number of steps in a record.
        for (var i = 0; i < Columns * Rows; i++)
        {
            // Columns fall at -330, 0 and 330 and rows at 170, -25 and -220. Machine 5, for
            // example, has column 5 % 3 = 2 and row 5 / 3 = 1, which gives (330, -25). The "- 1"
            // centres exactly three columns, so a change of Columns needs a new offset here.
            var x = ((i % Columns) - 1) * 330f;
            var y = 170f - ((i / Columns) * 195f);
            controller.ArcadeMachineList.Add(Machine(hall, i, new Vector2(x, y)));
        }

        var hint = UiBuilder.PlacedLabel("Hint", hall, new Vector2(0.5f, 0f), new Vector2(0f, 22f), new Vector2(900f, 40f), "Tap a machine to play it", 26f, UiBuilder.LabelColor);
        controller.Instructions = hint.GameObject;
        // Shares its place with the hint. The two do not overlap, because the first tap hides the
        // instructions before a paying result shows this sign.
        var busy = UiBuilder.PlacedLabel("BusyHint", hall, new Vector2(0.5f, 0f), new Vector2(0f, 22f), new Vector2(900f, 40f), EightiesBonusGameController.BusyText, 26f, Neon);
        busy.OutlineWidth = 2f;
        busy.OutlineColor = UiBuilder.OutlineColor;
        // Hidden until a tap pays. The controller ignores early taps while this sign is inactive,
        // so taps during the intro are neither counted nor answered with a blink.
        busy.GameObject.SetActive(false);
        controller.BusyHint = busy;
        // The animator sits on the same object as the controller, which looks it up with
        // GetComponent and receives the intro's events.
        hall.GameObject.AddComponent<Animator>().Controller = HallController();
        // The sounds live on an object of their own, outside the hall. The helper's SafeStart
        // collects these six items and sets up their sources, so the clips are assigned as soon as
        // it is added.
        var audio = new GameObject("BonusGameAudio").AddComponent<EightiesBonusGameAudioHelper>();
        audio.BoyRespawnAndOut.Clip = PlaceholderSound.Clip("EightiesBoyRespawnAndOut");
        audio.CoinsWin.Clip = PlaceholderSound.Clip("EightiesCoinsWin");
        audio.MachineCollect.Clip = PlaceholderSound.Clip("EightiesMachineCollect");
        audio.MachineTap.Clip = PlaceholderSound.Clip("EightiesMachineTap");
        audio.MachinesTurnOn.Clip = PlaceholderSound.Clip("EightiesMachinesTurnOn");
        audio.TextRespawn.Clip = PlaceholderSound.Clip("EightiesTextRespawn");
        hall.GameObject.SetActive(true);
        return controller;
    }

    private static EightiesCellController Machine(Transform hall, int index, Vector2 position)
    {
        // This rectangle is also the tap area: the controller tests the pointer against the
        // machine's own RectTransform.
        var rect = UiBuilder.Placed(MachineName(index), hall, new Vector2(0.5f, 0.5f), position, new Vector2(170f, 180f));
        rect.GameObject.AddComponent<Image>().Sprite = StageObjectArt.Get("cabinet", 170, 180);
        var screen = UiBuilder.Placed("Screen", rect, new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(140f, 90f));
        var face = screen.GameObject.AddComponent<Image>();
        face.Sprite = PlaceholderArt.Panel(140, 90, Color.White);
        // The resting alpha of 0.35 is the value from which the Win, Collect and Reveal clips all
        // start; change them together or the screen jumps when a clip begins.
        face.Color = Screen with { A = 0.35f };
        face.RaycastTarget = false;
        ControlDeck(rect);
        var machine = rect.GameObject.AddComponent<EightiesCellController>();
        machine.WinLabel = Label(screen, "WinLabel", UiBuilder.TitleColor);
        machine.MissedWinLabel = Label(screen, "MissedWinLabel", new Color(0.75f, 0.75f, 0.8f));
        // Placed beside the cell controller so that its GetComponent finds the animator and the
        // clips' MachineSound events reach it.
        rect.GameObject.AddComponent<Animator>().Controller = MachineController();

        var place = UiBuilder.Placed("PlayerPlace", rect, new Vector2(1f, 0f), new Vector2(10f, 40f), new Vector2(70f, 90f));
        var boy = UiBuilder.Placed("Boy", place, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(70f, 90f));
        var boyImage = boy.GameObject.AddComponent<Image>();
        boyImage.Sprite = StageObjectArt.Get("face_rocker", 70, 90);
        // The boy is invisible at first, since the Away state has no clip that would set his
        // alpha.
        boyImage.Color = Color.White with { A = 0f };
        boyImage.RaycastTarget = false;
        // The animator goes on the holder, not on the picture, because the clips address the child
        // named "Boy".
        machine.PlayerPlace = place.GameObject.AddComponent<Animator>();
        machine.PlayerPlace.Controller = BoyController();
        return machine;
    }

    // The cabinet's control deck under the screen: a joystick on the left, two fire buttons on the right.
    private static void ControlDeck(Transform cabinet)
    {
        var deck = UiBuilder.Placed("ControlDeck", cabinet, new Vector2(0.5f, 0f), new Vector2(0f, 32f), new Vector2(140f, 30f));
        var plate = deck.GameObject.AddComponent<Image>();
        plate.Sprite = PlaceholderArt.Panel(140, 30, new Color(0.08f, 0.05f, 0.16f));
        plate.RaycastTarget = false;
        Knob(deck, "Stick", new Vector2(-44f, 2f), new Vector2(8f, 22f), new Color(0.75f, 0.75f, 0.8f));
        Knob(deck, "StickBall", new Vector2(-44f, 14f), new Vector2(18f, 18f), new Color(0.95f, 0.2f, 0.25f));
        Knob(deck, "ButtonA", new Vector2(26f, 0f), new Vector2(16f, 16f), new Color(1f, 0.85f, 0.2f));
        Knob(deck, "ButtonB", new Vector2(50f, 0f), new Vector2(16f, 16f), Neon);
    }

    private static void Knob(Transform deck, string name, Vector2 position, Vector2 size, Color color)
    {
        var knob = UiBuilder.Placed(name, deck, new Vector2(0.5f, 0.5f), position, size).GameObject.AddComponent<Image>();
        // One white panel serves every knob: the tint gives the colour and the rectangle gives the
        // size.
        knob.Sprite = PlaceholderArt.Panel(32, 32, Color.White);
        knob.Color = color;
        knob.RaycastTarget = false;
    }

    private static Text Label(Transform screen, string name, Color color)
    {
        var label = UiBuilder.Label(name, screen, string.Empty, 36f, color);
        label.OutlineWidth = 3f;
        label.OutlineColor = UiBuilder.OutlineColor;
        label.RaycastTarget = false;
        // Both labels of a machine share its screen and start hidden. The cell writes the text
        // before activating one, and missed prizes go only to machines not yet played, so a prize
        // is not covered.
        label.GameObject.SetActive(false);
        return label;
    }

    // The intro lights the hall and lets the first tap in; the total-win panel shows from the first tap until the hall goes.
    private static AnimatorController HallController()
    {
        // The clip has no curves, only events: three sounds, then IntroDone at its very end.
        // Without that last event the controller would go on refusing taps.
        var intro = new AnimationClip("Intro", IntroSeconds)
            .AddEvent(new AnimationEvent(0f, nameof(EightiesBonusGameController.IntroSound)) { IntParameter = 0 })
            .AddEvent(new AnimationEvent(0.4f, nameof(EightiesBonusGameController.IntroSound)) { IntParameter = 1 })
            .AddEvent(new AnimationEvent(0.8f, nameof(EightiesBonusGameController.IntroSound)) { IntParameter = 2 })
            .AddEvent(IntroSeconds, nameof(EightiesBonusGameController.IntroDone));
        var shown = new AnimationClip("Shown", 0.3f).SetCurve<CanvasGroup>("TotalWinPanel", nameof(CanvasGroup.Alpha), ClipCurve.Linear(0f, 0f, 0.3f, 1f));
        var gone = new AnimationClip("Gone", 0.5f).SetCurve<CanvasGroup>("TotalWinPanel", nameof(CanvasGroup.Alpha), ClipCurve.Linear(0f, 1f, 0.5f, 0f));
        // The parameter names must match the strings the controller hashes. Gone has no way out,
        // so a hall runs once per build. Even if the first tap ends the game, the 0.3 s fade-in is
        // over before GameDisappear comes at 3.5 s, and the 0.5 s fade-out ends at 4 s, ahead of
        // the finish popup at 5.5 s.
        return new AnimatorControllerBuilder("ArcadeHall")
            .Bool("ShowTotalWinPanel")
            .Trigger("GameDisappear")
            .State("Intro", intro)
            .State("Idle")
            .State("Shown", shown)
            .State("Gone", gone)
            .Transition("Intro", "Idle").ExitTime(1f)
            .Transition("Idle", "Shown").If("ShowTotalWinPanel")
            .Transition("Shown", "Gone").If("GameDisappear")
            .Build();
    }

    // A played machine's screen lights up (the tap, then coins or the collect); a revealed one dims.
    private static AnimatorController MachineController()
    {
        // The three nulls give red, green and blue no curve, so the screen keeps its tint and only
        // its alpha rises.
        var win = new AnimationClip("Win", 0.8f)
            .SetColorCurves<Image>("Screen", nameof(Image.Color), null, null, null, ClipCurve.Linear(0f, 0.35f, 0.3f, 1f))
            .AddEvent(new AnimationEvent(0f, nameof(EightiesCellController.MachineSound)) { IntParameter = 0 })
            .AddEvent(new AnimationEvent(0.4f, nameof(EightiesCellController.MachineSound)) { IntParameter = 1 });
        // Unlike Win, this clip also fixes the colour, turning the screen pink. Its second sound
        // is number 2, the collect, where Win has 1, the coins.
        var collect = new AnimationClip("Collect", 0.8f)
            .SetColorCurves<Image>("Screen", nameof(Image.Color), ClipCurve.Constant(1f), ClipCurve.Constant(0.3f), ClipCurve.Constant(0.5f), ClipCurve.Linear(0f, 0.35f, 0.3f, 1f))
            .AddEvent(new AnimationEvent(0f, nameof(EightiesCellController.MachineSound)) { IntParameter = 0 })
            .AddEvent(new AnimationEvent(0.4f, nameof(EightiesCellController.MachineSound)) { IntParameter = 2 });
        var reveal = new AnimationClip("Reveal", 0.5f).SetColorCurves<Image>("Screen", nameof(Image.Color), null, null, null, ClipCurve.Linear(0f, 0.35f, 0.5f, 0.15f));
        // ShowResult sets Play and GameOver in one call, and the pair picks the clip: a win of 0
        // leads to Collect, a win of 1 or more to Win. The opposite GameOver conditions keep the
        // two transitions from both matching. No state leads back to Idle, so a machine shows one
        // outcome.
        return new AnimatorControllerBuilder("ArcadeMachine")
            .Trigger("Play")
            .Trigger("Reveal")
            .Bool("GameOver")
            .State("Idle")
            .State("Win", win)
            .State("Collect", collect)
            .State("Revealed", reveal)
            .Transition("Idle", "Collect").If("Play").If("GameOver")
            .Transition("Idle", "Win").If("Play").IfNot("GameOver")
            .Transition("Idle", "Revealed").If("Reveal")
            .Build();
    }

    private static AnimatorController BoyController()
    {
        // Both fades take 0.3 s. The controller hides a boy only when the next machine is tapped,
        // at least 2.5 s later, so he is fully visible when Disappear starts from alpha 1.
        var appear = new AnimationClip("Appear", 0.3f).SetColorCurves<Image>("Boy", nameof(Image.Color), null, null, null, ClipCurve.Linear(0f, 0f, 0.3f, 1f));
        var disappear = new AnimationClip("Disappear", 0.3f).SetColorCurves<Image>("Boy", nameof(Image.Color), null, null, null, ClipCurve.Linear(0f, 1f, 0.3f, 0f));
        return new AnimatorControllerBuilder("PlayerPlace")
            .Trigger("Appear")
            .Trigger("Disappear")
            .Bool("GameOver")
            .State("Away")
            .State("Appear", appear)
            .State("Disappear", disappear)
            .Transition("Away", "Appear").If("Appear")
            .Transition("Disappear", "Appear").If("Appear")
            .Transition("Appear", "Disappear").If("Disappear")
            .Build();
    }
}
