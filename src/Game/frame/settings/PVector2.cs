namespace SlotClient.Game.Frame.Settings;

/// <summary>A cell of the reel grid: the row (icon index) and the reel.</summary>
public record struct PVector2(int Icon, int Reel);
