using SlotClient.Contracts.Slots;

namespace SlotClient.LocalServer.SlotGames.Magic;

/// <summary>
/// The Magic machine's answers. A paid spin may land treasure chests (icon 10) on ordinary cells: that window is the
/// first step, and a second step opens every chest onto one symbol drawn for them all, paid like any window. Free spins
/// won draw a row of <see cref="MagicFreeSpinsTable"/>: its count of games, each paying its multiplier; the record
/// travels as the mechanics' "freeSpinsTable" and "freeSpinsMultiplier" while the games last. The bonus game is the
/// chest pick of <see cref="MagicBonusRecord"/>.
/// </summary>
internal sealed class MagicThemeGame : SlotThemeGameBase
{
    /// <summary>The chest icon.</summary>
    public const int Chest = 10;

    /// <summary>Chance that a paid window lands chests.</summary>
    public const double ChestChance = 0.12;

    /// <summary>Chance that a winning paid window is drawn again; with the chests and the free-spin rows it sets the return.</summary>
    public const double RedrawChance = 0.25;

    /// <summary>Most chests one window lands.</summary>
    public const int MaxChests = 7;

    // What a chest opens onto, by weight: the wild seldom, the richer symbols less often than the cards.
    private static readonly int[] RevealWeights = [3, 4, 5, 6, 7, 10, 11, 12, 13, 14];

    public override string SlotName => "magic";

    protected override SpinOutcome PlaySpin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var freeSpin = session.FreeSpins > 0;
        var stops = new int[PayLines.Reels];
        var window = ShiftedReelSteps.FirstWindow(slot, freeSpin, betPerLine, RedrawChance, stops, random);
        return Play(slot, session, betPerLine, window, stops, !freeSpin && random.NextDouble() < ChestChance, random);
    }

    /// <summary>A spin of a window already drawn; with <paramref name="chests"/> a paid spin lands chests on it.</summary>
    internal SpinOutcome Play(SlotDefinition slot, SlotSession session, long betPerLine, int[][] window, int[] stops, bool chests, Random random)
    {
        ArgumentNullException.ThrowIfNull(slot);
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(random);
        var freeSpin = session.FreeSpins > 0;
        var table = PayTable.For(slot.Family);
        IRespinFeature? opening = null;
        if (chests && !freeSpin && LandChests(window, random) is { } opened)
        {
            opening = new ChestOpening(opened);
        }

        var multiplier = freeSpin ? Math.Max(1, Mechanics(slot, session)?.freeSpinsMultiplier ?? 1) : 1;
        var spin = SpinEngine.Resolve(slot, table, window, stops, betPerLine, PayLines.Count, 1, freeSpin, random, opening);
        var outcome = SpinOutcomes.From(spin, session, null);
        var left = freeSpin ? session.FreeSpins - 1 : 0;
        var total = freeSpin ? session.FreeSpinsTotal : 0;
        if (spin.FreeSpinsWon > 0)
        {
            // A row granting more than the games still left; a retrigger takes its count and multiplier.
            var (games, rowMultiplier) = MagicFreeSpinsTable.Draw(left, random);
            total += games - left;
            left = games;
            var record = new MechanicsMapper { freeSpinsMultiplier = rowMultiplier, freeSpinsTable = [.. MagicFreeSpinsTable.Rows] };
            return Paid(outcome, multiplier, left, total, StoredText(record));
        }

        var extra = left > 0 ? session.Extra : null;
        return Paid(outcome, multiplier, left, total, extra);
    }

    public override BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random) =>
        WholeBetsBonusGame(slot, session, betPerLine, random, MagicBonusRecord.Build, fewestBets: 0, wholeMultiplier: false);

    /// <summary>
    /// Turns some ordinary cells of <paramref name="window"/> into chests and answers the window with every chest opened
    /// onto one drawn symbol, or null when the window has no ordinary cell.
    /// </summary>
    internal static int[][]? LandChests(int[][] window, Random random)
    {
        var cells = new List<(int Reel, int Row)>();
        for (var reel = 0; reel < PayLines.Reels; reel++)
        {
            for (var row = 0; row < PayLines.Rows; row++)
            {
                if (!ReelIcons.IsSpecial(window[reel][row]))
                {
                    cells.Add((reel, row));
                }
            }
        }

        if (cells.Count == 0)
        {
            return null;
        }

        var count = Math.Min(cells.Count, 1 + random.Next(2) + (random.Next(MaxChests - 1) / 2));
        var symbol = Weighted(RevealWeights, random);
        var opened = new int[PayLines.Reels][];
        for (var reel = 0; reel < PayLines.Reels; reel++)
        {
            opened[reel] = (int[])window[reel].Clone();
        }

        for (var i = 0; i < count; i++)
        {
            var pick = random.Next(i, cells.Count);
            (cells[i], cells[pick]) = (cells[pick], cells[i]);
            var (reel, row) = cells[i];
            window[reel][row] = Chest;
            opened[reel][row] = symbol;
        }

        return opened;
    }

    // Free games pay their row's multiplier; the answer's steps carry what is credited.
    private static SpinOutcome Paid(SpinOutcome outcome, int multiplier, int left, int total, string? extra)
    {
        var steps = outcome.Steps;
        long win = 0;
        for (var i = 0; i < steps.Count; i++)
        {
            steps[i].payout = checked(steps[i].payout * multiplier);
            win = checked(win + steps[i].payout);
        }

        var next = outcome.Session with
        {
            FreeSpins = left,
            FreeSpinsTotal = left > 0 ? total : 0,
            Payout = win,
            Extra = left > 0 ? extra : null,
        };
        return outcome with { Win = win, Session = next };
    }

    private static int Weighted(int[] weights, Random random)
    {
        var total = 0;
        foreach (var weight in weights)
        {
            total += weight;
        }

        var draw = random.Next(total);
        for (var i = 0; i < weights.Length; i++)
        {
            draw -= weights[i];
            if (draw < 0)
            {
                return i;
            }
        }

        return weights.Length - 1;
    }

    /// <summary>The one further step of a chest window: the chests opened.</summary>
    private sealed class ChestOpening(int[][] opened) : IRespinFeature
    {
        public int[][]? NextWindow(SlotDefinition slot, bool freeSpin, SpinStep previous, int stepIndex, Random random) =>
            stepIndex == 1 ? opened : null;
    }
}
