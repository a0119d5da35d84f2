using SlotClient.Engine.Randomness;

namespace SlotClient.Game.Frame.Effects;

/// <summary>A random range of floats; a draw may land on either end.</summary>
public readonly record struct ErrorFloat(float Min, float Max)
{
    /// <summary>A uniform draw from [Min, Max].</summary>
    public float Random() => GameRandom.Range(Min, Max);
}
