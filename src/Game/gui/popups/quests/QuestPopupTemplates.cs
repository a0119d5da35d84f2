/*
 * Builds a titled quest list for QuestListPopup. Register passes Fill to the popup registration;
 * Fill places the title and adds one QuestListItem per row to the popup's Items, top row first.
 * Row creates the visual parts and stores references to them on the item, leaving the texts empty.
 * The popup's Start then switches off rows without a quest and passes the others their quest by
 * index, so no quest data is read here.
 */
using SlotClient.Game.Gui.Panels;

namespace SlotClient.Game.Gui.Popups.Quests;

/// <summary>The quest list popup's template: a row per quest with its picture, task, progress bar and reward.</summary>
public static class QuestPopupTemplates
{
    /// <summary>The rows the popup holds; the server gives a slot three quests.</summary>
    public const int Rows = 3;

    private static readonly Vector2 RowSize = new(620f, 84f);
    private static readonly Color RowColour = new(0.16f, 0.12f, 0.34f);
    private static readonly Color BarBack = new(0.08f, 0.06f, 0.16f);
    /// <summary>
    /// Names, captions and colours are read with one index in Row. The loop runs to the length of
    /// this array, so a shorter caption or colour array would throw; a new reward needs an entry in
    /// all three.
    /// </summary>
    private static readonly string[] RewardNames = ["PointsReward", "CoinsReward", "BoosterReward"];
    private static readonly string[] RewardCaptions = ["XP", "COINS", "BOOSTER"];
    private static readonly Color[] RewardColours = [new(0.3f, 0.5f, 0.85f), new(0.8f, 0.6f, 0.1f), new(0.7f, 0.3f, 0.75f)];

    public static void Register(ResourceRegistry registry) => AppearingTemplate.RegisterPopup<QuestListPopup>(registry, Fill);

    private static void Fill(QuestListPopup popup, RectTransform content)
    {
        UiBuilder.PlacedLabel("Title", content, new Vector2(0.5f, 1f), new Vector2(0f, -10f), new Vector2(600f, 40f), "SLOT QUESTS", 30f, UiBuilder.TitleColor);
        for (var i = 0; i < Rows; i++)
        {
            popup.Items.Add(Row(content, i));
        }
    }

    private static QuestListItem Row(RectTransform content, int index)
    {
        // The step from row to row is the height of 84 plus a gap of 8, which puts the rows at
        // -80, -172 and -264 below the top edge. The first 80 units leave room for the title.
        var rect = UiBuilder.Placed("QuestListItem" + index, content, new Vector2(0.5f, 1f), new Vector2(0f, -80f - (index * (RowSize.Y + 8f))), RowSize);
        // The background is a child of its own, made before the other parts so that they are drawn
        // over it.
        UiBuilder.Box("Background", rect, new Vector2(0.5f, 0.5f), Vector2.Zero, RowSize, RowColour);
        var item = rect.GameObject.AddComponent<QuestListItem>();

        // The icon is a holder for a picture, a slot icon and a small corner mark. QuestImage
        // receives each as a separate object, so each can be switched on or off without touching
        // the others.
        var icon = UiBuilder.Placed("QuestImage", rect, new Vector2(0f, 0.5f), new Vector2(44f, 0f), new Vector2(64f, 64f));
        var image = icon.GameObject.AddComponent<QuestImage>();
        var picture = UiBuilder.Placed("Image", icon, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(64f, 64f));
        picture.GameObject.AddComponent<Image>().Sprite = PlaceholderArt.Sprite("quest/picture", 64, 64);
        image.ImageObject = picture.GameObject;
        var slotIcon = UiBuilder.Placed("SlotIcon", icon, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(60f, 60f));
        // No sprite is set here; keeping the aspect stops one assigned later from being stretched
        // to the 60 by 60 square.
        slotIcon.GameObject.AddComponent<Image>().PreserveAspect = true;
        image.SlotIcon = slotIcon.GameObject;
        image.TitleIcon = UiBuilder.Box("TitleIcon", icon, new Vector2(1f, 0f), new Vector2(-6f, 6f), new Vector2(14f, 14f), PanelColors.Gold).GameObject;
        item.QuestIcon = image;

        item.Description = UiBuilder.PlacedLabel("Description", rect, new Vector2(0f, 1f), new Vector2(250f, -22f), new Vector2(330f, 30f), string.Empty, 20f, Color.White);
        UiBuilder.Box("ProgressBack", rect, new Vector2(0f, 0f), new Vector2(250f, 24f), new Vector2(320f, 22f), BarBack);
        // The fill has the same anchor, offset and size as the bar's back and is made after it, so
        // a full bar covers the back exactly. The art in the next line is also 320 by 22; resize
        // all three together.
        var fill = UiBuilder.Placed("ProgressSlider", rect, new Vector2(0f, 0f), new Vector2(250f, 24f), new Vector2(320f, 22f));
        item.ProgressSlider = UiBuilder.AddLeftFill(fill.GameObject, PlaceholderArt.Panel(320, 22, PanelColors.Gold));
        // Made after the fill and in the same place, so the progress text stays readable on top of
        // the bar.
        item.Progress = UiBuilder.PlacedLabel("Progress", rect, new Vector2(0f, 0f), new Vector2(250f, 24f), new Vector2(320f, 22f), string.Empty, 16f, Color.White);

        // The reward badges are stacked in one spot, so only one should be active at a time; the
        // item gets them in array order: points, coins, booster.
        for (var r = 0; r < RewardNames.Length; r++)
        {
            var reward = UiBuilder.Box(RewardNames[r], rect, new Vector2(1f, 0.5f), new Vector2(-120f, 14f), new Vector2(96f, 30f), RewardColours[r]);
            UiBuilder.Label("Kind", reward, RewardCaptions[r], 18f, Color.White);
            item.Rewards.Add(reward.GameObject);
        }

        // Shares the badges' horizontal offset but sits 38 units lower (14 down to -24), so the
        // amount reads as a line under the badge.
        item.Reward = UiBuilder.PlacedLabel("Reward", rect, new Vector2(1f, 0.5f), new Vector2(-120f, -24f), new Vector2(150f, 26f), string.Empty, 20f, PanelColors.Gold);
        var done = UiBuilder.Placed("CompleteTag", rect, new Vector2(1f, 0.5f), new Vector2(-36f, 0f), new Vector2(56f, 56f));
        UiBuilder.Label("Check", done, "✓", 44f, new Color(0.4f, 0.9f, 0.45f));
        // The check mark stays hidden until the item is found to be complete; a visible one would
        // mark an empty row as done.
        done.GameObject.SetActive(false);
        item.CompleteTag = done.GameObject;
        return item;
    }
}
