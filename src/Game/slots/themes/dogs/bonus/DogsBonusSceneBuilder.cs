/*
 * Assembles both stage scenes object by object. AddScenes registers the two build methods under
 * the slot's name plus a suffix, and they run only when the registered action is invoked. Both use
 * Stage for the sound controller, the stage component, the tip and the total, Pickable for each
 * dog or stone, and Pack for the place where picked dogs gather. Objects enter ModelList in index
 * order, the order in which the stage hands out the values of the objects left.
 */
using SlotClient.Engine.Scenes;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Themes.Aztecs.Bonus;
using Color = SlotClient.Engine.Mathematics.Color;

namespace SlotClient.Game.Slots.Themes.Dogs.Bonus;

/// <summary>Builds the two Dogs bonus stage scenes in code: the kennel of dogs to pick, then the snowy track of stones.</summary>
public static class DogsBonusSceneBuilder
{
    /// <summary>Dogs of the first stage, in two rows.</summary>
    public const int Dogs = 8;

    /// <summary>Stones on the second stage's track.</summary>
    public const int Stones = 5;

    private const int DogsPerRow = 4;

    private static readonly Color Snow = new(0.55f, 0.7f, 0.85f);
    private static readonly Color Panel = new(0.12f, 0.22f, 0.4f);
    private static readonly Color Harness = new(0.8f, 0.15f, 0.12f);
    /// <summary>
    /// One coat per dog index; BuildStage1 wraps the index, so a ninth dog would take the first
    /// coat again instead of running past the array.
    /// </summary>
    private static readonly Color[] Coats =
    [
        new(0.9f, 0.9f, 0.92f), new(0.35f, 0.3f, 0.28f), new(0.75f, 0.55f, 0.3f), new(0.55f, 0.55f, 0.6f),
        new(0.95f, 0.8f, 0.55f), new(0.2f, 0.2f, 0.22f), new(0.6f, 0.4f, 0.25f), new(0.85f, 0.85f, 0.75f),
    ];

    public static string DogName(int index) => "Dog " + index.ToString(CultureInfo.InvariantCulture);

