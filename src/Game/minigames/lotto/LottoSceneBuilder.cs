/*
 * Lays out the lotto scene in code and hands the finished objects to a LottoFree or LottoPaid
 * component, which runs the game from there. Register ties Build to the scene name; Build picks
 * the game, then its helpers create the sphere, the cards and the pay table and append to the
 * game's lists as they go. The position in those lists carries meaning: ball, ticket, place and
 * pay row are found by index, so the loops must keep their order. Nothing is kept here between
 * builds, and texts left empty are for the game to fill.
 */
using Color = SlotClient.Engine.Mathematics.Color;
using SlotClient.Engine.Scenes;
using SlotClient.Game.Minigames.Hub;
using SlotClient.Game.Scenes.Lobby;

namespace SlotClient.Game.Minigames.Lotto;

/// <summary>
/// Builds the "Lotto" scene: the sphere of 50 balls, the six places of the drawn balls, the player's ticket with the
/// pay table, Spin, Skip, the bottom panel with the result and Collect, Back and the balance hint.
/// </summary>
public static class LottoSceneBuilder
{
    /// <summary>
    /// Limits the centres of the balls, not their edges; the disc drawn behind them is 2.2 times
    /// this across, 330 units, so its rim lies at 165.
    /// </summary>
    public const float SphereRadius = 150f;
    public const float BallSize = 34f;

    private static readonly Color Night = new(0.03f, 0.1f, 0.08f);
    private static readonly Color PanelColor = new(0.08f, 0.26f, 0.2f);
    private static readonly Color SphereColor = new(0.6f, 0.85f, 1f, 0.22f);
    private static readonly Color CardColor = new(0.96f, 0.92f, 0.78f);
    private static readonly Color CardInk = new(0.3f, 0.15f, 0.05f);
    private static readonly Color FakeCardColor = new(0.82f, 0.78f, 0.66f);

    /// <summary>Cards of the paid scene; the server draws for at most this many bought tickets.</summary>
    public const int PaidCards = 3;

