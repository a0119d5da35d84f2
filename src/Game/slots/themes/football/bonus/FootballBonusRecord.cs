using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Slots.Themes.Football.Bonus;

/// <summary>
/// Reads the server's Football bonus record for the stages: step 0 the kick, the next steps (three at most) the shots,
/// and after a scoring last shot the record's last step the dancers'. A kick's coins are its value times the total bet,
/// cut to a whole number; a shot's are the total bet times its value cut to a whole number first; the game's total is
/// the multiplier rounded to two places times the total bet, cut. Every read is bounds-checked: a step the record lacks
/// reads as nothing.
/// </summary>
public static class FootballBonusRecord
{
    /// <summary>Shots at most.</summary>
    public const int MaxShots = 3;

    /// <summary>The record of the bonus being played, or null.</summary>
    public static BonusGameMapper? Current => ModelContainer.Instance?.Slot.BonusGame;

    /// <summary>The total bet the amounts are counted in.</summary>
    public static long TotalBet => ModelContainer.Instance?.Slot.TotalBet ?? 0;

    /// <summary>
    /// The record can be played through: a kick, at least one shot, finite values, and after a scoring last shot a
    /// dancers' step of its own after the shots.
    /// </summary>
    public static bool Fits(BonusGameMapper? record)
    {
        if (record?.gamePlay is not { Count: >= 2 } plays || !double.IsFinite(record.multiplier) || record.multiplier < 0)
        {
            return false;
        }

        for (var i = 0; i < plays.Count; i++)
        {
            if (plays[i] is not { } step || !double.IsFinite(step.value))
            {
                return false;
            }
        }

        return !LastShotScores(record) || plays.Count >= 1 + ShotCount(record) + 1;
    }

    /// <summary>Shots the record holds after its kick, three at most.</summary>
    public static int ShotCount(BonusGameMapper? record) =>
        record?.gamePlay is { Count: > 1 } plays ? Math.Min(MaxShots, plays.Count - 1) : 0;

    /// <summary>The kick's value (a multiple of the total bet), or 0 without one.</summary>
    public static double KickValue(BonusGameMapper? record) => Step(record, 0) is { } kick && double.IsFinite(kick.value) ? kick.value : 0;

    /// <summary>The kick's coins: its value times the total bet, cut to a whole number.</summary>
    public static long KickCoins(BonusGameMapper? record, long totalBet) => Clamp(Math.Truncate(Math.Max(0, KickValue(record)) * totalBet));

    /// <summary>The kick is shown as a miss: fewer of the other kicks listed lie below it than at or above it.</summary>
    public static bool KickIsMiss(BonusGameMapper? record)
    {
        if (Step(record, 0) is not { list: { } others } kick)
        {
            return false;
        }

        var below = 0;
        var notBelow = 0;
        for (var i = 0; i < others.Count; i++)
        {
            if (others[i] < kick.value)
            {
                below++;
            }
            else
            {
                notBelow++;
            }
        }

        return below < notBelow;
    }

    /// <summary>The shots' coins in shot order: the total bet times each value cut to a whole number.</summary>
    public static List<long> ShotCoins(BonusGameMapper? record, long totalBet)
    {
        var shots = new List<long>(MaxShots);
        for (var i = 1; i <= ShotCount(record); i++)
        {
            shots.Add(Clamp(WholePart(Step(record, i)?.value ?? 0) * (double)totalBet));
        }

        return shots;
    }

    /// <summary>The last shot scores, so the dancers follow.</summary>
    public static bool LastShotScores(BonusGameMapper? record) => ShotCount(record) > 0 && WholePart(Step(record, ShotCount(record))?.value ?? 0) >= 1;

    /// <summary>The picked dancer's multiplier: the record's last step's value, cut to a whole number.</summary>
    public static int DancerMultiplier(BonusGameMapper? record) =>
        record?.gamePlay is { Count: > 0 } plays ? (int)Math.Clamp(WholePart(plays[^1]?.value ?? 0), 0, int.MaxValue) : 0;

    /// <summary>The other dancers' multipliers, in order, each cut to a whole number.</summary>
    public static List<int> DancerDecoys(BonusGameMapper? record)
    {
        var decoys = new List<int>();
        if (record?.gamePlay is { Count: > 0 } plays && plays[^1]?.list is { } list)
        {
            for (var i = 0; i < list.Count; i++)
            {
                decoys.Add(double.IsFinite(list[i]) ? (int)Math.Clamp(WholePart(list[i]), 0, int.MaxValue) : 0);
            }
        }

        return decoys;
    }

    /// <summary>The game's total: the multiplier rounded to two places, halves away from zero, times the total bet, cut to coins.</summary>
    public static long Total(BonusGameMapper? record, long totalBet)
    {
        if (record is null || !double.IsFinite(record.multiplier) || record.multiplier <= 0)
        {
            return 0;
        }

        return Clamp(Math.Truncate(Math.Round(record.multiplier, 2, MidpointRounding.AwayFromZero) * totalBet));
    }

    private static BonusGameplay? Step(BonusGameMapper? record, int index) =>
        record?.gamePlay is { } plays && index >= 0 && index < plays.Count ? plays[index] : null;

    private static double WholePart(double value) => double.IsFinite(value) && value > 0 ? Math.Truncate(value) : 0;

    private static long Clamp(double coins) => coins >= long.MaxValue ? long.MaxValue : coins <= 0 ? 0 : (long)coins;
}
