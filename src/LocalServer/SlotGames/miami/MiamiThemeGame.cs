using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames.Cascade;

namespace SlotClient.LocalServer.SlotGames.Miami;

/// <summary>
/// The Miami machine's answers. Its wilds stand three cells tall: the boy wild (0) comes as a run that fills its reel
/// or reaches past the window's edge, the girl wild (20) only as a whole reel. A spin goes on in further steps: a
/// tall boy wild cut by the window is first nudged whole into view, and while the last step brought a new reel full
/// of boy wilds those reels stay and the others spin again. A reel full of girl wilds beside full boy wilds jails
/// them and ends the respins. In free spins every reel that showed a full boy wild (the third reel from the start)
/// stays wild, jailed, to the series' end; the record's locked icons list those reels' cells. The heist's getaway car
/// is the player's choice: taken once, only as one of the cars' colours, while the heist just played waits for it; it
/// shapes nothing the server decided, and the next spin drops a choice never made.
/// </summary>
internal sealed class MiamiThemeGame : SlotThemeGameBase, ISlotThemeGame
{
    /// <summary>The girl wild, one cell of a reel full of her.</summary>
    public const int GirlWild = 20;

    /// <summary>A boy wild jailed by the girl wild.</summary>
    public const int JailedWild = 21;

    /// <summary>The reel that holds a jailed boy wild from the first free spin on.</summary>
    public const int FreeSpinJailReel = 2;

    /// <summary>Chance that a drawn reel is a full girl wild.</summary>
    public const double GirlReelChance = 0.01;

    /// <summary>Chance that a boy wild drawn on a paid spin's reel is kept; measured for a return of about 95 %.</summary>
    public const double BoyWildKeepChance = 0.138;

    /// <summary>Chance that a boy wild drawn on a free spin's reel is kept.</summary>
    public const double FreeBoyWildKeepChance = 0.03;

    /// <summary>The getaway cars a player can choose, by colour.</summary>
    public static readonly IReadOnlyList<string> Cars = ["Blue", "Red", "Green", "Yellow", "Black"];

    public override string SlotName => "miami";

    public bool TakesInput => true;

    /// <summary>Whether the id is one of the wild figures the lines count as the wild.</summary>
    public static bool IsWildFigure(int icon) => icon is ReelIcons.Wild or GirlWild or JailedWild;

    /// <summary>Every row of the reel shows the id.</summary>
    public static bool IsFull(IReadOnlyList<int> rows, int icon)
    {
        ArgumentNullException.ThrowIfNull(rows);
        for (var row = 0; row < rows.Count; row++)
        {
            if (rows[row] != icon)
            {
                return false;
            }
        }

        return rows.Count > 0;
    }

    /// <summary>The reel shows a boy wild that the window cuts: some rows are boy wilds, not all.</summary>
    public static bool IsCutBoyWild(IReadOnlyList<int> rows)
    {
        ArgumentNullException.ThrowIfNull(rows);
        return rows.Contains(ReelIcons.Wild) && !IsFull(rows, ReelIcons.Wild);
    }

    protected override SpinOutcome PlaySpin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var freeSpin = session.FreeSpins > 0;
        var table = PayTable.For(slot.Family);
        var stops = new int[PayLines.Reels];
        var jailed = freeSpin ? JailedReels(Mechanics(slot, session)) : [];
        var window = Draw(slot, freeSpin, stops, random);
        foreach (var reel in jailed)
        {
            window[reel] = [ReelIcons.Wild, ReelIcons.Wild, ReelIcons.Wild];
        }

        var windows = freeSpin ? FreeSpinSteps(window) : PaidSteps(slot, window, random);
        var steps = new List<SpinStep>(windows.Count);
        long payout = 0;
        foreach (var shown in windows)
        {
            var step = SpinEngine.Evaluate(table, PayView(shown), betPerLine, PayLines.Count) with { Reels = Array.ConvertAll(shown, static rows => (IReadOnlyList<int>)(int[])rows.Clone()) };
            steps.Add(step);
            payout = checked(payout + step.Payout);
        }

