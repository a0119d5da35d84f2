namespace SlotClient.Game.Social.Network;

/// <summary>The Graph request templates the social system sends.</summary>
public static class FBRequestLib
{
    public const string GetUserInfo = "me?fields=id,name,devices,email,birthday,gender,first_name,last_name,location,locale,friends.fields(name,id,picture),picture";
    public const string UsetLocation = "?fields=location";
    public const string FbUserName = "?ids=";

    /// <summary>The social network's picture host; a deployment setting (the local stand-in by default).</summary>
    public static Func<string> GraphHost { get; set; } = LoopbackSocialNetwork.DefaultAddress;

    /// <summary>
    /// The picture link of an account. It names the account and nothing else: a link is shown, cached and sent to
    /// the share server, so an access token must never ride in it.
    /// </summary>
    public static string FbUserAvatar(string userId) => GraphHost() + "picture/" + Uri.EscapeDataString(userId);

    public static string FbOtherUserAvatar(string userId) => FbUserAvatar(userId);
}
