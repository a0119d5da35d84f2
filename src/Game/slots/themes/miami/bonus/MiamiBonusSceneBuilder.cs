/*
 * Builds the scenes of the heist bonus from code and wires them to the stage components that play
 * them. AddStages stores one deferred builder per scene name, so nothing is created until a
 * builder is invoked. Each build starts with Frame, which makes the canvas that the rest hangs on,
 * then adds the stage component, places the tappable objects, routes their clicks to the stage and
 * hands it the labels and pictures it drives later. Objects the stage reveals during play are
 * created inactive, and several are found again by child name, so the names used here are part of
 * the contract with the stage classes.
 */
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Engine.Theming;

namespace SlotClient.Game.Slots.Themes.Miami.Bonus;

/// <summary>Builds the three heist stages in code: the neon shooting range, the parking lot of getaway cars and the bank vault.</summary>
public static class MiamiBonusSceneBuilder
{
    /// <summary>The colours of the getaway cars, left to right, with their paint.</summary>
    public static readonly IReadOnlyList<(MiamiCarColor Colour, uint Paint)> CarPaints =
    [
        (MiamiCarColor.Blue, 0x2A7AFF), (MiamiCarColor.Red, 0xFF2A4A), (MiamiCarColor.Green, 0x2ED07A), (MiamiCarColor.Yellow, 0xFFD23F), (MiamiCarColor.Black, 0x2A2A34),
    ];

    /// <summary>
    /// Palette shared by the three stages, channels running from 0 to 1: Sunset goes to the canvas,
    /// Neon colours the headings and the getaway's outcome, Aqua the step line and the small
    /// captions.
    /// </summary>
    private static readonly Color Sunset = new(0.55f, 0.12f, 0.42f);
    private static readonly Color Neon = new(1f, 0.37f, 0.66f);
    private static readonly Color Aqua = new(0.5f, 0.88f, 1f);

    /// <summary>Scene name of stage <paramref name="stage"/> (1 to 3).</summary>
    public static string SceneName(int stage) => MiamiTheme.SlotName + "BonusGame" + stage.ToString(CultureInfo.InvariantCulture);

    /// <summary>Name of a target of the range.</summary>
    public static string TargetName(int index) => "Target " + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>Name of a car of the lot.</summary>
    public static string CarName(MiamiCarColor colour) => "Car " + colour.ToString();

    /// <summary>Name of a box of the vault.</summary>
    public static string BoxName(int index) => "Box " + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>Adds the three stages to the machine's scenes.</summary>
    public static void AddStages(SlotThemeDefinition theme)
    {
        ArgumentNullException.ThrowIfNull(theme);
        // The lambdas postpone the building, so registering the theme creates no scene objects.
        // The keys come from SceneName, for example "miamiBonusGame1".
        theme.Scenes[SceneName(1)] = static _ => BuildRange();
        theme.Scenes[SceneName(2)] = static _ => BuildGetaway();
        theme.Scenes[SceneName(3)] = static _ => BuildVault();
    }

