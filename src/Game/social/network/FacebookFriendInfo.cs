namespace SlotClient.Game.Social.Network;

/// <summary>One friend or leaderboard entry, as the social popups and the leaderboards share it.</summary>
public sealed class FacebookFriendInfo
{
    public const int MinLengthFbID = 12;
    public const string UnknowName = "No name";

    public FacebookFriendInfo()
    {
    }

    public FacebookFriendInfo(string id, string name)
    {
        FacebookId = id;
        Name = name;
    }

    public FacebookFriendInfo(string id, float level)
    {
        FacebookId = id;
        Level = level;
    }

    public FacebookFriendInfo(string id, float level, string name)
    {
        FacebookId = id;
        Level = level;
        Name = name;
    }

    public string Name { get; set; } = "Guest";

    /// <summary>The social id, or the game server's id for players without one.</summary>
    public string FacebookId { get; set; } = string.Empty;

    public string GameId { get; set; } = string.Empty;

    public float Level { get; set; }

    public Texture2D? Avatar { get; set; }

    public bool IsSilhouette { get; set; }

    public bool IsFacebookUser => IsFbID(FacebookId);

    /// <summary>Server ids of players without a social log-in are shorter; the length is the only way to tell them apart.</summary>
    public static bool IsFbID(string? id) => id is { Length: > MinLengthFbID };

    public static bool IsAvalableName(string? name) => !string.IsNullOrEmpty(name) && name != UnknowName;

    public void NulableAvatar() => Avatar = null;
}
