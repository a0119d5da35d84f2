/*
 * Creates the objects of the lottery scene in code and hands their references to the components
 * that run it. Register only stores the build step with the scene system; Build then makes the
 * backdrop, the sound controller and the LotteryGUI object, and the helpers add reels, ticket
 * cards, shop and total. The helpers hold layout and wiring, no game rules: texts left empty here
 * are filled later by the components. Sibling order matters, because overlays such as veils and
 * scratch covers are created after what they cover.
 */
using SlotClient.Engine.Scenes;
using SlotClient.Game.Minigames.Hub;
using SlotClient.Game.Scenes.Lobby;
using Color = SlotClient.Engine.Mathematics.Color;

namespace SlotClient.Game.Minigames.Lottery;

/// <summary>
/// Builds the "Lottery" scene: the four reels with Spin and auto-scratch on the left, the ticket of 16 fields (with the
/// side card behind it and the veil over it) in the middle, the ticket shop on the right, the total with Collect below.
/// </summary>
public static class LotterySceneBuilder
{
    public const int Columns = 4;
    public const int Rows = 4;
    /// <summary>
    /// The reel's stop depends on this count. LotteryReel puts the drawn number at entry 17 and
    /// stops at index 20 minus the number of cells: four cells stop at 16, with entry 17 on the
    /// line, while three would stop at 17 and leave the number in the bottom cell.
    /// </summary>
    public const int ReelCells = 4;
    public const float FieldWidth = 104f;
    public const float FieldHeight = 86f;

    private static readonly Color Night = new(0.04f, 0.08f, 0.16f);
    private static readonly Color PanelColor = new(0.1f, 0.2f, 0.36f);
    private static readonly Color TicketColor = new(0.96f, 0.9f, 0.72f);
    private static readonly Color FieldColor = new(1f, 0.97f, 0.88f);
    private static readonly Color Ink = new(0.25f, 0.12f, 0.05f);

