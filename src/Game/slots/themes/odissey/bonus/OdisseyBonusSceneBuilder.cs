/*
 * Assembles the two bonus stages and wires them, leaving the play itself to the stage components.
 * AddScenes puts both builders into the theme's scene table; each builder makes a canvas, a stage
 * on its own object, and the widgets that the stage reaches through its public properties. Taps on
 * statues and caves go to the stage's OnObjectClick with the tapped object. The glows, reward
 * plaques, result panels, screen lock and play button are built switched off, so they stay hidden
 * until something activates them. Creation order within a canvas matters, because later siblings
 * lie over earlier ones.
 */
using SlotClient.Engine.Scenes;
using SlotClient.Game.Frame.Effects;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using Color = SlotClient.Engine.Mathematics.Color;

namespace SlotClient.Game.Slots.Themes.Odissey.Bonus;

/// <summary>Builds the two Odissey bonus stage scenes in code: the hall of veiled statues, then the three stone caves.</summary>
public static class OdisseyBonusSceneBuilder
{
    /// <summary>Statues of the first stage, three rows of three.</summary>
    public const int Statues = 9;

    /// <summary>Name of the result screen's button that ends the caves.</summary>
    public const string BackToGameName = "BackToGame";

    private const int Columns = 3;
    /// <summary>
    /// These sizes serve twice, as the rectangle on the canvas and, cast to int, as the size of the
    /// drawn picture, so changing one here keeps both in step.
    /// </summary>
    private const float StatueWidth = 120f;
    private const float StatueHeight = 180f;
    private const float CaveWidth = 300f;
    private const float CaveHeight = 270f;

    private static readonly Color Gold = new(1f, 0.84f, 0.3f);
    private static readonly Color Night = new(0.1f, 0.2f, 0.38f);

    /// <summary>Name of the statue with the number <paramref name="id"/> (1 to 9), as a player's click finds it.</summary>
    public static string StatueName(int id) => "Statue " + id.ToString(CultureInfo.InvariantCulture);

