namespace SlotClient.Game.Slots.Themes.UnderWater.Bonus;

/// <summary>The way a fish crosses the sea: towards the left or towards the right.</summary>
public enum SpawnType
{
    LEFT = 0,
    RIGHT = 1,
}
