using System.Text;
using SlotClient.Game.Net.Json;
using SlotClient.Game.Net.Logs;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Net.Requests.Account;

/// <summary>
/// Asks the reception server where the game server is; the answer brings the login token and the resource links.
/// Sent directly by the login, without a token.
/// </summary>
public sealed class ReceptionRequest : Request<ReceptionRequest>
{
    private const string LogClass = nameof(ReceptionRequest);

    private readonly string _version;
    private readonly string _type;
    private readonly string _udid;

    public ReceptionRequest(string version, LoginType type, string udid)
        : this(version, type.ToString(), udid)
    {
    }

    public ReceptionRequest(string version, string type, string udid)
    {
        _version = version ?? string.Empty;
        _type = (type ?? string.Empty).ToLowerInvariant();
        _udid = udid ?? string.Empty;
        LogRedaction.AddSecret(_udid);
    }

    /// <summary>The whole hours of the local time zone's offset from UTC now; minutes dropped (-3:30 gives -3).</summary>
    public static int TimezoneHours(TimeZoneInfo zone, DateTimeOffset now) => zone.GetUtcOffset(now).Hours;

    /// <summary>A social log-in's proof, checked by the server against the network that issued it; empty for other kinds.</summary>
    public string ExtToken
    {
        get;
        init
        {
            field = value ?? string.Empty;
            LogRedaction.AddSecret(field);
        }
    } = string.Empty;

    /// <summary>A web-canvas log-in's raw launch parameters, whose signature only the server can check; empty for other kinds.</summary>
    public string LaunchParams
    {
        get;
        init
        {
            field = value ?? string.Empty;
            LogRedaction.AddSecret(field);
        }
    } = string.Empty;

    /// <summary>Which player a connecting guest keeps ("guest" or "social"), once he has chosen; empty before.</summary>
    public string Keep { get; init; } = string.Empty;

    /// <summary>Set by an answer that asks the connecting guest to choose which player to keep; nothing changed on the server.</summary>
    public ConnectChoice? Choice { get; private set; }

    public override object? Send(Action? onCompleted)
    {
        var form = new Engine.Web.WebForm();
        if (ExtToken.Length > 0)
        {
            form.AddField("extToken", ExtToken);
        }

        if (LaunchParams.Length > 0)
        {
            form.AddField("launchParams", LaunchParams);
        }

        form.AddField("timezone", TimezoneHours(TimeZoneInfo.Local, Time.UtcNow));
        form.AddField("kochavaId", AttributionIds.KochavaId);
        var userId = ModelContainer.Instance?.User.UserId.Value ?? 0;
        if (userId > 0)
        {
            form.AddField("connect", userId);

            // A guest who connects a social account proves he is that player with his live session, so the server
            // can keep his progress; the id alone never picks a player.
            if (_type == "fb" && ModelContainer.Instance?.Token is { Length: > 0 } session)
            {
                form.AddField("connectToken", session);
            }
        }

        if (Keep.Length > 0)
        {
            form.AddField("keep", Keep);
        }

        var url = ServerSettings.ReceptionAddress + "auth/" + _version + "/" + _type + "/" + _udid;
        RequestLog.Info(LogClass, "ReceptionRequest link: " + url);
        RequestLog.Info(LogClass, "ReceptionRequest data: " + RequestLog.FormText(form));
        return PostForm(url, form, Retry, onCompleted);
    }

    /// <summary>Set when the log-in that sent this request was replaced: its answer must not change the settings any more.</summary>
    public bool IsAbandoned { get; private set; }

    /// <summary>Makes a late answer change nothing (a sent request cannot be stopped).</summary>
    public void Abandon() => IsAbandoned = true;

    /// <summary>Takes the addresses, token and links that are present; no typed record, no model update.</summary>
    public override void ResultHandler(string text)
    {
        ResultString = text ?? string.Empty;
        if (IsAbandoned)
        {
            // A newer log-in has its own token and addresses; this answer would overwrite them.
            RequestLog.Info(LogClass, "ReceptionRequest answer of a replaced log-in dropped");
            Notify(this);
            return;
        }

        RequestLog.Info(LogClass, "ReceptionRequest responce: " + ResultString);
        var data = ParseRaw(ResultString)["data"];
        Choice = ReadChoice(data["connectChoice"]);
        if (data.HasKey("url"))
        {
            SettingsManager.InstanceAddress = data["url"].Value;
        }

        if (data.HasKey("update"))
        {
            SettingsManager.UpdateMode = data["update"].AsInt;
        }

        if (data.HasKey("token"))
        {
            LogRedaction.AddSecret(data["token"].Value);
            if (ModelContainer.Instance is { } models)
            {
                models.Token = data["token"].Value;
            }
        }

        if (data.HasKey("data"))
        {
            SettingsManager.Data = data["data"].Value;
        }

        TakeResourceList(data["resourceList"]);
        Notify(this);
    }

    private void TakeResourceList(RawNode links)
    {
        var model = ModelContainer.Instance?.Static;
        if (!links.IsObject)
        {
            return;
        }

        if (model is not null)
        {
            Take(links, "shr", value => model.ShareUrl = value);
            Take(links, "images", value =>
            {
                model.ShareImageUrl = value;
                ResourceDownloader.ImageServerUrl = value;
            });
            Take(links, "supportEmail", value => model.MailSupportUrl = value);
            Take(links, "iTuneStore", value => model.ITuneStoreLink = value);
            Take(links, "playMarketStore", value => model.PlayMarketStoreLink = value);
            Take(links, "devBundles", value => model.DevelopmentBundlesUrl = value);
            Take(links, "prodBundles", value =>
            {
                model.ReleaseBundlesUrl = value;
                AssetBundlesController.BundlesBaseUrl = model.GetBundlesUrl();
            });
        }

        Take(links, "stt", value =>
        {
            PushOpenedRequest.RequestPathUrl = value;
            PushHelper.SetRequestPathUrl(value);
        });
    }

    private static ConnectChoice? ReadChoice(RawNode choice) =>
        choice.IsObject && choice[ConnectChoice.KeepGuest].IsObject && choice[ConnectChoice.KeepSocial].IsObject
            ? new ConnectChoice(ReadPlayer(choice[ConnectChoice.KeepGuest]), ReadPlayer(choice[ConnectChoice.KeepSocial]))
            : null;

    private static ConnectChoice.Player ReadPlayer(RawNode player) =>
        new(player["name"].Value, player["level"].AsInt, player["balance"].AsLong);

    private static void Take(RawNode links, string key, Action<string> store)
    {
        var node = links[key];
        if (node.Exists)
        {
            store(node.Value);
        }
    }

    private static RawNode ParseRaw(string text)
    {
        try
        {
            // Kept undisposed on purpose: nothing of it outlives this call but the texts taken out. Read as UTF-8 bytes,
            // as every other answer is: a text that no UTF-8 can carry (a lone surrogate) then reads, not throws.
            return new RawNode(JsonDocument.Parse(Encoding.UTF8.GetBytes(text)).RootElement);
        }
        catch (JsonException ex)
        {
            RequestLog.Error(LogClass, "Reception answer is not JSON: " + ex.Message.ToString(CultureInfo.InvariantCulture));
            return RawNode.Absent;
        }
    }
}
