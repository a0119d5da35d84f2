using SlotClient.LocalServer.SlotGames.Aztecs;

namespace SlotClient.LocalServer.SlotGames.Xmas;

/// <summary>
/// The Xmas snowball record: twelve throws in three volleys of 5, 4 and 3, each throw's value in whole total bets
/// (0 a miss). Step 8 lists the prize of the one person the second volley leaves unhit, step 11 those of the two the
/// third volley leaves. The record's multiplier is the sum of the throws, so the hits shown add up to the credit.
/// </summary>
internal static class XmasBonusGame
{
    /// <summary>Throws of the three volleys.</summary>
    public static readonly IReadOnlyList<int> Volleys = [5, 4, 3];

    /// <summary>Throws in all.</summary>
    public const int Throws = 12;

    /// <summary>Persons standing in the scene.</summary>
    public const int Persons = 5;

    /// <summary>Hits of a game at the least and at the most (fewer only when the prize has fewer whole bets).</summary>
    public const int FewestHits = 6;

    public const int MostHits = 10;

    /// <summary>A record worth <paramref name="bets"/> whole total bets (at least one), spread over some of the throws.</summary>
    public static BonusGameMapper Build(long bets, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        bets = Math.Max(1, bets);
        var hits = (int)Math.Min(bets, random.Next(FewestHits, MostHits + 1));
        var shares = WholeBetsSplit.Spread(bets, hits, random);
        var values = new long[Throws];
        Array.Copy(shares, values, hits);
        random.Shuffle(values);
        var plays = new List<BonusGameplay>(Throws);
        for (var i = 0; i < Throws; i++)
        {
            var decoys = i switch
            {
                8 => Persons - Volleys[1],
                11 => Persons - Volleys[2],
                _ => 0,
            };
            plays.Add(new BonusGameplay { value = values[i], list = decoys > 0 ? StageBonusValues.Missed(Math.Max(1, values[i]), 1, decoys, random) : null });
        }

        return new BonusGameMapper { multiplier = bets, gamePlay = plays };
    }
}
