namespace SlotClient.Game.Frame.Presentation.Localization;

/// <summary>The languages of the text table.</summary>
public enum LanguageId
{
    En = 0,
    Ru = 1,
}
