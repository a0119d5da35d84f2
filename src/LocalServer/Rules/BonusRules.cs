namespace SlotClient.LocalServer.Rules;

/// <summary>
/// The timed bonuses. The hourly pot fills linearly from 0 to the level's hourly value over its period and then stays
/// full; a collect credits what the pot holds at the server's time and starts a new period. Starting from 0 (not a
/// minimum) means repeated collects cannot mint coins: a collect straight after another finds the pot empty.
/// </summary>
internal static class BonusRules
{
    public const long HourlyMin = 0;
    public const int DailyPeriod = 24 * 3600;
    public const int RegularPeriod = 4 * 3600;
    public const int MiniGamePeriod = 24 * 3600;
    public const int MiniGameLevel = 2;

    /// <summary>Whether the mini-games are open at the level: what "bonus/info" reports and what every play checks.</summary>
    public static bool MiniGamesOpen(int level) => level >= MiniGameLevel;

    /// <summary>
    /// Sector values of the three daily wheels, in wheel order red (coins, times the level factor), yellow (multipliers
    /// of the coin wheel's win) and blue (coins, times the level factor).
    /// </summary>
    public static readonly long[][] DailyWheels =
    [
        [1_000, 2_000, 3_000, 5_000, 8_000, 10_000, 15_000, 25_000],
        [1, 2, 1, 3, 1, 2, 5, 10],
        [200, 400, 600, 800, 1_000, 1_500, 2_000, 5_000],
    ];

    /// <summary>The wheel whose values multiply the coin wheel's win.</summary>
    public const int MultiplierWheel = 1;

    public static long HourlyPrize(int level) => LevelTable.Get(level).HourlyBonusValue;

    /// <summary>Seconds of one hourly period; a bought faster hourly bonus fills the same pot in half of it.</summary>
    public static int HourlyPeriod(int level, bool faster = false) => faster ? Math.Max(1, LevelTable.Get(level).HourlyBonusPeriod / 2) : LevelTable.Get(level).HourlyBonusPeriod;

    public static double HourlySpeed(int level, bool faster = false) => (double)(HourlyPrize(level) - HourlyMin) / HourlyPeriod(level, faster);

    /// <summary>Whole coins in the pot at <paramref name="now"/> for a period that began at <paramref name="started"/>.</summary>
    public static long HourlyAmount(int level, long started, long now, bool faster = false)
    {
        var elapsed = Math.Max(0, now - started);
        var prize = HourlyPrize(level);
        if (elapsed >= HourlyPeriod(level, faster))
        {
            return prize;
        }

        return Math.Min(prize, HourlyMin + (long)Math.Floor(HourlySpeed(level, faster) * elapsed));
    }

    public static long RegularPrize(int level) => 5_000L + (500L * (Math.Max(level, 1) - 1));

    public static long DailyFactor(int level) => 1 + ((Math.Max(level, 1) - 1) / 5);

    public static int SecondsLeft(long readyAt, long now) => (int)Math.Clamp(readyAt - now, 0, int.MaxValue);
}
