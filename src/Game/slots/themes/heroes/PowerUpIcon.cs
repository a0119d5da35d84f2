namespace SlotClient.Game.Slots.Themes.Heroes;

/// <summary>A power icon that landed: its reel (0 leftmost) and its cell index on that reel.</summary>
public sealed record PowerUpIcon(int IconReel, int Number);
