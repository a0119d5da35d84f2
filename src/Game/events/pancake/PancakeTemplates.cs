/*
 * Builds the pancake event's interface in code and registers the builders, so that the hint and
 * the four popups can be created on demand. Register is the entry point and ties each popup class
 * to its Fill method, which creates the child objects and stores them in the popup's properties.
 * The popups' own Start and update methods later write texts, attach listeners and switch panels
 * on or off. Several label texts set here are therefore formats whose {0} must survive until then.
 * RewardPanel and Cell build the larger pieces of the quest popup, while SlotButton is called at
 * run time by the slot popup.
 */
using SlotClient.Art;
using SlotClient.Engine.Bundles;
using SlotClient.Game.Events.Rules;
using SlotClient.Game.Gui.Panels.Quest;
using SlotClient.Game.Scenes.Lobby;

namespace SlotClient.Game.Events.Pancake;

/// <summary>The pancake event's class in the registry's table and the templates of its popups.</summary>
public static class PancakeTemplates
{
    /// <summary>
    /// Sizes both the hint's row of pans and the quest popup's cells. The popup hides cells beyond
    /// the pack's length, so four quests leave two hidden; a seventh quest would get no cell.
    /// </summary>
    public const int CellCount = 6;

    /// <summary>The slots a slot prize offers, one picture each in the quest popup.</summary>
    public const int RewardSlotCount = 3;

    /// <summary>
    /// Anchors are fractions of the parent, with y growing upwards: offsets from Top are negative
    /// to go down, while those from the bottom edge (0.5, 0) are positive.
    /// </summary>
    private static readonly Vector2 Top = new(0.5f, 1f);
    private static readonly Vector2 Middle = new(0.5f, 0.5f);
    private static readonly Color Butter = new(1f, 0.8f, 0.3f);
    private static readonly Color Row = new(0.16f, 0.1f, 0.34f, 0.9f);
    private static readonly Color Green = new(0.3f, 0.7f, 0.4f);

    /// <summary>
    /// Both arguments are checked before anything is registered, so a null leaves no partial
    /// registration. The hint goes in by asset name, the event by its theme type and the popups by
    /// class.
    /// </summary>
    public static void Register(AssetBundleSystem bundles, ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(bundles);
        ArgumentNullException.ThrowIfNull(registry);
        bundles.RegisterTemplate(TopPanelPancakeDayDecorator.HintAsset, Hint);
        EventClassTable.Register(EventPancake.ThemeType, static node => node.AddComponent<EventPancake>());
        AppearingTemplate.RegisterPopup<PancakeQuestPopup>(registry, FillQuestPopup);
        AppearingTemplate.RegisterPopup<PancakeCompletedBooster>(registry, FillBooster);
        AppearingTemplate.RegisterPopup<PancakeCompletedSlot>(registry, FillSlot);
        AppearingTemplate.RegisterPopup<PancakeErrorPopup>(registry, FillError);
    }

    /// <summary>The button of one offered slot, the slots spread in one row.</summary>
    public static Button SlotButton(Transform row, int index, int count, string slotName)
    {
        const float width = 190f;
        // Centres the row on x = 0 with a gap of 16 between buttons. Three slots give -206, 0 and
        // 206, two give -103 and 103; dividing by 2f keeps the half step that integer division
        // would lose for even counts. Three buttons span 602, which fits the 620 wide SlotRow.
        var x = (index - ((count - 1) / 2f)) * (width + 16f);
        var rect = UiBuilder.Placed("PlayButton" + index, row, Middle, new Vector2(x, 0f), new Vector2(width, 70f));
        UiBuilder.AddButtonFace(rect.GameObject, new Vector2(width, 70f), Green);
        var button = rect.GameObject.AddComponent<Button>();
        UiBuilder.FittedLabel("SlotName", rect, slotName, 26f, Color.White, 12f);
        // No listener is attached here; PancakeCompletedSlot.Start adds the one that knows the
        // slot's name.
        return button;
    }

