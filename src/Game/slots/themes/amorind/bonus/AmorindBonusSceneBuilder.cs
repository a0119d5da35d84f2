/*
 * Assembles the gift walk's object tree and hands its parts to an AmorindBonusGame, which runs the
 * walk. Build lays out the stage first, then calls BuildPath for the walk and Gift for each
 * present, and last adds the end screens directly under the canvas. The game reads these
 * references when it starts, so they are set before Build returns it. The two animator controllers
 * are static and shared, and their trigger names are the link to the code that fires them.
 */
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Engine.Effects;

namespace SlotClient.Game.Slots.Themes.Amorind.Bonus;

/// <summary>Builds the Amorind gift walk in code: a path of hearts from the cupid to the girl with its progress bar, nine gifts below it, the heart and the dark screens of the end.</summary>
public static class AmorindBonusSceneBuilder
{
    /// <summary>The game's scene name.</summary>
    public const string SceneName = AmorindTheme.SlotName + "BonusGame1";

    /// <summary>Gifts on the stage.</summary>
    public const int GiftCount = 9;

    /// <summary>Steps the cupid takes to reach the girl.</summary>
    public const int Steps = 5;

    /// <summary>
    /// Path measures in canvas units from the centre of their parent: PathY lifts the whole path
    /// above the stage's middle, PathStart is the cupid's x before his first step, and PathStep is
    /// the distance of one step.
    /// </summary>
    private const float PathY = 150f;
    private const float PathStart = -470f;
    private const float PathStep = 150f;

    private static readonly Color Blush = new(0.6f, 0.12f, 0.3f);
    private static readonly Color Pink = new(1f, 0.55f, 0.7f);
    private static readonly Color Shade = new(0.2f, 0.02f, 0.1f, 0.85f);

    /// <summary>Name of gift <paramref name="index"/>: its index is its last character.</summary>
    public static string GiftName(int index) => "Gift " + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Returns the game with its gifts, path, labels and overlays assigned. The end screens start
    /// inactive and are switched on by the game; the title and the path are hidden by its Start and
    /// shown once the intro is over.
    /// </summary>
    public static AmorindBonusGame Build()
    {
        var canvas = StageSceneFrame.Create("AmorindBonusCanvas", Blush);
        // AmorindBGSoundController.Play is silent when no controller exists, so the scene brings
        // its own.
        new GameObject(nameof(AmorindBGSoundController)).AddComponent<AmorindBGSoundController>();
        var stage = UiBuilder.Stretched("Stage", canvas);
        var game = new GameObject("BonusGame").AddComponent<AmorindBonusGame>();
        // The intro lifts this rectangle by 700 and slides it back over 3 s. Only the stage moves;
        // the overlays hang on the canvas and stay in place.
        game.MainCamera = stage;
        game.MainAnimator = stage.GameObject.AddComponent<Animator>();
        game.MainAnimator.Controller = LoversAnimation;

        var title = StageSceneFrame.TitlePanel(stage, -44f, new Vector2(700f, 62f), Shade, "Title", new Vector2(680f, 54f), "OPEN A GIFT FOR EVERY STEP", 32f, Pink);
        // The whole panel serves as the instructions, so hiding it takes its text along.
        game.Instructions = title.GameObject;

        BuildPath(stage, game);
        var multiplier = UiBuilder.Placed("Multiplier", stage, new Vector2(1f, 1f), new Vector2(-110f, -46f), new Vector2(150f, 62f));
        UiBuilder.Panel(multiplier, Shade);
        // "x1" shows only until the game starts and writes the first step's multiplier, cut to a
        // whole number.
        game.TextCountX = UiBuilder.PlacedLabel("Value", multiplier, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(140f, 54f), "x1", 36f, UiBuilder.TitleColor);

        var gifts = UiBuilder.Placed("Gifts", stage, new Vector2(0.5f, 0.5f), new Vector2(0f, -150f), new Vector2(1100f, 240f));
        var items = new AmorindGiftItem[GiftCount];
        for (var i = 0; i < GiftCount; i++)
        {
            // Centres the row and staggers it: x runs from -488 for gift 0 through 0 for gift 4 to
            // 488 for gift 8. At 122 apart, gifts 116 wide keep a gap of 6. Even gifts sit at 20,
            // odd ones at -40.
            items[i] = Gift(gifts, i, new Vector2((i - ((GiftCount - 1) * 0.5f)) * 122f, (i % 2 == 0 ? 20f : -40f)));
        }

        // The array's order must match the digit in each gift's name, since a tap is turned into
        // an index here. Its length is also the most steps CheckRecord accepts.
        game.GiftItems = items;

        var fade = UiBuilder.Stretched("FadeBg", canvas);
        var fadeImage = fade.GameObject.AddComponent<Image>();
        fadeImage.Sprite = GeneratedArt.VerticalGradient(new Color(0.5f, 0.05f, 0.2f, 0.6f), new Color(0.1f, 0f, 0.05f, 0.8f));
        // The overlays cover the stage but take no taps themselves.
        fadeImage.RaycastTarget = false;
        fade.GameObject.SetActive(false);
        game.FadeBg = fade.GameObject;
        var heart = UiBuilder.Placed("Heart", canvas, new Vector2(0.5f, 0.5f), new Vector2(0f, 60f), new Vector2(260f, 260f));
        var heartImage = heart.GameObject.AddComponent<Image>();
        heartImage.Sprite = StageObjectArt.Get("heart_gem", 260, 260);
        heartImage.RaycastTarget = false;
        heart.GameObject.SetActive(false);
        game.HeartImg = heart;

        var black = UiBuilder.Stretched("BlackScreen", canvas).GameObject.AddComponent<Image>();
        // The black lies in the sprite, so the tint stays white and the game fades only its alpha,
        // from 0 to 0.75.
        black.Sprite = GeneratedArt.VerticalGradient(new Color(0f, 0f, 0f), new Color(0f, 0f, 0f));
        black.Color = new Color(1f, 1f, 1f, 0f);
        black.RaycastTarget = false;
        black.GameObject.SetActive(false);
        game.BlackScreen = black;
        return game;
    }

