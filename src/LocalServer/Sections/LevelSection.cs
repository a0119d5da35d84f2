using System.Text.Json.Nodes;
using SlotClient.LocalServer.Rules;

namespace SlotClient.LocalServer.Sections;

/// <summary>Builds the "level" section: the level reached, the next one and the feature unlock levels.</summary>
internal static class LevelSection
{
    public static JsonObject Build(int level) => new()
    {
        ["current"] = LevelInfo(LevelTable.Get(level)),
        ["next"] = LevelInfo(LevelTable.Get(level + 1)),
        ["restrict"] = Restrict(),
    };

    public static JsonObject LevelInfo(LevelDefinition level)
    {
        var bets = new JsonArray();
        foreach (var bet in level.Bets)
        {
            bets.Add(bet);
        }

        return new JsonObject
        {
            ["id"] = level.Id,
            ["points"] = level.Points,
            ["slotId"] = 0,
            ["bet"] = bets,
            ["reward"] = Reward(level),
            ["hourlyBonus"] = new JsonObject
            {
                ["value"] = level.HourlyBonusValue,
                ["period"] = level.HourlyBonusPeriod,
            },
            ["connectReward"] = LevelTable.ConnectReward,
            ["shareReward"] = LevelTable.ShareReward,
            ["rateUsReward"] = LevelTable.RateUsReward,
            ["inviteReward"] = LevelTable.InviteReward,
        };
    }

    private static JsonObject Reward(LevelDefinition level) => new()
    {
        ["coins"] = level.RewardCoins,
        ["booster_x2"] = 0,
        ["booster_x3"] = 0,
        ["booster_x4"] = 0,
        ["booster_x5"] = 0,
        ["booster_x10"] = 0,
        ["booster_x20"] = 0,
        ["statusPoints"] = level.RewardStatusPoints,
    };

    private static JsonObject Restrict() => new()
    {
        ["tournaments"] = LevelTable.TournamentsLevel,
        ["jackpot"] = LevelTable.JackpotLevel,
        ["safe"] = LevelTable.SafeLevel,
        ["booster_x2"] = LevelTable.BoosterLevels[0],
        ["booster_x3"] = LevelTable.BoosterLevels[1],
        ["booster_x4"] = LevelTable.BoosterLevels[2],
        ["booster_x5"] = LevelTable.BoosterLevels[3],
        ["booster_x10"] = LevelTable.BoosterLevels[4],
        ["booster_x20"] = LevelTable.BoosterLevels[5],
        ["level_bet"] = LevelTable.LevelBet,
        ["booster_bet"] = LevelTable.BoosterBet,
    };
}
