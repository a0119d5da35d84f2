/*
 * Assembles the bottom bar in code: each builder places a rectangle, adds a component to it and
 * hands that component the labels, buttons and images it will drive. Build first ensures the
 * systems exist, then adds the parts from left to right, and last the animator that rearranges the
 * centre row by screen shape. No running state is kept here; the components read the systems and
 * models themselves and write their labels later. Texts such as "0" therefore hold only until that
 * first write, and the references must be in place before a component's Start runs, since Start
 * wires the buttons and draws the first values.
 */
using SlotClient.Engine.Text;
using SlotClient.Engine.UI.Layout;
using SlotClient.Game.Frame.Effects;
using SlotClient.Game.Frame.Effects.Flights;
using SlotClient.Game.Shop;
using SlotClient.Game.State;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.State.Counters;

namespace SlotClient.Game.Scenes.Lobby.Bar;

/// <summary>
/// Builds the lobby's bottom bar under a given root (laid out for a bar about 130 units tall across a 1280-wide
/// canvas): the bonus entry on the left, the regular bonus, the centre row, the hourly pot and the safe on the right.
/// It also makes the hourly system, the regular-bonus timer and the store when the run has none yet.
/// </summary>
public static class LobbyBottomPanelTemplate
{
    public static readonly Color BarColor = new(0.22f, 0.09f, 0.36f);
    public static readonly Color GoldColor = new(1f, 0.82f, 0.3f);
    private static readonly Color BonusColor = new(0.85f, 0.2f, 0.55f);
    private static readonly Color RegularColor = new(0.16f, 0.56f, 0.3f);
    private static readonly Color HourlyColor = new(0.9f, 0.5f, 0.12f);
    private static readonly Color RowColor = new(0.34f, 0.18f, 0.52f);

    // Above the lobby's panels, below its popups.
    private const int CoinsFlySortingOrder = 50;
    private static readonly FlightTimes CoinsFlyTimes = new(new ErrorFloat(0.6f, 0.8f), new ErrorFloat(1.1f, 1.5f), new ErrorFloat(0.7f, 1f), Ease.InOutSine);

    /// <summary>Builds the whole panel under the root and returns its component.</summary>
    public static LobbyBottomPanel Build(RectTransform root)
    {
        // Checked before anything is made, so a null root leaves no systems or half-built panel
        // behind.
        ArgumentNullException.ThrowIfNull(root);
        // The systems come before the views: RegularBonus and LobbyHourlyBonusButton look up their
        // system once, in Start, and one that finds none there does not subscribe later.
        EnsureSystems(root);
        var panelRect = UiBuilder.Stretched(nameof(LobbyBottomPanel), root);
        var panel = panelRect.GameObject.AddComponent<LobbyBottomPanel>();

        // The bar takes the pointer itself, so a tap in a gap between the entries stops here and
        // does not reach the lobby behind it.
        var bar = UiBuilder.Panel(panelRect, BarColor);
        bar.RaycastTarget = true;
        // Placed with a point anchor first, then stretched by the two anchor lines below. With the
        // anchors at both top corners a width of 0 means the parent's full width, so the 4-unit
        // line follows any canvas width.
        var rim = UiBuilder.Placed("Rim", panelRect, new Vector2(0.5f, 1f), new Vector2(0f, -2f), new Vector2(0f, 4f));
        rim.AnchorMin = new Vector2(0f, 1f);
        rim.AnchorMax = new Vector2(1f, 1f);
        rim.GameObject.AddComponent<Image>().Color = GoldColor;

        panel.BonusEntry = BuildBonusEntry(panelRect).GameObject;
        panel.RegularEntry = BuildRegularBonus(panelRect).GameObject;
        panel.CenterContent = BuildCenterRow(panelRect);
        panel.HourlyEntry = BuildHourly(panelRect).GameObject;
        FitToScreenShape(root);
        return panel;
    }

    /// <summary>Horizontal shift of the centre row on a tablet-like screen, towards the hourly pot, clear of the regular bonus.</summary>
    public const float TabletCenterShift = 100f;

    /// <summary>Scale of the centre row on a tablet-like screen.</summary>
    public const float TabletCenterScale = 0.85f;