    /// <summary>Registers both stage scenes with the theme.</summary>
    public static void AddScenes(Dictionary<string, Action<Scene>> scenes, string slotName)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        // The key is the slot name with a fixed ending, such as "odisseyBonusGame1". Assigning by
        // key replaces an earlier entry instead of throwing, so adding the scenes twice does no
        // more than adding them once.
        scenes[slotName + "BonusGame1"] = static _ => BuildStage1();
        scenes[slotName + "BonusGame2"] = static _ => BuildStage2();
    }

    /// <summary>
    /// Builds the shared pictures and the statue controller once, then nine statues that all refer
    /// to them, and adds each statue to the stage in id order. The done panel comes last so that it
    /// covers the hall when shown.
    /// </summary>
    public static OdisseyStage1 BuildStage1()
    {
        var canvas = StageSceneFrame.Create("OdisseyStage1Canvas", Night);
        var stage = new GameObject("BonusGame").AddComponent<OdisseyStage1>();
        stage.GameRootAnimator = stage.GameObject.AddComponent<Animator>();
        stage.GameRootAnimator.Controller = RootAnimation();
        Gui(canvas, stage, "Find three statues of a kind", showWin: false);
        var types = new List<Sprite>(3);
        // One picture per type in the order S, M, L; the same list goes to all nine statues, so a
        // change to it would show on each of them.
        foreach (var type in new[] { OdisseyStatueType.S, OdisseyStatueType.M, OdisseyStatueType.L })
        {
            types.Add(OdisseyStageArt.Statue(type, (int)StatueWidth, (int)StatueHeight));
        }

        var veiled = OdisseyStageArt.VeiledStatue((int)StatueWidth, (int)StatueHeight);
        var glow = PlaceholderArt.Panel(150, 200, Gold);
        var statueAnimation = StatueAnimation();
        for (var i = 0; i < Statues; i++)
        {
            // Column and row are both counted from the middle: i = 0 gives (-230, 180), i = 4
            // gives (0, -5) and i = 8 gives (230, -190). Rows are 185 apart and statues 180 high,
            // which leaves a gap of only 5.
            var position = new Vector2(((i % Columns) - 1) * 230f, ((1 - (i / Columns)) * 185f) - 5f);
            var glowRect = UiBuilder.Placed(StatueName(i + 1) + " Glow", canvas, new Vector2(0.5f, 0.5f), position, new Vector2(150f, 196f));
            var glowImage = glowRect.GameObject.AddComponent<Image>();
            glowImage.Sprite = glow;
            glowImage.Color = new Color(1f, 1f, 1f, 0.55f);
            // The glow is 196 high, so it reaches 98 from its centre while the neighbouring row's
            // statue begins at 95. Taking no raycasts, it cannot catch a tap on that 3-unit
            // overlap.
            glowImage.RaycastTarget = false;
            glowRect.GameObject.SetActive(false);

            // Placed after its glow at the same position, so the statue lies in front and the glow
            // shows only round its edge.
            var rect = UiBuilder.Placed(StatueName(i + 1), canvas, new Vector2(0.5f, 0.5f), position, new Vector2(StatueWidth, StatueHeight));
            var picture = rect.GameObject.AddComponent<Image>();
            picture.Sprite = veiled;
            var statue = rect.GameObject.AddComponent<OdisseyStage1Statue>();
            // Ids start at 1, in step with StatueName and with the numbered triggers that
            // RootAnimation declares.
            statue.Id = i + 1;
            // Only a starting value, which cycles through 0, 1 and 2 along a row, so each column
            // begins with one type. The player sees none of it, as the picture is still the veiled
            // one.
            statue.IconType = (OdisseyStatueType)(i % 3);
            statue.Picture = picture;
            statue.TypePictures = types;
            statue.GlowObject = glowRect.GameObject;
            statue.AnimationDrawer = rect.GameObject.AddComponent<Animator>();
            statue.AnimationDrawer.Controller = statueAnimation;
            statue.WinText = UiBuilder.PlacedLabel("WinText", rect, new Vector2(0.5f, 0f), new Vector2(0f, 14f), new Vector2(StatueWidth + 20f, 30f), string.Empty, 22f, new Color(0.2f, 0.12f, 0.04f));
            statue.WinText.RaycastTarget = false;
            statue.WinText.GameObject.SetActive(false);
            // A fresh local on each pass, so each listener keeps its own statue. Capturing i
            // instead would share one variable, which reads 9 by the time of a tap.
            var target = rect.GameObject;
            rect.GameObject.AddComponent<Button>().OnClick.AddListener(() => stage.OnObjectClick(target));
            WinLabel(stage, rect, new Vector2(0f, 10f));
            stage.Statues.Add(statue);
        }

        stage.StageDonePanel = StageDone(canvas);
        return stage;
    }

    /// <summary>
    /// Builds three caves side by side, then the layers above them. Objects and Faces are filled in
    /// the same pass, so one index means the same cave in both lists.
    /// </summary>
    public static OdisseyStage2 BuildStage2()
    {
        var canvas = StageSceneFrame.Create("OdisseyStage2Canvas", new Color(0.3f, 0.22f, 0.14f));
        var stage = new GameObject("BonusGame").AddComponent<OdisseyStage2>();
        // The three selection triggers are spelled out here while the caves come from CaveNames,
        // so a change in the number of caves has to be made in both places.
        stage.GameObject.AddComponent<Animator>().Controller = Triggers("OdisseyCaves", "Stone1Selected", "Stone2Selected", "Stone3Selected");
        var gui = Gui(canvas, stage, "Pick a cave for your multiplier", showWin: true);
        stage.HintAnimator = gui.GameObject.AddComponent<Animator>();
        stage.HintAnimator.Controller = Triggers("OdisseyCavesHint", "Hide", "BonusGameWin");
        var cave = OdisseyStageArt.Cave((int)CaveWidth, (int)CaveHeight);
        for (var i = 0; i < OdisseyStage2.CaveNames.Count; i++)
        {
            // Index 1 stands in the middle: x is -380, 0 and 380 for indexes 0 to 2, which leaves
            // 80 between caves 300 wide.
            var rect = UiBuilder.Placed(OdisseyStage2.CaveNames[i], canvas, new Vector2(0.5f, 0.5f), new Vector2((i - 1) * 380f, -30f), new Vector2(CaveWidth, CaveHeight));
            rect.GameObject.AddComponent<Image>().Sprite = cave;
            // Gets no sprite here; the picture for this cave waits in stage.Faces under the same
            // index.
            var face = UiBuilder.Stretched("Face", rect).GameObject.AddComponent<Image>();
            face.RaycastTarget = false;
            // The centre lies 270 / 2 + 40 = 175 above the cave's own, so the plaque, 100 high,
            // spans 125 to 225 and overlaps the cave's top edge at 135 by 10.
            var reward = UiBuilder.Placed("Reward", rect, new Vector2(0.5f, 0.5f), new Vector2(0f, (CaveHeight * 0.5f) + 40f), new Vector2(200f, 100f));
            var plaque = reward.GameObject.AddComponent<Image>();
            plaque.Sprite = PlaceholderArt.Panel(200, 110, new Color(0.12f, 0.08f, 0.04f));
            plaque.Color = new Color(1f, 1f, 1f, 0.85f);
            plaque.RaycastTarget = false;
            var x = UiBuilder.Label("X", reward, string.Empty, 72f, Gold);
            x.OutlineWidth = 4f;
            x.OutlineColor = UiBuilder.OutlineColor;
            x.RaycastTarget = false;
            reward.GameObject.SetActive(false);
            var target = rect.GameObject;
            rect.GameObject.AddComponent<Button>().OnClick.AddListener(() => stage.OnObjectClick(target));
            stage.Objects.Add(target);
            stage.Faces.Add(OdisseyStageArt.CaveFace(i, (int)CaveWidth, (int)CaveHeight));
        }

        stage.ScoreScreen = ScoreScreen(canvas);
        // Created after the caves and the score strip but before the play button. While active it
        // therefore takes the taps meant for what lies below it, and PLAY stays on top and can
        // still be pressed.
        var screenLock = UiBuilder.Fill("ScreenLock", canvas, new Color(0f, 0f, 0f, 0.4f), raycastTarget: true);
        screenLock.GameObject.SetActive(false);
        stage.ScreenLock = screenLock.GameObject;
        var play = UiBuilder.PlainButton("PlayButton", canvas, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(260f, 90f), new Color(0.2f, 0.55f, 0.2f), "PLAY", 40f);
        play.OnClick.AddListener(stage.PlayButtonClick);
        play.GameObject.SetActive(false);
        stage.PlayButton = play.GameObject;
        return stage;
    }

    // The overlay with the win counter and the hint.
    private static BonusGameGui Gui(RectTransform canvas, BonusGameBase stage, string hint, bool showWin)
    {
        var overlay = UiBuilder.Stretched("BonusGameGui", canvas);
        var gui = overlay.GameObject.AddComponent<BonusGameGui>();
        var hintRect = UiBuilder.Placed("Hint", overlay, new Vector2(0.5f, 0f), new Vector2(0f, 34f), new Vector2(900f, 50f));
        gui.GameHint = UiBuilder.Label("HintText", hintRect, hint, 32f, UiBuilder.LabelColor);
        gui.GameHint.OutlineWidth = 2f;
        gui.Description = hint;
        // The stage gets the rectangle round the hint rather than the label, so switching
        // Instructions off hides the text with it.
        stage.Instructions = hintRect.GameObject;
        // Without a counter, WinAmount is left unset here. The first stage is built this way and
        // has the done panel for its total.
        if (!showWin)
        {
            return gui;
        }

        var winRect = UiBuilder.Box("WinAmount", overlay, new Vector2(0.5f, 1f), new Vector2(0f, -52f), new Vector2(420f, 76f), new Color(0.05f, 0.1f, 0.22f));
        // Relies on UiBuilder.Box having put an Image on the object; without one this line throws.
        winRect.GameObject.GetComponent<Image>()!.RaycastTarget = false;
        gui.WinAmount = UiBuilder.Label("WinAmountText", winRect, "0", 50f, Gold);
        gui.WinAmount.OutlineWidth = 3f;
        return gui;
    }

    // The value that pops over a revealed statue, in its middle so it stays off the statue above, and fades.
    private static void WinLabel(BonusGameBase stage, RectTransform parent, Vector2 position)
    {
        // Named after the stage's WinLabelTag, so the object's name follows that value rather than
        // a copy of it kept here.
        var labelRect = UiBuilder.Placed(stage.WinLabelTag, parent, new Vector2(0.5f, 0.5f), position, new Vector2(200f, 44f));
        var label = UiBuilder.Label("Text", labelRect, string.Empty, 32f, BonusGameBase.CWinLabel);
        label.OutlineWidth = 3f;
        label.OutlineColor = UiBuilder.OutlineColor;
        label.RaycastTarget = false;
        labelRect.GameObject.AddComponent<OdisseyRisingValue>();
        labelRect.GameObject.SetActive(false);
    }

    // The strip under the caves that multiplies the statues' win by the cave's multiplier, with the way back.
    private static GameObject ScoreScreen(RectTransform canvas)
    {
        var rect = UiBuilder.Placed("ScoreScreen", canvas, new Vector2(0.5f, 0f), new Vector2(0f, 70f), new Vector2(1060f, 112f));
        UiBuilder.Panel(rect, new Color(0.05f, 0.1f, 0.24f, 0.95f));
        var screen = rect.GameObject.AddComponent<Stage2ResultScreen>();
        // The labels are anchored to the strip's left edge and the button to its right edge, so a
        // change to the width of 1060 shifts the button against the labels and leaves the labels'
        // spacing alone.
        UiBuilder.PlacedLabel("WinCaption", rect, new Vector2(0f, 0.5f), new Vector2(120f, 26f), new Vector2(200f, 30f), "WIN", 22f, UiBuilder.LabelColor);
        screen.WinLabel = UiBuilder.PlacedLabel("Win", rect, new Vector2(0f, 0.5f), new Vector2(120f, -14f), new Vector2(220f, 50f), "0", 38f, Gold);
        screen.MultLabel = UiBuilder.PlacedLabel("Mult", rect, new Vector2(0f, 0.5f), new Vector2(300f, 0f), new Vector2(120f, 70f), "X1", 54f, Gold);
        screen.MultLabel.OutlineWidth = 3f;
        screen.MultLabel.OutlineColor = UiBuilder.OutlineColor;
        UiBuilder.PlacedLabel("TotalCaption", rect, new Vector2(0f, 0.5f), new Vector2(510f, 26f), new Vector2(260f, 30f), "TOTAL WIN", 22f, UiBuilder.LabelColor);
        screen.TotalWinLabel = UiBuilder.PlacedLabel("TotalWin", rect, new Vector2(0f, 0.5f), new Vector2(510f, -14f), new Vector2(300f, 50f), "0", 44f, Gold);
        screen.TotalWinLabel.OutlineWidth = 3f;
        screen.TotalWinLabel.OutlineColor = UiBuilder.OutlineColor;
        // Unlike the statue, cave and play buttons it gets no listener here; the result screen
        // receives it through BackToGameButton.
        screen.BackToGameButton = UiBuilder.Button<ButtonController>(BackToGameName, rect, new Vector2(1f, 0.5f), new Vector2(-160f, 0f), new Vector2(270f, 76f), new Color(0.2f, 0.6f, 0.2f), "BACK TO GAME", 28f);
        rect.GameObject.SetActive(false);
        return rect.GameObject;
    }

    /// <summary>
    /// Returns the component rather than the object, with TotalWinValue already set to the label
    /// that starts at "0". The object is switched off last, once its children are in place.
    /// </summary>
    private static BonusGameStageDone StageDone(RectTransform canvas)
    {
        var rect = UiBuilder.Placed("StageDone", canvas, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(600f, 280f));
        UiBuilder.Panel(rect, new Color(0.05f, 0.1f, 0.24f, 0.95f));
        UiBuilder.PlacedLabel("Caption", rect, new Vector2(0.5f, 0.5f), new Vector2(0f, 80f), new Vector2(560f, 56f), "THE STATUES' WIN", 40f, UiBuilder.LabelColor);
        var panel = rect.GameObject.AddComponent<BonusGameStageDone>();
        panel.TotalWinValue = UiBuilder.PlacedLabel("TotalWin", rect, new Vector2(0.5f, 0.5f), new Vector2(0f, -10f), new Vector2(560f, 80f), "0", 64f, Gold);
        panel.TotalWinValue.OutlineWidth = 4f;
        UiBuilder.PlacedLabel("Next", rect, new Vector2(0.5f, 0.5f), new Vector2(0f, -90f), new Vector2(560f, 40f), "NOW THE CAVES MULTIPLY IT", 26f, UiBuilder.LabelColor);
        rect.GameObject.SetActive(false);
        return panel;
    }

    /// <summary>
    /// A statue moves one way, from Veiled to Revealed to Glowing, and the glow trigger has a
    /// transition only from Revealed. The type and inactive triggers are declared names without a
    /// transition, so setting them leaves the state as it is. Using nameof keeps the type triggers
    /// in step with the enum's members.
    /// </summary>
    private static AnimatorController StatueAnimation() =>
        new AnimatorControllerBuilder("OdisseyStatue")
            .Trigger(OdisseyStage1Statue.SelectedTrigger)
            .Trigger(OdisseyStage1Statue.TypeTriggerPrefix + nameof(OdisseyStatueType.S))
            .Trigger(OdisseyStage1Statue.TypeTriggerPrefix + nameof(OdisseyStatueType.M))
            .Trigger(OdisseyStage1Statue.TypeTriggerPrefix + nameof(OdisseyStatueType.L))
            .Trigger(OdisseyStage1Statue.GlowTrigger)
            .Trigger(OdisseyStage1Statue.InactiveTrigger)
            .State("Veiled")
            .State("Revealed", AnimatorControllers.CreateScaleClip("StatueReveal", 0.5f, 1.2f, 1f))
            .State("Glowing", AnimatorControllers.CreateScaleClip("StatueGlow", 0.6f, 1.12f, 1f))
            .Transition("Veiled", "Revealed").If(OdisseyStage1Statue.SelectedTrigger)
            .Transition("Revealed", "Glowing").If(OdisseyStage1Statue.GlowTrigger)
            .Build();

    /// <summary>
    /// Declares HintInterrupt and IsStatue1Clicked to IsStatue9Clicked, the count taken from
    /// Statues so that it follows the number of statues built. Hall is the single state, so the
    /// triggers start no animation.
    /// </summary>
    private static AnimatorController RootAnimation()
    {
        var builder = new AnimatorControllerBuilder("OdisseyStatuesRoot").Trigger("HintInterrupt");
        for (var n = 1; n <= Statues; n++)
        {
            builder.Trigger("IsStatue" + n.ToString(CultureInfo.InvariantCulture) + "Clicked");
        }

        return builder.State("Hall").Build();
    }

    /// <summary>
    /// Makes a controller that knows the given trigger names but has one resting state and no
    /// transitions, so setting a trigger changes nothing on screen. With no names it still yields a
    /// valid resting state.
    /// </summary>
    private static AnimatorController Triggers(string name, params string[] triggers)
    {
        var builder = new AnimatorControllerBuilder(name);
        foreach (var trigger in triggers)
        {
            builder.Trigger(trigger);
        }

        return builder.State("Rest").Build();
    }
}
