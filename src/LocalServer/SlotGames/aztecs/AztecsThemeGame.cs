using SlotClient.Contracts.Slots;

namespace SlotClient.LocalServer.SlotGames.Aztecs;

/// <summary>
/// The Aztecs machine's answers. Runs of the queen, jack, ten and the wild are stacked on a reel now and then, so the
/// client merges them into tall icons. In free spins every wild that lands is kept in its cell: each win it takes
/// part in raises its state and its multiplier (which multiplies the lines through it), and the third use releases
/// it. The kept wilds travel in the session as the mechanics record's wild list and locked cells.
/// </summary>
internal class AztecsThemeGame : SlotThemeGameBase
{
    /// <summary>Ids the client merges into tall icons when equal cells touch on a reel.</summary>
    public static readonly IReadOnlyList<int> StackedIcons = [ReelIcons.Wild, 7, 8, 9];

    /// <summary>Uses a kept wild survives: its state counts 0, 1, 2 and the next use releases it.</summary>
    public const int LastState = 2;

    /// <summary>Kept wilds at most, so a long series cannot fill the window with multipliers.</summary>
    public const int MaxKeptWilds = 5;

    // Chance that a reel's middle cell is stacked onto its neighbours, and that a winning paid window is drawn again;
    // together with the kept wilds they set the return (measured in the server's tests).
    private const double StackChance = 0.3;
    private const double RedrawChance = 0.18;

    /// <summary>Doors of the bonus game's first stage, and losing values the tiles of its second stage show.</summary>
    public const int BonusDoors = 3;

    /// <summary>Losing values of the second stage; each shows on three tiles, as does the win.</summary>
    public const int BonusTileLosers = 4;

    public override string SlotName => "aztecs";

    /// <summary>Chance that a wild landing in a free spin is kept.</summary>
    protected virtual double KeepChance => 0.1;

    protected override SpinOutcome PlaySpin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var freeSpin = session.FreeSpins > 0;
        var kept = freeSpin ? KeptWilds(Mechanics(slot, session)) : [];
        var table = PayTable.For(slot.Family);
        var stops = new int[PayLines.Reels];
        var window = DrawWindow(slot, freeSpin, stops, random);
        if (!freeSpin && SpinEngine.Evaluate(table, window, betPerLine, PayLines.Count).Payout > 0 && random.NextDouble() < RedrawChance)
        {
            window = DrawWindow(slot, freeSpin, stops, random);
        }

        foreach (var wild in kept)
        {
            window[wild.reelId][wild.lineId] = ReelIcons.Wild;
        }

        var step = Multiplied(SpinEngine.Evaluate(table, window, betPerLine, PayLines.Count), kept, betPerLine);
        var spin = new ReelSpin(
            slot.Name, betPerLine, PayLines.Count, 1, freeSpin, stops, [step], step.Payout, step.Payout,
            table.FreeSpins(step.ScatterCount), step.BonusCount >= PayTable.MinBonusCount);
        var freeSpinsLeft = (freeSpin ? session.FreeSpins - 1 : 0) + spin.FreeSpinsWon;
        var after = freeSpin ? NextWilds(kept, step, window, random) : [];
        // Every free spin sends the whole record, empty at the series' end, so the client never keeps a stale one.
        string? extra = null;
        if (freeSpin)
        {
            var stays = freeSpinsLeft > 0 ? after : [];
            var locked = new List<IconPosition>(stays.Count);
            foreach (var wild in stays)
            {
                locked.Add(new IconPosition(wild.reelId, wild.lineId));
            }

            extra = StoredText(new MechanicsMapper { wildList = stays, lockedIcons = locked });
        }

