using System.Globalization;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Net.Requests;

namespace SlotClient.Game.Social.Network;

/// <summary>
/// The player's social profile: the stored fields in the encrypted preferences under "UserInfo_" keys (a read gives
/// "none" when a key is absent), the friends and the picture flags in memory. None of it is ever logged.
/// </summary>
public static class UserInfo
{
    public const string None = "none";
    public const string Prefix = "UserInfo_";

    /// <summary>The player's friends as the social network listed them.</summary>
    public static List<FacebookFriendInfo> Friends { get; } = [];

    public static bool IsSilhouette { get; set; }

    public static string AvatarUrl128x128 { get; set; } = string.Empty;

    public static string AvatarUrl50x50 { get; set; } = string.Empty;

    public static string ExtID
    {
        get => Read("FbId");
        set
        {
            Write("FbId", value);
            PlayerIdentity.ExtId = value;
        }
    }

    public static string Name
    {
        get => Read("Name");
        set
        {
            Write("Name", value);
            PlayerIdentity.Name = value;
        }
    }

    public static string FirstName { get => Read("FirstName"); set => Write("FirstName", value); }

    public static string LastName { get => Read("LastName"); set => Write("LastName", value); }

    public static string Locale { get => Read("Locale"); set => Write("Locale", value); }

    public static string Email { get => Read("Email"); set => Write("Email", value); }

    /// <summary>"f" for a female profile, "m" for any other.</summary>
    public static string Sex
    {
        get => Read("Sex");
        set => Write("Sex", value is "female" or "f" ? "f" : "m");
    }

    public static int Birthday { get => ReadInt("Birthday"); set => WriteInt("Birthday", value); }

    public static int Birthmonth { get => ReadInt("Birthmonth"); set => WriteInt("Birthmonth", value); }

    public static int Birthyear { get => ReadInt("Birthyear"); set => WriteInt("Birthyear", value); }

    public static string Country { get => Read("Country"); set => Write("Country", value); }

    public static string City { get => Read("City"); set => Write("City", value); }

    public static string RefType => Read("RefType");

    public static string RefSource => Read("RefSource");

    /// <summary>The friends in the share server's form: "id;name;picture" entries joined by ";;".</summary>
    public static string FriendsPackage()
    {
        var parts = new List<string>(Friends.Count);
        foreach (var friend in Friends)
        {
            parts.Add(friend.FacebookId + ";" + friend.Name + ";" + FBRequestLib.FbUserAvatar(friend.FacebookId));
        }

        return string.Join(";;", parts);
    }

    /// <summary>Wipes every encrypted preference and the friends.</summary>
    public static void Clear()
    {
        PlayerPrefsCrypted.DeleteAll();
        PlayerPrefsCrypted.Save();
        Friends.Clear();
        IsSilhouette = false;
        PlayerIdentity.Clear();
    }

    private static string Read(string key) => PlayerPrefsCrypted.HasKey(Prefix + key) ? PlayerPrefsCrypted.GetString(Prefix + key) : None;

    private static void Write(string key, string? value) => PlayerPrefsCrypted.SetString(Prefix + key, value ?? string.Empty);

    private static int ReadInt(string key) => PlayerPrefsCrypted.HasKey(Prefix + key) ? PlayerPrefsCrypted.GetInt(Prefix + key) : 0;

    private static void WriteInt(string key, int value) => PlayerPrefsCrypted.SetString(Prefix + key, value.ToString(CultureInfo.InvariantCulture));
}