    private static GameObject Hint(Transform? parent)
    {
        var root = UiBuilder.Placed(TopPanelPancakeDayDecorator.HintAsset, parent, Middle, Vector2.Zero, new Vector2(420f, 120f));
        var hint = root.GameObject.AddComponent<QuestHint>();
        root.GameObject.AddComponent<QuestHintGui>();
        var body = UiBuilder.Box("Body", root, Middle, Vector2.Zero, new Vector2(420f, 120f), Row);
        hint.Body = body.GameObject;
        UiBuilder.PlacedLabel("Baked", body, Top, new Vector2(0f, -20f), new Vector2(400f, 30f), "A pancake is baked!", 24f, UiBuilder.TitleColor);
        // Both labels occupy the same place, so only one can be readable at a time. The order is
        // booster, then slot.
        hint.QuestLabels =
        [
            UiBuilder.PlacedLabel("BoosterLabel", body, Middle, new Vector2(0f, -4f), new Vector2(400f, 26f), "Finish all {0} quests for Boosts", 20f, UiBuilder.LabelColor),
            UiBuilder.PlacedLabel("SlotLabel", body, Middle, new Vector2(0f, -4f), new Vector2(400f, 26f), "Finish all {0} quests for a slot", 20f, UiBuilder.LabelColor),
        ];
        var pans = new Image[CellCount];
        for (var i = 0; i < CellCount; i++)
        {
            // Pans are 26 wide at steps of 34, so x runs from -150 to 20 for six of them and stays
            // left of the button at 140.
            var pan = UiBuilder.Placed("Pan" + i, body, new Vector2(0.5f, 0f), new Vector2(-150f + (i * 34f), 24f), new Vector2(26f, 26f));
            pans[i] = pan.GameObject.AddComponent<Image>();
            pans[i].Sprite = LobbyArt.Disc(26);
            pans[i].Color = Butter;
            // The pan is decoration and must not catch taps.
            pans[i].RaycastTarget = false;
        }

        hint.PanList = pans;
        hint.ShowButton = UiBuilder.TextButton("ShowButton", body, new Vector2(0.5f, 0f), new Vector2(140f, 26f), new Vector2(100f, 36f), "Common", "Go", Green);
        // Only the body starts hidden; the root carrying QuestHint and QuestHintGui stays active.
        body.GameObject.SetActive(false);
        return root.GameObject;
    }

    private static void FillQuestPopup(PancakeQuestPopup popup, RectTransform content)
    {
        // The window around the content is resized only when the parent is a RectTransform; the
        // content itself is sized in either case.
        if (content.Parent is RectTransform window)
        {
            window.SizeDelta = new Vector2(900f, 640f);
        }

        content.SizeDelta = new Vector2(840f, 500f);
        content.AnchoredPosition = new Vector2(0f, 290f);
        popup.RewardPanel = RewardPanel(content);
        popup.PancakeText = UiBuilder.PlacedLabel("PancakeText", content, Top, new Vector2(0f, -54f), new Vector2(400f, 30f), string.Empty, 22f, Butter);
        var cells = new QuestPopupCell[CellCount];
        for (var i = 0; i < CellCount; i++)
        {
            // Index order matters: SetPopup puts quest i of the pack into cell i.
            cells[i] = Cell(content, i);
        }

        popup.Cells = cells;
        var progress = UiBuilder.Placed("RewardProgressPanel", content, new Vector2(0.5f, 0f), new Vector2(-90f, 30f), new Vector2(560f, 44f));
        UiBuilder.PlacedLabel("NextCollect", progress, Middle, new Vector2(-80f, 0f), new Vector2(360f, 40f), "Next hourly collect in", 24f, UiBuilder.LabelColor);
        popup.TimerText = UiBuilder.PlacedLabel("TimerText", progress, Middle, new Vector2(180f, 0f), new Vector2(160f, 40f), "00:00", 28f, Butter);
        popup.RewardProgressPanel = progress.GameObject;
        // Takes the same rectangle as the progress panel, because UpdateHourlyPanel shows one or
        // the other depending on whether the hourly quest is completed.
        var collected = UiBuilder.Placed("RewardCollectedPanel", content, new Vector2(0.5f, 0f), new Vector2(-90f, 30f), new Vector2(560f, 44f));
        // PancakeQuestPopup.Start keeps this text as the format, so the label can be rewritten
        // with a new count at each update.
        popup.RewardLabel = UiBuilder.PlacedLabel("RewardLabel", collected, Middle, Vector2.Zero, new Vector2(540f, 40f), "Hourly quest done: {0} collects", 24f, UiBuilder.LabelColor);
        popup.RewardCollectedPanel = collected.GameObject;
        // Spans x 200 to 400, just clear of the hourly panels, which end at 190.
        popup.CollectButton = UiBuilder.TextButton("CollectButton", content, new Vector2(0.5f, 0f), new Vector2(300f, 30f), new Vector2(200f, 56f), "QuestCompletedPopup", "Collect", Green);
    }

