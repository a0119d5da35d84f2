/*
 * Assembles the whole bonus stage as one tree of objects and hands back the controller that will
 * run it. Build creates a switched-off root, puts the controller on it, then passes that
 * controller through one private step per area; each step creates its objects and stores them in
 * the controller's fields and lists, which are the state the steps share. Picture, Label and Point
 * are the helpers that make the single nodes. No play logic runs here: panels, faces, rewards and
 * posters are left inactive for later code to switch on.
 */
using SlotClient.Engine.Physics;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Buffalo.Bonus;

/// <summary>
/// Lays the Buffalo bonus out on the machine, hidden until the bonus is won: twelve prairie coins on a leather board
/// (four of each buffalo kind in the queue), five leather cards, the big posters of the three buffalo over a dark
/// backdrop, the caption and the bonus panel with the prize, the multiplier and the total.
/// </summary>
public static class BuffaloBonusSceneBuilder
{
    /// <summary>Coins on the board.</summary>
    public const int CoinCount = 12;

    /// <summary>Cards on the table.</summary>
    public const int CardCount = 5;

    /// <summary>Name of coin <c>i</c>, as a player's click finds it.</summary>
    public const string CoinName = "BuffaloCoin ";

    /// <summary>Name of card <c>i</c>, as a player's click finds it.</summary>
    public const string CardName = "BuffaloCard ";

    /// <summary>
    /// CoinCount has to stay a multiple of this, because the row count is an integer division: 12 /
    /// 4 gives 3 full rows.
    /// </summary>
    private const int Columns = 4;
    private const float CoinStep = 1.75f;
    private const float CoinRowStep = 1.55f;
    /// <summary>
    /// Used for both the picture width and the square click box. It stays below both steps, leaving
    /// gaps of 0.35 across and 0.15 down, so neighbouring click boxes don't overlap.
    /// </summary>
    private const float CoinSize = 1.4f;
    private const float CardStep = 2.25f;
    private const float CardHeight = 2.8f;
    /// <summary>
    /// Base sorting order that the layers are offset from: prairie 29, boards 30, faces 31, price
    /// plates 32, reward text 33, plank 34, panel text 35, caption 36, dark backdrop 40, posters
    /// 41. A new layer has to fit into this ladder.
    /// </summary>
    private const int Order = 30;

    /// <summary>
    /// Gold goes to labels whose text is left unset here, cream to the fixed words written during
    /// the build.
    /// </summary>
    private static readonly Color Gold = new(1f, 0.84f, 0.4f);
    private static readonly Color Cream = new(0.96f, 0.9f, 0.76f);

    /// <summary>Name of coin <paramref name="index"/>.</summary>
    public static string Coin(int index) => CoinName + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>Name of card <paramref name="index"/>.</summary>
    public static string Card(int index) => CardName + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>Builds the bonus on the machine; its object stays hidden until the slot shows it.</summary>
    public static BuffaloBGController Build(Transform machine, IReadOnlyList<ReelStripe> reels, GameObject header, IReadOnlyList<GameObject> lines)
    {
        // Checked before the first object is created, so a null argument leaves no half-built
        // bonus on the machine.
        ArgumentNullException.ThrowIfNull(machine);
        ArgumentNullException.ThrowIfNull(reels);
        ArgumentNullException.ThrowIfNull(lines);
        var root = new GameObject("BuffaloBonus", machine);
        root.Transform.LocalPosition = new Vector3(0f, 0f, -0.5f);
        // Activating the root alone reveals just the prairie and the caption, since the panels,
        // backdrop and posters are each switched off separately.
        root.SetActive(false);
        var controller = root.AddComponent<BuffaloBGController>();
        foreach (var reel in reels)
        {
            controller.RealsObj.Add(reel.GameObject);
        }

        controller.LinesObj.AddRange(lines);
        controller.HeaderSlotObj = header;
        // Both end points hang from the root, not from AllContainer, so hiding or moving that
        // container leaves them alone.
        controller.LineLeftPoint = Point(root.Transform, "LineLeftPoint", -6.6f);
        controller.LineRightPoint = Point(root.Transform, "LineRightPoint", 6.6f);

        var all = new GameObject("AllContainer", root.Transform);
        controller.AllContainerlObj = all;
        Picture(all.Transform, "Prairie", BuffaloArt.Prairie(), new Vector3(0f, 0f, 0.05f), 8.4f, Order - 1);
        controller.HeaderBGText = Label(all.Transform, "Caption", new Vector3(0f, 3.3f, -0.1f), 0.5f, Gold, Order + 6);
        BuildCoins(controller, all.Transform);
        BuildCards(controller, all.Transform);
        BuildPosters(controller, all.Transform);
        BuildBottomPanel(controller, all.Transform);
        // Fills the queue grouped by kind: 1,1,1,1,2,2,2,2,3,3,3,3. In this order the first three
        // entries hold no kind 2, so BuffaloCoinQueue.CoinsQueueIsTrue fails and Plan would
        // shuffle it. The division by 3 needs CoinCount to be a multiple of 3, or the queue would
        // be shorter than the board.
        for (var kind = 1; kind <= 3; kind++)
        {
            for (var i = 0; i < CoinCount / 3; i++)
            {
                controller.CoinsInfo.Add(new CoinClass(kind));
            }
        }

        return controller;
    }

