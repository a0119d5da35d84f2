/*
 * Passes a language switch from the controller on to the listed markers, each choosing its own
 * picture by language and platform.
 */
namespace SlotClient.Game.Frame.Presentation.Localization;

/// <summary>Swaps the pictures of listed images to a language.</summary>
public sealed class LocalizedReferencedImageRepository : LocalizedGraphicRepositoryAbstract
{
    public List<LocalizedReferencedImageMarker?> LocalizedImageList { get; } = [];

    public override void SetLocalizedImage(LanguageId languageId)
    {
        for (var i = 0; i < LocalizedImageList.Count; i++)
        {
            // Empty slots are skipped; a marker with no picture for the language keeps its old
            // one.
            LocalizedImageList[i]?.SetActiveImage(languageId);
        }
    }
}
