using System.Globalization;
using SlotClient.LocalServer.Rules;

namespace SlotClient.LocalServer.SlotGames.Heroes;

/// <summary>
/// The Heroes machine's answers. Outside free spins power icons (icon 10) land on the reels and are counted; a full
/// count grants power spins, paid spins on which a line of a hero (icons 1 to 3) pays twice and a line with a wild
/// three times. Free spins won wait for the player's choice of hero, each hero offering its own number of spins; on
/// every free spin the chosen hero's cells turn wild, sent as a second step after the window as it landed.
/// </summary>
internal sealed class HeroesThemeGame : SlotThemeGameBase, ISlotThemeGame
{
    /// <summary>The free-spin count that tells the client a hero must be chosen first.</summary>
    public const int ChoiceSign = 99;

    /// <summary>The power icon's id.</summary>
    public const int PowerIcon = 10;

    /// <summary>Power icons collected for a run of power spins.</summary>
    public const int PowerIconsNeeded = 60;

    /// <summary>Power spins a full count grants.</summary>
    public const int PowerSpinsGranted = 3;

    /// <summary>Chance that a reel of a paid spin outside power spins shows a power icon; measured for a return of about 95 %.</summary>
    public const double PowerIconChance = 0.1;

    /// <summary>A hero's line pays this many times over during power spins.</summary>
    public const int HeroLineFactor = 2;

    /// <summary>A line holding a wild pays this many times over during power spins.</summary>
    public const int WildLineFactor = 3;

    /// <summary>The heroes offered, by the symbol id that turns wild; each offers as many spins as make its series worth about the same.</summary>
    public static readonly IReadOnlyList<int> Heroes = [1, 2, 3];

    // A hero's wild adds the more the more often its symbol lands (the third most): per spin won, the spins each hero
    // offers, rounded to the nearest, so that no hero's series pays above the others'.
    private static readonly double[] OfferShares = [0.6, 0.55, 0.4];

    public override string SlotName => "heroes";

    /// <summary>The hero ids offered for <paramref name="freeSpins"/> spins won, each with its own number of spins.</summary>
    public static Dictionary<string, int> Offer(int freeSpins)
    {
        var offer = new Dictionary<string, int>(Heroes.Count, StringComparer.Ordinal);
        for (var i = 0; i < Heroes.Count; i++)
        {
            offer[Heroes[i].ToString(CultureInfo.InvariantCulture)] = Math.Max(1, (int)Math.Round(freeSpins * OfferShares[i], MidpointRounding.AwayFromZero));
        }

        return offer;
    }

