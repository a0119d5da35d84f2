namespace SlotClient.Game.Shop.Cells;

/// <summary>A row of booster cells selling one multiplier; a multiplier below 1 marks a row that sells nothing.</summary>
public sealed record BoosterPage(string Name, int Multiplier, List<BoosterPagePosition> Positions);
