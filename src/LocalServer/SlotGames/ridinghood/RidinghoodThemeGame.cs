using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.Rules;

namespace SlotClient.LocalServer.SlotGames.Ridinghood;

/// <summary>
/// The Riding Hood machine's answers. In the base game a window with two wilds or more holds them and respins the
/// rest, twice when three wilds or more stand. Three free-spin scatters win free spins that start with a choice of
/// basket, key or axe: the choice names the symbol that sticks through the series, the first cells that show it staying
/// locked until the last free spin.
/// </summary>
internal sealed class RidinghoodThemeGame : SlotThemeGameBase, ISlotThemeGame, IFeatureOnDemand
{
    /// <summary>The items offered: 1 basket, 2 key, 3 axe.</summary>
    public static readonly int[] Items = [1, 2, 3];

    /// <summary>Wilds that hold the base game's window for respins.</summary>
    public const int WildsToHold = 2;

    /// <summary>Respins at most after one base spin.</summary>
    public const int MaxRespins = 1;

    /// <summary>
    /// Held wilds make nearly every respin win: a respin's free cells are drawn this many times and the draw that pays
    /// least is kept, which brings the machine back to its return.
    /// </summary>
    public const int RespinRedraws = 50;

    /// <summary>Cells a free-spin series holds at most; with it the machine pays about 95 %.</summary>
    public const int MaxLocked = 2;

    /// <summary>Free spins three scatters or more win on this machine.</summary>
    public const int FreeSpinsWon = 4;

    /// <summary>The item taken when a free spin is asked before the choice: the basket.</summary>
    public const int DefaultItem = 1;

    private static readonly int[][] ScatterWindow = [[1, ReelIcons.Scatter, 2], [3, ReelIcons.Scatter, 4], [5, ReelIcons.Scatter, 6], [7, 8, 9], [1, 2, 3]];

    private readonly WildRespins _respins = new();

    public override string SlotName => "ridinghood";

    protected override IRespinFeature? Respins => _respins;

    /// <summary>The symbol an item makes stick: the basket the second richest, the key the third, the axe the fourth.</summary>
    public static int StickySymbol(int item) => (item is >= 1 and <= 3 ? item : DefaultItem) + 1;

