using SlotClient.Game.Social.Network;

namespace SlotClient.Game.Social.Canvas;

/// <summary>
/// OK's side of a build hosted in OK's page: the OK users it knows and the player's OK profile. Present only in
/// that build; its friends come through <see cref="FriendsState"/> once the OK log-in is through.
/// </summary>
public sealed class OKSystem : SocialSystem<OKSystem>
{
    private const string LogClass = "[OKSystem] ";

    /// <summary>The OK friends of the player.</summary>
    public static List<OKUserInfo> OKFriendsInfo { get; } = [];

    /// <summary>OK users on the leaderboard who are not his friends.</summary>
    public static List<OKUserInfo> OKNotFriendsInfo { get; } = [];

    /// <summary>Every OK user known: the friends, then the others.</summary>
    public static List<OKUserInfo> OKAllUsersInfo => [.. OKFriendsInfo, .. OKNotFriendsInfo];

    /// <summary>The friends who play and their profiles, fetched after the log-in.</summary>
    public OKFriendsState FriendsState { get; } = new();

    // The id is the player's own account: only that one was given is told.
    public void Init(string ownUserID) => Log.Info(LogClass + "InitFirstStep. ownUserID: " + (string.IsNullOrEmpty(ownUserID) ? "none" : "set"));

    public void InitLeaderBoardUsers()
    {
        Log.Info(LogClass + "InitLeaderBoardUsers() ");
        GetAvatarUrl(null, isFriendsAvatar: false);
    }

    public void GetAvatarUrl(string? vkId, bool isFriendsAvatar) => Log.Info(LogClass + "GetAvatarUrl() Friends: " + (isFriendsAvatar ? "True" : "False"));

    /// <summary>Takes the names and pictures the page read from the player's OK profile; which members came is all that is logged.</summary>
    public void SetProfileInfo(string json)
    {
        JsonElement root;
        try
        {
            using var document = JsonDocument.Parse(json ?? string.Empty);
            root = document.RootElement.Clone();
        }
        catch (JsonException)
        {
            Log.Warning(LogClass + "SetProfileInfo(json): not a profile");
            return;
        }

        if (root.ValueKind != JsonValueKind.Object)
        {
            Log.Warning(LogClass + "SetProfileInfo(json): not a profile");
            return;
        }

        var taken = new List<string>(4);
        if (Text(root, "first_name") is { } first)
        {
            UserInfo.FirstName = first;
            taken.Add("first_name");
        }

        if (Text(root, "last_name") is { } last)
        {
            UserInfo.LastName = last;
            taken.Add("last_name");
        }

        if (Text(root, "pic128x128") is { } large)
        {
            UserInfo.AvatarUrl128x128 = large;
            taken.Add("pic128x128");
        }

        if (Text(root, "pic50x50") is { } small)
        {
            UserInfo.AvatarUrl50x50 = small;
            taken.Add("pic50x50");
        }

        Log.Info(LogClass + "SetProfileInfo(json): " + string.Join(",", taken));
    }

    private static string? Text(JsonElement root, string name) =>
        root.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;
}
