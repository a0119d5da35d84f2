/*
 * Registers the built-in look of the popups a slot opens and, for each one laid out here, a fill
 * method that adds its labels and buttons to the window's content. Register pairs popup types with
 * these methods and hands two popups over to templates of their own. A fill method sets the
 * closing delay, stores the parts the popup changes later in its properties, and connects button
 * clicks to the popup's handlers. Small helpers share the message line, the bottom buttons, the
 * level-up flags and the max-bet toggle.
 */
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Gui.Popups.Small;

namespace SlotClient.Game.Gui.Popups;

/// <summary>Built-in templates of the popups a slot opens: free-spin announcement and end, level-up, quest, status and rate-us.</summary>
public static class SlotPopupTemplates
{
    private static readonly Color Accept = new(0.3f, 0.7f, 0.4f);
    private static readonly Color WinColor = new(1f, 0.85f, 0.3f);
    private static readonly Color Share = new(0.26f, 0.4f, 0.75f);
    private static readonly Color FlagColor = new(0.22f, 0.14f, 0.4f);
    /// <summary>
    /// Each entry becomes a QuestItem's type, part of its object's name and, except for coins and
    /// points, its caption, so the spelling must match the type that the popup looks for.
    /// </summary>
    private static readonly string[] QuestRewardTypes = ["coins", "points", "x2", "x3", "x4", "x5", "x10", "x20"];

    // The default window shrinks out in a quarter second; waiting longer would leave an invisible popup holding the slot.
    private const float CloseSeconds = 0.3f;

    public static void Register(ResourceRegistry registry)
    {
        AppearingTemplate.RegisterPopup<FinishBgAndFsPopup>(registry, FillFinish);
        AppearingTemplate.RegisterPopup<FreeSpinsPopup>(registry, FillFreeSpins);
        AppearingTemplate.RegisterPopup<LevelUpPopup>(registry, FillLevelUp);
        NewSlotOpenedPopupTemplate.Register(registry);
        AppearingTemplate.RegisterPopup<QuestCompletedPopup>(registry, FillQuest);
        RateUs.RateusPopupTemplate.Register(registry);
    }

    /// <summary>
    /// The win and count labels are kept on the popup because their values come later; the two
    /// buttons are needed only for their listeners, so they aren't stored.
    /// </summary>
    private static void FillFinish(FinishBgAndFsPopup popup, Engine.Core.RectTransform content)
    {
        popup.DelayForClose = CloseSeconds;
        Message(content, nameof(FinishBgAndFsPopup), -40f);
        var win = UiBuilder.Placed("TotalWin", content, new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(600f, 100f));
        popup.WinCoinsCount = UiBuilder.Label("TotalWinText", win, "0", 76f, WinColor);
        var count = UiBuilder.Placed("Count", content, new Vector2(0.5f, 0.5f), new Vector2(0f, -30f), new Vector2(600f, 50f));
        popup.FreeSpinsCount = UiBuilder.Label("CountText", count, string.Empty, 30f, UiBuilder.LabelColor);
        SideButton(content, "CollectButton", nameof(FinishBgAndFsPopup), "Collect", -150f, Accept).OnClick.AddListener(popup.OnCollectClick);
        SideButton(content, "ShareButton", nameof(FinishBgAndFsPopup), "Share", 150f, Share).OnClick.AddListener(popup.OnShareClick);
    }

