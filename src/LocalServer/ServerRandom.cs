/*
 * Draws every number from one System.Random behind one lock, because an instance is not
 * thread-safe. A given seed repeats the same sequence only while the calls come in the same order,
 * so concurrent requests can still swap draws.
 */
namespace SlotClient.LocalServer;

/// <summary>The server's one seedable random source; requests run concurrently, so draws are serialised.</summary>
internal sealed class ServerRandom(int? seed)
{
    private readonly Random _random = seed is int value ? new Random(value) : new Random();
    private readonly Lock _gate = new();

    public int Next(int maxExclusive)
    {
        lock (_gate)
        {
            return _random.Next(maxExclusive);
        }
    }

    public int Next(int minInclusive, int maxExclusive)
    {
        lock (_gate)
        {
            return _random.Next(minInclusive, maxExclusive);
        }
    }

    public double NextDouble()
    {
        lock (_gate)
        {
            return _random.NextDouble();
        }
    }
}
