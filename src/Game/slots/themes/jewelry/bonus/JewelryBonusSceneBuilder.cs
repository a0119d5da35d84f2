/*
 * Builds the Jewelry bonus scene from code and wires its parts together. AddScene stores a factory
 * under the slot's scene key, and running it calls Build, which creates the canvas, the sound
 * controller, the woman, the stages and the bubbles, and hands them to the JewelryBG component it
 * returns. The stage index ties the parts together: names, pictures and hints are parallel arrays,
 * and Woman.SetStageSelection reads 0 as the dress, 1 as the earring and 2 as the bag. Reordering
 * the stages therefore means changing all of these together.
 */
using SlotClient.Engine.Scenes;
using SlotClient.Game.Frame.Presentation.Texts;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Themes.Aztecs.Bonus;
using Color = SlotClient.Engine.Mathematics.Color;

namespace SlotClient.Game.Slots.Themes.Jewelry.Bonus;

/// <summary>Builds the Jewelry bonus scene in code: the woman on the left, the three selection stages on the right, the total and the bubbles.</summary>
public static class JewelryBonusSceneBuilder
{
    /// <summary>Items of each stage.</summary>
    public const int Items = 3;

    /// <summary>Seconds per letter of the woman's typed lines: a line is read out well within the 6 s its bubble shows.</summary>
    public const float LetterSeconds = 0.06f;

    /// <summary>The stages in play order.</summary>
    public static readonly string[] StageNames = ["Dress", "Earrings", "Bag"];

    // What each stage offers, drawn white to be tinted by its choice's colour.
    private static readonly string[] Pictures = ["dress", "earring", "bag"];

    /// <summary>
    /// Hints by stage index. Build reads one for each entry of StageNames, so a shorter array would
    /// throw there.
    /// </summary>
    private static readonly string[] Messages = ["Choose a dress for the ball", "Now the earrings to go with it", "And last, a bag"];
    private static readonly Color Velvet = new(0.36f, 0.1f, 0.3f);
    private static readonly Color Bubble = new(0.95f, 0.92f, 0.97f);
    private static readonly Color Ink = new(0.2f, 0.08f, 0.2f);

