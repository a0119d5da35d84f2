/*
 * Builds the VIP lobby's scene when the scene system calls the registered callback: first the
 * visible tree, then the objects that run it, which receive their references here.
 * VipLobbyContent's Start needs those references, as it instantiates BigVipIconTemplate under the
 * content root once per fitting status and reports the count through IconsLaidOut, which sets the
 * carousel's width. BuildColumn makes each column and PotLabel each jackpot pot.
 */
using SlotClient.Engine.Scenes;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Scenes.Lobby.Jackpots;
using SlotClient.Game.State;
using SlotClient.Game.Scenes.Lobby.Cards;

namespace SlotClient.Game.Scenes.Lobby.Vip;

/// <summary>
/// Builds the "LobbyVip" scene: the top panel, the VIP jackpot's pots under it, the snapping carousel of one big icon
/// per VIP status, and the way back to the main lobby.
/// </summary>
public static class VipLobbySceneBuilder
{
    /// <summary>
    /// The carousel's step: BuildColumn places columns by it and IconsLaidOut sizes the content by
    /// it, so the two stay in line when it changes.
    /// </summary>
    public const float ItemWidth = 330f;
    /// <summary>
    /// At 300 wide in a 330 column, an icon leaves a gap of 30 to its neighbour.
    /// </summary>
    public static readonly Vector2 IconSize = new(300f, 400f);

    private static readonly Color Night = new(0.05f, 0.02f, 0.08f);
    private static readonly Color Gold = new(1f, 0.84f, 0.3f);

    /// <summary>
    /// The order here is the order from left to right. PotLabel centres the row for exactly four
    /// entries, so adding or removing one means changing its offset too.
    /// </summary>
    private static readonly (JackpotName Name, Color Color)[] Pots =
    [
        (JackpotName.minor, new Color(0.2f, 0.55f, 0.85f)),
        (JackpotName.major, new Color(0.25f, 0.65f, 0.3f)),
        (JackpotName.grand, new Color(0.85f, 0.45f, 0.1f)),
        (JackpotName.colossal, new Color(0.7f, 0.15f, 0.6f)),
    ];

    /// <summary>One column of the carousel; its first child is the icon.</summary>
    public static Template BigVipIconTemplate { get; } = new("LobbyVip/BigVipIcon", BuildColumn);