    private static void FillFreeSpins(FreeSpinsPopup popup, Engine.Core.RectTransform content)
    {
        popup.DelayForClose = CloseSeconds;
        // Added in rising order so that index and digit agree: Numbers[7] is "7". Reordering the
        // list would break that match.
        for (var digit = 0; digit < 10; digit++)
        {
            popup.Numbers.Add(digit.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }

        // Places for up to three digits; the popup centres the ones its number needs.
        var row = UiBuilder.Placed("Count", content, new Vector2(0.5f, 0.5f), new Vector2(0f, 60f), new Vector2(300f, 130f));
        // All places start on top of each other at the row's centre, in order from the first digit
        // place on, and spread out only when the popup positions them.
        for (var i = 0; i < FreeSpinsPopup.MaxDigits; i++)
        {
            var place = UiBuilder.Placed("Digit" + i, row, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(FreeSpinsPopup.DigitWidth, 130f));
            popup.DigitPlaces.Add(UiBuilder.Label("DigitText", place, "0", 120f, WinColor));
        }

        Message(content, nameof(FreeSpinsPopup), -150f);
        Button(content, "StartButton", nameof(FreeSpinsPopup), "Start").OnClick.AddListener(popup.OnStartClick);
    }

    /// <summary>
    /// Anchors everything to the bottom edge, so each y is a height above it: buttons 50, flags
    /// 126, rewards 180, level 234, message 282. The bands nearly touch; the buttons end at 84 and
    /// the flags begin at 96, the flags end at 156 and the rewards begin at 159. Making one taller
    /// means moving those above it.
    /// </summary>
    private static void FillLevelUp(LevelUpPopup popup, Engine.Core.RectTransform content)
    {
        popup.DelayForClose = CloseSeconds;
        var message = UiBuilder.Placed("Message", content, new Vector2(0.5f, 0f), new Vector2(0f, 282f), new Vector2(600f, 34f));
        UiBuilder.LocalizedLabel("MessageText", message, nameof(LevelUpPopup), "Message", 26f, UiBuilder.LabelColor);
        var level = UiBuilder.Placed("Level", content, new Vector2(0.5f, 0f), new Vector2(-60f, 234f), new Vector2(200f, 62f));
        popup.LevelNum = UiBuilder.Label("LevelText", level, "0", 58f, WinColor);
        var coins = UiBuilder.Placed("Reward", content, new Vector2(0.5f, 0f), new Vector2(-150f, 180f), new Vector2(300f, 42f));
        popup.RewardSum = UiBuilder.FittedLabel("RewardText", coins, "0", 34f, WinColor, 16f);
        var points = UiBuilder.Placed("StatusPoints", content, new Vector2(0.5f, 0f), new Vector2(150f, 180f), new Vector2(280f, 42f));
        popup.AmountSP = UiBuilder.FittedLabel("StatusPointsText", points, string.Empty, 26f, UiBuilder.LabelColor, 14f);
        // Shares the level's band: the level, 200 wide around -60, ends at x 40, exactly where the
        // toggle, 260 wide around 170, begins.
        popup.ToggleSetBet = MaxBetToggle(content, new Vector2(170f, 234f));
        // Four flags 150 wide in steps of 160, centred as a group from -240 to 240, leave 10
        // between neighbours.
        popup.Boosters = Flag(content, "BoostersFlag", "Boosters", -240f);
        popup.MaxBet = Flag(content, "MaxBetFlag", "MaxBet", -80f);
        popup.Bonus = Flag(content, "BonusFlag", "Bonus", 80f);
        popup.NewSlot = Flag(content, "NewSlotFlag", "NewSlot", 240f);
        // Made directly rather than through SideButton, because these buttons are smaller and
        // lower to leave room for the flags above them.
        popup.CollectButton = UiBuilder.TextButton("CollectButton", content, new Vector2(0.5f, 0f), new Vector2(-130f, 50f), new Vector2(240f, 68f), nameof(LevelUpPopup), "Collect", Accept);
        popup.CollectButton.OnClick.AddListener(popup.OnCollectClick);
        popup.ShareButton = UiBuilder.TextButton("ShareButton", content, new Vector2(0.5f, 0f), new Vector2(130f, 50f), new Vector2(240f, 68f), nameof(LevelUpPopup), "Share", Share);
        popup.ShareButton.OnClick.AddListener(popup.OnShareClick);
    }

    /// <summary>
    /// Builds one box of the level-up row and returns its FlagReward with the value label and arrow
    /// attached. In a box 60 high the caption hangs from the top and the value stands on the
    /// bottom, ending at 36 and 34 above the lower edge, so neither can grow much.
    /// </summary>
    private static FlagReward Flag(Engine.Core.RectTransform content, string name, string label, float x)
    {
        var box = UiBuilder.Box(name, content, new Vector2(0.5f, 0f), new Vector2(x, 126f), new Vector2(150f, 60f), FlagColor);
        var flag = box.GameObject.AddComponent<FlagReward>();
        var caption = UiBuilder.Placed("Label", box, new Vector2(0.5f, 1f), new Vector2(0f, -13f), new Vector2(140f, 22f));
        UiBuilder.LocalizedLabel("LabelText", caption, nameof(LevelUpPopup), label, 18f, UiBuilder.LabelColor);
        var value = UiBuilder.Placed("Value", box, new Vector2(0.5f, 0f), new Vector2(0f, 19f), new Vector2(116f, 30f));
        flag.Value = UiBuilder.FittedLabel("ValueText", value, string.Empty, 24f, WinColor, 12f);
        var arrow = UiBuilder.Placed("Arrow", box, new Vector2(1f, 0f), new Vector2(-14f, 19f), new Vector2(20f, 26f));
        UiBuilder.Label("ArrowText", arrow, "+", 24f, Accept);
        flag.ArrowSprite = arrow.GameObject;
        // The arrow starts hidden, and the value above starts empty, until the flag is given
        // something to show.
        arrow.GameObject.SetActive(false);
        return flag;
    }

    /// <summary>
    /// Puts the toggle on the outer rectangle, which spans the box and the caption, and returns it
    /// for the popup to read the player's choice.
    /// </summary>
    private static Engine.UI.Toggle MaxBetToggle(Engine.Core.RectTransform content, Vector2 position)
    {
        var rect = UiBuilder.Placed("ToggleSetBet", content, new Vector2(0.5f, 0f), position, new Vector2(260f, 50f));
        var box = UiBuilder.Box("Box", rect, new Vector2(0f, 0.5f), new Vector2(22f, 0f), new Vector2(40f, 40f), FlagColor);
        var check = UiBuilder.Placed("Check", box, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(24f, 24f));
        var mark = check.GameObject.AddComponent<Engine.UI.Image>();
        mark.Color = Accept;
        // The mark lies over the box and must not take the pointer from the toggle's own area.
        mark.RaycastTarget = false;
        // A fully transparent image on the toggle's object gives it a target of the full 260 by
        // 50, so pressing the caption counts as well as pressing the small box.
        var hit = rect.GameObject.AddComponent<Engine.UI.Image>();
        hit.Color = Color.Clear;
        var toggle = rect.GameObject.AddComponent<Engine.UI.Toggle>();
        toggle.Graphic = mark;
        var caption = UiBuilder.Placed("Caption", rect, new Vector2(0f, 0.5f), new Vector2(150f, 0f), new Vector2(200f, 40f));
        UiBuilder.LocalizedLabel("CaptionText", caption, nameof(LevelUpPopup), "SetMaxBet", 22f, UiBuilder.LabelColor);
        return toggle;
    }

    /// <summary>
    /// Lays a picture for every reward type on the same spot beside one shared amount label. The
    /// pictures are all left on here, so the popup has to pick by type the one that stays visible.
    /// </summary>
    private static void FillQuest(QuestCompletedPopup popup, Engine.Core.RectTransform content)
    {
        popup.DelayForClose = CloseSeconds;
        Message(content, nameof(QuestCompletedPopup), -40f);
        foreach (var type in QuestRewardTypes)
        {
            var picture = UiBuilder.Box("Reward_" + type, content, new Vector2(0.5f, 0.5f), new Vector2(-150f, 20f), new Vector2(110f, 90f), FlagColor);
            // Points read "XP" and coins "$"; any other type is its own caption, so "x5" shows as
            // "x5" and a new multiplier needs only an entry in the list.
            UiBuilder.FittedLabel("Caption", picture, type == "points" ? "XP" : type == "coins" ? "$" : type, 40f, WinColor, 14f);
            popup.QuestItems.Add(new QuestItem(picture.GameObject, type));
        }

        var reward = UiBuilder.Placed("Reward", content, new Vector2(0.5f, 0.5f), new Vector2(60f, 20f), new Vector2(300f, 100f));
        popup.Count = UiBuilder.Label("RewardText", reward, "0", 70f, WinColor);
        var star = UiBuilder.Placed("StarParticle", content, new Vector2(0.5f, 0.5f), new Vector2(-150f, 80f), new Vector2(60f, 40f));
        UiBuilder.Label("StarText", star, "*", 40f, WinColor);
        popup.StarParticle = star.GameObject;
        // An empty object at the height of the buttons; the popup gets the object itself, with no
        // picture or text added here.
        popup.BackgroundPadding = UiBuilder.Placed("BackgroundPadding", content, new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(10f, 10f)).GameObject;
        popup.CollectButton = SideButton(content, "CollectButton", nameof(QuestCompletedPopup), "Collect", -130f, Accept);
        popup.CollectButton.OnClick.AddListener(popup.Click);
        // The caption comes from the texts of FinishBgAndFsPopup, so changing its "Share" entry
        // changes this button too.
        popup.ShareButton = SideButton(content, "ShareButton", nameof(FinishBgAndFsPopup), "Share", 130f, Share);
        popup.ShareButton.OnClick.AddListener(popup.Share);
    }

    /// <summary>
    /// Hangs the line from the top edge, so y must be negative to move it down. The text key is
    /// "Message" for every caller, and only the category tells the popups' texts apart.
    /// </summary>
    private static void Message(Engine.Core.RectTransform content, string category, float y)
    {
        var message = UiBuilder.Placed("Message", content, new Vector2(0.5f, 1f), new Vector2(0f, y), new Vector2(600f, 80f));
        UiBuilder.LocalizedLabel("MessageText", message, category, "Message", 32f, UiBuilder.LabelColor);
    }

    /// <summary>
    /// One of two buttons at the bottom, x units from the middle. At 260 wide, an offset of 150
    /// leaves 40 between the pair and 130 makes them meet; anything less would overlap.
    /// </summary>
    private static Engine.UI.Button SideButton(Engine.Core.RectTransform content, string name, string category, string label, float x, Color color) =>
        UiBuilder.TextButton(name, content, new Vector2(0.5f, 0f), new Vector2(x, 60f), new Vector2(260f, 80f), category, label, color);

    /// <summary>
    /// The single-button form: same height and size as SideButton but centred, so the two can't be
    /// combined in one popup without overlapping.
    /// </summary>
    private static Engine.UI.Button Button(Engine.Core.RectTransform content, string name, string category, string label) =>
        UiBuilder.TextButton(name, content, new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(260f, 80f), category, label, Accept);
}
