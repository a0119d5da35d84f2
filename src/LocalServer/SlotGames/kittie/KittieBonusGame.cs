using SlotClient.LocalServer.SlotGames.Aztecs;

namespace SlotClient.LocalServer.SlotGames.Kittie;

/// <summary>
/// The Kittie bonus record: one step a round of the cat-and-mice game, each the caught mouse's prize in whole total
/// bets with the four other mice's prizes in its list. The record's multiplier is the sum of the caught prizes, so
/// the credit is exactly what the rounds showed and the end popup shows.
/// </summary>
internal static class KittieBonusGame
{
    /// <summary>Mice running in a round.</summary>
    public const int Mice = 5;

    /// <summary>Rounds of a game at the most and at the least (fewer only when the prize has fewer whole bets).</summary>
    public const int MostRounds = 5;

    public const int FewestRounds = 3;

    /// <summary>A record worth <paramref name="bets"/> whole total bets (at least one), split over the rounds.</summary>
    public static BonusGameMapper Build(long bets, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        bets = Math.Max(1, bets);
        var rounds = (int)Math.Min(bets, random.Next(FewestRounds, MostRounds + 1));
        var shares = new long[rounds];
        Array.Fill(shares, 1);
        for (var left = bets - rounds; left > 0;)
        {
            // Lumps of a few bets at a time keep the rounds uneven without a draw per bet.
            var lump = Math.Min(left, 1 + random.Next((int)Math.Min(int.MaxValue - 1, Math.Max(1, bets / rounds))));
            shares[random.Next(rounds)] += lump;
            left -= lump;
        }

        var plays = new List<BonusGameplay>(rounds);
        foreach (var share in shares)
        {
            plays.Add(new BonusGameplay { value = share, list = StageBonusValues.Missed(share, 1, Mice - 1, random) });
        }

        return new BonusGameMapper { multiplier = bets, gamePlay = plays };
    }
}
