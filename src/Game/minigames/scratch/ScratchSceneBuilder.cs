/*
 * Assembles the scratch scene in code and wires its objects to the components that run it.
 * Register hands Build to the scene system; Build creates the canvas, the sound and music
 * controllers and both roots, then lets the switcher apply its mode. BuildFree and BuildPaid share
 * BuildScreen for the common controls and BuildCard for the grid. The paid root adds the type
 * buttons and the shop from BuildShop. List order carries meaning throughout, because screens,
 * controllers and shop find their parts by index.
 */
using SlotClient.Engine.Scenes;
using SlotClient.Game.Minigames.Hub;
using SlotClient.Game.Scenes.Lobby;
using Color = SlotClient.Engine.Mathematics.Color;

namespace SlotClient.Game.Minigames.Scratch;

/// <summary>
/// Builds the "Scratch" scene: a free root (the free card, its picks and collect) and a paid root (a card per type, the
/// type choice with owned counts and top prizes, the card shop and the nothing-to-scratch cover). The launch record
/// picks the root; each carries its controller and screen, with Back, the win and the balance hint.
/// </summary>
public static class ScratchSceneBuilder
{
    /// <summary>
    /// Counts the free type 0 as well, so the paid types are 1 to 3 and loops over them run
    /// CardTypes - 1 times. CardColors and TypeNames are indexed by type and need an entry for
    /// each.
    /// </summary>
    public const int CardTypes = 4;
    public const int GridSide = 3;
    public const float CellSize = 122f;
    public const float CellGap = 12f;

    private static readonly Color Night = new(0.07f, 0.03f, 0.14f);
    private static readonly Color CellColor = new(0.2f, 0.1f, 0.32f);
    private static readonly Color PanelColor = new(0.18f, 0.1f, 0.34f);
    /// <summary>
    /// The check mark uses this colour as it is; the shop glow and the cell blink take only its
    /// red, green and blue and set a much lower alpha, so what lies beneath stays visible.
    /// </summary>
    private static readonly Color GlowColor = new(1f, 0.85f, 0.3f, 0.9f);
    private static readonly Color LoseColor = new(0.6f, 0.56f, 0.7f);

    // The card frames per type: free, bronze, silver, gold.
    private static readonly Color[] CardColors =
    [
        new(0.55f, 0.2f, 0.7f),
        new(0.7f, 0.42f, 0.2f),
        new(0.5f, 0.58f, 0.68f),
        new(0.85f, 0.66f, 0.16f),
    ];

    private static readonly string[] TypeNames = ["FREE", "BRONZE", "SILVER", "GOLD"];

