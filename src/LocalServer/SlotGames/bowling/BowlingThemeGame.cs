using SlotClient.Contracts.Slots;

namespace SlotClient.LocalServer.SlotGames.Bowling;

/// <summary>
/// The Bowling machine's answers. Every wild that lands in a paid spin lights a pin of the meter; the spin that lights
/// the last of the <see cref="Pins"/> pins grants as many pin spins, one pin going dark with each. A pin spin, and a
/// free spin by <see cref="FreeSpinBallChance"/>, rolls a ball: its answer has two steps, the window as drawn (paying
/// nothing) and the same window with the cells the ball touches turned wild, which pays. The counts travel in the
/// mechanics record. The bonus game is the ball pick and the throws of <see cref="BowlingBonusGame"/>.
/// </summary>
internal class BowlingThemeGame : SlotThemeGameBase
{
    /// <summary>Pins of the meter: wilds that light them all, and pin spins granted then.</summary>
    public const int Pins = 10;

    /// <summary>Chance that a free spin rolls a ball; measured with the rest for a return of about 95 %.</summary>
    public const double FreeSpinBallChance = 0.15;

    /// <summary>Windows drawn and rolled for a pin spin, the least paying kept; measured with the rest.</summary>
    public const int PinSpinDraws = 4;

    private readonly double _freeSpinBallChance;
    private readonly int _pinSpinDraws;

    /// <param name="freeSpinBallChance">Chance of a ball in a free spin; the return is measured at <see cref="FreeSpinBallChance"/>.</param>
    /// <param name="pinSpinDraws">Windows drawn for a pin spin; the return is measured at <see cref="PinSpinDraws"/>.</param>
    public BowlingThemeGame(double freeSpinBallChance = FreeSpinBallChance, int pinSpinDraws = PinSpinDraws)
    {
        _freeSpinBallChance = freeSpinBallChance;
        _pinSpinDraws = Math.Max(1, pinSpinDraws);
    }

    public override string SlotName => "bowling";

    protected override SpinOutcome PlaySpin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var freeSpin = session.FreeSpins > 0;
        var stored = StoredMechanics(session);
        var collected = Math.Clamp(stored?.bowlingWildsCollected ?? 0, 0, Pins - 1);
        var left = Math.Clamp(stored?.bowlingSpecialSpinsLeft ?? 0, 0, Pins);
        var table = PayTable.For(slot.Family);
        var stops = new int[PayLines.Reels];
        int[][] window;
        int[][]? rolled = null;
        MeterTake? take = null;
        if (freeSpin)
        {
            window = DrawWindow(slot, true, stops, random);
            rolled = random.NextDouble() < _freeSpinBallChance ? BowlingBallPath.Roll(window, random) : null;
        }
        else if (left > 0)
        {
            // A pin spin: the meter's next pin goes dark and the ball rolls, on the least paying of a few rolled windows.
            (window, rolled) = LeastPayingRoll(slot, table, betPerLine, stops, random);
            left--;
        }
        else
        {
            window = DrawWindow(slot, false, stops, random);
            take = CountIntoMeter(ref collected, BowlingBallPath.Wilds(window), Pins, Pins);
            left = take.Value.Filled ? Pins : left;
        }

        var steps = new List<SpinStep>(2);
        if (rolled is not null)
        {
            steps.Add(new SpinStep(Copy(window), [], 0, 0, 0, 0));
            steps.Add(SpinEngine.Evaluate(table, rolled, betPerLine, PayLines.Count));
        }
        else
        {
            steps.Add(SpinEngine.Evaluate(table, window, betPerLine, PayLines.Count));
        }

        var last = steps[^1];
        var spin = new ReelSpin(
            slot.Name, betPerLine, PayLines.Count, 1, freeSpin, stops, steps, last.Payout, last.Payout,
            table.FreeSpins(last.ScatterCount), last.BonusCount >= PayTable.MinBonusCount);

        // Free spins leave the meter as it stood.
        var record = new MechanicsMapper
        {
            bowlingWildsCollected = freeSpin ? stored?.bowlingWildsCollected ?? 0 : collected,
            bowlingSpecialSpinsLeft = freeSpin ? stored?.bowlingSpecialSpinsLeft ?? 0 : left,
        };
        var outcome = SpinOutcomes.From(spin, session, StoredText(record));
        return take is { Units: > 0 } counted ? outcome with { Meters = [counted] } : outcome;
    }

    protected override int FeatureSpinsLeft(SlotSession session) => Math.Clamp(StoredMechanics(session)?.bowlingSpecialSpinsLeft ?? 0, 0, Pins);

    /// <summary>The catalogue's drawn prize told as a ball pick and its throws; the credit is what the end popup shows.</summary>
    public override BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random) =>
        WholeBetsBonusGame(slot, session, betPerLine, random, bets => BowlingBonusGame.Build(bets, random));

    // Windows drawn and rolled in turn; the one whose rolled window pays least is kept, with its stops.
    private (int[][] Window, int[][]? Rolled) LeastPayingRoll(SlotDefinition slot, PayTable table, long betPerLine, int[] stops, Random random)
    {
        int[][]? best = null, bestRolled = null;
        var bestStops = new int[stops.Length];
        var bestPay = long.MaxValue;
        for (var i = 0; i < _pinSpinDraws; i++)
        {
            var window = DrawWindow(slot, false, stops, random);
            var rolled = BowlingBallPath.Roll(window, random);
            var pay = SpinEngine.Evaluate(table, rolled ?? window, betPerLine, PayLines.Count).Payout;
            if (best is null || pay < bestPay)
            {
                (best, bestRolled, bestPay) = (window, rolled, pay);
                stops.CopyTo(bestStops, 0);
            }
        }

        bestStops.CopyTo(stops, 0);
        return (best!, bestRolled);
    }

    /// <summary>The spin's window as the strips give it.</summary>
    protected virtual int[][] DrawWindow(SlotDefinition slot, bool freeSpin, int[] stops, Random random) => StripWindow.Draw(slot, freeSpin, stops, random);

    private static IReadOnlyList<int>[] Copy(int[][] window)
    {
        var reels = new IReadOnlyList<int>[window.Length];
        for (var r = 0; r < window.Length; r++)
        {
            reels[r] = (int[])window[r].Clone();
        }

        return reels;
    }
}
