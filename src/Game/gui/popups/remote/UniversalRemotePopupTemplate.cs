/*
 * Registers a fill callback that builds the picture and the OK button under the popup's content
 * and stores both on the popup, whose Start sets the sprite and hooks the click.
 */
namespace SlotClient.Game.Gui.Popups.Remote;

/// <summary>Built-in template of the remote picture popup: the picture over an OK button.</summary>
public static class UniversalRemotePopupTemplate
{
    private static readonly Color OkColor = new(0.3f, 0.7f, 0.4f);

    public static void Register(ResourceRegistry registry) => AppearingTemplate.RegisterPopup<UniversalRemotePopup>(registry, Fill);

    private static void Fill(UniversalRemotePopup popup, RectTransform content)
    {
        var picture = UiBuilder.Placed("Picture", content, new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(480f, 220f));
        var image = picture.GameObject.AddComponent<Image>();
        // Keeps a picture of other proportions from being stretched to the 480 by 220 frame.
        image.PreserveAspect = true;
        popup.UniversalImage = image;
        popup.OkButton = UiBuilder.PlainButton("OkButton", content, new Vector2(0.5f, 0f), new Vector2(0f, 20f), new Vector2(200f, 50f), OkColor, "Ok", 28f);
    }
}
