namespace SlotClient.LocalServer.SlotGames;

/// <summary>
/// The usual themed machine: the catalogue's strips and pay table, the theme's further steps through
/// <see cref="IRespinFeature"/>, its mechanics record kept in the session, and the catalogue's bonus game unless it
/// brings its own. A theme that adds steps changes its machine's return and must measure it again.
/// </summary>
internal abstract class SlotThemeGameBase : ISlotThemeGame
{
    private static readonly CatalogueSlotGame Catalogue = new();

    // The session keeps the record whole; the answer's read rules would leave out the members the client takes raw.
    private static readonly System.Text.Json.JsonSerializerOptions StoredForm = new() { IncludeFields = true };

    public abstract string SlotName { get; }

    /// <summary>The theme's further steps, or null for none (most machines draw their own or have none).</summary>
    protected virtual IRespinFeature? Respins => null;

    /// <summary>
    /// One spin through the pipeline every themed machine shares: the machine plays it (<see cref="PlaySpin"/>) at the
    /// bet the server chose from <see cref="HeldBet"/>, and what it gave its meters is booked at that bet, so a feature a
    /// fill grants runs at the average bet its units were counted at, until the machine has none of its spins left.
    /// </summary>
    public SpinOutcome Spin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        // Checked once here: every machine's own spin then takes its arguments as given.
        ArgumentNullException.ThrowIfNull(slot);
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(random);

        // What a machine carries for the next spins belongs to the bet it was earned at: a raised bet starts without it.
        if (session.FreeSpins == 0 && session.LastBet > 0 && betPerLine > session.LastBet)
        {
            session = WithoutCarriedOver(session);
        }

        var outcome = PlaySpin(slot, session, betPerLine, random);
        var stakes = session.Feature ?? new FeatureStakes();
        var left = FeatureSpinsLeft(outcome.Session);
        var granted = 0;
        foreach (var take in outcome.Meters)
        {
            granted += take.Filled ? Math.Max(0, take.Granted) : 0;
        }

        stakes = stakes.After(outcome.Meters, betPerLine, Math.Max(0, left - granted), granted);
        if (left <= 0 && stakes.Bet != 0)
        {
            stakes = stakes with { Bet = 0 };
        }

