/*
 * Assembles the object tree of the giants bonus and wires its components together, leaving the
 * play itself to them. Build makes the canvas, the stage and the win panel, then the steps,
 * handing each giant the same landing point for its coin. A step keeps its giant and heroes under
 * one root, so switching that root shows or hides them together. Pictures that fade in start
 * active but transparent, while pictures that pop up start opaque but inactive, and the
 * components' show methods count on this.
 */
using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Heroes.Bonus;

/// <summary>Builds the heroes against the giants in code: the win panel, and a step a giant with its three heroes to pick from.</summary>
public static class HeroesBonusSceneBuilder
{
    /// <summary>The game's scene name.</summary>
    public const string SceneName = HeroesTheme.SlotName + "BonusGame1";

    /// <summary>Giants, one a step.</summary>
    public const int Giants = 3;

    /// <summary>Heroes standing before each giant.</summary>
    public const int HeroesPerGiant = 3;

    private const float HeroSize = 190f;

    /// <summary>
    /// Indexed by the hero's place in the step, so it needs at least HeroesPerGiant names: a fourth
    /// hero would read index 3 and throw.
    /// </summary>
    private static readonly string[] HeroPictures = ["face_hero", "face_heroine", "face_titan"];
    private static readonly Color Gold = new(1f, 0.88f, 0.25f);
    private static readonly Color Clear = new(1f, 1f, 1f, 0f);

    /// <summary>Builds the game; the first giant comes once it starts.</summary>
    public static HeroesBonusGame Build()
    {
        var canvas = StageSceneFrame.Create("HeroesBonusCanvas", new Color(0.16f, 0.24f, 0.62f));
        new GameObject(nameof(HeroesBGSoundController)).AddComponent<HeroesBGSoundController>();
        var stage = new GameObject("BonusGame").AddComponent<HeroesBonusGame>();
        stage.View = BuildView(canvas);
        // Shares the anchor and the offset of both top panels, so a giant's coin flies to where
        // the running total stands.
        var coinEnd = UiBuilder.Placed("CoinEnd", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -70f), new Vector2(10f, 10f));
        for (var s = 0; s < Giants; s++)
        {
            var step = BuildStep(canvas, s, coinEnd);
            // A step fills its values and fades its giant in from Start, which waits until the
            // object is active. Leaving the later steps off keeps their giants and arrival sounds
            // back until ActivateNextStep switches them on.
            step.GameObject.SetActive(s == 0);
            // The position in Steps must equal StepID, because the stage finds the next giant at
            // StepID + 1 and the step reads its record entry by the same number.
            stage.Steps.Add(step);
        }

