/*
 * Fills the theme's scene table with two builders, each of which makes a canvas, a stage component
 * with its panels and sound controller, and then the objects the player taps. Both builders share
 * one path: Stage sets up the frame of the game, Pickable makes one door or tile, and the caller
 * appends it to the stage's ObjectList. The stage's Start numbers that list, wires the taps and
 * checks the counts against the server's record, so the lists must be filled before it runs.
 * Nothing is kept here between calls.
 */
using SlotClient.Engine.Scenes;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using Color = SlotClient.Engine.Mathematics.Color;

namespace SlotClient.Game.Slots.Themes.Aztecs.Bonus;

/// <summary>Builds the two Aztecs bonus stage scenes in code: the doors of the temple, then the wall of tiles.</summary>
public static class AztecsBonusSceneBuilder
{
    /// <summary>Doors of the first stage.</summary>
    public const int Doors = 3;

    /// <summary>Tiles of the second stage: three for the win and for each of four missed values.</summary>
    public const int TileColumns = 5;

    /// <summary>
    /// Rows times columns gives 15 tiles, and the second stage accepts only 3 * (missed values +
    /// 1), so a record must bring exactly four missed values. Changing either constant alone makes
    /// the stage end on entry.
    /// </summary>
    public const int TileRows = 3;

    /// <summary>Pictures the tile values are drawn from.</summary>
    public const int Pictures = 8;

    private static readonly Color Stone = new(0.45f, 0.36f, 0.24f);
    private static readonly Color DoorColor = new(0.3f, 0.18f, 0.08f);
    private static readonly Color TileColor = new(0.55f, 0.47f, 0.33f);
    private static readonly Color Gold = new(1f, 0.8f, 0.2f);

    public static string DoorName(int index) => "Door " + index.ToString(CultureInfo.InvariantCulture);

    public static string TileName(int index) => "Tile " + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>Registers both stage scenes with the theme.</summary>
    public static void AddScenes(Dictionary<string, Action<Scene>> scenes, string slotName)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        // Registration only stores the delegates; a scene's objects are made when its entry is
        // invoked. Assigning by key replaces an earlier entry instead of throwing.
        scenes[slotName + "BonusGame1"] = static _ => BuildStage1();
        scenes[slotName + "BonusGame2"] = static _ => BuildStage2();
    }

    public static AztecsBonusGameStage1 BuildStage1()
    {
        var canvas = StageSceneFrame.Create("AztecsStage1Canvas", new Color(0.2f, 0.3f, 0.16f));
        var stage = Stage<AztecsBonusGameStage1>(canvas, "Choose a door of the temple");
        var spacing = 1000f / Doors;
        for (var i = 0; i < Doors; i++)
        {
            // Centres the row on the canvas: with three doors the spacing is about 333, giving x
            // of -333, 0 and 333.
            var x = (i - ((Doors - 1) * 0.5f)) * spacing;
            var door = Pickable<AztecsObjectStage1>(DoorName(i), canvas, new Vector2(x, 0f), new Vector2(240f, 340f), DoorColor, 52f, "door_aztec");
            stage.ObjectList.Add(door);
        }

        return stage;
    }

    public static AztecsBonusGameStage2 BuildStage2()
    {
        var canvas = StageSceneFrame.Create("AztecsStage2Canvas", new Color(0.28f, 0.2f, 0.1f));
        var stage = Stage<AztecsBonusGameStage2>(canvas, "Find three of a kind");
        const float step = 150f;
        for (var row = 0; row < TileRows; row++)
        {
            for (var column = 0; column < TileColumns; column++)
            {
                // Columns run from x -300 to 300 and rows from y 150 down to -150, so the list
                // goes left to right, top to bottom.
                var position = new Vector2((column - ((TileColumns - 1) * 0.5f)) * step, (((TileRows - 1) * 0.5f) - row) * step);
                // The count before adding serves as the index: row 1, column 2 becomes "Tile 7".
                var tile = Pickable<AztecsObjectStage2>(TileName(stage.ObjectList.Count), canvas, position, new Vector2(136f, 136f), TileColor, 30f, "stone_tile");
                stage.ObjectList.Add(tile);
            }
        }

        // The stage removes a picture for each value it draws, so there must be at least one per
        // value: five of these eight are used with four missed values.
        for (var i = 0; i < Pictures; i++)
        {
            stage.ImageList.Add(PlaceholderArt.ReelIcon(AztecsTheme.SlotName, i + 1, 96));
        }

        return stage;
    }

    private static TStage Stage<TStage>(RectTransform canvas, string hint)
        where TStage : AztecsAbstractBonusGame, new()
    {
        // The stages play sounds through this controller's Instance and skip them silently when
        // there is none.
        new GameObject(nameof(AztecsBGSoundController)).AddComponent<AztecsBGSoundController>();
        var stage = new GameObject("BonusGame").AddComponent<TStage>();
        var top = UiBuilder.Box("TopPanel", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(760f, 80f), Stone);
        UiBuilder.Label("Hint", top, hint, 36f, UiBuilder.LabelColor).OutlineWidth = 2f;
        // SetPanel reaches a panel through its Animator and does nothing on null, so without this
        // component the panel would never be shown or hidden.
        stage.TopPanelAnimator = top.GameObject.AddComponent<Animator>();
        var counter = StageWinCounter.Panel("BottomPanel", canvas, new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(560f, 90f), Stone);
        stage.TotalWinTextField = counter;
        stage.BottomPanelAnimator = counter.GameObject.AddComponent<Animator>();
        return stage;
    }

    private static TObject Pickable<TObject>(string name, RectTransform canvas, Vector2 position, Vector2 size, Color color, float fontSize, string picture)
        where TObject : AztecsAbstractObject, new()
    {
        // The outline lies behind the object, so it is built first.
        var outline = UiBuilder.Box(name + " Outline", canvas, new Vector2(0.5f, 0.5f), position, size + new Vector2(20f, 20f), Gold);
        outline.GameObject.SetActive(false);
        var rect = UiBuilder.Box(name, canvas, new Vector2(0.5f, 0.5f), position, size, color);
        var face = rect.GameObject.GetComponent<Image>()!;
        face.RaycastTarget = true;
        DrawAs(face, picture, size);
        // The object looks its Button up once and caches the result, even null, so the button has
        // to be there before the first lookup or taps would never be reported.
        rect.GameObject.AddComponent<Button>();
        var item = rect.GameObject.AddComponent<TObject>();
        item.OutlineObject = outline.GameObject;
        var pictureRect = UiBuilder.Placed("Picture", rect, new Vector2(0.5f, 0.5f), new Vector2(0f, 14f), new Vector2(size.X * 0.6f, size.X * 0.6f));
        item.WinImage = pictureRect.GameObject.AddComponent<Image>();
        // The picture lies over the face and must not catch the taps meant for the button.
        item.WinImage.RaycastTarget = false;
        // Hidden until SetImage gives it a sprite and activates it.
        pictureRect.GameObject.SetActive(false);
        var label = StageSceneFrame.ValueLabel("Value", rect, new Vector2(0.5f, 0f), new Vector2(0f, 26f), new Vector2(size.X, 50f), fontSize, AztecsAbstractObject.SelectedColor);
        item.ValueTextField = label;
        return item;
    }

    // The object drawn as what it is, over the whole of its box.
    private static void DrawAs(Image face, string picture, Vector2 size)
    {
        face.Sprite = StageObjectArt.Get(picture, (int)size.X, (int)size.Y);
        face.Type = ImageType.Simple;
        // Replaces the colour the box was built with, so the sprite is not tinted by it.
        face.Color = Color.White;
    }
}
