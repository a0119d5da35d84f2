namespace SlotClient.Game.Slots.Themes.Lightning;

/// <summary>Positions of the four jackpots in the server's value table.</summary>
public enum JackPotIndexes
{
    MiniJackpotIndex = 5,
    MinorJackpotIndex = 6,
    MajorJackpotIndex = 7,
    GrandJackpotIndex = 8,
}
