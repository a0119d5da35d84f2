using SlotClient.Game.Net.Json;
using SlotClient.Game.Net.Logs;

namespace SlotClient.Game.Net.Requests.Account;

/// <summary>
/// Logs the player in on the game server ("user/auth"); the answer brings the player, the configuration record and
/// the server's clock. Sent directly by the login.
/// </summary>
public sealed class AuthRequest : Request<AuthRequest>
{
    private const string LogClass = nameof(AuthRequest);

    private readonly string _udid;
    private readonly LoginType _loginType;
    private readonly LoginParams? _loginParams;

    public AuthRequest(string udid, LoginType type, LoginParams? loginParams)
    {
        _udid = udid ?? string.Empty;
        _loginType = type;
        _loginParams = loginParams;
        LogRedaction.AddSecret(_udid);
        LogRedaction.AddSecret(loginParams?.ExtToken);
        LogRedaction.AddSecret(loginParams?.DevToken);
    }

    public override string Path => "user/auth";

    public override object? Send(Action? onCompleted)
    {
        var form = AddUserToken(Token);
        form.AddField("udid", _udid);
        form.AddField("type", _loginType.ToString().ToLowerInvariant());
        form.AddField("data", Uri.UnescapeDataString(SettingsManager.Data.Replace('+', ' ')));
        form.AddField("kochavaId", AttributionIds.KochavaId);
        if (_loginParams is not null)
        {
            if (_loginParams.DevToken.Length > 0)
            {
                form.AddField("devToken", _loginParams.DevToken);
            }

            if (_loginParams.ExtToken.Length > 0)
            {
                form.AddField("extToken", _loginParams.ExtToken);
            }

            if (_loginParams.ExtId.Length > 0)
            {
                form.AddField("extId", _loginParams.ExtId);
            }
        }

        form.AddField("appsflyerDeviceId", AttributionIds.AppsflyerDeviceId);
        var url = GameServer + Path;
        RequestLog.Info(LogClass, "AuthRequest link: " + url);
        RequestLog.Info(LogClass, "AuthRequest data: " + RequestLog.FormText(form));
        return PostForm(url, form, Retry, onCompleted);
    }

    /// <summary>The server clock's offset, the common path, the configuration record, then the observers.</summary>
    public override void ResultHandler(string text)
    {
        RequestLog.Info(LogClass, "AuthRequest responce: " + text);
        HandleAnswer(text);
        if (AutoMapper.data?.user is { id: not 0 } user && Success)
        {
            SettingsManager.ApplyAuthorization(user.dev);
        }

        TakeConfig();
        Notify(this);
    }

    /// <summary>
    /// The answer's time sets the server clock before the models take the answer, so the bonus timers it brings count
    /// on the clock it brings. A damaged time (see <see cref="AnswerTime"/>) leaves the offset as it was.
    /// </summary>
    protected override void AnswerRead()
    {
        if (AnswerTime.TryRead(ResultJson, out var serverTime))
        {
            TimeHelpers.SetTimestampDifference(serverTime);
        }
    }

    private void TakeConfig()
    {
        var config = ResultJson["data"]["config"];
        var models = Models;
        if (models is null || config.Value.Length == 0)
        {
            return;
        }

        try
        {
            models.ConfigData = ConfigData.FromJson(Uri.UnescapeDataString(config.Value.Replace('+', ' ')));
        }
        catch (System.Text.Json.JsonException ex)
        {
            // A broken record must not cost the player the one he has.
            RequestLog.Error(LogClass, "Configuration record cannot be read: " + ex.Message);
        }
    }
}
