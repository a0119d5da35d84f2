using SlotClient.Engine.Platform;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Account;
using SlotClient.Game.Net.Requests.Friends;

namespace SlotClient.Game.Social.Network;

/// <summary>
/// The player's social profile: the stored fields in the encrypted preferences under "UserInfo_" keys (a read gives
/// "none" when a key is absent), the friends and the picture flags in memory. None of it is ever logged.
/// </summary>
public static class UserInfo
{
    public const string None = "none";

    /// <summary>What a text field reads when nothing is stored.</summary>
    public const string Empty = None;
    public const string Prefix = "UserInfo_";

    // Beyond this diagonal, in inches, the screen counts as a tablet's.
    private const double TabletDiagonalInches = 6.5;

    /// <summary>The player's friends as the social network listed them.</summary>
    public static List<FacebookFriendInfo> Friends { get; } = [];

    public static bool IsSilhouette { get; set; }

    public static string AvatarUrl128x128 { get; set; } = string.Empty;

    public static string AvatarUrl50x50 { get; set; } = string.Empty;

    public static string AvatarUrlFB { get; set; } = string.Empty;

    /// <summary>The friend ids the OK and VK logins list; none until one of them has.</summary>
    public static List<string>? FriendIdList { get; set; }

    /// <summary>The analytics service's push token, handed on with the login.</summary>
    public static string DevToDevToken { get; set; } = string.Empty;

    /// <summary>The next share-server request goes as a test of a bad request (set from the debug page).</summary>
    public static bool IsTestRequest
    {
        get => PlayerIdentity.IsTestRequest;
        set => PlayerIdentity.IsTestRequest = value;
    }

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

    /// <summary>"f" for a female profile, "m" for any other (also when none is stored, or an older "female"/"male").</summary>
    public static string Sex
    {
        get => Read("Sex") is "f" or "female" ? "f" : "m";
        set => Write("Sex", value is "female" or "f" ? "f" : "m");
    }

    public static string Photo_50 { get => Read("Photo_50"); set => Write("Photo_50", value); }

    public static int Birthday { get => ReadInt("Birthday"); set => WriteInt("Birthday", value); }

    public static int Birthmonth { get => ReadInt("Birthmonth"); set => WriteInt("Birthmonth", value); }

    public static int Birthyear { get => ReadInt("Birthyear"); set => WriteInt("Birthyear", value); }

    public static string Country { get => Read("Country"); set => Write("Country", value); }

    public static string City { get => Read("City"); set => Write("City", value); }

    public static string RefType { get => Read("RefType"); set => Write("RefType", value); }

    public static string RefSource { get => Read("RefSource"); set => Write("RefSource", value); }

    /// <summary>The device's own identifier.</summary>
    public static string UDID => Device.DeviceId;

    /// <summary>"tablet" when the screen's diagonal passes 6.5 inches, else "phone".</summary>
    public static string DeviceModel => DeviceModelOf(Screen.Width, Screen.Height, Screen.Dpi);

    /// <summary>The operating system and the device model, joined by "::".</summary>
    public static string OS => Device.OperatingSystem + "::" + Device.DeviceModel;

    /// <summary>The run-time platform before <see cref="OS"/>, joined by "::".</summary>
    public static string Platform => Device.PlatformName + "::" + OS;

    private static IDeviceInfo Device => EngineRuntime.Current.GetSystem<PlatformSystem>().Services.Device;

    /// <summary>"tablet" or "phone" for a screen of that many pixels at that density.</summary>
    public static string DeviceModelOf(int width, int height, float dpi)
    {
        var inches = Math.Sqrt(Math.Pow(width / (double)dpi, 2) + Math.Pow(height / (double)dpi, 2));
        return inches > TabletDiagonalInches ? "tablet" : "phone";
    }

    /// <summary>The profile as the metadata request sends it; the caller adds the avatar and the friends.</summary>
    public static MetadataParams GetMetadataParams() => new()
    {
        City = City,
        BirthD = Birthday,
        BirthM = Birthmonth,
        BirthY = Birthyear,
        Country = Country,
        DeviceModel = DeviceModel,
        Email = Email,
        FName = FirstName,
        LName = LastName,
        FriendsCount = Friends.Count,
        Os = Platform,
        Sex = Sex,
        RefSrc = RefSource,
        RefType = RefType,
    };

    /// <summary>The friends' ids joined by ",".</summary>
    public static string GetFriendsStringPackage() => JoinIds(",");

    /// <summary>The friends' ids joined by ";".</summary>
    public static string GetFriendsId() => JoinIds(";");

    /// <summary>The friends in the share server's form; the same as <see cref="FriendsPackage"/>.</summary>
    public static string GetFriendsInfo() => FriendsPackage();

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

    private static string JoinIds(string separator)
    {
        var ids = new string[Friends.Count];
        for (var i = 0; i < ids.Length; i++)
        {
            ids[i] = Friends[i].FacebookId;
        }

        return string.Join(separator, ids);
    }

    private static string Read(string key) => PlayerPrefsCrypted.HasKey(Prefix + key) ? PlayerPrefsCrypted.GetString(Prefix + key) : None;

    private static void Write(string key, string? value) => PlayerPrefsCrypted.SetString(Prefix + key, value ?? string.Empty);

    private static int ReadInt(string key) => PlayerPrefsCrypted.HasKey(Prefix + key) ? PlayerPrefsCrypted.GetInt(Prefix + key) : 0;

    private static void WriteInt(string key, int value) => PlayerPrefsCrypted.SetString(Prefix + key, value.ToString(CultureInfo.InvariantCulture));
}
