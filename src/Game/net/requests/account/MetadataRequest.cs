using SlotClient.Engine.Web;
using SlotClient.Game.Net.Logs;

namespace SlotClient.Game.Net.Requests.Account;

/// <summary>Sends the player profile ("user/metadata"): the platform, then only the texts that are set and the numbers that are not 0.</summary>
public sealed class MetadataRequest : Request<MetadataRequest>
{
    private readonly string _platform;
    private readonly MetadataParams _profile;

    public MetadataRequest(string platform, MetadataParams profile)
    {
        _platform = platform ?? string.Empty;
        _profile = profile ?? new MetadataParams();
        LogRedaction.AddSecret(_profile.Email);
    }

    public override string Path => "user/metadata";

    /// <summary>The device profile it stores is read by no other request.</summary>
    public override bool CanGoAhead => true;

    public override object? Send(Action? onCompleted)
    {
        RequestLog.Info(nameof(MetadataRequest), "MetadataRequest Send start");
        var form = AddUserToken(Token);
        form.AddField("platform", _platform);
        AddText(form, "ipInstall", _profile.IpInstall);
        AddText(form, "fName", _profile.FName);
        AddText(form, "lName", _profile.LName);
        AddText(form, "country", _profile.Country);
        AddText(form, "city", _profile.City);
        AddText(form, "email", _profile.Email);
        AddText(form, "sex", _profile.Sex);
        AddText(form, "deviceModel", _profile.DeviceModel);
        AddText(form, "os", _profile.Os);
        AddText(form, "refSrc", _profile.RefSrc);
        AddText(form, "refType", _profile.RefType);
        AddText(form, "avatar", _profile.avatar);
        AddText(form, "friendsList", _profile.friendsList);
        AddNumber(form, "kFactor", _profile.KFactor);
        AddNumber(form, "friends", _profile.FriendsCount);
        AddNumber(form, "birthD", _profile.BirthD);
        AddNumber(form, "birthM", _profile.BirthM);
        AddNumber(form, "birthY", _profile.BirthY);

        // The profile is the player's: only which fields go out reaches the log, never what they hold.
        RequestLog.Info(nameof(MetadataRequest), "Metadata fields: " + string.Join(",", form.Fields.Where(static field => field.Key != "token").Select(static field => field.Key)));
        return PostForm(GameServer + Path, form, Retry, onCompleted);
    }

    private static void AddText(WebForm form, string name, string value)
    {
        if (!string.IsNullOrEmpty(value))
        {
            form.AddField(name, value);
        }
    }

    private static void AddNumber(WebForm form, string name, int value)
    {
        if (value != 0)
        {
            form.AddField(name, value);
        }
    }
}