    public static string StoneName(int index) => "Stone " + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>Registers both stage scenes with the theme.</summary>
    public static void AddScenes(Dictionary<string, Action<Scene>> scenes, string slotName)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        // Assigning by key replaces a builder already registered under that name. The first stage
        // leaves for the scene named by GetBonusStageScene(2), so the suffixes have to agree with
        // it.
        scenes[slotName + "BonusGame1"] = static _ => BuildStage1();
        scenes[slotName + "BonusGame2"] = static _ => BuildStage2();
    }

    public static DogsBGStage1 BuildStage1()
    {
        var canvas = StageSceneFrame.Create("DogsStage1Canvas", Snow);
        var stage = Stage<DogsBGStage1>(canvas);
        // Stage has already set Tip as a child of TopPanel, so the animator sits on the whole
        // panel and not on the text alone.
        stage.TopAnimator = stage.Tip!.GameObject.Transform.Parent!.GameObject.AddComponent<Animator>();
        stage.SelectedDogsController = Pack(canvas, new Vector2(0f, 150f));
        var line = UiBuilder.Box("MainLine", canvas, new Vector2(0.5f, 0.5f), new Vector2(0f, 150f), new Vector2(900f, 6f), Harness);
        line.GameObject.SetActive(false);
        stage.MainLine = line.GameObject;
        // Columns are centred on 0. Dog 5 has column 5 % 4 = 1 and row 5 / 4 = 1, so it stands at
        // x (1 - 1.5) * 210 = -105 and y -165.
        for (var i = 0; i < Dogs; i++)
        {
            // The two rows stand between the pack's harness above and the total below.
            var position = new Vector2(((i % DogsPerRow) - ((DogsPerRow - 1) * 0.5f)) * 210f, -((i / DogsPerRow) * 165f));
            var dog = Pickable<DogModel>(DogName(i), canvas, position, new Vector2(170f, 150f), "kennel");
            // Each dog needs a template of its own: the dictionary of picked dogs compares them by
            // reference and would refuse a shared one as already picked.
            dog.DogTemplate = new DogTemplate("Figure " + i.ToString(CultureInfo.InvariantCulture), Coats[i % Coats.Length]);
            var coat = UiBuilder.Placed("Coat", dog.Transform, new Vector2(0.5f, 0.5f), new Vector2(0f, 14f), new Vector2(100f, 100f)).GameObject.AddComponent<Image>();
            coat.Sprite = DogsStageArt.Face(dog.DogTemplate.Color);
            // Keeps the picture out of hit testing, so a press lands on the kennel image beneath
            // it.
            coat.RaycastTarget = false;
            stage.ModelList.Add(dog);
        }

        return stage;
    }

    public static DogsBGStage2 BuildStage2()
    {
        var canvas = StageSceneFrame.Create("DogsStage2Canvas", Snow);
        var stage = Stage<DogsBGStage2>(canvas);
        var track = UiBuilder.Box("Track", canvas, new Vector2(0.5f, 0.5f), new Vector2(0f, -60f), new Vector2(1100f, 40f), new Color(0.85f, 0.9f, 0.95f));
        track.GameObject.AddComponent<SpriteMaskingPart>();
        for (var i = 0; i < Stones; i++)
        {
            // Five stones centred on 0 stand at x -420, -210, 0, 210 and 420.
            var position = new Vector2((i - ((Stones - 1) * 0.5f)) * 210f, -60f);
            var stone = Pickable<StoneModel>(StoneName(i), canvas, position, new Vector2(150f, 120f), "stone");
            // The id has to equal the index: the stage starts the sleigh at id 0 and builds the
            // move trigger from the id.
            stone.StoneId = i;
            stone.StoneBreakSound = PlaceholderSound.Clip("dogs bonus stone break");
            stage.ModelList.Add(stone);
        }

        // Must come after the stones, since the sleigh takes the x of stone 0, the one the stage
        // assumes it stands at on entry.
        var sleigh = UiBuilder.Placed("Sleigh", canvas, new Vector2(0.5f, 0.5f), new Vector2(stage.ModelList[0].GetComponent<RectTransform>()!.AnchoredPosition.X, 80f), new Vector2(160f, 70f));
        sleigh.GameObject.AddComponent<Image>().Sprite = StageObjectArt.Get("sleigh", 160, 70);
        sleigh.GameObject.SetActive(false);
        stage.Sleigh = sleigh.GameObject;
        stage.SleighAnimator = sleigh.GameObject.AddComponent<Animator>();
        // The pack hangs on the sleigh, so moving the sleigh carries the dogs along.
        stage.SelectedDogsController = Pack(sleigh, new Vector2(0f, 80f));
        stage.WindSource = canvas.GameObject.AddComponent<AudioSource>();
        return stage;
    }

    private static TStage Stage<TStage>(RectTransform canvas)
        where TStage : AbstractDogsBGStage, new()
    {
        new GameObject(nameof(DogsBGSoundController)).AddComponent<DogsBGSoundController>();
        var stage = new GameObject("BonusGame").AddComponent<TStage>();
        var top = UiBuilder.Box("TopPanel", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(760f, 80f), Panel);
        var tip = UiBuilder.Label("Tip", top, string.Empty, 36f, UiBuilder.LabelColor);
        tip.OutlineWidth = 2f;
        var counter = StageWinCounter.Panel("TotalWin", canvas, new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(560f, 90f), Panel);
        counter.GameObject.SetActive(false);
        // Tip and total are declared on the generic DogsBGStage, and its two closed forms share no
        // base type with those properties, so each stage is matched by its own class. A further
        // stage class without a case here would get no tip or total.
        switch (stage)
        {
            case DogsBGStage1 first:
                (first.Tip, first.TotalWinObject, first.TotalWinText) = (tip, counter.GameObject, counter);
                break;
            case DogsBGStage2 second:
                (second.Tip, second.TotalWinObject, second.TotalWinText) = (tip, counter.GameObject, counter);

                // The stones speak for themselves: the second stage sets no tip, so its empty panel stays away.
                top.GameObject.SetActive(false);
                break;
        }

        return stage;
    }

    private static SelectedDogsController Pack(RectTransform parent, Vector2 position)
    {
        var pack = UiBuilder.Placed("Pack", parent, new Vector2(0.5f, 0.5f), position, new Vector2(800f, 140f));
        var controller = pack.GameObject.AddComponent<SelectedDogsController>();
        // These are factories that receive the parent to build under: an ordinary pair has two
        // places, the leader's only one.
        controller.SelectedDogsTemplate = static at => Pair("Pair", at, 2);
        controller.LeaderDogTemplate = static at => Pair("LeaderPair", at, 1);
        return controller;
    }

    private static SelectedDogs Pair(string name, Transform parent, int places)
    {
        var pair = UiBuilder.Placed(name, parent, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(SelectedDogsController.PairWidth, 140f));
        var dogs = pair.GameObject.AddComponent<SelectedDogs>();
        var lines = UiBuilder.Box("Lines", pair, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(SelectedDogsController.PairWidth, 4f), Harness);
        lines.GameObject.SetActive(false);
        dogs.Lines = lines.GameObject;
        for (var i = 0; i < places; i++)
        {
            // A lone leader stands at 0. Two dogs stand at 34 and -34; being 56 high, their places
            // leave a gap of 12, through which the 4 thick line runs.
            var y = places == 1 ? 0f : (i == 0 ? 34f : -34f);
            dogs.DogsContainer.Add(UiBuilder.Placed("Place " + i.ToString(CultureInfo.InvariantCulture), pair, new Vector2(0.5f, 0.5f), new Vector2(0f, y), new Vector2(70f, 56f)));
        }

        return dogs;
    }

    /// <summary>
    /// BonusGameModel's Start looks up the Button and AudioSource on this same object and hides
    /// Reward, so all three must be in place before it runs.
    /// </summary>
    private static TModel Pickable<TModel>(string name, RectTransform canvas, Vector2 position, Vector2 size, string picture)
        where TModel : BonusGameModel<TModel>, new()
    {
        var rect = UiBuilder.Placed(name, canvas, new Vector2(0.5f, 0.5f), position, size);
        rect.GameObject.AddComponent<Image>().Sprite = StageObjectArt.Get(picture, (int)size.X, (int)size.Y);
        rect.GameObject.AddComponent<Button>();
        rect.GameObject.AddComponent<AudioSource>();
        var model = rect.GameObject.AddComponent<TModel>();
        model.ClickSound = PlaceholderSound.Clip("dogs bonus pick");
        var label = UiBuilder.PlacedLabel("Reward", rect, new Vector2(0.5f, 0f), new Vector2(0f, 24f), new Vector2(size.X, 44f), string.Empty, 30f, UiBuilder.TitleColor);
        label.OutlineWidth = 3f;
        label.OutlineColor = UiBuilder.OutlineColor;
        label.RaycastTarget = false;
        model.Reward = label;
        return model;
    }
}