        return outcome with { Session = outcome.Session with { Feature = stakes.IsEmpty ? null : stakes } };
    }

    /// <summary>
    /// The bet per line the next spin is played and charged at whatever bet it names: a running feature's, else the
    /// free spins' (the bet that won them), else 0 for the player's own.
    /// </summary>
    public long HeldBet(SlotSession session)
    {
        ArgumentNullException.ThrowIfNull(session);
        if (session.FreeSpins > 0 && !FeaturePlaysFreeSpins)
        {
            return Math.Max(1, session.LastBet);
        }

        if (session.Feature is { Bet: > 0 } feature && FeatureSpinsLeft(session) > 0)
        {
            return feature.Bet;
        }

        return session.FreeSpins > 0 ? Math.Max(1, session.LastBet) : 0;
    }

    /// <summary>The machine's meters grant free spins, which then play at the meter's bet rather than the last spin's.</summary>
    protected virtual bool FeaturePlaysFreeSpins => false;

    /// <summary>
    /// The session without what the machine carries from one paid spin into the next to pay there (held wilds, filled
    /// glasses), for a spin at a bet above the last one; a machine that carries nothing leaves it as it is.
    /// </summary>
    protected virtual SlotSession WithoutCarriedOver(SlotSession session) => session;

    /// <summary>
    /// Spins left of the features the machine's meters granted (paid or free), read from its own record; while any is
    /// left the spins play at the bet of the units that filled them. None for a machine without meters.
    /// </summary>
    protected virtual int FeatureSpinsLeft(SlotSession session) => 0;

    /// <summary>
    /// Counts <paramref name="added"/> units into a meter that fills at <paramref name="needed"/>: a full count starts
    /// again from 0 and grants <paramref name="granted"/> spins, which the machine then keeps in its own record. Answers
    /// what the pipeline books for the meter.
    /// </summary>
    protected static MeterTake CountIntoMeter(ref int count, int added, int needed, int granted, int meter = 0)
    {
        var before = count;
        count = checked(count + Math.Max(0, added));
        if (count < needed)
        {
            return new MeterTake(meter, count - before);
        }

        count = 0;
        return new MeterTake(meter, Math.Max(0, needed - before), Filled: true, Granted: granted);
    }

    /// <summary>The session with <paramref name="won"/> more free spins in its series.</summary>
    protected static SlotSession WithFreeSpinsWon(SlotSession session, int won)
    {
        ArgumentNullException.ThrowIfNull(session);
        return session with { FreeSpins = session.FreeSpins + won, FreeSpinsTotal = session.FreeSpinsTotal + won };
    }

    /// <summary>
    /// The machine's own spin at <paramref name="betPerLine"/>: its windows, steps and record, and what it gave its
    /// meters (<see cref="SpinOutcome.Meters"/>). The usual one is the catalogue's strips with the theme's steps.
    /// </summary>
    protected virtual SpinOutcome PlaySpin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var freeSpin = session.FreeSpins > 0;
        var spin = SpinEngine.Spin(slot, betPerLine, PayLines.Count, 1, freeSpin, random, Respins);
        var outcome = SpinOutcomes.From(spin, session, MechanicsText(spin));
        var leadIns = LeadInWindows(slot, spin, random);
        for (var i = leadIns.Count - 1; i >= 0; i--)
        {
            outcome.Steps.Insert(0, new SpinResult { reels = SpinOutcomes.ToLists(leadIns[i]), payout = 0, payLines = [] });
        }

        return outcome;
    }

    public virtual BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        return Catalogue.PlayBonusGame(slot, session, betPerLine, new ServerRandom(random.Next()));
    }

    /// <summary>
    /// The catalogue's prize as whole total bets (at least one), told as the theme's own record; the credit is
    /// exactly the record's multiplier times the total bet, which is what the theme's end shows.
    /// </summary>
    protected BonusGameOutcome WholeBetsBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random, Func<long, BonusGameMapper> record)
    {
        ArgumentNullException.ThrowIfNull(record);
        return WholeBetsBonusGame(slot, session, betPerLine, random, (bets, _) => record(bets));
    }

    /// <summary>
    /// The catalogue's prize in whole total bets (rounded down, at least <paramref name="fewestBets"/>), which
    /// <paramref name="record"/> tells as the theme's own game with the spin's random, or with one seeded by the prize
    /// where <paramref name="seededByPrize"/>, so a prize always tells the same. The credit is the record's multiplier
    /// times the total bet: the multiplier taken whole, or as it stands where <paramref name="wholeMultiplier"/> is off.
    /// </summary>
    protected BonusGameOutcome WholeBetsBonusGame(
        SlotDefinition slot, SlotSession session, long betPerLine, Random random, Func<long, Random, BonusGameMapper> record,
        long fewestBets = 1, bool seededByPrize = false, bool wholeMultiplier = true)
    {
        ArgumentNullException.ThrowIfNull(record);
        ArgumentNullException.ThrowIfNull(random);
        var drawn = Catalogue.PlayBonusGame(slot, session, betPerLine, new ServerRandom(random.Next()));
        var totalBet = Math.Max(1, betPerLine) * PayLines.Count;
        var game = record(Math.Max(fewestBets, drawn.Win / totalBet), seededByPrize ? new Random(unchecked((int)drawn.Win)) : random);
        return drawn with { Game = game, Win = wholeMultiplier ? checked((long)game.multiplier * totalBet) : checked((long)(game.multiplier * totalBet)) };
    }

    public virtual MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session)
    {
        ArgumentNullException.ThrowIfNull(session);
        return session.Extra is { Length: > 0 } text ? StoredRecord<MechanicsMapper>(text) : null;
    }

    /// <summary>The mechanics record kept in the session, or null when there is none or it cannot be read.</summary>
    protected static MechanicsMapper? StoredMechanics(SlotSession session)
    {
        ArgumentNullException.ThrowIfNull(session);
        if (session.Extra is not { Length: > 0 } text)
        {
            return null;
        }

        try
        {
            return StoredRecord<MechanicsMapper>(text);
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }

    /// <summary>A machine's record as the session keeps it: every machine stores its own in the one form.</summary>
    protected static string StoredText<T>(T record) => System.Text.Json.JsonSerializer.Serialize(record, StoredForm);

    /// <summary>A machine's record read back from the session's text; a text that does not read throws a JSON exception.</summary>
    protected static T? StoredRecord<T>(string text) => System.Text.Json.JsonSerializer.Deserialize<T>(text, StoredForm);

    /// <summary>
    /// A spin on the strips' first window, a winning paid one drawn again at <paramref name="redrawChance"/> (see
    /// <see cref="ShiftedReelSteps.FirstWindow"/>), with the machine's own cells set into it by <paramref name="arrange"/>
    /// and its <paramref name="paidSteps"/> after a paid spin's window; answers the spin and the window as it was played.
    /// </summary>
    protected static (ReelSpin Spin, int[][] Window) SpinFirstWindow(
        SlotDefinition slot, bool freeSpin, long betPerLine, double redrawChance, Random random, IRespinFeature? paidSteps = null, Action<int[][]>? arrange = null)
    {
        ArgumentNullException.ThrowIfNull(slot);
        var stops = new int[PayLines.Reels];
        var window = ShiftedReelSteps.FirstWindow(slot, freeSpin, betPerLine, redrawChance, stops, random);
        arrange?.Invoke(window);
        var spin = SpinEngine.Resolve(slot, PayTable.For(slot.Family), window, stops, betPerLine, PayLines.Count, 1, freeSpin, random, freeSpin ? null : paidSteps);
        return (spin, window);
    }

    /// <summary>
    /// Windows shown before the spin's own steps, paying nothing: a staging of the result already drawn (cells that lock
    /// and respin into it, a reel set that shifts into it). They leave the machine's return as it was.
    /// </summary>
    protected virtual IReadOnlyList<int[][]> LeadInWindows(SlotDefinition slot, ReelSpin spin, Random random) => [];

    /// <summary>The mechanics record the spin leaves (kept in the session and shown with the state), or null for none.</summary>
    protected virtual MechanicsMapper? MechanicsAfter(ReelSpin spin) => null;

    private string? MechanicsText(ReelSpin spin) => MechanicsAfter(spin) is { } record ? StoredText(record) : null;
}
