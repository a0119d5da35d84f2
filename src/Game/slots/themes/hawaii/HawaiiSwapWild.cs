namespace SlotClient.Game.Slots.Themes.Hawaii;

/// <summary>
/// One trade of two cells (reel, row from the top): the cell whose icon moves out and the other cell of the trade. In
/// the base game the first is a wild's true cell and the second its landing cell; in free spins the first is the cell a
/// sticky wild holds and the second its new cell. <see cref="IsCircle"/> marks the first two sticky wilds trading
/// places with each other.
/// </summary>
public sealed record HawaiiSwapWild(int CurrentReel, int CurrentId, int SwapReel, int SwapId, bool IsCircle);
