/*
 * Assembles a complete BeerfestBonusGame from code and hands it back with its references filled.
 * Build lays out the canvas back to front, and its helpers return the tray, meter and lamp
 * components that it stores on the game. StageGraph supplies the animator that carries the
 * waitress, and everything parented to her, on and off. The two sides meet through names: the game
 * sets the graph's parameters and polls its current state by the constants in BeerfestBonusGame,
 * while the clips reach objects by the paths given here. Renaming an object, state or parameter on
 * one side alone therefore breaks the round.
 */
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Engine.Effects;

namespace SlotClient.Game.Slots.Themes.Beerfest.Bonus;

/// <summary>
/// Builds the Beerfest glass game in code: a beer tent ringed by running lamps, the waitress holding out her tray of
/// three glasses, the beer meter from x2 to x5 on the left and the bar counter along the bottom.
/// </summary>
public static class BeerfestBonusSceneBuilder
{
    /// <summary>The game's scene name.</summary>
    public const string SceneName = BeerfestTheme.SlotName + "BonusGame1";

    /// <summary>The tap hint.</summary>
    public const string Hint = "TAP A GLASS OF BEER!";

    /// <summary>Lamps round the tent.</summary>
    public const int LampCount = 30;

    /// <summary>Beers a glass can show: more than three, so a picked glass comes back with a fresh one.</summary>
    public static readonly uint[] Beers = [0xF2B233, 0x7A3E12, 0xF8D870, 0xB8501E, 0x3A1C0A];

    /// <summary>
    /// Clip lengths in seconds. Timed transitions leave at the end of a clip, so these set the
    /// pace: after a drink that leaves her sober, the next tap is possible 1.5 + 1.5 + 1.2 = 4.2 s
    /// later. The drink clip has a fixed key at 1.3 s and the drunk clip one at 1.6 s, so their
    /// lengths must stay above those.
    /// </summary>
    private const float InitSeconds = 1.2f;
    private const float DrinkSeconds = 1.5f;
    private const float ProgressSeconds = 1.5f;
    private const float DrunkSeconds = 2f;
    /// <summary>
    /// Sideways distance of the waitress from her place: she enters from +1000 and leaves towards
    /// -1000.
    /// </summary>
    private const float Offstage = 1000f;
    /// <summary>
    /// Bottom of the meter's scale, measured from the centre of the meter's root; with the height
    /// of 440 the scale ends at 200.
    /// </summary>
    private const float MeterBottom = -240f;
    private const float MeterHeight = 440f;
    /// <summary>
    /// Distance between glass centres; at a glass width of 150 it leaves a gap of 50.
    /// </summary>
    private const float GlassStep = 200f;

    private static readonly Color Tent = new(0.2f, 0.36f, 0.7f);
    private static readonly Color Gold = new(1f, 0.86f, 0.3f);
    private static readonly Color Wood = new(0.42f, 0.24f, 0.1f);

    /// <summary>Name of a glass, as a player's click finds it.</summary>
    public static string GlassName(int index) => "Glass " + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>Builds the stage; the waitress comes in once it starts.</summary>
    public static BeerfestBonusGame Build()
    {
        // Later siblings draw over earlier ones, so the order of creation below is also the order
        // of depth: stripes, title, meter, counter, waitress, lamps, drunk sign.
        var canvas = StageSceneFrame.Create("BeerfestBonusCanvas", Tent);
        // BeerfestBGSoundController.Play does nothing while there is no instance, so the stage
        // brings its own.
        new GameObject(nameof(BeerfestBGSoundController)).AddComponent<BeerfestBGSoundController>();
        // The component exists before its references do. They must all be set by the time its
        // Start runs, because Start initializes the tray and the lamps and subscribes to the taps.
        var game = new GameObject("BonusGame").AddComponent<BeerfestBonusGame>();
        // Without this template ShowPopup logs a warning and falls back to the common finish
        // popup.
        game.FinishPopupTemplate = BeerfestFinishBGPopupTemplate.Create();
        Stripes(canvas);
        var title = UiBuilder.PlacedLabel("Title", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -58f), new Vector2(900f, 64f), "BEERFEST", 56f, Gold);
        title.OutlineWidth = 4f;
        title.OutlineColor = UiBuilder.OutlineColor;

