/*
 * Builds the quest list popup's object tree in code. Register hands Fill to the popup
 * registration, and Fill lays down a full-size close button and then the rows, adding each row's
 * QuestListItem to the popup's Items. The popup's Start later pairs Items with the slot's quests
 * by index, so the order in which rows are added here decides which quest each one shows. Texts
 * start empty and the completed tag starts hidden, since a row has no quest yet when it is built.
 */
using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Engine.Mathematics;
using SlotClient.Engine.Resources;
using SlotClient.Engine.UI;
using SlotClient.Engine.Placeholders;
using SlotClient.Game.Frame.Presentation;

namespace SlotClient.Game.Gui.Popups.Quests;

/// <summary>Built-in template of the quest list: three rows, each with its title, bar, progress, reward and completed tag.</summary>
public static class QuestListPopupTemplate
{
    /// <summary>Rows the list has room for.</summary>
    public const int Rows = 3;

    private const float RowHeight = 92f;
    private static readonly Color RowColor = new(0.22f, 0.14f, 0.4f);
    private static readonly Color BarColor = new(0.3f, 0.9f, 0.4f);
    private static readonly Color WinColor = new(1f, 0.85f, 0.3f);
    private static readonly Color DoneColor = new(0.3f, 0.7f, 0.4f);
    /// <summary>
    /// The index of a caption is also the index of its picture in the item's Rewards, so reordering
    /// these changes which picture stands at which place there.
    /// </summary>
    private static readonly string[] RewardCaptions = ["XP", "$", "x2"];

    public static void Register(ResourceRegistry registry) =>
        AppearingTemplate.RegisterPopup<QuestListPopup>(registry, Fill);

    private static void Fill(QuestListPopup popup, RectTransform content)
    {
        popup.DelayForClose = 0.3f;

        // Behind the rows: a tap anywhere on the list closes it.
        var area = UiBuilder.Stretched("CloseArea", content);
        // The image is fully transparent; it is there to give the button a surface that a tap can
        // hit.
        area.GameObject.AddComponent<Image>().Color = Color.Clear;
        popup.CloseArea = area.GameObject.AddComponent<Button>();
        for (var i = 0; i < Rows; i++)
        {
            popup.Items.Add(Row(content, i));
        }
    }

    private static QuestListItem Row(RectTransform content, int index)
    {
        // Rows hang from the top centre in steps of RowHeight plus a gap of 6: index 0 gives -46,
        // index 1 gives -144 and index 2 gives -242.
        var row = UiBuilder.Box("Quest" + index, content, new Vector2(0.5f, 1f), new Vector2(0f, -(RowHeight / 2f) - (index * (RowHeight + 6f))), new Vector2(620f, RowHeight), RowColor);
        // The row's background must not take taps, or it would keep them from the close area lying
        // behind it; the bar's background below is switched off for the same reason.
        row.GameObject.GetComponent<Image>()!.RaycastTarget = false;
        var item = row.GameObject.AddComponent<QuestListItem>();
        item.Description = UiBuilder.PlacedLabel("Description", row, new Vector2(0f, 1f), new Vector2(250f, -24f), new Vector2(460f, 34f), string.Empty, 22f, UiBuilder.LabelColor);
        var bar = UiBuilder.Box("ProgressBack", row, new Vector2(0f, 0f), new Vector2(190f, 26f), new Vector2(340f, 24f), new Color(0.08f, 0.05f, 0.16f));
        bar.GameObject.GetComponent<Image>()!.RaycastTarget = false;
        var fill = UiBuilder.Stretched("Progress", bar);
        // Insets the fill by 3 units on each side, so inside the 340 by 24 bar it measures 334 by
        // 18, the size its art is made in below. Change the bar, the inset and the art together.
        fill.OffsetMin = new Vector2(3f, 3f);
        fill.OffsetMax = new Vector2(-3f, -3f);
        item.ProgressSlider = UiBuilder.AddLeftFill(fill.GameObject, PlaceholderArt.Button(null, 334, 18, BarColor));
        item.Progress = UiBuilder.PlacedLabel("ProgressText", row, new Vector2(0f, 0f), new Vector2(190f, 26f), new Vector2(330f, 22f), string.Empty, 17f, Color.White);
        // The reward pictures share one position and would cover each other if shown together, so
        // a row needs just one of them active.
        for (var i = 0; i < RewardCaptions.Length; i++)
        {
            var picture = UiBuilder.Placed("Reward" + i, row, new Vector2(1f, 0.5f), new Vector2(-150f, 0f), new Vector2(50f, 50f));
            var caption = UiBuilder.Label("Caption", picture, RewardCaptions[i], 30f, WinColor);
            item.Rewards.Add(picture.GameObject);
            // Only the last caption, "x2", is handed to the item, which leaves its text changeable
            // after the row is built.
            if (i == 2)
            {
                item.BoosterCaption = caption;
            }
        }

        item.Reward = UiBuilder.PlacedLabel("RewardText", row, new Vector2(1f, 0.5f), new Vector2(-65f, 0f), new Vector2(120f, 40f), string.Empty, 26f, WinColor);
        var tag = UiBuilder.Box("CompleteTag", row, new Vector2(1f, 1f), new Vector2(-70f, -14f), new Vector2(120f, 24f), DoneColor);
        UiBuilder.LocalizedLabel("TagText", tag, nameof(QuestListPopup), "Done", 16f, Color.White);
        item.CompleteTag = tag.GameObject;
        tag.GameObject.SetActive(false);
        return item;
    }
}
