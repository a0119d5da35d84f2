namespace SlotClient.LocalServer.SlotGames.Wonderland;

/// <summary>
/// The Wonderland machine's answers. A paid spin may show collect symbols (icon 10, a playing card) on card cells; each
/// fills one of the ten cups, and a full row of cups grants free spins and starts empty again. A free spin with a wild
/// may hold up the looking glass: its first step is the drawn window, paying nothing, its second the window with the
/// mirrored wilds added, which pays; the record names the mirror's orientation. The bonus game is the rose garden of
/// <see cref="WonderlandBonusRecord"/>.
/// </summary>
internal sealed class WonderlandThemeGame : SlotThemeGameBase
{
    /// <summary>The collect symbol's id.</summary>
    public const int CollectIcon = 10;

    /// <summary>Collect symbols a row of cups holds.</summary>
    public const int IconsNeeded = 10;

    /// <summary>Free spins a full row of cups grants.</summary>
    public const int FreeSpinsGranted = 8;

    /// <summary>Chance that a paid spin shows a collect symbol (a second one with the same chance again); measured for about 95 %.</summary>
    public const double CollectChance = 0.019;

    /// <summary>Chance that a free spin with a wild holds up the mirror.</summary>
    public const double MirrorChance = 0.04;

    /// <summary>Share of the catalogue's bonus prize the garden aims at; measured for about 95 %.</summary>
    public const double GardenShare = 0.5;

    public override string SlotName => "wonderland";

    protected override SpinOutcome PlaySpin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var state = State(session);
        state.mirrorUsed = string.Empty;
        var freeSpin = session.FreeSpins > 0;
        var drawn = SpinEngine.Spin(slot, betPerLine, PayLines.Count, 1, freeSpin, random);
        var window = StripWindow.Of(drawn.Steps[0]);
        if (freeSpin)
        {
            return FreeSpin(slot, session, betPerLine, random, state, drawn, window);
        }

        PlaceCollectSymbols(window, random);
        return PaidSpin(slot, session, betPerLine, window, [.. drawn.Stops], random);
    }

    /// <summary>A paid spin from its window: it pays as it shows, its collect symbols fill the cups, and a full row grants free spins.</summary>
    public static SpinOutcome PaidSpin(SlotDefinition slot, SlotSession session, long betPerLine, int[][] window, int[] stops, Random random)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(window);
        var state = State(session);
        state.mirrorUsed = string.Empty;
        var collected = 0;
        foreach (var reel in window)
        {
            collected += reel.Count(id => id == CollectIcon);
        }

        var spin = SpinEngine.Resolve(slot, PayTable.For(slot.Family), window, stops, betPerLine, PayLines.Count, 1, freeSpin: false, random);
        var take = CountIntoMeter(ref state.iconsCount, collected, IconsNeeded, FreeSpinsGranted);
        var outcome = SpinOutcomes.From(spin, session, null);
        var next = take.Filled ? WithFreeSpinsWon(outcome.Session, FreeSpinsGranted) : outcome.Session;
        return outcome with { Session = next with { Extra = Text(state) }, Meters = take.Units > 0 ? [take] : [] };
    }

    /// <summary>
    /// A free spin whose drawn window the glass of <paramref name="orientation"/> mirrors: the drawn window first, paying
    /// nothing, then the mirrored one, which pays. Without a new wild it is the drawn window alone.
    /// </summary>
    public static SpinOutcome MirroredFreeSpin(SlotDefinition slot, SlotSession session, long betPerLine, int[][] window, int[] stops, string orientation, Random random)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(window);
        var state = State(session);
        var table = PayTable.For(slot.Family);
        var (mirrored, added) = WonderlandMirror.Reflect(window, orientation);
        if (added == 0)
        {
            state.mirrorUsed = string.Empty;
            return SpinOutcomes.From(SpinEngine.Resolve(slot, table, window, stops, betPerLine, PayLines.Count, 1, freeSpin: true, random), session, Text(state));
        }

        state.mirrorUsed = orientation;
        var spin = SpinEngine.Resolve(slot, table, mirrored, stops, betPerLine, PayLines.Count, 1, freeSpin: true, random);
        var outcome = SpinOutcomes.From(spin, session, Text(state));

        // The drawn window comes first and pays nothing; the mirrored one pays.
        outcome.Steps.Insert(0, new SpinResult { reels = SpinOutcomes.ToLists([.. window.Select(reel => (IReadOnlyList<int>)reel)]), payout = 0, payLines = [] });
        return outcome;
    }

    public override BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        var drawn = base.PlayBonusGame(slot, session, betPerLine, random);
        var totalBet = Math.Max(1, betPerLine) * PayLines.Count;
        var halfBets = Math.Max(1L, (long)Math.Round(2.0 * drawn.Win / totalBet * GardenShare));
        var game = WonderlandBonusRecord.Build(halfBets, totalBet, random);
        return drawn with { Game = game, Win = WonderlandBonusRecord.Total(game, totalBet) };
    }

    public override MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session) => State(session);

    // The free spins a full count grants play at the bets that filled it.
    protected override bool FeaturePlaysFreeSpins => true;

    protected override int FeatureSpinsLeft(SlotSession session) => session?.FreeSpins ?? 0;

    /// <summary>The machine's record kept in the session: the cups filled, the cups needed and the last spin's mirror.</summary>
    public static MechanicsMapper State(SlotSession session)
    {
        var state = StoredMechanics(session) ?? new MechanicsMapper();
        state.iconsNeeded = IconsNeeded;
        state.iconsCount = Math.Clamp(state.iconsCount, 0, IconsNeeded);
        state.mirrorUsed ??= string.Empty;
        return state;
    }

    /// <summary>Puts up to two collect symbols on card cells of the window; answers how many.</summary>
    public static int PlaceCollectSymbols(int[][] window, Random random)
    {
        ArgumentNullException.ThrowIfNull(window);
        ArgumentNullException.ThrowIfNull(random);
        var placed = 0;
        while (placed < 2 && random.NextDouble() < CollectChance)
        {
            var reel = random.Next(window.Length);
            var row = random.Next(window[reel].Length);
            if (ReelSymbols.CardIndex(window[reel][row]) < 0)
            {
                break;
            }

            window[reel][row] = CollectIcon;
            placed++;
        }

        return placed;
    }

    private static SpinOutcome FreeSpin(SlotDefinition slot, SlotSession session, long betPerLine, Random random, MechanicsMapper state, ReelSpin drawn, int[][] window)
    {
        var hasWild = false;
        foreach (var reel in window)
        {
            hasWild |= Array.IndexOf(reel, ReelIcons.Wild) >= 0;
        }

        if (!hasWild || random.NextDouble() >= MirrorChance)
        {
            return SpinOutcomes.From(drawn, session, Text(state));
        }

        var orientation = WonderlandMirror.Orientations[random.Next(WonderlandMirror.Orientations.Count)];
        return MirroredFreeSpin(slot, session, betPerLine, window, [.. drawn.Stops], orientation, random);
    }

    private static string Text(MechanicsMapper state) => StoredText(state);
}
