namespace SlotClient.LocalServer.SlotGames.Football;

/// <summary>
/// The Football bonus record: the kick, three shots at goal and, after a scoring last shot, the dancer's multiplier.
/// Step 0 is the kick (its value in whole total bets, its list the other kicks it could have been); steps 1 to 3 are
/// the shots (0 a miss); a scoring last shot is followed by the dancer step (its value the multiplier, its list the
/// multipliers the other dancers hide). The game pays the kick and the shots, times the dancer's multiplier when one
/// dances; the record's multiplier is that total in total bets, so the popup's total and the credit are the same coins.
/// </summary>
internal static class FootballBonusGame
{
    /// <summary>Shots at goal after the kick.</summary>
    public const int Shots = 3;

    /// <summary>Dancers of the last stage; one is picked.</summary>
    public const int Dancers = 5;

    /// <summary>Other kicks listed with the kick.</summary>
    public const int KickAlternatives = 4;

    /// <summary>Multipliers a dancer may hide.</summary>
    public static readonly IReadOnlyList<int> DancerMultipliers = [2, 3, 4, 5];

    /// <summary>Decoy multipliers the other dancers show.</summary>
    private static readonly int[] DecoyMultipliers = [1, 2, 3, 4, 5, 10];

    /// <summary>Chance that the last shot scores and the dancers follow, when the prize is large enough to share.</summary>
    public const double DancerChance = 0.6;

    public static BonusGameOutcome Play(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        var totalBet = Math.Max(1, betPerLine) * PayLines.Count;
        var bets = SpinEngine.DrawBonusWin(slot, Math.Max(1, betPerLine), PayLines.Count, random) / totalBet;
        var game = Build(bets, random);
        return new BonusGameOutcome(game, checked((long)game.multiplier * totalBet), session);
    }

    /// <summary>A record worth about <paramref name="bets"/> whole total bets, at least one.</summary>
    public static BonusGameMapper Build(long bets, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        bets = Math.Max(1, bets);
        var dancer = 1;
        if (bets >= 6 && random.NextDouble() < DancerChance)
        {
            dancer = DancerMultipliers[random.Next(DancerMultipliers.Count)];
        }

        var dances = dancer > 1;
        var shared = dances ? Math.Max(2, (long)Math.Round((double)bets / dancer, MidpointRounding.AwayFromZero)) : bets;

        // The kick takes at least one bet; a dance needs a scoring last shot, a game without one ends on a miss.
        var shots = new long[Shots];
        var kick = 1 + (long)((shared - (dances ? 2 : 1)) * (0.2 + (0.3 * random.NextDouble())));
        var rest = shared - kick;
        if (dances)
        {
            shots[^1] = 1;
            rest--;
        }

        for (var s = 0; s < Shots - 1 && rest > 0; s++)
        {
            if (random.NextDouble() < 0.6)
            {
                var share = s == Shots - 2 && !dances ? rest : 1 + (long)((rest - 1) * random.NextDouble());
                shots[s] = share;
                rest -= share;
            }
        }

        // What is left goes to the last scoring shot, or to the kick when none scored.
        var last = Array.FindLastIndex(shots, v => v > 0);
        if (last >= 0)
        {
            shots[last] += rest;
        }
        else
        {
            kick += rest;
        }

        var plays = new List<BonusGameplay>(Shots + 2)
        {
            new() { value = kick, list = KickList(kick, random) },
        };
        foreach (var shot in shots)
        {
            plays.Add(new BonusGameplay { value = shot, list = [] });
        }

        if (dances)
        {
            var decoys = new List<double>(Dancers - 1);
            for (var i = 0; i < Dancers - 1; i++)
            {
                decoys.Add(DecoyMultipliers[random.Next(DecoyMultipliers.Length)]);
            }

            plays.Add(new BonusGameplay { value = dancer, list = decoys });
        }

        return new BonusGameMapper { multiplier = shared * dancer, gamePlay = plays };
    }

    // The other kicks, from one bet to twice the kick: a kick in their lower half is shown as a miss that still pays.
    private static List<double> KickList(long kick, Random random)
    {
        var list = new List<double>(KickAlternatives);
        var top = (int)Math.Clamp((kick * 2) + 1, 2, 1_000);
        for (var i = 0; i < KickAlternatives; i++)
        {
            list.Add(random.Next(1, top + 1));
        }

        return list;
    }
}