    private static void BuildCoins(BuffaloBGController controller, Transform parent)
    {
        var panel = new GameObject("CoinPanel", parent);
        panel.Transform.LocalPosition = new Vector3(0f, 0.15f, 0f);
        Picture(panel.Transform, "Board", PlaceholderArt.Panel(760, 500, new Color(0.3f, 0.16f, 0.06f, 0.6f)), Vector3.Zero, 7.6f, Order);
        // The index is the kind, with 0 for the closed face, which is why the loop below reads
        // kind + 1.
        var faces = new[] { BuffaloArt.Coin(0), BuffaloArt.Coin(1), BuffaloArt.Coin(2), BuffaloArt.Coin(3) };
        for (var i = 0; i < CoinCount; i++)
        {
            var rows = CoinCount / Columns;
            // Centres the grid on the panel and fills it left to right from the top row. Coin 0
            // lands at (-2.625, 1.55), coin 5 at (-0.875, 0) and coin 11 at (2.625, -1.55).
            var position = new Vector3(((i % Columns) - ((Columns - 1) * 0.5f)) * CoinStep, (((rows - 1) * 0.5f) - (i / Columns)) * CoinRowStep, -0.05f);
            // The number in the name equals the coin's index in controller.Coins, because one coin
            // is added per pass; a click found by name relies on that match.
            var holder = new GameObject(BuffaloBonusSceneBuilder.Coin(i), panel.Transform);
            holder.Transform.LocalPosition = position;
            var coin = holder.AddComponent<BuffaloBGCoin>();
            coin.Button = holder.AddComponent<BoxCollider2D>();
            coin.Button.Size = new Vector2(CoinSize, CoinSize);
            coin.Close = Picture(holder.Transform, "Close", faces[0], Vector3.Zero, CoinSize, Order + 1).GameObject;
            var open = new GameObject[3];
            // Each coin gets all three buffalo faces, since its place on the board doesn't decide
            // its kind. They share position and sorting order with the closed face, so which one
            // is active decides what is seen.
            for (var kind = 0; kind < 3; kind++)
            {
                var face = Picture(holder.Transform, "Bull" + (kind + 1).ToString(CultureInfo.InvariantCulture), faces[kind + 1], Vector3.Zero, CoinSize, Order + 1);
                face.GameObject.SetActive(false);
                coin.ImgToAlpha.Add(face);
                open[kind] = face.GameObject;
            }

            (coin.Bull1, coin.Bull2, coin.Bull3) = (open[0], open[1], open[2]);
            var reward = new GameObject("Revard", holder.Transform);
            reward.Transform.LocalPosition = new Vector3(0f, -0.55f, -0.05f);
            var plate = Picture(reward.Transform, "Plate", PlaceholderArt.Panel(150, 40, new Color(0.16f, 0.07f, 0.02f, 0.9f)), Vector3.Zero, 1.35f, Order + 2);
            // The plate joins the three faces in ImgToAlpha, but the closed face and the price
            // label stay out of it.
            coin.ImgToAlpha.Add(plate);
            coin.RevardText = Label(reward.Transform, "Price", new Vector3(0f, 0f, -0.01f), 0.26f, Gold, Order + 3);
            reward.SetActive(false);
            coin.RevardContainer = reward;
            controller.Coins.Add(coin);
        }

        panel.SetActive(false);
        controller.CoinPanelObj = panel;
    }

    private static void BuildCards(BuffaloBGController controller, Transform parent)
    {
        var panel = new GameObject("CardPanel", parent);
        panel.Transform.LocalPosition = new Vector3(0f, 0.2f, 0f);
        var back = BuffaloArt.Card(false);
        var face = BuffaloArt.Card(true);
        // Picture scales by width, so the width is worked out from the sprite's proportions to
        // make the card exactly CardHeight tall. A 200 by 280 sprite would give 2.8 * 200 / 280 =
        // 2.
        var width = CardHeight * back.Rect.Width / back.Rect.Height;
        for (var i = 0; i < CardCount; i++)
        {
            var holder = new GameObject(BuffaloBonusSceneBuilder.Card(i), panel.Transform);
            // Spreads the cards evenly about the centre, at x = -4.5, -2.25, 0, 2.25 and 4.5.
            holder.Transform.LocalPosition = new Vector3((i - ((CardCount - 1) * 0.5f)) * CardStep, 0f, -0.05f);
            var card = holder.AddComponent<BuffaloBGCard>();
            card.But = holder.AddComponent<BoxCollider2D>();
            card.But.Size = new Vector2(width, CardHeight);
            card.Close = Picture(holder.Transform, "Close", back, Vector3.Zero, width, Order + 1).GameObject;
            card.Animal = Picture(holder.Transform, "Animal", face, Vector3.Zero, width, Order + 1).GameObject;
            card.Animal.SetActive(false);
            // Reuses the open face, darkened by its colour, so no second picture has to be
            // painted.
            var grey = Picture(holder.Transform, "Animal_b", face, Vector3.Zero, width, Order + 1);
            grey.Color = new Color(0.45f, 0.45f, 0.45f);
            grey.GameObject.SetActive(false);
            card.Animal_b = grey.GameObject;
            var reward = new GameObject("Reward", holder.Transform);
            reward.Transform.LocalPosition = new Vector3(0f, -0.95f, -0.05f);
            // The sign is a label of its own because its size and colour differ from the number's.
            card.RewardTextX = Label(reward.Transform, "X", new Vector3(-0.3f, 0f, 0f), 0.36f, Cream, Order + 3);
            card.RewardTextX.Text = "x";
            card.RewardText = Label(reward.Transform, "Multiplier", new Vector3(0.12f, 0f, 0f), 0.52f, Gold, Order + 3);
            reward.SetActive(false);
            card.RewardContainer = reward;
            controller.Cards.Add(card);
        }

        panel.SetActive(false);
        controller.CardPanelObj = panel;
    }

