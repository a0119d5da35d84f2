namespace SlotClient.Game.Gui.Popups.Connection;

/// <summary>Built-in templates of the reconnect and server-error popups.</summary>
public static class ConnectionPopupTemplates
{
    /// <summary>Registers both templates; from then on failed and refused requests show them.</summary>
    public static void Register(ResourceRegistry registry)
    {
        ConnectionPopups.Install();
        AppearingTemplate.RegisterPopup<ReconnectPopup>(registry, FillReconnect);
        AppearingTemplate.RegisterPopup<OopsPopup>(registry, FillOops);
        AppearingTemplate.RegisterPopup<SessionExpiredPopup>(registry, FillReload);
        AppearingTemplate.RegisterPopup<ConnectionLostPopup>(registry, FillReload);
    }

    // The two reload popups give their message and offer the log-in again.
    private static void FillReload<T>(ConnectionPopup<T> popup, RectTransform content)
        where T : ConnectionPopup<T>
    {
        AppearAtOnce(popup, content);
        var message = UiBuilder.Placed("Message", content, new Vector2(0.5f, 1f), new Vector2(0f, -70f), new Vector2(600f, 120f));
        UiBuilder.LocalizedLabel("MessageText", message, typeof(T).Name, "Message", 30f, UiBuilder.LabelColor);
        popup.ReloadButton = UiBuilder.TextButton(
            "ReloadButton", content, new Vector2(0.5f, 0f), new Vector2(0f, 70f), new Vector2(260f, 76f), typeof(T).Name, "Reload", new Color(0.3f, 0.7f, 0.4f));
        popup.ReloadButton.OnClick.AddListener(popup.OnReloadClick);
    }

    private static void FillReconnect(ReconnectPopup popup, RectTransform content)
    {
        AppearAtOnce(popup, content);
        var message = UiBuilder.Placed("Message", content, new Vector2(0.5f, 1f), new Vector2(0f, -70f), new Vector2(600f, 120f));
        var main = UiBuilder.Stretched("MainTexts", message);
        UiBuilder.LocalizedLabel("MessageText", main, nameof(ReconnectPopup), "Message", 30f, UiBuilder.LabelColor);
        popup.MainTexts = main.GameObject;
        var share = UiBuilder.Stretched("ShareTexts", message);
        UiBuilder.LocalizedLabel("ShareMessageText", share, nameof(ReconnectPopup), "ShareMessage", 30f, UiBuilder.LabelColor);
        popup.ShareTexts = share.GameObject;
        popup.ReloadButton = UiBuilder.TextButton(
            "ReconnectButton", content, new Vector2(0.5f, 0f), new Vector2(0f, 70f), new Vector2(260f, 76f), nameof(ReconnectPopup), "Reconnect", new Color(0.3f, 0.7f, 0.4f));
        popup.ReloadButton.OnClick.AddListener(popup.OnReloadClick);
    }

    private static void FillOops(OopsPopup popup, RectTransform content)
    {
        AppearAtOnce(popup, content);
        var message = UiBuilder.Placed("Message", content, new Vector2(0.5f, 1f), new Vector2(0f, -70f), new Vector2(600f, 120f));

        // The server's own words: not a table entry; the same label serves both servers.
        popup.MessageLabel = UiBuilder.Label("MessageText", message, string.Empty, 30f, UiBuilder.LabelColor);
        popup.ReloadButton = UiBuilder.TextButton(
            "OkButton", content, new Vector2(0.5f, 0f), new Vector2(0f, 70f), new Vector2(220f, 76f), "Common", "Ok", new Color(0.3f, 0.7f, 0.4f));
        popup.ReloadButton.OnClick.AddListener(popup.OnReloadClick);
    }

    // A failure popup stands at full size from its first frame: a grown-in window moves its button from under a
    // pointer that pressed it while it grew, and the player's first tap was lost.
    private static void AppearAtOnce<T>(Popup<T> popup, RectTransform content)
        where T : Popup<T>
    {
        if (content.Parent is { } window && window.GameObject.GetComponent<Animator>() is { } animator)
        {
            Engine.Core.EngineObject.DestroyImmediate(animator);
            window.LocalScale = Vector3.One;
        }

        popup.AppearanceAnimator = null;
    }
}
