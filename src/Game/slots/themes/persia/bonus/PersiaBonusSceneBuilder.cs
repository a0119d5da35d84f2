using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Themes.Aztecs.Bonus;
using Color = SlotClient.Engine.Mathematics.Color;

namespace SlotClient.Game.Slots.Themes.Persia.Bonus;

/// <summary>
/// Builds the Persia bonus scene in code: a palace hall with three low tables shown one after another (jars of
/// coins, chests of coins, genie lamps that multiply), each with its hint, and the running total above.
/// </summary>
public static class PersiaBonusSceneBuilder
{
    /// <summary>The game's scene name.</summary>
    public const string SceneName = PersiaTheme.SlotName + "BonusGame1";

    /// <summary>Items on each table.</summary>
    public const int Items = 5;

    /// <summary>The tables in play order, with what stands on each and its hint.</summary>
    public static readonly (string Name, string Picture, string Hint)[] Tables =
    [
        ("Jars", "amphora", "PICK A JAR OF GOLD"),
        ("Chests", "treasure_chest", "PICK A CHEST FOR MORE GOLD"),
        ("Lamps", "magic_lamp", "RUB A LAMP: THE GENIE MULTIPLIES YOUR GOLD"),
    ];

    private const float ItemStep = 230f;

    private static readonly Color Hall = new(0.16f, 0.1f, 0.42f);
    private static readonly Color Night = new(0.08f, 0.05f, 0.22f, 0.9f);
    private static readonly Color Gold = new(1f, 0.84f, 0.3f);

    /// <summary>The name a player's click finds an item by.</summary>
    public static string ItemName(int table, int item) =>
        Tables[table].Name + " " + item.ToString(CultureInfo.InvariantCulture);

    public static PersiaBonusGame Build()
    {
        var canvas = StageSceneFrame.Create("PersiaBonusCanvas", Hall);
        var hall = UiBuilder.Placed("Palace", canvas, new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(1280f, 640f));
        var arch = hall.GameObject.AddComponent<Image>();
        arch.Sprite = StageObjectArt.Get("persia_arch", 1280, 640);
        arch.RaycastTarget = false;

        new GameObject(nameof(PersiaBGSoundController)).AddComponent<PersiaBGSoundController>();
        var game = new GameObject("BonusGame").AddComponent<PersiaBonusGame>();
        var tables = new List<PersianGameStep>(Tables.Length);
        for (var t = 0; t < Tables.Length; t++)
        {
            tables.Add(BuildTable(canvas, t));
        }

        // The hint stands under the table in play, in front of it.
        var hint = UiBuilder.PlacedLabel("Hint", canvas, new Vector2(0.5f, 0f), new Vector2(0f, 44f), new Vector2(1200f, 50f), string.Empty, 32f, Gold);
        hint.OutlineWidth = 3f;
        hint.OutlineColor = UiBuilder.OutlineColor;
        hint.RaycastTarget = false;
        foreach (var table in tables)
        {
            table.HintText = hint;
            game.StepItems.Add(table);
        }

        var total = StageWinCounter.Panel("TotalWin", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(620f, 90f), Night);
        total.GameObject.SetActive(false);
        game.TotalWins = total;
        game.TotalWinPanel = total.GameObject;
        return game;
    }

    private static PersianGameStep BuildTable(RectTransform canvas, int tableIndex)
    {
        var (name, picture, hintText) = Tables[tableIndex];
        var holder = UiBuilder.Placed(name + " Table", canvas, new Vector2(0.5f, 0.5f), new Vector2(0f, -70f), new Vector2(1200f, 400f));
        var table = UiBuilder.Placed("Table", holder, new Vector2(0.5f, 0f), new Vector2(0f, 90f), new Vector2(1200f, 220f));
        var top = table.GameObject.AddComponent<Image>();
        top.Sprite = StageObjectArt.Get("persia_table", 1200, 220);
        top.RaycastTarget = false;
        var step = holder.GameObject.AddComponent<PersianGameStep>();
        step.HintValue = hintText;
        step.OnItemClickedAudioClip = PlaceholderSound.Clip("persia bonus " + name.ToLowerInvariant());
        var sparkle = StageObjectArt.Get("star", 220, 220);
        for (var i = 0; i < Items; i++)
        {
            var x = (i - ((Items - 1) * 0.5f)) * ItemStep;

            // The sparkle of the picked item shines behind it.
            var particle = UiBuilder.Placed("Particle " + i.ToString(CultureInfo.InvariantCulture), holder, new Vector2(0.5f, 0.5f), new Vector2(x, 60f), new Vector2(230f, 230f));
            var glow = particle.GameObject.AddComponent<Image>();
            glow.Sprite = sparkle;
            glow.Color = new Color(1f, 0.9f, 0.5f, 0.6f);
            glow.RaycastTarget = false;
            particle.GameObject.SetActive(false);
            var rect = UiBuilder.Placed(ItemName(tableIndex, i), holder, new Vector2(0.5f, 0.5f), new Vector2(x, 60f), new Vector2(170f, 190f));
            var look = rect.GameObject.AddComponent<Image>();
            look.Sprite = StageObjectArt.Get(picture, 170, 190);
            look.RaycastTarget = true;
            var item = rect.GameObject.AddComponent<PersiaSelectionItem>();
            item.Button = rect.GameObject.AddComponent<Button>();
            item.Particle = particle.GameObject;
            item.Look = look;
            // On the object's own body: at its foot the value lay over the table's ornaments and could not be read.
            var label = UiBuilder.PlacedLabel("Value", rect, new Vector2(0.5f, 0.5f), new Vector2(0f, -12f), new Vector2(220f, 52f), string.Empty, 38f, PersiaSelectionItem.PickedColor);
            label.OutlineWidth = 4f;
            label.OutlineColor = UiBuilder.OutlineColor;
            label.RaycastTarget = false;
            label.GameObject.SetActive(false);
            item.Value = label;
            step.StepItems.Add(item);
        }

        holder.GameObject.SetActive(false);
        return step;
    }
}
