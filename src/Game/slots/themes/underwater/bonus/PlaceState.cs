namespace SlotClient.Game.Slots.Themes.UnderWater.Bonus;

/// <summary>Whether a spot on the ground has been taken by a chest.</summary>
public enum PlaceState
{
    Empty = 0,
    Full = 1,
}
