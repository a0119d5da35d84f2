namespace SlotClient.Game.Frame.Presentation.Localization;

/// <summary>A category and label of the text table for one platform.</summary>
public sealed class LocalizedReferencedText
{
    public LocalizedReferencedText(PlatformType platform, string category, string label)
    {
        CurrentPlatformType = platform;
        CurrentCategory = category;
        CurrentLabel = label;
    }

    public PlatformType CurrentPlatformType { get; }

    public string CurrentCategory { get; }

    public string CurrentLabel { get; }
}
