namespace SlotClient.Game.Slots.Themes.Mafia;

/// <summary>The cells a wild spin shot: holes, and the holes on paying lines that became wild holes (reel, row with 0 the top).</summary>
public sealed class MafiaWildSpinResult
{
    public List<(int Reel, int Row)> Holes { get; } = [];

    public List<(int Reel, int Row)> Wilds { get; } = [];
}
