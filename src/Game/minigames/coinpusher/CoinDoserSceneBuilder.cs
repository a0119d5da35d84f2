/*
 * Assembles the coin pusher scene's object tree in code and wires its parts together. Register
 * hands Build to the scene system; Build creates the table, the controller, the score panel and
 * the overlays, and stores the parts the controller works with in its properties. Two helpers add
 * the booster lamps and the machine cards, in loops whose index stands for an enum value that
 * other classes rely on. Nothing is kept here between builds, and no overlay is switched off here,
 * so showing and hiding is left to the components that receive them.
 */
using SlotClient.Engine.Scenes;
using SlotClient.Game.Minigames.Coinpusher.Menu;
using SlotClient.Game.Minigames.Coinpusher.Table;
using SlotClient.Game.Minigames.Hub;
using SlotClient.Game.Scenes.Lobby;
using Color = SlotClient.Engine.Mathematics.Color;

namespace SlotClient.Game.Minigames.Coinpusher;

/// <summary>
/// Builds the "CoinDoser" scene: the coin table seen from above (its physics world and its
/// looks), the pick area below its edge, the score panel with its booster counters, collect, Back and
/// the machine menu over the table.
/// </summary>
public static class CoinDoserSceneBuilder
{
    private static readonly Color Night = new(0.05f, 0.03f, 0.1f);
    private static readonly Color MenuShade = new(0.03f, 0.01f, 0.07f, 0.96f);
    /// <summary>
    /// Index i belongs to machine type i + 1, so "MEDIUM" at index 1 is the card of type 2.
    /// Reordering the titles would put one machine's name on another's card.
    /// </summary>
    private static readonly string[] MachineTitles = ["MINIMUM", "MEDIUM", "MAXIMUM"];
    /// <summary>
    /// The index is the numeric BoosterType: CoinDoserUI finds a lamp and its count by that number,
    /// and GameData fills its booster counts in the same X2 to X10 order. The length has to match
    /// CoinDoserUI.BoosterCount.
    /// </summary>
    private static readonly string[] BoosterTitles = ["X2", "X3", "X4", "X5", "X10"];

