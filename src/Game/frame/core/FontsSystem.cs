namespace SlotClient.Game.Frame.Core;

/// <summary>Holds the font that covers Cyrillic, for labels whose own font lacks it.</summary>
public sealed class FontsSystem : Singleton<FontsSystem>
{
    public FontsSystem()
    {
        SingletonType = SingletonType.Indestructible;
    }

    /// <summary>The name of the rich-text font with Cyrillic letters.</summary>
    public string CyrillicFont { get; set; } = LocalizationConfig.UniversalFontResource;
}
