namespace SlotClient.Game.Slots.Themes.UnderWater.Bonus;

/// <summary>A yellow fish of the chests game, with the plain fish's values.</summary>
public sealed class Yellow : FishBase
{
}
