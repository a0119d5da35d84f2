namespace SlotClient.Game.Gui.Popups.Tournament;

/// <summary>The built-in window of the time-is-up popup: its message and the one button to the lobby.</summary>
public static class TimeIsUpPopupTemplate
{
    /// <summary>Registers the template.</summary>
    public static void Register(ResourceRegistry registry)
    {
        AppearingTemplate.RegisterPopup<TimeIsUpPopup>(registry, Fill);
    }

    private static void Fill(TimeIsUpPopup popup, RectTransform content)
    {
        // Only the lobby button leaves: the close button stays out of sight.
        popup.CloseButton?.GameObject.SetActive(false);
        var message = UiBuilder.Placed("Message", content, new Vector2(0.5f, 1f), new Vector2(0f, -70f), new Vector2(600f, 120f));
        UiBuilder.LocalizedLabel("MessageText", message, nameof(TimeIsUpPopup), "Message", 30f, UiBuilder.LabelColor);
        popup.GoToLobbyButton = UiBuilder.TextButton(
            "GoToLobbyButton", content, new Vector2(0.5f, 0f), new Vector2(0f, 70f), new Vector2(260f, 76f), nameof(TimeIsUpPopup), "GoToLobby", new Color(0.3f, 0.7f, 0.4f));
    }
}