    protected override SpinOutcome PlaySpin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        return session.FreeSpins > 0 ? FreeSpin(slot, session, betPerLine, random) : BaseSpin(slot, session, SpinEngine.Spin(slot, betPerLine, PayLines.Count, 1, false, random, _respins));
    }

    /// <summary>A paid spin that lands three scatters, for a developer's look at the choice and the free spins.</summary>
    public SpinOutcome SpinIntoFeature(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        ArgumentNullException.ThrowIfNull(session);
        return session.FreeSpins > 0
            ? FreeSpin(slot, session, betPerLine, random)
            : BaseSpin(slot, session, SpinEngine.Resolve(slot, PayTable.For(slot.Family), ScatterWindow, [0, 0, 0, 0, 0], betPerLine, PayLines.Count, 1, freeSpin: false, random));
    }

    public bool TakesInput => true;

    /// <summary>Free spins won wait for the item: the server plays none of them before it is chosen.</summary>
    public bool AwaitsInput(SlotSession session)
    {
        ArgumentNullException.ThrowIfNull(session);
        return session.FreeSpins > 0 && Read(session).ChoicePending;
    }

    /// <summary>The session with the item taken: only while the choice is pending, only 1, 2 or 3, and only once.</summary>
    public SlotSession? TakeInput(SlotDefinition slot, SlotSession session, string value)
    {
        ArgumentNullException.ThrowIfNull(session);
        var state = Read(session);
        if (!state.ChoicePending || session.FreeSpins <= 0
            || !PathNumbers.TryParseChoice(value, out var item) || Array.IndexOf(Items, item) < 0)
        {
            return null;
        }

        return session with { Extra = Write(state with { ChoicePending = false, Item = item }) };
    }

    public override MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session)
    {
        ArgumentNullException.ThrowIfNull(session);
        var state = Read(session);
        return new MechanicsMapper
        {
            userInput = state.Item,
            freeSpinsLockedIcon = StickySymbol(state.Item),
            lockedIcons = state.Locked.Count > 0 ? [.. state.Locked] : null,
        };
    }

    private static SpinOutcome BaseSpin(SlotDefinition slot, SlotSession session, ReelSpin spin)
    {
        if (spin.FreeSpinsWon <= 0)
        {
            return SpinOutcomes.From(spin, session, null);
        }

        var outcome = SpinOutcomes.From(spin, session, Write(new RidinghoodState { ChoicePending = true }));
        return outcome with { Session = outcome.Session with { FreeSpins = FreeSpinsWon, FreeSpinsTotal = FreeSpinsWon } };
    }

    private static SpinOutcome FreeSpin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var state = Read(session);

        // The server refuses a free spin while the choice is pending; a session without an item plays the basket.
        var item = state.ChoicePending || state.Item == 0 ? DefaultItem : state.Item;
        var sticky = StickySymbol(item);
        var stops = new int[PayLines.Reels];
        var window = StripWindow.Draw(slot, freeSpin: true, stops, random);
        var locked = new List<IconPosition>(state.Locked);
        for (var reel = 0; reel < PayLines.Reels; reel++)
        {
            for (var row = 0; row < PayLines.Rows; row++)
            {
                var cell = new IconPosition(reel, row);
                if (locked.Contains(cell))
                {
                    window[reel][row] = sticky;
                }
                else if (window[reel][row] == sticky && locked.Count < MaxLocked)
                {
                    locked.Add(cell);
                }
            }
        }

        var spin = SpinEngine.Resolve(slot, PayTable.For(slot.Family), window, stops, betPerLine, PayLines.Count, 1, freeSpin: true, random);
        var last = session.FreeSpins - 1 + spin.FreeSpinsWon <= 0;
        var next = last ? null : Write(new RidinghoodState { Item = item, Locked = locked });
        return SpinOutcomes.From(spin, session, next);
    }

    private static RidinghoodState Read(SlotSession session) =>
        session.Extra is { Length: > 0 } text ? StoredRecord<RidinghoodState>(text) ?? new RidinghoodState() : new RidinghoodState();

    private static string Write(RidinghoodState state) => StoredText(state);

    /// <summary>What the machine remembers between requests: a choice pending, the item chosen and the cells held in free spins.</summary>
    private sealed record RidinghoodState
    {
        public bool ChoicePending { get; init; }

        public int Item { get; init; }

        public List<IconPosition> Locked { get; init; } = [];
    }

    // The base game's respins: two wilds or more stay and the other cells are drawn again; free spins have none.
    private sealed class WildRespins : IRespinFeature
    {
        public int[][]? NextWindow(SlotDefinition slot, bool freeSpin, SpinStep previous, int stepIndex, Random random)
        {
            // Two wilds respin once, three or more twice (wilds only grow, so a respin that lands one may add the second).
            var wilds = Wilds(previous.Reels);
            if (freeSpin || wilds < WildsToHold || stepIndex > Math.Min(MaxRespins, wilds - 1))
            {
                return null;
            }

            var table = PayTable.For(slot.Family);
            int[][]? kept = null;
            long least = long.MaxValue;
            for (var draw = 0; draw < RespinRedraws && least > 0; draw++)
            {
                var window = Draw(slot, previous, random);
                var paid = SpinEngine.Evaluate(table, window, 1, PayLines.Count).Payout;
                if (paid < least)
                {
                    (kept, least) = (window, paid);
                }
            }

            return kept;
        }

        private static int[][] Draw(SlotDefinition slot, SpinStep previous, Random random)
        {
            var window = StripWindow.Draw(slot, freeSpin: false, new int[PayLines.Reels], random);
            for (var reel = 0; reel < PayLines.Reels; reel++)
            {
                for (var row = 0; row < PayLines.Rows; row++)
                {
                    if (previous.Reels[reel][row] == ReelIcons.Wild)
                    {
                        window[reel][row] = ReelIcons.Wild;
                    }
                    else if (ReelIcons.IsSpecial(window[reel][row]))
                    {
                        // A respin wins no scatter and no bonus: those come only with a spin's first window.
                        window[reel][row] = ReelIcons.FirstSymbol + random.Next(ReelIcons.LastSymbol);
                    }
                }
            }

            return window;
        }

        private static int Wilds(IReadOnlyList<IReadOnlyList<int>> reels)
        {
            var count = 0;
            foreach (var reel in reels)
            {
                foreach (var icon in reel)
                {
                    count += icon == ReelIcons.Wild ? 1 : 0;
                }
            }

            return count;
        }
    }
}
