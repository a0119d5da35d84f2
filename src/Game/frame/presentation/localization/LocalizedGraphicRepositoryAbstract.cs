namespace SlotClient.Game.Frame.Presentation.Localization;

/// <summary>Switches the pictures of its object to a language.</summary>
public abstract class LocalizedGraphicRepositoryAbstract : Component
{
    public abstract void SetLocalizedImage(LanguageId languageId);
}
