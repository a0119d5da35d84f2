namespace SlotClient.LocalServer.SlotGames.Hawaii;

/// <summary>
/// The Hawaii totem record, one step a tap in tap order: the dancer the tapped totem belongs to (its value) and the
/// multiplier carved on it. The first step also lists every dancer's prize in total bets, the first step's dancer's
/// times that step's multiplier. The last step takes the last leaf of the winning dancer, who is the only one to lose
/// all her leaves; the record's multiplier is her prize times the best multiplier found on her totems.
/// </summary>
internal static class HawaiiTotems
{
    /// <summary>Dancers on the stage.</summary>
    public const int Girls = 3;

    /// <summary>Leaves each dancer hides behind; a tap on one of her totems drops one.</summary>
    public const int LeavesPerGirl = 3;

    /// <summary>Totems to tap: enough for the longest game, every dancer but one all but bare.</summary>
    public const int Totems = Girls * LeavesPerGirl;

    /// <summary>The multipliers a totem may carry besides none (1).</summary>
    public static readonly IReadOnlyList<int> Multipliers = [2, 3, 5];

    /// <summary>A record worth exactly <paramref name="bets"/> total bets (at least one).</summary>
    public static BonusGameMapper Build(long bets, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        bets = Math.Max(1, bets);
        var winner = random.Next(Girls);

        // The winner's best multiplier divides her prize, so the prize times it is the drawn amount exactly.
        var multiplier = 1;
        if (random.NextDouble() < 0.5)
        {
            var fitting = new List<int>(Multipliers.Count);
            foreach (var m in Multipliers)
            {
                if (bets % m == 0)
                {
                    fitting.Add(m);
                }
            }

            multiplier = fitting.Count > 0 ? fitting[random.Next(fitting.Count)] : 1;
        }

        var prizes = new long[Girls];
        for (var g = 0; g < Girls; g++)
        {
            prizes[g] = g == winner ? bets / multiplier : 1 + random.NextInt64(Math.Max(2, bets * 2));
        }

        // Taps before the last: the winner's other leaves and fewer than all of each other dancer's, shuffled.
        var order = new List<int>(Totems);
        for (var i = 0; i < LeavesPerGirl - 1; i++)
        {
            order.Add(winner);
        }

        for (var g = 0; g < Girls; g++)
        {
            if (g != winner)
            {
                var leaves = random.Next(LeavesPerGirl);
                for (var i = 0; i < leaves; i++)
                {
                    order.Add(g);
                }
            }
        }

        for (var i = order.Count - 1; i > 0; i--)
        {
            var j = random.Next(i + 1);
            (order[i], order[j]) = (order[j], order[i]);
        }

        order.Add(winner);
        var winnerSteps = new List<int>(LeavesPerGirl);
        for (var i = 0; i < order.Count; i++)
        {
            if (order[i] == winner)
            {
                winnerSteps.Add(i);
            }
        }

        var carrier = winnerSteps[random.Next(winnerSteps.Count)];
        var plays = new List<BonusGameplay>(order.Count);
        for (var i = 0; i < order.Count; i++)
        {
            double m = order[i] == winner ? (i == carrier ? multiplier : 1) : Decoy(random);
            plays.Add(new BonusGameplay { value = order[i], multiplier = m, list = [] });
        }

        var first = plays[0];
        var list = new List<double>(Girls);
        for (var g = 0; g < Girls; g++)
        {
            list.Add(g == (int)first.value ? prizes[g] * first.multiplier : prizes[g]);
        }

        first.list = list;
        return new BonusGameMapper { multiplier = bets, gamePlay = plays };
    }

    // A losing dancer's totems carry multipliers too, half of them none.
    private static double Decoy(Random random) => random.NextDouble() < 0.5 ? 1 : Multipliers[random.Next(Multipliers.Count)];
}
