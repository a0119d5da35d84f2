namespace SlotClient.Game.Slots.Themes.Casino.Bonus;

/// <summary>A card's suit, in the order of the suit buttons.</summary>
public enum CardType
{
    Club = 0,
    Diamond = 1,
    Spade = 2,
    Heart = 3,
}