    // A 4:3 window gives the bar a canvas about 1110 wide: the centre row moves right and shrinks so it clears the regular bonus.
    private static void FitToScreenShape(RectTransform root)
    {
        // The clips find the row by this path below the root, so it must match the object names
        // given in Build and BuildCenterRow. Renaming either object, or putting another between
        // them, would leave the layout without a target.
        const string center = nameof(LobbyBottomPanel) + "/" + nameof(CenterContent);
        // States the resting offset and scale outright, so that coming back from the tablet layout
        // undoes its shift and shrink.
        var normal = new AnimationClip("BarNormal", 0.25f)
            .SetVectorCurves<RectTransform>(center, nameof(RectTransform.AnchoredPosition), ClipCurve.Constant(0f), ClipCurve.Constant(0f))
            .SetVectorCurves<Transform>(center, nameof(Transform.LocalScale), ClipCurve.Constant(1f), ClipCurve.Constant(1f), ClipCurve.Constant(1f));
        // Taking positions as centres on an 1110-wide canvas, the unshifted 450-wide row would
        // span 330 to 780 and overlap the regular bonus, which ends at 406. Moved by 100 and
        // scaled by 0.85 it spans about 464 to 846, clear of that and of the hourly pot, which
        // begins at 904.
        var tablet = new AnimationClip("BarTablet", 0.25f)
            .SetVectorCurves<RectTransform>(center, nameof(RectTransform.AnchoredPosition), ClipCurve.Constant(TabletCenterShift), ClipCurve.Constant(0f))
            .SetVectorCurves<Transform>(center, nameof(Transform.LocalScale), ClipCurve.Constant(TabletCenterScale), ClipCurve.Constant(TabletCenterScale), ClipCurve.Constant(1f));
        var animator = root.GameObject.AddComponent<Animator>();
        // Three triggers lead to two layouts: "iPhoneX" and "Normal" both end in the normal state,
        // and "iPad" alone gives the tablet one. The transitions start from any state, so a change
        // of window shape works in either direction.
        animator.Controller = new AnimatorControllerBuilder("LobbyBarLayout")
            .Trigger("iPad").Trigger("iPhoneX").Trigger("Normal")
            .State("Normal", normal)
            .State("Tablet", tablet)
            .FromAnyState("Tablet").If("iPad")
            .FromAnyState("Normal").If("iPhoneX")
            .FromAnyState("Normal").If("Normal")
            .Build();
        root.GameObject.AddComponent<AspectRatioController>().Animator = animator;
    }

    private static void EnsureSystems(RectTransform root)
    {
        // The safe's buy button and the centre row need a store before they start.
        PurchaseSystem.Initialize();
        // An existing instance is kept, so building the bar again in the same run does not start a
        // second pot beside the one other views are subscribed to.
        if (HourlySystem.Instance is null)
        {
            new GameObject(nameof(HourlySystem), root).AddComponent<HourlySystem>();
        }

        // Same rule as for the hourly system: one timer serves the run, and RegularBonus takes
        // both its countdown and its ready state from it.
        if (RegularBonusHelper.Instance is null)
        {
            new GameObject(nameof(RegularBonusHelper), root).AddComponent<RegularBonusHelper>();
        }
    }

    private static LobbyBonusEntry BuildBonusEntry(RectTransform parent)
    {
        var rect = UiBuilder.Placed(nameof(LobbyBonusEntry), parent, new Vector2(0f, 0.5f), new Vector2(100f, 0f), new Vector2(172f, 108f));
        var entry = rect.GameObject.AddComponent<LobbyBonusEntry>();
        var button = ButtonFace("BonusButton", rect, BonusColor);
        Icon("Wheel", button.RectTransform!, LobbyBarIcon.Wheel, new Vector2(0f, 0.5f), new Vector2(40f, 4f), 60f);
        Text("Title", button.RectTransform!, "BONUS", 32f, Color.White, new Vector2(36f, 14f), new Vector2(100f, 42f));
        Text("Subtitle", button.RectTransform!, "WHEEL & GAMES", 14f, GoldColor, new Vector2(36f, -20f), new Vector2(104f, 22f));
        // LobbyBonusEntry adds its click listener to this button in Start and disables it once a
        // scene load begins.
        entry.BonusSceneButton = button;

        // The badge is a later sibling of the button, not its child, so it draws over the button's
        // corner. LobbyBonusEntry hides it in Start and shows it again only when the count is
        // above 0.
        var badge = UiBuilder.Placed("BonusCounter", rect, new Vector2(1f, 1f), new Vector2(-10f, -8f), new Vector2(40f, 40f));
        var badgeImage = badge.GameObject.AddComponent<Image>();
        badgeImage.Sprite = PlaceholderArt.Button(null, 40, 40, new Color(0.9f, 0.12f, 0.16f));
        // Because the badge lies outside the button's own hierarchy, a tap it caught would not
        // reach the button; with this off the tap passes through.
        badgeImage.RaycastTarget = false;
        entry.BonusCounterLabel = UiBuilder.Label("Count", badge, "0", 24f, Color.White);
        entry.BonusCounter = badge.GameObject;
        return entry;
    }