    /// <summary>
    /// The callback ignores its argument, because Build reads the paid or free choice from
    /// MiniGameStorage when it runs, not when the scene is registered.
    /// </summary>
    public static void Register(SceneSystem scenes)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        scenes.Register(SceneName.Lotto, static _ => Build());
    }

    private static void Build()
    {
        var canvas = LobbySceneScaffold.BuildWithBackdrop("LottoCanvas", Night, new Color(0.6f, 1f, 0.8f));

        // The record the hub stored picks the game: the paid one sells its tickets on the cards of a paged card area.
        var paid = MiniGameStorage.IsPaidGame();
        var root = UiBuilder.Stretched(paid ? "LottoPaid" : "LottoFree", canvas);
        // LottoPaid derives from LottoFree, so the variable has the base type and everything below
        // fills the shared members once; the type test further down recovers the paid game for its
        // own cards.
        var game = paid ? root.GameObject.AddComponent<LottoPaid>() : root.GameObject.AddComponent<LottoFree>();
        game.ShakingSource = root.GameObject.AddComponent<AudioSource>();
        game.ShakingSource.PlayOnAwake = false;
        new GameObject(nameof(LottoSoundController)).AddComponent<LottoSoundController>();
        new GameObject(nameof(LottoMusicController)).AddComponent<LottoMusicController>();
        // The header supplies two things: the Back button as its result and the balance hint
        // through the out parameter.
        game.BackButton = MiniGameScreen.BuildHeader(root, "LOTTO", PanelColor, out var hint);
        game.WinHint = hint;

        BuildSphere(root, game);
        if (game is LottoPaid paidGame)
        {
            BuildPaidCards(root, paidGame);
        }
        else
        {
            // The free column is stacked by hand around x = 200: drawn balls from y 155 to 245,
            // fake cards 73 to 137, the ticket -95 to 55, the pay table -225 to -115. Changing a
            // height or centre means checking its neighbours.
            BuildTicket(root, game);
            BuildFakeTickets(root, game);
            BuildPaytable(root, game, new Vector2(200f, -170f));
        }

        var bottom = UiBuilder.Box("BottomPanel", root, new Vector2(0.5f, 0f), new Vector2(0f, 50f), new Vector2(640f, 70f), PanelColor);
        // DefaultPanel and CollectPanel both stretch over the same bottom box, so they cover each
        // other; the game component decides which of them is active.
        game.DefaultPanel = UiBuilder.Stretched("DefaultPanel", bottom).GameObject;
        // Starts with the Spin prompt, which suits the free game; LottoPaid.ResetTickets swaps in
        // BuyFirstText as long as no card holds a bought ticket.
        game.DefaultPanelText = UiBuilder.PlacedLabel("Text", game.DefaultPanel.RectTransform!, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(600f, 50f), LottoHelper.SpinText, 28f, UiBuilder.LabelColor);
        var collect = UiBuilder.Stretched("CollectPanel", bottom);
        game.CollectPanel = collect.GameObject;
        UiBuilder.PlacedLabel("Caption", collect, new Vector2(0f, 0.5f), new Vector2(90f, 0f), new Vector2(150f, 40f), "YOU WIN", 26f, UiBuilder.LabelColor);
        game.TotalWinText = UiBuilder.PlacedLabel("TotalWin", collect, new Vector2(0.5f, 0.5f), new Vector2(-30f, 0f), new Vector2(240f, 50f), string.Empty, 36f, UiBuilder.TitleColor);
        game.CollectButton = UiBuilder.PlainButton("CollectButton", collect, new Vector2(1f, 0.5f), new Vector2(-110f, 0f), new Vector2(190f, 56f), MiniGameScreen.Green, "COLLECT", 26f);
        game.SpinButton = UiBuilder.PlainButton("SpinButton", root, new Vector2(0.5f, 0.5f), new Vector2(-300f, -230f), new Vector2(220f, 64f), MiniGameScreen.Green, "SPIN", 30f);
        // Has the same place and size as Spin, so the two must not be active together.
        // LottoPlayEvent shows Skip once the mixing ends and hides it again after the last ball.
        game.SkipButton = UiBuilder.PlainButton("SkipButton", root, new Vector2(0.5f, 0.5f), new Vector2(-300f, -230f), new Vector2(220f, 64f), MiniGameScreen.Blue, "SKIP", 30f);
    }

    private static void BuildSphere(RectTransform root, LottoFree game)
    {
        var centre = new Vector2(-300f, 40f);
        var sphere = UiBuilder.Placed("Sphere", root, new Vector2(0.5f, 0.5f), centre, new Vector2(SphereRadius * 2.2f, SphereRadius * 2.2f)).GameObject.AddComponent<Image>();
        sphere.Sprite = LobbyArt.Disc(256);
        sphere.Color = SphereColor;
        // The disc takes no pointer hits, and neither do the balls and their labels, so none of
        // them can block a click meant for a button.
        sphere.RaycastTarget = false;

        var places = UiBuilder.Box("Places", root, new Vector2(0.5f, 0.5f), new Vector2(200f, 200f), new Vector2(560f, 90f), PanelColor);
        UiBuilder.PlacedLabel("Caption", places, new Vector2(0.5f, 1f), new Vector2(0f, 12f), new Vector2(300f, 26f), "DRAWN BALLS", 20f, UiBuilder.TitleColor);
        for (var i = 0; i < LottoHelper.BallsCount; i++)
        {
            // These are offsets from the centre of root, since the balls are children of root and
            // not of the box. They run from x = -20 to 420 in steps of 88 and repeat the box's
            // centre (200, 200), so moving the box means moving them too.
            game.BallsCorrectPositions.Add(new Vector2(200f + ((i - 2.5f) * 88f), 200f));
        }

        var disc = LobbyArt.Disc(64);
        for (var n = 1; n <= LottoHelper.AllBallsCount; n++)
        {
            // Golden-angle spiral: the balls fill the sphere evenly.
            var r = SphereRadius * MathF.Sqrt((n - 0.5f) / LottoHelper.AllBallsCount);
            // About 137.5 degrees in radians, turned once more for each ball. Together with the
            // square root above, which gives each ball an equal share of the area, it prevents
            // clumps: ball 1 lies 15 units from the centre, ball 50 about 149.
            var a = n * 2.39996f;
            var rect = UiBuilder.Placed("Ball" + n.ToString(CultureInfo.InvariantCulture), root, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(BallSize, BallSize));
            var image = rect.GameObject.AddComponent<Image>();
            image.Sprite = disc;
            image.Color = BallColor(n);
            image.RaycastTarget = false;
            var label = UiBuilder.Label("Number", rect, n.ToString(CultureInfo.InvariantCulture), 16f, new Color(0.1f, 0.1f, 0.1f));
            label.RaycastTarget = false;
            label.OutlineWidth = 0f;
            var ball = rect.GameObject.AddComponent<LottoBall>();
            ball.Number = n;
            // The ball is created at zero and gets its spot in the sphere here, as an offset from
            // the centre of root like the places of the drawn balls.
            ball.SetHome(centre + new Vector2(r * MathF.Cos(a), r * MathF.Sin(a)));
            // Balls are added in number order from 1, so ball n sits at index n - 1.
            game.LottoBalls.Add(ball);
        }
    }

    /// <summary>
    /// Five colours repeat through the numbers, ten balls each: 7 leaves 2 and is blue, 50 leaves 0
    /// and is yellow. The default arm takes remainder 4.
    /// </summary>
    private static Color BallColor(int number) => (number % 5) switch
    {
        0 => new Color(1f, 0.85f, 0.3f),
        1 => new Color(1f, 0.55f, 0.55f),
        2 => new Color(0.55f, 0.8f, 1f),
        3 => new Color(0.6f, 1f, 0.6f),
        _ => new Color(1f, 0.7f, 1f),
    };

    /// <summary>
    /// The free game has this one card and no buy offer, so the opened, closed and shop members of
    /// the ticket are not set here.
    /// </summary>
    private static void BuildTicket(RectTransform root, LottoFree game)
    {
        var box = UiBuilder.Box("LottoTicket", root, new Vector2(0.5f, 0.5f), new Vector2(200f, -20f), new Vector2(560f, 150f), CardColor);
        var ticket = box.GameObject.AddComponent<LottoTicket>();
        UiBuilder.PlacedLabel("Caption", box, new Vector2(0.5f, 1f), new Vector2(0f, -20f), new Vector2(400f, 30f), "YOUR TICKET", 24f, CardInk).OutlineWidth = 0f;
        // The spacing of 88 and the shared centre x = 200 put each number straight below a place
        // of the drawn balls.
        BuildNumbers(box, ticket, new Vector2(0f, -14f), 88f, 72f, 32f);
        game.TicketsBallsData.Add(ticket);
    }

    // Two small cards between the drawn balls and the player's card, as if other players sat at the table.
    private static void BuildFakeTickets(RectTransform root, LottoFree game)
    {
        for (var k = 0; k < LottoFree.FakeTicketsCount; k++)
        {
            var name = "FakeTicket" + (k + 1).ToString(CultureInfo.InvariantCulture);
            // Subtracting 0.5 centres exactly two cards on x = 200: they land at 58 and 342, and
            // their width of 270 leaves a gap of 14. Another count would need another offset and
            // spacing.
            var card = UiBuilder.Box(name, root, new Vector2(0.5f, 0.5f), new Vector2(200f + ((k - 0.5f) * 284f), 105f), new Vector2(270f, 64f), FakeCardColor);
            // A plain object rather than a component: it only collects the labels, in order from
            // left to right, for the game to write numbers into.
            var fake = new LottoFakeTicket();
            var disc = LobbyArt.Disc(40);
            for (var i = 0; i < LottoHelper.BallsCount; i++)
            {
                var cell = UiBuilder.Placed("Number" + i, card, new Vector2(0.5f, 0.5f), new Vector2((i - 2.5f) * 42f, 0f), new Vector2(36f, 36f));
                var face = cell.GameObject.AddComponent<Image>();
                face.Sprite = disc;
                face.Color = new Color(1f, 1f, 1f, 0.85f);
                face.RaycastTarget = false;
                var value = UiBuilder.Label("Value", cell, string.Empty, 18f, CardInk);
                value.OutlineWidth = 0f;
                fake.TicketNumbers.Add(value);
            }

            game.FakeTickets.Add(fake);
        }
    }

    /// <summary>
    /// Shared by the free ticket and the paid cards, which differ only in offset and scale. Each
    /// pass adds one highlight and one text, so the same index in both lists means the same number
    /// on the card.
    /// </summary>
    private static void BuildNumbers(RectTransform card, LottoTicket ticket, Vector2 centre, float spacing, float size, float fontSize)
    {
        var disc = LobbyArt.Disc((int)size);
        for (var i = 0; i < LottoHelper.BallsCount; i++)
        {
            var cell = UiBuilder.Placed("Number" + i, card, new Vector2(0.5f, 0.5f), centre + new Vector2((i - 2.5f) * spacing, 0f), new Vector2(size, size));
            var face = cell.GameObject.AddComponent<Image>();
            face.Sprite = disc;
            face.Color = new Color(1f, 1f, 1f);
            face.RaycastTarget = false;
            var glow = UiBuilder.Fill("Highlight", cell, MiniGameScreen.Gold, raycastTarget: false);
            glow.Sprite = disc;
            // Hidden from the start, so that no number looks matched before a draw.
            glow.GameObject.SetActive(false);
            ticket.Highlights.Add(glow.GameObject);
            var value = UiBuilder.Label("Value", cell, string.Empty, fontSize, CardInk);
            value.OutlineWidth = 0f;
            ticket.NumberTexts.Add(value);
        }
    }

    private static RectTransform BuildPaytable(RectTransform parent, LottoFree game, Vector2 position)
    {
        var pay = UiBuilder.Box("Paytable", parent, new Vector2(0.5f, 0.5f), position, new Vector2(560f, 110f), PanelColor);
        UiBuilder.PlacedLabel("Caption", pay, new Vector2(0.5f, 1f), new Vector2(0f, -16f), new Vector2(300f, 26f), "MATCHES PAY", 20f, UiBuilder.TitleColor);
        for (var i = 0; i < LottoHelper.BallsCount; i++)
        {
            var x = (i - 2.5f) * 88f;
            UiBuilder.PlacedLabel("Count" + i, pay, new Vector2(0.5f, 0.5f), new Vector2(x, 2f), new Vector2(84f, 26f), (i + 1).ToString(CultureInfo.InvariantCulture) + " OF 6", 18f, UiBuilder.LabelColor);
            // Index i holds the pay for i + 1 matches: the text at index 2 stands under "3 OF 6".
            game.PaytableBallsTexts.Add(UiBuilder.PlacedLabel("Pay" + i, pay, new Vector2(0.5f, 0.5f), new Vector2(x, -28f), new Vector2(84f, 30f), string.Empty, 24f, Color.White));
        }

        return pay;
    }

    // The paid card area: a page of the bought cards, each closed with its buy offer until the server gives it a
    // ticket, and a page of the pay table; the button of the page shown leads to the other one.
    private static void BuildPaidCards(RectTransform root, LottoPaid game)
    {
        var area = new Vector2(200f, -45f);
        var tickets = UiBuilder.Placed("TicketPage", root, new Vector2(0.5f, 0.5f), area, new Vector2(560f, 300f));
        var shop = tickets.GameObject.AddComponent<LottoShopPanel>();
        game.LottoShopPanel = shop;
        for (var k = 0; k < PaidCards; k++)
        {
            var name = "Ticket" + (k + 1).ToString(CultureInfo.InvariantCulture);
            // Cards sit at y = 100, 0 and -100 with a height of 92, which fills the 300 units of
            // the page. A fourth would land at -200, outside it, so raising PaidCards needs a new
            // layout.
            var card = UiBuilder.Box(name, tickets, new Vector2(0.5f, 0.5f), new Vector2(0f, 100f - (k * 100f)), new Vector2(560f, 92f), CardColor);
            var ticket = card.GameObject.AddComponent<LottoTicket>();
            UiBuilder.PlacedLabel("Caption", card, new Vector2(0.5f, 0.5f), new Vector2(-222f, 0f), new Vector2(100f, 30f), "TICKET " + (k + 1).ToString(CultureInfo.InvariantCulture), 20f, CardInk).OutlineWidth = 0f;
            var opened = UiBuilder.Stretched("OpenedCard", card);
            // The row is shifted right by 52 to clear the caption: the caption ends at x = -172
            // and the first disc starts at -164.
            BuildNumbers(opened, ticket, new Vector2(52f, 0f), 74f, 62f, 28f);
            var closed = UiBuilder.Stretched("ClosedCard", card);
            UiBuilder.PlacedLabel("Text", closed, new Vector2(0.5f, 0.5f), new Vector2(-30f, 0f), new Vector2(240f, 30f), "SIX NUMBERS, ONE DRAW", 20f, CardInk).OutlineWidth = 0f;
            var field = UiBuilder.Stretched("BuyCardsField", card);
            var item = field.GameObject.AddComponent<LottoShopItem>();
            // Equals the index of this card in TicketsBallsData, as both lists below grow by one
            // per pass; the offer reports it when pressed.
            item.TicketPosition = k;
            item.BuyButton = UiBuilder.PlainButton("BuyButton", field, new Vector2(1f, 0.5f), new Vector2(-100f, 0f), new Vector2(170f, 60f), MiniGameScreen.Orange, "BUY", 24f);
            // The button's own caption serves as the price label, so the price replaces "BUY" once
            // it is set. If no such child is found, TicketPrice stays null and SetPrice does
            // nothing.
            item.TicketPrice = item.BuyButton.GameObject.RectTransform!.Find("Caption")?.GameObject.GetComponent<Text>();
            ticket.OpenedCard = opened.GameObject;
            ticket.ClosedCard = closed.GameObject;
            ticket.BuyCardsField = field.GameObject;
            ticket.BuyItem = item;
            shop.Items.Add(item);
            game.TicketsBallsData.Add(ticket);
        }

        var payPage = UiBuilder.Placed("PaytablePage", root, new Vector2(0.5f, 0.5f), area, new Vector2(560f, 300f));
        BuildPaytable(payPage, game, new Vector2(0f, 60f));
        // The pay table and the button belonging to it start hidden, which leaves the ticket page
        // and "PAY TABLE" showing. Both buttons occupy the same spot, so the pair must switch
        // together.
        payPage.GameObject.SetActive(false);

        game.InfoButton = UiBuilder.PlainButton("InfoButton", root, new Vector2(0.5f, 0.5f), new Vector2(200f, -222f), new Vector2(200f, 44f), MiniGameScreen.Blue, "PAY TABLE", 22f);
        game.CloseButton = UiBuilder.PlainButton("CloseButton", root, new Vector2(0.5f, 0.5f), new Vector2(200f, -222f), new Vector2(200f, 44f), MiniGameScreen.Blue, "TICKETS", 22f);
        game.CloseButton.GameObject.SetActive(false);
        game.ViewPager = new LottoViewPager();
        // PageButton is the button visible on that page, not the one that opens it: the ticket
        // page is paired with InfoButton, which leads away to the pay table.
        game.ViewPager.SetPage(LottoPage.Ticket, new LottoPageItem { PageObject = tickets.GameObject, PageButton = game.InfoButton.GameObject });
        game.ViewPager.SetPage(LottoPage.Paytable, new LottoPageItem { PageObject = payPage.GameObject, PageButton = game.CloseButton.GameObject });
    }
}
