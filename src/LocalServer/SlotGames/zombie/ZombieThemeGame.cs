using SlotClient.Contracts.Slots;

namespace SlotClient.LocalServer.SlotGames.Zombie;

/// <summary>
/// The Zombie machine's answers. A wild landing in a paid spin may stay in its cell for the following paid spins; each
/// win it takes part in wears it (used once, twice) and raises its multiplier, which multiplies the lines through it;
/// the third use, or <see cref="MaxPlayed"/> spins held, releases it. The held wilds travel in the session as the
/// mechanics record's wild list (rows counted from 1 at the top) and locked cells. Free spins hold no wild, and a spin
/// that wins free spins, or one at a bet above the last, lets every held wild go. While wilds are held the window is drawn <see cref="HeldDraws"/> times
/// and the one that pays least kept, which holds the return at about 95 %. The bonus game is the shooting stage, worth a multiplier the server
/// draws in quarter total bets: from <see cref="WinningFrom"/> up the player survives every wave.
/// </summary>
internal class ZombieThemeGame : SlotThemeGameBase
{
    /// <summary>Uses that wear a held wild out: the third win through it releases it.</summary>
    public const int MaxUses = 3;

    /// <summary>Paid spins a wild is held at most.</summary>
    public const int MaxPlayed = 6;

    /// <summary>Wilds held at most at once.</summary>
    public const int MaxHeld = 4;

    /// <summary>The smallest multiplier of a bonus game the player survives.</summary>
    public const double WinningFrom = 20;

    /// <summary>Range of a losing game's multiplier (total bets).</summary>
    public const double LosingMin = 8, LosingMax = 16;

    /// <summary>Range of a winning game's multiplier (total bets).</summary>
    public const double WinningMax = 30;

    /// <summary>Step of every bonus multiplier: a quarter total bet, the smallest reward of a killed zombie.</summary>
    public const double MultiplierStep = 0.25;

    /// <summary>Chance that a bonus game is a winning one.</summary>
    public const double WinningChance = 0.35;

    /// <summary>Chance that a landed wild is held; with the held wilds' multipliers and the bonus game it sets the return.</summary>
    public const double HoldChance = 0.18;

    /// <summary>Chance that a winning paid window is drawn again; measured with the rest for a return of about 95 %.</summary>
    public const double RedrawChance = 0;

    /// <summary>Windows drawn while a wild is held, the least paying kept.</summary>
    public const int HeldDraws = 2;

    private readonly int _heldDraws;
    private readonly double _holdChance;
    private readonly double _redrawChance;

    /// <param name="holdChance">Chance that a landed wild is held; the return is measured at <see cref="HoldChance"/>.</param>
    /// <param name="redrawChance">Chance that a winning paid window is drawn again; the return is measured at <see cref="RedrawChance"/>.</param>
    /// <param name="heldDraws">Windows drawn while a wild is held, the least paying kept; the return is measured at <see cref="HeldDraws"/>.</param>
    public ZombieThemeGame(double holdChance = HoldChance, double redrawChance = RedrawChance, int heldDraws = HeldDraws)
    {
        _holdChance = holdChance;
        _redrawChance = redrawChance;
        _heldDraws = Math.Max(1, heldDraws);
    }

    public override string SlotName => "zombie";

    protected override SpinOutcome PlaySpin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var freeSpin = session.FreeSpins > 0;
        var held = freeSpin ? [] : HeldWilds(Mechanics(slot, session));
        var table = PayTable.For(slot.Family);
        var stops = new int[PayLines.Reels];

        // Held wilds make most windows win: while any is held, the window is drawn again and the one that pays least kept.
        var draws = held.Count > 0 ? _heldDraws : 1;
        var window = LeastPayingWindow.Draw(table, betPerLine, draws, stops, drawn => HeldWindow(slot, freeSpin, held, drawn, random));
        var step = Multiplied(SpinEngine.Evaluate(table, window, betPerLine, PayLines.Count), held, betPerLine);
        if (!freeSpin && step.Payout > 0 && random.NextDouble() < _redrawChance)
        {
            window = LeastPayingWindow.Draw(table, betPerLine, draws, stops, drawn => HeldWindow(slot, freeSpin, held, drawn, random));
            step = Multiplied(SpinEngine.Evaluate(table, window, betPerLine, PayLines.Count), held, betPerLine);
        }

        var spin = new ReelSpin(
            slot.Name, betPerLine, PayLines.Count, 1, freeSpin, stops, [step], step.Payout, step.Payout,
            table.FreeSpins(step.ScatterCount), step.BonusCount >= PayTable.MinBonusCount);

        // Free spins hold nothing, and the spin that wins them lets go of what was held.
        var after = freeSpin || spin.FreeSpinsWon > 0 ? [] : NextWilds(held, step, window, _holdChance, random);
        var locked = new List<IconPosition>(after.Count);
        foreach (var wild in after)
        {
            locked.Add(new IconPosition(wild.reelId, wild.lineId - 1));
        }