        game.PanelOfBeer = BuildMeter(canvas);
        var counter = UiBuilder.Placed("Counter", canvas, new Vector2(0.5f, 0f), new Vector2(0f, 50f), new Vector2(1400f, 100f));
        UiBuilder.Panel(counter, Wood);
        // OnBeerClicked switches this object off when it accepts a tap.
        game.Instructions = UiBuilder.PlacedLabel("Hint", counter, new Vector2(0.5f, 0.5f), new Vector2(60f, 0f), new Vector2(800f, 50f), Hint, 34f, UiBuilder.LabelColor).GameObject;

        var stage = UiBuilder.Stretched("Stage", canvas);
        // The start position equals the first key of the Init clip, so she does not jump when the
        // animator takes over. Glasses, tray and mug are her children and travel with her.
        var waitress = UiBuilder.Placed("Waitress", stage, new Vector2(0.5f, 0.5f), new Vector2(Offstage, -40f), new Vector2(1100f, 600f));
        var girl = UiBuilder.Placed("Girl", waitress, new Vector2(0.5f, 0.5f), new Vector2(360f, 0f), new Vector2(240f, 480f)).GameObject.AddComponent<Image>();
        girl.Sprite = BeerfestArt.Waitress();
        girl.RaycastTarget = false;
        // The mug she drinks from is separate from the tapped glass and shows the first beer
        // whichever glass was picked. It starts with zero alpha; only the drink clip fades it in,
        // starting from this same position.
        var mug = UiBuilder.Placed("Mug", waitress, new Vector2(0.5f, 0.5f), new Vector2(450f, 40f), new Vector2(70f, 105f)).GameObject.AddComponent<Image>();
        mug.Sprite = BeerfestArt.Glass(Beers[0]);
        mug.Color = new Color(1f, 1f, 1f, 0f);
        mug.RaycastTarget = false;
        var tray = UiBuilder.Placed("Tray", waitress, new Vector2(0.5f, 0.5f), new Vector2(-60f, 10f), new Vector2(640f, 90f)).GameObject.AddComponent<Image>();
        tray.Sprite = BeerfestArt.Tray();
        tray.RaycastTarget = false;
        // Built after the tray image so that the glasses stand in front of it: their bottoms lie
        // at 150 - 112.5 = 37.5, a little below the tray's top edge at 55.
        game.TrayOfBeer = BuildTray(waitress);
        // The animator sits on the waitress's parent because the clip paths "Waitress" and
        // "Waitress/Mug" are relative to the object that carries it.
        game.AnimatorOfBG = stage.GameObject.AddComponent<Animator>();
        game.AnimatorOfBG.Controller = StageGraph();
        game.LampAnimation = BuildLamps(canvas);

