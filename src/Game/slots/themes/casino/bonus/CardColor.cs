namespace SlotClient.Game.Slots.Themes.Casino.Bonus;

/// <summary>A card's colour, in the order of the colour buttons.</summary>
public enum CardColor
{
    Black = 0,
    Red = 1,
}
