/*
 * Assembles the whole bonus stage from code and returns its ZooBG with the references filled in:
 * swim containers and their reward labels, slide container, penguins, total label, top panel and
 * hint. Build works from the canvas outwards, and the small helpers below it make the pictures,
 * texts and figure groups. Everything that appears only during play is created up front and
 * switched off, so play has only to activate it. Lists are filled in loop order, so an index means
 * the same penguin or spot throughout.
 */
using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Zoo.Bonus;

/// <summary>Builds the Zoo penguin scene in code: the water with its swimming spots, the slide, the floe with the penguins in a row, the top panel with the total and the blinking hint.</summary>
public static class ZooBonusSceneBuilder
{
    /// <summary>The game's scene name.</summary>
    public const string SceneName = ZooTheme.SlotName + "BonusGame1";

    /// <summary>Name of penguin <c>i</c>, as a player's click finds it.</summary>
    public const string PenguinName = "Penguin ";

    /// <summary>The hint's text.</summary>
    public const string HintText = "TAP A PENGUIN!";

    /// <summary>
    /// Sets both the row on the floe and the figures in each container, so every penguin index has
    /// a figure at each swim spot and on the slide.
    /// </summary>
    private const int Penguins = 5;
    private const float PenguinStep = 190f;

    /// <summary>
    /// Offsets from the canvas centre; each entry yields one swim container and one reward label,
    /// stored at the same index in the stage's two lists.
    /// </summary>
    private static readonly Vector2[] SwimSpots = [new(-420f, 90f), new(-150f, 150f), new(130f, 80f), new(390f, 150f)];
    private static readonly Color Sea = new(0.1f, 0.42f, 0.72f);
    private static readonly Color Shade = new(0.02f, 0.1f, 0.22f, 0.85f);
    private static readonly Color Frost = new(0.86f, 0.96f, 1f);

    /// <summary>Name of penguin <paramref name="index"/>.</summary>
    public static string Name(int index) => PenguinName + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>Builds the scene; its penguins take taps at once.</summary>
    public static ZooBG Build()
    {
        var canvas = StageSceneFrame.Create("ZooBonusCanvas", Sea);
        // ZooBGSoundController.Play does nothing while no controller instance exists, so the scene
        // brings its own.
        new GameObject(nameof(ZooBGSoundController)).AddComponent<ZooBGSoundController>();
        var stage = new GameObject("BonusGame").AddComponent<ZooBG>();
        // The three penguin sprites are made once here and shared by all the figures that show
        // them.
        var standing = ZooArt.Penguin(false);
        var cheering = ZooArt.Penguin(true);
        var swimming = ZooArt.SwimmingPenguin();

        for (var i = 0; i < SwimSpots.Length; i++)
        {
            var spot = UiBuilder.Placed("Swim " + i.ToString(CultureInfo.InvariantCulture), canvas, new Vector2(0.5f, 0.5f), SwimSpots[i], new Vector2(170f, 150f));
            Image(spot, "Hole", ZooArt.WaterHole(), new Vector2(0f, -40f), new Vector2(170f, 85f));
            var container = Container(spot, "Figures", swimming, new Vector2(0f, -10f), new Vector2(140f, 140f));
            stage.SwimContainerList.Add(container);
            var label = Label(spot, "Reward", new Vector2(0f, 70f), 30f, UiBuilder.TitleColor);
            label.GameObject.SetActive(false);
            stage.InWaterRewardLabels.Add(label);
        }

        var slide = UiBuilder.Placed("Slide", canvas, new Vector2(1f, 0.5f), new Vector2(-150f, -40f), new Vector2(240f, 190f));
        Image(slide, "Chute", ZooArt.Slide(), Vector2.Zero, new Vector2(240f, 190f));
        stage.SlideContainer = Container(slide, "Figures", standing, new Vector2(-30f, 30f), new Vector2(110f, 110f));

        var floe = UiBuilder.Placed("Floe", canvas, new Vector2(0.5f, 0f), new Vector2(-60f, 130f), new Vector2(1040f, 230f));
        Image(floe, "Ice", ZooArt.IceFloe(), Vector2.Zero, new Vector2(1040f, 230f));
        for (var i = 0; i < Penguins; i++)
        {
            // Centres the row on the floe: with five penguins the offsets are -2 to 2 steps,
            // giving x = -380, -190, 0, 190 and 380.
            var place = UiBuilder.Placed(Name(i), floe, new Vector2(0.5f, 0.5f), new Vector2((i - ((Penguins - 1) * 0.5f)) * PenguinStep, 60f), new Vector2(150f, 150f));
            var penguin = place.GameObject.AddComponent<Penguin>();
            var figure = Image(place, "Figure", standing, Vector2.Zero, new Vector2(150f, 150f));
            // The Image helper turns raycasts off; the figure needs them back on because its own
            // object carries the Button that takes the tap.
            figure.RaycastTarget = true;
            penguin.Figure = figure;
            penguin.CheerSprite = cheering;
            penguin.ClickListener = figure.GameObject.AddComponent<Button>();
            penguin.RewardLabel = Label(place, "Reward", new Vector2(0f, 92f), 28f, UiBuilder.TitleColor);
            penguin.RewardLabel.GameObject.SetActive(false);
            stage.Penguins.Add(penguin);
        }

        var top = UiBuilder.Placed("TopPanel", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -50f), new Vector2(620f, 76f));
        UiBuilder.Panel(top, Shade);
        UiBuilder.PlacedLabel("Caption", top, new Vector2(0.5f, 0.5f), new Vector2(-150f, 0f), new Vector2(280f, 56f), "TOTAL WIN", 32f, Frost).RaycastTarget = false;
        stage.TotalWinLabel = Label(top, "Total", new Vector2(130f, 0f), 40f, UiBuilder.TitleColor);
        // Label creates its text empty, so the total needs a starting value to show before
        // anything is won.
        stage.TotalWinLabel.SetText("0");
        stage.TopPanel = top.GameObject;

