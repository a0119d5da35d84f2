namespace SlotClient.Game.Slots.Themes.RichWheels.Bonus;

/// <summary>What an obstacle of the road is.</summary>
public enum ObstacleType
{
    Car = 0,
    CarPolice = 1,
    Block = 2,
    BlockPost = 3,
}
