namespace SlotClient.LocalServer.Ads;

/// <summary>What a rewarded video is worth, where it is offered and how many a player is paid for in a day.</summary>
internal static class AdsRules
{
    public const string ShopType = "shop";
    public const long RewardAmount = 2_500;
    public const int DailyCap = 5;
    public const long Period = 86_400;

    /// <summary>The length of an issued video in seconds: it is paid only once this much of the server's time has passed since its start.</summary>
    public const int VideoSeconds = 3;

    /// <summary>Videos are offered from this level on: a new player first learns the game without them.</summary>
    public const int MinLevel = 5;

    public static readonly string[] Places = ["shop", "lobby", "inbox", "offer"];

    /// <summary>Videos are offered from the level on, while the player's grants of the last day stay under the cap.</summary>
    public static bool IsEnabled(int level, int grantedToday) => level >= MinLevel && grantedToday < DailyCap;

    public static UserMapper.AdsMapper Record(int level, int grantedToday) => new()
    {
        enabled = IsEnabled(level, grantedToday),
        list =
        [
            new UserMapper.AdsRewardMapper { type = ShopType, placeList = [.. Places], rewardType = "coins", rewardAmount = RewardAmount },
        ],
    };
}