        string? extra = null;
        if (freeSpin)
        {
            foreach (var reel in windows[^1].Select((rows, index) => (rows, index)).Where(static r => IsFull(r.rows, ReelIcons.Wild)).Select(static r => r.index))
            {
                jailed.Add(reel);
            }

            extra = Write(new MiamiSessionRecord(LockedCells(jailed), CarPending: false));
        }

        var spin = new ReelSpin(slot.Name, betPerLine, PayLines.Count, 1, freeSpin, stops, steps, payout, payout, table.FreeSpins(steps[0].ScatterCount), steps[0].BonusCount >= PayTable.MinBonusCount);
        return SpinOutcomes.From(spin, session, extra);
    }

    /// <summary>The catalogue's prize as whole total bets, told as the heist's three stages.</summary>
    public override BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var played = WholeBetsBonusGame(slot, session, betPerLine, random, bets => MiamiBonusGame.Build(bets, random));
        return played with { Session = played.Session with { Extra = Write(Read(played.Session) with { CarPending = true }) } };
    }

    /// <summary>The free spins' jailed reels as the record's locked icons, or none.</summary>
    public override MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session)
    {
        ArgumentNullException.ThrowIfNull(session);
        return Read(session).LockedIcons is { Count: > 0 } locked ? new MechanicsMapper { lockedIcons = [.. locked] } : null;
    }

    /// <summary>The heist's getaway car is waiting to be chosen.</summary>
    public static bool IsCarPending(SlotSession session)
    {
        ArgumentNullException.ThrowIfNull(session);
        return Read(session).CarPending;
    }

    /// <summary>The session with the car taken: only while the heist waits for it, only one of the cars, and only once.</summary>
    public SlotSession? TakeInput(SlotDefinition slot, SlotSession session, string value)
    {
        ArgumentNullException.ThrowIfNull(session);
        var record = Read(session);
        if (!record.CarPending || !Cars.Contains(value, StringComparer.Ordinal))
        {
            return null;
        }

        return session with { Extra = Write(record with { CarPending = false }) };
    }

    /// <summary>The reels that hold a jailed boy wild in free spins: those of the record, and the third reel.</summary>
    public static SortedSet<int> JailedReels(MechanicsMapper? record)
    {
        var reels = new SortedSet<int> { FreeSpinJailReel };
        foreach (var cell in record?.lockedIcons ?? [])
        {
            if (cell.ReelId is >= 0 and < PayLines.Reels)
            {
                reels.Add(cell.ReelId);
            }
        }

        return reels;
    }

    /// <summary>
    /// The windows of a paid spin from its first: a cut boy wild is nudged whole (the other reels keep their icons);
    /// while the last step added a reel full of boy wilds, those stay and the others spin again; a full girl wild
    /// beside full boy wilds jails them and ends the spin.
    /// </summary>
    public static List<int[][]> PaidSteps(SlotDefinition slot, int[][] first, Random random)
    {
        ArgumentNullException.ThrowIfNull(first);
        var windows = new List<int[][]> { first };
        while (windows.Count < SpinEngine.MaxSteps)
        {
            var current = windows[^1];
            var fullBoys = current.Count(static rows => IsFull(rows, ReelIcons.Wild));
            if (fullBoys > 0 && current.Any(static rows => IsFull(rows, GirlWild)))
            {
                break;
            }

            if (current.Any(static rows => IsCutBoyWild(rows)))
            {
                windows.Add(Nudged(current));
                continue;
            }

            var before = windows.Count > 1 ? windows[^2].Count(static rows => IsFull(rows, ReelIcons.Wild)) : 0;
            if (fullBoys == 0 || fullBoys <= before || fullBoys == PayLines.Reels)
            {
                break;
            }

            var stops = new int[PayLines.Reels];
            var redrawn = Draw(slot, freeSpin: false, stops, random);
            for (var reel = 0; reel < PayLines.Reels; reel++)
            {
                if (IsFull(current[reel], ReelIcons.Wild))
                {
                    redrawn[reel] = (int[])current[reel].Clone();
                }
            }

            windows.Add(redrawn);
        }

        return windows;
    }

    /// <summary>The windows of a free spin: its first, and when a boy wild shows cut, the step that nudges it whole.</summary>
    public static List<int[][]> FreeSpinSteps(int[][] first)
    {
        ArgumentNullException.ThrowIfNull(first);
        return first.Any(static rows => IsCutBoyWild(rows)) ? [first, Nudged(first)] : [first];
    }

    /// <summary>Makes one reel's rows (top first) a valid layout of the tall boy wild: a run touching an edge or filling the reel.</summary>
    public static void MakeTall(int[] rows, Random random)
    {
        ArgumentNullException.ThrowIfNull(rows);
        ArgumentNullException.ThrowIfNull(random);
        if (rows.Length == 3 && rows[1] == ReelIcons.Wild && rows[0] != ReelIcons.Wild && rows[2] != ReelIcons.Wild)
        {
            rows[1] = ReelIcons.FirstSymbol + random.Next(ReelIcons.LastSymbol);
        }

        // A boy wild at both edges with another symbol between is two tall wilds: the upper one stays.
        if (rows.Length == 3 && rows[0] == ReelIcons.Wild && rows[2] == ReelIcons.Wild && rows[1] != ReelIcons.Wild)
        {
            rows[2] = ReelIcons.FirstSymbol + random.Next(ReelIcons.LastSymbol);
        }
    }

    // What the lines pay on: every wild figure counts as the wild.
    private static int[][] PayView(int[][] window)
    {
        var view = new int[window.Length][];
        for (var reel = 0; reel < window.Length; reel++)
        {
            view[reel] = new int[window[reel].Length];
            for (var row = 0; row < window[reel].Length; row++)
            {
                view[reel][row] = IsWildFigure(window[reel][row]) ? ReelIcons.Wild : window[reel][row];
            }
        }

        return view;
    }

    private static int[][] Nudged(int[][] window)
    {
        var next = new int[window.Length][];
        for (var reel = 0; reel < window.Length; reel++)
        {
            next[reel] = IsCutBoyWild(window[reel]) ? [ReelIcons.Wild, ReelIcons.Wild, ReelIcons.Wild] : (int[])window[reel].Clone();
        }

        return next;
    }

    private static int[][] Draw(SlotDefinition slot, bool freeSpin, int[] stops, Random random)
    {
        var window = StripWindow.Draw(slot, freeSpin, stops, random);
        var keep = freeSpin ? FreeBoyWildKeepChance : BoyWildKeepChance;
        for (var reel = 0; reel < window.Length; reel++)
        {
            var rows = window[reel];
            if (rows.Contains(ReelIcons.Wild) && random.NextDouble() >= keep)
            {
                for (var row = 0; row < rows.Length; row++)
                {
                    rows[row] = rows[row] == ReelIcons.Wild ? ReelIcons.FirstSymbol + 4 + random.Next(ReelIcons.LastSymbol - 4) : rows[row];
                }
            }

            MakeTall(rows, random);
            if (random.NextDouble() < GirlReelChance && !rows.Contains(ReelIcons.Bonus) && !rows.Contains(ReelIcons.Scatter))
            {
                window[reel] = [GirlWild, GirlWild, GirlWild];
            }
        }

        return window;
    }

    private static MiamiSessionRecord Read(SlotSession session)
    {
        try
        {
            return session.Extra is { Length: > 0 } text
                ? StoredRecord<MiamiSessionRecord>(text) ?? MiamiSessionRecord.None
                : MiamiSessionRecord.None;
        }
        catch (System.Text.Json.JsonException)
        {
            return MiamiSessionRecord.None;
        }
    }

    private static string Write(MiamiSessionRecord record) => StoredText(record);

    private static List<IconPosition> LockedCells(IEnumerable<int> reels)
    {
        var cells = new List<IconPosition>();
        foreach (var reel in reels)
        {
            for (var row = 0; row < PayLines.Rows; row++)
            {
                cells.Add(new IconPosition(reel, row));
            }
        }

        return cells;
    }
}