    // Hearts mark the cupid's five steps from the left to the girl on the right; the bar below them fills with his walk.
    private static void BuildPath(RectTransform stage, AmorindBonusGame game)
    {
        var root = UiBuilder.Placed("ProgressRoot", stage, new Vector2(0.5f, 0.5f), new Vector2(0f, PathY), new Vector2(1200f, 260f));
        // One place more than Steps, because the progress bar divides the steps made by the length
        // less one: with six places the first step fills 1/5 and the fifth fills it all. The game
        // starts the finale from the fifth step by a number of its own, so a change to Steps must
        // be matched there.
        var positions = new Vector2[Steps + 1];
        for (var i = 0; i <= Steps; i++)
        {
            // The first place is one step past the start: -320, -170, -20, 130, 280, and 430 for
            // the extra one, which gets no heart.
            positions[i] = new Vector2(PathStart + ((i + 1) * PathStep), 0f);
            if (i < Steps)
            {
                StageSceneFrame.PlacedPicture(root, "Step " + i.ToString(CultureInfo.InvariantCulture), "heart_gem", new Vector2(0.5f, 0.5f), positions[i] + new Vector2(0f, -70f), new Vector2(40f, 40f));
            }
        }

        game.MaleStepPosition = positions;
        // Waiting just past the last heart, standing on the path as tall as it lets her, clear of the screen's edge and the multiplier.
        StageSceneFrame.PlacedPicture(root, "Girl", "woman:FF7A9A", new Vector2(0.5f, 0.5f), new Vector2(PathStart + ((Steps + 1.25f) * PathStep), -40f), new Vector2(200f, 330f));
        // The cupid shares the hearts' parent and anchor, so the game can move him to the step
        // positions as they are.
        var male = UiBuilder.Placed("Cupid", root, new Vector2(0.5f, 0.5f), new Vector2(PathStart, 0f), new Vector2(150f, 150f));
        var maleImage = male.GameObject.AddComponent<Image>();
        maleImage.Sprite = StageObjectArt.Get("face_cupid", 150, 150);
        maleImage.RaycastTarget = false;
        game.Male = male;

        var bar = UiBuilder.Placed("Progress", root, new Vector2(0.5f, 0.5f), new Vector2(0f, -110f), new Vector2(900f, 26f));
        UiBuilder.AddSlicedImage(bar.GameObject, PlaceholderArt.Panel(96, 26, new Color(0.25f, 0.04f, 0.14f)), 10f);
        // Insets the fill by 4 on every side, leaving a rim of the bar visible: 892 by 18 inside
        // 900 by 26.
        var area = UiBuilder.Stretched("FillArea", bar);
        area.OffsetMin = new Vector2(4f, 4f);
        area.OffsetMax = new Vector2(-4f, -4f);
        var fill = UiBuilder.Stretched("Fill", area);
        UiBuilder.AddSlicedImage(fill.GameObject, PlaceholderArt.Button(null, 72, 18, Pink), 8f);
        var slider = bar.GameObject.AddComponent<Slider>();
        // The slider only displays progress: the player can't drag it, and the game sets its value
        // without raising a change event.
        slider.Interactable = false;
        slider.Transition = SelectableTransition.None;
        slider.FillRect = fill;
        slider.SetValueWithoutNotify(0f);
        game.ProgresSlider = slider;
        // Hearts, girl, cupid and bar all hang on this root, so the game shows and hides them with
        // one switch.
        game.ProgressRoot = root.GameObject;
    }

