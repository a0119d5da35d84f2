/*
 * Assembles the pigs bonus scene as a tree of UI objects under one canvas and hands back the game
 * component wired to it. Build creates the canvas and the game first, since the helpers parent
 * their objects to the one and fill the other. The house and wolf helpers return the rectangle the
 * game keeps and also store further parts on it, such as the windows by floor, the glow controller
 * and the wind. List order matters throughout, because windows, glows and pigs are later looked up
 * by index.
 */
using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Pigs.Bonus;

/// <summary>Builds the house of windows in code: the sky and the meadow, the wolf with his breath, the brick house of three floors of windows, and the two panels.</summary>
public static class PigsBonusSceneBuilder
{
    /// <summary>The game's scene name.</summary>
    public const string SceneName = PigsTheme.SlotName + "BonusGame1";

    /// <summary>Windows on a floor.</summary>
    public const int Windows = 5;

    /// <summary>Height of a floor of the house.</summary>
    public const float FloorHeight = 220f;

    private const float HouseWidth = 660f;
    private const float RoofHeight = 120f;
    /// <summary>
    /// The house begins at half size, so the sizes and offsets inside it are in unscaled units and
    /// appear halved until its scale changes.
    /// </summary>
    private const float HouseStartScale = 0.5f;
    /// <summary>
    /// Distance between window centres. Windows are 104 wide, so 124 leaves a gap of 20, and five
    /// of them span 4 * 124 + 104 = 600 of the wall's 660.
    /// </summary>
    private const float WindowStep = 124f;

    private static readonly Color Sky = new(0.45f, 0.72f, 0.95f);
    private static readonly Color Meadow = new(0.36f, 0.62f, 0.24f);
    private static readonly Color Roof = new(0.42f, 0.16f, 0.1f);
    private static readonly Color Ink = new(0.3f, 0.12f, 0.02f);
    private static readonly Color Glow = new(1f, 0.9f, 0.45f, 0.35f);
    private static readonly Color PanelColor = new(0.24f, 0.1f, 0.05f, 0.92f);

    /// <summary>Builds the game; the opening scene plays once it starts.</summary>
    public static PigsBonusGame Build()
    {
        var canvas = StageSceneFrame.Create("PigsBonusCanvas", Sky);
        new GameObject(nameof(PigsBGSoundController)).AddComponent<PigsBGSoundController>();
        var stage = new GameObject("BonusGame").AddComponent<PigsBonusGame>();

        var meadow = UiBuilder.Placed("Meadow", canvas, new Vector2(0.5f, 0f), new Vector2(0f, 90f), new Vector2(1400f, 180f));
        Picture(meadow, PlaceholderArt.Panel(1400, 180, Meadow));

        stage.HouseRect = BuildHouse(canvas, stage);
        stage.WolfRect = BuildWolf(canvas, stage);
        stage.UiTop = BuildTop(canvas);
        stage.UiBottom = BuildBottom(canvas);
        return stage;
    }

