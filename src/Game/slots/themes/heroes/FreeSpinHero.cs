namespace SlotClient.Game.Slots.Themes.Heroes;

/// <summary>A cell of the chosen hero on a free spin: its reel (0 leftmost) and its cell index on that reel.</summary>
public sealed record FreeSpinHero(int IconReel, int Number);