    private static RegularBonus BuildRegularBonus(RectTransform parent)
    {
        var rect = UiBuilder.Placed(nameof(RegularBonus), parent, new Vector2(0f, 0.5f), new Vector2(300f, 0f), new Vector2(212f, 104f));
        var bonus = rect.GameObject.AddComponent<RegularBonus>();
        var button = ButtonFace("BonusButton", rect, RegularColor);
        var face = button.RectTransform!;
        Icon("Coins", face, LobbyBarIcon.Coins, new Vector2(0f, 0.5f), new Vector2(38f, 4f), 56f);
        Text("Caption", face, "FREE COINS", 16f, GoldColor, new Vector2(34f, 30f), new Vector2(130f, 20f));
        bonus.CoinCountLabel = Text("CoinCount", face, "0", 30f, Color.White, new Vector2(34f, 4f), new Vector2(130f, 34f));

        // "Waiting" and "Ready" share one position and size. RegularBonus.ShowReady switches one
        // on and the other off, so they must stay separate objects.
        var waiting = UiBuilder.Placed("Waiting", face, new Vector2(0.5f, 0.5f), new Vector2(34f, -27f), new Vector2(130f, 24f));
        bonus.TimeLeftLabel = UiBuilder.Label("TimeLeft", waiting, string.Empty, 20f, new Color(0.85f, 1f, 0.85f));
        bonus.WaitingLook = waiting.GameObject;

        var ready = UiBuilder.Placed("Ready", face, new Vector2(0.5f, 0.5f), new Vector2(34f, -27f), new Vector2(130f, 24f));
        UiBuilder.Label("Collect", ready, "COLLECT!", 20f, GoldColor);
        // No BonusAnimator is set here, so RegularBonus makes this object pulse up to 1.12 of its
        // size while ready. Only what sits under it pulses, which leaves the amount and the icon
        // still.
        bonus.ReadyLook = ready.GameObject;
        bonus.BonusButton = button;

        bonus.CoinsFly = BuildCoinsFly(rect);
        return bonus;
    }

    // The coins rise from the bonus in a loose swarm, bend towards the middle and land in the balance's coin; they
    // are drawn above both panels.
    private static RegularBonusCoinsFly BuildCoinsFly(RectTransform bonus)
    {
        var flyRect = FlightBuilder.OwnCanvas("RegularBonusCoinsFly", bonus, CoinsFlySortingOrder);
        // The path gets the same FlyingCoins constant that RegularBonus passes to SpawnParticles
        // on a collect, so the two numbers stay matched. Waypoints scatter by up to 110 units, but
        // the last by only 6, which makes the loose swarm close up where it lands.
        var path = FlightBuilder.AddPath(flyRect.GameObject, FlightBuilder.CoinTemplate, RegularBonus.FlyingCoins, CoinsFlyTimes, new WaypointSettings
        {
            PositionError = new ErrorFloat(-110f, 110f),
            LastWaypointPositionError = new ErrorFloat(-6f, 6f),
            IsSpecialErrorForLastWaypoint = true,
        });
        // The order of these calls is the order of the flight. The final point has the narrow
        // spread, so a waypoint added after it would take over that role. The offsets are fixed:
        // the landing point is 600 units above the bonus's centre.
        FlightBuilder.AddWaypoint(path, flyRect, new Vector2(0.5f, 0.5f), Vector2.Zero);
        FlightBuilder.AddWaypoint(path, flyRect, new Vector2(0.5f, 0.5f), new Vector2(160f, 300f));
        FlightBuilder.AddWaypoint(path, flyRect, new Vector2(0.5f, 0.5f), new Vector2(0f, 600f));
        return flyRect.GameObject.AddComponent<RegularBonusCoinsFly>();
    }

