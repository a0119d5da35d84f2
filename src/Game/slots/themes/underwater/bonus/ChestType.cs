namespace SlotClient.Game.Slots.Themes.UnderWater.Bonus;

/// <summary>Where a chest is in its fall.</summary>
public enum ChestType
{
    Falling = 0,
    Stolen = 1,
    Winning = 2,
}
