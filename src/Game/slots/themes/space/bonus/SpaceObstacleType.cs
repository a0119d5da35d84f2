namespace SlotClient.Game.Slots.Themes.Space.Bonus;

/// <summary>What flies down a lane.</summary>
public enum SpaceObstacleType
{
    Crystal = 0,
    Asteroid = 1,
}
