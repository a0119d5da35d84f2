namespace SlotClient.LocalServer.SlotGames.Sushi;

/// <summary>
/// The Sushi plate record, in the order the tables take it: the first table's plate (an amount in total bets with one
/// decimal, its list the amounts the other plates of the table show), the second table's three plates (the last one's
/// list what its other plates show), and last the multiplier table's plate (a whole multiplier, its list the
/// multipliers the other plates show). The record's multiplier is the four amounts' sum times the multiplier.
/// </summary>
internal static class SushiBonusGame
{
    /// <summary>Plates on the first and on the multiplier table.</summary>
    public const int SmallTablePlates = 3;

    /// <summary>Plates on the second table.</summary>
    public const int BigTablePlates = 6;

    /// <summary>Picks on the second table.</summary>
    public const int BigTablePicks = 3;

    /// <summary>Entries of a record.</summary>
    public const int Entries = 1 + BigTablePicks + 1;

    /// <summary>The multipliers the third table holds.</summary>
    public static readonly IReadOnlyList<int> Multipliers = [2, 3, 5];

    /// <summary>A record worth about <paramref name="bets"/> total bets.</summary>
    public static BonusGameMapper Build(double bets, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        var multiplier = Multipliers[random.Next(Multipliers.Count)];

        // Amounts in tenths of a total bet, at least one tenth each, summing to about bets / multiplier.
        var tenths = Math.Max(1 + BigTablePicks, (long)Math.Round(bets * 10 / multiplier));
        var amounts = WholeBetsSplit.Spread(tenths, 1 + BigTablePicks, random);
        var plays = new List<BonusGameplay>(Entries)
        {
            new() { value = amounts[0] / 10.0, list = Decoys(SmallTablePlates - 1, tenths, random) },
        };
        for (var i = 1; i <= BigTablePicks; i++)
        {
            plays.Add(new BonusGameplay { value = amounts[i] / 10.0, list = i == BigTablePicks ? Decoys(BigTablePlates - BigTablePicks, tenths, random) : [] });
        }

        var others = new List<double>(SmallTablePlates - 1);
        foreach (var other in Multipliers)
        {
            if (other != multiplier)
            {
                others.Add(other);
            }
        }

        plays.Add(new BonusGameplay { value = multiplier, list = others });
        long sum = 0;
        foreach (var amount in amounts)
        {
            sum += amount;
        }

        return new BonusGameMapper { multiplier = sum * multiplier / 10.0, gamePlay = plays };
    }

    /// <summary>The coins a record credits at a total bet: each amount's tenths times a tenth of the bet, times the multiplier.</summary>
    public static long Credit(BonusGameMapper game, long totalBet)
    {
        ArgumentNullException.ThrowIfNull(game);
        var plays = game.gamePlay ?? [];
        long sum = 0;
        for (var i = 0; i < plays.Count - 1; i++)
        {
            sum = checked(sum + (long)Math.Truncate((decimal)Math.Round(plays[i].value, 1, MidpointRounding.AwayFromZero) * totalBet));
        }

        return plays.Count == 0 ? 0 : checked(sum * (long)Math.Truncate(plays[^1].value));
    }

    private static List<double> Decoys(int count, long tenths, Random random)
    {
        var list = new List<double>(count);
        var top = Math.Max(2, tenths);
        for (var i = 0; i < count; i++)
        {
            list.Add((1 + random.NextInt64(top)) / 10.0);
        }

        return list;
    }
}