    private static void BuildPosters(BuffaloBGController controller, Transform parent)
    {
        var black = Picture(parent, "BullsBigBlack", PlaceholderArt.Panel(320, 180, new Color(0.05f, 0.02f, 0f, 0.8f)), new Vector3(0f, 0f, -0.3f), 17f, Order + 10);
        black.GameObject.SetActive(false);
        controller.BullsBigBlack = black.GameObject;
        for (var kind = 1; kind <= 3; kind++)
        {
            // Added in kind order, so the poster of a kind sits at index kind - 1 in BullsBig. All
            // three share one spot and start hidden.
            var poster = Picture(parent, "BullBig" + kind.ToString(CultureInfo.InvariantCulture), BuffaloArt.Poster(kind), new Vector3(0f, 0.3f, -0.35f), 4.6f, Order + 11);
            poster.GameObject.SetActive(false);
            controller.BullsBig.Add(poster.GameObject);
        }
    }

    private static void BuildBottomPanel(BuffaloBGController controller, Transform parent)
    {
        var panel = new GameObject("BonusBottomPanel", parent);
        panel.Transform.LocalPosition = new Vector3(0f, -3.55f, -0.2f);
        Picture(panel.Transform, "Plank", PlaceholderArt.Panel(1000, 110, new Color(0.3f, 0.14f, 0.05f)), Vector3.Zero, 10f, Order + 4);
        // The order here ties each caption to its field: the values are handed to the prize,
        // multiplier and total texts by index, so reordering the entries means reordering that
        // assignment too.
        var columns = new[] { ("PRIZE", -3.3f), ("MULTIPLIER", 0f), ("TOTAL", 3.3f) };
        var values = new TextLabel[3];
        for (var i = 0; i < columns.Length; i++)
        {
            var (caption, x) = columns[i];
            Label(panel.Transform, caption + "Caption", new Vector3(x, 0.25f, -0.01f), 0.24f, Cream, Order + 5).Text = caption;
            values[i] = Label(panel.Transform, caption + "Value", new Vector3(x, -0.15f, -0.01f), 0.36f, Gold, Order + 5);
        }

        (controller.PrizeCountText, controller.MultCountText, controller.TotalCountText) = (values[0], values[1], values[2]);
        var coin = Picture(panel.Transform, "TotalCoin", BuffaloArt.Coin(3), new Vector3(4.75f, -0.02f, -0.01f), 0.62f, Order + 5);
        coin.GameObject.SetActive(false);
        controller.CoinObj = coin.GameObject;
        panel.SetActive(false);
        controller.BotPanelObj = panel;
    }

    private static GameObject Point(Transform parent, string name, float x)
    {
        var point = new GameObject(name, parent);
        point.Transform.LocalPosition = new Vector3(x, 0f, 0f);
        return point;
    }

    /// <summary>
    /// Scales the sprite evenly to the wanted width in the parent's units, and the height follows
    /// its proportions. A sprite 200 pixels wide at 100 pixels per unit measures 2 units, so a
    /// width of 1.4 gives a scale of 0.7. The scale sits on the picture's own node, leaving the
    /// parent and its click box unscaled. The sprite's width must not be zero.
    /// </summary>
    private static SpriteRenderer Picture(Transform parent, string name, Sprite sprite, Vector3 position, float width, int order)
    {
        var holder = new GameObject(name, parent);
        holder.Transform.LocalPosition = position;
        var scale = width / (sprite.Rect.Width / sprite.PixelsPerUnit);
        holder.Transform.LocalScale = new Vector3(scale, scale, 1f);
        var renderer = holder.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return renderer;
    }

    /// <summary>
    /// Leaves the text unset; callers with a fixed word assign it on the returned label.
    /// </summary>
    private static TextLabel Label(Transform parent, string name, Vector3 position, float size, Color color, int order)
    {
        var holder = new GameObject(name, parent);
        holder.Transform.LocalPosition = position;
        var label = holder.AddComponent<TextLabel>();
        label.Size = size;
        label.Color = color;
        label.Alignment = TextAlignment.Center;
        label.SortingOrder = order;
        return label;
    }
}
