namespace SlotClient.Game.Slots.Themes.Camelot.Bonus;

/// <summary>A weapon's hit pattern: one square, two squares of a row, or the three gate squares.</summary>
public enum TypeSelectCell
{
    One = 0,
    Two_Hor = 1,
    Three_Ver_Fix = 2,
}
