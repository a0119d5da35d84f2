using SlotClient.Contracts.Slots;

namespace SlotClient.LocalServer.SlotGames.Odissey;

/// <summary>
/// The Odissey machine's answers. Paid spins at the player's highest bet are counted; the count's target grants
/// fever spins, paid spins on which every reel showing a wild turns wild from top to bottom. Outside fever a reel's
/// wild grows so now and then. A grown spin answers two steps: the window as it landed, paying nothing, then the
/// window with its full wild reels, which pays. Free spins begin with a symbol the server draws, kept in the middle
/// cell of the middle reel for the whole series. The bonus game is the statues' win times a cave's multiplier.
/// </summary>
internal sealed class OdisseyThemeGame : SlotThemeGameBase
{
    /// <summary>Spins at the highest bet that bring fever spins.</summary>
    public const int MaxBetNeeded = 100;

    /// <summary>Fever spins granted at the target.</summary>
    public const int FeverSpins = 2;

    /// <summary>The lowest and highest symbol free spins can keep.</summary>
    public const int LowestLockedIcon = 4;

    public const int HighestLockedIcon = 9;

    /// <summary>The kept symbol's reel and row (0 the top).</summary>
    public const int LockedReel = 2;

    public const int LockedRow = 1;

    // Chance that a landed wild grows outside fever, and that a winning paid window is drawn again; with the fever
    // and the kept symbol they set the return (measured in the server's tests).
    private const double BigWildChance = 0.03;
    private const double RedrawChance = 0.14;

    public override string SlotName => "odissey";

    protected override SpinOutcome PlaySpin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var record = Mechanics(slot, session)!;
        var freeSpin = session.FreeSpins > 0;
        var fever = !freeSpin && record.feverSpinsCount > 0;
        var table = PayTable.For(slot.Family);
        var stops = new int[PayLines.Reels];
        var window = StripWindow.Draw(slot, freeSpin, stops, random);
        if (!freeSpin && !fever && SpinEngine.Evaluate(table, window, betPerLine, PayLines.Count).Payout > 0 && random.NextDouble() < RedrawChance)
        {
            window = StripWindow.Draw(slot, freeSpin, stops, random);
        }

        if (freeSpin)
        {
            window[LockedReel][LockedRow] = KeptIcon(record.freeSpinsLockedIcon);
        }

        var landed = Copy(window);
        var grown = Grow(window, fever || random.NextDouble() < BigWildChance);
        var spin = SpinEngine.Resolve(slot, table, window, stops, betPerLine, PayLines.Count, 1, freeSpin, random);
        var freeSpinsLeft = (freeSpin ? session.FreeSpins - 1 : 0) + spin.FreeSpinsWon;
        var next = Next(record, session, betPerLine, freeSpin, fever, freeSpinsLeft, spin.FreeSpinsWon > 0, random);
        var outcome = SpinOutcomes.From(spin, session, StoredText(next));
        if (!freeSpin && !fever && (next.maxBetCount > record.maxBetCount || next.feverSpinsCount > 0))
        {
            // Each spin at the highest bet is one unit of the count; the one that reaches its target grants the fever.
            var filled = next.feverSpinsCount > 0;
            outcome = outcome with { Meters = [new MeterTake(0, 1, filled, filled ? FeverSpins : 0)] };
        }

        if (grown)
        {
            outcome.Steps.Insert(0, new SpinResult { reels = SpinOutcomes.ToLists(landed), payout = 0, payLines = [] });
        }

        return outcome;
    }

    /// <summary>The statues' and caves' record over the catalogue's prize; the credit is what the record shows.</summary>
    public override BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random) =>
        WholeBetsBonusGame(slot, session, betPerLine, random, OdisseyBonusGame.Build, fewestBets: 0);

    protected override int FeatureSpinsLeft(SlotSession session) => Math.Max(0, (StoredMechanics(session) ?? new MechanicsMapper()).feverSpinsCount);

    /// <summary>The machine's record: the kept one, or a fresh count towards the first fever.</summary>
    public override MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session)
    {
        var record = base.Mechanics(slot, session) ?? new MechanicsMapper { freeSpinsLockedIcon = LowestLockedIcon };
        record.odysseyMaxBetNeeded = MaxBetNeeded;
        return record;
    }

    private static MechanicsMapper Next(MechanicsMapper record, SlotSession session, long bet, bool freeSpin, bool fever, int freeSpinsLeft, bool freeSpinsWon, Random random)
    {
        var next = new MechanicsMapper
        {
            feverSpinsCount = record.feverSpinsCount,
            maxBetCount = record.maxBetCount,
            odysseyMaxBetNeeded = MaxBetNeeded,
            freeSpinsLockedIcon = KeptIcon(record.freeSpinsLockedIcon),
        };
        if (fever)
        {
            next.feverSpinsCount--;
            next.maxBetCount = 0;
        }
        else if (!freeSpin && session.MaxBet > 0 && bet >= session.MaxBet && ++next.maxBetCount >= MaxBetNeeded)
        {
            next.feverSpinsCount = FeverSpins;
            next.maxBetCount = 0;
        }

        // A new series draws its symbol; one won inside a series keeps the symbol already held.
        if (!freeSpin && freeSpinsWon)
        {
            next.freeSpinsLockedIcon = random.Next(LowestLockedIcon, HighestLockedIcon + 1);
        }

        next.lockedIcons = freeSpin && freeSpinsLeft > 0 ? [new IconPosition(LockedReel, LockedRow)] : [];
        return next;
    }

    private static int KeptIcon(int icon) => icon is >= LowestLockedIcon and <= HighestLockedIcon ? icon : LowestLockedIcon;

    // Every reel with a wild turns wild, unless one of them holds a scatter or bonus (the landed window keeps its
    // specials, so nothing grows then); answers whether the reels grew.
    private static bool Grow(int[][] window, bool grows)
    {
        var any = false;
        for (var reel = 0; reel < PayLines.Reels && grows; reel++)
        {
            if (Array.IndexOf(window[reel], ReelIcons.Wild) >= 0)
            {
                any = true;
                grows = !Array.Exists(window[reel], ReelIcons.IsSpecial);
            }
        }

        if (!grows || !any)
        {
            return false;
        }

        foreach (var cells in window)
        {
            if (Array.IndexOf(cells, ReelIcons.Wild) >= 0)
            {
                Array.Fill(cells, ReelIcons.Wild);
            }
        }

        return true;
    }

    private static int[][] Copy(int[][] window)
    {
        var copy = new int[window.Length][];
        for (var reel = 0; reel < window.Length; reel++)
        {
            copy[reel] = (int[])window[reel].Clone();
        }

        return copy;
    }
}
