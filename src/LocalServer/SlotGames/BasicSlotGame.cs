/*
 * Plays a complete slot game from uniform random windows, with no reel strips. Spin draws a
 * window, pays the lines, and returns the session that must be passed to the next spin, carrying
 * the free spins left and any waiting bonus. PlayBonusGame later settles that bonus and clears it.
 * The class keeps no state between calls; everything that changes lives in the session and the
 * random source.
 */
using SlotClient.Contracts;

namespace SlotClient.LocalServer.SlotGames;

/// <summary>
/// A small stand-in slot game: a handful of slots sharing one 5×3 machine whose cells are drawn uniformly from ten
/// icons, 30 lines paying three to five equal icons from the left, free spins for three free-spin icons and a pick
/// bonus for three bonus icons (both counted on reels 1, 3 and 5).
/// </summary>
internal sealed class BasicSlotGame : ISlotGame
{
    public const int Reels = 5;
    public const int Rows = 3;
    public const int LineCount = 30;
    /// <summary>
    /// Icons 0 to 7 pay on lines, and 8 and 9 only count as scatters. The multiplier table needs
    /// one entry for each paying icon.
    /// </summary>
    public const int PayingIcons = 8;
    public const int FreeSpinIcon = 8;
    public const int BonusIcon = 9;
    public const int IconCount = 10;
    public const int FreeSpinsAwarded = 10;
    public const int BonusPicks = 3;

    /// <summary>Rows (0 = top) of each line, reel by reel.</summary>
    public static readonly int[][] Lines =
    [
        [1, 1, 1, 1, 1], [0, 0, 0, 0, 0], [2, 2, 2, 2, 2], [0, 1, 2, 1, 0], [2, 1, 0, 1, 2],
        [0, 0, 1, 2, 2], [2, 2, 1, 0, 0], [1, 0, 0, 0, 1], [1, 2, 2, 2, 1], [0, 1, 1, 1, 0],
        [2, 1, 1, 1, 2], [1, 0, 1, 2, 1], [1, 2, 1, 0, 1], [0, 1, 0, 1, 0], [2, 1, 2, 1, 2],
        [1, 1, 0, 1, 1], [1, 1, 2, 1, 1], [0, 0, 2, 0, 0], [2, 2, 0, 2, 2], [0, 2, 0, 2, 0],
        [2, 0, 2, 0, 2], [1, 0, 2, 0, 1], [1, 2, 0, 2, 1], [0, 2, 2, 2, 0], [2, 0, 0, 0, 2],
        [0, 0, 1, 0, 0], [2, 2, 1, 2, 2], [1, 0, 1, 0, 1], [1, 2, 1, 2, 1], [0, 2, 1, 2, 0],
    ];

    /// <summary>Line multiplier for three of an icon; four pay five times that, five twenty times.</summary>
    private static readonly int[] ThreeOfAKind = [20, 25, 30, 35, 40, 50, 60, 75];

    /// <summary>
    /// Zero-based indexes of reels 1, 3 and 5.
    /// </summary>
    private static readonly int[] ScatterReels = [0, 2, 4];

    /// <summary>
    /// One entry is drawn uniformly, so the repeated 1 and 2 each come up two times in seven, the
    /// others once in seven.
    /// </summary>
    private static readonly double[] BonusPickValues = [0.5, 1, 1, 2, 2, 3, 5];

    private readonly SlotDefinition[] _catalogue =
    [
        new("aztecs", "Aztec Gold", 1, 1, "common", LineCount, string.Empty),
        new("pirates", "Pirate Bay", 1, 2, "common", LineCount, string.Empty),
        new("dragons", "Dragon Fire", 3, 3, "common", LineCount, string.Empty),
        new("safari", "Safari Sunset", 5, 4, "common", LineCount, string.Empty),
        new("vegas", "Vegas Nights", 8, 5, "common", LineCount, string.Empty),
        new("olympus", "Olympus Riches", 12, 6, "common", LineCount, string.Empty),
    ];

    public IReadOnlyList<SlotDefinition> Catalogue => _catalogue;

    /// <summary>
    /// The match is exact and case-sensitive; an unknown name gives null.
    /// </summary>
    public SlotDefinition? Find(string slotName)
    {
        foreach (var slot in _catalogue)
        {
            if (string.Equals(slot.Name, slotName, StringComparison.Ordinal))
            {
                return slot;
            }
        }

        return null;
    }

    public List<PaytableItem> Paytable(SlotDefinition slot)
    {
        var table = new List<PaytableItem>(PayingIcons);
        for (var icon = 0; icon < PayingIcons; icon++)
        {
            // The two leading zeros stand for one and two icons, which pay nothing. Icon 0 gives
            // 0, 0, 20, 100, 400.
            table.Add(new PaytableItem { icon = icon, multipliers = [0, 0, .. LineMultipliers(icon)] });
        }

        return table;
    }