    /// <summary>
    /// Adds one FloorWindows per floor to the stage, and one glow per floor to the gradient
    /// controller, both from floor 0 up, so the same index names the same floor in each list.
    /// </summary>
    private static RectTransform BuildHouse(RectTransform canvas, PigsBonusGame stage)
    {
        var height = (PigsBonusGame.Floors * FloorHeight) + RoofHeight;
        var house = UiBuilder.Placed("House", canvas, new Vector2(0.5f, 0.5f), new Vector2(140f, 0f), new Vector2(HouseWidth, height));
        house.Transform.LocalScale = Vector3.One * HouseStartScale;
        var gradient = house.GameObject.AddComponent<PigsFloorGradientController>();
        for (var floor = 0; floor < PigsBonusGame.Floors; floor++)
        {
            // Floors stack upwards from the bottom edge: the half step puts floor 0 at 110 and
            // floor 1 at 330, the middle of their 220-high bands.
            var band = UiBuilder.Placed("Floor " + floor.ToString(CultureInfo.InvariantCulture), house, new Vector2(0.5f, 0f), new Vector2(0f, (floor + 0.5f) * FloorHeight), new Vector2(HouseWidth, FloorHeight));
            Picture(band, PigsArt.Wall((int)HouseWidth, (int)FloorHeight, floor % 2 != 0));
            var glow = Picture(UiBuilder.Stretched("Glow", band), PlaceholderArt.Panel((int)HouseWidth, (int)FloorHeight, Glow));
            // The glow starts invisible. Its soft 0.35 alpha is in the sprite's colour, while the
            // image's own alpha is what PigsFloorGradientController fades between 0 and 1.
            glow.Color = new Color(1f, 1f, 1f, 0f);
            gradient.Floors.Add(new FloorImages([glow]));
            var windows = new FloorWindows();
            for (var w = 0; w < Windows; w++)
            {
                windows.Windows.Add(BuildWindow(band, w));
            }

            stage.FloorWindowsList.Add(windows);
        }

        // Hangs 60 below the top edge, filling the 120 that the house's height adds above the
        // floors. The extra 60 of width gives an overhang of 30 on each side.
        var roof = UiBuilder.Placed("Roof", house, new Vector2(0.5f, 1f), new Vector2(0f, -RoofHeight * 0.5f), new Vector2(HouseWidth + 60f, RoofHeight));
        Picture(roof, PlaceholderArt.Panel((int)HouseWidth + 60, (int)RoofHeight, Roof));
        var crest = UiBuilder.Placed("Crest", roof, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(120f, 120f));
        Picture(crest, PigsArt.Picture("brick_house", 120, 120));
        stage.FloorGradientController = gradient;
        return house;
    }

    private static PigsBonusGameWindow BuildWindow(RectTransform band, int index)
    {
        // Centres the row on the band: with five windows, index 0 lands at -248, index 2 at 0 and
        // index 4 at 248.
        var rect = UiBuilder.Placed("Window " + index.ToString(CultureInfo.InvariantCulture), band, new Vector2(0.5f, 0.5f), new Vector2((index - ((Windows - 1) * 0.5f)) * WindowStep, 0f), new Vector2(104f, 150f));
        var window = rect.GameObject.AddComponent<PigsBonusGameWindow>();
        Picture(UiBuilder.Stretched("Room", rect), PigsArt.Room(104, 150));
        // The three faces share one spot. The window shows one by its index in Pigs and hides them
        // by alpha, so they must be added in pig order.
        for (var pig = 0; pig < 3; pig++)
        {
            var face = Picture(UiBuilder.Placed("Pig " + pig.ToString(CultureInfo.InvariantCulture), rect, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(96f, 96f)), PigsArt.Pig(pig, 96));
            window.Pigs.Add(face);
        }

        var text = UiBuilder.Label("Win", rect, string.Empty, 26f, Color.White);
        text.OutlineWidth = 3f;
        text.OutlineColor = Ink;
        window.TextWin = text;
        // Added after the room, faces and text so that it covers them. It doesn't go through
        // Picture, which would switch off RaycastTarget; the shutters are the image that takes
        // taps for the button on their parent.
        var shutters = UiBuilder.Stretched("Shutters", rect).GameObject.AddComponent<Image>();
        shutters.Sprite = PigsArt.Shutters(104, 150);
        window.ImageWindow = shutters;
        window.ButtonWindow = rect.GameObject.AddComponent<Button>();
        return window;
    }

