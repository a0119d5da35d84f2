namespace SlotClient.Game.Frame.Presentation.Localization;

/// <summary>One picture object per language: exactly the ones of the language are switched on.</summary>
public sealed class LocalizedImageRespository : LocalizedGraphicRepositoryAbstract
{
    public List<LocalizedImageMarker?> LocalizedImageList { get; } = [];

    public override void SetLocalizedImage(LanguageId languageId)
    {
        for (var i = 0; i < LocalizedImageList.Count; i++)
        {
            var marker = LocalizedImageList[i];
            if (IsAlive(marker))
            {
                marker!.SetActiveState(marker.LanguageId == languageId);
            }
        }
    }
}
