/*
 * Builds the whole ice field scene and returns its game component with the references already set.
 * Build lays down the scenery, creates the game, then makes the holes, since each hole keeps a
 * reference to the game its taps go to. The game checks the server's record against the number of
 * holes when it starts, so the list must be complete by then. Fish, win labels and the total's
 * panel begin hidden, and the game and its holes show them as play goes on.
 */
using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Wolves.Bonus;

/// <summary>
/// Builds the Wolves ice field in code: a frozen lake under the night sky with the moon and dark pines, twelve holes
/// cut in the ice in three rows, each with its pulsing light, its fish and its label; the description over them and
/// the total's panel under them.
/// </summary>
public static class WolvesBonusSceneBuilder
{
    /// <summary>The game's scene name.</summary>
    public const string SceneName = WolvesTheme.SlotName + "BonusGame1";

    /// <summary>Name prefix of the holes, as a player's click finds them: "HoleItem" and its number from 1.</summary>
    public const string HoleTag = "HoleItem";

    /// <summary>Holes on the field: rows of <see cref="Columns"/>.</summary>
    public const int Holes = 12;

    /// <summary>
    /// Index divided by this gives the row and the remainder the column: hole 7 is in row 1, column
    /// 3. Holes is set separately, so 5 columns would leave only two holes in the last row.
    /// </summary>
    public const int Columns = 4;

    private static readonly Color Sky = new(0.08f, 0.14f, 0.34f);
    private static readonly Color Lake = new(0.72f, 0.86f, 0.96f, 1f);
    private static readonly Color Ink = new(0.02f, 0.04f, 0.12f, 0.85f);
    private static readonly Color Gold = new(1f, 0.88f, 0.4f);

    /// <summary>Name of hole <paramref name="index"/> (from 0).</summary>
    public static string HoleName(int index) => HoleTag + (index + 1).ToString(CultureInfo.InvariantCulture);

    public static WolvesBonusGame Build()
    {
        var canvas = StageSceneFrame.Create("WolvesBonusCanvas", Sky);
        // PlayOpenHole stays silent without an instance, so the scene brings its own controller.
        new GameObject(nameof(WolvesBGSoundController)).AddComponent<WolvesBGSoundController>();
        StageSceneFrame.PlacedPicture(canvas, "Moon", "moon_howl", new Vector2(1f, 1f), new Vector2(-140f, -110f), new Vector2(170f, 170f));
        for (var i = 0; i < 6; i++)
        {
            // Six pines spread evenly from -560 to 560; every second one stands 18 higher to break
            // the line.
            var x = -560f + (i * 224f);
            StageSceneFrame.PlacedPicture(canvas, "Pine " + i.ToString(CultureInfo.InvariantCulture), "pine_tree", new Vector2(0.5f, 0.5f), new Vector2(x, 150f + ((i % 2) * 18f)), new Vector2(130f, 170f));
        }

        // Added after the pines and before the holes, because later siblings on a canvas draw over
        // earlier ones.
        UiBuilder.Box("Lake", canvas, new Vector2(0.5f, 0.5f), new Vector2(0f, -120f), new Vector2(1280f, 480f), Lake);
        var game = new GameObject("BonusGame").AddComponent<WolvesBonusGame>();
        var description = StageSceneFrame.TitlePanel(canvas, -60f, new Vector2(860f, 64f), Ink, "Description", new Vector2(840f, 56f), "OPEN THE ICE HOLES: CATCH COINS AND MULTIPLIERS UNTIL COLLECT", 26f, Gold);
        game.DiscriptionSlot = description;

        var field = UiBuilder.Stretched("Field", canvas);
        var hide = field.GameObject.AddComponent<HideItems>();
        // The label's parent is hidden, which takes the panel behind the text away with it; the
        // total's panel is not listed and stays.
        hide.Items.Add(description.Transform.Parent!.GameObject);
        game.HideItems = hide;
        for (var i = 0; i < Holes; i++)
        {
            var row = i / Columns;
            var column = i % Columns;
            // Columns are centred round 0, then even rows shift 20 left and odd rows 20 right.
            // Hole 5, in row 1 and column 1, gets x = -125 + 40 - 20 = -105 and y = -150.
            var position = new Vector2((column - ((Columns - 1) * 0.5f)) * 250f + ((row % 2) * 40f) - 20f, -10f - (row * 140f));
            game.Holes.Add(Hole(field, i, position, game));
        }

        // The total stands over the field, under the description.
        var panel = UiBuilder.Placed("BottomPanel", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -140f), new Vector2(460f, 70f));
        UiBuilder.Panel(panel, Ink);
        UiBuilder.PlacedLabel("Caption", panel, new Vector2(0f, 0.5f), new Vector2(100f, 0f), new Vector2(180f, 50f), "TOTAL WIN", 28f, UiBuilder.LabelColor).RaycastTarget = false;
        var total = UiBuilder.PlacedLabel("Total", panel, new Vector2(1f, 0.5f), new Vector2(-130f, 0f), new Vector2(240f, 56f), "0", 40f, Gold);
        total.OutlineWidth = 3f;
        total.OutlineColor = UiBuilder.OutlineColor;
        game.TotalWinTxt = total;
        game.BottomPanel = panel.GameObject;
        // Stays hidden until UpdateTotalWin meets a total of at least 1, so a stage that wins
        // nothing never shows the "0".
        panel.GameObject.SetActive(false);

        return game;
    }

    private static HoleItem Hole(RectTransform parent, int index, Vector2 position, WolvesBonusGame game)
    {
        var place = UiBuilder.Placed(HoleName(index), parent, new Vector2(0.5f, 0.5f), position, new Vector2(200f, 120f));
        // The light is larger than the hole and reaches toward its neighbours, so it must not
        // catch taps.
        var light = UiBuilder.Placed("HoleLight", place, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(240f, 150f)).GameObject.AddComponent<Image>();
        light.Sprite = WolvesArt.HoleLight();
        light.RaycastTarget = false;
        var ice = place.GameObject.AddComponent<Image>();
        ice.Sprite = WolvesArt.IceHole();
        var button = place.GameObject.AddComponent<Button>();
        var fish = UiBuilder.Placed("Fish", place, new Vector2(0.5f, 0.5f), new Vector2(0f, 52f), new Vector2(110f, 66f));
        var fishImage = fish.GameObject.AddComponent<Image>();
        fishImage.Sprite = WolvesArt.Fish();
        fishImage.RaycastTarget = false;
        fish.GameObject.SetActive(false);
        var count = UiBuilder.Placed("WinCount", place, new Vector2(0.5f, 0.5f), new Vector2(0f, -10f), new Vector2(200f, 50f));
        // Empty at first because SetHoleValues shows the object at once but writes the text a
        // second later.
        var label = UiBuilder.PlacedLabel("Value", count, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200f, 50f), string.Empty, 36f, Gold);
        label.OutlineWidth = 3f;
        label.OutlineColor = UiBuilder.OutlineColor;
        label.RaycastTarget = false;
        count.GameObject.SetActive(false);
        var hole = place.GameObject.AddComponent<HoleItem>();
        // Matches the hole's place in the game's list and serves as the id of its pulse tween; the
        // object's name is one higher.
        hole.ID = index;
        hole.Game = game;
        hole.HoleLight = light;
        hole.Fish = fish.GameObject;
        hole.WinCount = count.GameObject;
        hole.WinLabel = label;
        // The button can stay enabled after opening, since the game ignores a hole that is no
        // longer active.
        button.OnClick.AddListener(hole.SelectCurrentHole);
        return hole;
    }
}
