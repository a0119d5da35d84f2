namespace SlotClient.Game.Slots.Themes.Pigs.Bonus;

/// <summary>The glow images of one floor of the house.</summary>
public sealed record FloorImages(List<Image> Images);
