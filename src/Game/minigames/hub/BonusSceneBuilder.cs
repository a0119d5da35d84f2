/*
 * Assembles the bonus hub's screen in code when the scene system calls the registered callback.
 * Build makes the canvas, the sound and music controllers and the view, then fills the view's
 * fields with what the helpers return. Each tile or panel helper creates its widgets and also
 * wires them into the component that will use them, with several state-dependent parts left hidden
 * or blank. Game tiles are created at the canvas centre, and LayOutTiles spreads and scales them
 * once the list is complete. The class holds only constant colours and sizes, so nothing carries
 * over from one build to the next.
 */
using SlotClient.Art;
using SlotClient.Engine.Effects;
using SlotClient.Engine.Scenes;
using SlotClient.Game.Minigames.Hub.Tutorials.Elements;
using SlotClient.Game.Scenes.Lobby;
using Color = SlotClient.Engine.Mathematics.Color;

namespace SlotClient.Game.Minigames.Hub;

/// <summary>Builds the "BonusScene" hub: a title, the ticket panel, the mini-game tiles and Back.</summary>
public static class BonusSceneBuilder
{
    private static readonly Color Night = new(0.06f, 0.04f, 0.16f);
    private static readonly Color TileColor = new(0.22f, 0.12f, 0.42f);
    /// <summary>
    /// At alpha 0.9 the locked content still shows faintly through the overlay.
    /// </summary>
    private static readonly Color LockColor = new(0.02f, 0.02f, 0.05f, 0.9f);
    /// <summary>
    /// The size before LayOutTiles shrinks the tile; positions inside a tile are given in these
    /// unscaled units.
    /// </summary>
    private static readonly Vector2 TileSize = new(380f, 420f);

    // Right of the daily wheel and below the title: where the mini-game tiles are laid out, from the canvas's centre.
    private static readonly Vector2 TilesArea = new(880f, 560f);
    /// <summary>
    /// With the area above, the tiles may span x from -260 to 620 and y from -340 to 220 about the
    /// canvas centre.
    /// </summary>
    private static readonly Vector2 TilesCentre = new(180f, -60f);