    /// <summary>Stage 1: eight targets in two rows, the hint, and the total's plate under them.</summary>
    public static MiamiStage1 BuildRange()
    {
        var canvas = Frame("Range", "THE SHOOTING RANGE", "HEIST 1 OF 3");
        // The component has to exist before the loop, because the click handlers capture it and
        // the second label of a target takes its name from WinLabelTag.
        var game = new GameObject("BonusGame").AddComponent<MiamiStage1>();
        var pick = BonusStageObjectAnimation.Create();
        var picture = StageObjectArt.Get("miami_target", 150, 150);
        for (var i = 0; i < MiamiHeistStage.Targets; i++)
        {
            // Four columns centred on zero: i % 4 minus 1.5 gives x = -345, -115, 115 and 345.
            // Indexes 0 to 3 take the upper row and 4 to 7 the lower, so more than eight targets
            // would land on top of the lower row.
            var x = ((i % 4) - 1.5f) * 230f;
            var y = i < 4 ? 90f : -110f;
            var rect = UiBuilder.Placed(TargetName(i), canvas, new Vector2(0.5f, 0.5f), new Vector2(x, y), new Vector2(150f, 150f));
            var target = rect.GameObject;
            target.AddComponent<Image>().Sprite = picture;
            target.AddComponent<Animator>().Controller = pick;
            // MiamiStage1 looks this label up by the name WinText among the target's direct
            // children, then activates it and writes the value into the Text below it.
            ValueLabel(rect, MiamiStage1.WinText, BonusGameBase.CWinLabel);
            ValueLabel(rect, game.WinLabelTag, BonusGameBase.CLooseLabel);
            // The handler captures the loop's own target variable, so a click passes the object
            // that was hit. OnObjectClick ignores anything missing from Objects, which is why the
            // target is also added to that list.
            target.AddComponent<Button>().OnClick.AddListener(() => game.OnObjectClick(target));
            game.Objects.Add(target);
        }

        var plate = UiBuilder.Placed("TotalWinningsPlane", canvas, new Vector2(0.5f, 0f), new Vector2(0f, 70f), new Vector2(520f, 80f));
        UiBuilder.Panel(plate, new Color(0.1f, 0.02f, 0.12f, 0.92f));
        UiBuilder.PlacedLabel("Caption", plate, new Vector2(0f, 0.5f), new Vector2(110f, 0f), new Vector2(200f, 40f), "RANGE WIN", 26f, Aqua);
        game.TotalWinnings = UiBuilder.PlacedLabel("TotalWinnings", plate, new Vector2(0.5f, 0.5f), new Vector2(70f, 0f), new Vector2(320f, 60f), "0", 44f, UiBuilder.TitleColor);
        // The plate stays hidden until GameOver activates it and counts the total up from 0.
        plate.GameObject.SetActive(false);
        game.TotalWinningsPlane = plate.GameObject;
        game.Instructions = Hint(canvas, "Shoot the targets");
        return game;
    }

    /// <summary>Stage 2: five cars in the lot, the police cruiser waiting off the street, the outcome's caption.</summary>
    public static MiamiStage2 BuildGetaway()
    {
        var canvas = Frame("Getaway", "THE GETAWAY", "HEIST 2 OF 3");
        var game = new GameObject("BonusGame").AddComponent<MiamiStage2>();
        game.GameAnimator = game.GameObject.AddComponent<Animator>();
        game.GameAnimator.Controller = GetawayController();
        var clip = game.GameObject.AddComponent<MiamiGetawayClip>();
        game.Clip = clip;
        UiBuilder.Placed("Street", canvas, new Vector2(0.5f, 0.5f), new Vector2(0f, -150f), new Vector2(1400f, 120f)).GameObject.AddComponent<Image>().Color = new Color(0.12f, 0.1f, 0.16f, 0.9f);
        for (var i = 0; i < CarPaints.Count; i++)
        {
            var (colour, paint) = CarPaints[i];
            // Subtracting 2 centres exactly five cars: x = -470, -235, 0, 235, 470. Adding a
            // colour to CarPaints means changing this offset too. Odd indexes sit 70 lower, which
            // staggers the row.
            var x = (i - 2f) * 235f;
            var rect = UiBuilder.Placed(CarName(colour), canvas, new Vector2(0.5f, 0.5f), new Vector2(x, i % 2 == 0 ? 10f : -60f), new Vector2(220f, 110f));
            var car = rect.GameObject;
            // The paint is part of the art key as six hex digits, so blue asks for
            // "miami_car:2A7AFF".
            car.AddComponent<Image>().Sprite = StageObjectArt.Get("miami_car:" + paint.ToString("X6", CultureInfo.InvariantCulture), 220, 110);
            car.AddComponent<Button>().OnClick.AddListener(() => game.OnCarSelected(car));
            game.Cars.Add(new MiamiCarDefinition(car, colour));
        }

        // Parked far to the left and inactive. On an arrest the clip activates the cruiser and
        // places it anew relative to the chosen car, so this position is only its resting place.
        var police = UiBuilder.Placed("PoliceCar", canvas, new Vector2(0.5f, 0.5f), new Vector2(-1400f, -70f), new Vector2(220f, 110f));
        police.GameObject.AddComponent<Image>().Sprite = StageObjectArt.Get("miami_police_car", 220, 110);
        police.GameObject.SetActive(false);
        clip.PoliceCar = police;
        var caption = UiBuilder.PlacedLabel("Outcome", canvas, new Vector2(0.5f, 0.5f), new Vector2(0f, 170f), new Vector2(900f, 90f), string.Empty, 72f, Neon);
        caption.OutlineWidth = 5f;
        caption.OutlineColor = UiBuilder.OutlineColor;
        caption.GameObject.SetActive(false);
        clip.Caption = caption;
        game.Instructions = Hint(canvas, "Pick your getaway car");
        return game;
    }