    // The prize over the quests: a line of boosts, or a line and the pictures of the slots to choose from.
    private static PancakeRewardPanel RewardPanel(RectTransform content)
    {
        // The two views stretch over the same root and both start inactive.
        // PancakeRewardPanel.SetReward picks the slot view when the booster count is below 1,
        // otherwise the booster view, deactivates the other and fills the chosen one.
        var root = UiBuilder.Placed("RewardPanel", content, Top, new Vector2(0f, -18f), new Vector2(800f, 36f));
        var panel = root.GameObject.AddComponent<PancakeRewardPanel>();
        var booster = UiBuilder.Stretched("BoosterReward", root);
        var boosterView = booster.GameObject.AddComponent<RewardBooster>();
        boosterView.QuestTitleLabel = UiBuilder.PlacedLabel("QuestTitle", booster, Middle, new Vector2(-90f, 0f), new Vector2(520f, 36f), "Finish all {0} quests and win", 26f, UiBuilder.TitleColor);
        boosterView.BoosterLabel = UiBuilder.PlacedLabel("BoosterLabel", booster, Middle, new Vector2(250f, 0f), new Vector2(180f, 36f), string.Empty, 28f, Butter);
        booster.GameObject.SetActive(false);
        panel.BoosterRewardPanel = boosterView;
        var slot = UiBuilder.Stretched("SlotReward", root);
        var slotView = slot.GameObject.AddComponent<RewardSlot>();
        slotView.QuestTitleLabel = UiBuilder.PlacedLabel("QuestTitle", slot, Middle, new Vector2(-200f, 0f), new Vector2(400f, 36f), "Finish all {0} quests and choose", 24f, UiBuilder.TitleColor);
        for (var i = 0; i < RewardSlotCount; i++)
        {
            // Anchors lie at x 90, 200 and 310, each 100 wide with a gap of 10, to the right of
            // the title, which ends at 0.
            var anchor = UiBuilder.Placed("SlotPosition" + i, slot, Middle, new Vector2(90f + (i * 110f), 0f), new Vector2(100f, 40f));
            slotView.SlotPositions.Add(anchor);
        }

        slot.GameObject.SetActive(false);
        panel.SlotRewardPanel = slotView;
        return panel;
    }

