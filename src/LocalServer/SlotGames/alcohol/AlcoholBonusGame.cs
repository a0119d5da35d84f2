namespace SlotClient.LocalServer.SlotGames.Alcohol;

/// <summary>
/// The Alcohol cocktail bar's record: two cocktails, each a glass, up to three bottles and a snack, one step per pick
/// in the order the picks are made. A bottle step worth 0 ends that cocktail's bottles (the client shows "NEXT"); the
/// snack follows as the next step. Every value is in whole total bets and the multiplier is their sum, so the stage's
/// running total, the popup and the credit are the same coins. Each step lists the values the objects not picked
/// reveal, more than any stage needs.
/// </summary>
internal static class AlcoholBonusGame
{
    /// <summary>Cocktails mixed in one game.</summary>
    public const int Cocktails = 2;

    /// <summary>Most bottles poured into one glass.</summary>
    public const int Bottles = 3;

    /// <summary>Bottles on the bar to pick from; the glasses and snacks are fewer.</summary>
    public const int BottlesOnTheBar = 5;

    /// <summary>Chance that a cocktail takes all its bottles.</summary>
    public const double FullGlassChance = 0.7;

    /// <summary>A record worth exactly <paramref name="bets"/> total bets (at least one).</summary>
    public static BonusGameMapper Build(long bets, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        bets = Math.Max(1, bets);
        var bottles = new int[Cocktails];
        for (var c = 0; c < Cocktails; c++)
        {
            bottles[c] = random.NextDouble() < FullGlassChance ? Bottles : random.Next(Bottles);
        }

        // Every paying bottle is worth one total bet at least, so a small prize pours fewer bottles.
        while (bottles[0] + bottles[1] > bets)
        {
            bottles[bottles[0] >= bottles[1] ? 0 : 1]--;
        }

        // The paying picks: glass, the paying bottles, snack, for each cocktail; the bottles start at one bet each.
        var shares = new List<long>();
        var bottleSlots = new List<int>();
        for (var c = 0; c < Cocktails; c++)
        {
            shares.Add(0);
            for (var b = 0; b < bottles[c]; b++)
            {
                bottleSlots.Add(shares.Count);
                shares.Add(1);
            }

            shares.Add(0);
        }

        Spread(shares, bets - bottleSlots.Count, random);
        var plays = new List<BonusGameplay>(shares.Count + Cocktails);
        var next = 0;
        for (var c = 0; c < Cocktails; c++)
        {
            plays.Add(Step(shares[next++], random));
            for (var b = 0; b < bottles[c]; b++)
            {
                plays.Add(Step(shares[next++], random));
            }

            if (bottles[c] < Bottles)
            {
                plays.Add(Step(0, random));
            }

            plays.Add(Step(shares[next++], random));
        }

        return new BonusGameMapper { multiplier = bets, gamePlay = plays };
    }

    // Adds the rest to the shares by random weights; what the cut leaves goes one bet at a time.
    private static void Spread(List<long> shares, long rest, Random random)
    {
        var weights = new double[shares.Count];
        double sum = 0;
        for (var i = 0; i < weights.Length; i++)
        {
            weights[i] = 0.5 + random.NextDouble();
            sum += weights[i];
        }

        var given = 0L;
        for (var i = 0; i < weights.Length; i++)
        {
            var part = (long)Math.Floor(rest * weights[i] / sum);
            shares[i] += part;
            given += part;
        }

        for (var left = rest - given; left > 0; left--)
        {
            shares[random.Next(shares.Count)]++;
        }
    }

    private static BonusGameplay Step(long value, Random random)
    {
        var list = new List<double>(BottlesOnTheBar - 1);
        for (var i = 0; i < BottlesOnTheBar - 1; i++)
        {
            // Now and then an object not picked held nothing: it shows "NEXT".
            list.Add(random.NextDouble() < 0.15 ? 0 : random.Next(1, 13));
        }

        return new BonusGameplay { value = value, list = list };
    }
}
