using SlotClient.LocalServer.SlotGames.Aztecs;

namespace SlotClient.LocalServer.SlotGames.Samba;

/// <summary>
/// The Samba bonus record: the first step is the dancers' pick (its value in total bets, the other dancers' values in
/// its list), the last the instruments' pick (a whole multiplier, the other instruments' multipliers in its list). The
/// record's multiplier is their product, a tenth of a total bet at the finest, so the credit is exactly what the end
/// popup shows.
/// </summary>
internal static class SambaBonusGame
{
    /// <summary>Dancers on the stage; the others show missed values.</summary>
    public const int Dancers = 3;

    /// <summary>Instruments on the stage.</summary>
    public const int Instruments = 3;

    /// <summary>The whole multipliers an instrument may carry.</summary>
    public const int LowestInstrument = 2;

    public const int HighestInstrument = 5;

    // A dancer is worth at least this many total bets before an instrument multiplies it.
    private const double SmallestDance = 0.5;

    /// <summary>A record worth about <paramref name="bets"/> total bets, cut to a tenth.</summary>
    public static BonusGameMapper Build(double bets, long totalBet, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        bets = double.IsFinite(bets) && bets > 0 ? bets : 0;
        var instrument = random.Next(LowestInstrument, HighestInstrument + 1);
        while (instrument > 1 && bets / instrument < SmallestDance)
        {
            instrument--;
        }

        var dance = Math.Max(0.1, StageBonusValues.Share(bets / instrument, 1));
        var dancePlay = new BonusGameplay { value = dance, list = StageBonusValues.Missed(dance, totalBet, Dancers - 1, random) };
        var instrumentPlay = new BonusGameplay { value = instrument, list = MissedInstruments(instrument, random) };
        var multiplier = Math.Round(dance * instrument, 1, MidpointRounding.AwayFromZero);
        return new BonusGameMapper { multiplier = multiplier, gamePlay = [dancePlay, instrumentPlay] };
    }

    /// <summary>The coins of a record's multiplier: rounded to a tenth, times the total bet, cut to whole coins as the client cuts them.</summary>
    public static long Credit(double multiplier, long totalBet) =>
        StageBonusValues.Amount(Math.Round(multiplier, 1, MidpointRounding.AwayFromZero), totalBet);

    private static List<double> MissedInstruments(int picked, Random random)
    {
        var pool = new List<double>(HighestInstrument);
        for (var value = 1; value <= HighestInstrument + 1; value++)
        {
            if (value != picked)
            {
                pool.Add(value);
            }
        }

        var missed = new List<double>(Instruments - 1);
        while (missed.Count < Instruments - 1)
        {
            var pick = random.Next(pool.Count);
            missed.Add(pool[pick]);
            pool.RemoveAt(pick);
        }

        return missed;
    }
}
