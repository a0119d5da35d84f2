/*
 * Builds the content of the new-slot popup in code and hands the popup references to the parts it
 * changes later. Register passes Fill to the popup registration, and Fill assigns the labels,
 * picture container, bar, failure text and button. Visibility and clicks are left to the popup's
 * Start, which hides the bar and the failure text and attaches the play handler.
 */
namespace SlotClient.Game.Gui.Popups.Flow;

/// <summary>The built-in template of the new-slot popup: the slot's picture and name, the play button, the download bar and its failure text.</summary>
public static class NewSlotOpenedPopupTemplate
{
    private static readonly Color Accept = new(0.3f, 0.7f, 0.4f);
    private static readonly Color BarColor = new(0.15f, 0.1f, 0.3f);
    private static readonly Color Warning = new(1f, 0.55f, 0.45f);

    public static void Register(ResourceRegistry registry) => AppearingTemplate.RegisterPopup<NewSlotOpenedPopup>(registry, Fill);

    private static void Fill(NewSlotOpenedPopup popup, RectTransform content)
    {
        popup.DelayForClose = 0.3f;
        var title = UiBuilder.Placed("Title", content, new Vector2(1f, 1f), new Vector2(-230f, -50f), new Vector2(400f, 50f));
        UiBuilder.LocalizedLabel("TitleText", title, nameof(NewSlotOpenedPopup), "Message", 30f, UiBuilder.LabelColor);
        var name = UiBuilder.Placed("SlotName", content, new Vector2(1f, 1f), new Vector2(-230f, -110f), new Vector2(400f, 50f));
        // Empty here because the popup's Start writes the slot's display name.
        popup.SlotNameLabel = UiBuilder.Label("SlotNameText", name, string.Empty, 38f, UiBuilder.TitleColor);
        popup.SlotIconContainer = UiBuilder.Placed("SlotIconContainer", content, new Vector2(0f, 0.5f), new Vector2(110f, 10f), new Vector2(150f, 148f));

        var progress = UiBuilder.Box("Progress", content, new Vector2(1f, 0f), new Vector2(-230f, 150f), new Vector2(300f, 30f), BarColor);
        // Centred in the 300 by 30 box, 292 by 22 leaves a 4-unit rim; the picture below repeats
        // this size, so change them together.
        var fill = UiBuilder.Placed("Fill", progress, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(292f, 22f));
        popup.ProgressImage = UiBuilder.AddLeftFill(fill.GameObject, PlaceholderArt.Button(null, 292, 22, Accept));
        popup.ProgressText = UiBuilder.Label("ProgressText", progress, "0%", 20f, UiBuilder.LabelColor);
        popup.ProgressObject = progress.GameObject;

        // Takes the same spot as the progress box, so the popup must show only one: a click on
        // play swaps to progress, the last failed try to this text.
        var error = UiBuilder.Placed("DownloadFailed", content, new Vector2(1f, 0f), new Vector2(-230f, 150f), new Vector2(400f, 40f));
        UiBuilder.LocalizedLabel("DownloadFailedText", error, nameof(NewSlotOpenedPopup), "DownloadFailed", 22f, Warning);
        popup.ErrorObject = error.GameObject;

        popup.PlayItNowButton = UiBuilder.TextButton(
            "PlayItNowButton", content, new Vector2(1f, 0f), new Vector2(-230f, 70f), new Vector2(260f, 76f), nameof(NewSlotOpenedPopup), "PlayItNow", Accept);
    }
}
