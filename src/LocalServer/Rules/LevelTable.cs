namespace SlotClient.LocalServer.Rules;

/// <summary>Levels, the rewards for connecting and sharing, and the levels that open features.</summary>
internal static class LevelTable
{
    public const long ConnectReward = 100_000L;
    public const int ShareReward = 1_000;
    public const long RateUsReward = 50_000L;
    public const long InviteReward = 20_000L;
    public const int HourlyBonusPeriod = 3600;
    public const int RewardBoosters = 2;

    /// <summary>
    /// A level-up pays this share, in percent, of the coins bet on the way from the level before: the experience a level
    /// needs grows with the level and so does its reward, so levels hand back the same small share at every level and bet.
    /// </summary>
    public const int RewardPercentOfBets = 1;

    /// <summary>
    /// The last level whose level-up brings boosters. A booster multiplies a win at whatever bet it is played, and at the
    /// highest bets a level goes by in a few spins, so boosters at every level would hand back more than the bets; up to
    /// here they are a start-up gift that steady play does not renew.
    /// </summary>
    public const int LastBoosterRewardLevel = 30;

    public const int TournamentsLevel = 5;
    public const int JackpotLevel = 3;
    public const int SafeLevel = 8;
    public const int LevelBet = 10;
    public const int BoosterBet = 1;

    /// <summary>Unlock level per booster multiplier, in the order 2, 3, 4, 5, 10, 20.</summary>
    public static readonly int[] BoosterLevels = [2, 4, 6, 8, 12, 20];

    private const int FirstBetCount = 4;
    private const int LevelsPerExtraBet = 5;

    private static readonly long[] BetLadder =
        [100, 200, 500, 1_000, 2_000, 5_000, 10_000, 20_000, 50_000, 100_000];

    public static LevelDefinition Get(int level)
    {
        level = Math.Max(level, 1);
        var betCount = Math.Min(FirstBetCount + ((level - 1) / LevelsPerExtraBet), BetLadder.Length);
        return new LevelDefinition(
            Id: level,
            Points: PointsToReach(level),
            Bets: BetLadder[..betCount],
            RewardCoins: RewardCoins(level),
            RewardStatusPoints: level,
            RewardBoostersX2: level >= BoosterLevels[0] && level <= LastBoosterRewardLevel ? RewardBoosters : 0,
            HourlyBonusValue: 10_000L + (1_000L * (level - 1)),
            HourlyBonusPeriod: HourlyBonusPeriod);
    }

    /// <summary>The coins a level-up to <paramref name="level"/> pays: 1,000 times the level before it.</summary>
    public static long RewardCoins(int level)
    {
        level = Math.Max(level, 1);
        var points = PointsToReach(level) - PointsToReach(level - 1);
        return points * PlayRules.CoinsPerPoint * RewardPercentOfBets / 100;
    }

    /// <summary>Total experience that reaches the level: 0, 1000, 3000, 6000, ...</summary>
    public static long PointsToReach(int level)
    {
        long n = Math.Max(level, 1);
        return 500L * (n - 1) * n;
    }
}
