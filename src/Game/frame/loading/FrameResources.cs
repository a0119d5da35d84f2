using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Engine.Mathematics;
using SlotClient.Engine.Resources;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Gui.Popups;

namespace SlotClient.Game.Frame.Loading;

/// <summary>Registers the frame's built-in resources: the text table and the templates of the popup layers, the busy overlay, the shared panels and the frame's own popups.</summary>
public static class FrameResources
{
    /// <summary>Prefix of the embedded text resources; the rest of the name is the resource path.</summary>
    public const string EmbeddedTextPrefix = "SlotClient.Game.Texts.";

    /// <summary>Registers everything; the App or a test host calls it once per runtime.</summary>
    public static void RegisterAll(ResourceRegistry registry)
    {
        registry.RegisterEmbeddedTexts(typeof(FrameResources).Assembly, EmbeddedTextPrefix);
        PopupLayerTemplate.Register(registry);
        GreenPreloaderTemplate.Register(registry);
        PanelTemplate.RegisterAll(registry);
        Gui.Panels.PanelResources.RegisterAll(registry);
        AppearingTemplate.RegisterPopup<ExitGamePopup>(registry, FillExitGamePopup);
        ConnectionPopupTemplates.Register(registry);
    }

    private static void FillExitGamePopup(ExitGamePopup popup, RectTransform content)
    {
        var message = UiBuilder.Placed("Message", content, new Vector2(0.5f, 1f), new Vector2(0f, -70f), new Vector2(600f, 120f));
        UiBuilder.LocalizedLabel("MessageText", message, nameof(ExitGamePopup), "Message", 32f, UiBuilder.LabelColor);
        var size = new Vector2(220f, 76f);
        var anchor = new Vector2(0.5f, 0f);
        var yes = UiBuilder.TextButton("YesButton", content, anchor, new Vector2(-130f, 70f), size, nameof(ExitGamePopup), "Yes", new Color(0.3f, 0.7f, 0.4f));
        var no = UiBuilder.TextButton("NoButton", content, anchor, new Vector2(130f, 70f), size, nameof(ExitGamePopup), "No", new Color(0.75f, 0.3f, 0.35f));
        yes.OnClick.AddListener(popup.OnYesClick);
        no.OnClick.AddListener(popup.OnNoClick);
    }
}
