namespace SlotClient.Game.Slots.Themes.Miami.Bonus;

/// <summary>The getaway cars' colours.</summary>
public enum MiamiCarColor
{
    Blue = 0,
    Red = 1,
    Green = 2,
    Yellow = 3,
    Black = 4,
}
