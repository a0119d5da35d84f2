namespace SlotClient.Game.Frame;

/// <summary>The languages of the text table.</summary>
public enum LanguageId
{
    En = 0,
    Ru = 1,
}