    /// <summary>Stage 3: ten bank boxes behind the vault door, the picks left, three hearts and the alarm light.</summary>
    public static MiamiStage3 BuildVault()
    {
        var canvas = Frame("Vault", "THE BANK VAULT", "HEIST 3 OF 3");
        var game = new GameObject("BonusGame").AddComponent<MiamiStage3>();
        var shut = StageObjectArt.Get("miami_bank_box", 140, 140);
        var open = StageObjectArt.Get("miami_box_open", 140, 140);
        for (var i = 0; i < MiamiHeistStage.Boxes; i++)
        {
            // Five columns centred on zero, x = -350 to 350 in steps of 175; indexes 0 to 4 form
            // the upper row and 5 to 9 the lower.
            var x = ((i % 5) - 2f) * 175f;
            var y = i < 5 ? 60f : -120f;
            var rect = UiBuilder.Placed(BoxName(i), canvas, new Vector2(0.5f, 0.5f), new Vector2(x, y), new Vector2(140f, 140f));
            var box = rect.GameObject;
            var hit = box.AddComponent<Image>();
            hit.Sprite = shut;
            // With alpha 0 the box's own image shows nothing; what the player sees comes from the
            // Front and Open child pictures, while the button sits on this parent.
            hit.Color = new Color(1f, 1f, 1f, 0f);
            StageSceneFrame.Picture(rect, MiamiStage3.Front, shut, true);
            StageSceneFrame.Picture(rect, MiamiStage3.Open, open, false);
            ValueLabel(rect, MiamiStage3.BoxValue, BonusGameBase.CWinLabel);
            ValueLabel(rect, game.WinLabelTag, BonusGameBase.CLooseLabel);
            box.AddComponent<Button>().OnClick.AddListener(() => game.OnObjectClick(box));
            game.Objects.Add(box);
        }

        var panel = UiBuilder.Placed("PicksLeft", canvas, new Vector2(0.5f, 1f), new Vector2(-250f, -180f), new Vector2(300f, 60f));
        game.UIElements.Add(UiBuilder.Panel(panel, new Color(0.1f, 0.02f, 0.12f, 0.92f)));
        game.UIElements.Add(UiBuilder.PlacedLabel("Caption", panel, new Vector2(0f, 0.5f), new Vector2(90f, 0f), new Vector2(170f, 40f), "PICKS LEFT", 24f, Aqua));
        game.PicksLeftText = UiBuilder.PlacedLabel("PicksLeftText", panel, new Vector2(1f, 0.5f), new Vector2(-50f, 0f), new Vector2(80f, 50f), MiamiStage3.Picks.ToString(CultureInfo.InvariantCulture), 40f, UiBuilder.TitleColor);
        game.UIElements.Add(game.PicksLeftText);
        var heart = StageObjectArt.Get("miami_heart", 56, 56);
        for (var i = 0; i < 3; i++)
        {
            // Hearts stand at x = 150, 220 and 290 from the top centre. Each goes into Hearts and
            // also into UIElements, together with the picks panel and its texts.
            var rect = UiBuilder.Placed("Heart " + i.ToString(CultureInfo.InvariantCulture), canvas, new Vector2(0.5f, 1f), new Vector2(150f + (i * 70f), -180f), new Vector2(56f, 56f));
            var image = rect.GameObject.AddComponent<Image>();
            image.Sprite = heart;
            game.Hearts.Add(image);
            game.UIElements.Add(image);
        }

        var alarm = UiBuilder.Fill("AlarmEffect", canvas, new Color(1f, 0.1f, 0.15f, 0.22f), false);
        alarm.GameObject.SetActive(false);
        game.AlarmEffect = alarm.GameObject;

        // Created after the boxes, so the door comes later among the canvas's children and covers
        // the middle of the grid.
        var door = UiBuilder.Placed("VaultDoor", canvas, new Vector2(0.5f, 0.5f), new Vector2(0f, -30f), new Vector2(460f, 460f));
        door.GameObject.AddComponent<Image>().Sprite = StageObjectArt.Get("miami_vault", 460, 460);
        var intro = new GameObject("VaultIntro");
        var animator = intro.AddComponent<Animator>();
        animator.Controller = new AnimatorControllerBuilder("MiamiVaultIntro").Bool(MiamiVaultIntro.IsFinished).State("Idle").Build();
        intro.AddComponent<MiamiVaultIntro>().Door = door;
        game.ClipAnimator = animator;
        game.Instructions = Hint(canvas, "Open the bank boxes");
        return game;
    }

