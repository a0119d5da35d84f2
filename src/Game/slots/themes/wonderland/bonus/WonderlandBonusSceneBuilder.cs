/*
 * Builds the bonus scene in one pass and wires it so that play runs through the components it
 * attaches. Build makes the canvas and the sound controller, then the stage, then each rose, which
 * gets its pictures, labels and button and is linked to the stage in both directions. A click on a
 * white flower goes through the rose's button to the stage's RosePress, which writes back into
 * that rose and into the three counters made here. Parts that play reveals later are created here
 * and switched off at once. WonderlandTheme registers Build under SceneName.
 */
using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Wonderland.Bonus;

/// <summary>Builds the Wonderland rose garden in code: twelve white roses in the Queen's hedge, the looking glass and a tea cup at its corners, the title and the counters' panel.</summary>
public static class WonderlandBonusSceneBuilder
{
    /// <summary>The game's scene name.</summary>
    public const string SceneName = WonderlandTheme.SlotName + "BonusGame1";

    /// <summary>Roses in the garden.</summary>
    public const int RoseCount = 12;

    /// <summary>Name of rose <c>i</c>, as a player's click finds it.</summary>
    public const string RoseName = "Rose ";

    /// <summary>
    /// Twelve roses in six columns make two rows; the field's height and the 0.5 row offset in
    /// Build both assume two, so a change here or to RoseCount must carry through to them.
    /// </summary>
    private const int Columns = 6;
    private const float ColumnStep = 165f;
    private const float RowStep = 190f;

    private static readonly Color Hedge = new(0.1f, 0.36f, 0.2f);
    private static readonly Color Pink = new(1f, 0.54f, 0.82f);
    private static readonly Color Cream = new(1f, 0.96f, 0.9f);
    private static readonly Color Shade = new(0.05f, 0.08f, 0.2f, 0.85f);

    /// <summary>Name of rose <paramref name="index"/>.</summary>
    public static string Name(int index) => RoseName + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>Builds the garden; its roses take presses at once.</summary>
    public static WonderlandBonusGame Build()
    {
        var canvas = StageSceneFrame.Create("WonderlandBonusCanvas", Hedge);
        // PlayOpenRose reaches its clip through this controller's instance, so the scene needs one
        // for an opened rose to be heard.
        new GameObject(nameof(WonderlandBGSoundController)).AddComponent<WonderlandBGSoundController>();
        Picture(canvas, "LookingGlass", WonderlandArt.Mirror(), new Vector2(0f, 1f), new Vector2(110f, -150f), new Vector2(150f, 190f));
        Picture(canvas, "TeaCup", WonderlandArt.Cup(true), new Vector2(1f, 1f), new Vector2(-110f, -130f), new Vector2(150f, 150f));
        var stage = new GameObject("BonusGame").AddComponent<WonderlandBonusGame>();

        var header = UiBuilder.Placed("Header", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -46f), new Vector2(700f, 64f));
        UiBuilder.Panel(header, Shade);
        var title = UiBuilder.PlacedLabel("Title", header, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(680f, 56f), "PAINT THE ROSES RED", 36f, Pink);
        title.OutlineWidth = 3f;
        title.OutlineColor = UiBuilder.OutlineColor;