    private static RectTransform BuildWolf(RectTransform canvas, PigsBonusGame stage)
    {
        var wolf = UiBuilder.Placed("Wolf", canvas, new Vector2(0f, 0.5f), new Vector2(600f, -40f), new Vector2(320f, 320f));
        Picture(wolf, PigsArt.Picture("animal_wolf_big", 320, 320));
        var wind = UiBuilder.Placed("Wind", wolf, new Vector2(1f, 0.5f), new Vector2(120f, 20f), new Vector2(240f, 120f));
        var gust = PlaceholderArt.Panel(220, 14, new Color(0.95f, 0.98f, 1f));
        for (var i = 0; i < 3; i++)
        {
            // The streaks sit at heights -36, 0 and 36, each shifted 24 further right and 30
            // shorter than the last: 220, 190 and 160 wide.
            var streak = Picture(UiBuilder.Placed("Gust " + i.ToString(CultureInfo.InvariantCulture), wind, new Vector2(0.5f, 0.5f), new Vector2(i * 24f, (i - 1) * 36f), new Vector2(220f - (i * 30f), 14f)), gust);
            streak.Color = new Color(1f, 1f, 1f, 0.7f);
        }
        // The wind stays inactive until the game turns it on through WolfWind.
        wind.GameObject.SetActive(false);
        stage.WolfWind = wind.GameObject;
        return wolf;
    }

    /// <summary>
    /// The position given here is the panel's open place: PigsBonusGameUI records it on waking and
    /// slides back to it, so the rectangle is placed before the component is added.
    /// </summary>
    private static PigsBonusGameUI BuildTop(RectTransform canvas)
    {
        var top = UiBuilder.Placed("TopPanel", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -44f), new Vector2(820f, 72f));
        UiBuilder.Panel(top, PanelColor);
        UiBuilder.Label("Hint", top, "OPEN THE WINDOWS: FIND THE PIGS BEFORE THE WOLF!", 28f, UiBuilder.TitleColor);
        var panel = top.GameObject.AddComponent<PigsBonusGameUI>();
        panel.Type = PigsBonusGameUI.UIType.Top;
        return panel;
    }

    private static PigsBonusGameUI BuildBottom(RectTransform canvas)
    {
        var bottom = UiBuilder.Placed("BottomPanel", canvas, new Vector2(0.5f, 0f), new Vector2(0f, 66f), new Vector2(1060f, 112f));
        UiBuilder.Panel(bottom, PanelColor);
        var panel = bottom.GameObject.AddComponent<PigsBonusGameUI>();
        panel.Type = PigsBonusGameUI.UIType.Bottom;
        panel.TxtCoins = Value(bottom, "Coins", "COINS", -390f);
        panel.TxtMult = Value(bottom, "Multiplier", "MULTIPLIER", -150f);
        panel.TxtTotal = Value(bottom, "Total", "TOTAL", 90f);
        for (var pig = 0; pig < 3; pig++)
        {
            var spot = UiBuilder.Placed("Pig " + pig.ToString(CultureInfo.InvariantCulture), bottom, new Vector2(0.5f, 0.5f), new Vector2(300f + (pig * 95f), 0f), new Vector2(90f, 90f));
            // The glow is the spot's own image and the face a child stretched over it.
            // HighlightPig uses one index for both lists, so they must grow together.
            var light = Picture(spot, PlaceholderArt.Panel(90, 90, PigsArt.PigColors[pig]));
            panel.PigsHighlight.Add(light);
            panel.PigImages.Add(Picture(UiBuilder.Stretched("Face", spot), PigsArt.Pig(pig, 90)));
        }

        return panel;
    }

    /// <summary>
    /// Builds a fixed caption above an empty value label and returns only the value, which the
    /// panel rewrites. Callers space columns 240 apart, leaving 20 between these 220-wide labels.
    /// </summary>
    private static Text Value(RectTransform panel, string name, string caption, float x)
    {
        UiBuilder.PlacedLabel(name + "Caption", panel, new Vector2(0.5f, 0.5f), new Vector2(x, 28f), new Vector2(220f, 30f), caption, 22f, UiBuilder.LabelColor);
        var value = UiBuilder.PlacedLabel(name + "Value", panel, new Vector2(0.5f, 0.5f), new Vector2(x, -16f), new Vector2(220f, 50f), string.Empty, 38f, UiBuilder.TitleColor);
        value.OutlineWidth = 3f;
        return value;
    }

    private static Image Picture(RectTransform rect, Sprite sprite)
    {
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        // Decorative pictures ignore pointer hits, so they can't block taps meant for the windows.
        image.RaycastTarget = false;
        return image;
    }
}
