namespace SlotClient.LocalServer.Rules;

/// <summary>One experience level: the points that reach it, the bets per line it offers and its rewards.</summary>
internal sealed record LevelDefinition(
    int Id,
    long Points,
    long[] Bets,
    long RewardCoins,
    int RewardStatusPoints,
    int RewardBoostersX2,
    long HourlyBonusValue,
    int HourlyBonusPeriod);
