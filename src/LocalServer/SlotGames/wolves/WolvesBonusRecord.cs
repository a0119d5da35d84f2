using SlotClient.Contracts.Slots;

namespace SlotClient.LocalServer.SlotGames.Wolves;

/// <summary>
/// The Wolves ice-hole record: one step a hole opened, in order. A positive value is a catch of that many total
/// bets, a negative one multiplies the total so far and every later catch by its size, 0 is "collect" and ends the
/// game. The last step's list holds what the holes left closed would have shown. The record's multiplier is the
/// total the steps add up to, in total bets.
/// </summary>
internal static class WolvesBonusRecord
{
    /// <summary>Holes on the ice.</summary>
    public const int Holes = 12;

    /// <summary>The multipliers a hole can hold.</summary>
    public static readonly IReadOnlyList<int> Multipliers = [2, 3];

    /// <summary>A record worth about <paramref name="bets"/> whole total bets (at least one).</summary>
    public static BonusGameMapper Build(long bets, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        bets = Math.Max(1, bets);
        var multiplier = bets >= 4 && random.NextDouble() < 0.5 ? Multipliers[random.Next(Multipliers.Count)] : 1;
        var catches = Math.Max(1, (bets + (multiplier / 2)) / multiplier);
        var parts = WholeBetsSplit.Spread(catches, (int)Math.Min(catches, 1 + random.Next(3)), random);
        var plays = new List<BonusGameplay>(parts.Length + 2);
        foreach (var part in parts)
        {
            plays.Add(new BonusGameplay { value = part, list = [] });
        }

        if (multiplier > 1)
        {
            plays.Insert(random.Next(plays.Count + 1), new BonusGameplay { value = -multiplier, list = [] });
        }

        var decoys = new List<double>(Holes);
        for (var i = plays.Count + 1; i < Holes; i++)
        {
            var kind = random.Next(6);
            decoys.Add(kind == 0 ? 0 : kind == 1 ? -Multipliers[random.Next(Multipliers.Count)] : 1 + random.NextInt64(Math.Max(2, catches)));
        }

        plays.Add(new BonusGameplay { value = 0, list = decoys });
        return new BonusGameMapper { multiplier = Total(plays), gamePlay = plays };
    }

    /// <summary>What the steps add up to, in total bets: catches times the multipliers met so far, each multiplier also multiplying the total before it.</summary>
    public static long Total(IReadOnlyList<BonusGameplay> plays)
    {
        ArgumentNullException.ThrowIfNull(plays);
        long total = 0, multiplier = 1;
        foreach (var play in plays)
        {
            var value = (long)Math.Truncate(play.value);
            if (value > 0)
            {
                total = checked(total + (multiplier * value));
            }
            else if (value < 0)
            {
                multiplier = checked(multiplier * -value);
                total = checked(total * -value);
            }
        }

        return total;
    }
}
