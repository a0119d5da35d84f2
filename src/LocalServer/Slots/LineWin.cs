namespace SlotClient.LocalServer.Slots;

/// <summary>One winning pay line: the client's "payLines" entry ("id", "icon", "iconsCount", "multiplier", "positions").</summary>
/// <param name="LineId">Pay line number, 1 to 30.</param>
/// <param name="Icon">The icon that wins; 0 when the wilds at the start pay on their own.</param>
/// <param name="Count">Winning cells counted from the leftmost reel; lines never pay from the right.</param>
/// <param name="Multiplier">The line's win in bets per line, before any booster.</param>
/// <param name="Win">Multiplier times the bet per line.</param>
/// <param name="Positions">The line's row on each of the five reels, 1 for the top row.</param>
internal sealed record LineWin(int LineId, int Icon, int Count, int Multiplier, long Win, IReadOnlyList<int> Positions);