    protected override SpinOutcome PlaySpin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var state = State(session);
        return session.FreeSpins > 0 ? FreeSpin(slot, session, state, betPerLine, random) : PaidSpin(slot, session, state, betPerLine, random);
    }

    public override BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random) =>
        WholeBetsBonusGame(slot, session, betPerLine, random, HeroesBonusRecord.Build, fewestBets: 0, wholeMultiplier: false);

    public override MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session) => State(session);

    protected override int FeatureSpinsLeft(SlotSession session) => State(session).powerSpins;

    public bool TakesInput => true;

    public bool AwaitsInput(SlotSession session)
    {
        ArgumentNullException.ThrowIfNull(session);
        return session.FreeSpins == ChoiceSign && State(session).freeSpinsCount is { Count: > 0 };
    }

    /// <summary>The hero chosen while the choice is pending: its free spins start; any other value, or a second choice, is refused.</summary>
    public SlotSession? TakeInput(SlotDefinition slot, SlotSession session, string value)
    {
        ArgumentNullException.ThrowIfNull(session);
        var state = State(session);
        if (!AwaitsInput(session) || value is null || state.freeSpinsCount is not { } offer || !offer.TryGetValue(value, out var spins) || spins < 1
            || !PathNumbers.TryParseChoice(value, out var hero))
        {
            return null;
        }

        state.userInput = hero;
        state.freeSpinsCount = null;
        return session with { FreeSpins = spins, FreeSpinsTotal = spins, Extra = Text(state) };
    }

    private static SpinOutcome PaidSpin(SlotDefinition slot, SlotSession session, MechanicsMapper state, long bet, Random random)
    {
        var power = state.powerSpins > 0;
        MeterTake? take = null;
        var drawn = SpinEngine.Spin(slot, bet, PayLines.Count, 1, freeSpin: false, random);
        var window = Window(drawn.Steps[0]);
        if (!power && ScatteredIcons.Place(window, PowerIcon, PowerIconChance, random) > 0)
        {
            drawn = SpinEngine.Resolve(slot, PayTable.For(slot.Family), window, [.. drawn.Stops], bet, PayLines.Count, 1, freeSpin: false, random);
        }

        if (power)
        {
            drawn = Multiplied(drawn);
            state.powerSpins--;
        }
        else
        {
            take = CountIntoMeter(ref state.specialCount, ScatteredIcons.Count(window, PowerIcon), state.specialNeeded, PowerSpinsGranted);
            state.powerSpins = take.Value.Filled ? PowerSpinsGranted : state.powerSpins;
        }

        var outcome = SpinOutcomes.From(drawn, session, Text(state)) with { Meters = take is { } counted ? [counted] : [] };
        return drawn.FreeSpinsWon > 0 ? outcome with { Session = OfferHeroes(outcome.Session, drawn.FreeSpinsWon) } : outcome;
    }

    /// <summary>The session after free spins are won: the choice of hero is pending, each hero with its offer.</summary>
    public static SlotSession OfferHeroes(SlotSession session, int freeSpins)
    {
        ArgumentNullException.ThrowIfNull(session);
        var state = State(session);
        state.freeSpinsCount = Offer(freeSpins);
        return session with { FreeSpins = ChoiceSign, FreeSpinsTotal = ChoiceSign, Extra = Text(state) };
    }

    // The window as it landed, then the same window with the hero's cells wild; only the second step pays.
    private static SpinOutcome FreeSpin(SlotDefinition slot, SlotSession session, MechanicsMapper state, long bet, Random random)
    {
        var hero = Heroes.Contains(state.userInput) ? state.userInput : Heroes[^1];
        var drawn = SpinEngine.Spin(slot, bet, PayLines.Count, 1, freeSpin: true, random);
        var landed = Window(drawn.Steps[0]);
        var wild = Window(drawn.Steps[0]);
        foreach (var reel in wild)
        {
            for (var row = 0; row < reel.Length; row++)
            {
                reel[row] = reel[row] == hero ? ReelIcons.Wild : reel[row];
            }
        }

        var spin = SpinEngine.Resolve(slot, PayTable.For(slot.Family), wild, [.. drawn.Stops], bet, PayLines.Count, 1, freeSpin: true, random);
        var outcome = SpinOutcomes.From(spin, session, Text(state));
        outcome.Steps.Insert(0, new SpinResult { reels = SpinOutcomes.ToLists(landed), payout = 0, payLines = [] });

        // More free spins won on the way go on with the same hero; the count never reads as the choice sign.
        var left = Math.Min(outcome.Session.FreeSpins, ChoiceSign - 1);
        return outcome with { Session = outcome.Session with { FreeSpins = left, FreeSpinsTotal = Math.Min(outcome.Session.FreeSpinsTotal, ChoiceSign - 1) } };
    }

    // A power spin's lines: a hero's line twice over, a line with a wild three times over.
    private static ReelSpin Multiplied(ReelSpin spin) => MultipliedLines.Apply(spin, LineFactor);

    /// <summary>What a power spin multiplies a line by: 3 when a wild is among its winning cells, 2 for a hero's line, else 1.</summary>
    public static int LineFactor(SpinStep step, LineWin line)
    {
        ArgumentNullException.ThrowIfNull(step);
        ArgumentNullException.ThrowIfNull(line);
        for (var reel = 0; reel < line.Count && reel < step.Reels.Count; reel++)
        {
            if (step.Reels[reel][line.Positions[reel] - 1] == ReelIcons.Wild)
            {
                return WildLineFactor;
            }
        }

        return Heroes.Contains(line.Icon) ? HeroLineFactor : 1;
    }

    private static int[][] Window(SpinStep step)
    {
        var window = new int[step.Reels.Count][];
        for (var reel = 0; reel < window.Length; reel++)
        {
            window[reel] = [.. step.Reels[reel]];
        }

        return window;
    }

    private static MechanicsMapper State(SlotSession session)
    {
        var state = session.Extra is { Length: > 0 } text ? StoredRecord<MechanicsMapper>(text) : null;
        state ??= new MechanicsMapper();
        state.specialNeeded = PowerIconsNeeded;
        return state;
    }

    private static string Text(MechanicsMapper state) => StoredText(state);
}
