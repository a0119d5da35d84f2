namespace SlotClient.Game.Slots.Engine.Mechanics.Parasite;

/// <summary>The way from a spreading wild to the cell it caught.</summary>
public enum Direction
{
    Left = 0,
    Right = 1,
    Up = 2,
    Down = 3,
    LeftUp = 4,
    RightUp = 5,
    LeftDown = 6,
    RightDown = 7,
}
