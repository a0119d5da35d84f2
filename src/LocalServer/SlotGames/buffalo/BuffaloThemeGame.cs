using SlotClient.Contracts.Slots;

namespace SlotClient.LocalServer.SlotGames.Buffalo;

/// <summary>
/// The Buffalo machine's answers: the catalogue's strips and pay table, where a landed wild may be a x2 (id 20) or
/// x3 (id 21) buffalo that multiplies every line it helps to win (the highest on the line counts). In free spins every
/// wild that lands stays in its cell for the rest of the series (a few at most; the held cells travel as the mechanics
/// record's locked icons, their kind as the ids the last window showed). The bonus game is the coin and card game of
/// <see cref="BuffaloBonusGame"/>, played on the machine itself.
/// </summary>
internal sealed class BuffaloThemeGame : SlotThemeGameBase, ISlotThemeGame
{
    /// <summary>The x2 buffalo wild.</summary>
    public const int WildX2 = MarkedWilds.WildX2;

    /// <summary>The x3 buffalo wild.</summary>
    public const int WildX3 = MarkedWilds.WildX3;

    /// <summary>Chance that a landed wild is a buffalo (x2 or x3).</summary>
    public const double BuffaloChance = 0.3;

    /// <summary>Chance that a buffalo wild is x3 rather than x2.</summary>
    public const double X3Chance = 0.35;

    /// <summary>Cells held at most in one free-spin series; wilds landing beyond it become other symbols.</summary>
    public const int MaxLocked = 3;

    // Chance that a winning first window of a paid spin is drawn again: the buffalo wilds and the held wilds of the
    // free spins pay on top of the strips' own return; measured with them and the bonus game for about 95 %.
    private const double RedrawChance = 0.69;

    // A cell whose wild kind is not drawn yet.
    private const int Unset = -1;

    private readonly double _redrawChance;
    private readonly double _buffaloChance;

    /// <param name="buffaloChance">Chance that a landed wild is a buffalo; the return is measured at <see cref="BuffaloChance"/>.</param>
    public BuffaloThemeGame(double buffaloChance = BuffaloChance, double redrawChance = RedrawChance)
    {
        _buffaloChance = buffaloChance;
        _redrawChance = redrawChance;
    }

    public override string SlotName => "buffalo";

    /// <summary>The coin and card game is played on the machine's own scene.</summary>
    public bool PlaysBonusInSlot => true;

    /// <summary>Any of the machine's three wilds.</summary>
    public static bool IsWild(int icon) => icon is ReelIcons.Wild or WildX2 or WildX3;

    protected override SpinOutcome PlaySpin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var freeSpin = session.FreeSpins > 0;
        var stops = new int[PayLines.Reels];
        var window = ShiftedReelSteps.FirstWindow(slot, freeSpin, betPerLine, _redrawChance, stops, random);
        var kinds = new int[PayLines.Reels, PayLines.Rows];
        for (var reel = 0; reel < PayLines.Reels; reel++)
        {
            for (var row = 0; row < PayLines.Rows; row++)
            {
                kinds[reel, row] = Unset;
            }
        }

        if (freeSpin)
        {
            HoldWilds(window, kinds, HeldCells(StoredMechanics(session), session.Reels), random);
        }

        for (var reel = 0; reel < PayLines.Reels; reel++)
        {
            for (var row = 0; row < PayLines.Rows; row++)
            {
                if (window[reel][row] == ReelIcons.Wild && kinds[reel, row] == Unset)
                {
                    kinds[reel, row] = random.NextDouble() >= _buffaloChance ? ReelIcons.Wild : random.NextDouble() < X3Chance ? WildX3 : WildX2;
                }
            }
        }

