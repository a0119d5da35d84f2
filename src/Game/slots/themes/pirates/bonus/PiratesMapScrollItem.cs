namespace SlotClient.Game.Slots.Themes.Pirates.Bonus;

/// <summary>A map scroll of the first Pirates stage.</summary>
public sealed class PiratesMapScrollItem : PiratesPickItem
{
}