    private static QuestPopupCell Cell(RectTransform content, int index)
    {
        var size = new Vector2(800f, 46f);
        // Rows are 46 high at steps of 54, leaving 8 between them: cell 0 sits at y -100 and cell
        // 5 at -370.
        var root = UiBuilder.Box("Cell" + index, content, Top, new Vector2(0f, -100f - (index * 54f)), size, Row);
        var cell = root.GameObject.AddComponent<QuestPopupCell>();
        var pan = UiBuilder.Placed("Pan", root, Middle, new Vector2(-370f, 0f), new Vector2(34f, 34f));
        var panImage = pan.GameObject.AddComponent<Image>();
        panImage.Sprite = LobbyArt.Disc(34);
        panImage.Color = Butter;
        panImage.RaycastTarget = false;
        cell.PanImage = panImage;
        cell.MissionTitleText = UiBuilder.PlacedLabel("Title", root, Middle, new Vector2(-160f, 0f), new Vector2(360f, 40f), string.Empty, 22f, UiBuilder.LabelColor);
        UiBuilder.Box("SliderBack", root, Middle, new Vector2(105f, 0f), new Vector2(170f, 18f), new Color(0.05f, 0.03f, 0.12f, 0.9f));
        // Shares the centre of the 170 by 18 track and is 4 smaller each way, which leaves a rim
        // of 2 all round.
        var fill = UiBuilder.Placed("SliderFill", root, Middle, new Vector2(105f, 0f), new Vector2(166f, 14f));
        // The sprite has the fill's own size, 166 by 14, and takes Butter's channels with full
        // opacity.
        cell.ProgressSlider = UiBuilder.AddLeftFill(fill.GameObject, LobbyArt.Pill(166, 14, new ArtColor(Butter.R, Butter.G, Butter.B, 1f)));
        cell.ProgressText = UiBuilder.PlacedLabel("ProgressText", root, Middle, new Vector2(240f, 0f), new Vector2(90f, 36f), "0/0", 22f, Color.White);
        cell.GoButton = UiBuilder.TextButton("GoButton", root, Middle, new Vector2(345f, 0f), new Vector2(100f, 38f), "Common", "Go", Green);
        var check = RuleEventTemplates.Pill("CheckMark", root, new Vector2(100f, 34f), Green, "DONE", Color.White, out _);
        // Pill takes no position, so the mark is moved afterwards onto the Go button's place; the
        // two overlap when both are active.
        check.AnchoredPosition = new Vector2(345f, 0f);
        cell.CheckMarkObject = check.GameObject;
        return cell;
    }

    private static void FillBooster(PancakeCompletedBooster popup, RectTransform content)
    {
        popup.QuestTitleLabel = UiBuilder.PlacedLabel("QuestTitle", content, Top, new Vector2(0f, -30f), new Vector2(620f, 50f), "All {0} quests are done!", 34f, UiBuilder.TitleColor);
        // Left empty because PancakeCompletedBooster.Start writes the whole text, whereas the
        // title above is a format it completes with the quest count.
        popup.BoosterLabel = UiBuilder.PlacedLabel("BoosterLabel", content, Middle, new Vector2(0f, 10f), new Vector2(620f, 60f), string.Empty, 44f, Butter);
        popup.CollectButton = UiBuilder.TextButton("CollectButton", content, new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(260f, 80f), "QuestCompletedPopup", "Collect", Green);
    }

    private static void FillSlot(PancakeCompletedSlot popup, RectTransform content)
    {
        popup.QuestTitleLabel = UiBuilder.PlacedLabel("QuestTitle", content, Top, new Vector2(0f, -30f), new Vector2(620f, 50f), "All {0} quests are done!", 34f, UiBuilder.TitleColor);
        UiBuilder.PlacedLabel("Choose", content, Middle, new Vector2(0f, 40f), new Vector2(620f, 40f), "Choose your slot", 28f, UiBuilder.LabelColor);
        // Only the empty row is made here. The popup's Start adds one button per offered slot, and
        // adds none if SlotRow is null.
        popup.SlotRow = UiBuilder.Placed("SlotRow", content, new Vector2(0.5f, 0f), new Vector2(0f, 70f), new Vector2(620f, 80f));
    }

    private static void FillError(PancakeErrorPopup popup, RectTransform content)
    {
        UiBuilder.PlacedLabel("Title", content, Top, new Vector2(0f, -40f), new Vector2(620f, 60f), "Oops!", 40f, UiBuilder.TitleColor);
        // PancakeErrorPopup.Start replaces the empty text with the message passed as input, or
        // leaves it empty when the input is not a string.
        popup.MessageLabel = UiBuilder.PlacedLabel("Message", content, Middle, new Vector2(0f, 20f), new Vector2(620f, 90f), string.Empty, 26f, UiBuilder.LabelColor);
        popup.OkButton = UiBuilder.TextButton("OkButton", content, new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(240f, 80f), "Common", "Ok", Green);
    }
}
