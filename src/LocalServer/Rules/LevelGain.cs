namespace SlotClient.LocalServer.Rules;

/// <summary>
/// What a number of experience points does to a player: his level and points after them, and the rewards of every
/// level they reach (coins and x2 boosters, summed). <see cref="NewLevel"/> is null when the level stays.
/// </summary>
internal sealed record LevelGain(int Level, long Points, long RewardCoins, int RewardBoostersX2, int? NewLevel)
{
    public static LevelGain Of(int level, long points, long added)
    {
        var reached = level;
        var total = checked(points + added);
        var coins = 0L;
        var boosters = 0;
        while (total >= LevelTable.PointsToReach(reached + 1))
        {
            reached++;
            var definition = LevelTable.Get(reached);
            coins = checked(coins + definition.RewardCoins);
            boosters += definition.RewardBoostersX2;
        }

        return new LevelGain(reached, total, coins, boosters, reached != level ? reached : null);
    }
}
