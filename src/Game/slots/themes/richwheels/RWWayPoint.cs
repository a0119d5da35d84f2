namespace SlotClient.Game.Slots.Themes.RichWheels;

/// <summary>
/// One cell of the car's grid: <see cref="Reel"/> is the grid column (0 left of the reels, 1 to 5 the reels, 6 right of
/// them) and <see cref="Icon"/> the row position (0 below the bottom row, 1 to 3 the visible rows bottom up, 4 above
/// the top row), which is also the index into the reel's list of five cells.
/// </summary>
public readonly record struct RWWayPoint(int Reel, int Icon);
