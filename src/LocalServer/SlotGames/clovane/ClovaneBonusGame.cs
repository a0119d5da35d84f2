namespace SlotClient.LocalServer.SlotGames.Clovane;

/// <summary>
/// The Clovane clover record, in the order the player's picks take it: a coin clover (whole total bets, no list), a
/// pot (0: one more pick and the multiplier one higher) or a gold clover (whole total bets, with the values the other
/// gold clovers of its panel show), and last an end entry (-1) listing what every clover left on the field holds
/// (-1 a gold clover, 0 a pot, else whole total bets). Five picks, one more per pot; the record's multiplier is the
/// sum of the clovers' values times the multiplier the pots raised.
/// </summary>
internal static class ClovaneBonusGame
{
    /// <summary>Clovers on the field.</summary>
    public const int FieldClovers = 12;

    /// <summary>Gold clovers on the gold panel.</summary>
    public const int GoldClovers = 3;

    /// <summary>Picks at the start.</summary>
    public const int Picks = 5;

    /// <summary>The most pots a record holds.</summary>
    public const int MaxPots = 2;

    /// <summary>The value of a pot.</summary>
    public const double Pot = 0;

    /// <summary>The value of the end entry, and of a gold clover among what the field held.</summary>
    public const double End = -1;

    private const double PotChance = 0.2;
    private const double GoldChance = 0.25;
    private const int DecoyPool = 10;

    /// <summary>A record worth about <paramref name="bets"/> total bets.</summary>
    public static BonusGameMapper Build(long bets, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        var pots = 0;
        while (pots < MaxPots && random.NextDouble() < PotChance)
        {
            pots++;
        }

        var multiplier = 1 + pots;
        var values = WholeBetsSplit.Spread(Math.Max(Picks, bets / multiplier), Picks, random);
        var gold = random.NextDouble() < GoldChance ? random.Next(Picks) : -1;
        var plays = new List<BonusGameplay>(Picks + pots + 1);
        for (var i = 0; i < Picks; i++)
        {
            plays.Add(new BonusGameplay { value = values[i], list = i == gold ? OtherGoldClovers(values[i], random) : [] });
        }

        // Each pot takes a pick and gives one back, so it may stand anywhere before the end.
        for (var p = 0; p < pots; p++)
        {
            plays.Insert(random.Next(plays.Count), new BonusGameplay { value = Pot, list = [] });
        }

        plays.Add(new BonusGameplay { value = End, list = FieldLeft(FieldClovers - plays.Count, random) });
        long sum = 0;
        foreach (var value in values)
        {
            sum += value;
        }

        return new BonusGameMapper { multiplier = sum * multiplier, gamePlay = plays };
    }

    private static List<double> OtherGoldClovers(long won, Random random)
    {
        var list = new List<double>(GoldClovers - 1);
        while (list.Count < GoldClovers - 1)
        {
            var value = 1 + random.Next(DecoyPool);
            if (value != won && !list.Contains(value))
            {
                list.Add(value);
            }
        }

        return list;
    }

    private static List<double> FieldLeft(int count, Random random)
    {
        var list = new List<double>(count);
        for (var i = 0; i < count; i++)
        {
            var draw = random.NextDouble();
            list.Add(draw < 0.1 ? End : draw < 0.25 ? Pot : 1 + random.Next(DecoyPool));
        }

        return list;
    }
}