        var record = new MechanicsMapper { wildList = after, lockedIcons = locked };
        return SpinOutcomes.From(spin, session, StoredText(record));
    }

    // The held wilds were landed at a smaller bet: a raise lets them go.
    protected override SlotSession WithoutCarriedOver(SlotSession session) => session with { Extra = null };

    /// <summary>
    /// The shooting stage's record: its multiplier in quarter total bets, a winning game from <see cref="WinningFrom"/>
    /// up; the credit is the multiplier times the total bet rounded to a coin, as the stage's finish shows it.
    /// </summary>
    public override BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(random);
        var multiplier = DrawMultiplier(random);
        var totalBet = Math.Max(1, betPerLine) * PayLines.Count;
        var game = new BonusGameMapper
        {
            multiplier = multiplier,
            gamePlay = [new BonusGameplay { value = multiplier, keys = multiplier >= WinningFrom ? 1 : 0 }],
        };
        return new BonusGameOutcome(game, Coins(multiplier, totalBet), session);
    }

    // A window with the held wilds in their cells.
    private int[][] HeldWindow(SlotDefinition slot, bool freeSpin, List<DestroyableWild> held, int[] stops, Random random)
    {
        var window = DrawWindow(slot, freeSpin, stops, random);
        foreach (var wild in held)
        {
            window[wild.reelId][wild.lineId - 1] = ReelIcons.Wild;
        }

        return window;
    }

    /// <summary>The spin's window before the held wilds are put back: the strips' cells.</summary>
    protected virtual int[][] DrawWindow(SlotDefinition slot, bool freeSpin, int[] stops, Random random) => StripWindow.Draw(slot, freeSpin, stops, random);

    /// <summary>Coins of a multiplier at a total bet: rounded to a whole coin, halves to the even one.</summary>
    public static long Coins(double multiplier, long totalBet) => checked((long)Math.Round(multiplier * totalBet));

    /// <summary>A bonus multiplier: winning or losing by <see cref="WinningChance"/>, uniform over its range in quarter steps.</summary>
    public static double DrawMultiplier(Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        var (low, high) = random.NextDouble() < WinningChance ? (WinningFrom, WinningMax) : (LosingMin, LosingMax);
        var steps = (int)((high - low) / MultiplierStep);
        return low + (random.Next(steps + 1) * MultiplierStep);
    }

    /// <summary>The record kept in the session; an empty one before the first spin.</summary>
    public override MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session) =>
        base.Mechanics(slot, session) ?? new MechanicsMapper { wildList = [], lockedIcons = [] };

    /// <summary>Held wilds after a paid spin: a use wears one and raises its multiplier, the last use or its last spin releases it, new ones may join.</summary>
    private static List<DestroyableWild> NextWilds(List<DestroyableWild> held, SpinStep step, int[][] window, double holdChance, Random random)
    {
        var used = HeldWildLines.UsedCells(step);
        var next = new List<DestroyableWild>(MaxHeld);
        foreach (var wild in held)
        {
            var uses = wild.usedCount + (used[wild.reelId, wild.lineId - 1] ? 1 : 0);
            var played = wild.playedCount + 1;
            if (uses < MaxUses && played < MaxPlayed)
            {
                next.Add(new DestroyableWild { reelId = wild.reelId, lineId = wild.lineId, usedCount = uses, playedCount = played, multiplier = 1 + uses });
            }
        }

        for (var reel = 0; reel < PayLines.Reels; reel++)
        {
            for (var row = 0; row < PayLines.Rows; row++)
            {
                if (window[reel][row] == ReelIcons.Wild && IndexOf(held, reel, row + 1) < 0 && next.Count < MaxHeld && random.NextDouble() < holdChance)
                {
                    next.Add(new DestroyableWild { reelId = reel, lineId = row + 1, usedCount = 0, playedCount = 0, multiplier = 1 });
                }
            }
        }

        return next;
    }

    // A line through held wilds pays times the greatest of their multipliers.
    private static SpinStep Multiplied(SpinStep step, List<DestroyableWild> held, long bet) =>
        held.Count == 0 ? step : HeldWildLines.Multiplied(step, (reel, row) => IndexOf(held, reel, row + 1) is >= 0 and var at ? held[at].multiplier : 1, bet);

    private static int IndexOf(List<DestroyableWild> held, int reel, int lineId)
    {
        for (var i = 0; i < held.Count; i++)
        {
            if (held[i].reelId == reel && held[i].lineId == lineId)
            {
                return i;
            }
        }

        return -1;
    }

    // The stored list as the spin may use it: cells inside the window, each once, counts not below 0, at most MaxHeld.
    private static List<DestroyableWild> HeldWilds(MechanicsMapper? record)
    {
        var held = new List<DestroyableWild>();
        if (record?.wildList is not { } wilds)
        {
            return held;
        }

        foreach (var wild in wilds)
        {
            if (wild is { reelId: >= 0 and < PayLines.Reels, lineId: >= 1 and <= PayLines.Rows } && IndexOf(held, wild.reelId, wild.lineId) < 0 && held.Count < MaxHeld)
            {
                var uses = Math.Clamp(wild.usedCount, 0, MaxUses - 1);
                held.Add(new DestroyableWild
                {
                    reelId = wild.reelId,
                    lineId = wild.lineId,
                    usedCount = uses,
                    playedCount = Math.Clamp(wild.playedCount, 0, MaxPlayed - 1),
                    multiplier = 1 + uses,
                });
            }
        }

        return held;
    }
}
