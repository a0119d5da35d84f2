namespace SlotClient.LocalServer.SlotGames;

/// <summary>
/// The bets behind a machine's meters, kept in the session beside the machine's own record: per meter the units it
/// counted since it last filled and their stake (each unit times the bet per line of the spin that brought it), and
/// the bet per line of the feature a fill granted while it runs. A fill grants its feature at the stake's average, so
/// a feature saved up at small bets pays as small bets, whatever bet the spins that play it name.
/// </summary>
internal sealed record FeatureStakes
{
    /// <summary>Bet per line the running feature is played and charged at; 0 while none runs.</summary>
    public long Bet { get; init; }

    /// <summary>Per meter, the units counted since its last fill.</summary>
    public List<long> Units { get; init; } = [];

    /// <summary>Per meter, the sum of each counted unit times the bet per line it was counted at.</summary>
    public List<long> Stakes { get; init; } = [];

    /// <summary>Nothing counted and no feature running: the session keeps no record.</summary>
    public bool IsEmpty => Bet == 0 && Units.TrueForAll(units => units == 0);

    /// <summary>
    /// The stakes after a spin at <paramref name="bet"/> whose meters took <paramref name="takes"/>. A fill's feature
    /// bet is its meter's average; <paramref name="othersLeft"/> spins of a feature already running share the spins
    /// with it, so the running bet becomes both features' average, each weighted by its spins.
    /// </summary>
    public FeatureStakes After(IReadOnlyList<MeterTake> takes, long bet, int othersLeft, int granted)
    {
        ArgumentNullException.ThrowIfNull(takes);
        if (takes.Count == 0)
        {
            return this;
        }

        var units = new List<long>(Units);
        var stakes = new List<long>(Stakes);
        var runningBet = othersLeft > 0 ? Bet : 0;
        long filledStake = 0, filledUnits = 0;
        foreach (var take in takes)
        {
            while (units.Count <= take.Meter)
            {
                units.Add(0);
                stakes.Add(0);
            }

            var carried = take.Filled ? Math.Clamp(take.Carried, 0, Math.Max(0, take.Units)) : 0;
            var toward = Math.Max(0, take.Units) - carried;
            units[take.Meter] += toward;
            stakes[take.Meter] = checked(stakes[take.Meter] + (toward * bet));
            if (take.Filled)
            {
                filledStake = checked(filledStake + stakes[take.Meter]);
                filledUnits += units[take.Meter];
                units[take.Meter] = carried;
                stakes[take.Meter] = checked(carried * bet);
            }
        }

        var next = this with { Units = units, Stakes = stakes };
        if (filledUnits == 0)
        {
            return next;
        }

        var filledBet = Math.Max(1, filledStake / filledUnits);
        var spins = Math.Max(1, granted);
        return next with { Bet = runningBet > 0 ? Math.Max(1, checked((runningBet * othersLeft) + (filledBet * spins)) / (othersLeft + spins)) : filledBet };
    }

    /// <summary>The average bet per line of what <paramref name="meter"/> holds with <paramref name="units"/> more at <paramref name="bet"/>.</summary>
    public long AverageWith(int meter, int units, long bet)
    {
        var held = meter < Units.Count ? Units[meter] : 0;
        var stake = meter < Stakes.Count ? Stakes[meter] : 0;
        var total = held + Math.Max(0, units);
        return total == 0 ? Math.Max(1, bet) : Math.Max(1, checked(stake + (Math.Max(0, units) * bet)) / total);
    }
}