    /// <summary>
    /// Hands Build over as a callback instead of running it here. A null scene system throws at
    /// once.
    /// </summary>
    public static void Register(SceneSystem scenes)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        scenes.Register(SceneName.BonusScene, static _ => Build());
    }

    private static void Build()
    {
        var canvas = LobbySceneScaffold.BuildWithBackdrop("BonusSceneCanvas", Night);

        new GameObject(nameof(BonusSceneMusicController)).AddComponent<BonusSceneMusicController>();
        new GameObject(nameof(BonusSceneSoundController)).AddComponent<BonusSceneSoundController>();
        // The view's object is not parented to the canvas, so the fields filled below are what
        // link it to the widgets.
        var view = new GameObject(nameof(BonusSceneView)).AddComponent<BonusSceneView>();
        UiBuilder.PlacedLabel("Title", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -48f), new Vector2(700f, 70f), "BONUS GAMES", 50f, UiBuilder.TitleColor);
        view.BackButton = UiBuilder.PlainButton("BackButton", canvas, new Vector2(0f, 1f), new Vector2(100f, -48f), new Vector2(150f, 64f), MiniGameScreen.Orange, "BACK", 28f);
        view.InfoButton = UiBuilder.PlainButton("InfoButton", canvas, new Vector2(0f, 1f), new Vector2(260f, -48f), new Vector2(64f, 64f), TileColor, "i", 34f);
        view.TicketPanel = BuildTicketPanel(canvas);
        view.DailyBonusMiniGame = BuildDailyTile(canvas);
        // The order of these additions is the order on screen, left to right and then down. The
        // type string goes into the tile's MiniGameType and its object name.
        view.MiniGameList.Add(BuildTile<LaunchCoindoser>(canvas, "coindoser", "COIN PUSHER", paidPlay: true));
        view.MiniGameList.Add(BuildTile<LaunchScratch>(canvas, "scratch", "SCRATCH CARDS", paidPlay: true));
        view.MiniGameList.Add(BuildTile<Pachinko.LaunchPachinko>(canvas, "pachinko", "PACHINKO", paidPlay: true));
        view.MiniGameList.Add(BuildTile<LaunchLotto>(canvas, "lotto", "LOTTO", paidPlay: true));
        var lottery = BuildTile<LaunchSlottery>(canvas, MiniGameController.StandByType, "LOTTERY", paidPlay: true);

        // The lottery plays on its own tickets, so the hub's ticket never gates it: only its play button shows.
        lottery.FreeGameButton!.GameObject.SetActive(false);
        // BuildTile put this button at x 90 to leave room for the free one; with that hidden, it
        // moves to the middle. Its lock and tutorial text are its children, so they move along.
        lottery.PaidGameButton!.GameObject.RectTransform!.AnchoredPosition = new Vector2(0f, 60f);
        view.MiniGameList.Add(lottery);
        // Has to follow the last addition, because row count and scale depend on how many tiles
        // there are. A tile added afterwards would stay full size at the canvas centre.
        LayOutTiles(view.MiniGameList);
    }

    // The tiles in rows of three right of the daily wheel, shrunk to fit the screen below the title.
    private static void LayOutTiles(List<MiniGameController> tiles)
    {
        const int Columns = 3;
        // Integer division rounded up: 5 tiles give (5 + 2) / 3 = 2 rows, and an empty list gives
        // 0.
        var rows = (tiles.Count + Columns - 1) / Columns;
        var cell = TileSize + new Vector2(30f, 30f);
        // The tighter direction decides, and tiles are never enlarged. With 5 tiles a cell is 410
        // by 450, so the width allows 880 / 1230 = 0.715 and the height 560 / 900 = 0.622; 0.622
        // is used. The Max keeps an empty list from dividing by zero.
        var scale = Math.Min(1f, Math.Min(TilesArea.X / (Columns * cell.X), TilesArea.Y / (Math.Max(rows, 1) * cell.Y)));
        for (var i = 0; i < tiles.Count; i++)
        {
            var row = i / Columns;
            // A last row that is not full is centred on its own count: with 5 tiles the second row
            // holds 2.
            var inRow = Math.Min(Columns, tiles.Count - (row * Columns));
            var column = i % Columns;
            var rect = tiles[i].GameObject.RectTransform!;
            // Steps are counted from the middle of the row and of the block. With 5 tiles the
            // first row stands at x -75, 180 and 435 with y 80, and the second at about 52 and 308
            // with y -200.
            rect.AnchoredPosition = TilesCentre + new Vector2((column - ((inRow - 1) * 0.5f)) * cell.X * scale, (((rows - 1) * 0.5f) - row) * cell.Y * scale);
            // Scaling the root shrinks captions, buttons and locks with it, so nothing inside the
            // tile needs its own adjustment.
            rect.LocalScale = new Vector3(scale, scale, 1f);
        }
    }

    private static TicketPanel BuildTicketPanel(RectTransform canvas)
    {
        var root = UiBuilder.Box("TicketPanel", canvas, new Vector2(1f, 1f), new Vector2(-200f, -52f), new Vector2(340f, 84f), TileColor);
        var panel = root.GameObject.AddComponent<TicketPanel>();
        // This group and NoTickets below fill the same panel and both start active; the panel
        // receives each object so that it can show one or the other.
        var with = UiBuilder.Stretched("WithTickets", root);
        panel.EnableTicketCountObject = with.GameObject;
        UiBuilder.PlacedLabel("Caption", with, new Vector2(0f, 0.5f), new Vector2(70f, 14f), new Vector2(130f, 30f), "TICKETS", 22f, UiBuilder.LabelColor);
        panel.TicketCountLabel = UiBuilder.PlacedLabel("TicketCount", with, new Vector2(0f, 0.5f), new Vector2(70f, -18f), new Vector2(130f, 36f), "0", 32f, UiBuilder.TitleColor);
        var without = UiBuilder.Stretched("NoTickets", root);
        panel.DisableTicketObject = without.GameObject;
        UiBuilder.PlacedLabel("Caption", without, new Vector2(0f, 0.5f), new Vector2(70f, 0f), new Vector2(130f, 60f), "NO TICKETS", 20f, UiBuilder.LabelColor);
        // A child of the panel root and not of either group, so switching the groups leaves the
        // timer's visibility alone.
        var timer = UiBuilder.Placed("Timer", root, new Vector2(1f, 0.5f), new Vector2(-90f, 0f), new Vector2(170f, 70f));
        panel.TimerObject = timer.GameObject;
        UiBuilder.PlacedLabel("Caption", timer, new Vector2(0.5f, 0.5f), new Vector2(0f, 16f), new Vector2(170f, 26f), "NEXT FREE TICKET", 16f, UiBuilder.LabelColor);
        panel.NextTicketTimeLabel = UiBuilder.PlacedLabel("NextTicketTime", timer, new Vector2(0.5f, 0.5f), new Vector2(0f, -14f), new Vector2(170f, 34f), "00:00:00", 28f, Color.White);
        // Shares the timer's anchor and position, so the two overlap whenever both are active.
        // Neither is hidden here.
        panel.CollectButton = UiBuilder.PlainButton("CollectTicketButton", root, new Vector2(1f, 0.5f), new Vector2(-90f, 0f), new Vector2(160f, 60f), MiniGameScreen.Green, "COLLECT", 24f);
        panel.CollectButton.GameObject.AddComponent<CollectButtonElement>().Text = TutorialText(panel.CollectButton.GameObject.RectTransform!, new Vector2(0f, -84f));

        // The tickets the player holds, lifted with sparkles round the count while a free ticket is due.
        var count = root.GameObject.AddComponent<TicketCountElement>();
        count.Text = TutorialText(root, new Vector2(-60f, -80f));
        var sparkles = UiBuilder.Placed("TicketParticles", root, new Vector2(0f, 0.5f), new Vector2(70f, 0f), new Vector2(10f, 10f));
        var emitter = sparkles.GameObject.AddComponent<ParticleEmitter>();
        // With this off and the object deactivated below, no sparkles appear until something
        // switches the object on and plays the emitter.
        emitter.PlayOnAwake = false;
        emitter.Sprite = LobbyArt.Glow(32);
        emitter.StartColor = new Color(1f, 0.9f, 0.45f, 0.9f);
        emitter.StartLifetime = new FloatRange(0.6f, 1.1f);
        emitter.StartSpeed = new FloatRange(40f, 90f);
        emitter.StartSize = new FloatRange(10f, 20f);
        emitter.SpreadAngle = 180f;
        emitter.EmissionRate = 24f;
        emitter.SizeOverLifetimeEnd = 0.2f;
        sparkles.GameObject.SetActive(false);
        count.Particles = emitter;
        return panel;
    }

    private static DailyBonusMiniGame BuildDailyTile(RectTransform canvas)
    {
        var root = UiBuilder.Box(nameof(DailyBonusMiniGame), canvas, new Vector2(0f, 0.5f), new Vector2(200f, -30f), new Vector2(320f, 420f), TileColor);
        var tile = root.GameObject.AddComponent<DailyBonusMiniGame>();
        UiBuilder.PlacedLabel("Title", root, new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(290f, 50f), "DAILY WHEEL", 34f, UiBuilder.TitleColor);

        // Added before the wheel so that it lies behind it. At 220 across against the wheel's 170,
        // it shows as a ring 25 wide.
        var glow = UiBuilder.Placed("Glow", root, new Vector2(0.5f, 0.5f), new Vector2(0f, 62f), new Vector2(220f, 220f)).GameObject.AddComponent<Image>();
        glow.Sprite = LobbyArt.Glow(128);
        // Alpha 0 keeps the glow unseen until the animator's Due clip raises it.
        glow.Color = new Color(1f, 0.85f, 0.3f, 0f);
        glow.RaycastTarget = false;
        WheelArt(root);
        tile.FreeGameAnimator = root.GameObject.AddComponent<Animator>();
        // The path is looked up from the tile's root, where the animator sits, so it must match
        // the name of the glow object above.
        tile.FreeGameAnimator.Controller = DueGlowController("Glow");

        var timer = UiBuilder.Placed("Timer", root, new Vector2(0.5f, 0f), new Vector2(0f, 170f), new Vector2(280f, 64f));
        UiBuilder.PlacedLabel("Caption", timer, new Vector2(0.5f, 0.5f), new Vector2(0f, 16f), new Vector2(280f, 26f), "NEXT FREE SPIN", 18f, UiBuilder.LabelColor);
        tile.NextDailyTimeLabel = UiBuilder.PlacedLabel("NextDailyTime", timer, new Vector2(0.5f, 0.5f), new Vector2(0f, -14f), new Vector2(280f, 34f), "00:00:00", 28f, Color.White);

        // Occupies the same place as the countdown and is switched off below, so the tile opens
        // with the timer showing.
        var play = UiBuilder.PlainButton("DailyCollectButton", root, new Vector2(0.5f, 0f), new Vector2(0f, 170f), new Vector2(220f, 64f), MiniGameScreen.Green, "SPIN NOW", 28f);
        var collect = play.GameObject.AddComponent<DailyCollectButton>();
        collect.CollectButton = play;
        // Relies on the button's label being a child named Caption; if none is found the field is
        // silently left null.
        collect.CollectButtonLabel = play.Transform.Find("Caption")?.GameObject.GetComponent<Text>();
        collect.PlayGamesLabel = UiBuilder.Badge("PlayGames", play.Transform, new Vector2(1f, 1f), new Vector2(-6f, -6f), 34f, new Color(0.9f, 0.12f, 0.16f), out var badge);
        collect.NotificationObject = badge;
        badge.SetActive(false);
        play.GameObject.SetActive(false);
        tile.DailyCollectButton = collect;

        tile.BuyButton = UiBuilder.PlainButton("BuyButton", root, new Vector2(0.5f, 0f), new Vector2(0f, 92f), new Vector2(220f, 64f), MiniGameScreen.Orange, "BUY SPIN", 26f);
        // Left blank because the price is not known while the scene is being built.
        tile.WheelPriceLabel = UiBuilder.PlacedLabel("WheelPrice", root, new Vector2(0.5f, 0f), new Vector2(0f, 36f), new Vector2(220f, 30f), string.Empty, 24f, UiBuilder.TitleColor);
        return tile;
    }

    // A small wheel of eight alternating sectors, as the daily-bonus scene's wheels look.
    private static void WheelArt(RectTransform tile)
    {
        var wheel = UiBuilder.Placed("Wheel", tile, new Vector2(0.5f, 0.5f), new Vector2(0f, 62f), new Vector2(170f, 170f));
        var rim = UiBuilder.Stretched("Rim", wheel).GameObject.AddComponent<Image>();
        rim.Sprite = LobbyArt.Disc(128);
        rim.Color = new Color(1f, 0.78f, 0.25f);
        rim.RaycastTarget = false;
        // The face is 154 across on a rim of 170, which leaves a border 8 wide.
        var face = UiBuilder.Placed("Face", wheel, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(154f, 154f)).GameObject.AddComponent<Image>();
        face.Sprite = LobbyArt.Disc(128);
        face.Color = new Color(0.45f, 0.12f, 0.55f);
        face.RaycastTarget = false;
        for (var i = 0; i < 8; i++)
        {
            // Each sector is an empty pivot at the wheel's centre. Turning it by 45 degrees per
            // step swings its off-centre slice round the wheel, and eight steps close the circle.
            var sector = UiBuilder.Placed("Sector" + i, wheel, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(170f, 170f));
            sector.LocalEulerAngles = new Vector3(0f, 0f, 45f * i);
            // Centred 46 out and 52 long, the slice runs from 20 to 72 from the centre, inside the
            // face's radius of 77.
            var slice = UiBuilder.Placed("Slice", sector, new Vector2(0.5f, 0.5f), new Vector2(0f, 46f), new Vector2(28f, 52f)).GameObject.AddComponent<Image>();
            slice.Sprite = LobbyArt.Pill(28, 52, i % 2 == 0 ? new ArtColor(0.95f, 0.3f, 0.4f) : new ArtColor(0.25f, 0.6f, 0.95f));
            slice.RaycastTarget = false;
        }

        // Added last to lie over the slices; its radius of 22 covers their inner ends, which start
        // at 20.
        var hub = UiBuilder.Placed("Hub", wheel, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(44f, 44f)).GameObject.AddComponent<Image>();
        hub.Sprite = LobbyArt.Disc(64);
        hub.Color = new Color(1f, 0.78f, 0.25f);
        hub.RaycastTarget = false;
    }

    // "Active" while the free spin is still counting down; once it is due the glow behind the wheel breathes.
    private static AnimatorController DueGlowController(string glowPath)
    {
        var off = new AnimationClip("Waiting", 0.1f).SetColorCurves<Image>(glowPath, nameof(Image.Color), ClipCurve.Constant(1f), ClipCurve.Constant(0.85f), ClipCurve.Constant(0.3f), ClipCurve.Constant(0f));
        // Alpha begins and ends at 0.25 with a peak of 0.9 halfway, so the looped clip repeats
        // without a jump.
        var pulse = ClipCurve.Linear((0f, 0.25f), (0.7f, 0.9f), (1.4f, 0.25f));
        var due = new AnimationClip("Due", 1.4f, loop: true).SetColorCurves<Image>(glowPath, nameof(Image.Color), ClipCurve.Constant(1f), ClipCurve.Constant(0.85f), ClipCurve.Constant(0.3f), pulse);
        // The parameter defaults to true, which keeps the glow dark until it is set to false. Both
        // transitions test the same flag, so setting it again returns to Waiting.
        return new AnimatorControllerBuilder("DailyFreeGame")
            .Bool(DailyBonusMiniGame.ActiveParameter, defaultValue: true)
            .State("Waiting", off)
            .State("Due", due)
            .Transition("Waiting", "Due").IfNot(DailyBonusMiniGame.ActiveParameter)
            .Transition("Due", "Waiting").If(DailyBonusMiniGame.ActiveParameter)
            .Build();
    }

    /// <summary>
    /// Makes one game tile whose launcher component is TLaunch and leaves it unplaced at the canvas
    /// centre. Both play buttons and their locks are created whatever paidPlay says, so the
    /// controller's fields are filled either way.
    /// </summary>
    private static MiniGameController BuildTile<TLaunch>(RectTransform canvas, string type, string title, bool paidPlay)
        where TLaunch : LaunchMiniGameBase, new()
    {
        var root = UiBuilder.Box("Tile_" + type, canvas, new Vector2(0.5f, 0.5f), Vector2.Zero, TileSize, TileColor);
        var tile = root.GameObject.AddComponent<MiniGameController>();
        tile.MiniGameType = type;
        tile.Launcher = root.GameObject.AddComponent<TLaunch>();
        UiBuilder.PlacedLabel("Title", root, new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(340f, 50f), title, 36f, UiBuilder.TitleColor);
        var art = UiBuilder.Placed("Art", root, new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(180f, 180f)).GameObject.AddComponent<Image>();
        art.Sprite = LobbyArt.Disc(128);
        art.Color = new Color(1f, 0.8f, 0.25f);
        art.RaycastTarget = false;

        // Side by side, the two buttons are 170 wide at -90 and 90, leaving a gap of 10. Without
        // paid play the free one is centred and widened to 220.
        var free = UiBuilder.PlainButton("FreeGameButton", root, new Vector2(0.5f, 0f), new Vector2(paidPlay ? -90f : 0f, 60f), new Vector2(paidPlay ? 170f : 220f, 64f), MiniGameScreen.Green, "PLAY FREE", 28f);
        tile.FreeGameButton = free;
        free.GameObject.AddComponent<PlayButtonElement>().Text = TutorialText(free.GameObject.RectTransform!, new Vector2(0f, -70f));
        // Parented to the button, so it covers that button alone and leaves the rest of the tile
        // usable.
        tile.FreeButtonLock = Lock(free.GameObject.RectTransform!, "FreeButtonLock", "NEED A TICKET", 22f);
        var paid = UiBuilder.PlainButton("PaidGameButton", root, new Vector2(0.5f, 0f), new Vector2(90f, 60f), new Vector2(170f, 64f), MiniGameScreen.Orange, "PLAY", 28f);
        tile.PaidGameButton = paid;
        tile.PaidButtonLock = Lock(paid.GameObject.RectTransform!, "PaidButtonLock", string.Empty, 16f);
        paid.GameObject.AddComponent<PaidButtonElement>().Text = TutorialText(paid.GameObject.RectTransform!, new Vector2(0f, -70f));

        paid.GameObject.SetActive(paidPlay);

        // Created after the buttons and filling the whole tile, so while shown it takes their
        // clicks too.
        tile.MainLock = Lock(root, "MainLock", string.Empty, 26f);
        // Text is the name Lock gives its label; renaming it there would leave this field null
        // without an error.
        tile.UnlockAtLabel = tile.MainLock.Transform.Find("Text")?.GameObject.GetComponent<Text>();
        // Makes the overlay itself clickable, so a press on a locked tile can be answered.
        tile.MainLockButton = tile.MainLock.AddComponent<Button>();
        return tile;
    }

    // A tutorial's words beside a lifted element, hidden until the element is lifted.
    private static Text TutorialText(RectTransform element, Vector2 offset)
    {
        // Starts empty and is returned so that the caller can hand it to the tutorial element
        // beside it.
        var text = UiBuilder.PlacedLabel("TutorialText", element, new Vector2(0.5f, 0.5f), offset, new Vector2(340f, 70f), string.Empty, 24f, UiBuilder.TitleColor);
        text.OutlineWidth = 3f;
        text.OutlineColor = UiBuilder.OutlineColor;
        text.RaycastTarget = false;
        text.GameObject.SetActive(false);
        return text;
    }

    // An overlay that takes the clicks meant for what lies beneath it.
    private static GameObject Lock(RectTransform parent, string name, string text, float fontSize)
    {
        // Being a raycast target is what makes the overlay block clicks; the decorative images
        // elsewhere switch this off.
        var image = UiBuilder.Fill(name, parent, LockColor, raycastTarget: true);
        UiBuilder.FittedLabel("Text", image.RectTransform!, text, fontSize, Color.White, 10f);
        // Starts open: the controller that holds the returned object has to activate it to lock
        // anything.
        image.GameObject.SetActive(false);
        return image.GameObject;
    }
}