        var field = UiBuilder.Placed("Roses", canvas, new Vector2(0.5f, 0.5f), new Vector2(0f, 10f), new Vector2(Columns * ColumnStep, 2 * RowStep));
        var white = WonderlandArt.Rose(false);
        var red = WonderlandArt.Rose(true);
        for (var i = 0; i < RoseCount; i++)
        {
            // Centres the grid on the field; the integer division gives the row. Rose 0 lands at
            // (-412.5, 95), rose 5 at (412.5, 95), and rose 6 starts the lower row at (-412.5,
            // -95).
            var position = new Vector2(((i % Columns) - ((Columns - 1) * 0.5f)) * ColumnStep, (0.5f - (i / Columns)) * RowStep);
            var place = UiBuilder.Placed(Name(i), field, new Vector2(0.5f, 0.5f), position, new Vector2(150f, 150f));
            var rose = place.GameObject.AddComponent<Rose>();
            rose.WhiteRose = Flower(place, "WhiteRose", white, raycast: true);
            rose.RedRose = Flower(place, "RedRose", red, raycast: false);
            rose.RedRose.SetActive(false);
            // The button sits on the white flower, so opening the rose hides its click target too.
            // A decoy keeps its white flower and is stopped by IsUsed instead. Rose.Start
            // subscribes only to a button that is already set.
            rose.ButtonRose = rose.WhiteRose.AddComponent<Button>();
            rose.Prize = Label(place, "Prize", new Vector2(0f, -62f), 24f, UiBuilder.TitleColor);
            rose.Prize.GameObject.SetActive(false);
            rose.CollectLabel = Label(place, "Collect", new Vector2(0f, 62f), 26f, UiBuilder.TitleColor);
            rose.CollectLabel.GameObject.SetActive(false);
            // The badge takes nearly the same spot as the prize label, as an opened rose shows
            // only one of them; the collect label sits above, so either stays readable beneath it.
            var badge = UiBuilder.Placed("Multiplier", place, new Vector2(0.5f, 0.5f), new Vector2(0f, -60f), new Vector2(80f, 40f));
            UiBuilder.Panel(badge, Shade);
            UiBuilder.PlacedLabel("X", badge, new Vector2(0.5f, 0.5f), new Vector2(-18f, 0f), new Vector2(30f, 36f), "x", 22f, Pink).RaycastTarget = false;
            rose.MultiplierText = Label(badge, "MultiplierText", new Vector2(12f, 0f), 28f, Pink);
            badge.GameObject.SetActive(false);
            rose.Multiplier = badge.GameObject;
            rose.Stage = stage;
            // The length of this list is also the limit in CheckRecord: with twelve roses, a
            // record of thirteen steps is refused.
            stage.Roses.Add(rose);
        }

        var bottom = UiBuilder.Placed("Counters", canvas, new Vector2(0.5f, 0f), new Vector2(0f, 62f), new Vector2(840f, 84f));
        UiBuilder.Panel(bottom, Shade);
        stage.CoinsCounter = Counter(bottom, "Coins", -280f, "COINS", "0");
        // Starts at 1 although the stage's multiplier starts at 0, because the total counts 0 as a
        // factor of 1.
        stage.MultiplierCounter = Counter(bottom, "Multiplier", 0f, "MULTIPLIER", WonderlandBonusGame.MultiplierPrefix + "1");
        stage.TotalCounter = Counter(bottom, "Total", 280f, "TOTAL", "0");
        // Hidden until RosePress switches it on at the first press.
        bottom.GameObject.SetActive(false);
        stage.BottomPanel = bottom.GameObject;
        return stage;
    }

    private static Text Counter(RectTransform parent, string name, float x, string caption, string start)
    {
        UiBuilder.PlacedLabel(name + "Caption", parent, new Vector2(0.5f, 0.5f), new Vector2(x, 22f), new Vector2(260f, 28f), caption, 22f, Cream).RaycastTarget = false;
        var value = UiBuilder.PlacedLabel(name + "Value", parent, new Vector2(0.5f, 0.5f), new Vector2(x, -12f), new Vector2(260f, 46f), start, 36f, UiBuilder.TitleColor);
        value.OutlineWidth = 3f;
        value.OutlineColor = UiBuilder.OutlineColor;
        // The multiplier's prefix carries a size tag, which would show as plain text without this.
        value.RichText = true;
        value.RaycastTarget = false;
        return value;
    }

    private static GameObject Flower(RectTransform place, string name, Sprite sprite, bool raycast)
    {
        var rect = UiBuilder.Placed(name, place, new Vector2(0.5f, 0.5f), new Vector2(0f, 10f), new Vector2(130f, 130f));
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.PreserveAspect = true;
        image.RaycastTarget = raycast;
        return rect.GameObject;
    }

    private static Text Label(RectTransform parent, string name, Vector2 position, float size, Color colour)
    {
        var label = UiBuilder.PlacedLabel(name, parent, new Vector2(0.5f, 0.5f), position, new Vector2(140f, 36f), string.Empty, size, colour);
        label.OutlineWidth = 2f;
        label.OutlineColor = UiBuilder.OutlineColor;
        // A decoy's prize text can hold the same size tag.
        label.RichText = true;
        label.RaycastTarget = false;
        return label;
    }

    private static void Picture(RectTransform parent, string name, Sprite sprite, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var image = UiBuilder.Placed(name, parent, anchor, position, size).GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
    }
}
