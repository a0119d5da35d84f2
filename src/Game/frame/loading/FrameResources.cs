namespace SlotClient.Game.Frame.Loading;

/// <summary>Registers the frame's built-in resources: the text table and the templates of the popup layers, the busy overlay and the panel placeholders.</summary>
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
    }
}
