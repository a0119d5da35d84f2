/*
 * Lays out both download popups with one generic fill, which leaves the picture frame and the name
 * label empty and hands them to the popup, whose Start fills them from the icon it was opened for.
 */
namespace SlotClient.Game.Gui.Popups.Flow;

/// <summary>The built-in template of the two download-required popups (regular and VIP lobby): the slot's picture, its name and a download button.</summary>
public static class DownloadRequiredPopupTemplate
{
    public static void Register(ResourceRegistry registry)
    {
        AppearingTemplate.RegisterPopup<DownloadRequiredPopup>(registry, Fill<DownloadRequiredPopup>);
        AppearingTemplate.RegisterPopup<DownloadRequiredVIPPopup>(registry, Fill<DownloadRequiredVIPPopup>);
    }

    private static void Fill<T>(DownloadRequiredPopupBase<T> popup, RectTransform content)
        where T : DownloadRequiredPopupBase<T>
    {
        // The class name is the text category, so the VIP popup looks up its message and button
        // caption under "DownloadRequiredVIPPopup"; renaming either class changes the category its
        // texts are looked up in.
        var category = typeof(T).Name;
        var picture = UiBuilder.Placed("Picture", content, new Vector2(0f, 0.5f), new Vector2(110f, 10f), new Vector2(150f, 148f));
        popup.PictureRoot = picture;
        var message = UiBuilder.Placed("Message", content, new Vector2(1f, 1f), new Vector2(-230f, -60f), new Vector2(400f, 90f));
        UiBuilder.LocalizedLabel("MessageText", message, category, "Message", 28f, UiBuilder.LabelColor);
        var name = UiBuilder.Placed("SlotName", content, new Vector2(1f, 1f), new Vector2(-230f, -130f), new Vector2(400f, 50f));
        // Start writes the slot's display name here; opened without an icon, Start returns early
        // and the label stays empty.
        popup.SlotNameLabel = UiBuilder.Label("SlotNameText", name, string.Empty, 36f, UiBuilder.TitleColor);
        var button = UiBuilder.TextButton(
            "DownloadButton", content, new Vector2(1f, 0f), new Vector2(-230f, 70f), new Vector2(260f, 76f), category, "Download", new Color(0.3f, 0.7f, 0.4f));
        button.OnClick.AddListener(popup.OnDownloadClick);
    }
}
