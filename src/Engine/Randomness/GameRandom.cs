namespace SlotClient.Engine.Randomness;

/// <summary>The running engine's random source, for code that has no runtime at hand.</summary>
public static class GameRandom
{
    private static RandomSource Source => EngineRuntime.Current.Random;

    /// <summary>A float in [0, 1], both ends included.</summary>
    public static float Value => Source.Value;

    /// <summary>An int in [minInclusive, maxExclusive).</summary>
    public static int Range(int minInclusive, int maxExclusive) => Source.Range(minInclusive, maxExclusive);

    /// <summary>A float in [min, max].</summary>
    public static float Range(float min, float max) => Source.Range(min, max);
}