    /// <summary>
    /// Only hands over the callback; nothing is built until the scene system invokes it.
    /// </summary>
    public static void Register(SceneSystem scenes)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        scenes.Register(SceneName.LobbyVip, static _ => Build());
    }

    private static void Build()
    {
        var canvas = LobbySceneScaffold.BuildWithBackdrop("VipLobbyCanvas", Night, new Color(1f, 0.85f, 0.6f));

        var scrollRect = GameObject.CreateUi("VipScrollRect", canvas).RectTransform!;
        scrollRect.AnchorMin = Vector2.Zero;
        scrollRect.AnchorMax = Vector2.One;
        // Keeps 70 units free at the bottom for the button and title, and 170 at the top for the
        // top panel and the pots.
        scrollRect.OffsetMin = new Vector2(0f, 70f);
        scrollRect.OffsetMax = new Vector2(0f, -170f);
        // Invisible, but it gives pointer hits something to land on, so a drag can also start
        // between the icons.
        var hitArea = scrollRect.GameObject.AddComponent<Image>();
        hitArea.Color = Color.Clear;
        var contentRoot = GameObject.CreateUi("ContentRoot", scrollRect).RectTransform!;
        contentRoot.AnchorMin = new Vector2(0f, 0f);
        contentRoot.AnchorMax = new Vector2(0f, 1f);
        // With the pivot on the left edge, the content grows to the right when its width is set,
        // and the columns anchored to that edge stay where they are.
        contentRoot.Pivot = new Vector2(0f, 0.5f);
        contentRoot.AnchoredPosition = Vector2.Zero;
        var scroll = scrollRect.GameObject.AddComponent<VipLobbyScrollRect>();
        scroll.Viewport = scrollRect;
        scroll.Content = contentRoot;
        scroll.Horizontal = true;
        scroll.Vertical = false;

        var jackpots = UiBuilder.Placed(nameof(VipLobbyJackpotTopPanel), canvas, new Vector2(0.5f, 1f), new Vector2(0f, -130f), new Vector2(1200f, 60f));
        var topPanel = jackpots.GameObject.AddComponent<VipLobbyJackpotTopPanel>();
        for (var i = 0; i < Pots.Length; i++)
        {
            topPanel.JackpotLabels!.Add(new JackpotLabel(Pots[i].Name, PotLabel(jackpots, i, Pots[i].Name, Pots[i].Color)));
        }

        var top = GameObject.CreateUi(LobbySceneBuilder.TopPanelRootName, canvas).RectTransform!;
        top.AnchorMin = new Vector2(0f, 1f);
        top.AnchorMax = new Vector2(1f, 1f);
        top.Pivot = new Vector2(0.5f, 1f);
        top.SizeDelta = new Vector2(0f, LobbySceneBuilder.TopPanelHeight);
        top.AnchoredPosition = Vector2.Zero;
        TopPanelGui.Mount(top);

        var back = UiBuilder.Placed("LobbyButton", canvas, new Vector2(0f, 0f), new Vector2(110f, 40f), new Vector2(190f, 60f));
        UiBuilder.AddButtonFace(back.GameObject, back.SizeDelta, new Color(0.55f, 0.2f, 0.6f));
        UiBuilder.FittedLabel("Caption", back, "LOBBY", 28f, Color.White, 12f);
        var backButton = back.GameObject.AddComponent<Button>();
        // False asks for the main lobby; VipLobbyBanner passes true to come here.
        backButton.OnClick.AddListener(static () => LoadLevelSystem.Instance?.LoadLobbyLevel(false));
        var title = UiBuilder.Placed("Title", canvas, new Vector2(0.5f, 0f), new Vector2(0f, 40f), new Vector2(600f, 50f));
        UiBuilder.Label("Text", title, "VIP LOBBY", 40f, UiBuilder.TitleColor);

        new GameObject(nameof(VipLobby)).AddComponent<VipLobby>();
        var content = new GameObject(nameof(VipLobbyContent)).AddComponent<VipLobbyContent>();
        content.ContentRoot = contentRoot;
        content.LobbyScrollRect = scroll;
        content.BigVipIcon = BigVipIconTemplate;
        // Given as the whole object because SetJackpotPanel both fetches the
        // VipLobbyJackpotTopPanel from it and hides it while no VIP jackpot runs.
        content.VipJackpotPanel = jackpots.GameObject;
        // One column more than there are icons: four icons give 5 * 330 = 1650, while the last
        // column ends at 1320, which leaves 330 spare on the right. The height of 0 adds nothing
        // to the vertically stretched anchors.
        content.IconsLaidOut = count => contentRoot.SizeDelta = new Vector2((count + 1) * ItemWidth, 0f);
        var manager = new GameObject(nameof(VipLobbyScrollManager)).AddComponent<VipLobbyScrollManager>();
        manager.ContentObject = contentRoot.GameObject;
        manager.Scroll = scroll;
        var desktop = manager.GameObject.AddComponent<Pager.VipLobbyPCController>();
        desktop.ScrollRect = scroll;
        desktop.VipLobbyScrollManager = manager;
    }

    private static LobbyJackpotLabel PotLabel(RectTransform panel, int index, JackpotName name, Color color)
    {
        // Indexes 0 to 3 give x = -442.5, -147.5, 147.5 and 442.5, so four pots 280 wide stand 15
        // apart around the centre and fit the panel's 1200.
        var rect = UiBuilder.Placed(name + "Label", panel, new Vector2(0.5f, 0.5f), new Vector2((index - 1.5f) * 295f, 0f), new Vector2(280f, 56f));
        var back = rect.GameObject.AddComponent<Image>();
        back.Sprite = LobbyArt.Pill(64, 48, new Color(0.3f, 0.05f, 0.12f, 0.95f));
        back.Type = ImageType.Sliced;
        back.Border = new Vector4(20f, 20f, 20f, 20f);
        back.RaycastTarget = false;
        var label = rect.GameObject.AddComponent<LobbyJackpotLabel>();
        var picture = UiBuilder.Placed("Label", rect, new Vector2(0f, 0.5f), new Vector2(60f, 0f), new Vector2(100f, 38f));
        label.Label = picture.GameObject.AddComponent<Image>();
        label.Label.Sprite = PlaceholderArt.Button(name.ToString().ToUpperInvariant(), 100, 38, color);
        label.Label.RaycastTarget = false;
        var value = UiBuilder.Placed("Value", rect, new Vector2(1f, 0.5f), new Vector2(-85f, 0f), new Vector2(160f, 40f));
        label.Text = UiBuilder.FittedLabel("Text", value, "0", 26f, Gold, 12f);
        return label;
    }

    private static GameObject BuildColumn(Transform? parent)
    {
        var column = GameObject.CreateUi("BigVipIcon", parent).RectTransform!;
        column.AnchorMin = new Vector2(0f, 0.5f);
        column.AnchorMax = new Vector2(0f, 0.5f);
        column.SizeDelta = new Vector2(ItemWidth, IconSize.Y + 40f);
        // The new column is already among the parent's children, so the first has a count of 1 and
        // is centred at 165, the second at 495. Without a parent the count is taken as 1.
        column.AnchoredPosition = new Vector2(((parent?.ChildCount ?? 1) - 0.5f) * ItemWidth, 0f);
        // Must stay the column's first child: SpawnIcons reads the icon from GetChild(0), and with
        // another object there it would find none and leave the column unfilled.
        var rect = UiBuilder.Placed("Icon", column, new Vector2(0.5f, 0.5f), Vector2.Zero, IconSize);
        var icon = rect.GameObject.AddComponent<VipLobbyLevelIcon>();
        // BuildIconParts returns the text on the lock's plate, where SetLockedText later writes
        // the status's name.
        icon.NeededStatusText = LobbyIconTemplate.BuildIconParts(icon, rect, IconSize);
        var plate = UiBuilder.Placed("Status", rect, new Vector2(0.5f, 1f), new Vector2(0f, -28f), new Vector2(220f, 44f));
        var plateImage = plate.GameObject.AddComponent<Image>();
        plateImage.Sprite = LobbyArt.Pill(150, 44, new Color(0.35f, 0.1f, 0.45f));
        plateImage.RaycastTarget = false;
        icon.StatusText = UiBuilder.FittedLabel("Text", plate, string.Empty, 24f, Gold, 12f);
        var badge = UiBuilder.Placed("StatusImage", rect, new Vector2(0f, 1f), new Vector2(36f, -28f), new Vector2(48f, 48f));
        icon.StatusImage = badge.GameObject.AddComponent<Image>();
        icon.StatusImage.RaycastTarget = false;
        // FillSlot passes the status index less one, so index 1 takes StatusData[0], "vip status
        // 1". An index outside the list leaves the badge as it is.
        for (var i = 0; i < 5; i++)
        {
            icon.StatusData.Add(PlaceholderArt.Sprite("vip status " + (i + 1), 48, 48));
        }

        var soon = UiBuilder.Placed("ComingSoonText", rect, new Vector2(0.5f, 0.14f), Vector2.Zero, new Vector2(IconSize.X - 20f, 40f));
        UiBuilder.Label("Text", soon, "COMING SOON", 24f, Color.White);
        // ChangeState shows it for the ComingSoonDefined state alone.
        soon.GameObject.SetActive(false);
        icon.ComingSoonText = soon.GameObject;
        // Columns start inactive, and SpawnIcons switches each on right after instantiating it.
        column.GameObject.SetActive(false);
        return column.GameObject;
    }
}
