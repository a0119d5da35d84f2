namespace SlotClient.LocalServer.MiniGames;

/// <summary>
/// The pachinko's numbers: the buckets' payouts and how often a ball falls into each, the balls of a free game and the
/// ball packs the shop sells. The middle buckets are the likely ones and pay least, as on a real board.
/// </summary>
internal static class PachinkoRules
{
    /// <summary>The product kind of the ball packs in the showcase.</summary>
    public const string ProductName = "pachinko";

    /// <summary>Balls a free game (one ticket) drops.</summary>
    public const int FreeBalls = 5;

    /// <summary>Payout of each bucket before the level factor, in bucket order.</summary>
    public static readonly long[] Payouts = [10_000, 5_000, 2_500, 1_000, 500, 1_000, 2_500, 5_000, 10_000];

    /// <summary>Relative chance of each bucket, in bucket order.</summary>
    public static readonly int[] Weights = [1, 2, 4, 6, 8, 6, 4, 2, 1];

    /// <summary>Ball packs: price in cents and the balls the server credits.</summary>
    public static readonly (int Price, int Balls)[] Packs = [(199, 10), (499, 30), (999, 70)];

    public static int DrawBucket(ServerRandom random)
    {
        ArgumentNullException.ThrowIfNull(random);
        var total = 0;
        for (var i = 0; i < Weights.Length; i++)
        {
            total += Weights[i];
        }

        var pick = random.Next(total);
        for (var i = 0; i < Weights.Length; i++)
        {
            pick -= Weights[i];
            if (pick < 0)
            {
                return i;
            }
        }

        return Weights.Length - 1;
    }
}
