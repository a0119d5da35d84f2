using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.Rules;

namespace SlotClient.LocalServer.SlotGames.Wolves;

/// <summary>
/// The Wolves machine's answers. A paid spin may first land with snow (icon 10) on some cells, as a step paying
/// nothing; the snow then melts into the spin's own window, which pays. Free spins won wait for the player's choice
/// of a totem, each offering its number of free spins with a multiplier for wilds on the second and on the fourth
/// reel; on every free spin a line through such a wild pays that many times over (both wilds: both multipliers).
/// The bonus game is the ice holes of <see cref="WolvesBonusRecord"/>.
/// </summary>
internal sealed class WolvesThemeGame : SlotThemeGameBase, ISlotThemeGame
{
    /// <summary>The free-spin count that tells the client a totem must be chosen first.</summary>
    public const int ChoiceSign = 99;

    /// <summary>The snow icon's id.</summary>
    public const int SnowIcon = 10;

    /// <summary>Reel indexes (from 0) whose wilds carry the chosen multipliers.</summary>
    public const int SecondReel = 1;

    public const int FourthReel = 3;

    /// <summary>Chance that a paid spin lands with snow first.</summary>
    public const double SnowSpinChance = 0.25;

    /// <summary>Chance that a cell of a snowy spin is snow.</summary>
    public const double SnowCellChance = 0.3;

    /// <summary>Chance that a snowy spin melts in two steps.</summary>
    public const double TwoStepSnowChance = 0.3;

    /// <summary>
    /// Chance that a wild landing on the second or fourth reel of a free spin stays wild; the others become plain
    /// symbols. Measured with the totems, the bonus game and the catalogue's pays for a return of about 95 %.
    /// </summary>
    public const double MultipliedWildChance = 0.33;

    /// <summary>
    /// The totems offered, in order: free spins, the second reel's multiplier, the fourth reel's. Fewer spins come with
    /// higher multipliers, so that each totem's series is worth about the same and none pays above the others.
    /// </summary>
    public static readonly IReadOnlyList<IReadOnlyList<int>> Totems = [[14, 2, 3], [10, 3, 5], [7, 4, 8]];

    public override string SlotName => "wolves";

    public bool TakesInput => true;