    private static CenterContent BuildCenterRow(RectTransform parent)
    {
        var rect = UiBuilder.Placed(nameof(CenterContent), parent, new Vector2(0.5f, 0.5f), new Vector2(0f, 0f), new Vector2(450f, 104f));
        var row = rect.GameObject.AddComponent<CenterContent>();
        // Places the buttons in the order they are created below. Control and forced expansion are
        // off, so each keeps the 82 by 100 size set in RowButton and the visible ones gather in
        // the middle. Five buttons with four gaps of 8 take 442 of the 450 units.
        var layout = rect.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 8f;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        layout.ChildForceExpandWidth = false;
        layout.ChildForceExpandHeight = false;
        layout.ChildControlWidth = false;
        layout.ChildControlHeight = false;

        // The connect and gifts buttons are both built, but their IsButtonAvailable answers are
        // opposites, so the log-in state decides which of the two is offered.
        var facebook = RowButton<FacebookButton>(rect, "CONNECT", LobbyBarIcon.Connect, new Color(0.23f, 0.35f, 0.8f));
        // Stays empty until FacebookButton.UpdateButton has the level's data and writes the
        // connect reward.
        facebook.ConnectedRewardValue = Text("Reward", facebook.Button!.RectTransform!, string.Empty, 15f, GoldColor, new Vector2(0f, 37f), new Vector2(78f, 18f));
        row.ButtonList.Add(facebook);
        row.ButtonList.Add(RowButton<GiftsButton>(rect, "GIFTS", LobbyBarIcon.Gift, new Color(0.8f, 0.25f, 0.4f)));
        var inbox = RowButton<InboxButton>(rect, "INBOX", LobbyBarIcon.Inbox, RowColor);
        AddInboxBadge(inbox.Button!.RectTransform!);
        row.ButtonList.Add(inbox);
        row.ButtonList.Add(RowButton<LeaderboardButton>(rect, "FRIENDS", LobbyBarIcon.Trophy, RowColor));
        var missions = RowButton<MissionButton>(rect, "MISSIONS", LobbyBarIcon.Mission, RowColor);
        // MissionButton rewrites this only when the done or total number changes, and leaves it
        // empty while there is no mission list.
        missions.ProgressLabel = Text("MissionProgress", missions.Button!.RectTransform!, string.Empty, 15f, GoldColor, new Vector2(0f, 37f), new Vector2(78f, 18f));
        var timer = Text("MissionTimer", missions.Button!.RectTransform!, string.Empty, 13f, Color.Yellow, new Vector2(0f, -50f), new Vector2(82f, 16f));
        // The countdown has its own component on the label's object, so MissionButton needs no
        // reference to it.
        timer.GameObject.AddComponent<MissionTimerObject>();
        row.ButtonList.Add(missions);
        var video = RowButton<RewardVideoButton>(rect, "FREE", LobbyBarIcon.Video, new Color(0.2f, 0.6f, 0.6f));
        video.RewardAmountTextField = Text("Reward", video.Button!.RectTransform!, string.Empty, 15f, GoldColor, new Vector2(0f, 37f), new Vector2(78f, 18f));
        row.ButtonList.Add(video);
        row.ButtonList.Add(RowButton<ShopButton>(rect, "SHOP", LobbyBarIcon.Shop, new Color(0.18f, 0.62f, 0.28f)));
        return row;
    }

    // The number of waiting messages in a red circle at the button's top right; hidden at 0.
    private static void AddInboxBadge(RectTransform face)
    {
        var badge = UiBuilder.Placed("InboxCounter", face, new Vector2(1f, 1f), new Vector2(-10f, -10f), new Vector2(30f, 30f));
        var image = badge.GameObject.AddComponent<Image>();
        image.Sprite = PlaceholderArt.Button(null, 30, 30, new Color(0.85f, 0.1f, 0.1f));
        // Keeps the badge out of hit testing, so the corner it covers still belongs to the inbox
        // button.
        image.RaycastTarget = false;
        var label = UiBuilder.Label("MessagesNumber", badge, "0", 18f, Color.White);
        badge.GameObject.AddComponent<InboxCounterObject>().MessagesNumber = label;
    }