        // The sign takes the title's band above the tray: the end popup, which follows while the sign still shows,
        // covers the middle of the tent but not its top.
        var drunk = UiBuilder.PlacedLabel("Drunk", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -58f), new Vector2(900f, 64f), "PROST! SHE IS DRUNK!", 50f, new Color(1f, 0.4f, 0.35f));
        drunk.OutlineWidth = 4f;
        drunk.OutlineColor = UiBuilder.OutlineColor;
        // The sign has the title's exact place and size, so only one of the two may be active. The
        // callback for the drunk state in OnActionWait swaps them.
        drunk.GameObject.SetActive(false);
        game.DrunkSign = drunk.GameObject;
        game.StageTitle = title.GameObject;
        return game;
    }

    /// <summary>The meter's beer position of a level 1 to 5: its top at that fifth of the glass.</summary>
    public static Vector3 BeerPosition(int level) => new(0f, MeterBottom + (MeterHeight * level / 5f) - (MeterHeight * 0.5f), 0f);

    /// <summary>
    /// Puts the tray component on the waitress herself and fills its two lists: one sprite per
    /// entry of Beers, and three glasses from left to right.
    /// </summary>
    private static TrayOfBeer BuildTray(RectTransform waitress)
    {
        var tray = waitress.GameObject.AddComponent<TrayOfBeer>();
        foreach (var beer in Beers)
        {
            tray.SpritesOfBeer.Add(BeerfestArt.Glass(beer));
        }

        for (var i = 0; i < 3; i++)
        {
            // Centres fall at -260, -60 and 140, so the row is centred on the tray image at -60.
            var rect = UiBuilder.Placed(GlassName(i), waitress, new Vector2(0.5f, 0.5f), new Vector2(-260f + (i * GlassStep), 150f), new Vector2(150f, 225f));
            var glass = rect.GameObject.AddComponent<GlassOfBeer>();
            glass.GlassImage = rect.GameObject.AddComponent<Image>();
            glass.BeerButton = rect.GameObject.AddComponent<Button>();
            // Without a transition the button adds no tint of its own when it is pressed or
            // disabled between rounds.
            glass.BeerButton.Transition = SelectableTransition.None;
            // The label's resting place is kept on the glass as well as used for the transform, so
            // the two start out equal.
            glass.LabelPlace = new Vector2(0f, -30f);
            glass.LabelTransform = UiBuilder.Placed("Value", rect, new Vector2(0.5f, 0.5f), glass.LabelPlace, new Vector2(220f, 60f));
            glass.Label = UiBuilder.Label("Text", glass.LabelTransform, string.Empty, 32f, Gold);
            glass.Label.OutlineWidth = 3f;
            glass.Label.OutlineColor = UiBuilder.OutlineColor;
            // The value lies over the glass and must let taps through to the button beneath.
            glass.Label.RaycastTarget = false;
            tray.GlassesOfBeer.Add(glass);
        }

        return tray;
    }

    // The tall glass on the counter, the beer inside it (its part below the glass hidden by the counter drawn after),
    // and the x2 to x5 marks with the lights that show the current one.
    private static PanelOfBeer BuildMeter(RectTransform canvas)
    {
        var root = UiBuilder.Placed("BeerMeter", canvas, new Vector2(0.5f, 0.5f), new Vector2(-540f, 0f), new Vector2(200f, 720f));
        var panel = root.GameObject.AddComponent<PanelOfBeer>();
        // Starts at level 1, below the lowest mark. The column keeps its full height and moves as
        // a whole: at level 1 its centre is -240 + 88 - 220 = -372 and its top -152; at level 5
        // they are -20 and 200.
        var beer = UiBuilder.Placed("BeerLiqued", root, new Vector2(0.5f, 0.5f), BeerVector(1), new Vector2(84f, MeterHeight)).GameObject.AddComponent<Image>();
        beer.Sprite = BeerfestArt.Column(0);
        beer.RaycastTarget = false;
        panel.BeerLiqued = beer.RectTransform;
        // Created after the beer so that the glass draws over it; it is centred on the scale and
        // reaches 20 past each end.
        var glass = UiBuilder.Placed("MeterGlass", root, new Vector2(0.5f, 0.5f), new Vector2(0f, MeterBottom + (MeterHeight * 0.5f)), new Vector2(120f, MeterHeight + 40f)).GameObject.AddComponent<Image>();
        glass.Sprite = BeerfestArt.Meter();
        glass.RaycastTarget = false;
        for (var level = 1; level <= 5; level++)
        {
            // Level 1 goes to index 0, so a level's position is at level - 1. The lights below
            // start at the lowest multiplier instead, so the two lists do not share an index.
            panel.BeerPositions.Add(BeerPosition(level));
        }

        for (var multiplier = PanelOfBeer.LowestMultiplier; multiplier <= PanelOfBeer.HighestMultiplier; multiplier++)
        {
            // The same fifth of the scale as the beer's top at that level, so the surface stops
            // level with the mark: x2 gives -240 + 176 = -64.
            var y = MeterBottom + (MeterHeight * multiplier / 5f);
            var mark = UiBuilder.Placed("X" + multiplier.ToString(CultureInfo.InvariantCulture), root, new Vector2(0.5f, 0.5f), new Vector2(92f, y), new Vector2(80f, 44f));
            var light = UiBuilder.Placed("Light", mark, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(96f, 60f)).GameObject.AddComponent<Image>();
            light.Sprite = SlotEffectArt.Burst(Gold, 128);
            light.RaycastTarget = false;
            // Lights start dark; the game calls SetBeerLight with the round's multiplier on a tap.
            light.GameObject.SetActive(false);
            panel.XLight.Add(light.GameObject);
            var label = UiBuilder.Label("Text", mark, "x" + multiplier.ToString(CultureInfo.InvariantCulture), 34f, Gold);
            label.OutlineWidth = 3f;
            label.OutlineColor = UiBuilder.OutlineColor;
        }

        return panel;
    }

    /// <summary>
    /// The level's position without its z, which is zero, for the layout call that takes two
    /// dimensions.
    /// </summary>
    private static Vector2 BeerVector(int level)
    {
        var position = BeerPosition(level);
        return new Vector2(position.X, position.Y);
    }

    // Blue and white tent stripes behind everything.
    private static void Stripes(RectTransform canvas)
    {
        for (var i = 0; i < 9; i++)
        {
            // Centres run from -560 in steps of 160 and each stripe is 80 wide, so equal bands of
            // the tent colour show between them.
            var stripe = UiBuilder.Placed("Stripe " + i.ToString(CultureInfo.InvariantCulture), canvas, new Vector2(0.5f, 0.5f), new Vector2(-640f + 80f + (i * 160f), 60f), new Vector2(80f, 600f));
            var cloth = stripe.GameObject.AddComponent<Image>();
            cloth.Color = new Color(1f, 1f, 1f, 0.12f);
            cloth.RaycastTarget = false;
        }
    }

    // A ring of bulbs round the tent's top and sides, in ring order: up the left, along the top, down the right.
    private static LampAnimation BuildLamps(RectTransform canvas)
    {
        var ring = UiBuilder.Stretched("Lamps", canvas);
        var lamps = ring.GameObject.AddComponent<LampAnimation>();
        // Both sprites are made once and shared by all the lamps.
        var bulb = ShapeSprites.Disc(32);
        var glow = GeneratedArt.Glow(48);
        const int side = 6;
        const int top = LampCount - (2 * side);
        for (var i = 0; i < LampCount; i++)
        {
            // With 30 lamps, 6 climb the left from -200 to 200, 18 cross the top and 6 come down
            // the right. The top divides 1240 into 19 steps of about 65, running from about -555
            // to 555, so no lamp sits on a corner. LampCount must stay above 12 for the top to
            // have any.
            Vector2 position = i < side
                ? new Vector2(-620f, -200f + (i * 80f))
                : i < side + top
                    ? new Vector2(-620f + ((i - side + 1) * (1240f / (top + 1))), 340f)
                    : new Vector2(620f, 200f - ((i - side - top) * 80f));
            var place = UiBuilder.Placed("Lamp " + i.ToString(CultureInfo.InvariantCulture), ring, new Vector2(0.5f, 0.5f), position, new Vector2(26f, 26f));
            var dark = place.GameObject.AddComponent<Image>();
            dark.Sprite = bulb;
            dark.Color = new Color(0.45f, 0.3f, 0.1f);
            dark.RaycastTarget = false;
            var lit = UiBuilder.Placed("Lit", place, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(46f, 46f)).GameObject.AddComponent<Image>();
            lit.Sprite = glow;
            lit.RaycastTarget = false;
            // Only the glow is handed to the animation; the dark bulb beneath stays as drawn. The
            // order of this list is the order round the ring.
            lamps.Lamps.Add(lit);
        }

        lamps.ResetLamps();
        return lamps;
    }

    // The waitress's graph: in with her tray, waiting for a tap, drinking, then away for more beer or drunk.
    private static AnimatorController StageGraph()
    {
        // Each clip begins where the one before it leaves her, except on the way back from
        // Progress to Init, where she jumps from the left side to the right to enter again.
        var init = Move("Init", InitSeconds, ClipCurve.EaseInOut(0f, Offstage, InitSeconds, 0f));
        // The one state in which OnBeerClicked accepts a tap. Its exit has no exit time, so the
        // loop runs until the Drink trigger and the clip's length does not limit the wait.
        var idle = Move("Idle", 1f, ClipCurve.Constant(0f), loop: true);
        // The mug fades in within 0.2 s, rises from (450, 40) to (400, 150) by 0.5 s, stays at
        // that height until 1 s, then sinks back and is invisible again at the end. The colour
        // channels stay at 1 and only alpha changes.
        var drink = Move("Drink", DrinkSeconds, ClipCurve.Constant(0f))
            .SetVectorCurves<RectTransform>("Waitress/Mug", nameof(RectTransform.AnchoredPosition), ClipCurve.Linear((0f, 450f), (0.5f, 400f), (DrinkSeconds, 450f)), ClipCurve.Linear((0f, 40f), (0.5f, 150f), (1f, 150f), (DrinkSeconds, 40f)))
            .SetColorCurves<Image>("Waitress/Mug", nameof(Image.Color), ClipCurve.Constant(1f), ClipCurve.Constant(1f), ClipCurve.Constant(1f), ClipCurve.Linear((0f, 0f), (0.2f, 1f), (1.3f, 1f), (DrinkSeconds, 0f)));
        var progress = Move("Progress", ProgressSeconds, ClipCurve.EaseInOut(0f, 0f, ProgressSeconds, -Offstage));
        // She sways by 50, 40, 30 and 20 to alternating sides and ends at rest, widening while she
        // flattens. The state has no way out, since the game ends there.
        var drunk = Move("Drunk", DrunkSeconds, ClipCurve.Linear((0f, 0f), (0.4f, -50f), (0.8f, 40f), (1.2f, -30f), (1.6f, 20f), (DrunkSeconds, 0f)))
            .SetVectorCurves<Transform>("Waitress", nameof(Transform.LocalScale), ClipCurve.Linear((0f, 1f), (1f, 1.06f), (DrunkSeconds, 1f)), ClipCurve.Linear((0f, 1f), (1f, 0.94f), (DrunkSeconds, 1f)));
        // Holds her at the left after the last round, where Progress leaves her.
        var done = Move("Done", 1f, ClipCurve.Constant(-Offstage));
        // The drink state can only be left at its end, by which time the tap's callback has set
        // both IsDrunk and IsDone. Exactly one branch fits each value. For a record of three
        // rounds, the tap in round index 1 asks IsGameEnd(2), which is false, so she returns; the
        // tap in index 2 asks IsGameEnd(3), which is true, so she goes to BonusGameDone.
        return new AnimatorControllerBuilder("BeerfestStage")
            .Trigger(BeerfestBonusGame.TriggerDrink)
            .Bool(BeerfestBonusGame.TriggerIsGirlTalk)
            .Bool(BeerfestBonusGame.TriggerIsDrunk)
            .Bool(BeerfestBonusGame.TriggerIsDone)
            .State(BeerfestBonusGame.GirlAppear, init).Default()
            .State(BeerfestBonusGame.BonusGameIdleStateName, idle)
            .State("BonusGameDrink", drink)
            .State(BeerfestBonusGame.DrunkStateName, drunk)
            .State(BeerfestBonusGame.ProgressStateName, progress)
            .State("BonusGameDone", done)
            .Transition(BeerfestBonusGame.GirlAppear, BeerfestBonusGame.BonusGameIdleStateName).ExitTime(1f)
            .Transition(BeerfestBonusGame.BonusGameIdleStateName, "BonusGameDrink").If(BeerfestBonusGame.TriggerDrink)
            .Transition("BonusGameDrink", BeerfestBonusGame.DrunkStateName).ExitTime(1f).If(BeerfestBonusGame.TriggerIsDrunk)
            .Transition("BonusGameDrink", BeerfestBonusGame.ProgressStateName).ExitTime(1f).IfNot(BeerfestBonusGame.TriggerIsDrunk)
            .Transition(BeerfestBonusGame.ProgressStateName, BeerfestBonusGame.GirlAppear).ExitTime(1f).IfNot(BeerfestBonusGame.TriggerIsDone)
            .Transition(BeerfestBonusGame.ProgressStateName, "BonusGameDone").ExitTime(1f).If(BeerfestBonusGame.TriggerIsDone)
            .Build();
    }

    /// <summary>
    /// Common base of the clips: x follows the given curve while y is held at -40, the height Build
    /// gives her. Changing one of these heights without the other would make her jump at the start.
    /// </summary>
    private static AnimationClip Move(string name, float seconds, ClipCurve x, bool loop = false) =>
        new AnimationClip("Beerfest " + name, seconds, loop).SetVectorCurves<RectTransform>("Waitress", nameof(RectTransform.AnchoredPosition), x, ClipCurve.Constant(-40f));
}
