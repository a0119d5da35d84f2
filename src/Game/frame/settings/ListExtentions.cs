using SlotClient.Engine.Randomness;

namespace SlotClient.Game.Frame.Settings;

/// <summary>Shuffles and swaps, drawing from the engine's seedable random source so a run can be replayed.</summary>
public static class ListExtentions
{
    /// <summary>Fisher–Yates from the end, each index drawn from single random bytes without bias.</summary>
    public static void Shuffle<T>(this IList<T> list) => Shuffle(list, EngineRuntime.Current.Random);

    /// <summary>The same with a given source.</summary>
    public static void Shuffle<T>(this IList<T> list, RandomSource random)
    {
        var n = list.Count;
        while (n > 1)
        {
            int k;
            if (n <= 255)
            {
                // Bytes at or above the last whole multiple of n are drawn again, so every index is equally likely.
                var limit = n * (255 / n);
                int b;
                do
                {
                    b = random.Range(0, 256);
                }
                while (b >= limit);
                k = b % n;
            }
            else
            {
                // A single byte cannot cover more than 255 indices; without this the loop above would never end.
                k = random.Range(0, n);
            }

            n--;
            Swap(list, k, n);
        }
    }

    /// <summary>For each index, swaps with a uniform index from it to the end.</summary>
    public static void DoShuffle<T>(this IList<T> list)
    {
        var random = EngineRuntime.Current.Random;
        for (var i = 0; i < list.Count; i++)
        {
            Swap(list, i, random.Range(i, list.Count));
        }
    }

    public static void Swap<T>(this IList<T> list, int a, int b) => (list[a], list[b]) = (list[b], list[a]);
}
