namespace SlotClient.Game.Minigames.Coinpusher;

/// <summary>A booster's multiplier; None for every other object.</summary>
public enum BoosterType
{
    X2 = 0,
    X3 = 1,
    X4 = 2,
    X5 = 3,
    X10 = 4,
    None = 5,
}
