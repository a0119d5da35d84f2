namespace SlotClient.Game.Frame.Presentation.Localization;

/// <summary>Marks a picture object as the one of a language.</summary>
public sealed class LocalizedImageMarker : Component
{
    public LanguageId LanguageId { get; set; }

    public void SetActiveState(bool isActive) => GameObject.SetActive(isActive);
}