    private static AmorindGiftItem Gift(RectTransform parent, int index, Vector2 position)
    {
        // The object's name carries the index that OnGiftClick reads back. Only the last character
        // counts, so indexes must stay single digits.
        var place = UiBuilder.Placed(GiftName(index), parent, new Vector2(0.5f, 0.5f), position, new Vector2(116f, 130f));
        var picture = place.GameObject.AddComponent<Image>();
        picture.Sprite = StageObjectArt.Get("gift_box", 116, 116);
        picture.PreserveAspect = true;
        // The picture is what receives the tap; the sparkle over it is larger than the gift and
        // has to let taps through.
        picture.RaycastTarget = true;
        var animator = place.GameObject.AddComponent<Animator>();
        animator.Controller = GiftAnimation;
        var gift = place.GameObject.AddComponent<AmorindGiftItem>();
        gift.Animator = animator;
        gift.Picture = picture;
        gift.PrizeSprite = StageObjectArt.Get("ring_heart", 116, 116);
        gift.EmptySprite = StageObjectArt.Get("love_letter", 116, 116);
        gift.Sound = PlaceholderSound.Clip("amorind bonus gift " + index.ToString(CultureInfo.InvariantCulture));
        var sparkle = UiBuilder.Placed("Particle", place, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200f, 200f));
        var sparkleImage = sparkle.GameObject.AddComponent<Image>();
        sparkleImage.Sprite = SlotEffectArt.Burst(Pink, 256);
        sparkleImage.RaycastTarget = false;
        sparkle.GameObject.SetActive(false);
        gift.Particle = sparkle.GameObject;
        var label = StageSceneFrame.ValueLabel("Value", place, new Vector2(0.5f, 0f), new Vector2(0f, -8f), new Vector2(140f, 34f), 26f, UiBuilder.TitleColor);
        gift.ValueText = label;
        return gift;
    }

    /// <summary>
    /// Select starts the opening, and Won follows by itself when that clip has run to its end. Open
    /// finishes at scale 1.1, where Won begins, so the gift settles to its normal size without a
    /// jump.
    /// </summary>
    private static readonly AnimatorController GiftAnimation =
        new AnimatorControllerBuilder("AmorindGift")
            .Trigger("Idle")
            .Trigger("Select")
            .Trigger("PlayWin")
            .Trigger("PlayLoose")
            .State("Rest")
            .State("Open", AnimatorControllers.CreateScaleClip("GiftOpen", AmorindGiftItem.OpenSeconds, 0.8f, 1.1f))
            .State("Won", AnimatorControllers.CreateScaleClip("GiftWon", 0.3f, 1.1f, 1f))
            .Transition("Rest", "Open").If("Select")
            .Transition("Open", "Won").ExitTime(1f)
            .Build();

    /// <summary>
    /// The trigger's name must equal the one hashed in AmorindBonusGame.LoversFinalHash. The
    /// transition may re-enter Final, so a finale fired again, as by a sixth paying step, replays
    /// the clip.
    /// </summary>
    private static readonly AnimatorController LoversAnimation =
        new AnimatorControllerBuilder("AmorindLovers")
            .Trigger("LoversFinal")
            .State("Walk")
            .State("Final", AnimatorControllers.CreateScaleClip("LoversFinal", 0.6f, 1f, 1.04f))
            .FromAnyState("Final", canTransitionToSelf: true).If("LoversFinal")
            .Build();
}
