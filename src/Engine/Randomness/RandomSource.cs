namespace SlotClient.Engine.Randomness;

/// <summary>A seedable uniform random source: the same seed replays the same sequence.</summary>
public sealed class RandomSource
{
    private readonly Random _random;

    /// <summary>Seeded source; without a seed a random one is drawn.</summary>
    public RandomSource(int? seed = null)
    {
        Seed = seed ?? Random.Shared.Next();
        _random = new Random(Seed);
    }

    /// <summary>The seed this source started from.</summary>
    public int Seed { get; }

    /// <summary>A float in [0, 1], both ends included.</summary>
    public float Value => (float)(_random.Next(0, 16777217) / 16777216.0);

    /// <summary>An int in [minInclusive, maxExclusive); min when the range is empty.</summary>
    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : _random.Next(minInclusive, maxExclusive);

    /// <summary>A float in [min, max].</summary>
    public float Range(float min, float max) => min + ((max - min) * Value);

    /// <summary>A double in [0, 1).</summary>
    public double NextDouble() => _random.NextDouble();

    /// <summary>A new independent source seeded from this one.</summary>
    public RandomSource Fork() => new(_random.Next());
}