    protected override SpinOutcome PlaySpin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var state = State(session);
        return session.FreeSpins > 0 ? FreeSpin(slot, session, state, betPerLine, random) : PaidSpin(slot, session, betPerLine, random);
    }

    public override BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random) =>
        WholeBetsBonusGame(slot, session, betPerLine, random, bets => WolvesBonusRecord.Build(bets, random));

    public override MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session) => StoredMechanics(session);

    public bool AwaitsInput(SlotSession session)
    {
        ArgumentNullException.ThrowIfNull(session);
        return session.FreeSpins == ChoiceSign && State(session).wolvesFreeSpinList is { Count: > 0 };
    }

    /// <summary>The totem chosen while the choice is pending, by its number of free spins: they start; any other value, or a second choice, is refused.</summary>
    public SlotSession? TakeInput(SlotDefinition slot, SlotSession session, string value)
    {
        ArgumentNullException.ThrowIfNull(session);
        if (!AwaitsInput(session) || value is null || !PathNumbers.TryParseChoice(value, out var spins))
        {
            return null;
        }

        var state = State(session);
        if (Offered(state, spins) is null || spins < 1)
        {
            return null;
        }

        state.userInput = spins;
        return session with { FreeSpins = spins, FreeSpinsTotal = spins, Extra = StoredText(state) };
    }

    /// <summary>The session after free spins are won: the choice of totem is pending, each totem with its offer.</summary>
    public static SlotSession OfferTotems(SlotSession session)
    {
        ArgumentNullException.ThrowIfNull(session);
        var state = new MechanicsMapper { userInput = 0, wolvesFreeSpinList = [] };
        foreach (var totem in Totems)
        {
            state.wolvesFreeSpinList.Add([.. totem]);
        }

        return session with { FreeSpins = ChoiceSign, FreeSpinsTotal = ChoiceSign, Extra = StoredText(state) };
    }

    /// <summary>The multipliers of the chosen totem for the second and fourth reel, or 1 and 1 when none is chosen.</summary>
    public static (int Second, int Fourth) Multipliers(MechanicsMapper state)
    {
        ArgumentNullException.ThrowIfNull(state);
        return Offered(state, state.userInput) is { } totem ? (totem[1], totem[2]) : (1, 1);
    }

    /// <summary>How many times a free spin's line pays: the multiplier of each chosen reel whose winning cell is a wild.</summary>
    public static int LineFactor(SpinStep step, LineWin line, int second, int fourth)
    {
        ArgumentNullException.ThrowIfNull(step);
        ArgumentNullException.ThrowIfNull(line);
        var factor = 1;
        if (IsWildAt(step, line, SecondReel))
        {
            factor *= Math.Max(1, second);
        }

        if (IsWildAt(step, line, FourthReel))
        {
            factor *= Math.Max(1, fourth);
        }

        return factor;
    }

    private static bool IsWildAt(SpinStep step, LineWin line, int reel) =>
        reel < line.Count && reel < step.Reels.Count && line.Positions[reel] - 1 is var row && row >= 0 && row < step.Reels[reel].Count
        && step.Reels[reel][row] == ReelIcons.Wild;

    private static List<int>? Offered(MechanicsMapper state, int spins)
    {
        foreach (var totem in state.wolvesFreeSpinList ?? [])
        {
            if (totem is { Count: >= 3 } && totem[0] == spins)
            {
                return totem;
            }
        }

        return null;
    }

    private SpinOutcome PaidSpin(SlotDefinition slot, SlotSession session, long bet, Random random)
    {
        var spin = SpinEngine.Spin(slot, bet, PayLines.Count, 1, freeSpin: false, random);
        var outcome = SpinOutcomes.From(spin, session, null);
        if (random.NextDouble() < SnowSpinChance)
        {
            var final = Window(spin.Steps[0]);
            var snow = Snowed(final, random);
            if (snow is not null)
            {
                outcome.Steps.Insert(0, Quiet(snow));
                if (random.NextDouble() < TwoStepSnowChance && PartlyMelted(snow, final, random) is { } half)
                {
                    outcome.Steps.Insert(1, Quiet(half));
                }
            }
        }

        return spin.FreeSpinsWon > 0 ? outcome with { Session = OfferTotems(outcome.Session) } : outcome;
    }

    // The window as it lands, with wilds of the chosen reels thinned; lines through those wilds pay the totem's multipliers.
    private static SpinOutcome FreeSpin(SlotDefinition slot, SlotSession session, MechanicsMapper state, long bet, Random random)
    {
        var (second, fourth) = Multipliers(state);
        var drawn = SpinEngine.Spin(slot, bet, PayLines.Count, 1, freeSpin: true, random);
        var window = Window(drawn.Steps[0]);
        var changed = false;
        foreach (var reel in (int[])[SecondReel, FourthReel])
        {
            for (var row = 0; row < window[reel].Length; row++)
            {
                if (window[reel][row] == ReelIcons.Wild && random.NextDouble() >= MultipliedWildChance)
                {
                    window[reel][row] = random.Next(ReelIcons.FirstSymbol + 4, ReelIcons.LastSymbol + 1);
                    changed = true;
                }
            }
        }

        if (changed)
        {
            drawn = SpinEngine.Resolve(slot, PayTable.For(slot.Family), window, [.. drawn.Stops], bet, PayLines.Count, 1, freeSpin: true, random);
        }

        var spin = MultipliedLines.Apply(drawn, (step, line) => LineFactor(step, line, second, fourth));
        var outcome = SpinOutcomes.From(spin, session, StoredText(state));

        // More free spins won on the way go on with the same totem; the count never reads as the choice sign.
        var left = Math.Min(outcome.Session.FreeSpins, ChoiceSign - 1);
        return outcome with { Session = outcome.Session with { FreeSpins = left, FreeSpinsTotal = Math.Min(outcome.Session.FreeSpinsTotal, ChoiceSign - 1) } };
    }

    // Some plain cells of the window under snow, or null when none fell.
    private static int[][]? Snowed(int[][] final, Random random)
    {
        var snow = Copy(final);
        var any = false;
        foreach (var reel in snow)
        {
            for (var row = 0; row < reel.Length; row++)
            {
                if (!ReelIcons.IsSpecial(reel[row]) && random.NextDouble() < SnowCellChance)
                {
                    reel[row] = SnowIcon;
                    any = true;
                }
            }
        }

        return any ? snow : null;
    }

    // The snowy window with about half its snow melted into the final cells, or null when none or all would melt.
    private static int[][]? PartlyMelted(int[][] snow, int[][] final, Random random)
    {
        var half = Copy(snow);
        int melted = 0, left = 0;
        for (var reel = 0; reel < half.Length; reel++)
        {
            for (var row = 0; row < half[reel].Length; row++)
            {
                if (half[reel][row] != SnowIcon)
                {
                    continue;
                }

                if (random.NextDouble() < 0.5)
                {
                    half[reel][row] = final[reel][row];
                    melted++;
                }
                else
                {
                    left++;
                }
            }
        }

        return melted > 0 && left > 0 ? half : null;
    }

    private static SpinResult Quiet(int[][] window) => new() { reels = SpinOutcomes.ToLists(window), payout = 0, payLines = [] };

    private static int[][] Window(SpinStep step)
    {
        var window = new int[step.Reels.Count][];
        for (var reel = 0; reel < window.Length; reel++)
        {
            window[reel] = [.. step.Reels[reel]];
        }

        return window;
    }

    private static int[][] Copy(int[][] window) => Array.ConvertAll(window, reel => (int[])reel.Clone());

    private static MechanicsMapper State(SlotSession session) => StoredMechanics(session) ?? new MechanicsMapper();
}
