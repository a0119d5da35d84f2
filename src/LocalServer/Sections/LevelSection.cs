using SlotClient.LocalServer.Rules;

namespace SlotClient.LocalServer.Sections;

/// <summary>Builds the "level" section from the shared answer records: the level reached, the next one and the unlock levels.</summary>
internal static class LevelSection
{
    public static JsonObject Build(int level) => AnswerJson.ToNode(Record(level)).AsObject();

    // Levels whose section is kept written; a level's section depends on nothing but the level.
    private const int KeptLevels = 1024;

    private static readonly Protocol.PreparedJson?[] Kept = new Protocol.PreparedJson?[KeptLevels];

    /// <summary>
    /// <see cref="Record"/> of the level as its JSON, written once a level and kept (any thread may write it first:
    /// every thread writes the same bytes).
    /// </summary>
    public static Protocol.PreparedJson Json(int level)
    {
        if (level is < 1 or >= KeptLevels)
        {
            return Protocol.PreparedJson.Of(Record(level));
        }

        return Volatile.Read(ref Kept[level]) ?? (Kept[level] = Protocol.PreparedJson.Of(Record(level)));
    }

    public static LevelMapper Record(int level) => new()
    {
        current = LevelInfo(LevelTable.Get(level)),
        next = LevelInfo(LevelTable.Get(level + 1)),
        restrict = Restrict(),
    };

    public static LevelInfo LevelInfo(LevelDefinition level) => new()
    {
        id = level.Id,
        points = level.Points,
        slotId = 0,
        bet = [.. level.Bets],
        reward = new LevelReward { coins = level.RewardCoins, booster_x2 = level.RewardBoostersX2, statusPoints = level.RewardStatusPoints },
        hourlyBonus = new HourlyBonus { value = level.HourlyBonusValue, period = level.HourlyBonusPeriod },
        connectReward = LevelTable.ConnectReward,
        shareReward = LevelTable.ShareReward,
        rateUsReward = LevelTable.RateUsReward,
        inviteReward = LevelTable.InviteReward,
    };

    private static RestrictMapper Restrict() => new()
    {
        tournaments = LevelTable.TournamentsLevel,
        jackpot = LevelTable.JackpotLevel,
        safe = LevelTable.SafeLevel,
        booster_x2 = LevelTable.BoosterLevels[0],
        booster_x3 = LevelTable.BoosterLevels[1],
        booster_x4 = LevelTable.BoosterLevels[2],
        booster_x5 = LevelTable.BoosterLevels[3],
        booster_x10 = LevelTable.BoosterLevels[4],
        booster_x20 = LevelTable.BoosterLevels[5],
        level_bet = LevelTable.LevelBet,
        booster_bet = LevelTable.BoosterBet,
    };
}