    private static LobbyHourlyBonusButton BuildHourly(RectTransform parent)
    {
        var rect = UiBuilder.Placed("HourlyBonus", parent, new Vector2(1f, 0.5f), new Vector2(-110f, 0f), new Vector2(192f, 104f));
        var hourly = rect.GameObject.AddComponent<LobbyHourlyBonusButton>();
        var button = ButtonFace("CollectButton", rect, HourlyColor);
        var face = button.RectTransform!;
        Icon("Pot", face, LobbyBarIcon.Hourly, new Vector2(0f, 0.5f), new Vector2(38f, 4f), 56f);
        Text("Caption", face, "HOURLY BONUS", 16f, Color.White, new Vector2(34f, 30f), new Vector2(130f, 20f));
        hourly.AmountLabel = Text("Amount", face, "0", 30f, Color.White, new Vector2(34f, 4f), new Vector2(130f, 34f));
        // LobbyHourlyBonusButton sets the fill to current over maximum coins, or 0 when the
        // maximum is 0. A pot with 500 of 1,000 coins gives 0.5, which is 56 of the 112 units.
        hourly.FillBar = Bar(face, new Vector2(30f, -27f), new Vector2(112f, 12f), GoldColor);
        // Created after the bar and larger than it, so when the pot is full this plate covers the
        // bar with the collect text. LobbyHourlyBonusButton hides it in Start and then follows
        // IsFull.
        var full = UiBuilder.Placed("Full", face, new Vector2(0.5f, 0.5f), new Vector2(34f, -27f), new Vector2(130f, 24f));
        full.GameObject.AddComponent<Image>().Color = new Color(0.45f, 0.2f, 0.02f, 0.9f);
        UiBuilder.Label("Collect", full, "COLLECT!", 20f, GoldColor);
        hourly.FullLook = full.GameObject;
        hourly.CollectButton = button;
        return hourly;
    }

    private static T RowButton<T>(RectTransform row, string caption, LobbyBarIcon icon, Color color)
        where T : ButtonAbstract, new()
    {
        var rect = GameObject.CreateUi(typeof(T).Name, row).RectTransform!;
        // Must be set before ButtonFace is called, which reads the parent's SizeDelta to size the
        // face art.
        rect.SizeDelta = new Vector2(82f, 100f);
        var component = rect.GameObject.AddComponent<T>();
        var button = ButtonFace("Button", rect, color);
        var face = button.RectTransform!;
        Icon("Icon", face, icon, new Vector2(0.5f, 0.5f), new Vector2(0f, 8f), 48f);
        Text("Caption", face, caption, 16f, Color.White, new Vector2(0f, -32f), new Vector2(78f, 22f));
        // Callers use Button straight after this returns, to hang reward labels and badges on its
        // face, so it may not be left null.
        component.Button = button;
        return component;
    }

    private static Button ButtonFace(string name, RectTransform parent, Color color)
    {
        var rect = UiBuilder.Stretched(name, parent);
        // The art size is raised to at least 32 on each axis separately: a 172 by 108 parent is
        // used as it is, while a size of 0, as a stretched parent may report, becomes 32.
        UiBuilder.AddButtonFace(rect.GameObject, Vector2.Max(parent.SizeDelta, new Vector2(32f, 32f)), color);
        return rect.GameObject.AddComponent<Button>();
    }

    private static Image Icon(string name, RectTransform parent, LobbyBarIcon icon, Vector2 anchor, Vector2 position, float size)
    {
        // The caller picks the anchor: the wide entries pin their icon to the left edge, the row
        // buttons centre it.
        var rect = UiBuilder.Placed(name, parent, anchor, position, new Vector2(size, size));
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = LobbyBarIcons.Get(icon);
        image.PreserveAspect = true;
        // Icons lie on top of a button face, so they leave the pointer to the button.
        image.RaycastTarget = false;
        return image;
    }

    private static Text Text(string name, RectTransform parent, string value, float size, Color color, Vector2 position, Vector2 box)
    {
        // Positions count from the parent's centre, so (34, 30) is 34 right and 30 up. The
        // returned component is the inner label, not the named box around it.
        var rect = UiBuilder.Placed(name, parent, new Vector2(0.5f, 0.5f), position, box);
        return UiBuilder.FittedLabel("Label", rect, value, size, color, 12f);
    }

    private static Image Bar(RectTransform parent, Vector2 position, Vector2 size, Color color)
    {
        var back = UiBuilder.Placed("Bar", parent, new Vector2(0.5f, 0.5f), position, size);
        back.GameObject.AddComponent<Image>().Color = new Color(0f, 0f, 0f, 0.45f);
        // The fill stretches over the dark back, so a fill amount of 1 covers it exactly. The fill
        // image is returned, as it is the part the caller changes.
        var fill = UiBuilder.AddLeftFill(UiBuilder.Stretched("Fill", back).GameObject, PlaceholderArt.Panel(64, 16, color));
        fill.Color = color;
        return fill;
    }
}