    public SlotSession NewSession(SlotDefinition slot, ServerRandom random) => new() { Reels = Draw(random) };

    public SpinOutcome Spin(SlotDefinition slot, SlotSession session, long betPerLine, ServerRandom random)
    {
        var reels = Draw(random);
        var payLines = new List<Payline>();
        long win = 0;
        for (var line = 0; line < Lines.Length; line++)
        {
            var rows = Lines[line];
            var icon = reels[0][rows[0]];
            if (icon >= PayingIcons)
            {
                continue;
            }

            // Only the unbroken run from the first reel counts: 3, 3, 3, 5, 3 is three of a kind.
            var count = 1;
            while (count < Reels && reels[count][rows[count]] == icon)
            {
                count++;
            }

            if (count < 3)
            {
                continue;
            }

            var multiplier = LineMultipliers(icon)[count - 3];
            // Wins of all lines add up, and an overflow throws instead of wrapping. Four of icon 2
            // at 10 a line pay 30 × 5 × 10 = 1500.
            win = checked(win + (multiplier * betPerLine));
            var positions = new List<int>(Reels);
            foreach (var row in rows)
            {
                // Positions count rows from 1 and list all five reels, even when only three icons
                // pay.
                positions.Add(row + 1);
            }

            payLines.Add(new Payline { id = line + 1, icon = icon, iconsCount = count, multiplier = multiplier, positions = positions });
        }

        // A spin made with free spins left uses one up before new ones are added. With 1 left of
        // 10, a fresh award leaves 10 of 20; without it both numbers fall to 0.
        var freeSpins = session.FreeSpins > 0 ? session.FreeSpins - 1 : 0;
        var freeSpinsTotal = session.FreeSpins > 0 ? session.FreeSpinsTotal : 0;
        // One given icon shows on a reel with chance 1 − 0.9³ = 0.271, so on all three scatter
        // reels about once in 50 spins.
        if (CountOnScatterReels(reels, FreeSpinIcon) == ScatterReels.Length)
        {
            freeSpins += FreeSpinsAwarded;
            freeSpinsTotal += FreeSpinsAwarded;
        }

        // A waiting bonus survives further spins, and a second one landing meanwhile adds nothing,
        // as this is a flag and not a count.
        var hasBonus = session.HasBonus || CountOnScatterReels(reels, BonusIcon) == ScatterReels.Length;
        var next = session with
        {
            FreeSpins = freeSpins,
            FreeSpinsTotal = freeSpins > 0 ? freeSpinsTotal : 0,
            HasBonus = hasBonus,
            SpinCount = session.SpinCount + 1,
            Payout = win,
            Reels = reels,
        };
        var step = new SpinResult { reels = reels, payout = win, payLines = payLines };
        return new SpinOutcome([step], win, next);
    }

    /// <summary>
    /// The session must already hold the bet per line in LastBet, as nothing in this class sets it.
    /// Picks of 0.5, 1 and 2 at a bet of 10 on 30 lines pay 3.5 × 10 × 30 = 1050.
    /// </summary>
    public BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, ServerRandom random)
    {
        var plays = new List<BonusGameplay>(BonusPicks);
        double total = 0;
        for (var i = 0; i < BonusPicks; i++)
        {
            var value = BonusPickValues[random.Next(BonusPickValues.Length)];
            total += value;
            // Each play carries its own value and the running total, so the last play's multiplier
            // equals that of the whole game.
            plays.Add(new BonusGameplay { value = value, multiplier = total, valueList = [.. BonusPickValues], list = [] });
        }

        // The bonus pays its summed multiplier on the whole bet of the spin that opened it.
        var win = checked((long)Math.Round(total * session.LastBet * slot.Lines, MidpointRounding.AwayFromZero));
        var game = new BonusGameMapper { multiplier = total, gamePlay = plays };
        return new BonusGameOutcome(game, win, session with { HasBonus = false });
    }

    public MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session) => null;

    private static int[] LineMultipliers(int icon) => [ThreeOfAKind[icon], ThreeOfAKind[icon] * 5, ThreeOfAKind[icon] * 20];

    /// <summary>
    /// The outer list holds reels and the inner one rows from the top, the order in which line
    /// reading indexes them.
    /// </summary>
    private static List<List<int>> Draw(ServerRandom random)
    {
        var reels = new List<List<int>>(Reels);
        for (var reel = 0; reel < Reels; reel++)
        {
            var column = new List<int>(Rows);
            for (var row = 0; row < Rows; row++)
            {
                column.Add(random.Next(IconCount));
            }

            reels.Add(column);
        }

        return reels;
    }

    /// <summary>
    /// Counts reels, not icons: two of the icon on one reel count once, so the result never exceeds
    /// three.
    /// </summary>
    private static int CountOnScatterReels(List<List<int>> reels, int icon)
    {
        var count = 0;
        foreach (var reel in ScatterReels)
        {
            if (reels[reel].Contains(icon))
            {
                count++;
            }
        }

        return count;
    }
}
