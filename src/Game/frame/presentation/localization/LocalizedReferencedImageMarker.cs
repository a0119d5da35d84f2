namespace SlotClient.Game.Frame.Presentation.Localization;

/// <summary>An image and the pictures it takes per language and platform.</summary>
public sealed class LocalizedReferencedImageMarker
{
    public Image? SourceImage { get; set; }

    public List<LocalizedReferencedImage> ReferencedImageList { get; } = [];

    /// <summary>
    /// Scans the pictures of the language in order: one for any platform is put on and the scan goes on (a later
    /// one may replace it); one for this build is put on and ends the scan.
    /// </summary>
    public void SetActiveImage(LanguageId languageId)
    {
        for (var i = 0; i < ReferencedImageList.Count; i++)
        {
            var entry = ReferencedImageList[i];
            if (entry.CurrentLanguage != languageId)
            {
                continue;
            }

            if (entry.CurrentPlatformType == PlatformType.Any)
            {
                entry.SetImage(SourceImage);
            }
            else if (entry.CurrentPlatformType == PlatformType.NotOkOrVk)
            {
                entry.SetImage(SourceImage);
                return;
            }
        }
    }
}