    public static void Register(SceneSystem scenes)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        scenes.Register(SceneName.CoinDoser, static _ => Build());
    }

    /// <summary>
    /// Sibling order is layering here: what is added to the canvas later lies over what came
    /// before, so the table comes first and the leave question last.
    /// </summary>
    private static void Build()
    {
        var canvas = LobbySceneScaffold.Build("CoinDoserCanvas", Night);
        var table = UiBuilder.Stretched("Table", canvas);
        // Fully transparent, yet a raycast target: the plane is there to receive presses, not to
        // be seen.
        var plane = UiBuilder.Fill("PickCoinsPlane", table, new Color(0f, 0f, 0f, 0f), raycastTarget: true);
        var tap = plane.GameObject.AddComponent<CoinDoserTapPlane>();
        // Presses are converted into this rectangle's local coordinates, so a tap arrives in the
        // space the table is built in. Left null, the plane would use its own rectangle instead.
        tap.Space = table;
        var machine = CoinDoserTableBuilder.Build(table);

        new GameObject(nameof(CoinDoserAudioHelper)).AddComponent<CoinDoserAudioHelper>();
        var controller = new GameObject(nameof(CoinDoser)).AddComponent<CoinDoser>();
        controller.Machine = machine;
        controller.PickCoinsPlane = tap;

        var top = UiBuilder.Placed("ScorePanel", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -46f), new Vector2(900f, 80f));
        var ui = top.GameObject.AddComponent<CoinDoserUI>();
        UiBuilder.PlacedLabel("TimerCaption", top, new Vector2(0.5f, 0.5f), new Vector2(-300f, 20f), new Vector2(200f, 26f), "TIME", 20f, UiBuilder.LabelColor);
        // The starting text mirrors GameData.PlayTime, 30 seconds; change both together.
        ui.TimerTextField = UiBuilder.PlacedLabel("TimerTextField", top, new Vector2(0.5f, 0.5f), new Vector2(-300f, -12f), new Vector2(200f, 44f), "0:30", 40f, Color.White);
        UiBuilder.PlacedLabel("WinCaption", top, new Vector2(0.5f, 0.5f), new Vector2(0f, 20f), new Vector2(260f, 26f), "WIN", 20f, UiBuilder.LabelColor);
        ui.WinTextField = UiBuilder.PlacedLabel("WinTextField", top, new Vector2(0.5f, 0.5f), new Vector2(0f, -12f), new Vector2(260f, 44f), "0", 40f, UiBuilder.TitleColor);
        UiBuilder.PlacedLabel("TotalCaption", top, new Vector2(0.5f, 0.5f), new Vector2(300f, 20f), new Vector2(260f, 26f), "BALANCE", 20f, UiBuilder.LabelColor);
        ui.TotalWinTextField = UiBuilder.PlacedLabel("TotalWinTextField", top, new Vector2(0.5f, 0.5f), new Vector2(300f, -12f), new Vector2(260f, 44f), "0", 32f, Color.White);

        // The controller and the panel hold the same label objects, so text written through one
        // shows for the other as well.
        controller.TimerTextField = ui.TimerTextField;
        controller.WinTextField = ui.WinTextField;
        controller.TotalWinTextField = ui.TotalWinTextField;
        controller.UI = ui;
        BuildBoosterPanel(canvas, ui);

        controller.HandHintTextField = UiBuilder.PlacedLabel("HandHint", canvas, new Vector2(0.5f, 0.5f), new Vector2(0f, -250f), new Vector2(700f, 60f), CoinDoser.HandHintStart, 40f, UiBuilder.TitleColor);
        // Shares its anchor and offset with the hand hint above, so the two overlap if both are
        // shown at once.
        controller.CollectButton = UiBuilder.PlainButton("CollectButton", canvas, new Vector2(0.5f, 0.5f), new Vector2(0f, -250f), new Vector2(240f, 72f), MiniGameScreen.Green, "COLLECT", 32f);
        controller.ShopPanel = BuildMachineMenu(canvas);
        // Added after the machine menu, whose shade fills the canvas and takes raycasts; created
        // earlier, the button would lie beneath that shade.
        controller.BackButton = UiBuilder.PlainButton("BackButton", canvas, new Vector2(0f, 1f), new Vector2(100f, -48f), new Vector2(150f, 64f), MiniGameScreen.Orange, "BACK", 28f);

        var end = UiBuilder.Box("EndMessage", canvas, new Vector2(0.5f, 0.5f), new Vector2(0f, -160f), new Vector2(420f, 80f), Night);
        // The message must not swallow presses meant for what lies under it. The lookup relies on
        // UiBuilder.Box having put an Image on the object.
        end.GameObject.GetComponent<Image>()!.RaycastTarget = false;
        UiBuilder.Label("Text", end, CoinDoser.EndMessageText, 44f, UiBuilder.TitleColor);
        controller.EndMessage = end.GameObject;

        // Over the board and its taps: the game stands until the player answers.
        var confirm = UiBuilder.Stretched("LeaveConfirm", canvas);
        confirm.GameObject.AddComponent<Image>().Color = new Color(0f, 0f, 0f, 0.55f);
        var box = UiBuilder.Box("Box", confirm, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(560f, 250f), Night);
        UiBuilder.PlacedLabel("Question", box, new Vector2(0.5f, 1f), new Vector2(0f, -70f), new Vector2(520f, 100f), "LEAVE THE GAME?\nThe coins on the board are lost.", 30f, Color.White);
        controller.LeaveYesButton = UiBuilder.PlainButton("LeaveYesButton", box, new Vector2(0.5f, 0f), new Vector2(-120f, 54f), new Vector2(200f, 64f), MiniGameScreen.Orange, "LEAVE", 28f);
        controller.LeaveNoButton = UiBuilder.PlainButton("LeaveNoButton", box, new Vector2(0.5f, 0f), new Vector2(120f, 54f), new Vector2(200f, 64f), MiniGameScreen.Green, "PLAY ON", 28f);
        controller.LeaveConfirm = confirm.GameObject;
    }

    /// <summary>
    /// Fills the panel's two lists in step, one lamp and one count label per title, so that entry i
    /// of both belongs to the same booster. CoinDoserUI skips an index its lists don't reach, so a
    /// lamp missing here would go unlit without an error.
    /// </summary>
    private static void BuildBoosterPanel(RectTransform canvas, CoinDoserUI ui)
    {
        var panel = UiBuilder.Placed("BoosterPanel", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -116f), new Vector2(560f, 48f));
        for (var i = 0; i < BoosterTitles.Length; i++)
        {
            // The offset centres the row on the middle title: five lamps stand at -220, -110, 0,
            // 110 and 220, and at 100 wide they leave gaps of 10. A different number of titles
            // needs another centre than 2.
            var lamp = UiBuilder.Box("Booster" + BoosterTitles[i], panel, new Vector2(0.5f, 0.5f), new Vector2((i - 2) * 110f, 0f), new Vector2(100f, 44f), Night);
            var image = lamp.GameObject.GetComponent<Image>()!;
            image.RaycastTarget = false;
            ui.BoosterList.Add(image);
            UiBuilder.PlacedLabel("Title", lamp, new Vector2(0.5f, 0.5f), new Vector2(-20f, 0f), new Vector2(56f, 40f), BoosterTitles[i], 24f, Color.White);
            ui.BoosterLabelList.Add(UiBuilder.PlacedLabel("Count", lamp, new Vector2(0.5f, 0.5f), new Vector2(28f, 0f), new Vector2(40f, 40f), "0", 24f, UiBuilder.TitleColor));
        }
    }

    // The machine cards over the table: one per paid machine, in the order the showcase sells them.
    private static CoinDoserShopPanel BuildMachineMenu(RectTransform canvas)
    {
        // As a raycast target across the canvas, the shade keeps presses from reaching the tap
        // plane while the menu is up.
        var shade = UiBuilder.Fill("MachineMenu", canvas, MenuShade, raycastTarget: true);
        var menu = shade.GameObject.AddComponent<CoinDoserShopPanel>();
        var root = shade.GameObject.RectTransform!;
        UiBuilder.PlacedLabel("Title", root, new Vector2(0.5f, 0.5f), new Vector2(0f, 200f), new Vector2(800f, 60f), "CHOOSE A MACHINE", 48f, UiBuilder.TitleColor);
        for (var i = 0; i < MachineTitles.Length; i++)
        {
            // Three cards centred on index 1 stand at -340, 0 and 340, which leaves 40 between
            // cards 300 wide. The number in the object's name is the machine type, not the index.
            var rect = UiBuilder.Placed("MachineCard" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), root, new Vector2(0.5f, 0.5f), new Vector2((i - 1) * 340f, -50f), new Vector2(300f, 380f));
            var face = UiBuilder.AddButtonFace(rect.GameObject, new Vector2(300f, 380f), new Color(0.22f, 0.1f, 0.34f));
            // The card's face ignores presses, leaving them to the buy button on it.
            face.RaycastTarget = false;
            var item = rect.GameObject.AddComponent<CoinDoserShopItem>();
            // Types start at 1 for the cards, matching GameData, which looks for bought machines
            // from index 1 of the server's list upwards.
            item.MachineType = (MachineType)(i + 1);
            item.Face = face;
            UiBuilder.PlacedLabel("Name", rect, new Vector2(0.5f, 1f), new Vector2(0f, -44f), new Vector2(280f, 50f), MachineTitles[i], 38f, UiBuilder.TitleColor);
            item.MaxWin = UiBuilder.PlacedLabel("MaxWin", rect, new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(280f, 60f), string.Empty, 34f, Color.White);
            item.StatusLabel = UiBuilder.PlacedLabel("Status", rect, new Vector2(0.5f, 0.5f), new Vector2(0f, -40f), new Vector2(280f, 40f), string.Empty, 26f, UiBuilder.LabelColor);
            var buy = UiBuilder.PlainButton("BuyButton", rect, new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(220f, 72f), MiniGameScreen.Green, "BUY", 32f);
            item.BuyButton = buy.GameObject.AddComponent<VisualButton>();
            menu.AddItem(item);
        }

        return menu;
    }
}
