namespace SlotClient.Game.Frame.Settings;

/// <summary>A slot of the premium system with the title picture it shows.</summary>
public sealed class PremiumSlot
{
    public string SlotName { get; set; } = string.Empty;

    public Sprite? TitleImage { get; set; }
}