    public static void Register(SceneSystem scenes)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        // Build is passed on as a delegate, so this method itself creates no objects.
        scenes.Register(SceneName.Scratch, static _ => Build());
    }

    private static void Build()
    {
        var canvas = LobbySceneScaffold.BuildWithBackdrop("ScratchCanvas", Night);

        new GameObject(nameof(ScratchSoundController)).AddComponent<ScratchSoundController>();
        new GameObject(nameof(ScratchMusicController)).AddComponent<ScratchMusicController>();
        var switcher = new GameObject(nameof(ScratchGameModeSwitcher)).AddComponent<ScratchGameModeSwitcher>();
        // Both roots must be assigned before Apply, which has to find them in place.
        switcher.FreeScratch = BuildFree(canvas);
        switcher.PaidScratch = BuildPaid(canvas);
        switcher.Apply();
    }

    private static GameObject BuildFree(RectTransform canvas)
    {
        var root = UiBuilder.Stretched("FreeScratch", canvas);
        var ui = root.GameObject.AddComponent<ScratchFreeUI>();
        BuildScreen(root, ui, "FREE SCRATCH CARD");
        var controller = root.GameObject.AddComponent<ScratchFreeController>();
        controller.UI = ui;
        // Type 0 gives the free card its frame colour. The view is not kept, because this root has
        // a single card that is never swapped for another.
        controller.Cards.Add(BuildCard(root, 0, new Vector2(0f, -30f)).Card);

        var picks = UiBuilder.Box("PicksPanel", root, new Vector2(0.5f, 0.5f), new Vector2(-420f, -30f), new Vector2(220f, 180f), PanelColor);
        UiBuilder.PlacedLabel("Caption", picks, new Vector2(0.5f, 0.5f), new Vector2(0f, 45f), new Vector2(200f, 40f), "PICKS LEFT", 26f, UiBuilder.LabelColor);
        ui.PicksCountText = UiBuilder.PlacedLabel("PicksCount", picks, new Vector2(0.5f, 0.5f), new Vector2(0f, -20f), new Vector2(200f, 80f), "3", 72f, UiBuilder.TitleColor);
        var blinks = UiBuilder.PlacedLabel("Blinks", root, new Vector2(0.5f, 0.5f), new Vector2(420f, -30f), new Vector2(260f, 120f), "TAP 3 CELLS\nTO WIN!", 30f, UiBuilder.TitleColor);
        ui.Blinks = blinks.GameObject;
        return root.GameObject;
    }

    private static GameObject BuildPaid(RectTransform canvas)
    {
        var root = UiBuilder.Stretched("PaidScratch", canvas);
        var ui = root.GameObject.AddComponent<ScratchPaidUI>();
        BuildScreen(root, ui, "SCRATCH CARDS");
        var controller = root.GameObject.AddComponent<ScratchPaidController>();
        controller.UI = ui;
        // Type 0 gets a card here too, which keeps the position in Cards and CardViews equal to
        // the type. All four share one place and start hidden, so showing a card means activating
        // its view.
        for (var type = 0; type < CardTypes; type++)
        {
            var (card, view) = BuildCard(root, type, new Vector2(0f, -30f));
            controller.Cards.Add(card);
            ui.CardViews.Add(view);
            view.SetActive(false);
        }

        // Shares the cards' centre and is 470 wide against their 430, so it reaches 20 past the
        // card on each side. It is created after the cards to lie over them.
        var nothing = UiBuilder.Box("NothingToScratchPanel", root, new Vector2(0.5f, 0.5f), new Vector2(0f, -30f), new Vector2(470f, 470f), new Color(0.05f, 0.03f, 0.1f, 0.92f));
        UiBuilder.PlacedLabel("Text", nothing, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(420f, 200f), "NO CARDS TO SCRATCH\n\nBUY A PACK IN THE SHOP", 30f, UiBuilder.TitleColor);
        nothing.GameObject.SetActive(false);
        ui.NothingToScratchPanel = nothing.GameObject;

        for (var i = 0; i < CardTypes - 1; i++)
        {
            // The lists filled in this loop start at bronze, so their index is the type minus one:
            // silver is CardViews[2] but CardChoiceButtons[1]. Mixing the two countings would pair
            // a button with the wrong card.
            var type = i + 1;
            // Gives 150, 0 and -150, which the button lowers by 30 to centre the column on the
            // card. With a height of 130, a step of 150 leaves 20 between buttons.
            var y = 150f - (i * 150f);
            var button = UiBuilder.PlainButton("CardChoice" + type, root, new Vector2(0.5f, 0.5f), new Vector2(-450f, y - 30f), new Vector2(260f, 130f), CardColors[type], string.Empty, 20f);
            var rect = button.GameObject.RectTransform!;
            UiBuilder.PlacedLabel("Name", rect, new Vector2(0.5f, 1f), new Vector2(0f, -22f), new Vector2(240f, 34f), TypeNames[type], 28f, Color.White);
            ui.AvailableTexts.Add(UiBuilder.PlacedLabel("Count", rect, new Vector2(0.5f, 0.5f), new Vector2(-40f, -2f), new Vector2(80f, 40f), "0", 34f, UiBuilder.TitleColor));
            ui.AvailableCardLabelList.Add(UiBuilder.PlacedLabel("CardLabel", rect, new Vector2(0.5f, 0.5f), new Vector2(40f, -2f), new Vector2(110f, 36f), "Cards", 24f, Color.White));
            ui.UpTpTexts.Add(UiBuilder.PlacedLabel("UpTo", rect, new Vector2(0.5f, 0f), new Vector2(0f, 22f), new Vector2(240f, 30f), string.Empty, 22f, Color.White));
            // Takes no raycasts, so a tap on a selected choice still reaches the button beneath.
            // Its place in CardChoiceFrames must match its button's place in CardChoiceButtons.
            var frame = UiBuilder.Fill("Selected", rect, new Color(1f, 0.9f, 0.4f, 0.28f), raycastTarget: false);
            frame.GameObject.SetActive(false);
            ui.CardChoiceButtons.Add(button);
            ui.CardChoiceFrames.Add(frame.GameObject);
        }

        controller.ShopPanel = BuildShop(root);
        return root.GameObject;
    }

    private static ScratchShopPanel BuildShop(RectTransform root)
    {
        var box = UiBuilder.Box("ScratchShopPanel", root, new Vector2(0.5f, 0.5f), new Vector2(450f, -30f), new Vector2(300f, 470f), PanelColor);
        var shop = box.GameObject.AddComponent<ScratchShopPanel>();
        UiBuilder.PlacedLabel("Title", box, new Vector2(0.5f, 1f), new Vector2(0f, -30f), new Vector2(280f, 40f), "CARD SHOP", 30f, UiBuilder.TitleColor);
        // Items are added in paid type order, bronze first. ScratchShopPanel.InitItems pairs
        // Items[i] with the i-th pack and hides items that have no pack, so a changed order would
        // show a pack under another type's name and colour.
        for (var i = 0; i < CardTypes - 1; i++)
        {
            // The items sit at -105, -200 and -295 from the top edge; a step of 95 for a height of
            // 84 leaves 11 between them.
            var item = UiBuilder.Placed("ShopItem" + (i + 1), box, new Vector2(0.5f, 1f), new Vector2(0f, -105f - (i * 95f)), new Vector2(270f, 84f));
            var face = item.GameObject.AddComponent<Image>();
            face.Sprite = PlaceholderArt.Panel(270, 84, CardColors[i + 1]);
            var toggle = item.GameObject.AddComponent<Toggle>();
            var glow = UiBuilder.Fill("Glow", item, new Color(GlowColor.R, GlowColor.G, GlowColor.B, 0.35f), raycastTarget: false);
            var check = UiBuilder.Placed("Check", item, new Vector2(0f, 0.5f), new Vector2(28f, 0f), new Vector2(30f, 30f)).GameObject.AddComponent<Image>();
            check.Sprite = LobbyArt.Disc(32);
            check.Color = GlowColor;
            check.RaycastTarget = false;
            // The toggle drives the check mark itself, while the glow is switched by
            // ScratchShopItem.Chosen.
            toggle.Graphic = check;
            var entry = item.GameObject.AddComponent<ScratchShopItem>();
            entry.Toggle = toggle;
            entry.Glow = glow.GameObject;
            entry.TicketsCount = UiBuilder.PlacedLabel("Count", item, new Vector2(0.5f, 0.5f), new Vector2(-40f, 14f), new Vector2(50f, 36f), "0", 30f, Color.White);
            entry.TicketLabel = UiBuilder.PlacedLabel("Label", item, new Vector2(0.5f, 0.5f), new Vector2(20f, 14f), new Vector2(80f, 30f), "Cards", 22f, Color.White);
            UiBuilder.PlacedLabel("Type", item, new Vector2(0.5f, 0.5f), new Vector2(0f, -20f), new Vector2(200f, 26f), TypeNames[i + 1], 20f, UiBuilder.LabelColor);
            entry.Price = UiBuilder.PlacedLabel("Price", item, new Vector2(1f, 0.5f), new Vector2(-48f, 14f), new Vector2(90f, 34f), string.Empty, 24f, UiBuilder.TitleColor);
            // The first pack starts chosen. The item listens to the toggle only from its
            // Initialize on, which reads IsOn to set HasChosen and the glow. No toggle group is
            // set here, so several packs can be on at once, and Buy then takes the one with the
            // highest index.
            toggle.IsOn = i == 0;
            shop.Items.Add(entry);
        }

        shop.BuyButton = UiBuilder.PlainButton("BuyButton", box, new Vector2(0.5f, 0f), new Vector2(0f, 50f), new Vector2(200f, 64f), MiniGameScreen.Green, "BUY", 30f);
        shop.LockedHint = UiBuilder.PlacedLabel("LockedHint", box, new Vector2(0.5f, 0f), new Vector2(0f, 102f), new Vector2(280f, 30f), string.Empty, 22f, UiBuilder.TitleColor);
        shop.LockedHint.GameObject.SetActive(false);
        return shop;
    }

    // Title, Back, the win above the card, the balance hint and collect, the same in both roots.
    private static void BuildScreen(RectTransform root, ScratchBaseUI ui, string title)
    {
        ui.BackButton = MiniGameScreen.BuildHeader(root, title, PanelColor, out var winHint);
        ui.WinHint = winHint;
        var win = UiBuilder.Box("WinPanel", root, new Vector2(0.5f, 1f), new Vector2(0f, -112f), new Vector2(300f, 56f), PanelColor);
        UiBuilder.PlacedLabel("Caption", win, new Vector2(0f, 0.5f), new Vector2(50f, 0f), new Vector2(90f, 40f), "WIN", 26f, UiBuilder.LabelColor);
        // Left empty here, so no amount shows until the screen's own code writes one.
        ui.TotalWinText = UiBuilder.PlacedLabel("TotalWin", win, new Vector2(0.5f, 0.5f), new Vector2(40f, 0f), new Vector2(200f, 44f), string.Empty, 34f, UiBuilder.TitleColor);

        ui.CollectButton = UiBuilder.PlainButton("CollectButton", root, new Vector2(0.5f, 0f), new Vector2(0f, 46f), new Vector2(240f, 64f), MiniGameScreen.Green, "COLLECT", 30f);
    }

    private static (ScratchCard Card, GameObject View) BuildCard(RectTransform root, int type, Vector2 position)
    {
        // Three cells, four gaps (one on each outer side too) and 16 for the border: 366 + 48 + 16
        // = 430.
        var side = (GridSide * CellSize) + ((GridSide + 1) * CellGap) + 16f;
        var frame = UiBuilder.Box("Card" + type, root, new Vector2(0.5f, 0.5f), position, new Vector2(side, side), CardColors[type]);
        var card = frame.GameObject.AddComponent<ScratchCard>();
        // One white-tintable disc serves all nine cells; each coin image gets its gold from Color,
        // not from the sprite.
        var coin = LobbyArt.Disc(96);
        for (var row = 0; row < GridSide; row++)
        {
            for (var column = 0; column < GridSide; column++)
            {
                // Half the index span, 1 for a side of 3, centres the grid on the frame. Column 0
                // lands at x = -134 and column 2 at 134. Rows are subtracted the other way round
                // because y grows upwards, so row 0 is at the top.
                var offset = (GridSide - 1) * 0.5f;
                var at = new Vector2((column - offset) * (CellSize + CellGap), (offset - row) * (CellSize + CellGap));
                // Cells are numbered row by row from the top left, so row 1, column 2 is Cell5.
                // card.Cells is filled in the same order, which makes the name's number the list
                // index.
                var rect = UiBuilder.Placed("Cell" + ((row * GridSide) + column), frame, new Vector2(0.5f, 0.5f), at, new Vector2(CellSize, CellSize));
                var face = rect.GameObject.AddComponent<Image>();
                face.Sprite = PlaceholderArt.Panel((int)CellSize, (int)CellSize, CellColor);
                // The face is the part meant to receive the touch; coin, blink and cover have
                // raycasts off so that they do not catch it first.
                face.RaycastTarget = true;
                var cell = rect.GameObject.AddComponent<ScratchCell>();

                // Both results are built for every cell, and ScratchCell gets each as a separate
                // object to show or hide.
                var winGroup = UiBuilder.Stretched("WinGroup", rect);
                var disc = UiBuilder.Placed("Coin", winGroup, new Vector2(0.5f, 0.5f), new Vector2(0f, 14f), new Vector2(62f, 62f)).GameObject.AddComponent<Image>();
                disc.Sprite = coin;
                disc.Color = new Color(1f, 0.8f, 0.25f);
                disc.RaycastTarget = false;
                cell.ValueText = UiBuilder.PlacedLabel("Value", winGroup, new Vector2(0.5f, 0f), new Vector2(0f, 24f), new Vector2(CellSize - 8f, 36f), string.Empty, 28f, Color.White);
                cell.ValueText.OutlineWidth = 2f;
                cell.WinGroup = winGroup.GameObject;
                var lose = UiBuilder.PlacedLabel("LoseGroup", rect, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(CellSize - 8f, 40f), "NO WIN", 24f, LoseColor);
                cell.LoseGroup = lose.GameObject;

                var blink = UiBuilder.Fill("Blink", rect, new Color(GlowColor.R, GlowColor.G, GlowColor.B, 0.18f), raycastTarget: false);
                cell.Blink = blink.GameObject;
                // The cover is created last so that, as the final sibling, it is drawn over the
                // results and the blink and hides them until scratched.
                var suit = UiBuilder.Stretched("Suit", rect);
                var cover = suit.GameObject.AddComponent<ScratchCover>();
                cover.Image = suit.GameObject.AddComponent<Image>();
                cover.Image.RaycastTarget = false;
                cell.Suit = cover;
                card.Cells.Add(cell);
            }
        }

        return (card, frame.GameObject);
    }
}
