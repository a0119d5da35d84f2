using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Slots.Themes.Casino.Bonus;

namespace SlotClient.Game.Slots.Themes.Casino;

/// <summary>
/// The Casino machine as the slot scene builder makes it: chained-start reels, the diamond meter over them with the
/// diamond that flies to it, the board of nine cards on a felt table over the machine for the meter's mini game, and
/// the card table as its bonus game.
/// </summary>
public static class CasinoTheme
{
    /// <summary>The machine's key name.</summary>
    public const string SlotName = "casino";

    /// <summary>Name of board card <c>i</c>.</summary>
    public const string BoardCardPrefix = "BoardCard";

    /// <summary>Sorting order of the board's own canvas: over the panels, under the popups.</summary>
    public const int BoardSortingOrder = 90;

    /// <summary>Cards of the board.</summary>
    public const int BoardCards = 9;

    private const float BarY = 2.92f;
    private const int Columns = 3;
    private const float FlightOrder = 40f;

    private static readonly Color Yellow = new(1f, 0.973f, 0.302f);

    /// <summary>The theme's definition.</summary>
    public static SlotThemeDefinition Definition()
    {
        var theme = new SlotThemeDefinition
        {
            SlotName = SlotName,
            CreateReel = static reel => reel.AddComponent<CasinoReelStripe>(),
            CreateCell = static cell => cell.AddComponent<CasinoIcon>(),
            CreateReelGroup = static machine => machine.AddComponent<CasinoReelGroup>(),
            CreateDrawer = static machine => machine.AddComponent<CasinoGraphicsDrawer>(),
            CreateSlot = static machine => machine.AddComponent<CasinoSlot>(),
            Complete = Complete,
        };
        theme.Scenes[CasinoBonusSceneBuilder.SceneName] = static _ => CasinoBonusSceneBuilder.Build();
        return theme;
    }

    /// <summary>Registers the machine with the slot scene builder.</summary>
    public static void Register() => SlotThemeRegistry.Register(Definition());

    /// <summary>Name of board card <paramref name="index"/>.</summary>
    public static string BoardCardName(int index) => BoardCardPrefix + index.ToString(CultureInfo.InvariantCulture);

    private static void Complete(ThemedSlotParts parts)
    {
        var slot = (CasinoSlot)parts.Slot;
        var machine = parts.Machine.Transform;
        slot.ProgressBar = BuildBar(machine);
        slot.FlyingDiamond = BuildDiamond(machine, parts.CellSize, parts.Machine.Layer);
        slot.MiniGame = BuildBoard(machine);
    }

    private static CasinoProgressBarController BuildBar(Transform machine)
    {
        var root = new GameObject("CasinoProgressBar", machine);
        root.Transform.LocalPosition = new Vector3(0f, BarY, -0.1f);
        var bar = root.AddComponent<CasinoProgressBarController>();
        var frame = new GameObject("ProgressFrame", root.Transform).AddComponent<SpriteRenderer>();
        frame.Sprite = CasinoArt.BarFrame();
        frame.SortingOrder = 20;
        var fill = new GameObject("ProgressFill", root.Transform).AddComponent<SpriteRenderer>();
        fill.Sprite = CasinoArt.BarFill();
        fill.SortingOrder = 21;
        fill.Transform.LocalPosition = new Vector3(-1.7f, -0.01f, -0.01f);
        fill.Transform.LocalScale = new Vector3(0f, 0.85f, 1f);
        bar.Fill = fill;
        bar.Caption = ColouredCaption.BarLabel(root.Transform, "Caption", new Vector3(0.05f, 0.02f, -0.02f), Yellow, TextAlignment.Right);
        bar.Count = ColouredCaption.BarLabel(root.Transform, "Count", new Vector3(0.2f, 0.02f, -0.02f), Color.White, TextAlignment.Left);
        return bar;
    }

    // One diamond, hidden until a flight shows it, sized to a cell by its holder so a flight's scale of 1 is a cell.
    private static SpriteRenderer BuildDiamond(Transform machine, float cellSize, int layer)
    {
        var holder = new GameObject("FlyingDiamondSize", machine) { Layer = layer };
        var sprite = PlaceholderArt.ReelIcon(SlotName, CasinoIcon.Diamond, 160);
        var size = sprite.Rect.Width / sprite.PixelsPerUnit;
        holder.Transform.LocalScale = Vector3.One * (cellSize * 0.8f / size);
        var diamond = new GameObject("FlyingDiamond", holder.Transform) { Layer = layer };
        var renderer = diamond.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = (int)FlightOrder;
        diamond.SetActive(false);
        return renderer;
    }

    // The board stands on a canvas of its own over the machine: the felt table, its title and nine cards, each with its
    // amount and its veil; the controller stays on the machine so its routines outlive the hidden board.
    private static CasinoMiniGameController BuildBoard(Transform machine)
    {
        var controller = new GameObject(nameof(CasinoMiniGameController), machine).AddComponent<CasinoMiniGameController>();
        var canvas = UiBuilder.Stretched("CasinoMiniGameBoard", null);
        canvas.GameObject.AddComponent<Canvas>().SortingOrder = BoardSortingOrder;
        var table = UiBuilder.Placed("Table", canvas, new Vector2(0.5f, 0.5f), new Vector2(0f, -10f), new Vector2(900f, 600f));
        var felt = table.GameObject.AddComponent<Image>();
        felt.Sprite = CasinoArt.Table();
        felt.RaycastTarget = false;
        var title = UiBuilder.PlacedLabel("Title", canvas, new Vector2(0.5f, 0.5f), new Vector2(0f, 250f), new Vector2(800f, 60f), "MINI GAME", 46f, UiBuilder.TitleColor);
        title.OutlineWidth = 4f;
        title.OutlineColor = UiBuilder.OutlineColor;
        var card = CasinoArt.BoardCard();
        var veil = CasinoArt.CardVeil();
        var cards = new CasinoMiniGameCell[BoardCards];
        for (var i = 0; i < BoardCards; i++)
        {
            var position = new Vector2(((i % Columns) - 1) * 170f, (1 - (i / Columns)) * 150f - 25f);
            var rect = UiBuilder.Placed(BoardCardName(i), canvas, new Vector2(0.5f, 0.5f), position, new Vector2(120f, 140f));
            var face = rect.GameObject.AddComponent<Image>();
            face.Sprite = card;
            face.RaycastTarget = false;
            var cell = rect.GameObject.AddComponent<CasinoMiniGameCell>();
            cell.Label = UiBuilder.PlacedLabel("Amount", rect, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(116f, 44f), string.Empty, 30f, new Color(0.72f, 0.06f, 0.14f));
            cell.Label.OutlineWidth = 2f;
            cell.Label.OutlineColor = new Color(1f, 0.95f, 0.8f, 0.9f);
            cell.Label.RaycastTarget = false;
            var shade = UiBuilder.Stretched("Veil", rect).GameObject.AddComponent<Image>();
            shade.Sprite = veil;
            shade.Color = new Color(1f, 1f, 1f, CasinoMiniGameCell.AlphaOf);
            shade.RaycastTarget = false;
            cell.Highlight = shade;
            cards[i] = cell;
        }

        controller.Cards = cards;
        controller.Board = canvas.GameObject;
        var intrigue = new GameObject("IntrigueSound", controller.Transform);
        intrigue.SetActive(false);
        controller.IntrigueSound = intrigue;
        canvas.GameObject.SetActive(false);
        return controller;
    }
}
