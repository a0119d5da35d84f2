using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Engine.Mathematics;
using SlotClient.Engine.Resources;
using SlotClient.Game.Frame.Presentation;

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
    }

    private static void FillReconnect(ReconnectPopup popup, RectTransform content)
    {
        var message = UiBuilder.Placed("Message", content, new Vector2(0.5f, 1f), new Vector2(0f, -70f), new Vector2(600f, 120f));
        UiBuilder.LocalizedLabel("MessageText", message, nameof(ReconnectPopup), "Message", 30f, UiBuilder.LabelColor);
        var button = UiBuilder.TextButton(
            "ReconnectButton", content, new Vector2(0.5f, 0f), new Vector2(0f, 70f), new Vector2(260f, 76f), nameof(ReconnectPopup), "Reconnect", new Color(0.3f, 0.7f, 0.4f));
        button.OnClick.AddListener(popup.OnReconnectClick);
    }

    private static void FillOops(OopsPopup popup, RectTransform content)
    {
        var message = UiBuilder.Placed("Message", content, new Vector2(0.5f, 1f), new Vector2(0f, -70f), new Vector2(600f, 120f));

        // The server's own words: not a table entry.
        popup.MessageLabel = UiBuilder.Label("MessageText", message, string.Empty, 30f, UiBuilder.LabelColor);
        var button = UiBuilder.TextButton(
            "OkButton", content, new Vector2(0.5f, 0f), new Vector2(0f, 70f), new Vector2(220f, 76f), "Common", "Ok", new Color(0.3f, 0.7f, 0.4f));
        button.OnClick.AddListener(popup.OnOkClick);
    }
}