        return SpinOutcomes.From(spin, session, extra);
    }

    /// <summary>
    /// The drawn prize as two stages: the door picked shows about two fifths of it, the tiles the rest. The credit is
    /// the sum of both stages cut to coins, as the client adds them up.
    /// </summary>
    public override BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var drawn = base.PlayBonusGame(slot, session, betPerLine, random);
        var totalBet = Math.Max(1, betPerLine) * PayLines.Count;
        var bets = (double)drawn.Win / totalBet;
        var first = StageBonusValues.Share(bets, 0.4);
        var second = Math.Max(0, StageBonusValues.Share(bets - first, 1));
        List<BonusGameplay> plays =
        [
            new() { value = first, list = StageBonusValues.Missed(first, totalBet, BonusDoors - 1, random) },
            new() { value = second, list = StageBonusValues.Missed(second, totalBet, BonusTileLosers, random) },
        ];
        var win = checked(StageBonusValues.Amount(first, totalBet) + StageBonusValues.Amount(second, totalBet));
        return drawn with { Game = new BonusGameMapper { multiplier = first + second, gamePlay = plays }, Win = win };
    }

    /// <summary>The kept wilds after a free spin: used ones move on a state (or leave after the last), new ones join.</summary>
    private List<DestroyableWild> NextWilds(List<DestroyableWild> kept, SpinStep step, int[][] window, Random random)
    {
        var used = HeldWildLines.UsedCells(step);
        var next = new List<DestroyableWild>(kept.Count + 2);
        foreach (var wild in kept)
        {
            if (!used[wild.reelId, wild.lineId])
            {
                next.Add(Copy(wild, wild.usedCount, wild.multiplier, wild.playedCount));
            }
            else if (wild.usedCount < LastState)
            {
                next.Add(Copy(wild, wild.usedCount + 1, wild.multiplier + 1, wild.playedCount + 1));
            }
        }

        for (var reel = 0; reel < PayLines.Reels; reel++)
        {
            for (var row = 0; row < PayLines.Rows; row++)
            {
                if (window[reel][row] == ReelIcons.Wild && !IsKept(kept, reel, row) && next.Count < MaxKeptWilds && random.NextDouble() < KeepChance)
                {
                    next.Add(new DestroyableWild { reelId = reel, lineId = row, usedCount = 0, multiplier = 1, playedCount = 0 });
                }
            }
        }

        return next;
    }

    // A line through kept wilds pays times the greatest of their multipliers.
    private static SpinStep Multiplied(SpinStep step, List<DestroyableWild> kept, long bet)
    {
        if (kept.Count == 0)
        {
            return step;
        }

        return HeldWildLines.Multiplied(step, (reel, row) =>
        {
            var factor = 1;
            foreach (var wild in kept)
            {
                if (wild.reelId == reel && wild.lineId == row)
                {
                    factor = Math.Max(factor, wild.multiplier);
                }
            }

            return factor;
        }, bet);
    }

    private static bool IsKept(List<DestroyableWild> kept, int reel, int row)
    {
        foreach (var wild in kept)
        {
            if (wild.reelId == reel && wild.lineId == row)
            {
                return true;
            }
        }

        return false;
    }

    private static DestroyableWild Copy(DestroyableWild wild, int usedCount, int multiplier, int playedCount) =>
        new() { reelId = wild.reelId, lineId = wild.lineId, usedCount = usedCount, multiplier = multiplier, playedCount = playedCount };

    /// <summary>The spin's window before the kept wilds are put back: the strips' cells, some runs stacked.</summary>
    protected virtual int[][] DrawWindow(SlotDefinition slot, bool freeSpin, int[] stops, Random random)
    {
        ArgumentNullException.ThrowIfNull(slot);
        ArgumentNullException.ThrowIfNull(stops);
        ArgumentNullException.ThrowIfNull(random);
        var window = StripWindow.Draw(slot, freeSpin, stops, random);
        for (var reel = 0; reel < PayLines.Reels; reel++)
        {
            // A stacked symbol covers the middle cell and one or both of its neighbours.
            var middle = window[reel][1];
            if (Contains(StackedIcons, middle) && random.NextDouble() < StackChance)
            {
                var reach = random.Next(3);
                if (reach != 1)
                {
                    window[reel][0] = middle;
                }

                if (reach != 0)
                {
                    window[reel][2] = middle;
                }
            }
        }

        return window;
    }

    private static bool Contains(IReadOnlyList<int> ids, int id)
    {
        for (var i = 0; i < ids.Count; i++)
        {
            if (ids[i] == id)
            {
                return true;
            }
        }

        return false;
    }

    private static List<DestroyableWild> KeptWilds(MechanicsMapper? record)
    {
        var kept = new List<DestroyableWild>();
        if (record?.wildList is { } wilds)
        {
            foreach (var wild in wilds)
            {
                if (wild is { reelId: >= 0 and < PayLines.Reels, lineId: >= 0 and < PayLines.Rows } && !IsKept(kept, wild.reelId, wild.lineId))
                {
                    kept.Add(wild);
                }
            }
        }

        return kept;
    }
}