        var spin = SpinEngine.Resolve(slot, PayTable.For(slot.Family), window, stops, betPerLine, PayLines.Count, 1, freeSpin, random);
        var shown = new IReadOnlyList<int>[PayLines.Reels];
        for (var reel = 0; reel < PayLines.Reels; reel++)
        {
            var column = new int[PayLines.Rows];
            for (var row = 0; row < PayLines.Rows; row++)
            {
                column[row] = window[reel][row] == ReelIcons.Wild ? kinds[reel, row] : spin.Steps[0].Reels[reel][row];
            }

            shown[reel] = column;
        }

        var marked = spin with { Steps = [spin.Steps[0] with { Reels = shown }] };
        var paid = MultipliedLines.Apply(marked, (step, line) => HighestMultiplier(step.Reels, line));
        var freeSpinsLeft = session.FreeSpins - (freeSpin ? 1 : 0) + paid.FreeSpinsWon;

        // Every spin that leaves free spins sends the whole list of held cells, so the client never keeps a stale one.
        var extra = freeSpinsLeft > 0 && freeSpin ? StoredText(new MechanicsMapper { lockedIcons = WildCells(shown) }) : null;
        return SpinOutcomes.From(paid, session, extra);
    }

    /// <summary>The catalogue's prize told as three buffalo coins of a kind times a card's multiplier; the credit is exactly what the end popup shows.</summary>
    public override BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random) =>
        WholeBetsBonusGame(slot, session, betPerLine, random, bets => BuffaloBonusGame.Build(bets, random));

    /// <summary>The highest multiplier among the cells a line is won with.</summary>
    public static int HighestMultiplier(IReadOnlyList<IReadOnlyList<int>> shown, LineWin line) => MarkedWilds.HighestMultiplier(shown, line);

    // The held wilds go back into their cells with their kind; wilds landing in other cells stay while there is room,
    // the others become a plain symbol.
    private static void HoldWilds(int[][] window, int[,] kinds, List<(IconPosition Cell, int Id)> held, Random random)
    {
        foreach (var (cell, id) in held)
        {
            window[cell.ReelId][cell.IconId] = ReelIcons.Wild;
            kinds[cell.ReelId, cell.IconId] = id;
        }

        var room = MaxLocked - held.Count;
        for (var reel = 0; reel < PayLines.Reels; reel++)
        {
            for (var row = 0; row < PayLines.Rows; row++)
            {
                if (window[reel][row] != ReelIcons.Wild || held.Exists(h => h.Cell.ReelId == reel && h.Cell.IconId == row))
                {
                    continue;
                }

                if (room > 0)
                {
                    room--;
                }
                else
                {
                    window[reel][row] = random.Next(ReelIcons.FirstSymbol, ReelIcons.LastSymbol + 1);
                }
            }
        }
    }

    // The held cells with the wild each showed in the last window; cells outside the window, doubled ones and cells
    // whose last id is no wild are dropped, and at most the machine's most are kept.
    private static List<(IconPosition Cell, int Id)> HeldCells(MechanicsMapper? record, List<List<int>>? lastReels)
    {
        var held = new List<(IconPosition, int)>();
        var seen = new HashSet<IconPosition>();
        foreach (var cell in record?.lockedIcons ?? [])
        {
            if (cell.ReelId is < 0 or >= PayLines.Reels || cell.IconId is < 0 or >= PayLines.Rows || !seen.Add(cell) || held.Count >= MaxLocked)
            {
                continue;
            }

            var id = lastReels is { } reels && cell.ReelId < reels.Count && reels[cell.ReelId] is { } reel && cell.IconId < reel.Count ? reel[cell.IconId] : ReelIcons.Wild;
            held.Add((cell, IsWild(id) ? id : ReelIcons.Wild));
        }

        return held;
    }

    private static List<IconPosition> WildCells(IReadOnlyList<IReadOnlyList<int>> reels)
    {
        var cells = new List<IconPosition>();
        for (var reel = 0; reel < reels.Count; reel++)
        {
            for (var row = 0; row < reels[reel].Count; row++)
            {
                if (IsWild(reels[reel][row]))
                {
                    cells.Add(new IconPosition(reel, row));
                }
            }
        }

        return cells;
    }
}