    /// <summary>
    /// Declares the parameters by name, with a single Idle state; the visible motion comes from the
    /// tweens in MiamiGetawayClip, which sets Finish to 1 at its end. Trigger names are built from
    /// the enum member, for example "ChooseBlueCar" and "BlueCarSuccess", so renaming a colour
    /// renames its triggers.
    /// </summary>
    private static AnimatorController GetawayController()
    {
        var builder = new AnimatorControllerBuilder("MiamiGetaway").Int(MiamiStage2.Finish).Trigger("Fail");
        foreach (var (colour, _) in CarPaints)
        {
            builder.Trigger("Choose" + colour + "Car").Trigger(colour + "CarSuccess");
        }

        return builder.State("Idle").Build();
    }

    // The stage's frame: the sunset backdrop, its sound, the title and the heist's step.
    private static RectTransform Frame(string name, string title, string step)
    {
        var canvas = StageSceneFrame.Create("Miami" + name + "Canvas", Sunset);
        // MiamiBGSoundController.Play does nothing without an instance, so each stage's frame
        // brings its own controller.
        new GameObject(nameof(MiamiBGSoundController)).AddComponent<MiamiBGSoundController>();
        var heading = UiBuilder.PlacedLabel("Title", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(1000f, 70f), title, 52f, Neon);
        heading.OutlineWidth = 4f;
        heading.OutlineColor = UiBuilder.OutlineColor;
        UiBuilder.PlacedLabel("Stage", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -112f), new Vector2(600f, 40f), step, 28f, Aqua);
        return canvas;
    }

    /// <summary>
    /// Returns the object rather than the text because the stage keeps it as Instructions; the
    /// range switches it off at the first shot.
    /// </summary>
    private static GameObject Hint(RectTransform canvas, string text) =>
        UiBuilder.PlacedLabel("Hint", canvas, new Vector2(0.5f, 0f), new Vector2(0f, 26f), new Vector2(800f, 44f), text, 34f, UiBuilder.LabelColor).GameObject;

    /// <summary>
    /// Wraps the text in a named parent that starts inactive, so switching on the parent reveals
    /// the value. The text is no raycast target, so a shown number does not catch taps meant for
    /// the button beneath.
    /// </summary>
    private static Text ValueLabel(RectTransform parent, string name, Color colour)
    {
        var rect = UiBuilder.Placed(name, parent, new Vector2(0.5f, 0.5f), new Vector2(0f, 0f), new Vector2(200f, 56f));
        var label = UiBuilder.Label("Text", rect, string.Empty, 38f, colour);
        label.OutlineWidth = 4f;
        label.OutlineColor = UiBuilder.OutlineColor;
        label.RaycastTarget = false;
        rect.GameObject.SetActive(false);
        return label;
    }
}