        var hint = UiBuilder.PlacedLabel("Hint", canvas, new Vector2(0.5f, 0f), new Vector2(0f, 290f), new Vector2(600f, 50f), HintText, 34f, Frost);
        hint.OutlineWidth = 3f;
        hint.OutlineColor = UiBuilder.OutlineColor;
        hint.RaycastTarget = false;
        // Grows to 1.08 in 0.6 seconds and back in another 0.6, without end; the link ends the
        // tween along with the hint's object, which an endless loop would otherwise outlive.
        hint.Transform.TweenScale(1.08f, 0.6f).SetLoops(-1, LoopType.Yoyo).SetLink(hint.GameObject);
        stage.BlincContainerObject = hint.GameObject;
        return stage;
    }

    // A place with one figure per penguin id, each a copy of the same picture.
    private static PenguinsContainer Container(RectTransform parent, string name, Sprite figure, Vector2 position, Vector2 size)
    {
        var rect = UiBuilder.Placed(name, parent, new Vector2(0.5f, 0.5f), position, size);
        var container = rect.GameObject.AddComponent<PenguinsContainer>();
        for (var i = 0; i < Penguins; i++)
        {
            var image = Image(rect, "Penguin" + i.ToString(CultureInfo.InvariantCulture), figure, Vector2.Zero, size);
            // The position in PenguinList equals the penguin's index, so the order of adding
            // matters.
            container.PenguinList.Add(image.GameObject);
            // All five figures share one position and picture, so they start hidden and the place
            // looks empty until one is activated.
            image.GameObject.SetActive(false);
        }

        return container;
    }

    /// <summary>
    /// Adds a centred picture that keeps its proportions inside the given size and lets taps
    /// through, so scenery cannot catch a tap meant for a penguin.
    /// </summary>
    private static Image Image(RectTransform parent, string name, Sprite sprite, Vector2 position, Vector2 size)
    {
        var image = UiBuilder.Placed(name, parent, new Vector2(0.5f, 0.5f), position, size).GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// Adds an empty outlined text in a fixed 200 by 44 box; it ignores taps, as a reward label
    /// sits close to the penguin it belongs to.
    /// </summary>
    private static Text Label(RectTransform parent, string name, Vector2 position, float size, Color colour)
    {
        var label = UiBuilder.PlacedLabel(name, parent, new Vector2(0.5f, 0.5f), position, new Vector2(200f, 44f), string.Empty, size, colour);
        label.OutlineWidth = 2.5f;
        label.OutlineColor = UiBuilder.OutlineColor;
        label.RaycastTarget = false;
        return label;
    }
}
