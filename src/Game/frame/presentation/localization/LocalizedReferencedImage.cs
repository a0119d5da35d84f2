namespace SlotClient.Game.Frame.Presentation.Localization;

/// <summary>The picture an image shows in one language on one platform.</summary>
public sealed class LocalizedReferencedImage
{
    private readonly Sprite? _targetImage;

    public LocalizedReferencedImage(LanguageId language, PlatformType platform, Sprite? targetImage)
    {
        CurrentLanguage = language;
        CurrentPlatformType = platform;
        _targetImage = targetImage;
    }

    public LanguageId CurrentLanguage { get; }

    public PlatformType CurrentPlatformType { get; }

    /// <summary>Puts the picture on the image when both are present.</summary>
    public void SetImage(Image? image)
    {
        if (EngineObject.IsAlive(image) && _targetImage is not null)
        {
            image!.Sprite = _targetImage;
        }
    }
}
