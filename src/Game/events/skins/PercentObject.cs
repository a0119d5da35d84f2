namespace SlotClient.Game.Events.Skins;

/// <summary>One coin cell's percent sticker.</summary>
public sealed class PercentObject : Component
{
    public Text? PercentText { get; set; }
}