    /// <summary>
    /// Nothing is built here; the scene system gets a callback that runs Build. A null scene system
    /// throws.
    /// </summary>
    public static void Register(SceneSystem scenes)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        scenes.Register(SceneName.Lottery, static _ => Build());
    }

    private static void Build()
    {
        var canvas = LobbySceneScaffold.BuildWithBackdrop("LotteryCanvas", Night, new Color(0.6f, 0.8f, 1f));

        // LotterySoundController.Play reaches the clips through its Instance and does nothing
        // without one, so the reel and button sounds need this object.
        new GameObject(nameof(LotterySoundController)).AddComponent<LotterySoundController>();
        var gui = new GameObject(nameof(LotteryGUI)).AddComponent<LotteryGUI>();
        gui.BackButton = MiniGameScreen.BuildHeader(canvas, "LOTTERY", PanelColor, out var hint);
        gui.WinHint = hint;

        BuildReels(canvas, gui);
        // The holder has no size and serves as the common origin of both ticket groups, so
        // shifting it moves the two cards together.
        var controller = UiBuilder.Placed("TicketController", canvas, new Vector2(0.5f, 0.5f), new Vector2(20f, -10f), Vector2.Zero).GameObject.AddComponent<TicketController>();
        controller.AmountTickets = UiBuilder.PlacedLabel("AmountTickets", canvas, new Vector2(0.5f, 1f), new Vector2(20f, -100f), new Vector2(400f, 36f), string.Empty, 26f, UiBuilder.LabelColor);
        var ticketRoot = controller.GameObject.RectTransform!;
        // The side group is made first so that the main card, a later sibling, lies over it; the
        // offset of 14 to the left and 10 up leaves an edge of the side card in view.
        controller.SideGroupPanel = BuildGroup(ticketRoot, "SideGroup", new Vector2(-14f, 10f), withNext: false);
        controller.MainGroupPanel = BuildGroup(ticketRoot, "MainGroup", Vector2.Zero, withNext: true);
        gui.TicketController = controller;
        gui.ShopPanel = BuildShop(canvas);
        gui.TotalWinPanel = BuildTotal(canvas);
    }

    private static void BuildReels(RectTransform canvas, LotteryGUI gui)
    {
        var box = UiBuilder.Box("LotterySlotPanel", canvas, new Vector2(0.5f, 0.5f), new Vector2(-470f, 20f), new Vector2(270f, 300f), PanelColor);
        var slot = box.GameObject.AddComponent<LotterySlotPanel>();
        UiBuilder.PlacedLabel("Caption", box, new Vector2(0.5f, 1f), new Vector2(0f, -24f), new Vector2(250f, 30f), "DRAWN NUMBERS", 22f, UiBuilder.TitleColor);
        // The line's height has to match the reel cells: columns sit at -20 in the box and the
        // third cell at -25 in its column, which gives the -45 used here. Changing the cell
        // spacing or the column offset means moving the line too.
        var line = UiBuilder.Placed("Line", box, new Vector2(0.5f, 0.5f), new Vector2(0f, -45f), new Vector2(250f, 50f)).GameObject.AddComponent<Image>();
        line.Color = new Color(MiniGameScreen.Gold.R, MiniGameScreen.Gold.G, MiniGameScreen.Gold.B, 0.35f);
        line.RaycastTarget = false;
        for (var r = 0; r < 4; r++)
        {
            // Subtracting 1.5 centres four columns on the box, at x = -90, -30, 30 and 90; a width
            // of 54 leaves gaps of 6.
            var column = UiBuilder.Placed("Reel" + r, box, new Vector2(0.5f, 0.5f), new Vector2((r - 1.5f) * 60f, -20f), new Vector2(54f, 220f));
            var face = column.GameObject.AddComponent<Image>();
            face.Sprite = PlaceholderArt.Panel(54, 220, new Color(0.05f, 0.1f, 0.2f));
            face.RaycastTarget = false;
            var reel = column.GameObject.AddComponent<LotteryReel>();
            for (var c = 0; c < ReelCells; c++)
            {
                var y = 75f - (c * 50f);
                // Cells are added from the top down (y = 75, 25, -25, -75), the order in which
                // LotteryReel.SetData expects them. The third, at ReelCells - 2, is the one on the
                // line and gets the larger white print.
                reel.Values.Add(UiBuilder.PlacedLabel("Cell" + c, column, new Vector2(0.5f, 0.5f), new Vector2(0f, y), new Vector2(54f, 46f), "00", c == ReelCells - 2 ? 32f : 24f, c == ReelCells - 2 ? Color.White : UiBuilder.LabelColor));
            }

            // Reels are added from left to right, and LotterySlotPanel delays each by its index,
            // so they also start and stop in that order.
            slot.Reels.Add(reel);
        }

        // Both buttons hang on the canvas and not on the reel box, so they share its x of -470 by
        // value and do not follow if the box is moved.
        slot.SpinButton = UiBuilder.PlainButton("SpinButton", canvas, new Vector2(0.5f, 0.5f), new Vector2(-470f, -175f), new Vector2(220f, 64f), MiniGameScreen.Green, "SPIN", 30f);
        // The glow lies over the button but takes no pointer hits, so clicks still reach Spin.
        // LotterySlotPanel.SetInteractable shows and hides it together with the button's state.
        var glow = UiBuilder.Fill("SpinGlow", slot.SpinButton.GameObject.RectTransform!, new Color(1f, 1f, 0.6f, 0.18f), raycastTarget: false);
        slot.SpinButtonVFX = glow.GameObject;
        gui.AutoScratchButton = UiBuilder.PlainButton("AutoScratchButton", canvas, new Vector2(0.5f, 0.5f), new Vector2(-470f, -250f), new Vector2(220f, 60f), MiniGameScreen.Blue, "AUTO SCRATCH", 24f);
        gui.LotterySlotPanel = slot;
    }

    /// <summary>
    /// Builds one card with its veil. The withNext flag sets only whether the Next button starts
    /// active; ShadePanel.SetState switches it afterwards according to the ticket state.
    /// </summary>
    private static TicketGroupPanel BuildGroup(RectTransform parent, string name, Vector2 offset, bool withNext)
    {
        var root = UiBuilder.Placed(name, parent, new Vector2(0.5f, 0.5f), offset, Vector2.Zero);
        var group = root.GameObject.AddComponent<TicketGroupPanel>();
        var width = (Columns * FieldWidth) + ((Columns + 1) * 8f);
        // Four fields and five gaps of 8 give a width of 456 (416 + 40); the height is 434 (344 +
        // 40), including 50 more for the serial number at the top.
        var height = (Rows * FieldHeight) + ((Rows + 1) * 8f) + 50f;
        var card = UiBuilder.Box("TicketPanel", root, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(width, height), TicketColor);
        // The card itself receives the pointer, since the faces, borders and covers of its fields
        // are not raycast targets.
        card.GameObject.GetComponent<Image>()!.RaycastTarget = true;
        var panel = card.GameObject.AddComponent<TicketPanel>();
        panel.NumberOfTicket = UiBuilder.PlacedLabel("SerialNumber", card, new Vector2(0.5f, 1f), new Vector2(0f, -24f), new Vector2(width - 20f, 30f), string.Empty, 22f, Ink);
        panel.NumberOfTicket.OutlineWidth = 0f;
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                // Field centres lie 112 apart across and 94 down. The first is at (-168, 119) and
                // the last at (168, -163); the shift of -22 keeps the top row clear of the serial
                // number.
                var at = new Vector2((column - 1.5f) * (FieldWidth + 8f), ((1.5f - row) * (FieldHeight + 8f)) - 22f);
                // Fields are numbered row by row from the top left, so row 1, column 2 is item 6.
                // Items keeps the same order, which ties each field's position to its index.
                panel.Items.Add(BuildField(card, (row * Columns) + column, at));
            }
        }

        group.TicketPanel = panel;
        // The veil has the card's size and is created after it, so while active it covers the
        // fields and, as a raycast target, keeps the pointer from the card below.
        var shade = UiBuilder.Placed("ShadePanel", root, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(width, height));
        var veil = shade.GameObject.AddComponent<Image>();
        veil.Sprite = PlaceholderArt.Panel((int)width, (int)height, new Color(0.02f, 0.04f, 0.1f));
        veil.RaycastTarget = true;
        var shadePanel = shade.GameObject.AddComponent<ShadePanel>();
        shadePanel.BackgroundPanel = veil;
        // The caption and the Next button share the centre of the veil; ShadePanel.SetState shows
        // one and hides the other.
        shadePanel.Label = UiBuilder.PlacedLabel("Label", shade, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(width - 40f, 120f), "SPIN THE REELS\nTO DRAW YOUR NUMBERS!", 30f, UiBuilder.TitleColor).GameObject;
        var next = UiBuilder.PlainButton("NextButton", shade, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(220f, 70f), MiniGameScreen.Green, "NEXT TICKET", 26f);
        // ShadePanel sets the button's alpha through this CanvasGroup; without it the button would
        // stay fully visible while the veil is clear.
        next.GameObject.AddComponent<CanvasGroup>();
        next.GameObject.SetActive(withNext);
        shadePanel.NextBtn = next;
        group.ShadePanel = shadePanel;
        // The veil starts hidden and appears when ShadePanel.SetVisible turns it on.
        shade.GameObject.SetActive(false);
        return group;
    }

    /// <summary>
    /// Builds one field from the bottom layer up: face, number and prize texts, border, then the
    /// cover. Adding a visible part after the cover would put it on top of the scratch layer.
    /// </summary>
    private static TicketItem BuildField(RectTransform card, int index, Vector2 at)
    {
        var rect = UiBuilder.Placed("Field" + index, card, new Vector2(0.5f, 0.5f), at, new Vector2(FieldWidth, FieldHeight));
        var face = rect.GameObject.AddComponent<Image>();
        face.Sprite = PlaceholderArt.Panel((int)FieldWidth, (int)FieldHeight, FieldColor);
        face.RaycastTarget = false;
        var item = rect.GameObject.AddComponent<TicketItem>();
        item.NumberItem = UiBuilder.PlacedLabel("Number", rect, new Vector2(0.5f, 1f), new Vector2(-18f, -20f), new Vector2(50f, 32f), "00", 28f, Ink);
        item.NumberCaption = UiBuilder.PlacedLabel("Caption", rect, new Vector2(0.5f, 1f), new Vector2(26f, -20f), new Vector2(54f, 26f), string.Empty, 16f, Ink);
        item.PrizeValue = UiBuilder.PlacedLabel("Prize", rect, new Vector2(0.5f, 0f), new Vector2(0f, 34f), new Vector2(FieldWidth - 6f, 28f), string.Empty, 24f, new Color(0.75f, 0.1f, 0.1f));
        item.LabelPrize = UiBuilder.PlacedLabel("PrizeLabel", rect, new Vector2(0.5f, 0f), new Vector2(0f, 12f), new Vector2(FieldWidth - 6f, 18f), TicketItem.LabelCoins, 14f, Ink);
        var border = UiBuilder.Fill("BorderLight", rect, new Color(MiniGameScreen.Gold.R, MiniGameScreen.Gold.G, MiniGameScreen.Gold.B, 1f), raycastTarget: false);
        border.Sprite = PlaceholderArt.Panel((int)FieldWidth, (int)FieldHeight, new Color(1f, 0.85f, 0.2f, 0.45f));
        // The border starts off, so a new field carries no highlight.
        border.GameObject.SetActive(false);
        item.BorderLight = border;
        var coverRect = UiBuilder.Stretched("Cover", rect);
        var cover = coverRect.GameObject.AddComponent<PaintingCover>();
        // The image must be assigned before the cover is first painted: PaintingCover creates its
        // mask once and attaches it to the image only at that moment.
        cover.Image = coverRect.GameObject.AddComponent<Image>();
        cover.Image.RaycastTarget = false;
        item.Cover = cover;

        // Dark print on the light ticket reads best without the outline the light labels carry.
        item.NumberItem.OutlineWidth = 0f;
        item.NumberCaption.OutlineWidth = 0f;
        item.PrizeValue.OutlineWidth = 0f;
        item.LabelPrize.OutlineWidth = 0f;
        return item;
    }

    private static ShopPanel BuildShop(RectTransform canvas)
    {
        var box = UiBuilder.Box("TicketShop", canvas, new Vector2(0.5f, 0.5f), new Vector2(490f, 20f), new Vector2(240f, 330f), PanelColor);
        var shop = box.GameObject.AddComponent<ShopPanel>();
        UiBuilder.PlacedLabel("Title", box, new Vector2(0.5f, 1f), new Vector2(0f, -26f), new Vector2(220f, 34f), "BUY TICKETS", 24f, UiBuilder.TitleColor);
        for (var i = 0; i < 3; i++)
        {
            // The buttons sit 90, 170 and 250 below the box's top edge, and their own captions
            // stay empty because separate labels show the amount and the price.
            var button = UiBuilder.PlainButton("ShopItem" + (i + 1), box, new Vector2(0.5f, 1f), new Vector2(0f, -90f - (i * 80f)), new Vector2(200f, 66f), MiniGameScreen.Orange, string.Empty, 20f);
            var rect = button.GameObject.RectTransform!;
            var item = button.GameObject.AddComponent<LotteryShopItem>();
            item.BuyButton = button;
            item.AmountTickets = UiBuilder.PlacedLabel("Amount", rect, new Vector2(0.5f, 0.5f), new Vector2(-50f, 0f), new Vector2(90f, 40f), string.Empty, 30f, Color.White);
            // The price spans x = -5 to 95 and the amount -95 to -5, so the two labels meet
            // without overlapping inside the button's width of 200.
            item.PriceTickets = UiBuilder.PlacedLabel("Price", rect, new Vector2(0.5f, 0.5f), new Vector2(45f, 0f), new Vector2(100f, 40f), string.Empty, 26f, Color.White);
            shop.Items.Add(item);
        }

        return shop;
    }

    private static TotalWinPanel BuildTotal(RectTransform canvas)
    {
        var box = UiBuilder.Box("TotalWinPanel", canvas, new Vector2(0.5f, 0f), new Vector2(20f, 40f), new Vector2(480f, 60f), PanelColor);
        var panel = box.GameObject.AddComponent<TotalWinPanel>();
        panel.TotalWinLabel = UiBuilder.PlacedLabel("TotalWinLabel", box, new Vector2(0f, 0.5f), new Vector2(90f, 0f), new Vector2(160f, 40f), "TOTAL WIN", 24f, UiBuilder.LabelColor).GameObject;
        // This label occupies the same rectangle as the one above it, so the two texts overlap
        // whenever both are active.
        panel.GoodluckLabel = UiBuilder.PlacedLabel("GoodluckLabel", box, new Vector2(0f, 0.5f), new Vector2(90f, 0f), new Vector2(160f, 40f), "GOOD LUCK!", 24f, UiBuilder.LabelColor).GameObject;
        panel.TotalWin = UiBuilder.PlacedLabel("TotalWin", box, new Vector2(0.5f, 0.5f), new Vector2(70f, 0f), new Vector2(260f, 44f), "0", 34f, UiBuilder.TitleColor);
        // The Collect area is a child of the canvas, not of the total's box, so it can be shown or
        // hidden without touching the total.
        var bottom = UiBuilder.Placed("BottomPanel", canvas, new Vector2(0.5f, 0f), new Vector2(470f, 70f), new Vector2(240f, 70f));
        panel.BottomPanel = bottom.GameObject;
        panel.CollectButton = UiBuilder.PlainButton("CollectButton", bottom, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(220f, 66f), MiniGameScreen.Green, "COLLECT", 30f);
        // The effect is laid over the Collect button without taking pointer hits, and it starts
        // inactive.
        var effect = UiBuilder.Fill("EffectCollect", bottom, new Color(1f, 0.9f, 0.3f, 0.3f), raycastTarget: false);
        effect.GameObject.SetActive(false);
        panel.EffectCollect = effect.GameObject;
        return panel;
    }
}