        return stage;
    }

    /// <summary>
    /// The description and the win panel occupy the same spot and are swapped by the first ShowWin.
    /// That swap happens only while the description is active, so it has to start shown and the win
    /// panel hidden.
    /// </summary>
    private static HeroesBonusGameView BuildView(RectTransform canvas)
    {
        var view = canvas.GameObject.AddComponent<HeroesBonusGameView>();
        var description = UiBuilder.Placed("Description", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -70f), new Vector2(900f, 90f));
        UiBuilder.Panel(description, new Color(0.04f, 0.06f, 0.2f, 0.85f));
        view.DiscriptionText = UiBuilder.PlacedLabel("DescriptionText", description, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(860f, 70f), "PICK A HERO TO STRIKE THE GIANT", 36f, UiBuilder.TitleColor);
        view.DiscriptionPanel = description.GameObject;
        var win = UiBuilder.Placed("WinInfo", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -70f), new Vector2(520f, 110f));
        UiBuilder.Panel(win, new Color(0.04f, 0.06f, 0.2f, 0.85f));
        UiBuilder.PlacedLabel("WinCaption", win, new Vector2(0.5f, 0.5f), new Vector2(0f, 30f), new Vector2(400f, 34f), "TOTAL WIN", 24f, UiBuilder.LabelColor);
        view.WinText = UiBuilder.PlacedLabel("WinValue", win, new Vector2(0.5f, 0.5f), new Vector2(0f, -16f), new Vector2(480f, 54f), "0", 44f, Gold);
        view.WinText.OutlineWidth = 3f;
        view.WinText.OutlineColor = UiBuilder.OutlineColor;
        view.WinInfoPanel = win.GameObject;
        win.GameObject.SetActive(false);
        return view;
    }

    private static HeroesBonusGameStep BuildStep(RectTransform canvas, int index, RectTransform coinEnd)
    {
        var root = UiBuilder.Stretched("Step " + index.ToString(CultureInfo.InvariantCulture), canvas);
        var step = root.GameObject.AddComponent<HeroesBonusGameStep>();
        step.StepID = index;
        step.Robot = BuildGiant(root, index, coinEnd);
        for (var h = 0; h < HeroesPerGiant; h++)
        {
            var pers = BuildHero(root, h, step);
            // With three heroes, the two left after a pick take one value each, so CheckRecord
            // wants at least two list entries a step.
            step.Perses.Add(pers);
        }

        return step;
    }

    private static HeroesRobot BuildGiant(RectTransform step, int index, RectTransform coinEnd)
    {
        var rect = UiBuilder.Placed("Giant", step, new Vector2(0.5f, 0.5f), new Vector2(0f, 20f), new Vector2(220f, 350f));
        var robot = rect.GameObject.AddComponent<HeroesRobot>();
        // Stays active at zero alpha, since Show only tweens the alpha and never activates the
        // object.
        robot.EnemySprite = Picture(rect, "Body", HeroesStageArt.Giant(index, 220, 350), Vector2.Zero, new Vector2(220f, 350f), visible: false);
        var fire = UiBuilder.Placed("Fire", rect, new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(320f, 60f));
        var blow = fire.GameObject.AddComponent<Image>();
        blow.Sprite = HeroesStageArt.Blow(320, 60);
        blow.RaycastTarget = false;
        fire.Transform.LocalEulerAngles = new Vector3(0f, 0f, -25f);
        fire.GameObject.SetActive(false);
        robot.Fire = fire.GameObject;
        robot.Hit = Picture(rect, "Hit", StageObjectArt.Get("bolt", 120, 120), new Vector2(-90f, 90f), new Vector2(120f, 120f), visible: true);
        robot.Hit.GameObject.SetActive(false);
        robot.HitText = UiBuilder.PlacedLabel("HitText", rect, new Vector2(0.5f, 0.5f), new Vector2(110f, 120f), new Vector2(200f, 60f), "POW!", 46f, Gold);
        robot.HitText.OutlineWidth = 4f;
        robot.HitText.OutlineColor = UiBuilder.OutlineColor;
        robot.HitText.RaycastTarget = false;
        robot.HitText.GameObject.SetActive(false);
        robot.Coin = Picture(rect, "Coin", StageObjectArt.Get("coin_bolt", 90, 90), new Vector2(0f, -60f), new Vector2(90f, 90f), visible: true);
        robot.Coin.GameObject.SetActive(false);
        // Empty and inactive until ShowValue sets the text and activates it; MoveText then lifts
        // it 4 * 40 = 160 from here.
        robot.WinCount = UiBuilder.PlacedLabel("WinCount", rect, new Vector2(0.5f, 0.5f), new Vector2(0f, 0f), new Vector2(360f, 70f), string.Empty, 56f, Gold);
        robot.WinCount.OutlineWidth = 4f;
        robot.WinCount.OutlineColor = UiBuilder.OutlineColor;
        robot.WinCount.RaycastTarget = false;
        robot.WinCount.GameObject.SetActive(false);
        robot.EndPosition = coinEnd;
        return robot;
    }

    private static HeroesPers BuildHero(RectTransform step, int index, HeroesBonusGameStep owner)
    {
        // Offsets from the middle come out as -380, 0 and 380 for indexes 0 to 2; the row is
        // centred only for three heroes.
        var rect = UiBuilder.Placed(HeroesBonusGameStep.PersTag + index.ToString(CultureInfo.InvariantCulture), step, new Vector2(0.5f, 0f), new Vector2((index - 1) * 380f, 150f), new Vector2(HeroSize, HeroSize));
        // An invisible image over the hero's whole square catches the taps for the button, because
        // the pictures made by Picture ignore raycasts.
        var target = rect.GameObject.AddComponent<Image>();
        target.Sprite = PlaceholderArt.Panel(16, 16, Clear);
        target.Color = Clear;
        var pers = rect.GameObject.AddComponent<HeroesPers>();
        pers.HeroSprite = Picture(rect, "Hero", StageObjectArt.Get(HeroPictures[index], (int)HeroSize, (int)HeroSize), Vector2.Zero, new Vector2(HeroSize, HeroSize), visible: false);
        pers.Coin = Picture(rect, "Coin", StageObjectArt.Get("coin_bolt", 60, 60), new Vector2(-80f, -100f), new Vector2(60f, 60f), visible: true);
        pers.Coin.GameObject.SetActive(false);
        pers.WinCount = StageSceneFrame.ValueLabel("WinCount", rect, new Vector2(0.5f, 0.5f), new Vector2(20f, -100f), new Vector2(220f, 50f), 38f, Gold);
        var button = rect.GameObject.AddComponent<Button>();
        // Every tap is passed on, and Pick itself drops those after the first or under an open
        // popup.
        button.OnClick.AddListener(() => owner.Pick(pers));
        return pers;
    }

    private static Image Picture(RectTransform parent, string name, Sprite sprite, Vector2 position, Vector2 size, bool visible)
    {
        var rect = UiBuilder.Placed(name, parent, new Vector2(0.5f, 0.5f), position, size);
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        // Only the alpha differs between the two colours, so fading a hidden picture in leaves it
        // untinted.
        image.Color = visible ? Color.White : Clear;
        image.RaycastTarget = false;
        return image;
    }
}
