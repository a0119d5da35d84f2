using SlotClient.Engine.Randomness;

namespace SlotClient.Game.Frame.Effects;

/// <summary>A random range of integers: Min included, Max excluded.</summary>
public readonly record struct ErrorInt(int Min, int Max)
{
    /// <summary>A uniform draw from Min up to Max − 1.</summary>
    public int Random() => GameRandom.Range(Min, Max);
}
