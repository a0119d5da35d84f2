/*
 * Assembles the bonus game's object tree in code and hands back its MagicBonusGame component with
 * the references filled in. Build goes from the canvas and the sound controller to the title, the
 * key panel, the chest grid and the total panel, storing each piece the game needs on that
 * component as it goes. MakeKey lays out one key; Build calls it once for the template and also
 * passes it on as a delegate, so keys made later follow the same layout. The class keeps no state
 * between calls, so each Build creates a new set of objects.
 */
using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Magic.Bonus;

/// <summary>Builds the Magic chest game in code: the magician's stage with nine chests, the row of keys, the title and the total.</summary>
public static class MagicBonusSceneBuilder
{
    /// <summary>The game's scene name.</summary>
    public const string SceneName = MagicTheme.SlotName + "BonusGame1";

    /// <summary>Chests on the stage.</summary>
    public const int ChestCount = 9;

    /// <summary>Name of chest <c>i</c>, as a player's click finds it.</summary>
    public const string ChestName = "Chest ";

    /// <summary>
    /// The grid formula in Build centres on column 1 and row 1, so it is balanced only for three
    /// columns and three rows; changing this or ChestCount means changing those offsets too.
    /// </summary>
    private const int Columns = 3;
    private const int ChestPixels = 200;
    private const int KeyPixels = 96;

    /// <summary>The prize looks: a star, a pot of gold, a crown.</summary>
    private static readonly string[] PrizeKinds = ["star", "pot_gold", "crown_gold"];

    private static readonly Color Curtain = new(0.42f, 0.06f, 0.3f);
    private static readonly Color Gold = new(1f, 0.84f, 0.3f);

    /// <summary>Builds the game; the chests take taps once its intro is over.</summary>
    public static MagicBonusGame Build()
    {
        var canvas = StageSceneFrame.Create("MagicBonusCanvas", Curtain);
        new GameObject(nameof(MagicBGSoundController)).AddComponent<MagicBGSoundController>();
        var stage = new GameObject("BonusGame").AddComponent<MagicBonusGame>();

        stage.Title = StageSceneFrame.TitlePanel(canvas, -44f, new Vector2(760f, 64f), new Color(0.16f, 0.04f, 0.22f, 0.85f), "Title", new Vector2(740f, 56f), "THE MAGIC CHESTS", 34f, Gold);

        var keys = UiBuilder.Placed("Keys", canvas, new Vector2(0f, 0.5f), new Vector2(130f, 0f), new Vector2(160f, 420f));
        UiBuilder.Panel(keys, new Color(0.1f, 0.02f, 0.16f, 0.8f));
        // The caption has to be in the panel before the first key, because MakeKey subtracts one
        // child for it when it works out a key's place.
        UiBuilder.PlacedLabel("KeysCaption", keys, new Vector2(0.5f, 1f), new Vector2(0f, -22f), new Vector2(150f, 30f), "KEYS", 24f, Gold);
        stage.KeysContainer = keys;
        stage.MakeKey = MakeKey;
        stage.KeyTemplate = MakeKey(keys);

        var field = UiBuilder.Placed("Chests", canvas, new Vector2(0.5f, 0.5f), new Vector2(40f, -30f), new Vector2(720f, 520f));
        var closed = StageObjectArt.Get("magic_chest", ChestPixels, ChestPixels);
        var open = StageObjectArt.Get("magic_chest_open", ChestPixels, ChestPixels);
        for (var i = 0; i < ChestCount; i++)
        {
            // Column and row run from -1 to 1 around the field's centre, filled left to right from
            // the top: chest 0 lands at (-230, 170), chest 5 at (230, 0) and chest 8 at (230,
            // -170).
            var position = new Vector2(((i % Columns) - 1) * 230f, (1 - (i / Columns)) * 170f);
            var place = UiBuilder.Placed(ChestName + i.ToString(CultureInfo.InvariantCulture), field, new Vector2(0.5f, 0.5f), position, new Vector2(180f, 160f));
            var picture = place.GameObject.AddComponent<Image>();
            picture.Sprite = closed;
            picture.PreserveAspect = true;
            // Added before the chest component, whose Awake looks for a Button on the same object
            // when none has been assigned and hooks its tap listener there.
            var button = place.GameObject.AddComponent<Button>();
            var chest = place.GameObject.AddComponent<MagicBonusGameChest>();
            chest.ChestButton = button;
            chest.Picture = picture;
            chest.ClosedSprite = closed;
            chest.OpenSprite = open;
            var prize = UiBuilder.Placed("Prize", place, new Vector2(0.5f, 0.5f), new Vector2(0f, 36f), new Vector2(90f, 90f));
            chest.PrizePicture = prize.GameObject.AddComponent<Image>();
            chest.PrizePicture.RaycastTarget = false;
            chest.PrizePicture.PreserveAspect = true;
            // Hidden until the chest's SetPrize turns it on, which it does only when the look has
            // a sprite.
            prize.GameObject.SetActive(false);
            // The index is the numeric value of the chest's Prize enum, so PrizeKinds must stay in
            // the order poor, moderate, rich and fit the three slots of PrizeSprites.
            for (var p = 0; p < PrizeKinds.Length; p++)
            {
                chest.PrizeSprites[p] = StageObjectArt.Get(PrizeKinds[p], 120, 120);
            }

            chest.WinValuePlace = StageSceneFrame.ValueLabel("WinValue", place, new Vector2(0.5f, 0f), new Vector2(0f, 14f), new Vector2(200f, 44f), 32f, Gold);
            stage.Chests.Add(chest);
        }

        var total = UiBuilder.Placed("TotalWin", canvas, new Vector2(1f, 0.5f), new Vector2(-150f, 0f), new Vector2(240f, 130f));
        UiBuilder.Panel(total, new Color(0.1f, 0.02f, 0.16f, 0.85f));
        UiBuilder.PlacedLabel("TotalCaption", total, new Vector2(0.5f, 0.5f), new Vector2(0f, 32f), new Vector2(220f, 32f), "TOTAL WIN", 24f, UiBuilder.LabelColor);
        stage.TextTotalWinning = UiBuilder.PlacedLabel("TotalValue", total, new Vector2(0.5f, 0.5f), new Vector2(0f, -14f), new Vector2(220f, 54f), "0", 40f, Gold);
        stage.TextTotalWinning.OutlineWidth = 3f;
        stage.TextTotalWinning.OutlineColor = UiBuilder.OutlineColor;
        total.GameObject.SetActive(false);
        stage.WinPanel = total.GameObject;
        return stage;
    }

    // Keys stack down the panel, one under the other.
    private static MagicKey MakeKey(Transform container)
    {
        // Leaves the caption out of the count: with the caption as the only child the index is 0
        // and the key sits at -96; with one key already there it is 1, at -196.
        var index = container.ChildCount - 1;
        var place = UiBuilder.Placed("Key " + index.ToString(CultureInfo.InvariantCulture), container, new Vector2(0.5f, 1f), new Vector2(0f, -96f - (index * 100f)), new Vector2(120f, 90f));
        var image = place.GameObject.AddComponent<Image>();
        image.Sprite = StageObjectArt.Get("magic_key", KeyPixels, KeyPixels);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        var key = place.GameObject.AddComponent<MagicKey>();
        key.Picture = image;
        return key;
    }
}