    /// <summary>
    /// The index counts from zero, so stage 1 with index 2 gives "Earrings 2".
    /// </summary>
    public static string ItemName(int stage, int index) => StageNames[stage] + " " + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>Registers the bonus scene with the theme.</summary>
    public static void AddScene(Dictionary<string, Action<Scene>> scenes, string slotName)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        // Assigning through the indexer replaces an earlier entry for the same key, where Add
        // would throw.
        scenes[slotName + "BonusGame1"] = static _ => Build();
    }

    /// <summary>
    /// StageList must be filled before the game's Start runs, because Start initialises and
    /// subscribes to the stages it finds there.
    /// </summary>
    public static JewelryBG Build()
    {
        var canvas = StageSceneFrame.Create("JewelryBonusCanvas", new Color(0.5f, 0.16f, 0.42f));
        var sounds = new GameObject(nameof(JewelryBGSoundController)).AddComponent<JewelryBGSoundController>();
        for (var i = 0; i <= StageNames.Length; i++)
        {
            sounds.Replicas.Add(PlaceholderSound.Clip("jewelry bonus line " + i.ToString(CultureInfo.InvariantCulture)));
        }

        var game = new GameObject("BonusGame").AddComponent<JewelryBG>();
        game.StageSwitchAnimator = game.GameObject.AddComponent<Animator>();
        game.Woman = BuildWoman(canvas);
        for (var s = 0; s < StageNames.Length; s++)
        {
            game.StageList.Add(BuildStage(canvas, s));
            game.MessageList.Add(Messages[s]);
        }

        game.TotalWinLabel = StageWinCounter.Panel("TotalWin", canvas, new Vector2(0.5f, 1f), new Vector2(160f, -60f), new Vector2(520f, 84f), Velvet);
        // Both bubbles share one spot. They do not overlap in time, since a pick hides the hint
        // and the closing bubble opens 2 s after the last stage completes.
        game.Hint = BubbleText(canvas, "HintBubble", new Vector2(-10f, 205f));
        game.WinHint = BubbleText(canvas, "WinBubble", new Vector2(-10f, 205f));
        game.WinMessage = "I am ready for the ball!";
        return game;
    }

    private static Woman BuildWoman(RectTransform canvas)
    {
        var holder = UiBuilder.Placed("Woman", canvas, new Vector2(0.5f, 0.5f), new Vector2(-420f, -30f), new Vector2(240f, 520f));
        var woman = holder.GameObject.AddComponent<Woman>();
        woman.Cat = Figure(holder, "Cat", new Vector2(90f, -220f), new Vector2(70f, 60f), "cat_sitting", true);
        woman.FirstPosition = Figure(holder, "FirstPosition", Vector2.Zero, new Vector2(130f, 480f), "woman", true);
        woman.SecondPosition = Figure(holder, "SecondPosition", Vector2.Zero, new Vector2(130f, 480f), "woman", false);
        // The dress, earring and bag hang under the second pose, so they stay hidden until the
        // dress pick activates it, and they grow with it in the final pose.
        var pose = woman.SecondPosition.GameObject.RectTransform!;
        woman.Dress = Figure(pose, "Dress", new Vector2(0f, -40f), new Vector2(170f, 300f), "dress", false);
        woman.Earring = Figure(pose, "Earring", new Vector2(22f, 158f), new Vector2(24f, 34f), "earring", false);
        woman.Bag = Figure(pose, "Bag", new Vector2(-78f, -20f), new Vector2(70f, 60f), "bag", false);
        return woman;
    }

    // A figure drawn as what it is; the dress, earring and bag are white, to take the colour the player picks.
    private static Animator Figure(RectTransform parent, string name, Vector2 position, Vector2 size, string picture, bool active)
    {
        // Image and Animator sit on the same object because Woman.PutOn starts from the Animator
        // and looks up the Image beside it to tint it.
        var rect = UiBuilder.Placed(name, parent, new Vector2(0.5f, 0.5f), position, size);
        rect.GameObject.AddComponent<Image>().Sprite = StageObjectArt.Get(picture, (int)size.X, (int)size.Y);
        rect.GameObject.SetActive(active);
        return rect.GameObject.AddComponent<Animator>();
    }

    private static SelectionStage BuildStage(RectTransform canvas, int stageIndex)
    {
        var holder = UiBuilder.Placed(StageNames[stageIndex] + " Stage", canvas, new Vector2(0.5f, 0.5f), new Vector2(160f, -40f), new Vector2(900f, 300f));
        var stage = holder.GameObject.AddComponent<SelectionStage>();
        // SelectionStage.Start fetches this Animator from its own object to blink the items.
        holder.GameObject.AddComponent<Animator>();
        for (var i = 0; i < Items; i++)
        {
            // Centres the row on the holder: three items land at -280, 0 and 280, leaving 60
            // between boxes 220 wide.
            var x = (i - ((Items - 1) * 0.5f)) * 280f;
            var rect = UiBuilder.Box(ItemName(stageIndex, i), holder, new Vector2(0.5f, 0.5f), new Vector2(x, 0f), new Vector2(220f, 240f), Velvet);
            rect.GameObject.GetComponent<Image>()!.RaycastTarget = true;
            rect.GameObject.AddComponent<Button>();
            var look = UiBuilder.Placed("Look", rect, new Vector2(0.5f, 0.5f), new Vector2(0f, 30f), new Vector2(120f, 130f)).GameObject.AddComponent<Image>();
            look.Sprite = StageObjectArt.Get(Pictures[stageIndex], 120, 130);
            // Woman.PutOn picks its colour with the same index and modulo, so the part she puts on
            // matches the item tapped.
            look.Color = Woman.ChoiceColors[i % Woman.ChoiceColors.Length];
            look.RaycastTarget = false;
            UiBuilder.PlacedLabel("Name", rect, new Vector2(0.5f, 1f), new Vector2(0f, 22f), new Vector2(220f, 40f), StageNames[stageIndex], 26f, UiBuilder.LabelColor).RaycastTarget = false;
            var label = StageSceneFrame.ValueLabel("Value", rect, new Vector2(0.5f, 0f), new Vector2(0f, 34f), new Vector2(220f, 50f), 40f, Item.WinColor);
            var item = rect.GameObject.AddComponent<Item>();
            item.WinLabel = label;
            // The position in this list becomes the selection id reported at the pick.
            stage.ItemList.Add(item);
        }

        // Stages start hidden; JewelryBG.NextStage activates the one whose turn it is.
        holder.GameObject.SetActive(false);
        return stage;
    }

    // The woman's lines are typed out letter by letter in their bubble.
    private static TypedText BubbleText(RectTransform canvas, string name, Vector2 position)
    {
        var bubble = UiBuilder.Box(name, canvas, new Vector2(0.5f, 0.5f), position, new Vector2(560f, 80f), Bubble);
        // The label sits directly in the box because JewelryBG shows and hides a bubble through
        // the text's parent.
        var text = UiBuilder.Label("Text", bubble, string.Empty, 30f, Ink);
        var typed = text.GameObject.AddComponent<TypedText>();
        // At 0.06 s a letter, the longest hint, 30 characters with spaces, takes about 1.8 s.
        typed.PrintDelay = LetterSeconds;
        bubble.GameObject.SetActive(false);
        return typed;
    }
}
