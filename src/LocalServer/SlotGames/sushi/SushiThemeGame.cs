using System.Text.Json;
using SlotClient.Contracts.Slots;

namespace SlotClient.LocalServer.SlotGames.Sushi;

/// <summary>
/// The Sushi machine's answers. Outside free spins every wild a paid spin leaves on reels 2 to 5 glides one reel to the
/// left and stands on that reel's same row in the next paid spin, unless that spin raises the bet per line; a wild on
/// reel 1 leaves with the spin, and the first paid spin after free spins moves none. In free spins every wild that
/// lands stays held in its cell for the rest of the series (a few at most; the held cells travel as the mechanics
/// record's locked icons). The bonus game is the plate tables of <see cref="SushiBonusGame"/>.
/// </summary>
internal sealed class SushiThemeGame : SlotThemeGameBase
{
    /// <summary>Cells held at most in one free-spin series; wilds landing beyond it become other symbols.</summary>
    public const int MaxHeld = 3;

    /// <summary>Wilds a paid spin's window shows at most, the wandering ones first; wilds landing beyond it become other symbols.</summary>
    public const int MaxBaseWilds = 2;

    // Chance that a wild landing in a paid window stays a wild: the wilds that wander on pay again in the next spins;
    // measured with them, the free spins and the bonus game for a return of about 95 %.
    private const double LandedWildChance = 0.27;

    private readonly int _maxBaseWilds;
    private readonly double _landedWildChance;

    /// <param name="maxBaseWilds">Wilds a paid window shows at most; the return is measured at <see cref="MaxBaseWilds"/>.</param>
    /// <param name="landedWildChance">Chance that a wild landing in a paid window stays; the return is measured at the default.</param>
    public SushiThemeGame(int maxBaseWilds = MaxBaseWilds, double landedWildChance = LandedWildChance)
    {
        _landedWildChance = landedWildChance;
        _maxBaseWilds = maxBaseWilds;
    }

    public override string SlotName => "sushi";

    protected override SpinOutcome PlaySpin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var state = State(session);
        var freeSpin = session.FreeSpins > 0;
        var stops = new int[PayLines.Reels];
        var window = StripWindow.Draw(slot, freeSpin, stops, random);
        var forced = freeSpin ? state.held : betPerLine <= state.bet ? state.wander : [];
        var placed = new HashSet<IconPosition>();
        foreach (var cell in forced)
        {
            if (cell.ReelId is >= 0 and < PayLines.Reels && cell.IconId is >= 0 and < PayLines.Rows && placed.Count < PayLines.Reels * PayLines.Rows
                && placed.Count < (freeSpin ? MaxHeld : _maxBaseWilds) && placed.Add(cell))
            {
                window[cell.ReelId][cell.IconId] = ReelIcons.Wild;
            }
        }

        LimitLandedWilds(window, placed, freeSpin ? MaxHeld : _maxBaseWilds, freeSpin ? 1 : _landedWildChance, random);

        var spin = SpinEngine.Resolve(slot, PayTable.For(slot.Family), window, stops, betPerLine, PayLines.Count, 1, freeSpin, random);
        var freeSpinsLeft = (freeSpin ? session.FreeSpins - 1 : 0) + spin.FreeSpinsWon;
        var next = new SushiWilds { bet = betPerLine };
        var final = spin.Steps[^1].Reels;
        if (freeSpin && freeSpinsLeft > 0)
        {
            next.held = WildCells(final, 0, 0);
        }
        else if (!freeSpin && freeSpinsLeft == 0)
        {
            next.wander = WildCells(final, 1, -1);
        }

        var extra = next.held.Count > 0 || next.wander.Count > 0 ? StoredText(next) : null;
        return SpinOutcomes.From(spin, session, extra);
    }

    /// <summary>The catalogue's prize told as plates; the credit is exactly what the tables add up to.</summary>
    public override BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var drawn = base.PlayBonusGame(slot, session, betPerLine, random);
        var totalBet = Math.Max(1, betPerLine) * PayLines.Count;
        var game = SushiBonusGame.Build((double)drawn.Win / totalBet, random);
        return drawn with { Game = game, Win = SushiBonusGame.Credit(game, totalBet) };
    }

    /// <summary>In free spins the held wilds, as the record's locked icons; nothing outside them.</summary>
    public override MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session)
    {
        ArgumentNullException.ThrowIfNull(session);
        var state = State(session);
        return session.FreeSpins > 0 && state.held.Count > 0 ? new MechanicsMapper { lockedIcons = [.. state.held] } : null;
    }

    /// <summary>The machine's record kept in the session; a record that does not read is none.</summary>
    public static SushiWilds State(SlotSession session)
    {
        ArgumentNullException.ThrowIfNull(session);
        if (session.Extra is not { Length: > 0 } text)
        {
            return new SushiWilds();
        }

        try
        {
            var state = StoredRecord<SushiWilds>(text) ?? new SushiWilds();
            state.wander ??= [];
            state.held ??= [];
            return state;
        }
        catch (JsonException)
        {
            return new SushiWilds();
        }
    }

    // The wild cells of a window from reel <paramref name="fromReel"/> on, each moved by <paramref name="shift"/> reels.
    private static List<IconPosition> WildCells(IReadOnlyList<IReadOnlyList<int>> reels, int fromReel, int shift)
    {
        var cells = new List<IconPosition>();
        for (var reel = fromReel; reel < reels.Count; reel++)
        {
            for (var row = 0; row < reels[reel].Count; row++)
            {
                if (reels[reel][row] == ReelIcons.Wild)
                {
                    cells.Add(new IconPosition(reel + shift, row));
                }
            }
        }

        return cells;
    }

    // Wilds landing in cells not already taken by a wild stay (at the chance given) while there is room; the others become a plain symbol.
    private static void LimitLandedWilds(int[][] window, HashSet<IconPosition> held, int most, double keepChance, Random random)
    {
        var room = most - held.Count;
        for (var reel = 0; reel < PayLines.Reels; reel++)
        {
            for (var row = 0; row < PayLines.Rows; row++)
            {
                if (window[reel][row] != ReelIcons.Wild || held.Contains(new IconPosition(reel, row)))
                {
                    continue;
                }

                if (room > 0 && (keepChance >= 1 || random.NextDouble() < keepChance))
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
}
